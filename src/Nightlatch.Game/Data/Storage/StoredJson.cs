using Newtonsoft.Json;
using Nightlatch.Game.Data.GameSave;

namespace Nightlatch.Game.Data.Storage;

/// <summary>The JSON settings of stored records.</summary>
public static class StoredJson
{
    /// <summary>
    /// The encrypted records: every object carries its "$type" from the table, and records held as the
    /// abstract save record are read back as their concrete class. Members may come in any order.
    /// </summary>
    public static JsonSerializerSettings Typed(StoredTypeTable table) => new()
    {
        TypeNameHandling = TypeNameHandling.Objects,
        SerializationBinder = table,
        MetadataPropertyHandling = MetadataPropertyHandling.ReadAhead,
        Converters = [new ASavableDataConverter(table)],
    };

    /// <summary>The serializer's defaults, stated rather than taken from any global setting.</summary>
    public static JsonSerializerSettings Plain() => new();
}
