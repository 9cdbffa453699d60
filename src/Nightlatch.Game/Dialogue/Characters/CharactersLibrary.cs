using Nightlatch.Engine.Content;

namespace Nightlatch.Game.Dialogue.Characters;

/// <summary>
/// Every character, read from content/data/characters: one file a type, named after the type. A missing,
/// extra or misnamed file is an error of the content.
/// </summary>
public sealed class CharactersLibrary : ICharactersSODataProvider
{
    public const string Folder = "data/characters";

    private readonly Dictionary<ECharacterType, CharacterSOData> _byType;

    public CharactersLibrary(IEnumerable<CharacterSOData> characters)
    {
        CharactersData = [.. characters];
        _byType = CharactersData.GroupBy(c => c.CharacterType).ToDictionary(g => g.Key, g => g.First());
    }

    public IReadOnlyList<CharacterSOData> CharactersData { get; }

    /// <summary>The character of the type; every type has one in shipped content.</summary>
    public CharacterSOData Get(ECharacterType type) =>
        _byType.TryGetValue(type, out var data) ? data : throw new KeyNotFoundException($"No character data for {type}");

    public static CharactersLibrary Load(ContentLibrary content)
    {
        var records = new List<CharacterSOData>();
        foreach (var path in content.List(Folder, "*.yaml"))
        {
            var record = content.Load<CharacterRecord>(path);
            var expected = $"{Folder}/{record.Type}.yaml";
            if (!string.Equals(path.Replace('\\', '/'), expected, StringComparison.Ordinal))
                throw new ContentException(path, 0, $"holds {record.Type}; it belongs in {expected}");
            records.Add(new CharacterSOData(record));
        }
        var missing = Enum.GetValues<ECharacterType>().Except(records.Select(r => r.CharacterType)).ToList();
        if (missing.Count > 0)
            throw new ContentException(Folder, 0, $"has no file for {string.Join(", ", missing)}");
        return new CharactersLibrary(records.OrderBy(r => r.CharacterType));
    }
}
