/*
 * Starts a headless host on the repository's content and adds input, UI and event services, then
 * loads a scene that holds only a canvas. Tests create their widgets in that scene through Object
 * or Scene, and disposing the game disposes the host.
 */
using Nightlatch.Engine;
using Nightlatch.Engine.Hosting;
using Nightlatch.Engine.Input;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.UI;
using Nightlatch.Engine.UI.Events;
using Nightlatch.Game.Scenes.Menu;
using Nightlatch.Game.Tests.Support;

namespace Nightlatch.Game.Tests.UI;

/// <summary>A headless game over the shipped content with the UI, input and one scene to put widgets in.</summary>
public sealed class WidgetGame : IDisposable
{
    public WidgetGame()
    {
        Host = new HeadlessHost(3, contentDirectory: RepositoryContent.Folder);
        // The event system is built from the input and UI services, so it comes last of the three,
        // and the scene loads only after they are all there.
        App.AddService(Input);
        Ui = new UiSystem(App, SharedSystems.LoadFonts(App));
        App.AddService(Ui);
        App.AddService(new EventSystem(App, Ui, new UiInput(Input)));
        App.Scenes.Register(new Blank(0));
        // Registered but not loaded, so a test has a second scene to go to.
        App.Scenes.Register(new Blank(1));
        Host.Run(App.Scenes.LoadAsync(0));
    }

    public HeadlessHost Host { get; }

    public GameApp App => Host.App;

    public InputSystem Input { get; } = new();

    public UiSystem Ui { get; }

    /// <summary>
    /// Valid once the constructor has loaded scene 0; after a scene change it gives whichever scene
    /// is first in the list.
    /// </summary>
    public Scene Scene => App.Scenes.LoadedScenes[0];

    public GameObject Object(string name) => Scene.CreateUiObject(name);

    public void Dispose() => Host.Dispose();

    private sealed class Blank(int index) : SceneDefinition
    {
        public override int BuildIndex => index;

        public override string Name => $"Blank {index}";

        public override void Build(Scene scene) => scene.CreateUiObject("Canvas").AddComponent(new Canvas());
    }
}
