using Nightlatch.Baker.Pictures.Rendering;
using SkiaSharp;

namespace Nightlatch.Baker.Pictures.CloseUps;

/// <summary>Shoots a still life on a plate at twice the picture's size and prints it, whole or cut out with alpha.</summary>
internal static class Shot
{
    public static SKBitmap Frame(IModel model, Camera camera, Lights lights, int width, int height) =>
        Press.Print(Stage.Shoot(model, camera, lights, width * 2, height * 2), camera.Height / (height * 2));

    /// <summary>
    /// The thing alone: a pixel's alpha is the share of its four samples that hit it, with the mask grown by one sample so
    /// that the ink line round the silhouette stays. With <paramref name="settle"/> the thing is moved down to stand on the
    /// bottom edge.
    /// </summary>
    public static SKBitmap Cut(IModel model, Camera camera, Lights lights, int width, int height, bool settle = false)
    {
        Sample[,] plate = Stage.Shoot(model, camera, lights, width * 2, height * 2);
        using SKBitmap print = Press.Print(plate, camera.Height / (height * 2));
        byte[] alpha = Alpha(plate, width, height);
        int drop = settle ? Drop(alpha, width, height) : 0;
        var pixels = new SKColor[width * height];
        for (int y = drop; y < height; y++)
            for (int x = 0; x < width; x++)
                pixels[y * width + x] = print.GetPixel(x, y - drop).WithAlpha(alpha[(y - drop) * width + x]);
        return new SKBitmap(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Unpremul)) { Pixels = pixels };
    }

    public static byte[] Alpha(Sample[,] plate, int width, int height)
    {
        int across = plate.GetLength(0), down = plate.GetLength(1);
        bool Hit(int u, int v)
        {
            for (int dv = -1; dv <= 1; dv++)
                for (int du = -1; du <= 1; du++)
                {
                    int a = u + du, b = v + dv;
                    if (a >= 0 && b >= 0 && a < across && b < down && plate[a, b].Depth < Stage.Far) return true;
                }
            return false;
        }
        var alpha = new byte[width * height];
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
            {
                int covered = 0;
                for (int i = 0; i < 4; i++)
                    if (Hit(2 * x + i % 2, 2 * y + i / 2)) covered++;
                alpha[y * width + x] = (byte)(255 * covered / 4);
            }
        return alpha;
    }

    /// <summary>How many rows lie under the lowest row the thing mostly covers somewhere; the faint fringe of its outline
    /// below that is let go, so that it stands on the edge rather than on its own ink line.</summary>
    public static int Drop(byte[] alpha, int width, int height)
    {
        for (int y = height - 1; y >= 0; y--)
            for (int x = 0; x < width; x++)
                if (alpha[y * width + x] >= 128) return height - 1 - y;
        return 0;
    }
}
