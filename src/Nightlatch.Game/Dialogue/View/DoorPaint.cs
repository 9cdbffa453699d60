using Nightlatch.Engine.UI;
using Nightlatch.Game.UI.Widgets;
using SkiaSharp;

namespace Nightlatch.Game.Dialogue.View;

/// <summary>
/// The dialogue screen's own pictures, painted once when it is built: the inside of the door around the
/// peephole, the television's frame, and a soft round clip.
/// </summary>
public static class DoorPaint
{
    /// <summary>The door's inside in the dark, with a round hole of a radius around a centre (pixels, y down).</summary>
    public static Sprite Peephole(int width, int height, SKPoint centre, float radius)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        using (var wood = new SKPaint())
        {
            wood.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, height),
                [UiInks.NightBlue.WithAlpha(255), UiInks.Black], SKShaderTileMode.Clamp);
            canvas.DrawRect(0, 0, width, height, wood);
        }
        Planks(canvas, width, height);
        // The rim of the hole throws a soft shadow on the door, so the lens sits in it, not on it.
        using (var shade = new SKPaint { IsAntialias = true })
        {
            var outer = radius * 1.14f;
            shade.Shader = SKShader.CreateRadialGradient(centre, outer,
                [UiInks.Black, UiInks.Black.WithAlpha(0)], [radius / outer, 1f], SKShaderTileMode.Clamp);
            canvas.DrawCircle(centre, outer, shade);
        }
        using (var hole = new SKPaint { BlendMode = SKBlendMode.Clear, IsAntialias = true })
            canvas.DrawCircle(centre, radius, hole);
        return new Sprite(surface.Snapshot());
    }

    /// <summary>A dark frame around a rounded screen, for the bedroom television.</summary>
    public static Sprite Television(int width, int height, SKRect screen)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(UiInks.Black);
        Planks(canvas, width, height);
        using var hole = new SKPaint { BlendMode = SKBlendMode.Clear, IsAntialias = true };
        canvas.DrawRoundRect(screen, screen.Width * 0.08f, screen.Height * 0.1f, hole);
        return new Sprite(surface.Snapshot());
    }

    /// <summary>A disc, opaque inside and fading over its last tenth: a mask for a round clip.</summary>
    public static Sprite SoftDisc(int size)
    {
        using var surface = SKSurface.Create(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var paint = new SKPaint { IsAntialias = true };
        var centre = new SKPoint(size / 2f, size / 2f);
        paint.Shader = SKShader.CreateRadialGradient(centre, size / 2f, [SKColors.White, SKColors.White, SKColors.Transparent],
            [0f, 0.9f, 1f], SKShaderTileMode.Clamp);
        surface.Canvas.DrawCircle(centre, size / 2f, paint);
        return new Sprite(surface.Snapshot());
    }

    // Faint vertical planks: their joints, and a slow grain along each, the same on every run.
    private static void Planks(SKCanvas canvas, int width, int height)
    {
        using var joint = new SKPaint { Color = UiInks.Black.WithAlpha(150), StrokeWidth = 3f };
        using var grain = new SKPaint { Color = UiInks.SlateGreen.WithAlpha(14), StrokeWidth = 1.4f, IsAntialias = true };
        var plank = width / 7f;
        for (var p = 0; p <= 7; p++)
        {
            var left = p * plank + 23f * MathF.Sin(p * 2.1f);
            canvas.DrawLine(left, 0, left, height, joint);
            for (var line = 0; line < 18; line++)
            {
                var x = left + plank * (line + 0.5f) / 18f;
                var sway = 6f * MathF.Sin(line * 1.7f + p);
                canvas.DrawLine(x, 0, x + sway, height, grain);
            }
        }
    }
}
