using Nightlatch.Yarn.Compiler;

namespace Nightlatch.Yarn.Syntax;

/// <summary>Where a source line came from, for parsing and reporting.</summary>
internal sealed record LineContext(string File, int Line, DiagnosticBag Diagnostics)
{
    public void Error(int index, string message) => Diagnostics.Error(File, Line, index + 1, message);

    public Expression? Parse(string text, int start, int end) =>
        ExpressionParser.ParseAll(ExpressionLexer.Tokenize(text, start, end), File, Line, Diagnostics);

    /// <summary>Index of <paramref name="closer"/> at or after <paramref name="from"/>, skipping quoted strings; -1 if absent.</summary>
    public static int FindClose(string text, int from, string closer)
    {
        var inString = false;
        for (var i = from; i < text.Length; i++)
        {
            var c = text[i];
            if (inString)
            {
                if (c == '\\')
                    i++;
                else if (c == '"')
                    inString = false;
            }
            else if (c == '"')
                inString = true;
            else if (string.CompareOrdinal(text, i, closer, 0, closer.Length) == 0)
                return i;
        }
        return -1;
    }
}
