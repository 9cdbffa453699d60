using static System.MathF;
using static Nightlatch.Baker.Pictures.Rendering.Clay;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.Rooms.Furniture;

/// <summary>Lamps, a stove, a clock, curtains and what hangs on the walls. Points are in the piece's own frame.</summary>
internal static class Fittings
{
    /// <summary>A bulb under an enamel shade on a flex from the ceiling; the bulb is at the origin.</summary>
    public static void Pendant(V3 p, float flex, ref Closest closest)
    {
        if (!closest.Near(p, new(0, flex / 2, 0), new(22, flex / 2 + 6, 22))) return;
        float round = Len(p.X, p.Z);
        closest.Add(Lo(Hi(Abs(p.Y - 9 + .42f * round) * .85f - .4f, round - 19), Limb(p, new(0, 8, 0), new(0, flex, 0), .5f, .5f)), Finish.Iron);
        closest.Add(Ball(p, V3.Zero, 3.6f), Finish.Bulb);
    }

    /// <summary>A standing lamp with a cloth shade; the bulb is at <paramref name="height"/> above the foot.</summary>
    public static void Standard(V3 p, float height, ref Closest closest)
    {
        if (!closest.Near(p, new(0, height / 2 + 10, 0), new(26, height / 2 + 16, 26))) return;
        float round = Len(p.X, p.Z);
        closest.Add(Lo(Drum(p, new(0, 1.5f, 0), 15, 1.5f, 1), Limb(p, V3.Zero, new(0, height, 0), 1.3f, 1)), Finish.Brass);
        float shade = Hi(Abs(round - 13 - .35f * (height + 16 - p.Y)) - .5f, Abs(p.Y - height - 4) - 13);
        closest.Add(shade, Finish.Shade);
        closest.Add(Ball(p, new(0, height, 0), 3.5f), Finish.Bulb);
    }

    /// <summary>A cast-iron stove with its pipe up to the ceiling at <paramref name="ceiling"/>.</summary>
    public static void Stove(V3 p, float ceiling, ref Closest closest, int thing = 0)
    {
        if (!closest.Near(p, new(0, ceiling / 2, 0), new(34, ceiling / 2, 34))) return;
        closest.Add(Lo(Box(p, new(0, 40, 0), new(28, 30, 26), 3), Box(p, new(0, 73, 0), new(31, 3, 29), 1)), Finish.Iron, thing);
        closest.Add(Limb(V3.Abs(p), new(22, 0, 20), new(22, 10, 20), 3, 2), Finish.Iron, thing);
        closest.Add(Drum(p, new(0, (ceiling + 76) / 2, -8), 7, (ceiling - 76) / 2), Finish.Iron, thing);
        V3 door = p - new V3(0, 42, 26);
        closest.Add(Hi(Plate(door.X, door.Y, 14, 12, 2), Abs(door.Z) - 1.5f), Finish.Iron, thing);
        closest.Add(Limb(door, new(9, 0, 2.5f), new(15, 0, 2.5f), .8f, .8f), Finish.Brass, thing);
    }

    /// <summary>A round wall clock facing +z, its face at the origin.</summary>
    public static void Clock(V3 p, float radius, ref Closest closest, int thing = 0)
    {
        if (!closest.Near(p, V3.Zero, new(radius + 2, radius + 2, 5))) return;
        closest.Add(Plate(Len(p.X, p.Y), p.Z + 1.5f, radius + 1.5f, 3, 1.5f), Finish.Wood, thing);
        float hands = Lo(Limb(p, new(0, 0, 1.8f), new(radius * .4f, radius * .25f, 1.8f), .7f, .5f),
            Limb(p, new(0, 0, 2), new(-radius * .45f, radius * .6f, 2), .6f, .4f));
        closest.Add(Lo(Plate(Len(p.X, p.Y), p.Z - 1.2f, radius, .4f, .2f), hands), hands < .3f ? Finish.Iron : Finish.China, thing);
    }

    /// <summary>A framed picture on the wall facing +z, its middle at the origin.</summary>
    public static void Frame(V3 p, float width, float height, ref Closest closest, int thing = 0)
    {
        if (!closest.Near(p, V3.Zero, new(width / 2 + 2, height / 2 + 2, 4))) return;
        float outer = Plate(p.X, p.Y, width / 2, height / 2, .5f), inner = Plate(p.X, p.Y, width / 2 - 4, height / 2 - 4, 0);
        closest.Add(Hi(Hi(outer, -inner), Abs(p.Z - 1.5f) - 1.5f), Finish.Wood, thing);
        closest.Add(Hi(inner, Abs(p.Z - .5f) - .5f), Finish.Picture, thing);
    }

    /// <summary>A pair of curtains drawn back either side of a window, hung from a pole; the window's middle is at the
    /// origin, its wall behind (−z).</summary>
    public static void Curtains(V3 p, float width, float height, ref Closest closest)
    {
        if (!closest.Near(p, new(0, 4, 8), new(width / 2 + 30, height / 2 + 22, 12))) return;
        float top = height / 2 + 14, gather = 9 + 9 * Ramp(-height / 2, top, p.Y), drape = Abs(p.X) - width / 2 - 8 + gather;
        closest.Add(Box(new(drape, p.Y, p.Z - 8 - 2 * Sin(drape / gather * 11)), new(0, 2, 0), new(gather, top - 2, .9f)) * .5f,
            Finish.Curtain);
        closest.Add(Limb(p, new(-width / 2 - 30, top + 2, 8), new(width / 2 + 30, top + 2, 8), 1.4f, 1.4f), Finish.Brass);
    }
}
