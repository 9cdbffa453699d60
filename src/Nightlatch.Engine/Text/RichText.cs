/*
 * Turns tagged source text into plain characters and styled spans in one forward scan. Parse
 * offers the inside of each angle-bracket pair to a TagState, which either updates its open tags
 * and accepts, or refuses so that the bracket is copied as text. After an accepted tag the new
 * style is compared with the running one, and a span is closed where they differ and again at the
 * end. Span positions count characters of the plain text, not of the source.
 */
using System.Globalization;
using SkiaSharp;

namespace Nightlatch.Engine.Text;

/// <summary>
/// A text with its rich tags taken out: the plain characters and the styled spans over them. Knows
/// &lt;color=#rrggbb(aa)&gt;, &lt;b&gt;, &lt;i&gt;, &lt;size=N&gt; (or N%), &lt;mspace=N&gt; (or Nem) and
/// &lt;alpha=#aa&gt; with their closing tags; anything else in angle brackets stays as written.
/// </summary>
public sealed class RichText
{
    private RichText(string plain, List<TextSpan> spans)
    {
        Plain = plain;
        Spans = spans;
    }

    public string Plain { get; }

    /// <summary>Spans in order, covering the plain text without gaps.</summary>
    public IReadOnlyList<TextSpan> Spans { get; }

    public static RichText Unstyled(string text) => new(text, [new TextSpan(0, text.Length, TextStyle.Plain)]);

    public static RichText Parse(string source)
    {
        var plain = new System.Text.StringBuilder(source.Length);
        var spans = new List<TextSpan>();
        var state = new TagState();
        var spanStart = 0;
        var style = state.Current;
        for (var i = 0; i < source.Length; i++)
        {
            // A '<' with no '>' after it gets -1 here and stays as text. The tag reaches to the
            // nearest '>': in "a < b <b>" the first '<' offers " b <b", which is refused, so just
            // that '<' is copied and the scan still meets "<b>" by itself. Apply must stay last,
            // as it changes the state.
            if (source[i] == '<' && source.IndexOf('>', i) is var close and > 0 && state.Apply(source.AsSpan(i + 1, close - i - 1)))
            {
                var next = state.Current;
                // Styles compare by value, so a bold tag inside bold text makes no new span.
                if (next != style)
                {
                    AddSpan(spans, spanStart, plain.Length - spanStart, style);
                    spanStart = plain.Length;
                    style = next;
                }
                // The loop's own step then moves past the '>'.
                i = close;
                continue;
            }
            plain.Append(source[i]);
        }
        AddSpan(spans, spanStart, plain.Length - spanStart, style);
        // Text that is empty or holds nothing but tags still gets one span, so a reader can index
        // the first.
        if (spans.Count == 0)
            spans.Add(new TextSpan(0, 0, TextStyle.Plain));
        return new RichText(plain.ToString(), spans);
    }

    private static void AddSpan(List<TextSpan> spans, int start, int length, TextStyle style)
    {
        // Tags in a row, as in "<b><i>", change the style twice at one position. The empty stretch
        // between them is dropped, and no gap arises because the next span starts at the same
        // place.
        if (length > 0)
            spans.Add(new TextSpan(start, length, style));
    }

    /// <summary>The open tags, innermost last, so that a closing tag returns to what the outer one set.</summary>
    private sealed class TagState
    {
        private readonly Stack<SKColor> _colors = new();
        private readonly Stack<(float? Size, float Scale)> _sizes = new();
        private readonly Stack<(float Value, bool Ems)> _spaces = new();
        /// <summary>
        /// Depths rather than flags: after "&lt;b&gt;&lt;b&gt;&lt;/b&gt;" the text is still bold.
        /// </summary>
        private int _bold;
        private int _italic;
        /// <summary>
        /// One value, not a stack: each accepted alpha tag overwrites it, and color tags opened or
        /// closed later leave it alone.
        /// </summary>
        private byte? _alpha;

