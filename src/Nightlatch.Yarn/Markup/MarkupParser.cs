/*
 * Turns a marked-up line into plain text plus attributes whose positions count characters of that
 * plain text, not of the input. Parse makes one pass over the input: each '[' that MarkupTag.Read
 * accepts becomes an attribute, a replacement text or an entry in the list of open tags, and other
 * characters are copied. Closing a tag, or reaching the end, turns its open entry into an
 * attribute. Since ranges are measured by the length of the text built so far, text must be
 * appended in input order. The speaker's attribute comes last, once the plain text is complete.
 */
using System.Text;
using Nightlatch.Yarn.Values;

namespace Nightlatch.Yarn.Markup;

/// <summary>
/// Reads the markup of a line into plain text and attributes. Never fails: anything that is not a
/// well-formed tag stays as text, and tags left open end with the line.
/// </summary>
public static class MarkupParser
{
    public const string NoMarkup = "nomarkup";
    private const string NoMarkupEnd = "[/nomarkup]";
    private const int MaxTagLength = 1000;

    public static MarkupParseResult Parse(string input, IPluralRules? pluralRules = null)
    {
        var rules = pluralRules ?? EnglishPluralRules.Instance;
        var text = new StringBuilder(input.Length);
        var attributes = new List<MarkupAttribute>();
        var open = new List<(MarkupTag Tag, int Start)>();
        // Position of the next ']' found so far, or the input length when none is left. It is
        // searched again only once i has reached it, so a run of '[' does not rescan the line.
        var nextClose = -1;
        // Held as a position in the plain text. Colons inside tags, nomarkup ranges and
        // replacement texts never reach this check, so they cannot name a speaker.
        var firstColon = -1;
        var i = 0;
        while (i < input.Length)
        {
            var c = input[i];
            if (c == ':' && firstColon < 0)
                firstColon = text.Length;
            if (c == '\\' && i + 1 < input.Length && input[i + 1] is '[' or ']' or ':' or '\\')
            {
                text.Append(input[i + 1]);
                i += 2;
                continue;
            }
            if (c == '[' && nextClose <= i)
                nextClose = input.IndexOf(']', i + 1) is var found and >= 0 ? found : input.Length;
            // A tag is short; a '[' far from any ']' is plain text, which keeps long lines linear.
            var close = c == '[' && nextClose < input.Length && nextClose - i <= MaxTagLength ? nextClose : -1;
            var tag = close < 0 ? null : MarkupTag.Read(input[(i + 1)..close]);
            if (tag is null)
            {
                text.Append(c);
                i++;
                continue;
            }
            i = close + 1;
            switch (tag.Kind)
            {
                case TagKind.CloseAll:
                    for (var k = open.Count - 1; k >= 0; k--)
                        attributes.Add(Finish(open[k], text.Length));
                    open.Clear();
                    break;
                case TagKind.Close:
                    // Closes the innermost open tag of that name, so ranges may overlap:
                    // "[a]x[b]y[/a]z[/b]" gives a at 0 and b at 1, both 2 long. A close without an
                    // open tag vanishes from the text.
                    var index = open.FindLastIndex(o => o.Tag.Name == tag.Name);
                    if (index >= 0)
                    {
                        attributes.Add(Finish(open[index], text.Length));
                        open.RemoveAt(index);
                    }
                    break;
                // Must stay ahead of the general self-closing case, or markers would become empty
                // attributes instead of text.
                case TagKind.SelfClosing when ReplacementMarkers.IsMarker(tag.Name):
                    text.Append(ReplacementMarkers.Replace(tag, rules));
                    break;
                case TagKind.SelfClosing:
                    attributes.Add(new MarkupAttribute(tag.Name, text.Length, 0, tag.Properties));
                    i = TrimAfterSelfClosing(input, i, text, tag);
                    break;
                case TagKind.Open when tag.Name == NoMarkup:
                    i = CopyRaw(input, i, text, attributes, tag);
                    break;
                default:
                    open.Add((tag, text.Length));
                    break;
            }
        }
        for (var k = open.Count - 1; k >= 0; k--)
            attributes.Add(Finish(open[k], text.Length));
        var plain = text.ToString();
        AddCharacter(plain, firstColon, attributes);
        // Attributes were added in the order they closed. List.Sort is not stable, so those at the
        // same position have no promised order.
        attributes.Sort((a, b) => a.Position.CompareTo(b.Position));
        return new MarkupParseResult(plain, attributes);
    }

    private static MarkupAttribute Finish((MarkupTag Tag, int Start) open, int end) =>
        new(open.Tag.Name, open.Start, end - open.Start, open.Tag.Properties);

    // "A [pause/] B" reads as "A B", not "A  B"; trimwhitespace=false keeps both spaces.
    private static int TrimAfterSelfClosing(string input, int i, StringBuilder text, MarkupTag tag)
    {
        // Drops at most one space, and only at the start of the text or after whitespace:
        // "A[pause/] B" keeps its space.
        var trim = !tag.Properties.TryGetValue("trimwhitespace", out var setting) || setting.AsBool();
        var afterSpace = text.Length == 0 || char.IsWhiteSpace(text[^1]);
        return trim && afterSpace && i < input.Length && input[i] == ' ' ? i + 1 : i;
    }

    private static int CopyRaw(string input, int i, StringBuilder text, List<MarkupAttribute> attributes, MarkupTag tag)
    {
        // Only this exact closing text ends the range; tags and backslashes before it are copied
        // unchanged. Without it the rest of the line is raw.
        var end = input.IndexOf(NoMarkupEnd, i, StringComparison.Ordinal);
        var raw = end < 0 ? input[i..] : input[i..end];
        attributes.Add(new MarkupAttribute(tag.Name, text.Length, raw.Length, tag.Properties));
        text.Append(raw);
        return end < 0 ? input.Length : end + NoMarkupEnd.Length;
    }

    /// <summary>Text before the first colon (unless escaped as "\:") names the speaker.</summary>
    private static void AddCharacter(string plain, int colon, List<MarkupAttribute> attributes)
    {
        // No colon (-1) or a colon at the very start (0) leaves no name.
        if (colon <= 0)
            return;
        var name = plain[..colon].Trim();
        if (name.Length == 0 || name.Contains('\n'))
            return;
        // The range covers the colon and the whitespace after it: "Ann: Hi" gives length 5, so the
        // text without the name starts at "Hi".
        var end = colon + 1;
        while (end < plain.Length && char.IsWhiteSpace(plain[end]))
            end++;
        var properties = new Dictionary<string, YarnValue> { [MarkupParseResult.CharacterNameProperty] = YarnValue.String(name) };
        attributes.Add(new MarkupAttribute(MarkupParseResult.CharacterAttribute, 0, end, properties));
    }
}
