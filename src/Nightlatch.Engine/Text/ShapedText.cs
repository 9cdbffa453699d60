using HarfBuzzSharp;
using Buffer = HarfBuzzSharp.Buffer;

namespace Nightlatch.Engine.Text;

/// <summary>One glyph from shaping, in the logical order of the text. Measures are in ems of its run's size.</summary>
public struct ShapedGlyph
{
    public ushort Glyph;

    /// <summary>Index in the plain text of the first character this glyph draws.</summary>
    public int Char;

    public int Run;

    public float Advance;

    public float OffsetX;

    public float OffsetY;
}

/// <summary>A stretch of text in one face, style span and direction, shaped in one call.</summary>
public readonly record struct ShapedRun(int Start, int Length, FontFace Face, bool FakeBold, bool FakeItalic, int Span, byte Level)
{
    public bool IsRightToLeft => (Level & 1) == 1;
}

/// <summary>
/// A rich text split into runs by style, font and direction, and each run shaped at a size of one
/// em, so that any font size, wrap width or auto-size can be laid out again without shaping anew.
/// </summary>
public sealed class ShapedText
{
    private readonly List<ShapedRun> _runs = [];
    private readonly List<ShapedGlyph> _glyphs = [];

    private ShapedText(RichText text, FontFamily primary, bool rightToLeft)
    {
        Text = text;
        Primary = primary;
        IsRightToLeftParagraph = rightToLeft;
        Levels = new byte[text.Plain.Length];
    }

    public RichText Text { get; }

    public FontFamily Primary { get; }

    public bool IsRightToLeftParagraph { get; }

    public IReadOnlyList<ShapedRun> Runs => _runs;

    public IReadOnlyList<ShapedGlyph> Glyphs => _glyphs;

    internal List<ShapedGlyph> GlyphList => _glyphs;

    /// <summary>The embedding level of each character of the plain text.</summary>
    public byte[] Levels { get; }

    /// <param name="rightToLeft">The paragraph direction; null takes it from the first strong character.</param>
    /// <param name="language">A language tag for shaping ("ar", "en"), or null to let it be guessed.</param>
    public static ShapedText Shape(RichText text, FontLibrary fonts, FontFamily primary, bool? rightToLeft = null, string? language = null)
    {
        var shaped = new ShapedText(text, primary, rightToLeft ?? Bidi.StartsRightToLeft(text.Plain));
        Bidi.ComputeLevels(text.Plain, shaped.IsRightToLeftParagraph, shaped.Levels);
        shaped.Itemize(fonts);
        using var buffer = new Buffer();
        for (var run = 0; run < shaped._runs.Count; run++)
            shaped.ShapeRun(buffer, run, language);
        return shaped;
    }

    private void Itemize(FontLibrary fonts)
    {
        var plain = Text.Plain;
        var spans = Text.Spans;
        var span = 0;
        var runStart = 0;
        ShapedRun? open = null;
        for (var i = 0; i < plain.Length; i += char.IsSurrogatePair(plain, i) ? 2 : 1)
        {
            while (span < spans.Count - 1 && i >= spans[span].End)
                span++;
            var style = spans[span].Style;
            var styleFace = Primary.Face(style.Bold, style.Italic, out var fakeBold, out var fakeItalic);
            var codepoint = CodepointAt(plain, i);
            var face = KeepsRunFace(open, codepoint, span) ? open!.Value.Face : fonts.FaceFor(codepoint, styleFace);
            var fromStyle = face == styleFace;
            var next = new ShapedRun(i, 0, face, fromStyle && fakeBold, fromStyle && fakeItalic, span, Levels[i]);
            if (open is { } current && current.Face == next.Face && current.Span == next.Span && current.Level == next.Level)
                continue;
            if (open is { } closing)
                _runs.Add(closing with { Length = i - runStart });
            open = next;
            runStart = i;
        }
        if (open is { } last)
            _runs.Add(last with { Length = plain.Length - runStart });
    }

    // Spaces, punctuation and marks stay in the face of the run they are in when it has them, so that
    // a fallback script's words are not cut apart at every space.
    private static bool KeepsRunFace(ShapedRun? open, int codepoint, int span) =>
        open is { } run && run.Span == span && !IsWordCharacter(codepoint) && run.Face.HasGlyph(codepoint);

    private static bool IsWordCharacter(int codepoint) => codepoint > char.MaxValue || char.IsLetterOrDigit((char)codepoint);

    private static int CodepointAt(string text, int index) =>
        char.IsSurrogatePair(text, index) ? char.ConvertToUtf32(text[index], text[index + 1])
        : char.IsSurrogate(text[index]) ? 0xFFFD : text[index];

    private void ShapeRun(Buffer buffer, int runIndex, string? language)
    {
        var run = _runs[runIndex];
        buffer.ClearContents();
        buffer.AddUtf16(Text.Plain.AsSpan(), run.Start, run.Length);
        buffer.Direction = run.IsRightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        if (language is not null)
            buffer.Language = new Language(language);
        buffer.GuessSegmentProperties();
        run.Face.Shaper.Shape(buffer);
        var infos = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        var em = 1f / run.Face.UnitsPerEm;
        var first = _glyphs.Count;
        for (var g = 0; g < infos.Length; g++)
        {
            _glyphs.Add(new ShapedGlyph
            {
                Glyph = (ushort)infos[g].Codepoint,
                Char = (int)infos[g].Cluster,
                Run = runIndex,
                Advance = positions[g].XAdvance * em,
                OffsetX = positions[g].XOffset * em,
                OffsetY = positions[g].YOffset * em,
            });
        }
        // HarfBuzz gives right-to-left runs in display order; the layout wants every run in logical order.
        if (run.IsRightToLeft)
            System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_glyphs)[first..].Reverse();
    }
}
