using Nightlatch.Engine.Diagnostics;

namespace Nightlatch.Game.Dialogue.Twine;

/// <summary>
/// A dialogue written as a Twee story: passages after the StoryData one, each a title, speech lines
/// ("name @@ text"), events ("## type ## data") and answers ("text [[passage]]"). An error stops the parse,
/// is logged, and leaves the passages read before it.
/// </summary>
public sealed class DialogueTwine
{
    private const string StoryData = " StoryData";
    private const string PositionData = "{\"position";

    private readonly Dictionary<string, Node> _nodes = [];
    private readonly Log _log;

    public DialogueTwine(string twineText, Log log)
    {
        _log = log;
        ParseTwineText(twineText);
    }

    /// <summary>The line separator the text turned out to use.</summary>
    public string Separator { get; private set; } = TweeKeys.Separator1;

    public IReadOnlyDictionary<string, Node> GetAllNodes() => _nodes;

    public Node GetNode(string title) => _nodes[title];

    public bool ExistNode(string title) => _nodes.ContainsKey(title);

    private void ParseTwineText(string text)
    {
        Separator = SelectSeparator(text);
        var piece = "";
        try
        {
            var passages = text.Split(TweeKeys.NodesSeparatorTwine);
            var story = Array.FindIndex(passages, p => p.StartsWith(StoryData, StringComparison.Ordinal));
            if (story < 0)
                return;
            foreach (var passage in passages.Skip(story + 1))
            {
                piece = passage;
                var node = ParsePassage(WithoutPosition(passage));
                _nodes[node.Title] = node;
            }
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            _log.Error($"<color=red>[Dialogues]  Error: </color><color=yellow>{exception.Message}</color>");
            _log.Error($"<color=red>[Dialogues]  Line with problem: </color> <color=yellow>{piece}</color>");
        }
    }

    // A text with blank lines between its CR LF lines splits into more pieces at CR LF, so it is read by
    // line feeds, and its lines keep their carriage returns.
    private static string SelectSeparator(string text)
    {
        var byFeed = text.Split(TweeKeys.Separator1, StringSplitOptions.RemoveEmptyEntries).Length;
        var byReturnFeed = text.Split(TweeKeys.Separator2, StringSplitOptions.RemoveEmptyEntries).Length;
        return byReturnFeed < byFeed ? TweeKeys.Separator1 : TweeKeys.Separator2;
    }

    private static string WithoutPosition(string passage)
    {
        var start = passage.IndexOf(PositionData, StringComparison.Ordinal);
        if (start < 0)
            return passage;
        var end = passage.IndexOf('}', start);
        return end < 0 ? passage[..start] : passage.Remove(start, end - start + 1);
    }

    private Node ParsePassage(string passage)
    {
        var lines = passage.Split(Separator, StringSplitOptions.RemoveEmptyEntries);
        if (lines.Length == 0)
            throw new FormatException("A passage has no title");
        TweeHelper.TryGetTweeTags(lines[0], out var title, out _);
        var node = new Node(title);
        foreach (var line in lines.Skip(1))
            ParseLine(node, line);
        return node;
    }

    private static void ParseLine(Node node, string line)
    {
        if (line.Length == 0 || line.StartsWith(TweeKeys.Comments, StringComparison.Ordinal))
            return;
        if (line.Contains(TweeKeys.NameAndTextSeparator, StringComparison.Ordinal))
        {
            var parts = line.Split(TweeKeys.NameAndTextSeparator);
            node.Lines.Add(new SpeechLine(parts[0].Trim(), parts[1].Trim()));
        }
        else if (line.StartsWith(TweeKeys.AdditionalData, StringComparison.Ordinal))
            node.Lines.Add(new DialogEvent([.. line.Split(TweeKeys.AdditionalData, StringSplitOptions.RemoveEmptyEntries).Select(e => e.Trim())]));
        else if (TweeHelper.TryGetTweeDestination(line, out var destination, out var display))
            node.Responses.Add(new Response(display, destination));
        else if (line.Trim('\r', '\n').Length > 0)
            node.Lines.Add(new SpeechLine(TweeKeys.DefaultLineName, line));
    }
}
