/*
 * Places the glyphs of a shaped text, which come in logical order and in ems, inside one box. Lay
 * has BreakLines cut them into ranges, counts the lines that fit the height, then runs PlaceLine
 * and Align on each shown line. PlaceVertically comes last because it needs the total height. The
 * lists and the order buffer belong to the instance and are overwritten, so results must be read
 * before the next Lay, and one instance cannot run two layouts at once.
 */
using System.Runtime.InteropServices;

namespace Nightlatch.Engine.Text;

/// <summary>
/// Breaks a shaped text into lines and places its glyphs: word wrap, dropped lines and the ellipsis,
/// display order of mixed directions, and alignment. Its lists are kept and refilled by each layout.
/// </summary>
public sealed class TextLayout
{
    private const char Ellipsis = '…';

    private readonly List<PlacedGlyph> _placed = [];
    private readonly List<TextLine> _lines = [];
    /// <summary>
    /// Glyph index ranges with End exclusive. Forced marks a range ended by a newline or by the end
    /// of the text.
    /// </summary>
    private readonly List<(int Start, int End, bool Forced)> _breaks = [];
    /// <summary>
    /// Scratch space for PlaceLine, which grows it when a line has more glyphs than it holds.
    /// </summary>
    private int[] _order = new int[64];

    public IReadOnlyList<PlacedGlyph> Glyphs => _placed;

    public IReadOnlyList<TextLine> Lines => _lines;

    /// <summary>The widest line and the height of all lines shown.</summary>
    public float Width { get; private set; }

    public float Height { get; private set; }

    /// <summary>Whether lines were dropped or cut, or the text is wider or taller than its box.</summary>
    public bool Overflows { get; private set; }

    public void Lay(ShapedText text, in TextLayoutSettings settings)
    {
        _placed.Clear();
        _lines.Clear();
        BreakLines(text, settings);
        // Line metrics come from the primary family's regular face, so a fallback face does not
        // change the line height; the size of the glyphs does.
        var lineHeight = text.Primary.Regular.LineHeight;
        var ascent = text.Primary.Regular.Ascent;
        var lineCount = _breaks.Count;
        var height = 0f;
        // Lines are counted before any is placed, because the ellipsis depends on knowing which
        // shown line is the last.
        for (var l = 0; l < _breaks.Count; l++)
        {
            var size = LargestSize(text, settings.Size, _breaks[l].Start, _breaks[l].End);
            // Spacing scales each line but the first. At size 20, line height 1.2 and spacing 1.5
            // the first line takes 24 and the second adds 36, making 60.
            var next = height + size * lineHeight * (l == 0 ? 1f : settings.LineSpacing);
            // The first line is kept even when the box is too short for it. The 0.01 absorbs
            // rounding in the sums.
            if (settings.Overflow != TextOverflow.Overflow && l > 0 && next > settings.Height + 0.01f)
            {
                lineCount = l;
                break;
            }
            height = next;
        }
        // At this point it means dropped lines alone, and the ellipsis rule below reads it that
        // way. The test against the box must therefore wait until after the loop.
        Overflows = lineCount < _breaks.Count;
        Width = 0f;
        var top = 0f;
        for (var l = 0; l < lineCount; l++)
        {
            var (start, end, forced) = _breaks[l];
            var size = LargestSize(text, settings.Size, start, end);
            var ellipsis = settings.Overflow != TextOverflow.Ellipsis ? EllipsisRule.Never
                : l == lineCount - 1 && Overflows ? EllipsisRule.Always : EllipsisRule.WhenTooWide;
            var firstPlaced = _placed.Count;
            var width = PlaceLine(text, settings, start, end, ellipsis);
            var lineStep = size * lineHeight * (l == 0 ? 1f : settings.LineSpacing);
            // Extra spacing goes above the line: with a step of 36 and a height of 24, top moves
            // down 12 before the line and 24 after it.
            top += lineStep - size * lineHeight;
            var baseline = top + size * ascent;
            var justify = settings.Horizontal == HorizontalAlignment.Justified && !forced && l < _breaks.Count - 1;
            Align(settings, text, firstPlaced, width, baseline, justify);
            _lines.Add(new TextLine(firstPlaced, _placed.Count - firstPlaced, width, top, baseline, size * lineHeight));
            Width = Math.Max(Width, width);
            top += size * lineHeight;
        }
        Height = top;
        Overflows |= Width > settings.Width + 0.01f || Height > settings.Height + 0.01f;
        PlaceVertically(settings);
    }

