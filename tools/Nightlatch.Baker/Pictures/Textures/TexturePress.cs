using Nightlatch.Baker.Core;
using Nightlatch.Baker.Pictures.Rendering;
using SkiaSharp;
using static System.MathF;
using static Nightlatch.Baker.Pictures.Rendering.Clay;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.Textures;

/// <summary>
/// Prints a swatch in the inks under a soft raking light from the upper left, with cut lines that repeat
/// with the tile. The game lights and hatches the surface again, so the print stays in the middle tones.
/// </summary>
internal static class TexturePress
{
    /// <summary>Bumped whenever printing changes, so that every texture is baked again.</summary>
    public const int Version = 1;

    private static readonly V3 Light = V3.Normalize(new(-.5f, -.55f, .67f));

    public static SKBitmap Print(Swatch swatch)
    {
        int width = swatch.Width, height = swatch.Height;
        var pixels = new SKColor[width * height];
        Parallel.For(0, height, Workers.Options, y =>
        {
            for (int x = 0; x < width; x++)
            {
                V3 c = V3.Zero;
                for (int i = 0; i < 4; i++) c += Colour(swatch, x + .25f + .5f * (i % 2), y + .25f + .5f * (i / 2)) / 4;
                c = V3.Clamp(c, V3.Zero, new V3(255));
                pixels[y * width + x] = new((byte)c.X, (byte)c.Y, (byte)c.Z);
            }
        });
        return new SKBitmap(width, height) { Pixels = pixels };
    }

    private static V3 Colour(Swatch swatch, float x, float y)
    {
        float w = swatch.Width, h = swatch.Height;
        Texel Read(float px, float py) => swatch.At(Place(px, w, swatch.Tiles), Place(py, h, swatch.Tiles));
        Texel here = Read(x, y);
        float dx = Read(x + .7f, y).Height - Read(x - .7f, y).Height, dy = Read(x, y + .7f).Height - Read(x, y - .7f).Height;
        V3 normal = V3.Normalize(new(-dx / 1.4f, -dy / 1.4f, 1));
        float value = here.Tone * (.45f + .75f * Sat(V3.Dot(normal, Light)));
        float level = Math.Clamp(value * Inks.Steps, 0, Inks.Steps - .001f);
        int ink = (int)level;
        float cover = Ramp(-.16f, .16f, Mix(-.16f, 1.16f, level - ink) - Burin(swatch, here, x, y, ink));
        return V3.Lerp(Inks.At(ink, here.Warmth, here.Blush), Inks.At(ink + 1, here.Warmth, here.Blush), cover);
    }

    private static float Place(float p, float size, bool tiles) => tiles ? Tile.Wrap01(p / size) : Math.Clamp(p / size, 0, .99999f);

    /// <summary>Diagonal cuts, crosswise in the darkest ink, or along the grain where the swatch has one.</summary>
    private static float Burin(Swatch swatch, Texel here, float x, float y, int ink)
    {
        int cellsX = swatch.Width / 32, cellsY = swatch.Height / 32;
        float tremor = 1.4f * Tile.Noise(x / 32, y / 32, cellsX, cellsY, 40) + .5f * Tile.Noise(x / 8, y / 8, cellsX * 4, cellsY * 4, 41);
        float along = here.Grain ?? (ink <= 1 ? x - y : x + y);
        return Abs(Wrap((along + tremor) / swatch.Pitch, 1)) * 2 + .13f * Tile.Noise(x / 2, y / 2, swatch.Width / 2, swatch.Height / 2, 42);
    }
}
