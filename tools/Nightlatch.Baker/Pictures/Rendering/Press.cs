/*
 * Turns lit samples into a bitmap printed in a few inks. Print runs the rows in parallel and
 * averages four inked samples into each pixel; Colour picks two neighbouring inks from the light,
 * and Burin and Outline decide where the lighter one lies and where the edge is darkened. Depth is
 * divided by pixelSize throughout, so lines and outlines are reckoned in plate samples.
 */
using SkiaSharp;
using Nightlatch.Baker.Core;
using static System.MathF;
using static Nightlatch.Baker.Pictures.Rendering.Clay;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.Rendering;

/// <summary>Prints a lit plate in the inks, with cut lines that follow the form. The plate is cut at twice the final size.</summary>
internal static class Press
{
    public static SKBitmap Print(Sample[,] plate, float pixelSize, float pitch = 6.6f)
    {
        int width = plate.GetLength(0) / 2, height = plate.GetLength(1) / 2;
        var pixels = new SKColor[width * height];
        Parallel.For(0, height, Workers.Options, y =>
        {
            for (int x = 0; x < width; x++)
            {
                V3 c = V3.Zero;
                // The samples are inked before averaging, which smooths the cut lines without
                // losing them.
                for (int i = 0; i < 4; i++) c += Colour(plate, 2 * x + i % 2, 2 * y + i / 2, pixelSize, pitch) / 4;
                c = V3.Clamp(c, V3.Zero, new V3(255));
                pixels[y * width + x] = new((byte)c.X, (byte)c.Y, (byte)c.Z);
            }
        });
        return new SKBitmap(width, height) { Pixels = pixels };
    }

    private static V3 Colour(Sample[,] plate, int x, int y, float pixelSize, float pitch)
    {
        Sample s = plate[x, y];
        float light = s.Warm + s.Cold;
        float outline = Outline(plate, x, y, pixelSize) * Ramp(1.8f, 1.2f, light);
        float value = Pow(1.62f * light / (light + .68f), .8f) * (1 - .8f * outline);
        float warmth = Ramp(.25f, .85f, s.Warm / (light + 1e-4f)) * (1 - s.Surface.Chill * .8f);
        // Stopping just short of Steps keeps ink at 3 or less, so ink + 1 stays on the ladder.
        float level = Lo(value * Inks.Steps, Inks.Steps - .001f);
        int ink = (int)level;
        // Light of .3 with no outline gives level 2.28, so ink 3 is laid over ink 2 where Burin is
        // below about .21, with a soft edge .16 either way.
        float cover = Ramp(-.16f, .16f, Mix(-.16f, 1.16f, level - ink) - Burin(s, x, y, pixelSize, pitch, ink));
        return V3.Lerp(Inks.At(ink, warmth, s.Surface.Blush), Inks.At(ink + 1, warmth, s.Surface.Blush), cover);
    }

    /// <summary>Cut lines ride over the form, bending with its depth, and lie straight on walls and floors; the darker inks are cut crosswise.</summary>
    private static float Burin(Sample s, int x, int y, float pixelSize, float pitch, int ink)
    {
        float relief = s.Depth < Stage.Far && s.Surface.Material != Material.Set ? s.Depth / pixelSize : 0;
        float tremor = 1.6f * Noise(x * .03f, y * .03f) + .6f * Noise(x * .16f, y * .16f);
        float along = ink == 1 ? .8f * x - .6f * y + .2f * relief : .38f * x + .92f * y + .27f * relief;
        // Hair that gives a strand sets its own line direction in place of the form's.
        if (s.Surface.Strand is float strand) along = strand / pixelSize;
        // 0 on a line's centre and 1 midway between two, with a little noise to roughen the edge.
        return Abs(Wrap((along + tremor) / pitch, 1)) * 2 + .13f * Noise(x * .45f, y * .45f, 2);
    }

    /// <summary>An ink line where depth breaks: a silhouette or a crease.</summary>
    private static float Outline(Sample[,] plate, int x, int y, float pixelSize)
    {
        const int Nib = 2;
        if (x < Nib || y < Nib || x >= plate.GetLength(0) - Nib || y >= plate.GetLength(1) - Nib) return 0;
        // The second difference of depth ignores an even slope: 100, 101, 102 gives 0, while 100,
        // 100, 110 gives 10.
        float twice = 2 * plate[x, y].Depth;
        float across = Abs(plate[x - Nib, y].Depth + plate[x + Nib, y].Depth - twice);
        float down = Abs(plate[x, y - Nib].Depth + plate[x, y + Nib].Depth - twice);
        return Ramp(5, 16, Hi(across, down) / pixelSize);
    }
}
