/*
 * Puts the pause menu on a HUD stage and wires a PauseController to it, with fakes for the holds,
 * cursor, saves and day. The constructor follows the dependencies: the view comes out of the HUD
 * stage's callback, then the data model and watchers, then the settings page, and last the
 * controller that takes them. A component in the HUD's scene ticks the controller and the
 * watchers, so a test only has to press keys, let time run and read the exposed objects.
 */
using Nightlatch.Engine;
using Nightlatch.Engine.Audio;
using Nightlatch.Engine.Input.Devices;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.UI;
using Nightlatch.Game.Core.Input;
using Nightlatch.Game.Core.Scenes;
using Nightlatch.Game.Core.Watching;
using Nightlatch.Game.Data.DataModel;
using Nightlatch.Game.Data.Storage;
using Nightlatch.Game.Data.Store;
using Nightlatch.Game.Tests.Support;
using Nightlatch.Game.Tests.UI.HUD;
using Nightlatch.Game.UI.Pause;
using Nightlatch.Game.UI.Settings;

namespace Nightlatch.Game.Tests.UI.Pause;

/// <summary>The HUD's stage with the pause menu over it and its controller ticking, over fakes of the house.</summary>
public sealed class PauseStage : IDisposable
{
    public PauseStage()
    {
        // The callback is what sets View. The settings and the view provider below use it, so it
        // has to have run before they are reached.
        Hud = new HudStage((scene, _) => View = PauseMenuLayout.Build(scene, scene.App.Audio().Mixer));
        var app = App;
        // Empty scenes take the menu and loading indices, so leaving the pause for the main menu
        // has something registered to load.
        app.Scenes.Register(new StandIn(ScenesChanger.MainMenu));
        app.Scenes.Register(new StandIn(ScenesChanger.Loading));
        var preferences = new MemoryPreferences();
        var store = new OfflineStoreClient();
        var real = new DataModelService(new DataModelContext(preferences, new AesCrypter("0123456789abcdef0123456789abcdef", app.Log), store,
            new SteamAchievements(store, preferences, app.Log), GameStoredTypes.Create(), app.Frames, app.Log, "/data"));
        DataModel = new FakeDataModel(real, Saves);
        Watchers = new WatcherManager(Cursor, app);
        var input = new InputHandlerProvider { InputHandler = Hud.InputHandling };
        View.SettingsContent.Init(DataModel, input, Cursor);
        // One FakeHolds fills five of the controller's parameters, so a test sets a hold or reads
        // the movement lock in a single place.
        Controller = new PauseController(new Provider(View), Holds, Cursor, Hud.Dialog, Holds, new LocalizationManager(DataModel, app), input,
            Hud.Presenter, Holds, DataModel, Day, Holds, Holds, Watchers);
        Controller.PauseStateChanged += Changes.Add;
        Hud.Scene.CreateObject("Ticker").AddComponent(new Ticker(() =>
        {
            Controller.Tick();
            Watchers.Tick();
        }));
        Hud.Host.RunFrames(2);
    }

    public HudStage Hud { get; }

    public GameApp App => Hud.App;

    public PauseMenuView View { get; private set; } = null!;

    public PauseController Controller { get; }

    public FakeHolds Holds { get; } = new();

    public FakeCursor Cursor { get; } = new();

    public FakeSaves Saves { get; } = new();

    public FakeDay Day { get; } = new();

    public FakeDataModel DataModel { get; }

    public WatcherManager Watchers { get; }

    /// <summary>
    /// Holds the values of PauseStateChanged in the order raised; one pause and one resume read
    /// true, false.
    /// </summary>
    public List<bool> Changes { get; } = [];

    public float TimeScale => App.Time.TimeScale;

    /// <summary>
    /// Keeps the key down for one frame and up for the next, so input read per frame sees a press
    /// and a release, and two taps in a row count as two presses.
    /// </summary>
    public void Tap(Key key)
    {
        Hud.Hands.Press(key);
        Hud.Host.RunFrames(1);
        Hud.Hands.Release(key);
        Hud.Host.RunFrames(1);
    }

    public void Seconds(double seconds) => Hud.Seconds(seconds);

    public void Dispose() => Hud.Dispose();

    private sealed class Provider(PauseMenuView view) : IPauseMenuViewProvider
    {
        public PauseMenuView PauseMenuView => view;
    }

    private sealed class Ticker(Action tick) : Component
    {
        protected override void Update() => tick();
    }

    private sealed class StandIn(int index) : SceneDefinition
    {
        public override int BuildIndex => index;

        public override string Name => $"Stand-in {index}";

        public override void Build(Scene scene)
        {
        }
    }
}
