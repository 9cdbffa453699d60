using Nightlatch.Engine.Scenes;
using Nightlatch.Game.Core.Boot;
using Nightlatch.Game.Core.Input;
using Nightlatch.Game.Player.LookAt;
using Nightlatch.Game.Player.Rig;
using Nightlatch.Game.Player.Service;

namespace Nightlatch.Game.Scenes.House;

/// <summary>
/// Wires the hallway's player: makes the player service over the rig once the input facade is awake,
/// hands it and the input to the look-at spots, and runs the service's per-frame turn.
/// </summary>
internal sealed class HallwayPlayerRoot : Component
{
    public required PlayerViewProvider ViewProvider { get; init; }

    public required InputHandling Input { get; init; }

    public AActionableObjectView[] SpotViews { get; init; } = [];

    public ActionableObjectsManager? Spots { get; private set; }

    public PlayerService? PlayerService { get; private set; }

    // Made at wake, so that the rig has its input before its first frame.
    protected override void Awake()
    {
        PlayerService = new PlayerService(ViewProvider, new Provider(Input));
        var project = App.TryGetService<ProjectScope>();
        var context = new ActionableObjectContext(PlayerService, Input, project?.WatcherManager, Vibrator: project?.Vibrator);
        Spots = new ActionableObjectsManager(SpotViews, context);
    }

    protected override void Update() => PlayerService?.OnUpdateAction();

    protected override void OnDestroy()
    {
        Spots?.Dispose();
        PlayerService?.Dispose();
    }

    private sealed class Provider(InputHandling input) : IInputHandlerProvider
    {
        public InputHandling InputHandler => input;
    }
}
