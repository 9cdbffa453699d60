/*
 * Checks how labels fit, measure, shape and align their text, and how per-character effects and
 * the typewriter change what is shown. Most tests place a label, run Ui.Layout to give it a
 * rectangle, then call EnsureLaidOut and read the lines, glyphs or size it settled on.
 * EnsureLaidOut is also called again after the text or locale changes, with no new layout, and
 * must pick the change up by itself. Text widths depend on the font, so the tests compare against
 * ranges or measured values rather than exact widths.
 */
using System.Numerics;
using Nightlatch.Engine.Tests.Text;
using Nightlatch.Engine.UI;
using SkiaSharp;

namespace Nightlatch.Engine.Tests.UI;

public class LabelTests
{
    [Fact]
    public void Auto_size_shrinks_text_until_it_fits_and_never_below_the_minimum()
    {
        using var ui = new UiHarness();
        const string text = "Somebody had lit the stove, and the smoke went up through the water.";
        var label = ui.Box("Label", Vector2.Zero, new Vector2(400f, 100f)).AddComponent(new Label
        {
            Text = text,
            FontSize = 60f,
            AutoSize = true,
            MinFontSize = 20f,
        });
        ui.Ui.Layout();

        label.EnsureLaidOut();
        // An upper bound of 59 rather than 60 proves that the size really shrank from FontSize.
        Assert.InRange(label.LaidOutSize, 20f, 59f);
        Assert.True(label.TextLayout.Height <= 100f && !label.TextLayout.Overflows);

        // Three times the text can't fit 400×100 even at size 20, so the search has to stop at the
        // minimum exactly.
        label.Text = text + " " + text + " " + text;
        label.EnsureLaidOut();
        Assert.Equal(20f, label.LaidOutSize);
    }

    [Fact]
    public void A_label_measures_one_line_unwrapped_and_more_lines_when_wrapped_narrower()
    {
        using var ui = new UiHarness();
        var label = ui.Box("Label", Vector2.Zero, Vector2.Zero).AddComponent(new Label
        {
            Text = "Ask her to step under the bulb",
            FontSize = 30f,
            Margins = new Nightlatch.Engine.UI.Layout.Padding(10f, 10f, 0f, 0f),
        });

        var line = label.PreferredSize();
        var wrapped = label.PreferredSize(line.X / 2f);

        Assert.InRange(line.X, 300f, 500f);
        Assert.True(wrapped.Y >= line.Y * 2f - 1f, $"{wrapped} from {line}");
        Assert.True(wrapped.X <= line.X / 2f);
    }

    [Fact]
    public void Labels_with_the_same_words_share_one_shaping()
    {
        using var ui = new UiHarness();
        // A fresh font set starts with no shapes from elsewhere, so the count below belongs to
        // these three labels: two say the same and one differs, which makes 2.
        ui.Ui.Fonts = Fonts.Create();
        var labels = Enumerable.Range(0, 3)
            .Select(i => ui.Box($"L{i}", Vector2.Zero, new Vector2(400f, 60f)).AddComponent(new Label { Text = i < 2 ? "Say nothing" : "Say something" }))
            .ToList();
        ui.Ui.Layout();

        Assert.All(labels, l => Assert.NotNull(l.EnsureLaidOut()));
        Assert.Equal(2, ui.Ui.Fonts.Shapes.Count);
    }

    /// <summary>
    /// Mirroring needs both the flag and right-to-left text: English stays at 0 with the flag on,
    /// and Arabic stays at 0 with it off.
    /// </summary>
    [Theory]
    [InlineData("Say nothing", true, false)]
    [InlineData("لا تقل شيئا", true, true)]
    [InlineData("لا تقل شيئا", false, false)]
    public void A_right_to_left_line_aligned_left_starts_at_the_right_edge(string text, bool mirror, bool atRight)
    {
        using var ui = new UiHarness();
        var label = ui.Box("Label", Vector2.Zero, new Vector2(1000f, 60f)).AddComponent(new Label { Text = text, MirrorForRightToLeft = mirror });
        ui.Ui.Layout();

        var line = label.EnsureLaidOut()!.Lines[0];
        // The smallest glyph X is the line's left edge whatever the reading direction. A mirrored
        // line should start at 1000 minus its width, compared to the nearest whole unit.
        var left = label.TextLayout.Glyphs.Min(g => g.X);
        Assert.Equal(atRight ? 1000f - line.Width : 0f, left, 0);
    }

