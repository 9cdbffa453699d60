/*
 * Prints a small made-up view with and without one lamp post and checks that the cut-out holds the
 * whole difference between the two. Reach finds the box in which the prints differ, Cutout fills
 * it, and the test lays it over the backdrop by hand. The last test writes a plan as YAML and
 * parses it back to check names and placing.
 */
using Nightlatch.Baker.Pictures.Rendering;
using Nightlatch.Baker.Pictures.Windows;
using SkiaSharp;
using static Nightlatch.Baker.Pictures.Windows.Marks;

namespace Nightlatch.Baker.Tests.Windows;

/// <summary>A cut-out laid over its backdrop must give the print of both together, and the layout must place it there.</summary>
public sealed class ViewPrintTests
{
    /// <summary>A plain dusk with a lamp in the top left when asked.</summary>
    private sealed class Lamp : Outside
    {
        public override string Window => "test";

        public override Sample At(float x, float y, Tonight tonight)
        {
            Sample s = Flat(.1f + .05f * y, 900);
            // The post darkens only its thin box, but the halo below also brightens the view
            // around it, so the cut-out must carry the glow as well.
            if (tonight.Has("post") && Box(x, y, -.5f, .1f, -.48f, .4f)) s = Flat(.02f, 100);
            return tonight.Has("post") ? Lit(s, .8f * Halo(x, y, -.45f, .35f, .01f, 3)) : s;
        }
    }

    private static readonly Tonight Under = Tonight.Of([]), Over = Tonight.Of(["post"]);

    [Fact]
    public void A_cutout_over_its_backdrop_is_the_print_of_both()
    {
        var lamp = new Lamp();
        SKRectI box = ViewPrint.Reach(lamp, Under, [Over]);
        // The post stands at the upper left, so a box reaching the middle or touching an edge
        // would mean that unrelated pixels changed.
        Assert.True(box.Left > 0 && box.Top > 0 && box.Right < ViewPrint.Width / 2 && box.Bottom < ViewPrint.Height / 2, $"{box}");
        using SKBitmap under = ViewPrint.Print(lamp, Under), both = ViewPrint.Print(lamp, Over), cut = ViewPrint.Cutout(lamp, Under, Over, box);
        int covered = 0;
        for (int y = 0; y < ViewPrint.Height; y += 3)
            for (int x = 0; x < ViewPrint.Width; x += 3)
            {
                SKColor seen = under.GetPixel(x, y);
                // Only fully opaque pixels replace the backdrop; where the cut-out is clear, the
                // backdrop alone must already match the joint print.
                if (box.Contains(x, y) && cut.GetPixel(x - box.Left, y - box.Top) is { Alpha: 255 } top) (seen, covered) = (top, covered + 1);
                Assert.Equal(both.GetPixel(x, y).WithAlpha(255), seen.WithAlpha(255));
            }
        // Guards against a cut-out that is empty or nearly so.
        Assert.True(covered > 50, $"only {covered} pixels of the post");
    }

    [Fact]
    public void A_thing_that_changes_nothing_cannot_be_cut_out()
    {
        Assert.False(ViewPrint.Changes(new Lamp(), Under, Under));
        Assert.True(ViewPrint.Changes(new Lamp(), Under, Over));
        // With no changed pixel there is no box to return, so Reach throws.
        Assert.Throws<InvalidOperationException>(() => ViewPrint.Reach(new Lamp(), Under, [Under]));
    }

    [Fact]
    public void The_layout_places_a_cutout_by_its_centre_in_window_widths_with_y_up()
    {
        var plan = new WindowPlan(new Lamp(), [new(new Backdrop("plain")), new(new Backdrop("plain"), new Layer("post", 2, 4))]);
        string yaml = WindowsYaml.Write([plan], (_, _, _) => new SKRectI(0, 0, 320, 240));
        var days = ViewSheets.Parse(yaml)["test"];
        Assert.Equal([0, 1], days.Select(day => day.Day_));
        Assert.Equal(["window_test_plain"], days[0].Pictures.Select(p => p.Picture_));
        ViewSheets.Picture post = days[1].Pictures[1];
        Assert.Equal(("window_test_plain_post", 2, 4f), (post.Picture_, post.Frames, post.Fps));
        // On a print 1280 wide and 960 high the box's centre is at (160, 120): 160/1280 - 0.5 =
        // -0.375 across, and (480 - 120)/1280 = 0.28125 up. Height is divided by the width too.
        Assert.Equal(-.375f, post.Position[0], .0001f);
        Assert.Equal(.28125f, post.Position[1], .0001f);
        Assert.Equal([.25f, .25f], post.Scale);
    }
}