        public TextStyle Current => new()
        {
            Color = _colors.Count > 0 ? _colors.Peek() : null,
            Alpha = _alpha,
            Bold = _bold > 0,
            Italic = _italic > 0,
            Size = _sizes.Count > 0 ? _sizes.Peek().Size : null,
            SizeScale = _sizes.Count > 0 ? _sizes.Peek().Scale : 1f,
            Monospace = _spaces.Count > 0 ? _spaces.Peek().Value : null,
            MonospaceInEms = _spaces.Count > 0 && _spaces.Peek().Ems,
        };

        public bool Apply(ReadOnlySpan<char> tag)
        {
            var equals = tag.IndexOf('=');
            var name = equals < 0 ? tag : tag[..equals];
            // Without '=' the value is empty, which the cases that need a number or colour refuse.
            // Quotes are trimmed, so size="20" reads as 20.
            var value = equals < 0 ? [] : tag[(equals + 1)..].Trim('"');
            switch (name)
            {
                case "b": _bold++; return true;
                // A closing tag with nothing open is refused and so shows up as text.
                case "/b": return Pop(ref _bold);
                case "i": _italic++; return true;
                case "/i": return Pop(ref _italic);
                case "color" when TryColor(value, out var color): _colors.Push(color); return true;
                case "/color": return _colors.TryPop(out _);
                case "alpha" when TryHex(value, 2, out var alpha): _alpha = (byte)alpha; return true;
                case "size" when TrySize(value, out var size): _sizes.Push(size); return true;
                case "/size": return _sizes.TryPop(out _);
                case "mspace" when TryLength(value, "em", out var space): _spaces.Push(space); return true;
                case "/mspace": return _spaces.TryPop(out _);
                default: return false;
            }
        }

        private static bool Pop(ref int depth)
        {
            if (depth == 0)
                return false;
            depth--;
            return true;
        }

        private static bool TryColor(ReadOnlySpan<char> value, out SKColor color)
        {
            color = default;
            // SKColor takes alpha in the top byte, while the tag has it last: #11223380 becomes
            // 0x80112233. Six digits get full alpha.
            if (TryHex(value, 6, out var rgb))
                color = new SKColor((uint)rgb | 0xff000000);
            else if (TryHex(value, 8, out var rgba))
                color = new SKColor((uint)((rgba >> 8) & 0xffffff) | ((uint)(rgba & 0xff) << 24));
            else
                return false;
            return true;
        }

        private static bool TryHex(ReadOnlySpan<char> value, int digits, out long number)
        {
            number = 0;
            // The length must match exactly, so #fff is no colour. The number is a long so that
            // eight digits with the top bit set stay positive.
            return value.Length == digits + 1 && value[0] == '#' &&
                   long.TryParse(value[1..], NumberStyles.HexNumber, CultureInfo.InvariantCulture, out number);
        }

        private static bool TrySize(ReadOnlySpan<char> value, out (float? Size, float Scale) size)
        {
            size = default;
            if (!TryLength(value, "%", out var length))
                return false;
            // "50%" gives (null, 0.5) and "24" gives (24, 1). A percentage scales the label's base
            // size, not the enclosing size tag.
            size = length.Ems ? (null, length.Value / 100f) : (length.Value, 1f);
            return true;
        }

        private static bool TryLength(ReadOnlySpan<char> value, string relativeUnit, out (float Value, bool Ems) length)
        {
            var relative = value.EndsWith(relativeUnit, StringComparison.Ordinal);
            var number = relative ? value[..^relativeUnit.Length] : value.EndsWith("px", StringComparison.Ordinal) ? value[..^2] : value;
            // A negative number is refused, which leaves the whole tag in the text.
            var ok = float.TryParse(number, NumberStyles.Float, CultureInfo.InvariantCulture, out var parsed) && parsed >= 0;
            length = (parsed, relative);
            return ok;
        }
    }
}
