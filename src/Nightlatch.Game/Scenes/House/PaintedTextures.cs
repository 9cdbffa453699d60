/*
 * Paints small square textures in code with Skia. Each public method gives Paint a name, a size
 * and a drawing callback; Paint supplies the canvas and a random source, runs the callback and
 * copies the pixels into a Texture2D. The callbacks paint from back to front, so the order of
 * their calls decides what covers what. They also share one random sequence, so an extra draw from
 * it changes everything random that comes after.
 */
using Nightlatch.Engine.Graphics;
using Nightlatch.Engine.Graphics.Materials;
using SkiaSharp;

namespace Nightlatch.Game.Scenes.House;

/// <summary>
/// Surfaces painted at load time in the game's inks, for what the baked pictures of the house don't cover
/// yet: the dado boards, plain cloth and iron, and small framed views.
/// </summary>
internal static class PaintedTextures
{
    public static Texture2D Boards(int seed) => Paint("boards", 128, seed, (canvas, size, random) =>
    {
        canvas.Clear(Sk(Inks.SlateGreen, 0.8f));
        using var seam = Fill(Inks.Black, 0.7f);
        using var grain = Fill(Inks.NightBlue, 0.35f);
        // A board every 32 pixels makes four across the 128, with seams at 0, 32, 64 and 96, so
        // the spacing carries on when the texture repeats. Grain falls 5 to 28 pixels into a
        // board, which keeps it off the seams.
        for (var x = 0; x < size; x += 32)
        {
            canvas.DrawRect(x, 0, 2, size, seam);
            for (var i = 0; i < 5; i++)
                canvas.DrawRect(x + 5 + random.Next(24), 0, 1, size, grain);
        }
        Stains(canvas, size, random, Inks.Black, 0.15f, 3);
    });

    public static Texture2D Cloth(int seed, Color ink) => Paint("cloth", 64, seed, (canvas, size, random) =>
    {
        canvas.Clear(Sk(ink));
        // Thin enough to let the ink through, so the cloth is darkest where two threads cross.
        using var weave = Fill(Inks.Black, 0.25f);
        for (var i = 0; i < size; i += 3)
        {
            canvas.DrawRect(i, 0, 1, size, weave);
            canvas.DrawRect(0, i + 1, size, 1, weave);
        }
    });

    /// <summary>A small engraved view: hills, a drowned steeple and a low sky.</summary>
    public static Texture2D Landscape(int seed) => Paint("landscape", 128, seed, (canvas, size, random) =>
    {
        canvas.Clear(Sk(Inks.Bone));
        using var hills = Fill(Inks.Lichen);
        using var water = Fill(Inks.SlateGreen, 0.8f);
        using var ink = Fill(Inks.Black, 0.9f);
        // Starts and ends at the bottom corners, so closing the outline fills everything below the
        // ridge. At size 128 the ridge's heights lie between y = 64 and about 79.
        var ridge = new List<SKPoint> { new(0, size) };
        for (var x = 0; x <= size; x += 16)
            ridge.Add(new(x, size * (0.5f + 0.12f * (float)random.NextDouble())));
        ridge.Add(new(size, size));
        Polygon(canvas, hills, [.. ridge]);
        canvas.DrawRect(0, size * 0.75f, size, size * 0.25f, water);
        // The left edge falls between a quarter and three quarters of the width, 32 to 96 at size
        // 128. The tower ends at 0.77 of the height, just below the waterline at 0.75, so it seems
        // to stand in the water.
        var tower = size * (0.25f + 0.5f * (float)random.NextDouble());
        canvas.DrawRect(tower, size * 0.42f, 8, size * 0.35f, ink);
        // Overhangs the 8 pixel tower by one on each side, with its tip over the middle.
        Polygon(canvas, ink, new(tower - 1, size * 0.42f), new(tower + 4, size * 0.28f), new(tower + 9, size * 0.42f));
        using var lines = Fill(Inks.Umber, 0.12f);
        for (var y = 0; y < size; y += 4)
            canvas.DrawRect(0, y, size, 1, lines);
    });

    private static Texture2D Paint(string name, int size, int seed, Action<SKCanvas, int, Random> draw)
    {
        // Four bytes a pixel, so a 128 texture hands over 65,536 bytes.
        var info = new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var bitmap = new SKBitmap(info);
        // The canvas is closed before the pixels are read, and ToArray copies them before the
        // bitmap is freed. HashCode.Combine mixes in a value chosen for each process, so equal
        // arguments repeat a picture within one run only.
        using (var canvas = new SKCanvas(bitmap))
            draw(canvas, size, new Random(HashCode.Combine(seed, name.Length, size)));
        return new Texture2D(size, size, bitmap.GetPixelSpan().ToArray()) { Name = name };
    }

    private static void Stains(SKCanvas canvas, int size, Random random, Color ink, float alpha, int count)
    {
        // The blur grows with the tile, as does the radius: at 128 it runs from 12.8 to 32.8.
        using var paint = Fill(ink, alpha);
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, size / 12f);
        for (var i = 0; i < count; i++)
        {
            var (x, y, r) = (random.Next(size), random.Next(size), size / 10f + random.Next(size / 6));
            // Drawn nine times round the tile so that a stain crossing an edge carries on at the other.
            for (var dx = -1; dx <= 1; dx++)
                for (var dy = -1; dy <= 1; dy++)
                    canvas.DrawCircle(x + dx * size, y + dy * size, r, paint);
        }
    }

    /// <summary>
    /// Needs at least one point, as the first is read unchecked; Close draws the last edge back to
    /// it.
    /// </summary>
    private static void Polygon(SKCanvas canvas, SKPaint paint, params SKPoint[] points)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(points[0]);
        foreach (var point in points.AsSpan(1))
            builder.LineTo(point);
        builder.Close();
        using var path = builder.Detach();
        canvas.DrawPath(path, paint);
    }

    /// <summary>
    /// The caller owns the paint and has to dispose it.
    /// </summary>
    private static SKPaint Fill(Color color, float alpha = 1f) => new() { Color = Sk(color, alpha), IsAntialias = true };

    /// <summary>
    /// Only alpha is clamped, so the colour's channels have to lie within 0 to 1. The casts drop
    /// the fraction: 0.5 becomes 127.
    /// </summary>
    private static SKColor Sk(Color c, float alpha = 1f) =>
        new((byte)(c.R * 255f), (byte)(c.G * 255f), (byte)(c.B * 255f), (byte)(Math.Clamp(alpha, 0f, 1f) * 255f));
}
