using System.Drawing;
using Nightlatch.Baker.Core;
using Nightlatch.Baker.Pictures.Rendering;
using SkiaSharp;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.Rooms;

/// <summary>
/// A room shot from its door under one light and printed, with the thing each sample of the plate shows. The plate is
/// cut at twice the picture's size, so a thing's edge is known to half a pixel.
/// </summary>
internal sealed class RoomShot
{
    public const int Scale = 2;

    public RoomShot(SKBitmap picture, byte[] owners)
    {
        Picture = picture;
        Owners = owners;
    }

    public SKBitmap Picture { get; }

    /// <summary>For each sample of the plate, row by row: 0 for the room, else one more than the index of the thing in
    /// <see cref="RoomSet.Things"/>.</summary>
    public byte[] Owners { get; }

    public static int PlateWidth => RoomSet.Width * Scale;

    public static int PlateHeight => RoomSet.Height * Scale;

    /// <summary>The whole room, as day.webp and night.webp show it.</summary>
    public static RoomShot Take(RoomSet set, Lights lights) => Take(set, null, lights, new Rectangle(0, 0, PlateWidth, PlateHeight));

    /// <summary>The room with one hidden thing in, or none. Only a window of the plate is shot; the rest is left empty and owned by nobody. The cut lines still lie
    /// where they lie in the whole picture, since the printer sees the plate at its full size.</summary>
    public static RoomShot Take(RoomSet set, string? hidden, Lights lights, Rectangle window)
    {
        Sample[,] part = Stage.Shoot(hidden is null ? set.Model : set.With(hidden), set.Camera, lights, PlateWidth, PlateHeight, window);
        var plate = new Sample[PlateWidth, PlateHeight];
        for (int x = 0; x < window.Width; x++)
            for (int y = 0; y < window.Height; y++) plate[x + window.Left, y + window.Top] = part[x, y];
        SKBitmap picture = Press.Print(plate, set.Camera.Height / PlateHeight);
        return new(picture, Find(set, hidden, part, window, PlateWidth, PlateHeight));
    }

    /// <summary>Which thing each sample of a plate of the room (with one hidden thing in, or none) shows, found again from
    /// the depth the ray travelled.</summary>
    public static byte[] Find(RoomSet set, string? hidden, Sample[,] part, Rectangle window, int width, int height)
    {
        var owners = new byte[width * height];
        var index = set.Things.Select((name, i) => (name, i)).ToDictionary(pair => pair.name, pair => (byte)(pair.i + 1));
        Parallel.For(0, window.Height, Workers.Options, row =>
        {
            int y = row + window.Top;
            for (int column = 0; column < window.Width; column++)
            {
                int x = column + window.Left;
                float depth = part[column, row].Depth;
                if (depth >= Stage.Far) continue;
                V3 ray = set.Camera.Ray((x - width / 2f) / height, .5f - (float)y / height);
                if (set.ThingAt(set.Camera.From + ray * depth, hidden) is string name) owners[y * width + x] = index[name];
            }
        });
        return owners;
    }

    /// <summary>Where a point of the room falls on the 1920×1080 canvas, in pixels from the top left.</summary>
    public static (float X, float Y) OnCanvas(Camera camera, V3 point)
    {
        V3 forward = V3.Normalize(camera.To - camera.From), right = V3.Normalize(V3.Cross(forward, camera.Up));
        V3 up = V3.Cross(right, forward), d = point - camera.From;
        float spread = camera.Height / camera.Range * V3.Dot(d, forward);
        return (RoomSet.Width / 2f + V3.Dot(d, right) / spread * RoomSet.Height, (.5f - V3.Dot(d, up) / spread) * RoomSet.Height);
    }
}
