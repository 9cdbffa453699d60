/*
 * Builds the smallest game in which the touch layer can run: a headless host, input, UI and event
 * systems, two bare scenes and a fake phone. The constructor registers the services and scenes
 * before it installs the touch layer, but loads no scene; tests call Walking or load scene 0
 * themselves. After that they move fingers through the driver, run frames on the host and read the
 * overlay or facade. Disposing the game disposes the host.
 */
using System.Numerics;
using Nightlatch.Engine;
using Nightlatch.Engine.Hosting;
using Nightlatch.Engine.Input;
using Nightlatch.Engine.Input.Testing;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.Storage;
using Nightlatch.Engine.UI;
using Nightlatch.Engine.UI.Events;
using Nightlatch.Game.Core.Input;
using Nightlatch.Game.Mobile;
using Nightlatch.Game.Scenes.Menu;
using Nightlatch.Game.Tests.Support;

namespace Nightlatch.Game.Tests.Mobile;

/// <summary>A headless phone: the touch layer over a menu scene (0) and a walking scene with an input facade (1).</summary>
public sealed class TouchGame : IDisposable
{
    public TouchGame(IPreferences? preferences = null)
    {
        Host = new HeadlessHost(3, contentDirectory: RepositoryContent.Folder);
        // Handing the same preferences to two games one after the other is how a test plays a
        // restart.
        if (preferences is not null)
            App.AddService(preferences);
        App.AddService(Input);
        Ui = new UiSystem(App, SharedSystems.LoadFonts(App));
        App.AddService(Ui);
        App.AddService(new EventSystem(App, Ui, new UiInput(Input)));
        App.Scenes.Register(new Stage(0, null));
        App.Scenes.Register(new Stage(1, InputHandling.WorldScheme));
        Layer = PhoneTouchLayer.Install(App, Phone);
        Driver = new InputDriver(Input);
    }

    public HeadlessHost Host { get; }

    public GameApp App => Host.App;

    public InputSystem Input { get; } = new();

    public InputDriver Driver { get; }

    public UiSystem Ui { get; }

    public FakePhone Phone { get; } = new();

    public PhoneTouchLayer Layer { get; }

    public TouchOverlay Overlay => Layer.Overlay!;

    /// <summary>
    /// Looks in the first loaded scene, so a scene must be loaded; in the menu stage, which builds
    /// no input, the result is null.
    /// </summary>
    public InputHandling Facade => App.Scenes.LoadedScenes[0].FindComponent<InputHandling>()!;

    /// <summary>Loads the walking scene and waits until the overlay has found its facade.</summary>
    public TouchGame Walking()
    {
        Host.LoadScene(1);
        // The overlay finds the facade while frames run, not at loading, so the wait is needed
        // before touches can reach it; it is given 5 seconds.
        Host.RunUntil(() => Overlay.Handler is not null, 5, "the overlay finds the facade");
        Host.RunFrames(2);
        return this;
    }

    /// <summary>The screen centre of a control, in pixels.</summary>
    public Vector2 CentreOf(string id)
    {
        // Ids join group and control, such as World.leftStick; an unknown id throws here.
        var rect = Overlay.Editor.Elements.Single(e => e.Id == id).Rect;
        return Vector2.Transform(rect.Rect.Center, rect.ToCanvas) * Overlay.Canvas.ScaleFactor;
    }

    public void Dispose() => Host.Dispose();

    private sealed class Stage(int index, string? scheme) : SceneDefinition
    {
        public override int BuildIndex => index;

        public override string Name => $"Stage {index}";

        public override void Build(Scene scene)
        {
            scene.CreateUiObject("Canvas").AddComponent(new Canvas());
            // Without a scheme the stage gets no input facade, which is what sets scene 0 apart
            // from scene 1.
            if (scheme is not null)
                SceneInput.Build(scene, scheme);
        }
    }
}

/// <summary>
/// Plays the phone for the touch layer: buzzes are written down in milliseconds, and a test raises
/// the pause event by calling Pause.
/// </summary>
public sealed class FakePhone : IPhone
{
    public Nightlatch.Engine.Scenes.RectangleF? Safe { get; set; }

    public bool HasOpenHardwareKeyboard { get; set; }

    public List<int> Buzzes { get; } = [];

    public bool IsPhone => true;

    public event Action<bool>? PauseChanged;

    /// <summary>
    /// Until a test sets Safe, the whole screen counts as usable, with no margins.
    /// </summary>
    public Nightlatch.Engine.Scenes.RectangleF SafeArea(float screenWidth, float screenHeight) =>
        Safe ?? new(0, 0, screenWidth, screenHeight);

    public void Vibrate(int milliseconds) => Buzzes.Add(milliseconds);

    public void KeepAwake(bool awake) { }

    public void Pause(bool paused) => PauseChanged?.Invoke(paused);
}
