/*
 * Sets up a headless game with the HUD in it, which the HUD tests drive and read. The constructor
 * adds the services, registers a scene whose build step makes the view and the input, loads it,
 * and then creates the presenter over these and the fakes. After that a test acts through the
 * presenter, the dialogue, the stock, the bus or the input driver, and moves time on with Seconds.
 * Disposing the stage disposes the host that runs it.
 */
using Nightlatch.Engine;
using Nightlatch.Engine.Audio;
using Nightlatch.Engine.Content;
using Nightlatch.Engine.Hosting;
using Nightlatch.Engine.Input;
using Nightlatch.Engine.Input.Testing;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.UI;
using Nightlatch.Engine.UI.Events;
using Nightlatch.Game.Core.Events;
using Nightlatch.Game.Core.Input;
using Nightlatch.Game.Scenes.Menu;
using Nightlatch.Game.Tests.Support;
using Nightlatch.Game.Tests.World;
using Nightlatch.Game.UI.HUD;

namespace Nightlatch.Game.Tests.UI.HUD;

/// <summary>
/// A scene of the HUD as the house builds it, with its presenter over fakes of the dialogue, the
/// household and the stock, on the game's content, fonts and input, without a window.
/// </summary>
public sealed class HudStage : IDisposable
{
    /// <summary>
    /// The optional callback adds to the scene while it is being built. View and InputHandling are
    /// set by then, but Scene, and Presenter are not, so it must use the scene passed to it.
    /// </summary>
    public HudStage(Action<Scene, HudStage>? more = null, int seed = 3, bool pictures = false)
    {
        Host = new HeadlessHost(seed, contentDirectory: RepositoryContent.Folder);
        App.AddService(Input);
        // The order matters: the event system takes the UI system, so that is made first, and both
        // are in place before the scene is built.
        var ui = new UiSystem(App, SharedSystems.LoadFonts(App));
        App.AddService(ui);
        App.AddService(new EventSystem(App, ui, new UiInput(Input)));
        App.AddService(new AudioSystem());
        Hands = new InputDriver(Input);
        Bus = new CommonEnumEventus(App.Log);
        App.Scenes.Register(new StageScene((scene) =>
        {
            View = HudLayout.Build(scene, pictures ? App.Content() : null);
            InputHandling = MakeInput(scene);
            more?.Invoke(scene, this);
        }));
        // Loading runs the build callback, which fills View and InputHandling. The presenter below
        // takes both, so it can't be created any earlier.
        Scene = Host.LoadScene(StageScene.Index);
        Presenter = new HUDPresenter(new Provider(View), Dialog, new InputHandlerProvider { InputHandler = InputHandling }, new FakeSound(),
            Characters, Consumables, Bus, App);
        // One frame passes before the constructor returns, so tests start from a scene that has
        // already run.
        Host.RunFrames(1);
    }

    public HeadlessHost Host { get; }

    public GameApp App => Host.App;

    /// <summary>
    /// Property initialisers run before the constructor body, so the input system and the fakes
    /// exist when the body uses them.
    /// </summary>
    public InputSystem Input { get; } = new();

    public InputDriver Hands { get; }

    public Scene Scene { get; }

    public HUDView View { get; private set; } = null!;

    public InputHandling InputHandling { get; private set; } = null!;

    public HUDPresenter Presenter { get; }

    public FakeHudDialog Dialog { get; } = new();

    public FakeHudCharacters Characters { get; } = new();

    public FakeHudConsumables Consumables { get; } = new();

    public CommonEnumEventus Bus { get; }

    public void Seconds(double seconds) => Host.RunSeconds(seconds);

    /// <summary>Draws the screen as it is now into a picture under artifacts/screens.</summary>
    public string Snapshot(string name)
    {
        // The artifacts folder is a sibling of the content folder. A picture of the same name is
        // overwritten.
        var folder = Path.Combine(Path.GetDirectoryName(RepositoryContent.Folder)!, "artifacts", "screens");
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, name + ".png");
        using var image = App.Ui().Snapshot(1920, 1080, new SkiaSharp.SKColor(0x2a, 0x30, 0x36));
        using var data = image.Encode(SkiaSharp.SKEncodedImageFormat.Png, 90);
        File.WriteAllBytes(path, data.ToArray());
        return path;
    }

    public void Dispose() => Host.Dispose();

    private static InputHandling MakeInput(Scene scene)
    {
        var root = scene.CreateObject("Input");
        // InputHandling is given the PlayerInput, so that component is created first, with the
        // world scheme as its starting action map.
        var player = root.AddComponent(new PlayerInput { DefaultActionMap = InputHandling.WorldScheme });
        return root.AddComponent(new InputHandling
        {
            PlayerInput = player,
            ActionSetJson = RepositoryContent.ReadText(PlayerInputActions.FileName),
        });
    }

    private sealed class Provider(IHUDView view) : IViewProvider
    {
        public IHUDView HUDView => view;
    }

    /// <summary>
    /// Hands its Build on to a delegate, which lets the stage's constructor capture what is built.
    /// </summary>
    private sealed class StageScene(Action<Scene> build) : SceneDefinition
    {
        public const int Index = 40;

        public override int BuildIndex => Index;

        public override string Name => "HUD Stage";

        public override void Build(Scene scene) => build(scene);
    }
}
