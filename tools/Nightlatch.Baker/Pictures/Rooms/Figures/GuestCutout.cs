using System.Drawing;
using Nightlatch.Baker.Core;
using Nightlatch.Baker.Pictures.Rendering;
using Nightlatch.Baker.Pictures.Sets;
using SkiaSharp;
using static System.MathF;
using static Nightlatch.Baker.Pictures.Rendering.Clay;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.Rooms.Figures;

/// <summary>
/// Something shot in its place in a room and cut out: where it is seen first the pixel is its own; where it
/// only takes light from the room the pixel is black, as opaque as the light lost; elsewhere clear.
/// </summary>
internal static class GuestCutout
{
    // Losses smaller than this are the noise of the shading, not a shadow.
    const float Faint = .06f;

    /// <summary>
    /// The cut-out, cropped to what shows, and where it lies on the room's canvas. It is drawn for a canvas of
    /// <paramref name="width"/> × <paramref name="height"/>; the rect is in the room's 1920×1080 pixels all the same.
    /// </summary>
    public static (SKBitmap Picture, RectangleF Rect) Take(RoomSet room, IModel guest, IReadOnlyList<Boxed> boxes, int width, int height)
    {
        Rectangle window = Framing.Window(room.Camera, room.Day, boxes.SelectMany(box => box.Corners()), width, height);
        if (window.Width == 0 || window.Height == 0) throw new InvalidOperationException($"{room.Name}: the guest is out of the picture");
        var plate = new Rectangle(2 * window.X, 2 * window.Y, 2 * window.Width, 2 * window.Height);
        Sample[,] empty = EmptyRoom.Shoot(room, plate, width, height);
        Sample[,] full = Reshoot(room, new Group(room.Model, guest), boxes, empty, plate, width, height);
        // The cut lines are drawn a little closer, so that scaled up they are not much coarser than the room's.
        using SKBitmap print = Press.Print(full, room.Camera.Height / (2 * height), 6.6f * Sqrt((float)height / RoomSet.Height));
        SKColor[] pixels = Compose(print, empty, full);
        Rectangle shown = Shown(pixels, window.Width, window.Height);
        if (shown.IsEmpty) shown = new(0, 0, 1, 1);
        SKBitmap cut = Crop(pixels, window.Width, shown);
        float toCanvas = (float)RoomSet.Height / height;
        return (cut, new((shown.X + window.X) * toCanvas, (shown.Y + window.Y) * toCanvas, shown.Width * toCanvas, shown.Height * toCanvas));
    }

    /// <summary>
    /// The room with the guest in, shot again only where the guest can make a difference: where the ray from the eye
    /// passes their box, or the ray from what it hits towards the lamp or the rim does, or the box is near enough to
    /// darken the corner. Everywhere else the empty room's sample stands.
    /// </summary>
    static Sample[,] Reshoot(RoomSet room, IModel scene, IReadOnlyList<Boxed> boxes, Sample[,] empty, Rectangle plate, int width, int height)
    {
        const float Near = 4;
        Camera camera = room.Camera;
        Lights lights = room.Day;
        V3 rim = Unit(lights.Rim) * lights.RimReach;
        float corner = 4 * lights.Occlusion + Near;
        var full = (Sample[,])empty.Clone();
        Parallel.For(0, plate.Height, Workers.Options, row =>
        {
            int y = row + plate.Top, start = -1;
            for (int column = 0; column <= plate.Width; column++)
            {
                bool involved = column < plate.Width && Involved(column + plate.Left);
                if (involved && start < 0) start = column;
                if (involved || start < 0) continue;
                Sample[,] run = Stage.Shoot(scene, camera, lights, 2 * width, 2 * height, new(start + plate.Left, y, column - start, 1));
                for (int i = 0; i < column - start; i++) full[start + i, row] = run[i, 0];
                start = -1;
            }

            bool Involved(int x)
            {
                float depth = empty[x - plate.Left, row].Depth;
                V3 p = camera.From + camera.Ray((x - width) / (2f * height), .5f - y / (2f * height)) * depth;
                foreach (Boxed box in boxes)
                {
                    if (box.Meets(camera.From, p, Near)) return true;
                    if (depth < Stage.Far && (box.Meets(p, lights.Bulb, Near) || box.Meets(p, p + rim, Near) || box.Meets(p, p, corner))) return true;
                }
                return false;
            }
        });
        return full;
    }

    static SKColor[] Compose(SKBitmap print, Sample[,] empty, Sample[,] full)
    {
        int width = print.Width, height = print.Height;
        var pixels = new SKColor[width * height];
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                float cover = 0, loss = 0;
                for (int i = 0; i < 4; i++)
                {
                    int u = 2 * x + i % 2, v = 2 * y + i / 2;
                    if (full[u, v].Depth < empty[u, v].Depth - .5f) cover += .25f;
                    else loss += .25f * Loss(empty[u, v], full[u, v]);
                }
                float alpha = cover + loss;
                if (alpha <= 0) continue;
                SKColor ink = print.GetPixel(x, y);
                float keep = cover / alpha;
                pixels[y * width + x] = new((byte)(ink.Red * keep), (byte)(ink.Green * keep), (byte)(ink.Blue * keep),
                    (byte)Math.Clamp(Round(alpha * 255), 0, 255));
            }
        }
        return pixels;
    }

    /// <summary>How much darker the print goes where the guest takes light from the room: 0 none, 1 all.</summary>
    static float Loss(Sample without, Sample with)
    {
        float before = Value(without.Warm + without.Cold), after = Value(with.Warm + with.Cold);
        if (before < 1e-3f) return 0;
        return Sat((1 - after / before - Faint) / (1 - Faint));
    }

    // The printer's tone curve, so the loss is in printed lightness, not in light.
    static float Value(float light) => Pow(1.62f * light / (light + .68f), .8f);

    static Rectangle Shown(SKColor[] pixels, int width, int height)
    {
        int left = width, top = height, right = -1, bottom = -1;
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                if (pixels[y * width + x].Alpha == 0) continue;
                (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x), Math.Max(bottom, y));
            }
        }
        return right < 0 ? Rectangle.Empty : Rectangle.FromLTRB(left, top, right + 1, bottom + 1);
    }

    static SKBitmap Crop(SKColor[] pixels, int width, Rectangle shown)
    {
        var cropped = new SKColor[shown.Width * shown.Height];
        for (int y = 0; y < shown.Height; y++) Array.Copy(pixels, (y + shown.Y) * width + shown.X, cropped, y * shown.Width, shown.Width);
        return new SKBitmap(new SKImageInfo(shown.Width, shown.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul)) { Pixels = cropped };
    }
}
