namespace Nightlatch.Yarn.Compiled;

/// <summary>A compiled node: its headers, tags, the ids of its lines in order, and its instructions.</summary>
public sealed class YarnNode
{
    internal YarnNode(string name, string fileName, IReadOnlyList<KeyValuePair<string, string>> headers, IReadOnlyList<string> lineIds, IReadOnlyList<Instruction> instructions)
    {
        Name = name;
        FileName = fileName;
        Headers = headers;
        LineIds = lineIds;
        Instructions = instructions;
        Tags = headers.Where(h => h.Key == "tags")
            .SelectMany(h => h.Value.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries))
            .ToArray();
    }

    public string Name { get; }

    public string FileName { get; }

    /// <summary>Every header in source order, title and tags included.</summary>
    public IReadOnlyList<KeyValuePair<string, string>> Headers { get; }

    public IReadOnlyList<string> Tags { get; }

    public IReadOnlyList<string> LineIds { get; }

    internal IReadOnlyList<Instruction> Instructions { get; }

    public string? GetHeaderValue(string key) =>
        Headers.Where(h => h.Key == key).Select(h => h.Value).FirstOrDefault();
}
