/*
 * Measures the night tint on flat-coloured pictures, where the answer can be worked out by hand.
 * Each channel is night over day, scaled to 255 and capped there, and only the area where guests
 * sit may count.
 */
using Nightlatch.Baker.Pictures.Rooms;
using SkiaSharp;

namespace Nightlatch.Baker.Tests.Rooms;

public sealed class NightTintTests
{
    private static SKBitmap Plain(SKColor colour)
    {
        var picture = new SKBitmap(RoomSet.Width, RoomSet.Height);
        picture.Erase(colour);
        return picture;
    }

    /// <summary>
    /// Against a day of 200, a night of 100 gives 127.5, rounded to 128, and 20 gives 25.5, rounded
    /// to 26. A night of 250 would exceed 255 and is capped.
    /// </summary>
    [Theory]
    [InlineData(100, 50, 20, 128, 64, 26)]
    [InlineData(250, 0, 200, 255, 0, 255)]
    public void The_tint_is_night_over_day_channel_by_channel_and_never_brightens(byte r, byte g, byte b, byte tintR, byte tintG, byte tintB)
    {
        using SKBitmap day = Plain(new SKColor(200, 200, 200)), night = Plain(new SKColor(r, g, b));
        Assert.Equal((tintR, tintG, tintB), NightTint.Measure(RoomSets.All[0], day, night));
    }

    [Fact]
    public void Only_the_light_where_guests_sit_counts()
    {
        RoomSet set = RoomSets.All[0];
        using SKBitmap day = Plain(new SKColor(200, 200, 200)), night = Plain(new SKColor(100, 100, 100));
        // Darken the night everywhere except a body's height above the seats.
        using (var canvas = new SKCanvas(night))
        {
            using var pen = new SKPaint { Color = SKColors.Black };
            foreach (Seat seat in set.Seats.Values)
            {
                var (x, y) = RoomShot.OnCanvas(set.Camera, seat.At);
                // The black strip starts 2 pixels below the seat's point, as y grows downwards. If
                // it were measured, the tint would drop below 128.
                canvas.DrawRect(SKRect.Create(x - 200, y + 2, 400, 80), pen);
            }
        }
        Assert.Equal(((byte)128, (byte)128, (byte)128), NightTint.Measure(set, day, night));
    }
}
