using Newtonsoft.Json;

namespace Nightlatch.Game.Data.Storage;

/// <summary>Base of every stored record: the game save, meta progress and the settings.</summary>
public abstract class BaseDataStorage
{
    /// <summary>Raised by one before every store. Nothing reads it; it tells two stored copies apart.</summary>
    [JsonProperty("Revision")]
    public int Revision { get; set; }
}
