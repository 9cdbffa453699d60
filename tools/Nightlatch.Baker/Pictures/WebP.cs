using SkiaSharp;

namespace Nightlatch.Baker.Pictures;

/// <summary>Stores baked pictures; the game loads WebP.</summary>
internal static class WebP
{
    public const int Quality = 80;

    public static void Save(SKBitmap picture, string path, int quality = Quality)
    {
        using SKData data = picture.Encode(SKEncodedImageFormat.Webp, quality);
        using FileStream file = File.Create(path);
        data.SaveTo(file);
    }

    /// <summary>Whether the file decodes to a picture of some size.</summary>
    public static bool Decodes(string path)
    {
        using SKBitmap? picture = SKBitmap.Decode(path);
        return picture is { Width: > 0, Height: > 0 };
    }
}
