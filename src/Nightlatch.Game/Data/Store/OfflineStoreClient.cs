/*
 * Answers every store query with false, zero or nothing and ignores every command, so callers take
 * their offline branches without special handling.
 */
namespace Nightlatch.Game.Data.Store;

/// <summary>The store client of this build: never starts, so achievements wait and no cloud copy is made.</summary>
public sealed class OfflineStoreClient : IStoreClient
{
    /// <summary>
    /// With this false, SteamCloudSaver.LoadFromSteamCloud returns null before any wait and leaves
    /// LastLoadFailed false, so the absent cloud isn't reported as an error.
    /// </summary>
    public bool SupportsSteam => false;

    /// <summary>
    /// Makes SteamAchievements.Unlock queue identifiers in the preferences and Flush return early,
    /// keeping that queue intact.
    /// </summary>
    public bool Initialized => false;

    public string LastError => "";

    public bool IsLoggedOn => false;

    public bool IsCloudEnabledForApp => false;

    public bool IsCloudEnabledForAccount => false;

    public bool FileExists(string fileName) => false;

    public int GetFileSize(string fileName) => 0;

    public int FileRead(string fileName, byte[] buffer) => 0;

    public void BeginFileWriteBatch() { }

    public bool FileWrite(string fileName, byte[] content) => false;

    public void SetSyncPlatformsToAll(string fileName) { }

    public void FileShare(string fileName) { }

    public void EndFileWriteBatch() { }

    public IReadOnlyList<(string Name, int Size)> ListFiles() => [];

    public bool IsAchieved(string id) => false;

    public void SetAchievement(string id) { }

    public void ClearAchievement(string id) { }

    public int GetStat(string name) => 0;

    public void SetStat(string name, int value) { }

    public void StoreStats() { }
}
