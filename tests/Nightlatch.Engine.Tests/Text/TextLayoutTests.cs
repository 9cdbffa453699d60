/*
 * Checks how shaped text is broken into lines, cut to a box and aligned. Lay takes markup through
 * parsing, shaping and layout, and the tests then read line sizes and glyph positions. Expected
 * values are mostly relations between measurements, such as double the size giving double the
 * width, so they do not depend on the font's exact metrics.
 */
using Nightlatch.Engine.Text;

namespace Nightlatch.Engine.Tests.Text;

public class TextLayoutTests
{
    private const string Line = "They let the water out, so I went down to see my house.";

    private static TextLayout Lay(string text, TextLayoutSettings settings)
    {
        var shaped = ShapedText.Shape(RichText.Parse(text), Fonts.Library, Fonts.Library.Family("Vollkorn"));
        var layout = new TextLayout();
        layout.Lay(shaped, settings);
        return layout;
    }

    /// <summary>
    /// Finds a line's text from the lowest and highest source character among its glyphs. The range
    /// end is exclusive, hence the + 1. A line without glyphs returns early, since Min fails on an
    /// empty list.
    /// </summary>
    private static string LineText(string plain, TextLayout layout, TextLine line)
    {
        var chars = layout.Glyphs.Skip(line.FirstGlyph).Take(line.GlyphCount).Select(g => g.Char).ToList();
        return chars.Count == 0 ? "" : plain[chars.Min()..(chars.Max() + 1)];
    }

    [Fact]
    public void Words_wrap_at_spaces_and_no_line_is_wider_than_the_box()
    {
        var layout = Lay(Line, new TextLayoutSettings(30f, 300f, float.PositiveInfinity));

        Assert.True(layout.Lines.Count >= 3);
        Assert.All(layout.Lines, line => Assert.True(line.Width <= 300f, $"{line.Width}"));
        var lines = layout.Lines.Select(l => LineText(Line, layout, l)).ToList();
        // Joining with single spaces restores the text, so the space at each break belongs to
        // neither line's glyphs.
        Assert.Equal(Line, string.Join(" ", lines));
        Assert.Equal(layout.Lines[^1].Top + layout.Lines[^1].Height, layout.Height, 3);
    }

    [Fact]
    public void Measuring_without_a_width_gives_one_line_as_wide_as_the_text_and_larger_type_is_wider()
    {
        var small = Lay(Line, new TextLayoutSettings(30f, float.PositiveInfinity, float.PositiveInfinity));
        var large = Lay(Line, new TextLayoutSettings(60f, float.PositiveInfinity, float.PositiveInfinity));

        Assert.Single(small.Lines);
        // Compared to one decimal, which leaves room for rounding in the glyph positions.
        Assert.Equal(small.Width * 2f, large.Width, 1);
        Assert.Equal(small.Height * 2f, large.Height, 1);
    }

    [Fact]
    public void A_newline_breaks_the_line_and_a_word_longer_than_the_box_is_cut()
    {
        var layout = Lay("a\nBuckelquadersteinmauer", new TextLayoutSettings(30f, 120f, float.PositiveInfinity));

        // One line holds "a", and the long word needs at least two more at a width of 120.
        Assert.True(layout.Lines.Count >= 3);
        // The newline leaves no glyph in the line it ends.
        Assert.Equal(1, layout.Lines[0].GlyphCount);
    }

    [Theory]
    [InlineData(TextOverflow.Overflow, false)]
    [InlineData(TextOverflow.Truncate, false)]
    [InlineData(TextOverflow.Ellipsis, true)]
    public void Lines_below_a_short_box_are_dropped_and_the_last_ends_in_an_ellipsis(TextOverflow overflow, bool ellipsis)
    {
        var full = Lay(Line, new TextLayoutSettings(30f, 300f, float.PositiveInfinity));
        // A height of one and a half lines has room for the first line but not the second.
        var cut = Lay(Line, new TextLayoutSettings(30f, 300f, full.Lines[0].Height * 1.5f, Overflow: overflow));

        Assert.Equal(overflow == TextOverflow.Overflow ? full.Lines.Count : 1, cut.Lines.Count);
        var ellipsisGlyph = Fonts.Library.Family("Vollkorn").Regular.Shaper.TryGetNominalGlyph('…', out var glyph) ? glyph : 0;
        // Looks at the last glyph of the first line, as the Overflow case keeps its further lines.
        Assert.Equal(ellipsis, cut.Glyphs[cut.Lines[0].GlyphCount - 1].Glyph == ellipsisGlyph);
        // In the ellipsis case the width includes the added glyph, so text has to give way to it.
        Assert.True(cut.Lines[0].Width <= 300f);
    }

    [Theory]
    [InlineData(HorizontalAlignment.Left, 0f)]
    [InlineData(HorizontalAlignment.Center, 0.5f)]
    [InlineData(HorizontalAlignment.Right, 1f)]
    public void A_line_is_placed_by_its_alignment(HorizontalAlignment alignment, float share)
    {
        var layout = Lay("Say nothing", new TextLayoutSettings(30f, 600f, 100f, Horizontal: alignment, Vertical: VerticalAlignment.Bottom));

        var line = layout.Lines[0];
        // The free space is 600 less the line's width. Left puts none of it before the first
        // glyph, Center half and Right the whole.
        Assert.Equal((600f - line.Width) * share, layout.Glyphs[0].X, 1);
        Assert.Equal(100f, line.Top + line.Height, 2);
    }

    [Fact]
    public void Justified_lines_reach_both_edges_except_the_last()
    {
        var layout = Lay(Line, new TextLayoutSettings(30f, 300f, float.PositiveInfinity, Horizontal: HorizontalAlignment.Justified));
        var firstLineEnd = layout.Glyphs[layout.Lines[0].GlyphCount - 1];

        // Measured from the last glyph's position, which shows that the glyphs themselves were
        // spread out to the edge.
        Assert.Equal(300f, RightEdge(firstLineEnd), 0);
        Assert.Equal(layout.Lines[^1].Width, RightEdge(layout.Glyphs[^1]), 0);
        // Guards the check above: if the last line nearly filled the box by itself, it could not
        // show that justifying skips it.
        Assert.True(layout.Lines[^1].Width < 290f);
    }

    /// <summary>
    /// Advances are in font units, so they are divided by the units per em and scaled by the size.
    /// With 1000 units per em, an advance of 500 at size 30 is 15 wide.
    /// </summary>
    private static float RightEdge(PlacedGlyph glyph) =>
        glyph.X + glyph.Face.Shaper.GetHorizontalGlyphAdvance(glyph.Glyph) / (float)glyph.Face.UnitsPerEm * glyph.Size;

    [Fact]
    public void Monospace_gives_every_character_the_same_advance()
    {
        var layout = Lay("<mspace=20>il WM</mspace>", new TextLayoutSettings(30f, float.PositiveInfinity, float.PositiveInfinity));

        // Each character takes 20, so i, l, W and M start at 0, 20, 60 and 80. The space,
        // character 2, takes the step at 40 and is filtered out.
        Assert.Equal([0f, 20f, 60f, 80f], layout.Glyphs.Where(g => g.Char != 2).Select(g => MathF.Round(g.X)).Take(4));
    }
}
