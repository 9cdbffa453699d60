using Nightlatch.Engine.Scenes;
using Nightlatch.Game.Core.Boot;
using Nightlatch.Game.Core.Composition;
using Nightlatch.Game.Core.Input;
using Nightlatch.Game.Data.Sound;
using Nightlatch.Game.UI.MainMenu;
using Nightlatch.Game.UI.Settings;
using Nightlatch.Game.UI.Widgets;

namespace Nightlatch.Game.Scenes.Menu;

/// <summary>
/// The main menu's services, built once the scene's objects have woken, in building order: the data
/// model (project), settings, kiosk, languages, the common bus (project), sound, the hover buttons'
/// initializer and the menu's controller. The scope then runs them in binding order.
/// </summary>
public sealed class MainSceneInstaller
{
    public required MainMenuView View { get; init; }

    public required SettingsInstance Settings { get; init; }

    public required SoundServiceInstance Sounds { get; init; }

    public required InputHandling Input { get; init; }

    public void Attach(Scene scene) => scene.CreateObject("Main Scene Installer").AddComponent(new Runner(this));

    public ServiceScope Compose(Scene scene)
    {
        var app = scene.App;
        var project = app.GetService<ProjectScope>();
        var input = new InputHandlerProvider { InputHandler = Input };
        var cursor = project.CursorController;

        var dataModel = project.DataModel;
        var settings = new SettingsManager(new SettingsInstanceProvider(Settings), dataModel, input, cursor);
        var showcase = new ShowcaseManager(cursor, app);
        var localization = new LocalizationManager(dataModel, app);
        var bus = project.Bus;
        var sound = new VantreelSoundService(new SoundServiceInstanceProvider(Sounds), new MenuMusic(), bus, scene);
        var uiInitializer = new UIInitializer(sound, app);
        var controller = new MainMenuController(new MainMenuViewProvider(View), dataModel, input, cursor, sound, project.WatcherManager);

        var scope = new ServiceScope("MainMenu", app.Log);
        scope.Bind<IShowcaseManager>(showcase);
        scope.Bind<ILocalizationManager>(localization);
        scope.Bind<IVantreelSoundService>(sound);
        scope.Bind<IUIInitializer>(uiInitializer);
        scope.Bind(settings);
        scope.Bind<IMainMenuController>(controller);
        return scope;
    }

    /// <summary>The menu plays no day's music; its own theme is started by the title screen.</summary>
    private sealed class MenuMusic : IMusicSOData
    {
        public IReadOnlyDictionary<int, MusicDayData> MusicByDay { get; } = new Dictionary<int, MusicDayData>();
    }

    /// <summary>Composes the scope when it wakes (after every other object of the scene) and drives it.</summary>
    private sealed class Runner(MainSceneInstaller installer) : Component
    {
        private ServiceScope? _scope;

        public ServiceScope? Scope => _scope;

        protected override void Awake() => _scope = installer.Compose(Scene);

        protected override void Start() => _scope?.Initialize();

        protected override void Update() => _scope?.Tick();

        protected override void OnDestroy() => _scope?.Dispose();
    }
}
