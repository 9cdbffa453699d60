using System.Drawing;
using Nightlatch.Baker.Pictures.Rendering;

namespace Nightlatch.Baker.Pictures.Rooms.Figures;

/// <summary>
/// The empty room shot in tiles as its figures ask for them and kept while they are baked, since the guests
/// of one seat, alive and dead, all need much the same part of the room without them.
/// </summary>
internal static class EmptyRoom
{
    const int Tile = 128;
    static readonly Lock Guard = new();
    static readonly Dictionary<(int X, int Y), Sample[,]> Tiles = [];
    static (RoomSet, int)? _room;

    /// <summary>The empty room's samples over a window of the plate (a canvas of width × height at twice its size).</summary>
    public static Sample[,] Shoot(RoomSet room, Rectangle window, int width, int height)
    {
        lock (Guard)
        {
            if (_room != (room, width)) (_room, _) = ((room, width), Clear());
            var samples = new Sample[window.Width, window.Height];
            for (int ty = window.Top / Tile; ty * Tile < window.Bottom; ty++)
            {
                for (int tx = window.Left / Tile; tx * Tile < window.Right; tx++) Copy(TileAt(room, tx, ty, width, height), tx * Tile, ty * Tile, samples, window);
            }
            return samples;
        }
    }

    static bool Clear()
    {
        Tiles.Clear();
        return true;
    }

    static Sample[,] TileAt(RoomSet room, int tx, int ty, int width, int height)
    {
        if (Tiles.TryGetValue((tx, ty), out Sample[,]? tile)) return tile;
        var rect = Rectangle.FromLTRB(tx * Tile, ty * Tile, Math.Min((tx + 1) * Tile, 2 * width), Math.Min((ty + 1) * Tile, 2 * height));
        return Tiles[(tx, ty)] = Stage.Shoot(room.Model, room.Camera, room.Day, 2 * width, 2 * height, rect);
    }

    static void Copy(Sample[,] tile, int left, int top, Sample[,] into, Rectangle window)
    {
        for (int x = Math.Max(left, window.Left); x < Math.Min(left + tile.GetLength(0), window.Right); x++)
        {
            for (int y = Math.Max(top, window.Top); y < Math.Min(top + tile.GetLength(1), window.Bottom); y++)
                into[x - window.Left, y - window.Top] = tile[x - left, y - top];
        }
    }
}
