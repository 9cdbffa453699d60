/*
 * Keeps save records in memory and passes them through JSON, so a loaded record is a separate
 * object from the one saved. Owners connect a live record with ConnectKey, Save serialises it, and
 * Load raises LoadedAll so that owners can fetch copies with LoadKey.
 */
using Nightlatch.Game.Data.GameSave;

namespace Nightlatch.Game.Tests.Player;

/// <summary>A run's records kept in memory by their owner's type; a save copies them, a load hands the copies back.</summary>
public sealed class MemorySaves : IGameSaveDataHandler
{
    /// <summary>
    /// Keyed by the owner's runtime type: a second owner of the same type replaces the first one's
    /// live record and reads the same stored one.
    /// </summary>
    private readonly Dictionary<Type, ASavableData> _live = [];
    private readonly Dictionary<Type, string> _stored = [];

    public event Action<IGameSaveDataHandler>? LoadedAll;

    public event Action<bool>? SavedAll;

    public void Save(bool isReserve)
    {
        // Raised before serialising, so changes that handlers make to their records still get into
        // this save.
        SavedAll?.Invoke(isReserve);
        foreach (var (owner, data) in _live)
            _stored[owner] = Newtonsoft.Json.JsonConvert.SerializeObject(data);
    }

    public void Load() => LoadedAll?.Invoke(this);

    public void ConnectKey<T>(object savable, T data) where T : ASavableData => _live[savable.GetType()] = data;

    /// <summary>
    /// Gives a new object on each call, or null when nothing was stored for the owner's type.
    /// </summary>
    public T? LoadKey<T>(object savable) where T : ASavableData =>
        _stored.TryGetValue(savable.GetType(), out var json) ? Newtonsoft.Json.JsonConvert.DeserializeObject<T>(json) : null;

    public bool NeedToLoadGame() => false;

    public bool HasSaveData() => _stored.Count > 0;

    public Task LoadData() => Task.CompletedTask;

    public Task LoadLocalData() => Task.CompletedTask;

    public Task<bool> SaveAll() => Task.FromResult(true);

    public void LoadAll() => Load();

    public void PrepareToLoadGame()
    {
    }

    public void UnprepareToLoadGame()
    {
    }

    public void LoadIfNeeded()
    {
    }

    /// <summary>
    /// Clears the stored copies only; connected records stay and are written again at the next
    /// save.
    /// </summary>
    public void ClearSavedData() => _stored.Clear();

    public Task SaveAllReserve()
    {
        Save(true);
        return Task.CompletedTask;
    }

    public void ResetEvents()
    {
    }
}