    private void BreakLines(ShapedText text, in TextLayoutSettings settings)
    {
        _breaks.Clear();
        var glyphs = CollectionsMarshal.AsSpan(text.GlyphList);
        var plain = text.Text.Plain;
        var lineStart = 0;
        var lastSpace = -1;
        var width = 0f;
        for (var g = 0; g < glyphs.Length; g++)
        {
            var c = plain[glyphs[g].Char];
            if (c == '\n')
            {
                // The newline glyph is in neither range: "a\nb" gives 0 to 1 and 2 to 3. An empty
                // line has start equal to end, and that index is the newline itself, which
                // LargestSize uses.
                _breaks.Add((lineStart, g, true));
                (lineStart, lastSpace, width) = (g + 1, -1, 0f);
                continue;
            }
            var advance = Advance(text, glyphs, g, settings.Size);
            // Glyphs that share a character must stay on one line, so a break may come only before
            // the first of them.
            var startsCluster = g == 0 || glyphs[g].Char != glyphs[g - 1].Char;
            // Whitespace may run past the edge without causing a break, as PlaceLine trims it.
            // Requiring a glyph on the line already keeps a very narrow box from producing empty
            // lines.
            if (settings.Wrap && startsCluster && !char.IsWhiteSpace(c) && g > lineStart && width + advance > settings.Width + 0.01f)
            {
                // A space from an earlier line lies before lineStart and does not count; then the
                // word itself is split at g.
                var breakAt = lastSpace >= lineStart ? lastSpace + 1 : g;
                _breaks.Add((lineStart, breakAt, false));
                lineStart = breakAt;
                width = 0f;
                // The part of the word carried over is measured again. With advances of 10 and a
                // width of 50, "aa bbb" breaks at the last b, and the new line starts with 20 for
                // the two b's before it.
                for (var k = lineStart; k < g; k++)
                    width += Advance(text, glyphs, k, settings.Size);
            }
            width += advance;
            if (char.IsWhiteSpace(c))
                lastSpace = g;
        }
        // Added unconditionally, so empty text has one empty line and a final newline is followed
        // by one.
        _breaks.Add((lineStart, glyphs.Length, true));
    }

