using Nightlatch.Yarn.Compiled;

namespace Nightlatch.Yarn.Runtime;

/// <summary>Gives the text of a line id in the language being played.</summary>
public interface ILineProvider
{
    string? GetText(string lineId);
}

/// <summary>The lines as compiled.</summary>
public sealed class StringTableLineProvider(StringTable table) : ILineProvider
{
    public string? GetText(string lineId) => table.TryGet(lineId, out var info) ? info.Text : null;
}

/// <summary>A translation by line id, falling back to another provider for lines it lacks.</summary>
public sealed class TranslationLineProvider(IReadOnlyDictionary<string, string> translation, ILineProvider? fallback = null) : ILineProvider
{
    public string? GetText(string lineId) =>
        translation.TryGetValue(lineId, out var text) ? text : fallback?.GetText(lineId);
}
