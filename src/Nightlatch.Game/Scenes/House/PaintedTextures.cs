using Nightlatch.Engine.Graphics;
using Nightlatch.Engine.Graphics.Materials;
using SkiaSharp;

namespace Nightlatch.Game.Scenes.House;

/// <summary>
/// The hallway's surfaces painted at load time in the game's inks: wallpaper, boards, planks, the runner
/// and cloth. They stand in until the baked pictures of the house are in the content.
/// </summary>
internal static class PaintedTextures
{
    public static Texture2D Wallpaper(int seed) => Paint("wallpaper", 256, seed, (canvas, size, random) =>
    {
        canvas.Clear(Sk(Inks.Amber, 0.92f));
        using var stripe = Fill(Inks.Umber, 0.10f);
        for (var x = 0; x < size; x += 32)
            canvas.DrawRect(x + 14, 0, 4, size, stripe);
        // A small sprig between the stripes, in two rows offset by half, as cheap papers had.
        using var sprig = Fill(Inks.Rust, 0.55f);
        using var leaf = Fill(Inks.SlateGreen, 0.55f);
        for (var row = 0; row < size / 32; row++)
        {
            for (var col = 0; col < size / 32; col++)
            {
                var cx = col * 32 + (row % 2 == 0 ? 0 : 16);
                var cy = row * 32 + 16;
                canvas.DrawCircle(cx, cy - 2, 2.2f, sprig);
                canvas.DrawOval(cx - 3, cy + 3, 2.6f, 1.4f, leaf);
                canvas.DrawOval(cx + 3, cy + 3, 2.6f, 1.4f, leaf);
            }
        }
        Stains(canvas, size, random, Inks.Umber, 0.10f, 6);
    });

    public static Texture2D Boards(int seed) => Paint("boards", 128, seed, (canvas, size, random) =>
    {
        canvas.Clear(Sk(Inks.SlateGreen, 0.8f));
        using var seam = Fill(Inks.Black, 0.7f);
        using var grain = Fill(Inks.NightBlue, 0.35f);
        for (var x = 0; x < size; x += 32)
        {
            canvas.DrawRect(x, 0, 2, size, seam);
            for (var i = 0; i < 5; i++)
                canvas.DrawRect(x + 5 + random.Next(24), 0, 1, size, grain);
        }
        Stains(canvas, size, random, Inks.Black, 0.15f, 3);
    });

    public static Texture2D Planks(int seed) => Paint("planks", 256, seed, (canvas, size, random) =>
    {
        canvas.Clear(Sk(Inks.Umber));
        using var seam = Fill(Inks.Black, 0.85f);
        using var dark = Fill(Inks.Black, 0.22f);
        using var light = Fill(Inks.Amber, 0.18f);
        for (var y = 0; y < size; y += 32)
        {
            canvas.DrawRect(0, y, size, 2, seam);
            var joint = random.Next(size);
            canvas.DrawRect(joint, y, 2, 32, seam);
            for (var i = 0; i < 7; i++)
                canvas.DrawRect(0, y + 3 + random.Next(28), size, 1, i % 2 == 0 ? dark : light);
            canvas.DrawOval(random.Next(size), y + 16, 5, 2.5f, dark);
        }
        Stains(canvas, size, random, Inks.Black, 0.18f, 5);
    });

    public static Texture2D Runner(int seed) => Paint("runner", 128, seed, (canvas, size, random) =>
    {
        canvas.Clear(Sk(Inks.Rust));
        using var border = Fill(Inks.NightBlue, 0.9f);
        using var line = Fill(Inks.Amber, 0.8f);
        canvas.DrawRect(0, 0, size, 18, border);
        canvas.DrawRect(0, size - 18, size, 18, border);
        canvas.DrawRect(0, 20, size, 3, line);
        canvas.DrawRect(0, size - 23, size, 3, line);
        using var motif = Fill(Inks.Amber, 0.55f);
        for (var x = 0; x < size; x += 32)
        {
            Polygon(canvas, motif, new(x + 16, 44), new(x + 28, 64), new(x + 16, 84), new(x + 4, 64));
        }
        // Worn in the middle, where the feet go.
        Stains(canvas, size, random, Inks.Umber, 0.25f, 4);
    });

    public static Texture2D Cloth(int seed, Color ink) => Paint("cloth", 64, seed, (canvas, size, random) =>
    {
        canvas.Clear(Sk(ink));
        using var weave = Fill(Inks.Black, 0.25f);
        for (var i = 0; i < size; i += 3)
        {
            canvas.DrawRect(i, 0, 1, size, weave);
            canvas.DrawRect(0, i + 1, size, 1, weave);
        }
    });

    public static Texture2D Wood(int seed) => Paint("wood", 128, seed, (canvas, size, random) =>
    {
        canvas.Clear(Sk(Inks.Umber, 0.85f));
        using var grain = Fill(Inks.Black, 0.25f);
        for (var i = 0; i < 22; i++)
            canvas.DrawRect(0, random.Next(size), size, 1 + random.Next(2), grain);
    });

    /// <summary>A small engraved view: hills, a drowned steeple and a low sky.</summary>
    public static Texture2D Landscape(int seed) => Paint("landscape", 128, seed, (canvas, size, random) =>
    {
        canvas.Clear(Sk(Inks.Lichen));
        using var hills = Fill(Inks.SlateGreen);
        using var water = Fill(Inks.NightBlue, 0.85f);
        using var ink = Fill(Inks.Black, 0.9f);
        var ridge = new List<SKPoint> { new(0, size) };
        for (var x = 0; x <= size; x += 16)
            ridge.Add(new(x, size * (0.5f + 0.12f * (float)random.NextDouble())));
        ridge.Add(new(size, size));
        Polygon(canvas, hills, [.. ridge]);
        canvas.DrawRect(0, size * 0.75f, size, size * 0.25f, water);
        var tower = size * (0.25f + 0.5f * (float)random.NextDouble());
        canvas.DrawRect(tower, size * 0.42f, 8, size * 0.35f, ink);
        Polygon(canvas, ink, new(tower - 1, size * 0.42f), new(tower + 4, size * 0.28f), new(tower + 9, size * 0.42f));
        using var lines = Fill(Inks.Black, 0.25f);
        for (var y = 0; y < size; y += 3)
            canvas.DrawRect(0, y, size, 1, lines);
    });

    private static Texture2D Paint(string name, int size, int seed, Action<SKCanvas, int, Random> draw)
    {
        var info = new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var bitmap = new SKBitmap(info);
        using (var canvas = new SKCanvas(bitmap))
            draw(canvas, size, new Random(HashCode.Combine(seed, name.Length, size)));
        return new Texture2D(size, size, bitmap.GetPixelSpan().ToArray()) { Name = name };
    }

    private static void Stains(SKCanvas canvas, int size, Random random, Color ink, float alpha, int count)
    {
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

    private static SKPaint Fill(Color color, float alpha = 1f) => new() { Color = Sk(color, alpha), IsAntialias = true };

    private static SKColor Sk(Color c, float alpha = 1f) =>
        new((byte)(c.R * 255f), (byte)(c.G * 255f), (byte)(c.B * 255f), (byte)(Math.Clamp(alpha, 0f, 1f) * 255f));
}
