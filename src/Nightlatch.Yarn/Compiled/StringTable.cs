namespace Nightlatch.Yarn.Compiled;

/// <summary>One line of a script as compiled: text with {0}-style placeholders for its expressions.</summary>
public sealed record StringInfo(string Text, IReadOnlyList<string> Tags, string FileName, int LineNumber, string NodeName);

/// <summary>The lines of a compiled project by line id, in the order they were read.</summary>
public sealed class StringTable
{
    private readonly Dictionary<string, StringInfo> _entries = [];
    private readonly List<string> _order = [];

    public int Count => _entries.Count;

    public IEnumerable<string> LineIds => _order;

    public StringInfo this[string lineId] => _entries[lineId];

    public bool Contains(string lineId) => _entries.ContainsKey(lineId);

    public bool TryGet(string lineId, out StringInfo info) => _entries.TryGetValue(lineId, out info!);

    /// <summary>Line id to text, the shape a translation table takes.</summary>
    public Dictionary<string, string> ToTextTable() => _order.ToDictionary(id => id, id => _entries[id].Text);

    internal bool TryAdd(string lineId, StringInfo info)
    {
        if (!_entries.TryAdd(lineId, info))
            return false;
        _order.Add(lineId);
        return true;
    }

    internal void Replace(string lineId, StringInfo info) => _entries[lineId] = info;
}
