namespace Nightlatch.Game.Data.GameSave;

/// <summary>The registry of savable services, and the saves and loads of the run.</summary>
public interface IGameSaveDataHandler
{
    event Action<IGameSaveDataHandler>? LoadedAll;

    /// <summary>Raised one frame before a snapshot is taken, with whether it is the reserve one.</summary>
    event Action<bool>? SavedAll;

    bool NeedToLoadGame();

    bool HasSaveData();

    Task LoadData();

    Task LoadLocalData();

    /// <summary>Registers the record under the savable's own class, replacing an earlier one.</summary>
    void ConnectKey<T>(object savable, T data) where T : ASavableData;

    T? LoadKey<T>(object savable) where T : ASavableData;

    /// <summary>The save-point save. Completes with whether the new save point was stored.</summary>
    Task<bool> SaveAll();

    void LoadAll();

    void PrepareToLoadGame();

    void UnprepareToLoadGame();

    void LoadIfNeeded();

    void ClearSavedData();

    Task SaveAllReserve();

    void ResetEvents();
}
