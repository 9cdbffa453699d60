using Nightlatch.Game.Dialogue.Commands;
using Nightlatch.Game.World.DayNight;
using Nightlatch.Game.World.Rooms;

namespace Nightlatch.Game.Scenes.House.Composition;

/// <summary>
/// The cutscenes, the dreams, the windows, the locations and the ending rules while the house has none of
/// them: each asks nothing and shows nothing, so the services around them run as on a quiet night.
/// </summary>
public sealed class AbsentServices : Dialogue.Manager.ICutscenesManager, IDreamController, IGameplayEndingManager, IGameplayEndingBaby,
    UI.Pause.ICutscenesManager, UI.Pause.IWindowsManager, UI.Pause.ILocationsManager
{
    public event Action<int>? FoundBaby { add { } remove { } }

    public bool NeedToShowDream => false;

    public IGameplayEndingBaby Baby => this;

    public bool IsShowingCutscene => false;

    public bool IsInWindow => false;

    public bool IsGoingThroughLocations => false;

    public void ShowCutscene(ECutscene cutscene)
    {
    }

    public Task ShowDream() => Task.CompletedTask;

    public void WantToShowDream(EDream dream)
    {
    }
}
