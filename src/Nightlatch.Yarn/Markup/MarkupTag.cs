/*
 * Parses the text between '[' and ']' into a kind, a name and properties for MarkupParser to act
 * on. Read settles the kind from the slashes, takes the name, then lets ReadProperties and
 * TryReadValue walk the rest with a shared index. One malformed piece rejects the whole tag by
 * returning null.
 */
using System.Text;
using Nightlatch.Yarn.Values;

namespace Nightlatch.Yarn.Markup;

internal enum TagKind
{
    Open,
    Close,
    CloseAll,
    SelfClosing,
}

/// <summary>One [tag] of markup: [name], [name=value key=value], [name/], [/name] or [/].</summary>
internal sealed record MarkupTag(TagKind Kind, string Name, Dictionary<string, YarnValue> Properties)
{
    /// <summary>Reads the inside of a tag; null when it is not well formed (it is then kept as plain text).</summary>
    public static MarkupTag? Read(string content)
    {
        var text = content.Trim();
        if (text == "/")
            return new MarkupTag(TagKind.CloseAll, "", []);
        // Checked before the trailing slash, so "/a/" is a close with the bad name "a/" and is
        // rejected. A closing tag cannot carry properties.
        if (text.StartsWith('/'))
        {
            var closing = text[1..].Trim();
            return IsName(closing) ? new MarkupTag(TagKind.Close, closing, []) : null;
        }
        var kind = TagKind.Open;
        // The slash is cut off before values are read, so "a=b/" is self-closing with the value
        // "b".
        if (text.EndsWith('/'))
        {
            kind = TagKind.SelfClosing;
            text = text[..^1];
        }
        var i = 0;
        while (i < text.Length && IsNameChar(text[i]))
            i++;
        var name = text[..i];
        if (name.Length == 0)
            return null;
        var properties = new Dictionary<string, YarnValue>();
        // The short form stores its value under the tag's own name: "wave=2 size=3" gives wave 2
        // and size 3.
        if (i < text.Length && text[i] == '=')
        {
            if (!TryReadValue(text, ref i, out var value))
                return null;
            properties[name] = value;
        }
        return ReadProperties(text, i, properties) ? new MarkupTag(kind, name, properties) : null;
    }

    private static bool ReadProperties(string text, int i, Dictionary<string, YarnValue> properties)
    {
        while (true)
        {
            while (i < text.Length && char.IsWhiteSpace(text[i]))
                i++;
            if (i >= text.Length)
                return true;
            var start = i;
            while (i < text.Length && IsNameChar(text[i]))
                i++;
            // Each key needs its '=' directly after it; a bare word or a space before the '='
            // rejects the tag.
            if (i == start || i >= text.Length || text[i] != '=')
                return false;
            var key = text[start..i];
            if (!TryReadValue(text, ref i, out var value))
                return false;
            // A repeated key keeps the last value.
            properties[key] = value;
        }
    }

    /// <summary>Reads the value after the '=' at text[i], leaving i after it.</summary>
    private static bool TryReadValue(string text, ref int i, out YarnValue value)
    {
        i++;
        value = default;
        if (i < text.Length && text[i] == '"')
        {
            var builder = new StringBuilder();
            for (i++; i < text.Length && text[i] != '"'; i++)
            {
                // Inside quotes a backslash takes the next character literally, so \" does not end
                // the value.
                if (text[i] == '\\' && i + 1 < text.Length)
                    i++;
                builder.Append(text[i]);
            }
            if (i >= text.Length)
                return false;
            i++;
            // Quoted values stay strings even when they look like numbers, and may be empty;
            // unquoted ones may not.
            value = YarnValue.String(builder.ToString());
            return true;
        }
        var start = i;
        while (i < text.Length && !char.IsWhiteSpace(text[i]))
            i++;
        if (i == start)
            return false;
        value = YarnValue.FromWord(text[start..i]);
        return true;
    }

    private static bool IsName(string text) => text.Length > 0 && text.All(IsNameChar);

    private static bool IsNameChar(char c) => char.IsLetterOrDigit(c) || c is '_' or '-';
}
