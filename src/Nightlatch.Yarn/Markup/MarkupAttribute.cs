using Nightlatch.Yarn.Values;

namespace Nightlatch.Yarn.Markup;

/// <summary>A marked range of a line's plain text, such as [wave size=2]...[/wave].</summary>
public sealed record MarkupAttribute(string Name, int Position, int Length, IReadOnlyDictionary<string, YarnValue> Properties)
{
    public bool TryGetProperty(string name, out YarnValue value) => Properties.TryGetValue(name, out value);
}
