namespace Nightlatch.Yarn.Syntax;

/// <summary>A physical line of a node body: its text, 1-based number, and where its content starts.</summary>
internal readonly record struct SourceLine(string Text, int Number, int Indent, int Start)
{
    public bool IsBlank => Start >= Text.Length || (Text[Start] == '/' && Start + 1 < Text.Length && Text[Start + 1] == '/');

    public static SourceLine Of(string text, int number)
    {
        var indent = 0;
        var start = 0;
        while (start < text.Length && text[start] is ' ' or '\t')
        {
            indent += text[start] == '\t' ? 4 : 1;
            start++;
        }
        return new SourceLine(text, number, indent, start);
    }
}

/// <summary>A node as read from a file: headers and body lines, before the body is parsed.</summary>
internal sealed class RawNode(string file, int line)
{
    public string File { get; } = file;

    public int Line { get; } = line;

    public string Title { get; set; } = "";

    public List<KeyValuePair<string, string>> Headers { get; } = [];

    public List<SourceLine> Body { get; } = [];
}
