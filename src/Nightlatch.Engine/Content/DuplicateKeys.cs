using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Nightlatch.Engine.Content;

/// <summary>Finds a key given twice in one map anywhere in a YAML text, which would otherwise quietly win or lose.</summary>
internal static class DuplicateKeys
{
    /// <summary>Throws at the second appearance of the first key that appears twice.</summary>
    public static void Check(string text)
    {
        var parser = new Parser(new StringReader(text));
        // Per open collection: the keys seen so far and whether the next node is a key, or null for a sequence.
        var open = new Stack<(HashSet<string>? Keys, bool ExpectKey)>();
        while (parser.MoveNext())
        {
            var current = parser.Current!;
            if (current is MappingEnd or SequenceEnd)
            {
                open.Pop();
                continue;
            }
            if (current is not (Scalar or MappingStart or SequenceStart or AnchorAlias))
                continue;
            if (open.Count > 0 && open.Peek().Keys is { } keys)
            {
                var expectKey = open.Pop().ExpectKey;
                if (expectKey && current is Scalar key && !keys.Add(key.Value))
                    throw new YamlException(key.Start, key.End, $"'{key.Value}' is given twice");
                open.Push((keys, !expectKey));
            }
            if (current is MappingStart)
                open.Push(([], true));
            else if (current is SequenceStart)
                open.Push((null, false));
        }
    }
}
