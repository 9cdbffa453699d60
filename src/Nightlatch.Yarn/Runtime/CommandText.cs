/*
 * Scans the text once, collecting characters into a word that unquoted whitespace or the end
 * completes. An unclosed quote runs to the end of the text.
 */
using System.Text;

namespace Nightlatch.Yarn.Runtime;

/// <summary>Splits command text into words: spaces separate, "double quotes" group, a backslash escapes.</summary>
public static class CommandText
{
    public static List<string> Split(string text)
    {
        var words = new List<string>();
        var word = new StringBuilder();
        var quoted = false;
        // Tells an empty quoted word from no word: "" yields an empty argument, while repeated
        // spaces yield nothing.
        var hasWord = false;
        for (var i = 0; i < text.Length; i++)
        {
            var c = text[i];
            // Works inside and outside quotes; a backslash at the very end is kept as text.
            if (c == '\\' && i + 1 < text.Length)
            {
                word.Append(text[++i]);
                hasWord = true;
            }
            else if (c == '"')
            {
                quoted = !quoted;
                hasWord = true;
            }
            else if (char.IsWhiteSpace(c) && !quoted)
            {
                if (hasWord)
                    words.Add(word.ToString());
                word.Clear();
                hasWord = false;
            }
            else
            {
                word.Append(c);
                hasWord = true;
            }
        }
        if (hasWord)
            words.Add(word.ToString());
        return words;
    }
}
