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
using Nightlatch.Game.Tests.Support;
using Nightlatch.Game.UI.MainMenu;
using Nightlatch.Game.UI.Settings;

namespace Nightlatch.Game.Tests.Scenes;

/// <summary>
/// The real game without a window, opened on its first scene over a data folder of its own, with hands
/// to press keys and click what is on screen. A second one over the same folder is a restart.
/// </summary>
public sealed class MenuGame : IDisposable
{
    public MenuGame(string dataDirectory, int seed = 7, IDisplay? display = null, Action<GameApp>? prepare = null)
    {
        DataDirectory = dataDirectory;
        Host = new HeadlessHost(seed, dataDirectory, RepositoryContent.Folder);
        App.AddService(Input);
        if (display is not null)
            App.AddService(display);
        Preferences = FilePreferences.Open(dataDirectory, App.Log);
        App.AddService<IPreferences>(Preferences);
        Hands = new InputDriver(Input);
        prepare?.Invoke(App);
        GameScenes.Register(App);
        Host.Run(App.Scenes.LoadAsync(GameScenes.FirstScene));
        Host.RunUntil(() => Project.DataModel.IsInitialized && View.Buttons.NewGame.IsInteractable(), what: "the menu to be ready");
        Host.RunFrames(2);
    }

    public string DataDirectory { get; }

    public HeadlessHost Host { get; }

    public GameApp App => Host.App;

    public InputSystem Input { get; } = new();

    public InputDriver Hands { get; }

    public FilePreferences Preferences { get; }

    public ProjectScope Project => App.GetService<ProjectScope>();

    public MainMenuView View => Find<MainMenuView>();

    public SettingsInstance Settings => Find<SettingsInstance>();

    public Scene Scene => App.Scenes.LoadedScenes[0];

    public T Find<T>() where T : class =>
        App.Scenes.LoadedScenes.SelectMany(s => s.FindComponents<T>(includeInactive: true)).First();

    public void Frames(int count = 1) => Host.RunFrames(count);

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
    }
}
