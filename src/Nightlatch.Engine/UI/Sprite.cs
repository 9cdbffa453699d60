using System.Numerics;
using SkiaSharp;

namespace Nightlatch.Engine.UI;

/// <summary>Widths in pixels of a sprite's edges that stay unstretched when it is drawn sliced.</summary>
public readonly record struct SpriteBorder(int Left, int Bottom, int Right, int Top)
{
    public static SpriteBorder All(int pixels) => new(pixels, pixels, pixels, pixels);

    public bool IsEmpty => Left == 0 && Bottom == 0 && Right == 0 && Top == 0;
}

/// <summary>A region of a picture (a whole one or part of an atlas), with a border for nine-slice drawing.</summary>
public sealed class Sprite
{
    private SKImage? _region;
    private SKImage? _raster;
    private SKPixmap? _pixels;

    public Sprite(SKImage image, SKRectI? region = null, SpriteBorder border = default, float pixelsPerUnit = 1f)
    {
        Image = image;
        Region = region ?? new SKRectI(0, 0, image.Width, image.Height);
        Border = border;
        PixelsPerUnit = pixelsPerUnit;
    }

    public SKImage Image { get; }

    /// <summary>The sprite's pixels in the picture, y down as pictures are stored.</summary>
    public SKRectI Region { get; }

    public SpriteBorder Border { get; }

    /// <summary>Pixels per canvas unit, for the sprite's natural size and its border.</summary>
    public float PixelsPerUnit { get; }

    /// <summary>The size the sprite shows at its natural size, in canvas units.</summary>
    public Vector2 Size => new(Region.Width / PixelsPerUnit, Region.Height / PixelsPerUnit);

    /// <summary>The region as a picture of its own, for drawing that must not reach beyond it.</summary>
    internal SKImage RegionImage => _region ??= IsWhole ? Image : Image.Subset(Region) ?? Image;

    private bool IsWhole => Region.Left == 0 && Region.Top == 0 && Region.Width == Image.Width && Region.Height == Image.Height;

    /// <summary>The alpha at a point given as fractions of the sprite (0,0 bottom left), 0 to 1.</summary>
    public float AlphaAt(Vector2 fraction)
    {
        _raster ??= RegionImage.ToRasterImage(ensurePixelData: true);
        var pixmap = _pixels ??= _raster.PeekPixels();
        if (pixmap is null)
            return 1f;
        var x = Math.Clamp((int)(fraction.X * pixmap.Width), 0, pixmap.Width - 1);
        var y = Math.Clamp((int)((1f - fraction.Y) * pixmap.Height), 0, pixmap.Height - 1);
        return pixmap.GetPixelColor(x, y).Alpha / 255f;
    }
}
