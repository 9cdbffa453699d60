namespace Nightlatch.Game.Data.Storage;

/// <summary>Turns a record into the text stored under its key in the preferences, and back.</summary>
public interface IDataStorage
{
    /// <summary>Stores the record and flushes the preferences; fails with the error that stopped the store.</summary>
    Task Save(string key, object data, bool useSteamCloud);

    /// <summary>The record read back, or null when nothing usable is stored; fails on unreadable text.</summary>
    Task<T?> Load<T>(string key, bool useSteamCloud) where T : class;
}
