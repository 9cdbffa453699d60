using SkiaSharp;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.Rooms;

/// <summary>
/// How much darker and bluer the night is than the day where the guests sit: the ratio of the two pictures, channel by
/// channel, over a body's height above each seat. A figure or thing baked by day and multiplied by it sits in the night.
/// </summary>
internal static class NightTint
{
    private const int HalfWidth = 50, Body = 170;

    public static (byte R, byte G, byte B) Measure(RoomSet set, SKBitmap day, SKBitmap night)
    {
        V3 byDay = V3.Zero, byNight = V3.Zero;
        foreach (Seat seat in set.Seats.Values)
        {
            var (x, y) = RoomShot.OnCanvas(set.Camera, seat.At);
            var (_, top) = RoomShot.OnCanvas(set.Camera, seat.At + new V3(0, seat.Height > 0 ? Body - seat.Height : Body, 0));
            for (int v = Math.Max(0, (int)top); v < Math.Min(day.Height, (int)y); v++)
                for (int u = Math.Max(0, (int)x - HalfWidth); u < Math.Min(day.Width, (int)x + HalfWidth); u++)
                {
                    byDay += Colour(day.GetPixel(u, v));
                    byNight += Colour(night.GetPixel(u, v));
                }
        }
        V3 tint = V3.Clamp(byNight / V3.Max(byDay, V3.One), V3.Zero, V3.One) * 255;
        return ((byte)MathF.Round(tint.X), (byte)MathF.Round(tint.Y), (byte)MathF.Round(tint.Z));
    }

    private static V3 Colour(SKColor c) => new(c.Red, c.Green, c.Blue);
}
