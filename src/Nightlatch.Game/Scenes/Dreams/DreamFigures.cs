/*
 * Draws the figures with Skia into a bitmap and hands the pixels on as a texture. Each public
 * method passes Paint a drawing callback; Paint supplies the canvas and a seeded Random, Figure
 * draws a body with an optional head, and Hatch lays slanted lines over what is there. Later
 * shapes cover earlier ones, so the order of the drawing calls is part of the picture. Coordinates
 * are pixels from the top left, y running down.
 */
using Nightlatch.Engine.Graphics;
using Nightlatch.Engine.Graphics.Materials;
using SkiaSharp;
using static Nightlatch.Game.Scenes.Dreams.DreamInks;

namespace Nightlatch.Game.Scenes.Dreams;

/// <summary>
/// The ball dream's people, painted at load as engraved cut-outs on a clear ground: a couple in each
/// other's arms, the woman who comes for the sleeper, and what she turns into.
/// </summary>
internal static class DreamFigures
{
    public const int Width = 384;
    public const int Height = 768;

    public static Texture2D Couple(int seed, int variant) => Paint($"couple{variant}", seed + variant, (canvas, random) =>
    {
        // The remainder shares four gowns among the couples, so variants 0 and 4 both wear bone.
        var gowns = new[] { Inks.Bone, Inks.Rust, Inks.Lichen, Inks.Amber };
        // He stands a little behind her, to her left.
        Figure(canvas, random, 150, 0.98f, Inks.Black, Inks.NightBlue, suit: true);
        // She is painted over him, and the arm last, across both.
        Figure(canvas, random, 230, 0.9f, gowns[variant % gowns.Length], Inks.Umber, suit: false);
        using var arm = Stroke(Inks.Black, 18f);
        canvas.DrawLine(160, 300, 235, 330, arm);
    });

    public static Texture2D Woman(int seed) => Paint("woman", seed, (canvas, random) =>
        Figure(canvas, random, Width / 2f, 1f, Inks.Bone, Inks.Black, suit: false));

    /// <summary>The woman at the scare: the same gown, the head stretched, eyes gone, the mouth all teeth.</summary>
    public static Texture2D Super(int seed) => Paint("super", seed, (canvas, random) =>
    {
        // Without the face, Figure stops after the neck. The head drawn next is centred on 192
        // like the body and reaches down over that neck.
        Figure(canvas, random, Width / 2f, 1f, Inks.Bone, Inks.Black, suit: false, face: false);
        using var skin = Fill(Inks.SlateGreen);
        canvas.DrawOval(new SKRect(142, 40, 242, 250), skin);
        using var hole = Fill(Inks.Black);
        canvas.DrawOval(new SKRect(160, 95, 184, 130), hole);
        canvas.DrawOval(new SKRect(200, 95, 224, 130), hole);
        canvas.DrawOval(new SKRect(158, 150, 226, 240), hole);
        using var tooth = Fill(Inks.Bone);
        for (var i = 0; i < 7; i++)
        {
            // Seven teeth run from 163 to 222, inside the mouth's 158 to 226. Next(10) gives 0 to
            // 9, so upper points end at 176 to 185 and lower ones at 218 to 209, and the rows
            // never meet.
            var x = 163 + i * 8.5f;
            canvas.DrawPath(Triangle(x, 156, x + 8, 156, x + 4, 176 + random.Next(10)), tooth);
            canvas.DrawPath(Triangle(x, 236, x + 8, 236, x + 4, 218 - random.Next(10)), tooth);
        }
        Hatch(canvas, new SKRect(142, 40, 242, 250), Inks.Black, 0.35f, 5);
    });

