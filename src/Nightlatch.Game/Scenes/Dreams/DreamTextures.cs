/*
 * Paints four small square pictures with Skia and returns them as textures for the dreams. Each
 * public method hands Paint a name, a size in pixels and a lambda of drawing steps. Paint makes
 * the bitmap, runs the lambda once with a canvas and a random source, then copies the pixels out.
 * No state is shared between pictures.
 */
using Nightlatch.Engine.Graphics;
using Nightlatch.Engine.Graphics.Materials;
using SkiaSharp;
using static Nightlatch.Game.Scenes.Dreams.DreamInks;

namespace Nightlatch.Game.Scenes.Dreams;

/// <summary>The dreams' surfaces painted at load in the game's inks: the tunnel's gills, the mushrooms, the ballroom's floor.</summary>
internal static class DreamTextures
{
    /// <summary>The tunnel wall: the underside of a cap, gills running along it, damp and dark.</summary>
    public static Texture2D Gills(int seed) => Paint("gills", 256, seed, (canvas, size, random) =>
    {
        canvas.Clear(Sk(Inks.Umber, 1f));
        using var deep = Fill(Inks.Black, 0.55f);
        using var light = Fill(Inks.Amber, 0.35f);
        for (var x = 0; x < size; x += 8)
        {
            // The wobble is 0 to 2, so the light line ends at most 7 pixels into its 8-pixel cell
            // (2 + 4 + 1). Gills therefore never overlap, and the last cell, from x = 248, stays
            // inside the 256-pixel picture.
            var wobble = random.Next(3);
            canvas.DrawRect(x + wobble, 0, 3, size, deep);
            canvas.DrawRect(x + wobble + 4, 0, 1, size, light);
        }
        using var spore = Fill(Inks.Bone, 0.25f);
        for (var i = 0; i < 160; i++)
            canvas.DrawCircle(random.Next(size), random.Next(size), 0.6f + (float)random.NextDouble(), spore);
    });

    /// <summary>A cap's skin: rust with bone warts.</summary>
    public static Texture2D Cap(int seed) => Paint("cap", 128, seed, (canvas, size, random) =>
    {
        canvas.Clear(Sk(Inks.Rust, 1f));
        using var shade = Fill(Inks.Black, 0.25f);
        for (var y = 0; y < size; y += 4)
            canvas.DrawRect(0, y, size, 1, shade);
        using var wart = Fill(Inks.Bone, 0.9f);
        for (var i = 0; i < 22; i++)
            canvas.DrawCircle(random.Next(size), random.Next(size), 2f + random.Next(4), wart);
    });

    /// <summary>Stems and flesh: bone hatched in lichen.</summary>
    public static Texture2D Stem(int seed) => Paint("stem", 64, seed, (canvas, size, random) =>
    {
        canvas.Clear(Sk(Inks.Bone, 1f));
        using var hatch = Fill(Inks.Lichen, 0.5f);
        for (var x = 0; x < size; x += 3)
            canvas.DrawRect(x, 0, 1, size, hatch);
    });

    /// <summary>The ballroom's parquet, in squares of amber and umber.</summary>
    public static Texture2D Parquet(int seed) => Paint("parquet", 128, seed, (canvas, size, random) =>
    {
        var half = size / 2;
        using var dark = Fill(Inks.Umber, 1f);
        using var pale = Fill(Inks.Amber, 1f);
        using var grain = Fill(Inks.Black, 0.2f);
        for (var i = 0; i < 4; i++)
        {
            // Counts the quarters row by row: i = 1 gives (64, 0) and i = 2 gives (0, 64). Dark on
            // 0 and 3 puts the two dark squares on a diagonal, so the check carries on when the
            // picture is tiled.
            var (x, y) = (i % 2 * half, i / 2 * half);
            canvas.DrawRect(x, y, half, half, (i is 0 or 3) ? dark : pale);
            for (var k = 0; k < 10; k++)
                canvas.DrawRect(x + random.Next(half), y, 1, half, grain);
        }
    });

    private static Texture2D Paint(string name, int size, int seed, Action<SKCanvas, int, Random> draw)
    {
        var info = new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var bitmap = new SKBitmap(info);
        // The canvas is closed before the pixels are read. The name's length and the size go into
        // the hash so that pictures sharing one scene seed draw different random numbers.
        using (var canvas = new SKCanvas(bitmap))
            draw(canvas, size, new Random(HashCode.Combine(seed, name.Length, size)));
        // ToArray copies the pixels, which must happen before the bitmap is disposed on return.
        return new Texture2D(size, size, bitmap.GetPixelSpan().ToArray()) { Name = name };
    }
}
