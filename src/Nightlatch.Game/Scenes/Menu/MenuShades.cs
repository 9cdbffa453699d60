using Nightlatch.Engine.UI;
using SkiaSharp;

namespace Nightlatch.Game.Scenes.Menu;

/// <summary>Soft shapes the title screen is cut and shaded with, drawn once when it is built.</summary>
public static class MenuShades
{
    /// <summary>An oval, opaque in the middle and fading to nothing at its rim: the face's window onto the night.</summary>
    public static Sprite Oval(int width, int height, float feather = 0.18f)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        var radius = Math.Max(width, height) / 2f;
        var scale = SKMatrix.CreateScale(width / (2f * radius), height / (2f * radius), width / 2f, height / 2f);
        using var shader = SKShader.CreateRadialGradient(new SKPoint(width / 2f, height / 2f), radius,
            [SKColors.White, SKColors.White, SKColors.White.WithAlpha(0)], [0f, 1f - feather, 1f], SKShaderTileMode.Clamp, scale);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        canvas.DrawRect(0, 0, width, height, paint);
        return new Sprite(surface.Snapshot());
    }

    /// <summary>Night falling from the right: clear at the left edge, the given darkness at the right.</summary>
    public static Sprite Shade(SKColor color, int width = 256)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, 4, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(width, 0),
            [color.WithAlpha(0), color, color], [0f, 0.45f, 1f], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        surface.Canvas.DrawRect(0, 0, width, 4, paint);
        return new Sprite(surface.Snapshot());
    }
}
