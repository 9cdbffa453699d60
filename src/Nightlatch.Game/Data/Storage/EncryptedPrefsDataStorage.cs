using Newtonsoft.Json;
using Nightlatch.Engine.Diagnostics;
using Nightlatch.Engine.Storage;
using Nightlatch.Game.Data.Store;

namespace Nightlatch.Game.Data.Storage;

/// <summary>
/// Stores a record as encrypted JSON with type names, with an optional cloud copy. A cloud copy replaces
/// the device's text only once it has been read successfully, so a damaged copy can't spoil a good save.
/// </summary>
public sealed class EncryptedPrefsDataStorage(
    IPreferences preferences, AesCrypter crypter, SteamCloudSaver cloud, StoredTypeTable table, Log log, string dataDirectory)
    : IDataStorage
{
    private readonly JsonSerializerSettings _settings = StoredJson.Typed(table);

    public async Task Save(string key, object data, bool useSteamCloud)
    {
        var json = JsonConvert.SerializeObject(data, _settings);
        preferences.SetString(key, crypter.Encrypt(json));
        preferences.Save();
        if (useSteamCloud)
            await cloud.SaveToSteamCloud(key, crypter.Encrypt(json));
    }

    public async Task<T?> Load<T>(string key, bool useSteamCloud) where T : class
    {
        log.Info($"{dataDirectory}/{key}.sav");
        if (useSteamCloud)
        {
            log.Info("Start load from steam");
            var cloudText = await cloud.LoadFromSteamCloud(key) ?? "";
            log.Info($"Read from Steam Cloud: {cloudText}");
            if (cloudText.Length > 0)
            {
                var fromCloud = Read<T>(cloudText);
                preferences.SetString(key, cloudText);
                preferences.Save();
                return fromCloud;
            }
        }

        if (!preferences.HasKey(key))
            return null;
        log.Info("Json is still empty");
        var stored = preferences.GetString(key);
        log.Info($"Read from device: {stored}");
        return stored.Length == 0 ? null : Read<T>(stored);
    }

    private T? Read<T>(string encryptedText) where T : class
    {
        var json = crypter.Decrypt(encryptedText);
        return json.Length == 0 ? null : JsonConvert.DeserializeObject<T>(json, _settings);
    }
}