    [Fact]
    public void A_locale_with_a_font_of_its_own_shapes_labels_in_it()
    {
        using var ui = new UiHarness();
        var fonts = Fonts.Create();
        fonts.SetLocaleFamily("ar", "NotoNaskhArabic");
        ui.Ui.Fonts = fonts;
        // Digits and a full stop aren't Arabic letters, so the change of face must come from the
        // locale and not from the script.
        var label = ui.Box("Label", Vector2.Zero, new Vector2(600f, 100f)).AddComponent(new Label { Text = "12." });
        ui.Ui.Layout();
        var english = label.EnsureLaidOut()!.Glyphs[0].Face.Name;

        // The family was registered for "ar", so this also checks that a regional locale falls
        // back to its language.
        ui.Ui.Locale = "ar-EG";
        var arabic = label.EnsureLaidOut()!.Glyphs[0].Face.Name;

        Assert.Equal(("Vollkorn", "NotoNaskhArabic"), (english, arabic));
    }

    [Fact]
    public void The_typewriter_reveals_characters_over_time_and_a_wave_moves_them_each_frame()
    {
        using var ui = new UiHarness();
        var go = ui.Box("Line", Vector2.Zero, new Vector2(1200f, 200f));
        var label = go.AddComponent(new Label { Text = "<b>Somebody</b> had lit the stove." });
        var typewriter = go.AddComponent(new Typewriter { CharactersPerSecond = 30f });
        go.AddComponent(new LabelMotion { Kind = MotionKind.Wave, Strength = 5f });
        ui.Frame();

        typewriter.Play();
        ui.Host.RunSeconds(0.5);
        // 30 characters a second for half a second is 15; one either way allows for where the
        // frames fall.
        Assert.InRange(label.MaxVisibleCharacters, 14, 16);
        // Vector2 is a struct, so this keeps the old value while the next frame overwrites the
        // array.
        var before = label.Effects.Offsets[3];
        ui.Frame();
        Assert.NotEqual(before, label.Effects.Offsets[3]);
        Assert.All(label.Effects.Offsets.ToArray(), o => Assert.True(o.X == 0f && MathF.Abs(o.Y) <= 5f));

        ui.Host.RunUntil(() => typewriter.IsDone);
        // Once done, the limit is lifted altogether instead of resting at the text's length.
        Assert.Equal(int.MaxValue, label.MaxVisibleCharacters);
    }

    [Fact]
    public void Character_tints_and_offsets_change_the_drawn_pixels()
    {
        using var ui = new UiHarness();
        var label = ui.Box("Big", new Vector2(0f, 0f), new Vector2(1920f, 1080f)).AddComponent(new Label
        {
            Text = "MM",
            FontSize = 600f,
            Color = SKColors.White,
        });
        using (var plain = ui.Render(192, 108))
            Assert.Contains(plain.Pixels, c => c == SKColors.White);

        label.Effects.Tints[0] = new SKColor(255, 0, 0);
        label.Effects.Tints[1] = new SKColor(255, 0, 0);
        // The tints are written straight into their storage, so the label has to be told before
        // the next drawing.
        label.Effects.Changed();
        using (var red = ui.Render(192, 108))
        {
            Assert.DoesNotContain(red.Pixels, c => c == SKColors.White);
            Assert.Contains(red.Pixels, c => c == new SKColor(255, 0, 0));
        }

        // 5000 units is far beyond the 1920-wide canvas, so both letters leave the picture and
        // only the dark background remains.
        label.Effects.Offsets[0] = label.Effects.Offsets[1] = new Vector2(5000f, 0f);
        label.Effects.Changed();
        using var moved = ui.Render(192, 108);
        Assert.DoesNotContain(moved.Pixels, c => c.Red > 40);
    }
}
