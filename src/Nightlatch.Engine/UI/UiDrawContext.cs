using System.Numerics;
using Nightlatch.Engine.Scenes;
using SkiaSharp;

namespace Nightlatch.Engine.UI;

/// <summary>
/// What a graphic draws with: the Skia canvas set to the UI canvas's units (y down, as Skia has it), the
/// inherited alpha, and one paint reused by every graphic.
/// </summary>
public sealed class UiDrawContext
{
    private readonly SKPaint _paint = new() { IsAntialias = true };
    private SKMatrix _screen = SKMatrix.Identity;

    public SKCanvas Canvas { get; private set; } = null!;

    /// <summary>The height of the canvas being drawn, in its units, for turning y-up rectangles y-down.</summary>
    public float Height { get; private set; }

    /// <summary>The product of the canvas group alphas above the graphic being drawn.</summary>
    public float Alpha { get; internal set; } = 1f;

    public static SKSamplingOptions Sampling { get; } = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    internal void Begin(SKCanvas canvas, float scale, float height)
    {
        Canvas = canvas;
        Height = height;
        Alpha = 1f;
        _screen = SKMatrix.CreateScale(scale, scale);
        canvas.SetMatrix(_screen);
    }

    /// <summary>A y-up rectangle as Skia's y-down one.</summary>
    public SKRect ToSkia(RectangleF rect) => new(rect.X, Height - rect.Top, rect.Right, Height - rect.Y);

    public SKPoint ToSkia(Vector2 point) => new(point.X, Height - point.Y);

    /// <summary>The shared paint, reset, in a colour with the inherited alpha applied, and the material's settings.</summary>
    public SKPaint Paint(SKColor color, UiMaterial? material = null)
    {
        _paint.Reset();
        _paint.IsAntialias = true;
        _paint.Color = color.WithAlpha((byte)(color.Alpha * Math.Clamp(Alpha, 0f, 1f)));
        material?.ApplyTo(_paint);
        return _paint;
    }

    /// <summary>Sets the canvas matrix for a rectangle scaled or turned by it or its parents.</summary>
    internal void UseTransform(RectTransform rect)
    {
        if (!rect.IsTransformed)
        {
            Canvas.SetMatrix(_screen);
            return;
        }
        // The rectangle's matrix maps y-up points; flip into it and back out so it applies y-down.
        var flip = new Matrix3x2(1, 0, 0, -1, 0, Height);
        var m = flip * rect.ToCanvas * flip;
        var local = new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
        Canvas.SetMatrix(_screen.PreConcat(local));
    }
}
