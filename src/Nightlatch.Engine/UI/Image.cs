using System.Numerics;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.UI.Layout;
using SkiaSharp;

namespace Nightlatch.Engine.UI;

public enum ImageType
{
    /// <summary>The sprite stretched over the rectangle.</summary>
    Simple,

    /// <summary>Corners kept, edges and centre stretched, by the sprite's border.</summary>
    Sliced,

    /// <summary>The sprite repeated at its natural size.</summary>
    Tiled,

    /// <summary>Only a part shown, by <see cref="Image.FillAmount"/>: a bar or a clock face.</summary>
    Filled,
}

public enum FillMethod
{
    Horizontal,
    Vertical,

    /// <summary>A sweep around the centre, starting at the top.</summary>
    Radial360,
}

/// <summary>A sprite, or a plain colour without one, drawn in the object's rectangle.</summary>
public sealed class Image : Graphic, ILayoutContent
{
    private readonly ImageFill _fill = new();
    private ImageTint _tint;

    public Sprite? Sprite { get; set; }

    public ImageType Type { get; set; }

    /// <summary>Fits simple and filled sprites inside the rectangle without stretching them.</summary>
    public bool PreserveAspect { get; set; }

    public FillMethod FillMethod { get; set; }

    public float FillAmount { get; set; } = 1f;

    /// <summary>For horizontal and vertical fills, fill from the right or top instead; for radial, anticlockwise.</summary>
    public bool FillReversed { get; set; }

    /// <summary>Hits count only where the sprite's alpha is at least this; 0 takes the whole rectangle.</summary>
    public float AlphaHitThreshold { get; set; }

    public void AddLayoutSize(int axis, float widthHint, ref LayoutSize size)
    {
        if (Sprite is { } sprite)
            size.Include(0f, axis == 0 ? sprite.Size.X : sprite.Size.Y);
    }

    /// <summary>Sets the rectangle's size to the sprite's natural size.</summary>
    public void SetNativeSize()
    {
        if (Sprite is { } sprite)
            RectTransform.SizeDelta = sprite.Size;
    }

    public override bool HitTest(Vector2 canvasPoint)
    {
        if (AlphaHitThreshold <= 0f || Sprite is not { } sprite)
            return true;
        var area = DrawnArea();
        var fraction = new Vector2((canvasPoint.X - area.X) / area.Width, (canvasPoint.Y - area.Y) / area.Height);
        return fraction is { X: >= 0f and <= 1f, Y: >= 0f and <= 1f } && sprite.AlphaAt(fraction) >= AlphaHitThreshold;
    }

    protected internal override void Draw(UiDrawContext context)
    {
        var color = DrawColor();
        var rect = context.ToSkia(DrawnArea());
        var canvas = context.Canvas;
        if (Type == ImageType.Filled)
        {
            if (FillAmount <= 0f)
                return;
            canvas.Save();
            _fill.Clip(canvas, rect, FillMethod, Math.Clamp(FillAmount, 0f, 1f), FillReversed);
        }
        if (Sprite is not { } sprite)
        {
            canvas.DrawRect(rect, context.Paint(color, Material));
        }
        else
        {
            // The picture is tinted through a colour filter made once per colour, and faded by the paint's alpha.
            var paint = context.Paint(SKColors.White.WithAlpha(color.Alpha), Material);
            paint.ColorFilter ??= _tint.For(color);
            DrawSprite(canvas, sprite, rect, paint);
        }
        if (Type == ImageType.Filled)
            canvas.Restore();
    }

    private void DrawSprite(SKCanvas canvas, Sprite sprite, SKRect rect, SKPaint paint)
    {
        switch (Type)
        {
            case ImageType.Sliced when !sprite.Border.IsEmpty:
                var b = sprite.Border;
                var region = sprite.RegionImage;
                var centre = new SKRectI(b.Left, b.Top, region.Width - b.Right, region.Height - b.Bottom);
                canvas.Save();
                // Borders are in pixels of the sprite; the canvas units they show at depend on its density.
                var density = 1f / sprite.PixelsPerUnit;
                canvas.Translate(rect.Left, rect.Top);
                canvas.Scale(density);
                canvas.DrawImageNinePatch(region, centre, new SKRect(0, 0, rect.Width / density, rect.Height / density), SKFilterMode.Linear, paint);
                canvas.Restore();
                break;
            case ImageType.Tiled:
                var scale = SKMatrix.CreateScale(1f / sprite.PixelsPerUnit, 1f / sprite.PixelsPerUnit).PostConcat(SKMatrix.CreateTranslation(rect.Left, rect.Top));
                using (var shader = sprite.RegionImage.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, UiDrawContext.Sampling, scale))
                {
                    paint.Shader = shader;
                    canvas.DrawRect(rect, paint);
                    paint.Shader = null;
                }
                break;
            default:
                canvas.DrawImage(sprite.Image, SKRect.Create(sprite.Region.Left, sprite.Region.Top, sprite.Region.Width, sprite.Region.Height), rect, UiDrawContext.Sampling, paint);
                break;
        }
    }

    /// <summary>The part of the rectangle the sprite covers: all of it, or a centred fit when keeping aspect.</summary>
    private RectangleF DrawnArea()
    {
        var rect = Rect;
        if (!PreserveAspect || Sprite is not { } sprite || Type is ImageType.Sliced or ImageType.Tiled || sprite.Size.Y <= 0f)
            return rect;
        var aspect = sprite.Size.X / sprite.Size.Y;
        var width = Math.Min(rect.Width, rect.Height * aspect);
        var height = width / aspect;
        return new RectangleF(rect.X + (rect.Width - width) / 2f, rect.Y + (rect.Height - height) / 2f, width, height);
    }
}
