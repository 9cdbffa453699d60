using Nightlatch.Baker.Core;
using Nightlatch.Baker.Pictures.Rendering;
using SkiaSharp;
using static System.MathF;
using static Nightlatch.Baker.Pictures.Rendering.Clay;

namespace Nightlatch.Baker.Pictures.Door;

/// <summary>The peephole's glass: it darkens towards its rim, is held by a worn brass ring, and shows nothing beyond.</summary>
internal static class Lens
{
    private const float Glass = .92f, Ring = .985f;

    /// <summary>Dims the plate towards the rim and lays the brass ring over it.</summary>
    public static void Dim(Sample[,] plate)
    {
        int size = plate.GetLength(0);
        Parallel.For(0, size, Workers.Options, y =>
        {
            for (int x = 0; x < size; x++)
            {
                float u = x * 2f / size - 1, v = y * 2f / size - 1, r = Len(u, v);
                Sample s = plate[x, y];
                if (r < Glass)
                {
                    float clear = Ramp(.94f, .74f, r);
                    plate[x, y] = s with { Warm = s.Warm * clear, Cold = s.Cold * clear };
                    continue;
                }
                float sheen = .12f + Sq(Sq(Sin(Atan2(v, u) + .8f)));
                float brass = (.3f * Dab((r - .955f) / .013f) + .12f * Dab((r - .925f) / .004f)) * sheen
                    * (1 + .5f * Noise(x * .05f, y * .05f));
                plate[x, y] = new(brass + .01f, 0, Stage.Far, new(Material.Set, 0));
            }
        });
    }

    /// <summary>Makes everything outside the ring clear, with a soft edge one pixel wide.</summary>
    public static void Cut(SKBitmap print)
    {
        int size = print.Width;
        SKColor[] pixels = print.Pixels;
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                float r = Len((x + .5f) * 2f / size - 1, (y + .5f) * 2f / size - 1);
                float alpha = Sat((Ring - r) * size / 2 + .5f);
                SKColor c = pixels[y * size + x];
                pixels[y * size + x] = c.WithAlpha((byte)(255 * alpha));
            }
        print.Pixels = pixels;
    }
}
