using Nightlatch.Baker.Core;
using Nightlatch.Baker.Pictures.Rendering;
using SkiaSharp;

namespace Nightlatch.Baker.Pictures.Windows;

/// <summary>
/// Prints a window's view in the inks. A cut-out is the view printed with its thing and compared with the backdrop
/// printed without: the pixels that differ, inside the box where the thing can reach, are the cut-out, so that laid
/// over its backdrop it gives exactly the print of both together.
/// </summary>
internal static class ViewPrint
{
    public const int Width = 1280, Height = 960;
    private const int Coarse = 4, Margin = 12;

    public static SKBitmap Print(Outside outside, Tonight tonight) =>
        Press.Print(Plate(outside, tonight), pixelSize: 1, pitch: 6.2f);

    public static SKBitmap Cutout(Outside outside, Tonight under, Tonight over, SKRectI box)
    {
        using SKBitmap plain = Print(outside, under), both = Print(outside, over);
        var cut = new SKBitmap(new SKImageInfo(box.Width, box.Height, SKColorType.Bgra8888, SKAlphaType.Unpremul));
        var pixels = new SKColor[box.Width * box.Height];
        for (int y = 0; y < box.Height; y++)
            for (int x = 0; x < box.Width; x++)
            {
                SKColor a = plain.GetPixel(x + box.Left, y + box.Top), b = both.GetPixel(x + box.Left, y + box.Top);
                // Hidden pixels keep the backdrop's colour, so that filtering at the edge blends into the right ink.
                pixels[y * box.Width + x] = a == b ? a.WithAlpha(0) : b;
            }
        cut.Pixels = pixels;
        return cut;
    }

    /// <summary>The box, in picture pixels, that holds every point where the thing changes the view, grown a little for
    /// the ink lines round it; looked for on a coarse grid.</summary>
    public static SKRectI Reach(Outside outside, Tonight under, IEnumerable<Tonight> overs)
    {
        int left = Width, top = Height, right = -1, bottom = -1;
        var gate = new object();
        foreach (Tonight over in overs)
            Parallel.For(0, 2 * Height / Coarse, Workers.Options, row =>
            {
                int py = row * Coarse, first = -1, last = -1;
                for (int px = 0; px < 2 * Width; px += Coarse)
                {
                    var (x, y) = Glass(px, py);
                    if (!Differ(outside.At(x, y, under), outside.At(x, y, over))) continue;
                    if (first < 0) first = px;
                    last = px;
                }
                if (first < 0) return;
                lock (gate) (left, right, top, bottom) = (Math.Min(left, first / 2), Math.Max(right, last / 2), Math.Min(top, py / 2), Math.Max(bottom, py / 2));
            });
        if (right < left) throw new InvalidOperationException("the cut-out changes nothing in the view");
        return new SKRectI(Math.Max(0, left - Margin), Math.Max(0, top - Margin), Math.Min(Width, right + Margin + Coarse),
            Math.Min(Height, bottom + Margin + Coarse));
    }

    /// <summary>Whether the thing changes the view anywhere, looked for on the same grid as <see cref="Reach"/>.</summary>
    public static bool Changes(Outside outside, Tonight under, Tonight over)
    {
        var result = Parallel.For(0, 2 * Height / Coarse, Workers.Options, (row, loop) =>
        {
            for (int px = 0; px < 2 * Width && !loop.ShouldExitCurrentIteration; px += Coarse)
            {
                var (x, y) = Glass(px, row * Coarse);
                if (Differ(outside.At(x, y, under), outside.At(x, y, over))) loop.Stop();
            }
        });
        return !result.IsCompleted;
    }

    private static bool Differ(Sample a, Sample b) =>
        Math.Abs(a.Warm - b.Warm) + Math.Abs(a.Cold - b.Cold) > 1e-5f || a.Depth != b.Depth || a.Surface != b.Surface;

    private static Sample[,] Plate(Outside outside, Tonight tonight)
    {
        var plate = new Sample[2 * Width, 2 * Height];
        Parallel.For(0, 2 * Height, Workers.Options, py =>
        {
            for (int px = 0; px < 2 * Width; px++)
            {
                var (x, y) = Glass(px, py);
                plate[px, py] = outside.At(x, y, tonight);
            }
        });
        return plate;
    }

    /// <summary>A plate pixel's point on the glass.</summary>
    private static (float X, float Y) Glass(int px, int py) => ((px + .5f - Width) / (2f * Height), .5f - (py + .5f) / (2f * Height));
}
