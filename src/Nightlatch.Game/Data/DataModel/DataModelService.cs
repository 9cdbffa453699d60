/*
 * Builds the storages and the three record handlers, then loads the records in two passes within
 * one task started by the constructor. The first pass reads each record from this device and puts
 * an empty one in place of any that cannot be read. The second reads the game save and meta
 * progress again with their cloud copies, where a failure only adds to an error text.
 * Initialization counts as done after both passes. The cloud saver is shared: the encrypted
 * storage is given it, and the reload reads its last error from the same instance.
 */
using Nightlatch.Engine.Diagnostics;
using Nightlatch.Engine.Storage;
using Nightlatch.Engine.Timing;
using Nightlatch.Game.Data.GameSave;
using Nightlatch.Game.Data.Meta;
using Nightlatch.Game.Data.Settings;
using Nightlatch.Game.Data.Storage;
using Nightlatch.Game.Data.Store;

namespace Nightlatch.Game.Data.DataModel;

/// <summary>
/// Owns the storages and the three record handlers and loads every record when it is made. Each record
/// loads on its own: an unreadable one is logged, its stored text kept under "&lt;key&gt;.Unreadable",
/// and an empty record takes its place, while the others still load.
/// </summary>
public sealed class DataModelService : IDataModelService
{
    public const string UnreadableSuffix = ".Unreadable";

    private readonly IPreferences _preferences;
    private readonly SteamCloudSaver _cloud;
    private readonly FrameScheduler _frames;
    private readonly Log _log;
    private readonly GameSaveDataHandler _gameSave;
    private readonly MetaPrefsDataHandler _meta;
    private readonly SettingsPrefsDataHandler _settings;

    public DataModelService(DataModelContext context)
    {
        _preferences = context.Preferences;
        _frames = context.Frames;
        _log = context.Log;
        _cloud = new SteamCloudSaver(context.StoreClient, context.Frames);
        var plain = new PrefsDataStorage(_preferences);
        var encrypted = new EncryptedPrefsDataStorage(
            _preferences, context.Crypter, _cloud, context.Types, _log, context.DataDirectory);
        _gameSave = new GameSaveDataHandler(encrypted, context.Types, _frames, _log);
        _settings = new SettingsPrefsDataHandler(plain, _log);
        _meta = new MetaPrefsDataHandler(encrypted, context.Achievements, context.StoreClient, _log);
        // Must stay the last step: an async method runs at once up to its first unfinished await,
        // so LoadAll can use the handlers, the cloud saver and the log before the constructor
        // returns.
        Loading = LoadAll();
    }

    /// <summary>
    /// Loading starts in the constructor, so a later subscriber can miss the first change;
    /// IsCloudSaveLoading holds the current state.
    /// </summary>
    public event Action<bool>? CloudSaveLoadingChanged;

    public event Action<string>? CloudSaveLoadFailed;

    public IGameSaveDataHandler GameSaveDataHandler => _gameSave;

    public ISettingsPrefsDataHandler SettingsPrefsDataHandler => _settings;

    public IMetaPrefsDataHandler MetaPrefsDataHandler => _meta;

    public bool IsInitialized { get; private set; }

    public bool IsCloudSaveLoading { get; private set; }

    public string? CloudSaveLoadError { get; private set; }

    /// <summary>The start-up load; it never fails.</summary>
    public Task Loading { get; }

    public Task WaitForInitialization() => IsInitialized ? Task.CompletedTask : _frames.Until(() => IsInitialized);

    private async Task LoadAll()
    {
        // Local copies come first, so the game save and meta progress already have a record to
        // fall back on when the cloud reload fails.
        await LoadOnItsOwn(_settings.LoadLocalData, _settings);
        await LoadOnItsOwn(_gameSave.LoadLocalData, _gameSave);
        await LoadOnItsOwn(_meta.LoadLocalData, _meta);
        await ReloadFromCloud();
        // Not awaited, so initialization does not wait for it; InitCloud catches its own failures
        // because nobody observes this task.
        _ = InitCloud();
        IsInitialized = true;
    }

    private async Task LoadOnItsOwn<T>(Func<Task> load, ABaseDataHandler<T> handler) where T : BaseDataStorage, new()
    {
        try
        {
            await load();
        }
        catch (Exception exception)
        {
            _log.Exception(exception, $"The stored {handler.KeyName} could not be read; it is kept as {handler.KeyName}{UnreadableSuffix}");
            // The text is copied now because the next save of the empty record writes under the
            // same key.
            KeepUnreadable(handler.KeyName);
            // This also drops a record that was read but then failed in LoadInner, after Data had
            // been replaced.
            handler.Data = new T();
        }
    }

    private void KeepUnreadable(string key)
    {
        try
        {
            // For example, MetaPrefsData is copied to MetaPrefsData.Unreadable; a later unreadable
            // text replaces the earlier copy.
            _preferences.SetString(key + UnreadableSuffix, _preferences.GetString(key));
            _preferences.Save();
        }
        catch (Exception exception)
        {
            _log.Exception(exception, $"The unreadable {key} could not be kept");
        }
    }

    private async Task ReloadFromCloud()
    {
        var errors = new List<string>();
        CloudSaveLoadError = null;
        SetCloudLoading(true);
        try
        {
            await GuardedLoad(_gameSave.LoadData, errors);
            await GuardedLoad(_meta.LoadData, errors);
        }
        finally
        {
            SetCloudLoading(false);
        }
        if (errors.Count == 0)
            return;
        CloudSaveLoadError = string.Join("\n", errors);
        CloudSaveLoadFailed?.Invoke(CloudSaveLoadError);
    }

    /// <summary>A failed reload leaves the record read from this device in use and joins the error list.</summary>
    private async Task GuardedLoad(Func<Task> load, List<string> errors)
    {
        try
        {
            await load();
            // A load can return normally although its cloud part failed, so the saver's last error
            // is checked too. Equal messages are listed once: the same failure met by both loads
            // gives one line.
            if (_cloud.LastLoadFailed && !string.IsNullOrEmpty(_cloud.LastLoadError) && !errors.Contains(_cloud.LastLoadError))
                errors.Add(_cloud.LastLoadError);
        }
        catch (Exception exception)
        {
            _log.Exception(exception, "Reloading a record from the cloud");
            if (!errors.Contains(exception.Message))
                errors.Add(exception.Message);
        }
    }

    private void SetCloudLoading(bool loading)
    {
        if (IsCloudSaveLoading == loading)
            return;
        IsCloudSaveLoading = loading;
        CloudSaveLoadingChanged?.Invoke(loading);
    }

    private async Task InitCloud()
    {
        try
        {
            await _cloud.Init();
        }
        catch (Exception exception)
        {
            _log.Exception(exception, "Starting the cloud copies");
        }
    }
}