    private static void Figure(SKCanvas canvas, Random random, float x, float scale, Color dress, Color hair, bool suit, bool face = true)
    {
        // Scales from the feet up: y 768 stays put at any scale, while at 0.9 top is 76.8 and y 45
        // lands at 117.3. Only heights are scaled, so a smaller figure is shorter but no narrower.
        var top = Height * (1f - scale);
        float Y(float y) => top + y * scale;
        using var dressPaint = Fill(dress);
        using var shape = new SKPathBuilder();
        if (suit)
        {
            shape.MoveTo(x - 48, Y(170));
            shape.LineTo(x + 48, Y(170));
            shape.LineTo(x + 40, Y(470));
            shape.LineTo(x + 30, Y(760));
            shape.LineTo(x + 4, Y(760));
            shape.LineTo(x, Y(480));
            shape.LineTo(x - 4, Y(760));
            shape.LineTo(x - 30, Y(760));
            shape.LineTo(x - 40, Y(470));
        }
        else
        {
            shape.MoveTo(x - 36, Y(170));
            shape.LineTo(x + 36, Y(170));
            shape.LineTo(x + 24, Y(360));
            shape.QuadTo(x + 110, Y(600), x + 120, Y(764));
            shape.LineTo(x - 120, Y(764));
            shape.QuadTo(x - 110, Y(600), x - 24, Y(360));
        }
        shape.Close();
        using var body = shape.Detach();
        canvas.DrawPath(body, dressPaint);
        Hatch(canvas, body.Bounds, Inks.Black, suit ? 0.25f : 0.3f, 6, body);
        if (suit)
        {
            using var shirt = Fill(Inks.Bone);
            canvas.DrawPath(Triangle(x - 14, Y(172), x + 14, Y(172), x, Y(260)), shirt);
        }
        using var neck = Fill(Inks.Amber);
        canvas.DrawRect(x - 10, Y(140), 20, 36 * scale, neck);
        if (!face)
            return;
        using var hairPaint = Fill(hair);
        canvas.DrawOval(new SKRect(x - 40, Y(45), x + 40, Y(150)), hairPaint);
        using var skin = Fill(Inks.Bone);
        canvas.DrawOval(new SKRect(x - 30, Y(60), x + 30, Y(145)), skin);
        using var shade = Fill(Inks.Amber, 0.7f);
        canvas.DrawOval(new SKRect(x - 6, Y(60), x + 30, Y(145)), shade);
        using var eye = Fill(Inks.Black);
        canvas.DrawOval(new SKRect(x - 18, Y(92), x - 8, Y(99)), eye);
        canvas.DrawOval(new SKRect(x + 8, Y(92), x + 18, Y(99)), eye);
        canvas.DrawRect(x - 9, Y(122), 18, 3, eye);
        Hatch(canvas, new SKRect(x - 30, Y(60), x + 30, Y(145)), Inks.Umber, 0.25f, 4 + random.Next(2));
    }

    // Cut lines across a shape, clipped to it when a path is given, as the engravings are shaded.
    private static void Hatch(SKCanvas canvas, SKRect area, Color ink, float alpha, int spacing, SKPath? clip = null)
    {
        // Save and Restore confine the clip to this call; otherwise later drawing would be cut to
        // it too.
        canvas.Save();
        if (clip is not null)
            canvas.ClipPath(clip, antialias: true);
        else
            canvas.ClipRect(area);
        using var line = Stroke(ink, 1.2f, alpha);
        // Each line leans right by 0.6 of the height, so starting a full height to the left fills
        // the upper left corner, and the clip trims the overhang. Spacing must be above 0 or the
        // loop never ends.
        for (var d = -area.Height; d < area.Width; d += spacing)
            canvas.DrawLine(area.Left + d, area.Bottom, area.Left + d + area.Height * 0.6f, area.Top, line);
        canvas.Restore();
    }

    private static SKPath Triangle(float ax, float ay, float bx, float by, float cx, float cy)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(ax, ay);
        builder.LineTo(bx, by);
        builder.LineTo(cx, cy);
        builder.Close();
        return builder.Detach();
    }

    private static Texture2D Paint(string name, int seed, Action<SKCanvas, Random> draw)
    {
        var info = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var bitmap = new SKBitmap(info);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            // Within a run, equal seed and name length give equal draws, so both calls to Woman
            // match. The names couple0 to couple7 are equally long, so it is seed + variant that
            // tells the couples apart.
            draw(canvas, new Random(HashCode.Combine(seed, name.Length)));
        }
        // ToArray copies the pixels out, as the bitmap is disposed on return.
        return new Texture2D(Width, Height, bitmap.GetPixelSpan().ToArray()) { Name = name, Wrap = TextureWrap.Clamp };
    }
}
