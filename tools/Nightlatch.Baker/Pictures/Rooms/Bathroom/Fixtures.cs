using Nightlatch.Baker.Pictures.Rooms.Furniture;
using static System.MathF;
using static Nightlatch.Baker.Pictures.Rendering.Clay;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.Rooms.Bathroom;

/// <summary>The bathroom's fixtures, each in its own frame: on the floor at the origin, the front towards +z.</summary>
internal static class Fixtures
{
    /// <summary>The top of the bath's rim and the floor of its tub.</summary>
    public const float BathRim = 60, BathFloor = 22, MachineTop = 86;

    /// <summary>A cast-iron bath on claw feet, long along x, with its taps at the −x end.</summary>
    public static void Bath(V3 p, ref Closest closest)
    {
        if (!closest.Near(p, new(0, 32, 0), new(88, 32, 40))) return;
        float shell = Box(p, new(0, 37, 0), new(84, 23, 36), 16);
        float tub = Box(p, new(0, 52, 0), new(78, 30, 30), 14);
        float bath = Carve(Hi(shell, p.Y - BathRim), Hi(tub, BathFloor - p.Y), 2);
        float rim = Hi(Box(p, new(0, BathRim - 1.5f, 0), new(85, 2, 37), 2), -Box(p, new(0, BathRim, 0), new(76, 6, 28), 12));
        closest.Add(Lo(bath, rim), Finish.Enamel);
        V3 foot = V3.Abs(p) - new V3(62, 0, 24);
        closest.Add(Lo(Limb(foot, new(0, 4, 0), new(0, 20, 0), 4, 3), Ball(foot, new(0, 3, 0), 4)), Finish.Iron);
        V3 tap = p with { Z = Abs(p.Z) } - new V3(-80, BathRim, 12);
        closest.Add(Lo(Limb(tap, V3.Zero, new(0, 14, 0), 1.4f, 1.2f), Limb(tap, new(0, 14, 0), new(7, 14, 0), 1.1f, 1)), Finish.Chrome);
        closest.Add(Drum(tap, new(0, 17, 0), 2.6f, 1.2f, .6f), Finish.Chrome);
    }

    /// <summary>A front-loading washing machine with its round door and a row of knobs.</summary>
    public static void WashingMachine(V3 p, ref Closest closest)
    {
        if (!closest.Near(p, new(0, 44, 0), new(32, 46, 34))) return;
        closest.Add(Box(p, new(0, MachineTop / 2, 0), new(30, MachineTop / 2, 30), 3), Finish.Enamel);
        V3 door = p - new V3(0, 40, 30);
        float ring = Hi(Abs(Len(door.X, door.Y) - 16) - 2.6f, Abs(door.Z) - 2.4f);
        closest.Add(ring, Finish.Chrome);
        closest.Add(Hi(Len(door.X, door.Y) - 14, Abs(door.Z - .5f) - 1), Finish.Glass);
        V3 panel = p - new V3(0, 76, 30);
        closest.Add(Drum(new V3(Wrap(panel.X - 4, 9), panel.Z, panel.Y), V3.Zero, 2.2f, 1.6f, .5f) + 40 * Ramp(16, 17, Abs(panel.X - 6)), Finish.Iron);
    }

    /// <summary>A basin on its pedestal with the mirror over it, facing +z; both are the thing the player looks into.</summary>
    public static void SinkAndMirror(V3 p, ref Closest closest, int thing)
    {
        if (!closest.Near(p, new(0, 100, 18), new(34, 100, 24))) return;
        float basin = Carve(Box(p, new(0, 80, 20), new(30, 7, 20), 7), Egg(p, new(0, 88, 22), new(24, 12, 15)), 1.5f);
        closest.Add(Lo(basin, Limb(p, new(0, 0, 18), new(0, 74, 18), 9, 6)), Finish.China, thing);
        closest.Add(Lo(Limb(p, new(0, 86, 5), new(0, 96, 5), 1.3f, 1.1f), Limb(p, new(0, 96, 5), new(0, 96, 13), 1.1f, 1)), Finish.Chrome, thing);
        float glass = Plate(p.X, p.Y - 140, 24, 30, 3);
        closest.Add(Hi(Hi(glass - 3, -glass), Abs(p.Z - 2) - 2), Finish.Wood, thing);
        closest.Add(Hi(glass, Abs(p.Z - 1.5f) - 1.2f), Finish.Mirror, thing);
        closest.Add(Box(p, new(0, 106, 6), new(26, 1.2f, 6), .5f), Finish.China, thing);
    }

    /// <summary>A towel over a wooden rail on the wall behind (−z), the rail's middle at the origin.</summary>
    public static void Towel(V3 p, ref Closest closest)
    {
        if (!closest.Near(p, new(0, -22, 5), new(30, 30, 8))) return;
        closest.Add(Lo(Limb(p, new(-26, 0, 6), new(26, 0, 6), 1.4f, 1.4f), Box(Mirror(p), new(26, 0, 3), new(1.5f, 2, 3), .5f)), Finish.Wood);
        float hang = Box(p with { Z = p.Z - 6 - .8f * MathF.Sin(p.X * .4f) }, new(0, -24, 0), new(20, 24, 1.2f), 1);
        closest.Add(Lo(hang, Limb(p, new(-20, 0, 6), new(20, 0, 6), 2.6f, 2.6f)), Finish.Linen);
    }

    /// <summary>A wicker laundry basket with a swaddled baby in it, asleep, where nobody put one.</summary>
    public static void Baby(V3 p, ref Closest closest, int thing)
    {
        if (!closest.Near(p, new(0, 20, 0), new(32, 22, 24))) return;
        float basket = Hi(Abs(Box(p, new(0, 14, 0), new(28, 14, 20), 10)) - 1.4f, p.Y - 26);
        closest.Add(Lo(basket, Limb(p with { X = Abs(p.X) }, new(24, 24, -6), new(24, 24, 6), 2, 2)), Finish.Wicker, thing);
        closest.Add(Blend(Egg(p, new(-3, 22, 0), new(18, 8, 12)), Ball(p, new(-18, 24, 0), 7), 4), Finish.Linen, thing);
        closest.Add(Egg(p, new(16, 26, 0), new(6.5f, 6, 6)), Finish.Skin, thing);
    }
}