    /// <summary>Places a line's glyphs left to right in display order; returns its width without trailing spaces.</summary>
    private float PlaceLine(ShapedText text, in TextLayoutSettings settings, int start, int end, EllipsisRule rule)
    {
        var glyphs = CollectionsMarshal.AsSpan(text.GlyphList);
        var plain = text.Text.Plain;
        // Trimming happens in logical order, before reordering, so it finds the end of the line as
        // read, also in right-to-left text.
        while (end > start && char.IsWhiteSpace(plain[glyphs[end - 1].Char]))
            end--;
        var ellipsis = false;
        if (rule != EllipsisRule.Never)
        {
            var face = text.Primary.Regular;
            var ellipsisWidth = face.Shaper.GetHorizontalGlyphAdvance(EllipsisGlyph(face)) / (float)face.UnitsPerEm * settings.Size;
            var width = 0f;
            for (var g = start; g < end; g++)
                width += Advance(text, glyphs, g, settings.Size);
            if (width > settings.Width + 0.01f || rule == EllipsisRule.Always)
            {
                ellipsis = true;
                // Glyphs go from the logical end until the ellipsis fits. In a box of 100 with an
                // ellipsis of 12, eleven glyphs of 10 are cut to eight, 92 in all. If nothing
                // fits, the ellipsis is still placed alone.
                while (end > start && width + ellipsisWidth > settings.Width + 0.01f)
                    width -= Advance(text, glyphs, --end, settings.Size);
                // Removes spaces the cut has exposed, so the ellipsis follows a word directly.
                while (end > start && char.IsWhiteSpace(plain[glyphs[end - 1].Char]))
                    width -= Advance(text, glyphs, --end, settings.Size);
            }
        }

        var count = end - start;
        if (_order.Length < count)
            _order = new int[Math.Max(count, _order.Length * 2)];
        var order = _order.AsSpan(0, count);
        for (var i = 0; i < count; i++)
            order[i] = start + i;
        ReorderForDisplay(text, order);

        var x = 0f;
        // A right-to-left paragraph is read towards the left, so its ellipsis is placed before the
        // other glyphs.
        if (ellipsis && text.IsRightToLeftParagraph)
            x = PlaceEllipsis(text, settings, x, end > start ? glyphs[end - 1].Char : 0);
        foreach (var index in order)
        {
            ref readonly var glyph = ref glyphs[index];
            var run = text.Runs[glyph.Run];
            var size = text.Text.Spans[run.Span].Style.SizeFor(settings.Size);
            // X counts from the line's start and Y from its baseline until Align moves them.
            // OffsetY is negated because shaping measures upwards and the box downwards.
            _placed.Add(new PlacedGlyph
            {
                Glyph = glyph.Glyph,
                Face = run.Face,
                FakeBold = run.FakeBold,
                FakeItalic = run.FakeItalic,
                Size = size,
                X = x + glyph.OffsetX * size,
                Y = -glyph.OffsetY * size,
                Char = glyph.Char,
                Span = run.Span,
            });
            x += Advance(text, glyphs, index, settings.Size);
        }
        if (ellipsis && !text.IsRightToLeftParagraph)
            x = PlaceEllipsis(text, settings, x, end > start ? glyphs[end - 1].Char : 0);
        return x;
    }

    /// <summary>
    /// Always is for the last shown line when others were dropped: it gets an ellipsis even if it
    /// fits the width.
    /// </summary>
    private enum EllipsisRule { Never, WhenTooWide, Always }

    private float PlaceEllipsis(ShapedText text, in TextLayoutSettings settings, float x, int charIndex)
    {
        var face = text.Primary.Regular;
        var glyph = EllipsisGlyph(face);
        _placed.Add(new PlacedGlyph { Glyph = (ushort)glyph, Face = face, Size = settings.Size, X = x, Char = charIndex });
        return x + face.Shaper.GetHorizontalGlyphAdvance(glyph) / (float)face.UnitsPerEm * settings.Size;
    }

    private static uint EllipsisGlyph(FontFace face) =>
        face.Shaper.TryGetNominalGlyph(Ellipsis, out var glyph) ? glyph : face.Shaper.TryGetNominalGlyph('.', out glyph) ? glyph : 0;

    private static void ReorderForDisplay(ShapedText text, Span<int> order)
    {
        byte highest = 0;
        foreach (var index in order)
            highest = Math.Max(highest, text.Runs[text.GlyphList[index].Run].Level);
        // Reverses stretches from the highest level down to 1, as the Unicode bidirectional
        // algorithm does. Levels 0 0 1 1 2 2 1 first swap glyphs 4 and 5, then reverse the last
        // five, giving 0 1 6 4 5 3 2. Going upwards would give another order.
        for (int level = highest; level >= 1; level--)
        {
            var i = 0;
            while (i < order.Length)
            {
                if (LevelOf(text, order[i]) < level)
                {
                    i++;
                    continue;
                }
                var from = i;
                while (i < order.Length && LevelOf(text, order[i]) >= level)
                    i++;
                order[from..i].Reverse();
            }
        }
    }

