/*
 * Checks how markup is split into plain text and styled spans, and that anything not recognised
 * stays in the text.
 */
using Nightlatch.Engine.Text;
using SkiaSharp;

namespace Nightlatch.Engine.Tests.Text;

public class RichTextTests
{
    [Fact]
    public void Tags_are_taken_out_and_nest_back_to_the_outer_style()
    {
        var text = RichText.Parse("<color=#b39466>Ask <b>which</b> house</color> <size=50%>now</size>");

        Assert.Equal("Ask which house now", text.Plain);
        // A span ends wherever the style changes, so the space between the two outer tags is a
        // span of its own, with no colour.
        Assert.Equal(
            [("Ask ", false, (SKColor?)new SKColor(0xb3, 0x94, 0x66)), ("which", true, new SKColor(0xb3, 0x94, 0x66)),
                (" house", false, new SKColor(0xb3, 0x94, 0x66)), (" ", false, null), ("now", false, null)],
            text.Spans.Select(s => (text.Plain.Substring(s.Start, s.Length), s.Style.Bold, s.Style.Color)));
        // A percentage scales the size passed in: 50% of 30 is 15.
        Assert.Equal(15f, text.Spans[^1].Style.SizeFor(30f));
    }

    [Theory]
    [InlineData("<i>x</i>", "x")]
    [InlineData("a < b > c", "a < b > c")]
    [InlineData("<unknown>x", "<unknown>x")]
    [InlineData("</b>x", "</b>x")]
    [InlineData("<color=red>x", "<color=red>x")]
    public void What_is_not_a_known_tag_stays_as_written(string source, string plain) =>
        Assert.Equal(plain, RichText.Parse(source).Plain);

    [Fact]
    public void Alpha_monospace_and_absolute_size_are_read()
    {
        // The tags are never closed, yet they still style the text after them. The 0.6 is kept as
        // written and flagged as ems.
        var style = RichText.Parse("<alpha=#80><mspace=0.6em><size=40>x").Spans[0].Style;

        Assert.Equal((byte)0x80, style.Alpha);
        Assert.Equal(0.6f, style.Monospace);
        Assert.True(style.MonospaceInEms);
        Assert.Equal(40f, style.SizeFor(30f));
    }
}
