using Nightlatch.Baker.Pictures.Rendering;
using SkiaSharp;
using static Nightlatch.Baker.Pictures.Rendering.Clay;

namespace Nightlatch.Baker.Pictures.Television;

/// <summary>
/// One picture the set receives: a lit plate four units wide to three high, and the size of one of its
/// samples in the units of its scene (which the set needs to draw its outlines).
/// </summary>
internal sealed record Broadcast(Sample[,] Plate, float PixelSize)
{
    public const int Width = 1280, Height = 960;

    public static Broadcast Shoot(IModel scene, Camera camera, Lights lights) =>
        new(Stage.Shoot(scene, camera, lights, Width, Height), camera.Height / Height);

    /// <summary>A printed picture held up to the camera, centred on a dark ground; it has no depth of its own.</summary>
    public static Broadcast Hold(SKBitmap picture, float fill = .9f)
    {
        var plate = new Sample[Width, Height];
        float scale = fill * Height / Math.Max(picture.Width, picture.Height);
        float left = (Width - picture.Width * scale) / 2, top = (Height - picture.Height * scale) / 2;
        for (int y = 0; y < Height; y++)
            for (int x = 0; x < Width; x++)
            {
                int u = (int)((x - left) / scale), v = (int)((y - top) / scale);
                bool inside = u >= 0 && v >= 0 && u < picture.Width && v < picture.Height;
                plate[x, y] = inside ? Light(picture.GetPixel(u, v)) : new(.015f, .03f, 1, new(Material.Prop, .1f));
            }
        return new(plate, 1);
    }

    /// <summary>The light an inked pixel stands for, warm as far as it is red over blue.</summary>
    static Sample Light(SKColor c)
    {
        float lightness = (.3f * c.Red + .55f * c.Green + .15f * c.Blue) / 255, light = 1.25f * lightness * lightness + .05f * lightness;
        float warm = Sat(.5f + (c.Red - c.Blue) / 90f);
        return new(light * warm, light * (1 - warm), 1, new(Material.Prop, lightness, Blush: Sat((c.Red - c.Green) / 60f)));
    }
}
