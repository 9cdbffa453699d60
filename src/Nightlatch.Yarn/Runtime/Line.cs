using Nightlatch.Yarn.Markup;

namespace Nightlatch.Yarn.Runtime;

/// <summary>A line ready to show: its id, the values of its expressions, its hashtags and its text.</summary>
public sealed record Line(string Id, IReadOnlyList<string> Substitutions, IReadOnlyList<string> Metadata, string RawText, MarkupParseResult Text)
{
    /// <summary>The speaker from a leading "Name: ", or null.</summary>
    public string? CharacterName => Text.CharacterName;

    public bool HasTag(string tag) => Metadata.Contains(tag);
}

/// <summary>One choice of an option set; unavailable ones are offered so the host may show them greyed out.</summary>
public sealed record DialogueOption(int Id, Line Line, string DestinationNode, bool IsAvailable)
{
    public IReadOnlyList<string> Tags => Line.Metadata;
}

public sealed record OptionSet(IReadOnlyList<DialogueOption> Options);
