using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Nightlatch.Game.Data.Storage;

namespace Nightlatch.Game.Data.GameSave;

/// <summary>
/// Reads a value declared as the abstract save record as the concrete class its "$type" names, through
/// the stored type table only. Writing is left to the serializer, which writes the record as it is.
/// </summary>
public sealed class ASavableDataConverter(StoredTypeTable table) : JsonConverter
{
    public override bool CanWrite => false;

    public override bool CanConvert(Type objectType) => objectType == typeof(ASavableData);

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        if (reader.TokenType == JsonToken.Null)
            return null;
        var json = JObject.Load(reader);
        var typeName = json["$type"]?.Value<string>();
        if (string.IsNullOrEmpty(typeName))
            throw new JsonSerializationException($"Missing or empty $type in JSON for objectType '{objectType.FullName}'");
        return json.ToObject(table.Resolve(typeName), serializer);
    }

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        throw new NotSupportedException("Records are written by the serializer itself");
}
