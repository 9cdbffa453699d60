namespace Nightlatch.Game.Data.Storage;

/// <summary>A storage that keeps nothing: every load finds nothing.</summary>
public sealed class RamDataStorage : IDataStorage
{
    public Task Save(string key, object data, bool useSteamCloud) => Task.CompletedTask;

    public Task<T?> Load<T>(string key, bool useSteamCloud) where T : class => Task.FromResult<T?>(null);
}
