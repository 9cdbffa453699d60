/*
 * Turns the text of one script into RawNode objects in a single pass over its lines. Read holds
 * the state, which is the node being built and whether its body has begun. Header lines go to
 * ReadHeader, body lines are stored unparsed, and Finish decides whether a node joins the result.
 * Problems go to the DiagnosticBag instead of being thrown, so reading carries on with the nodes
 * that follow.
 */
using Nightlatch.Yarn.Compiler;

namespace Nightlatch.Yarn.Syntax;

/// <summary>Splits a script file into nodes: "key: value" headers, "---", body lines, "===".</summary>
internal static class NodeReader
{
    public static List<RawNode> Read(YarnSource source, DiagnosticBag diagnostics)
    {
        var nodes = new List<RawNode>();
        RawNode? node = null;
        var inBody = false;
        var number = 0;
        // Drops a leading byte order mark, which Trim would leave in place as part of the first
        // header's key.
        foreach (var text in SplitLines(source.Text.TrimStart('\uFEFF')))
        {
            number++;
            var trimmed = text.Trim();
            // Tested before the header rules, because a body keeps its blank, comment and hashtag
            // lines; only '===' is not stored.
            if (inBody)
            {
                if (trimmed == "===")
                {
                    Finish(node!, source, diagnostics, nodes);
                    node = null;
                    inBody = false;
                }
                else
                    node!.Body.Add(SourceLine.Of(text, number));
                continue;
            }
            if (trimmed.Length == 0 || trimmed.StartsWith("//", StringComparison.Ordinal))
                continue;
            if (node is null && trimmed.StartsWith('#'))
                continue; // file-wide hashtags
            // The first header or '---' opens the node, and title errors later point to this line.
            node ??= new RawNode(source.FileName, number);
            if (trimmed == "---")
                inBody = true;
            else
                ReadHeader(text, number, node, source, diagnostics);
        }
        if (node is not null)
        {
            // The text ended with a node still open. An unclosed body is reported but still goes
            // to Finish; headers without a body are reported and dropped.
            var what = inBody ? "is missing its closing '==='" : "has headers but no '---' body";
            diagnostics.Error(source.FileName, number, 1, $"Node '{node.Title}' {what}");
            if (inBody)
                Finish(node, source, diagnostics, nodes);
        }
        return nodes;
    }

    private static void ReadHeader(string text, int number, RawNode node, YarnSource source, DiagnosticBag diagnostics)
    {
        // Only the first colon splits, so 'note: a: b' gives the key 'note' and the value 'a: b'.
        var colon = text.IndexOf(':');
        var key = colon < 0 ? "" : text[..colon].Trim();
        if (key.Length == 0 || !key.All(ExpressionLexer.IsWordPart))
        {
            diagnostics.Error(source.FileName, number, 1, "Expected a header such as 'title: Start', or '---' to begin the body");
            return;
        }
        var value = text[(colon + 1)..].Trim();
        // A repeated title replaces the earlier one here, while Headers keeps both entries in
        // order.
        if (key == "title")
            node.Title = value;
        node.Headers.Add(new(key, value));
    }

    private static void Finish(RawNode node, YarnSource source, DiagnosticBag diagnostics, List<RawNode> nodes)
    {
        if (node.Title.Length == 0)
            diagnostics.Error(source.FileName, node.Line, 1, "The node has no 'title:' header");
        else if (!node.Title.All(c => char.IsLetterOrDigit(c) || c is '_' or '.' or '-'))
            diagnostics.Error(source.FileName, node.Line, 1, $"'{node.Title}' is not a valid node title (letters, digits, '_', '.', '-')");
        else
            nodes.Add(node);
    }

    private static IEnumerable<string> SplitLines(string text)
    {
        var start = 0;
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] is not ('\n' or '\r'))
                continue;
            yield return text[start..i];
            // Takes '\r\n' as one break; counted as two, it would add an empty line and shift the
            // line numbers in diagnostics.
            if (text[i] == '\r' && i + 1 < text.Length && text[i + 1] == '\n')
                i++;
            start = i + 1;
        }
        // A final line break adds no empty line: "a\nb\n" yields just a and b.
        if (start < text.Length)
            yield return text[start..];
    }
}
