/*
 * Writes records as JSON directly into the preferences and finishes synchronously, so the returned
 * tasks are already completed; the cloud flag has no effect.
 */
using Newtonsoft.Json;
using Nightlatch.Engine.Storage;

namespace Nightlatch.Game.Data.Storage;

/// <summary>Stores a record as plain JSON, without type names. Used for the settings.</summary>
public sealed class PrefsDataStorage(IPreferences preferences) : IDataStorage
{
    public Task Save(string key, object data, bool useSteamCloud)
    {
        preferences.SetString(key, JsonConvert.SerializeObject(data, StoredJson.Plain()));
        preferences.Save();
        return Task.CompletedTask;
    }

    /// <summary>
    /// A missing key gives null without parsing; stored JSON "null" also gives null, while
    /// malformed text throws.
    /// </summary>
    public Task<T?> Load<T>(string key, bool useSteamCloud) where T : class =>
        Task.FromResult(preferences.HasKey(key)
            ? JsonConvert.DeserializeObject<T>(preferences.GetString(key), StoredJson.Plain())
            : null);
}
