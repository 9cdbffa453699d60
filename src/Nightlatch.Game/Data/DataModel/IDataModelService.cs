using Nightlatch.Game.Data.GameSave;
using Nightlatch.Game.Data.Meta;
using Nightlatch.Game.Data.Settings;

namespace Nightlatch.Game.Data.DataModel;

/// <summary>The one entry point to everything the game stores: the run, meta progress and the settings.</summary>
public interface IDataModelService
{
    event Action<bool>? CloudSaveLoadingChanged;

    event Action<string>? CloudSaveLoadFailed;

    IGameSaveDataHandler GameSaveDataHandler { get; }

    ISettingsPrefsDataHandler SettingsPrefsDataHandler { get; }

    IMetaPrefsDataHandler MetaPrefsDataHandler { get; }

    /// <summary>The start-up load has ended, whether or not every record could be read.</summary>
    bool IsInitialized { get; }

    bool IsCloudSaveLoading { get; }

    string? CloudSaveLoadError { get; }

    Task WaitForInitialization();
}
