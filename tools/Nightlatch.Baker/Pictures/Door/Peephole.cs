/*
 * Builds the inside of the door round a square lens picture, and writes one fixed exchange of text
 * beside it. Mount works on light samples and returns a new plate, leaving the lens array
 * unchanged, while Caption draws straight into the bitmap it is given. They share no state: the
 * caption's positions are fixed pixels and do not follow Mount's width or left.
 */
using System.Numerics;
using Nightlatch.Baker.Core;
using Nightlatch.Baker.Pictures.Rendering;
using static System.MathF;
using static Nightlatch.Baker.Pictures.Rendering.Clay;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.Door;

using SkiaSharp;

/// The inside of the door: dark planks, a worn brass ring, and the lens with its dim edge.
internal static class Peephole
{
    public static Sample[,] Mount(Sample[,] lens, int width, int left)
    {
        int size = lens.GetLength(0);
        var plate = new Sample[width, size];
        for (int x = 0; x < width; x++)
            for (int y = 0; y < size; y++)
            {
                // Radius counts in half lens heights from the lens's centre, so r < .92 also keeps
                // the lens index in range whatever left is: with size 100, x - left stays between
                // 4 and 96.
                float u = (x - left) * 2f / size - 1, v = y * 2f / size - 1, r = Len(u, v);
                if (r < .92f)
                {
                    Sample s = lens[x - left, y];
                    float clear = Ramp(.94f, .74f, r);
                    plate[x, y] = s with { Warm = s.Warm * clear, Cold = s.Cold * clear };
                    continue;
                }
                float sheen = .12f + Sq(Sq(Sin(Atan2(v, u) + .8f)));
                float brass = (.22f * Dab((r - .955f) / .013f) + .1f * Dab((r - .925f) / .004f)) * sheen
                    * (1 + .5f * Noise(x * .05f, y * .05f));
                // Plank seams fall at x = 140, 540, 940, in pixels, so they don't scale with the
                // lens; the last two ramps keep wood out from under the ring and darken it further
                // away.
                float planks = .011f * (1 + .7f * Noise(x * .06f + Noise(x * .004f, y * .004f) * 3, y * .003f))
                    * Ramp(2, 10, Abs(Wrap(x - 140, 400))) * Ramp(.98f, 1.1f, r) * Ramp(2.3f, .9f, r);
                plate[x, y] = new(brass + planks, 0, Stage.Far, default);
            }
        return plate;
    }

    public static void Caption(SKBitmap screen)
    {
        using var canvas = new SKCanvas(screen);
        using var face = SKTypeface.FromFamilyName("serif");
        void Write(string text, float y, float size, uint colour)
        {
            using var font = new SKFont(face, size);
            using var paint = new SKPaint { Color = colour, IsAntialias = true };
            canvas.DrawText(text, 870, y, SKTextAlign.Left, font, paint);
        }
        Write("AN OLD WOMAN, ON FOOT", 236, 15, 0xffc4975a);
        Write("“They let the water out, so I", 282, 25, 0xffeee2c4);
        Write("went down to see my house.", 316, 25, 0xffeee2c4);
        Write("Somebody had lit the stove.”", 350, 25, 0xffeee2c4);
        Write("›  Ask which house", 426, 19, 0xffc4975a);
        Write("    Ask her to step under the bulb", 460, 19, 0xff8a9d92);
        Write("    Say nothing", 494, 19, 0xff8a9d92);
    }
}
