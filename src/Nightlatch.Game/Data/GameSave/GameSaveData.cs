using Newtonsoft.Json;
using Nightlatch.Engine.Diagnostics;
using Nightlatch.Game.Data.Storage;

namespace Nightlatch.Game.Data.GameSave;

/// <summary>
/// The saved run: two snapshots (the save point and the reserve) of every savable service's record as
/// JSON, keyed by the service's stored name, and the registry of the records the services own now.
/// </summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class GameSaveData : BaseDataStorage
{
    [JsonProperty("_jsonValues")]
    private Dictionary<string, string> _jsonValues = [];

    [JsonProperty("_jsonValuesReserve")]
    private Dictionary<string, string> _jsonValuesReserve = [];

    [JsonProperty("Values")]
    private Dictionary<string, ASavableData> _values = [];

    /// <summary>A saved run is to be loaded when the house starts.</summary>
    [JsonProperty("NeedToLoad")]
    public bool NeedToLoad { get; set; }

    /// <summary>Either snapshot holds something. Written for readers of the file; ignored when read.</summary>
    [JsonProperty("HasSaveData")]
    public bool HasSaveData => _jsonValuesReserve.Count > 0 || _jsonValues.Count > 0;

    /// <summary>The records registered now, by the stored name of the service that owns each.</summary>
    public IReadOnlyDictionary<string, ASavableData> Values => _values;

    public IReadOnlyDictionary<string, string> SavePointSnapshot => _jsonValues;

    public IReadOnlyDictionary<string, string> ReserveSnapshot => _jsonValuesReserve;

    public void Register(string serviceKey, ASavableData data) => _values[serviceKey] = data;

    /// <summary>Every registered record as plain JSON, including those of services no longer alive.</summary>
    public Dictionary<string, string> BuildSnapshot() =>
        _values.ToDictionary(entry => entry.Key, entry => JsonConvert.SerializeObject(entry.Value, StoredJson.Plain()));

    public void SetSavePoint(Dictionary<string, string> snapshot) => _jsonValues = snapshot;

    public void SetReserve(Dictionary<string, string> snapshot) => _jsonValuesReserve = snapshot;

    public void CreateJson() => _jsonValues = BuildSnapshot();

    public void CreateReserveJson() => _jsonValuesReserve = BuildSnapshot();

    public void ClearReserveData() => _jsonValuesReserve = [];

    /// <summary>Empties the registry; the snapshots stay.</summary>
    public void ResetValues() => _values = [];

    /// <summary>
    /// The service's record from the reserve snapshot when that holds anything, else from the save
    /// point; null when the chosen snapshot lacks it. A found record replaces the registry's entry.
    /// </summary>
    public T? LoadFromJson<T>(string serviceKey, Log log) where T : ASavableData
    {
        var snapshot = _jsonValuesReserve.Count > 0 ? _jsonValuesReserve : _jsonValues;
        if (!snapshot.TryGetValue(serviceKey, out var json) || string.IsNullOrEmpty(json))
            return null;
        log.Info(json);
        var record = JsonConvert.DeserializeObject<T>(json, StoredJson.Plain());
        if (record is not null)
            _values[serviceKey] = record;
        return record;
    }
}
