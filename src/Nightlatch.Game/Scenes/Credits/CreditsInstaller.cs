using Nightlatch.Engine.Scenes;
using Nightlatch.Game.Core.Boot;
using Nightlatch.Game.Core.Composition;
using Nightlatch.Game.Core.Input;
using Nightlatch.Game.UI.Credits;

namespace Nightlatch.Game.Scenes.Credits;

/// <summary>
/// The credits' services, built once the scene's objects have woken: the scene's input and the titles'
/// controller. The pointer stays with the project's cursor controller, as on the menu it came from.
/// </summary>
public sealed class CreditsInstaller
{
    public required TitlesControl Control { get; init; }

    public required InputHandling Input { get; init; }

    public void Attach(Scene scene) => scene.CreateObject("Credits Installer").AddComponent(new Runner(this));

    public ServiceScope Compose(Scene scene)
    {
        var project = scene.App.GetService<ProjectScope>();
        var input = new InputHandlerProvider { InputHandler = Input };
        var scope = new ServiceScope("Credits", scene.App.Log);
        scope.Bind(input);
        scope.Bind(new TitlesController(scene, input, project.WatcherManager));
        Input.Init(project.CursorController);
        Input.InputDeviceChanged += _ => ShowKey(input.InputHandler);
        ShowKey(input.InputHandler);
        return scope;
    }

    /// <summary>The skip key of the device in hand, in the hint's row.</summary>
    private void ShowKey(InputHandling input)
    {
        Control.ControlView.InitKeyOf(input, EControl.SkipVideo);
        Control.ControlView.Enable();
    }

    private sealed class Runner(CreditsInstaller installer) : Component
    {
        private ServiceScope? _scope;

        protected override void Awake() => _scope = installer.Compose(Scene);

        protected override void Start() => _scope?.Initialize();

        protected override void Update() => _scope?.Tick();

        protected override void OnDestroy() => _scope?.Dispose();
    }
}
