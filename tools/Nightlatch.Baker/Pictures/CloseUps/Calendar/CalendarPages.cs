using System.Globalization;
using Nightlatch.Baker.Core;
using Nightlatch.Baker.Pictures.Rendering;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.CloseUps.Calendar;

/// <summary>A leaf of the kitchen calendar for every day of the run, calendar_page_DD_MM.webp, as the calendar's data names them.</summary>
internal static class CalendarPages
{
    public const int Width = 420, Height = 560;

    /// <summary>The run: eighteen days from Sunday the 9th of November 1986.</summary>
    public static IEnumerable<DateTime> Days => Enumerable.Range(0, 18).Select(day => new DateTime(1986, 11, 9).AddDays(day));

    public static string Name(DateTime day) => $"calendar_page_{day.ToString("dd_MM", CultureInfo.InvariantCulture)}";

    public static IEnumerable<Recipe> Recipes()
    {
        var camera = new Camera(new(0, 0, 150), V3.Zero, CalendarPage.Tall);
        Lights light = Daylight.From(new(-60, 90, 110), 250, ambient: .22f);
        return Days.Select(day => CloseUpPictures.Picture(Name(day), 1, () => Shot.Cut(new CalendarPage(day), camera, light, Width, Height)));
    }
}
