using Nightlatch.Engine.Scenes;
using SkiaSharp;

namespace Nightlatch.Engine.UI;

/// <summary>Any picture (a film frame, a render target) drawn over the rectangle, by a part of it in uv.</summary>
public sealed class RawImage : Graphic
{
    private ImageTint _tint;

    public SKImage? Texture { get; set; }

    /// <summary>The part of the picture shown, in fractions with (0,0) at its bottom left.</summary>
    public RectangleF UvRect { get; set; } = new(0f, 0f, 1f, 1f);

    protected internal override void Draw(UiDrawContext context)
    {
        var color = DrawColor();
        var rect = context.ToSkia(Rect);
        if (Texture is not { } texture)
        {
            context.Canvas.DrawRect(rect, context.Paint(color, Material));
            return;
        }
        var paint = context.Paint(SKColors.White.WithAlpha(color.Alpha), Material);
        paint.ColorFilter ??= _tint.For(color);
        var uv = UvRect;
        var source = new SKRect(
            uv.X * texture.Width, (1f - uv.Top) * texture.Height, uv.Right * texture.Width, (1f - uv.Y) * texture.Height);
        context.Canvas.DrawImage(texture, source, rect, UiDrawContext.Sampling, paint);
    }
}
