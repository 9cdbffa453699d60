namespace Nightlatch.Yarn.Markup;

/// <summary>A line's plain text with its markup attributes.</summary>
public sealed record MarkupParseResult(string Text, IReadOnlyList<MarkupAttribute> Attributes)
{
    public const string CharacterAttribute = "character";
    public const string CharacterNameProperty = "name";

    /// <summary>The speaker from a leading "Name: ", or null.</summary>
    public string? CharacterName =>
        TryGetAttribute(CharacterAttribute, out var attribute) && attribute.TryGetProperty(CharacterNameProperty, out var name)
            ? name.AsString()
            : null;

    /// <summary>The text without the leading "Name: ".</summary>
    public string TextWithoutCharacterName =>
        TryGetAttribute(CharacterAttribute, out var attribute) ? Text[(attribute.Position + attribute.Length)..] : Text;

    public bool TryGetAttribute(string name, out MarkupAttribute attribute)
    {
        attribute = Attributes.FirstOrDefault(a => a.Name == name)!;
        return attribute is not null;
    }

    public string TextFor(MarkupAttribute attribute) => Text.Substring(attribute.Position, attribute.Length);
}