    private static byte LevelOf(ShapedText text, int glyph) => text.Runs[text.GlyphList[glyph].Run].Level;

    private void Align(in TextLayoutSettings settings, ShapedText text, int first, float width, float baseline, bool justify)
    {
        // With no width limit the line is its own box, so every shift comes out as zero.
        var box = float.IsInfinity(settings.Width) ? width : settings.Width;
        var placed = CollectionsMarshal.AsSpan(_placed)[first..];
        var spaces = 0;
        if (justify)
        {
            foreach (ref readonly var glyph in placed)
                spaces += char.IsWhiteSpace(text.Text.Plain[glyph.Char]) ? 1 : 0;
        }
        // A box of 200 and a line of 170 with three spaces give 10 for each space.
        var stretch = justify && spaces > 0 ? (box - width) / spaces : 0f;
        var shift = settings.Horizontal switch
        {
            HorizontalAlignment.Center => (box - width) / 2f,
            HorizontalAlignment.Right => box - width,
            HorizontalAlignment.Justified when text.IsRightToLeftParagraph && stretch == 0f => box - width,
            _ => 0f,
        };
        var extra = 0f;
        // Glyphs are in display order, so extra grows from left to right: each space pushes what
        // follows it, not itself.
        foreach (ref var glyph in placed)
        {
            glyph.X += shift + extra;
            glyph.Y += baseline;
            if (stretch > 0f && char.IsWhiteSpace(text.Text.Plain[glyph.Char]))
                extra += stretch;
        }
    }

    private void PlaceVertically(in TextLayoutSettings settings)
    {
        if (float.IsInfinity(settings.Height) || settings.Vertical == VerticalAlignment.Top)
            return;
        // Text taller than the box gives a negative shift: Middle then sticks out evenly at both
        // ends, Bottom at the top.
        var shift = settings.Vertical == VerticalAlignment.Middle ? (settings.Height - Height) / 2f : settings.Height - Height;
        foreach (ref var glyph in CollectionsMarshal.AsSpan(_placed))
            glyph.Y += shift;
        // Line records must move along with their glyphs, or their Top and Baseline would no
        // longer match.
        for (var l = 0; l < _lines.Count; l++)
            _lines[l] = _lines[l] with { Top = _lines[l].Top + shift, Baseline = _lines[l].Baseline + shift };
    }

    private static float LargestSize(ShapedText text, float baseSize, int start, int end)
    {
        var glyphs = text.GlyphList;
        if (start >= end)
        {
            // An empty line is as tall as the style of the character that ends it.
            return start < glyphs.Count ? SizeOf(text, glyphs[start], baseSize) : baseSize;
        }
        var size = 0f;
        for (var g = start; g < end; g++)
            size = Math.Max(size, SizeOf(text, glyphs[g], baseSize));
        return size;
    }

    private static float SizeOf(ShapedText text, in ShapedGlyph glyph, float baseSize) =>
        text.Text.Spans[text.Runs[glyph.Run].Span].Style.SizeFor(baseSize);

    /// <summary>A glyph's advance in canvas pixels, with the monospace tag's fixed advance per character.</summary>
    private static float Advance(ShapedText text, ReadOnlySpan<ShapedGlyph> glyphs, int g, float baseSize)
    {
        var style = text.Text.Spans[text.Runs[glyphs[g].Run].Span].Style;
        var size = style.SizeFor(baseSize);
        if (style.Monospace is not { } mono)
            return glyphs[g].Advance * size;
        // A character drawn by several glyphs takes its fixed advance once, on the first; the rest
        // add nothing.
        var startsCharacter = g == 0 || glyphs[g].Char != glyphs[g - 1].Char;
        // At size 20 a value of 0.6 em gives 12, while a pixel value ignores the size.
        return startsCharacter ? (style.MonospaceInEms ? mono * size : mono) : 0f;
    }
}
