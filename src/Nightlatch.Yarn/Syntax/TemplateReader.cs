/*
 * Converts script text into TextTemplate values, parsing each {expression} and leaving its index
 * in the text. ReadText does the scanning for both entry points: ReadLine lets it stop at '#',
 * '//' or '<<' and hands the rest to ReadTrailer, while ReadCommand runs it to a given end. The
 * private readers return the index to continue from, or -1 on failure, which the callers turn into
 * null or false.
 */
using System.Text;

namespace Nightlatch.Yarn.Syntax;

/// <summary>
/// Reads the text of a line, option or command: escapes, {expressions}, and (outside commands)
/// a trailing &lt;&lt;if&gt;&gt; condition, hashtags and a // comment.
/// </summary>
internal static class TemplateReader
{
    /// <summary>Reads text[start..end) as line or option text; null after a reported error.</summary>
    public static TextTemplate? ReadLine(string text, int start, LineContext context)
    {
        var builder = new StringBuilder();
        var substitutions = new List<Expression>();
        var i = ReadText(text, start, text.Length, builder, substitutions, context, stopAtLineEnd: true);
        if (i < 0)
            return null;
        var tags = new List<string>();
        Expression? condition = null;
        if (!ReadTrailer(text, i, tags, ref condition, context, allowCondition: true))
            return null;
        // Trim removes the space left before the trailer: 'Hi {$name} <<if $ok>> #shy' gives the
        // text 'Hi {0}', one substitution, a condition and the tag 'shy'.
        return new TextTemplate(builder.ToString().Trim(), substitutions, condition, tags);
    }

    /// <summary>Reads a command body text[start..end) with its {expressions}; escapes are kept for the argument splitter.</summary>
    public static TextTemplate? ReadCommand(string text, int start, int end, LineContext context)
    {
        var builder = new StringBuilder();
        var substitutions = new List<Expression>();
        // With stopAtLineEnd false, '#', '//' and '<<' are ordinary text inside a command.
        return ReadText(text, start, end, builder, substitutions, context, stopAtLineEnd: false) < 0
            ? null
            : new TextTemplate(builder.ToString().Trim(), substitutions, null, []);
    }

    /// <summary>Reads hashtags, an optional condition and a comment from text[start..]; false after a reported error.</summary>
    public static bool ReadTrailer(string text, int start, List<string> tags, ref Expression? condition, LineContext context, bool allowCondition)
    {
        var i = start;
        while (i < text.Length)
        {
            var c = text[i];
            if (char.IsWhiteSpace(c))
                i++;
            else if (c == '#')
            {
                // A tag runs to the next white space and is stored without its first '#', so
                // '#a#b' is the single tag 'a#b'. A lone '#' adds nothing.
                var tagStart = ++i;
                while (i < text.Length && !char.IsWhiteSpace(text[i]))
                    i++;
                if (i > tagStart)
                    tags.Add(text[tagStart..i]);
            }
            else if (c == '/' && At(text, i + 1, '/'))
                return true;
            else if (allowCondition && condition is null && c == '<' && At(text, i + 1, '<'))
            {
                // Reached for the first condition only; a second '<<' falls through to the error
                // below.
                i = ReadCondition(text, i, context, out condition);
                if (i < 0)
                    return false;
            }
            else
            {
                context.Error(i, "Unexpected text after the end of the line; only #hashtags and // comments may follow");
                return false;
            }
        }
        return true;
    }

    private static int ReadText(string text, int i, int end, StringBuilder builder, List<Expression> substitutions, LineContext context, bool stopAtLineEnd)
    {
        while (i < end)
        {
            var c = text[i];
            // A backslash that is the last character before end has nothing to escape and is
            // copied as plain text.
            if (c == '\\' && i + 1 < end)
            {
                var next = text[i + 1];
                // Brackets, colons and backslashes stay escaped for the markup reader; the rest lose the backslash.
                if (next is '[' or ']' or ':' or '\\' || !stopAtLineEnd)
                    builder.Append(c);
                // Stepping over both characters keeps the escaped one from being read as syntax.
                // For example, '\#' becomes '#' in a line but stays '\#' in a command, while '\['
                // keeps its backslash in both.
                builder.Append(next);
                i += 2;
            }
            else if (c == '{')
            {
                var close = LineContext.FindClose(text, i + 1, "}");
                // FindClose searches to the end of the text and not to end, so a brace found
                // beyond the command counts as missing. Braces inside quoted strings are skipped.
                if (close < 0 || close >= end)
                {
                    context.Error(i, "Missing '}' to close the expression");
                    return -1;
                }
                var expression = context.Parse(text, i + 1, close);
                if (expression is null)
                    return -1;
                // The count is taken before the expression is added, so the first placeholder is
                // {0} and each number matches its index in the list.
                builder.Append('{').Append(substitutions.Count).Append('}');
                substitutions.Add(expression);
                i = close + 1;
            }
            else if (stopAtLineEnd && (c == '#' || (c == '/' && At(text, i + 1, '/')) || (c == '<' && At(text, i + 1, '<'))))
                return i;
            else
            {
                builder.Append(c);
                i++;
            }
        }
        return i;
    }

    private static int ReadCondition(string text, int i, LineContext context, out Expression? condition)
    {
        condition = null;
        // The search starts after '<<' and ignores quoted strings, so a '>>' inside quotes does
        // not end the condition.
        var close = LineContext.FindClose(text, i + 2, ">>");
        if (close < 0)
        {
            context.Error(i, "Missing '>>' to close the condition");
            return -1;
        }
        var bodyStart = SkipSpace(text, i + 2);
        if (!StartsWithWord(text, bodyStart, "if"))
        {
            context.Error(bodyStart, "Only an <<if condition>> may follow the text of a line or option");
            return -1;
        }
        condition = context.Parse(text, bodyStart + 2, close);
        // The caller resumes just past '>>', where hashtags or a comment may still follow.
        return condition is null ? -1 : close + 2;
    }

    public static int SkipSpace(string text, int i)
    {
        while (i < text.Length && char.IsWhiteSpace(text[i]))
            i++;
        return i;
    }

    /// <summary>
    /// The match must be followed by the end of the text or a non-word character, so 'if' is found
    /// in 'if $x' but not in 'iffy'. The index may equal the text length but must not exceed it.
    /// </summary>
    public static bool StartsWithWord(string text, int i, string word) =>
        string.CompareOrdinal(text, i, word, 0, word.Length) == 0
        && (i + word.Length >= text.Length || !ExpressionLexer.IsWordPart(text[i + word.Length]));

    private static bool At(string text, int i, char c) => i < text.Length && text[i] == c;
}
