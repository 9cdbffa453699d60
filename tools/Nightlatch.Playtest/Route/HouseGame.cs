using System.Numerics;
using Nightlatch.Engine;
using Nightlatch.Engine.Graphics.Display;
using Nightlatch.Engine.Hosting;
using Nightlatch.Engine.Input;
using Nightlatch.Engine.Input.Devices;
using Nightlatch.Engine.Input.Testing;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.Storage;
using Nightlatch.Engine.UI;
using Nightlatch.Engine.UI.Controls;
using Nightlatch.Game.Core.Boot;
using Nightlatch.Game.Scenes;
using Nightlatch.Game.Scenes.House;
using Nightlatch.Game.Scenes.House.Composition;
using Nightlatch.Game.UI.MainMenu;

namespace Nightlatch.Playtest.Route;

/// <summary>
/// The real game without a window, opened on its menu over a data folder of its own, with hands that
/// press keys and click what is on screen. A second one over the same folder is the game started again.
/// </summary>
public class HouseGame : IDisposable
{
    /// <param name="display">The screen the game is told it has, for a test of the screen settings.</param>
    /// <param name="prepare">Runs before the first scene loads, for a test that adds to the game's content.</param>
    public HouseGame(string dataDirectory, string contentDirectory, int seed = 7, IDisplay? display = null, Action<GameApp>? prepare = null)
    {
        DataDirectory = dataDirectory;
        Host = new HeadlessHost(seed, dataDirectory, contentDirectory);
        App.AddService(Input);
        if (display is not null)
            App.AddService(display);
        Preferences = FilePreferences.Open(dataDirectory, App.Log);
        App.AddService<IPreferences>(Preferences);
        Hands = new InputDriver(Input);
        prepare?.Invoke(App);
        GameScenes.Register(App);
        Host.Run(App.Scenes.LoadAsync(GameScenes.FirstScene));
        Host.RunUntil(() => Project.DataModel.IsInitialized && Menu.Buttons.NewGame.IsInteractable(), what: "the menu to be ready");
        Host.RunFrames(2);
    }

    public string DataDirectory { get; }

    public HeadlessHost Host { get; }

    public GameApp App => Host.App;

    public InputSystem Input { get; } = new();

    public InputDriver Hands { get; }

    public FilePreferences Preferences { get; }

    public ProjectScope Project => App.GetService<ProjectScope>();

    public MainMenuView Menu => Find<MainMenuView>();

    public bool IsInHouse => App.Scenes.LoadedScenes.Any(s => s.BuildIndex == HallwayScene.Index);

    public Scene Hallway => App.Scenes.LoadedScenes.Single(s => s.BuildIndex == HallwayScene.Index);

    /// <summary>The house's services, once the hallway has woken.</summary>
    public HouseScope House => Find<GameplaySceneInstaller.Runner>().House ?? throw new InvalidOperationException("The house has no services");

    public T Find<T>() where T : class =>
        App.Scenes.LoadedScenes.SelectMany(s => s.FindComponents<T>(includeInactive: true)).First();

    public void Frames(int count = 1) => Host.RunFrames(count);

    public void Seconds(double seconds) => Host.RunSeconds(seconds);

    public void Until(Func<bool> condition, double seconds, string what) => Host.RunUntil(condition, seconds, what);

    public void Tap(Key key)
    {
        Hands.Press(key);
        Frames();
        Hands.Release(key);
        Frames();
    }

    public void Tap(GamepadButton button, Gamepad pad)
    {
        Hands.Press(button, pad);
        Frames();
        Hands.Release(button, pad);
        Frames();
    }

    /// <summary>Holds a key down until the condition holds.</summary>
    public void Hold(Key key, Func<bool> until, double seconds, string what)
    {
        Hands.Press(key);
        try
        {
            Until(until, seconds, what);
        }
        finally
        {
            Hands.Release(key);
            Frames();
        }
    }

    /// <summary>Clicks the middle of a control as it is laid out on screen.</summary>
    public void Click(Component control)
    {
        App.Ui().Layout();
        var rect = control.GameObject.RectTransform;
        var centre = Vector2.Transform(rect.Rect.Center, rect.ToCanvas) * (rect.GameObject.GetComponentInParent<Canvas>()?.ScaleFactor ?? 1f);
        Hands.MoveMouse(centre);
        Frames();
        Hands.PressMouse();
        Frames();
        Hands.ReleaseMouse();
        Frames();
    }

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }
}
