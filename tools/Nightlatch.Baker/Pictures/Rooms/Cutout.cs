using SkiaSharp;

namespace Nightlatch.Baker.Pictures.Rooms;

/// <summary>A thing of a room cut out of a shot with alpha, and where it lies on the 1920×1080 canvas.</summary>
internal sealed record Cutout(SKBitmap Picture, SKRectI Rect)
{
    /// <summary>
    /// Cuts the pixels whose plate samples show the thing. The mask is grown by one sample so that the thing keeps the ink
    /// line drawn round its silhouette; a pixel's alpha is the share of its samples in the mask.
    /// </summary>
    public static Cutout From(RoomShot shot, byte owner, string name)
    {
        int width = RoomShot.PlateWidth, height = RoomShot.PlateHeight, scale = RoomShot.Scale;
        bool[] mask = Grown(shot.Owners, owner, width, height);
        var alpha = new byte[shot.Picture.Width * shot.Picture.Height];
        int left = int.MaxValue, top = int.MaxValue, right = -1, bottom = -1;
        for (int y = 0; y < shot.Picture.Height; y++)
            for (int x = 0; x < shot.Picture.Width; x++)
            {
                int covered = 0;
                for (int i = 0; i < scale * scale; i++)
                    if (mask[(y * scale + i / scale) * width + x * scale + i % scale]) covered++;
                if (covered == 0) continue;
                alpha[y * shot.Picture.Width + x] = (byte)(255 * covered / (scale * scale));
                (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x), Math.Max(bottom, y));
            }
        if (right < 0) throw new InvalidOperationException($"{name} cannot be seen from the door");
        var rect = new SKRectI(left, top, right + 1, bottom + 1);
        return new(Crop(shot.Picture, alpha, rect), rect);
    }

    private static bool[] Grown(byte[] owners, byte owner, int width, int height)
    {
        var mask = new bool[owners.Length];
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
            {
                if (owners[y * width + x] != owner) continue;
                for (int dy = -1; dy <= 1; dy++)
                    for (int dx = -1; dx <= 1; dx++)
                    {
                        int u = x + dx, v = y + dy;
                        if (u >= 0 && v >= 0 && u < width && v < height) mask[v * width + u] = true;
                    }
            }
        return mask;
    }

    private static SKBitmap Crop(SKBitmap picture, byte[] alpha, SKRectI rect)
    {
        var pixels = new SKColor[rect.Width * rect.Height];
        for (int y = 0; y < rect.Height; y++)
            for (int x = 0; x < rect.Width; x++)
            {
                int u = x + rect.Left, v = y + rect.Top;
                pixels[y * rect.Width + x] = picture.GetPixel(u, v).WithAlpha(alpha[v * picture.Width + u]);
            }
        var cut = new SKBitmap(new SKImageInfo(rect.Width, rect.Height, SKColorType.Bgra8888, SKAlphaType.Unpremul));
        cut.Pixels = pixels;
        return cut;
    }
}
