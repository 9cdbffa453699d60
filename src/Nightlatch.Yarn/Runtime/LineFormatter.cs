/*
 * Builds the text of a line in one pass from left to right, swapping numbered placeholders for
 * values and copying the rest as it stands.
 */
using System.Text;

namespace Nightlatch.Yarn.Runtime;

/// <summary>Puts expression values into a line's {0}, {1}... placeholders.</summary>
public static class LineFormatter
{
    public static string Insert(string template, IReadOnlyList<string> values)
    {
        if (values.Count == 0 || !template.Contains('{'))
            return template;
        var builder = new StringBuilder(template.Length + 16);
        var i = 0;
        while (i < template.Length)
        {
            // A placeholder needs one to nine digits, a closing brace and an index below the
            // count: with two values {1} is replaced, while {2} and {x} stay as written.
            var close = i + 1;
            while (template[i] == '{' && close < template.Length && close - i < 10 && char.IsAsciiDigit(template[close]))
                close++;
            if (close > i + 1 && close < template.Length && template[close] == '}'
                && int.TryParse(template.AsSpan(i + 1, close - i - 1), out var index) && index < values.Count)
            {
                builder.Append(values[index]);
                i = close + 1;
            }
            else
                builder.Append(template[i++]);
        }
        return builder.ToString();
    }
}
