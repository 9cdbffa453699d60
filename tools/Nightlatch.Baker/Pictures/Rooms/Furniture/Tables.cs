using static System.MathF;
using static Nightlatch.Baker.Pictures.Rendering.Clay;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.Rooms.Furniture;

/// <summary>Tables, shelves and cupboards, each in its own frame: on the floor at the origin, its front towards +z.</summary>
internal static class Tables
{
    /// <summary>A table of this half size and height on four tapered legs.</summary>
    public static void Table(V3 p, V3 half, Finish top, ref Closest closest, int thing = 0)
    {
        if (!closest.Near(p, new(0, half.Y, 0), half + new V3(2, 2, 2))) return;
        closest.Add(Box(p, new(0, half.Y * 2 - 2.5f, 0), new(half.X, 2.5f, half.Z), 1), top, thing);
        closest.Add(Box(p, new(0, half.Y * 2 - 9, 0), new(half.X - 5, 4, half.Z - 5), .5f), Finish.Wood, thing);
        closest.Add(Limb(V3.Abs(p), new(half.X - 6, 0, half.Z - 6), new(half.X - 6, half.Y * 2 - 5, half.Z - 6), 2, 3), Finish.Wood, thing);
    }

    /// <summary>A plank on two brackets, its top at <paramref name="height"/>, against the wall behind (−z).</summary>
    public static float Shelf(V3 p, float width, float height) => Lo(Box(p, new(0, height - 1.5f, 0), new(width / 2, 1.5f, 12), .4f),
        Box(Mirror(p), new(width / 2 - 12, height - 9, -8), new(1.2f, 7, 4), .4f));

    /// <summary>
    /// A run of cupboards with panelled doors a hand's width each side of the knobs: below a worktop if
    /// <paramref name="top"/>, else hung on the wall. Doors are 50 cm wide.
    /// </summary>
    public static void Cupboards(V3 p, V3 half, bool top, ref Closest closest, int thing)
    {
        if (!closest.Near(p, new(0, half.Y, 0), half + new V3(4, 4, 4))) return;
        closest.Add(Box(p, new(0, half.Y, 0), half with { Z = half.Z - 2 }, 1), Finish.Joinery, thing);
        float door = Wrap(p.X + half.X - 25, 50), end = Abs(p.X) - half.X + .5f;
        V3 face = new(door, p.Y - half.Y, p.Z - half.Z + 2);
        closest.Add(Hi(Box(face, new(0, 0, .6f), new(23.6f, half.Y - 3, 1.4f), .6f), end), Finish.Joinery, thing);
        closest.Add(Hi(Box(face, new(0, 0, 2.2f), new(18, half.Y - 10, .9f), 1.2f), end), Finish.Joinery, thing);
        V3 knob = new(Abs(face.X) - 19, face.Y - (top ? half.Y - 10 : 8 - half.Y), face.Z - 3);
        closest.Add(Hi(Ball(knob, new(0, 0, 1), 1.7f), end), Finish.Brass, thing);
        if (top) closest.Add(Box(p, new(0, half.Y * 2 + 2, 1.5f), new(half.X + 2, 2, half.Z + 2), .8f), Finish.Oak, thing);
    }
}
