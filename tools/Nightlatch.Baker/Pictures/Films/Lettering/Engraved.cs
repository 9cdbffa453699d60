using Nightlatch.Baker.Core;
using Nightlatch.Baker.Pictures.Rendering;
using SkiaSharp;
using static System.MathF;
using static Nightlatch.Baker.Pictures.Rendering.Clay;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.Films.Lettering;

/// <summary>Letters cut into a printed plate in the book's serif: bone cut lines, thick at the foot of each letter and thin at its head.</summary>
internal static class Engraved
{
    static readonly Lazy<string> Fonts = new(() => Path.Combine(ContentRoot.Find(Directory.GetCurrentDirectory()), "fonts"));

    /// <summary>Letters <paramref name="text"/> centred at (x, y) of the plate, as fractions of its size, a given fraction of its height tall.</summary>
    public static void Letter(SKBitmap plate, string text, float x, float y, float height, string face = "Vollkorn-Regular.ttf", V3? ink = null)
    {
        using var mask = new SKBitmap(plate.Width, plate.Height, SKColorType.Alpha8, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(mask))
        using (var typeface = SKTypeface.FromFile(Path.Combine(Fonts.Value, face)))
        using (var font = new SKFont(typeface, height * plate.Height * 1.38f))
        using (var paint = new SKPaint { Color = SKColors.White, IsAntialias = true })
        {
            canvas.Clear(SKColors.Transparent);
            font.MeasureText(text, out SKRect bounds);
            canvas.DrawText(text, x * plate.Width - bounds.MidX, y * plate.Height - bounds.MidY, SKTextAlign.Left, font, paint);
        }
        Cut(plate, mask, ink ?? Inks.Bone, y * plate.Height, height * plate.Height);
    }

    static void Cut(SKBitmap plate, SKBitmap mask, V3 ink, float middle, float height)
    {
        float pitch = Hi(height / 22, 2);
        for (int row = 0; row < plate.Height; row++)
        {
            float across = Sat(.5f + (row - middle) / height);
            // The line thickens towards the foot, so the letters read as lit from above and cut, not painted.
            float weight = Mix(.45f, .92f, across), phase = Abs(Wrap(row / pitch, 1)) * 2;
            float line = Ramp(weight + .12f, weight - .12f, phase);
            for (int column = 0; column < plate.Width; column++)
            {
                float cover = mask.GetPixel(column, row).Alpha / 255f * line;
                if (cover <= 0) continue;
                SKColor c = plate.GetPixel(column, row);
                V3 mixed = V3.Lerp(new(c.Red, c.Green, c.Blue), ink, cover * .92f);
                plate.SetPixel(column, row, new((byte)mixed.X, (byte)mixed.Y, (byte)mixed.Z));
            }
        }
    }
}
