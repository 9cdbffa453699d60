using Nightlatch.Yarn.Values;

namespace Nightlatch.Yarn.Compiled;

/// <summary>A compiled project: its nodes, the variables it declares, and which nodes count visits.</summary>
public sealed class YarnProgram
{
    private readonly Dictionary<string, YarnNode> _nodes;
    private readonly HashSet<string> _trackedNodes;

    internal YarnProgram(Dictionary<string, YarnNode> nodes, Dictionary<string, YarnValue> initialValues, HashSet<string> trackedNodes, StringTable strings)
    {
        _nodes = nodes;
        Strings = strings;
        InitialValues = initialValues;
        _trackedNodes = trackedNodes;
    }

    public IReadOnlyCollection<string> NodeNames => _nodes.Keys;

    public IReadOnlyCollection<YarnNode> Nodes => _nodes.Values;

    /// <summary>Every variable scripts use, with the value it has before anything sets it.</summary>
    public IReadOnlyDictionary<string, YarnValue> InitialValues { get; }

    public IReadOnlyCollection<string> TrackedNodes => _trackedNodes;

    /// <summary>The lines as written, which is the English text of the game.</summary>
    public StringTable Strings { get; }

    /// <summary>
    /// The storage variable that counts finished visits of a node. The '#' keeps it apart from
    /// every name a script can write.
    /// </summary>
    public static string VisitCountVariable(string nodeName) => "$#visits." + nodeName;

    public bool NodeExists(string name) => _nodes.ContainsKey(name);

    public bool TryGetNode(string name, out YarnNode node) => _nodes.TryGetValue(name, out node!);

    public bool IsTracked(string name) => _trackedNodes.Contains(name);

    public IReadOnlyList<string> GetTagsForNode(string name) => _nodes.TryGetValue(name, out var node) ? node.Tags : [];

    public string? GetHeaderValue(string node, string key) =>
        _nodes.TryGetValue(node, out var found) ? found.GetHeaderValue(key) : null;

    public IReadOnlyList<string> GetLineIdsForNode(string name) => _nodes.TryGetValue(name, out var node) ? node.LineIds : [];
}
