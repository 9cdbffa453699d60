using Nightlatch.Engine.Diagnostics;
using Nightlatch.Engine.Timing;
using Nightlatch.Game.Data.DataModel;
using Nightlatch.Game.Data.Storage;

namespace Nightlatch.Game.Data.GameSave;

/// <summary>The game save's handler: the registry of savable services and the run's two snapshots.</summary>
public sealed class GameSaveDataHandler(IDataStorage storage, StoredTypeTable table, FrameScheduler frames, Log log)
    : ABaseDataHandler<GameSaveData>(storage), IGameSaveDataHandler
{
    public event Action<IGameSaveDataHandler>? LoadedAll;

    public event Action<bool>? SavedAll;

    public override bool UseSteamCloud => true;

    public bool NeedToLoadGame() => Data.NeedToLoad;

    public bool HasSaveData() => Data.HasSaveData;

    public void ConnectKey<T>(object savable, T data) where T : ASavableData => Data.Register(KeyOf(savable), data);

    public T? LoadKey<T>(object savable) where T : ASavableData => Data.LoadFromJson<T>(KeyOf(savable), log);

    /// <summary>
    /// Takes the new save point one frame after <see cref="SavedAll"/>, then swaps it in with an empty
    /// reserve and stores once. When anything fails, both earlier snapshots stay as they were.
    /// </summary>
    public async Task<bool> SaveAll()
    {
        var data = Data;
        var savePoint = new Dictionary<string, string>(data.SavePointSnapshot);
        var reserve = new Dictionary<string, string>(data.ReserveSnapshot);
        try
        {
            SavedAll?.Invoke(false);
            await frames.NextFrame();
            data.SetSavePoint(data.BuildSnapshot());
            data.ClearReserveData();
            await SaveData();
            return true;
        }
        catch (Exception exception)
        {
            data.SetSavePoint(savePoint);
            data.SetReserve(reserve);
            log.Exception(exception, "The save point could not be stored");
            return false;
        }
    }

    public async Task SaveAllReserve()
    {
        var data = Data;
        var reserve = new Dictionary<string, string>(data.ReserveSnapshot);
        try
        {
            SavedAll?.Invoke(true);
            await frames.NextFrame();
            data.CreateReserveJson();
            await SaveData();
        }
        catch
        {
            data.SetReserve(reserve);
            throw;
        }
    }

    public void LoadAll() => LoadedAll?.Invoke(this);

    public void PrepareToLoadGame() => Data.NeedToLoad = true;

    public void UnprepareToLoadGame() => Data.NeedToLoad = false;

    public void LoadIfNeeded()
    {
        if (!Data.NeedToLoad)
            return;
        LoadAll();
        UnprepareToLoadGame();
    }

    /// <summary>Empties the reserve and starts a store that nobody waits for; a failure is logged.</summary>
    public void ClearSavedData()
    {
        Data.ClearReserveData();
        StartSave(log, "The game save could not be stored");
    }

    public void ResetEvents()
    {
        LoadedAll = null;
        SavedAll = null;
        Data.ResetValues();
    }

    private string KeyOf(object savable) => table.NameOf(savable.GetType());

}
