/*
 * Puts close-up views on a HudStage and drives them frame by frame. A test places its views in the
 * build callback, initialises them once the constructor has returned, and then registers their
 * updateables, which a Ticker component calls on each update. Keys are pressed on the HUD's hands,
 * and time only moves through Seconds, Frames, Tap and Hold.
 */
using Nightlatch.Engine.Input.Devices;
using Nightlatch.Engine.Scenes;
using Nightlatch.Game.Core.Input;
using Nightlatch.Game.Core.Updates;
using Nightlatch.Game.Tests.UI.HUD;
using Nightlatch.Game.Tests.UI.Pause;

namespace Nightlatch.Game.Tests.Player.CloseUps.Framework;

/// <summary>The HUD's stage with close-ups over it, ticked by the house's per-frame loop as the update service would.</summary>
public sealed class CloseUpStage : IDisposable
{
    private readonly List<IUpdateable> _updateables = [];

    public CloseUpStage(Action<Scene, CloseUpStage>? build = null)
    {
        // The callback runs while HudStage is being built, before Hud and Input are assigned, so
        // build may place objects but must not read those two.
        Hud = new HudStage((scene, _) =>
        {
            // The ticker shares the list itself, so views registered later are ticked too.
            scene.CreateObject("Update service").AddComponent(new Ticker(_updateables));
            build?.Invoke(scene, this);
        });
        Input = new InputHandlerProvider { InputHandler = Hud.InputHandling };
    }

    public HudStage Hud { get; }

    public InputHandlerProvider Input { get; }

    public FakeCursor Cursor { get; } = new();

    public void Register(IEnumerable<IUpdateable> updateables) => _updateables.AddRange(updateables);

    public void Seconds(double seconds) => Hud.Seconds(seconds);

    public void Frames(int count) => Hud.Host.RunFrames(count);

    /// <summary>
    /// Gives the press and the release a frame each, so a tap costs two frames of stage time.
    /// </summary>
    public void Tap(Key key)
    {
        Hud.Hands.Press(key);
        Frames(1);
        Hud.Hands.Release(key);
        Frames(1);
    }

    public void Hold(Key key, double seconds)
    {
        Hud.Hands.Press(key);
        Seconds(seconds);
        Hud.Hands.Release(key);
        Frames(1);
    }

    /// <summary>A close-up's object on the stage, hidden until shown.</summary>
    public static T Place<T>(Scene scene, T view) where T : Component
    {
        var holder = scene.CreateUiObject(typeof(T).Name);
        holder.AddComponent(view);
        holder.SetActive(false);
        return view;
    }

    public void Dispose() => Hud.Dispose();

    private sealed class Ticker(List<IUpdateable> updateables) : Component
    {
        protected override void Update()
        {
            // Loops over a copy, so an update may register more without breaking the enumeration.
            foreach (var updateable in updateables.ToList())
                updateable.OnUpdateAction();
        }
    }
}
