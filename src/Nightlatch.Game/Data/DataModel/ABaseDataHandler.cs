using Nightlatch.Engine.Diagnostics;
using Nightlatch.Game.Data.Storage;

namespace Nightlatch.Game.Data.DataModel;

/// <summary>Binds one record class to a storage, a preference key (the class's name) and a cloud flag.</summary>
public abstract class ABaseDataHandler<T>(IDataStorage storage) where T : BaseDataStorage, new()
{
    /// <summary>The record. A fresh empty one until the first load; each load replaces it wholesale.</summary>
    public T Data { get; set; } = new();

    public string KeyName => typeof(T).Name;

    public abstract bool UseSteamCloud { get; }

    /// <summary>Loads, taking the cloud copy when the handler uses one; keeps the current record when nothing is stored.</summary>
    public virtual async Task LoadData()
    {
        var loaded = await storage.Load<T>(KeyName, UseSteamCloud);
        if (loaded is not null)
            Data = loaded;
        LoadInner();
    }

    /// <summary>Loads from this device only; an empty record when nothing is stored.</summary>
    public virtual async Task LoadLocalData()
    {
        Data = await storage.Load<T>(KeyName, false) ?? new T();
        LoadInner();
    }

    public async Task SaveData()
    {
        Data.Revision++;
        await storage.Save(KeyName, Data, UseSteamCloud);
    }

    /// <summary>Starts a store that nobody waits for; a failure is logged with the given context.</summary>
    protected void StartSave(Log log, string failure) => _ = SaveAndLog(log, failure);

    /// <summary>Runs after every load that worked.</summary>
    protected virtual void LoadInner() { }

    private async Task SaveAndLog(Log log, string failure)
    {
        try
        {
            await SaveData();
        }
        catch (Exception exception)
        {
            log.Exception(exception, failure);
        }
    }
}
