/*
 * Holds a pointer picture as raw bytes, four per pixel, whose length the constructor checks
 * against the size. FromBitmap builds those bytes from a bitmap pixel by pixel and passes them
 * through the same check, so a bitmap with no pixels throws there.
 */
using System.Numerics;
using SkiaSharp;

namespace Nightlatch.Engine.Input.Cursors;

/// <summary>A pointer picture: straight (not premultiplied) RGBA pixels, rows from the top, and the pixel that points.</summary>
public sealed class CursorImage
{
    public CursorImage(int width, int height, byte[] rgba, Vector2 hotSpot)
    {
        if (width <= 0 || height <= 0 || rgba.Length != width * height * 4)
            throw new ArgumentException($"A {width}x{height} cursor needs {width * height * 4} bytes, not {rgba.Length}", nameof(rgba));
        Width = width;
        Height = height;
        // Keeps the caller's array without copying, so later writes to it change this picture too.
        Rgba = rgba;
        HotSpot = hotSpot;
    }

    public int Width { get; }

    public int Height { get; }

    public byte[] Rgba { get; }

    /// <summary>In pixels from the top left of the picture.</summary>
    public Vector2 HotSpot { get; }

    public static CursorImage FromBitmap(SKBitmap bitmap, Vector2 hotSpot)
    {
        var bytes = new byte[bitmap.Width * bitmap.Height * 4];
        for (var y = 0; y < bitmap.Height; y++)
        {
            for (var x = 0; x < bitmap.Width; x++)
            {
                // GetPixel returns straight colour whatever the bitmap's own pixel format, which a
                // raw copy of its memory would not.
                var colour = bitmap.GetPixel(x, y);
                // In a bitmap 32 wide, pixel (2, 1) starts at (32 + 2) * 4 = 136.
                var at = (y * bitmap.Width + x) * 4;
                (bytes[at], bytes[at + 1], bytes[at + 2], bytes[at + 3]) = (colour.Red, colour.Green, colour.Blue, colour.Alpha);
            }
        }
        return new CursorImage(bitmap.Width, bitmap.Height, bytes, hotSpot);
    }
}
