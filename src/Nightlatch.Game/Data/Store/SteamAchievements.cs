using Nightlatch.Engine.Diagnostics;
using Nightlatch.Engine.Storage;

namespace Nightlatch.Game.Data.Store;

/// <summary>
/// Turns an achievement identifier into an unlock. While the store client is not running (always, in
/// this build) unlocks wait in a pending set, written to the preferences at each new unlock so that a
/// killed process loses none, and handed to the client once it runs.
/// </summary>
public sealed class SteamAchievements
{
    public const string CacheKey = "STEAM_PENDING_ACH";

    private readonly IStoreClient _client;
    private readonly IPreferences _preferences;
    private readonly Log _log;
    private readonly HashSet<string> _fastLookup;
    private readonly List<string> _pending = [];

    public SteamAchievements(IStoreClient client, IPreferences preferences, Log log, IEnumerable<string>? achievements = null)
    {
        _client = client;
        _preferences = preferences;
        _log = log;
        Achievements = [.. achievements ?? AchievementIds.All];
        _fastLookup = [.. Achievements];
        LoadPending();
    }

    public IReadOnlyList<string> Achievements { get; }

    /// <summary>Unlocks waiting for the store client, in the order they were first asked for.</summary>
    public IReadOnlyList<string> Pending => _pending;

    public void Unlock(string id)
    {
        if (!IsKnown(id))
            return;
        if (!_client.Initialized)
        {
            if (_pending.Contains(id))
                return;
            _pending.Add(id);
            SavePending();
            return;
        }
        if (_client.IsAchieved(id))
            return;
        _client.SetAchievement(id);
        _client.StoreStats();
    }

    public void Increment(string id, int step, int target)
    {
        if (!_fastLookup.Contains(id))
        {
            _log.Error($"SteamAchievements: unknown stat \"{id}\"");
            return;
        }
        if (!_client.Initialized)
            return;
        var value = Math.Clamp(_client.GetStat(id) + step, 0, target);
        _client.SetStat(id, value);
        if (value >= target)
            _client.SetAchievement(id);
        _client.StoreStats();
    }

    public void Clear(string id)
    {
        if (!IsKnown(id) || !_client.Initialized)
            return;
        _client.ClearAchievement(id);
        _client.StoreStats();
    }

    public void ClearAll()
    {
        if (!_client.Initialized)
            return;
        foreach (var id in Achievements)
            _client.ClearAchievement(id);
        _client.StoreStats();
    }

    /// <summary>Hands every pending unlock to the running client, then stores the emptied cache.</summary>
    public void Flush()
    {
        if (!_client.Initialized || _pending.Count == 0)
            return;
        foreach (var id in _pending.ToArray())
        {
            _client.SetAchievement(id);
            _pending.Remove(id);
        }
        _client.StoreStats();
        SavePending();
    }

    /// <summary>Writes the pending set: joined with "|", or no preference at all when it is empty.</summary>
    public void SavePending()
    {
        if (_pending.Count == 0)
            _preferences.DeleteKey(CacheKey);
        else
            _preferences.SetString(CacheKey, string.Join('|', _pending));
        try
        {
            _preferences.Save();
        }
        catch (Exception exception)
        {
            _log.Exception(exception, "The pending achievements could not be stored");
        }
    }

    private bool IsKnown(string id)
    {
        if (_fastLookup.Contains(id))
            return true;
        _log.Error($"SteamAchievements: unknown ID \"{id}\"");
        return false;
    }

    private void LoadPending()
    {
        if (!_preferences.HasKey(CacheKey))
            return;
        foreach (var id in _preferences.GetString(CacheKey).Split('|', StringSplitOptions.RemoveEmptyEntries))
        {
            if (!_pending.Contains(id))
                _pending.Add(id);
        }
    }
}
