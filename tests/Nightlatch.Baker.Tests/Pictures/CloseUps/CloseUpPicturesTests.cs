/*
 * Checks the close-up pictures against what they must fit: calendar leaves against calendar.yaml,
 * the fridge layout against its camera, and picture files against fixed sizes and transparency.
 * The picture tests decode files already in the content folder and bake nothing themselves, so
 * after a drawing change they see the old result until the files are baked again. A missing file
 * fails them as well.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Nightlatch.Baker.Core;
using Nightlatch.Baker.Pictures.CloseUps;
using Nightlatch.Baker.Pictures.CloseUps.Calendar;
using Nightlatch.Baker.Pictures.CloseUps.Fridge;
using Nightlatch.Baker.Pictures.Rooms;
using SkiaSharp;

namespace Nightlatch.Baker.Tests.Pictures.CloseUps;

public sealed partial class CloseUpPicturesTests
{
    private static readonly string Content = ContentRoot.Find(AppContext.BaseDirectory);

    [Fact]
    public void There_is_a_calendar_leaf_for_every_day_the_calendar_names_and_it_shows_that_date()
    {
        string calendar = File.ReadAllText(Path.Combine(Content, "data", "calendar.yaml"));
        var entries = Entry().Matches(calendar).Select(match => (Date: match.Groups[1].Value, Page: match.Groups[2].Value)).ToList();

        var days = CalendarPages.Days.ToList();
        // The sequences are compared in order, so a missing, extra or misplaced day fails.
        Assert.Equal(entries.Select(entry => entry.Page), days.Select(CalendarPages.Name));
        // The invariant culture gives English day and month names on any machine, and the single d
        // writes the day without a leading zero, as the YAML must.
        Assert.Equal(entries.Select(entry => entry.Date), days.Select(day => day.ToString("dddd d MMMM yyyy", CultureInfo.InvariantCulture)));
    }

    [Theory]
    [InlineData(960, 330, 0)]
    [InlineData(560, 1010, 0)]
    [InlineData(1360, 40, 12)]
    [InlineData(100, 900, -20)]
    public void A_point_laid_out_at_a_pixel_is_seen_at_that_pixel(float x, float y, float z)
    {
        // A round trip: At turns a pixel and a depth into a point of the scene, and OnCanvas
        // projects that point back. The depth must not move it on screen, whether z is 12 or -20;
        // the tolerance of .05 absorbs float rounding.
        Canvas layout = FridgeInside.Layout;
        var (seenX, seenY) = RoomShot.OnCanvas(layout.Camera, layout.At(x, y, z));
        Assert.Equal(x, seenX, .05f);
        Assert.Equal(y, seenY, .05f);
    }

    // Full screens are opaque; cut-outs are clear at their corners and, where they stand, touch the bottom edge.
    [Theory]
    [InlineData("fridge", 1920, 1080, false)]
    [InlineData("radio", 1920, 1080, false)]
    [InlineData("phone", 1920, 1080, false)]
    [InlineData("mushroom_list", 1920, 1080, false)]
    [InlineData("fridge_beer", 120, 200, true)]
    [InlineData("fridge_mushroom", 120, 200, true)]
    [InlineData("cockroach_dead", 96, 96, true)]
    [InlineData("consumable_kombucha", 640, 640, true)]
    [InlineData("radio_knob", 260, 260, true)]
    [InlineData("radio_needle", 16, 130, true)]
    [InlineData("radio_button_fm_down", 150, 90, true)]
    [InlineData("phone_key_clear", 120, 100, true)]
    [InlineData("pin_note", 280, 170, true)]
    [InlineData("calendar_page_26_11", 420, 560, true)]
    [InlineData("cat_walk_2", 512, 512, true)]
    public void Each_picture_has_the_size_and_the_clear_parts_the_game_lays_it_out_by(string name, int width, int height, bool cut)
    {
        using SKBitmap picture = SKBitmap.Decode(Path.Combine(Content, "pictures", "closeups", name + ".webp"));
        Assert.Equal((width, height), (picture.Width, picture.Height));
        // The top left pixel stands for the corners: alpha 0 for a cut-out, 255 for a full screen.
        byte corner = picture.GetPixel(0, 0).Alpha;
        Assert.Equal(cut ? 0 : 255, corner);
        // A full screen is also sampled across its middle row, where a single pixel that is not
        // fully opaque fails the test.
        if (!cut) Assert.All(Enumerable.Range(0, width), x => Assert.Equal(255, picture.GetPixel(x, height / 2).Alpha));
    }

    [Theory]
    [InlineData("fridge_coffee")]
    [InlineData("cat_lie")]
    [InlineData("cat_sit")]
    public void A_thing_that_stands_stands_on_the_bottom_edge(string name)
    {
        using SKBitmap picture = SKBitmap.Decode(Path.Combine(Content, "pictures", "closeups", name + ".webp"));
        // One pixel of at least half opacity in the last row is enough; a fainter soft edge does
        // not count as touching.
        Assert.Contains(Enumerable.Range(0, picture.Width), x => picture.GetPixel(x, picture.Height - 1).Alpha >= 128);
    }

    /// <summary>
    /// Expects date, holidayName and page in that order, with a holiday name that is not empty; an
    /// entry laid out otherwise is not matched and so drops out of the comparison.
    /// </summary>
    [GeneratedRegex("""date: "([^"]+)"\s+holidayName: [^\n]+\s+page: (\S+)""")]
    private static partial Regex Entry();
}
