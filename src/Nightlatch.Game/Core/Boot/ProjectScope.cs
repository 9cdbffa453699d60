using Nightlatch.Engine;
using Nightlatch.Engine.Input;
using Nightlatch.Engine.Storage;
using Nightlatch.Game.Core.Composition;
using Nightlatch.Game.Core.Cursor;
using Nightlatch.Game.Core.Events;
using Nightlatch.Game.Core.Rumble;
using Nightlatch.Game.Core.Watching;
using Nightlatch.Game.Data.DataModel;
using Nightlatch.Game.Data.Storage;
using Nightlatch.Game.Data.Store;

namespace Nightlatch.Game.Core.Boot;

/// <summary>
/// The services every scene shares, for the whole run of the program: built once, before the first scene.
/// The cursor controller and the UI-state watcher are built at once; the data model and the common bus
/// when first asked for.
/// </summary>
public sealed class ProjectScope
{
    private readonly Lazy<DataModelService> _dataModel;
    private readonly Lazy<CommonEnumEventus> _bus;

    public ProjectScope(GameApp app, GameSettings settings, IPreferences preferences, ICursorDataProvider cursors)
    {
        App = app;
        Settings = settings;
        Preferences = preferences;
        Scope = new ServiceScope("Project", app.Log);
        StoreClient = new OfflineStoreClient();
        SteamManager = new SteamManager(StoreClient, app.Log);
        Achievements = new SteamAchievements(StoreClient, preferences, app.Log);
        Vibrator = new Vibrator(app.Input());
        CursorController = Scope.Bind(new CursorController(cursors, app.Input().Cursor));
        WatcherManager = Scope.Bind(new WatcherManager(CursorController, app));
        _dataModel = new Lazy<DataModelService>(() => new DataModelService(new DataModelContext(
            preferences, new AesCrypter(settings.SaveKey, app.Log), StoreClient, Achievements,
            GameStoredTypes.Create(), app.Frames, app.Log, app.Platform.DataDirectory)));
        _bus = new Lazy<CommonEnumEventus>(() => new CommonEnumEventus(app.Log));

        var runner = app.Scenes.Persistent.CreateObject("Project scope");
        runner.AddComponent(new ScopeRunner { Scope = Scope });
        app.AddService(this);
    }

    public GameApp App { get; }

    public GameSettings Settings { get; }

    public IPreferences Preferences { get; }

    public ServiceScope Scope { get; }

    public IStoreClient StoreClient { get; }

    public SteamManager SteamManager { get; }

    public SteamAchievements Achievements { get; }

    public Vibrator Vibrator { get; }

    public ICursorController CursorController { get; }

    public WatcherManager WatcherManager { get; }

    public IDataModelService DataModel => _dataModel.Value;

    /// <summary>A line the main menu shows once when it opens, such as why a continue failed; then cleared.</summary>
    public string? MenuNotice { get; set; }

    public CommonEnumEventus Bus => _bus.Value;
}
