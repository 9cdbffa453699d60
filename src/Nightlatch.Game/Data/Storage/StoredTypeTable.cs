using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Nightlatch.Game.Data.Storage;

/// <summary>
/// The fixed table of names under which classes are written into stored records. Stored text is a file
/// format: a "$type" or a record key is resolved only through this table, never by reflection, so no
/// stored text can make the game build a class outside it.
/// </summary>
public sealed class StoredTypeTable : ISerializationBinder
{
    private readonly Dictionary<string, Type> _byName = new(StringComparer.Ordinal);
    private readonly Dictionary<Type, string> _byType = [];

    public StoredTypeTable Add<T>(string storedName) => Add(typeof(T), storedName);

    public StoredTypeTable Add(Type type, string storedName)
    {
        if (!_byName.TryAdd(storedName, type) || !_byType.TryAdd(type, storedName))
            throw new InvalidOperationException($"'{storedName}' or {type.Name} is already in the stored type table");
        return this;
    }

    public bool Contains(Type type) => _byType.ContainsKey(type);

    public string NameOf(Type type) =>
        _byType.TryGetValue(type, out var name)
            ? name
            : throw new JsonSerializationException($"{type.FullName} has no stored name");

    /// <summary>The class stored under the name; anything else is refused with "Unable to resolve type".</summary>
    public Type Resolve(string storedName) =>
        _byName.TryGetValue(storedName, out var type)
            ? type
            : throw new JsonSerializationException($"Unable to resolve type '{storedName}'");

    Type ISerializationBinder.BindToType(string? assemblyName, string typeName) => Resolve(typeName);

    void ISerializationBinder.BindToName(Type serializedType, out string? assemblyName, out string? typeName)
    {
        assemblyName = null;
        typeName = NameOf(serializedType);
    }
}
