namespace Nightlatch.Game.Data.Store;

/// <summary>
/// The store platform's client: whether it runs, its user, and its remote storage. This build ships
/// the offline client, so every cloud path is inert; the paths are kept and tried against a fake.
/// </summary>
public interface IStoreClient
{
    /// <summary>Whether this build supports the store client at all.</summary>
    bool SupportsSteam { get; }

    /// <summary>The client is running.</summary>
    bool Initialized { get; }

    /// <summary>The client's start-up error, empty when none.</summary>
    string LastError { get; }

    bool IsLoggedOn { get; }

    bool IsCloudEnabledForApp { get; }

    bool IsCloudEnabledForAccount { get; }

    bool FileExists(string fileName);

    int GetFileSize(string fileName);

    /// <summary>Reads up to <paramref name="buffer"/>'s length; returns the count read, 0 or less on failure.</summary>
    int FileRead(string fileName, byte[] buffer);

    void BeginFileWriteBatch();

    bool FileWrite(string fileName, byte[] content);

    void SetSyncPlatformsToAll(string fileName);

    void FileShare(string fileName);

    void EndFileWriteBatch();

    IReadOnlyList<(string Name, int Size)> ListFiles();

    bool IsAchieved(string id);

    void SetAchievement(string id);

    void ClearAchievement(string id);

    int GetStat(string name);

    void SetStat(string name, int value);

    void StoreStats();
}
