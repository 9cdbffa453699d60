using Nightlatch.Baker.Core;
using Nightlatch.Baker.Pictures.Rendering;
using SkiaSharp;
using static System.MathF;
using static Nightlatch.Baker.Pictures.Rendering.Clay;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.Television;

/// <summary>
/// The set with a broadcast on it, seen from the bed: the picture bows out with the curve of the tube,
/// is cut in scan lines, and glows cold through glass that catches the lamp. Clear outside the set.
/// </summary>
internal static class Screen
{
    public const int Size = 1000;

    /// <summary>How far the tube's curve pushes the picture out towards the corners.</summary>
    const float Bow = .09f, Pitch = 6.6f;

    static readonly Camera Eye = new(new(0, 14, 190), new(0, 9, -19), 78);

    public static SKBitmap Show(Broadcast picture)
    {
        Sample[,] plate = Stage.Shoot(new Cabinet(), Eye, RoomLight(), 2 * Size, 2 * Size);
        float pixel = Eye.Height / (2 * Size);
        Lay(plate, picture, pixel);
        SKBitmap print = Press.Print(plate, pixel, Pitch);
        Cut(print, plate);
        return print;
    }

    /// <summary>Where a sample of the set's plate falls on the broadcast, -1 to 1 across and up; null off the glass.</summary>
    public static (float U, float V, float Depth)? OnGlass(int x, int y, int size)
    {
        V3 ray = Eye.Ray((x - size / 2f) / size, .5f - (float)y / size);
        float t = (Cabinet.Glass.Z - Eye.From.Z) / ray.Z;
        V3 hit = Eye.From + ray * t - Cabinet.Glass;
        if (Plate(hit.X, hit.Y, Cabinet.GlassHalfWidth, Cabinet.GlassHalfHeight, Cabinet.GlassCorner) >= 0) return null;
        float u = hit.X / Cabinet.GlassHalfWidth, v = hit.Y / Cabinet.GlassHalfHeight, bow = 1.04f * (1 + Bow * (u * u + v * v));
        return (u * bow, v * bow, t);
    }

    static void Lay(Sample[,] plate, Broadcast picture, float pixel)
    {
        int size = plate.GetLength(1);
        Parallel.For(0, size, Workers.Options, y =>
        {
            for (int x = 0; x < size; x++)
                if (OnGlass(x, y, size) is var (u, v, t) && plate[x, y].Depth > t - .5f) plate[x, y] = Glow(picture, u, v, t, y, pixel);
        });
    }

    static Sample Glow(Broadcast picture, float u, float v, float t, int row, float pixel)
    {
        int width = picture.Plate.GetLength(0), height = picture.Plate.GetLength(1);
        Sample s = picture.Plate[Math.Clamp((int)((u * .5f + .5f) * width), 0, width - 1), Math.Clamp((int)((.5f - v * .5f) * height), 0, height - 1)];
        float shown = Ramp(.03f, -.04f, Plate(u, v, 1, 1, .14f)), scan = .76f + .24f * Cos(2 * PI * row / Pitch);
        float gain = 1.15f * shown * scan * (1 - .35f * Sat((u * u + v * v) / 2));
        // The lamp and the window, caught in the glass.
        float lamp = .05f * Dab((u + .62f) / .3f, (v - .62f) / .22f) + .025f * Dab((u + .1f * v - .7f) / .05f) * Ramp(1, .2f, Abs(v));
        float depth = t + Lo(s.Depth / picture.PixelSize, 3000) * pixel * .5f;
        return new(.75f * s.Warm * gain + lamp, (s.Cold + .2f * s.Warm) * gain + .012f + .5f * lamp, depth,
            new(Material.Prop, s.Surface.Tone, Blush: s.Surface.Blush, Chill: .3f + .5f * s.Surface.Chill, Strand: row * pixel));
    }

    /// <summary>Keeps what the set covers, by how many of each pixel's four samples hit it.</summary>
    static void Cut(SKBitmap print, Sample[,] plate)
    {
        SKColor[] pixels = print.Pixels;
        for (int y = 0; y < print.Height; y++)
            for (int x = 0; x < print.Width; x++)
            {
                int hits = 0;
                for (int i = 0; i < 4; i++) hits += plate[2 * x + i % 2, 2 * y + i / 2].Depth < Stage.Far ? 1 : 0;
                pixels[y * print.Width + x] = pixels[y * print.Width + x].WithAlpha((byte)(255 * hits / 4));
            }
        print.Pixels = pixels;
    }

    static Lights RoomLight() => new(new(-70, 80, 140), 220, new(1, .3f, -.6f)) { Power = .95f, RimPower = .5f, Fill = .22f, Bounce = .1f };
}
