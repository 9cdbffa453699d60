/*
 * Checks how parsed text becomes runs of glyphs: which font file each run uses, which way it
 * reads, and in what order the layout shows it. Shape parses and shapes with the test thread's
 * font library, and the direction tests pass the result on to a TextLayout. Glyphs carry the index
 * of their source character, so comparing those indices shows the visual order.
 */
using Nightlatch.Engine.Text;

namespace Nightlatch.Engine.Tests.Text;

public class ShapingTests
{
    /// <summary>
    /// With rightToLeft left null, the direction is worked out from the text.
    /// </summary>
    private static ShapedText Shape(string text, bool? rightToLeft = null) =>
        ShapedText.Shape(RichText.Parse(text), Fonts.Library, Fonts.Library.Family("Vollkorn"), rightToLeft);

    [Fact]
    public void A_glyph_Vollkorn_lacks_comes_from_a_fallback_and_the_rest_stays_in_Vollkorn()
    {
        var shaped = Shape("Key ☗ here");

        Assert.Equal(["Vollkorn", "NotoSansSymbols2", "Vollkorn"], shaped.Runs.Select(r => r.Face.Name));
        // Glyph 0 is the font's missing-glyph box, so none may remain after the fallback.
        Assert.DoesNotContain(shaped.Glyphs, g => g.Glyph == 0);
    }

    [Fact]
    public void Bold_and_italic_tags_pick_the_family_files_of_those_styles()
    {
        var shaped = Shape("plain <b>bold</b> <i>italic</i> <b><i>both</i></b>");

        // The spaces between the tags are plain, so a Regular run stands between each pair of
        // styled ones.
        Assert.Equal(
            ["Vollkorn-Regular", "Vollkorn-Bold", "Vollkorn-Regular", "Vollkorn-Italic", "Vollkorn-Regular", "Vollkorn-BoldItalic"],
            shaped.Runs.Select(r => r.Face.ToString()));
        Assert.DoesNotContain(shaped.Runs, r => r.FakeBold || r.FakeItalic);
    }

    [Fact]
    public void An_Arabic_phrase_in_an_English_sentence_is_shaped_joined_and_shown_right_to_left()
    {
        const string arabic = "مرحبا بك";
        var text = $"He said {arabic} and left.";
        var shaped = Shape(text);
        var layout = new TextLayout();
        layout.Lay(shaped, new TextLayoutSettings(30f, float.PositiveInfinity, float.PositiveInfinity, Wrap: false));

        // The space inside the phrase takes the Arabic direction too, otherwise there would be two
        // right-to-left runs.
        var arabicRun = Assert.Single(shaped.Runs, r => r.IsRightToLeft);
        Assert.Equal("NotoNaskhArabic", arabicRun.Face.Name);
        Assert.Equal(text.IndexOf(arabic, StringComparison.Ordinal), arabicRun.Start);
        Assert.Equal(arabic.Length, arabicRun.Length);

        // Displayed left to right, the Arabic characters come last first; the English around them keeps its order.
        var shown = layout.Glyphs.Select(g => g.Char).ToList();
        var arabicShown = shown.Where(c => c >= arabicRun.Start && c < arabicRun.Start + arabicRun.Length).ToList();
        Assert.True(arabicShown.SequenceEqual(arabicShown.OrderByDescending(c => c)), string.Join(",", arabicShown));
        // The phrase fills characters 8 to 15. Shown in reverse, 15 is its left end and 8 its
        // right end, so "H" must come before 15 and "and" after 8.
        Assert.True(shown.IndexOf(0) < shown.IndexOf(arabicRun.Start + arabicRun.Length - 1));
        Assert.True(shown.IndexOf(text.IndexOf("and", StringComparison.Ordinal)) > shown.IndexOf(arabicRun.Start));

        // Joined letters take their contextual forms, so "م" at the start differs from "م" standing alone.
        var alone = Shape("م").Glyphs[0].Glyph;
        Assert.NotEqual(alone, shaped.Glyphs.First(g => g.Char == arabicRun.Start).Glyph);
    }

    [Fact]
    public void A_right_to_left_paragraph_shows_its_first_word_at_the_right_and_a_latin_word_reading_forwards()
    {
        const string text = "שלום world";
        var layout = new TextLayout();
        layout.Lay(Shape(text), new TextLayoutSettings(30f, float.PositiveInfinity, float.PositiveInfinity));

        var shown = layout.Glyphs.Select(g => g.Char).ToList();
        // Characters 0 to 3 are Hebrew, 4 is the space and 5 to 9 are "world". From the left come
        // the Latin word forwards, the space, then the Hebrew from its last letter to its first.
        Assert.Equal([5, 6, 7, 8, 9, 4], shown.Take(6));
        Assert.Equal([3, 2, 1, 0], shown.Skip(shown.Count - 4));
    }

    /// <summary>
    /// Even levels read left to right and odd ones right to left. A space between opposite
    /// directions takes the paragraph's level, as at index 1 of "a אב c". Digits among Hebrew go to
    /// level 2, so 12 still reads forwards, while the spaces around them stay at 1.
    /// </summary>
    [Theory]
    [InlineData("abc", false, new byte[] { 0, 0, 0 })]
    [InlineData("a אב c", false, new byte[] { 0, 0, 1, 1, 0, 0 })]
    [InlineData("אב 12 ג", false, new byte[] { 1, 1, 1, 2, 2, 1, 1 })]
    [InlineData("אב cd", true, new byte[] { 1, 1, 1, 2, 2 })]
    public void Levels_follow_the_strong_characters_around_them(string text, bool rightToLeft, byte[] expected)
    {
        var levels = new byte[text.Length];
        Bidi.ComputeLevels(text, rightToLeft, levels);
        Assert.Equal(expected, levels);
    }
}
