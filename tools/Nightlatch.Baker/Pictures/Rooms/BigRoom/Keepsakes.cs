using Nightlatch.Baker.Pictures.Rooms.Furniture;
using static System.MathF;
using static Nightlatch.Baker.Pictures.Rendering.Clay;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.Rooms.BigRoom;

/// <summary>The living room's clickable things, each in its own frame.</summary>
internal static class Keepsakes
{
    /// <summary>A dark wooden crucifix with a brass figure, its middle at the origin, hung on the wall behind (−z).</summary>
    public static void Cross(V3 p, ref Closest closest, int thing)
    {
        if (!closest.Near(p, V3.Zero, new(18, 28, 5))) return;
        closest.Add(Lo(Box(p, new(0, -2, 1.5f), new(2.8f, 26, 1.5f), .4f), Box(p, new(0, 9, 1.5f), new(15, 2.6f, 1.5f), .4f)), Finish.Wood, thing);
        float body = Lo(Limb(p, new(0, 8, 3.6f), new(0, -10, 3.6f), 1.4f, .9f), Limb(p, new(0, -10, 3.4f), new(0, -19, 3.4f), .8f, .6f));
        float arms = Limb(p with { X = Abs(p.X) }, new(0, 7.5f, 3.6f), new(12, 10, 3.4f), .6f, .5f);
        closest.Add(Lo(Lo(body, arms), Ball(p, new(0, 12, 4), 1.6f)), Finish.Brass, thing);
    }

    /// <summary>A child's rocking horse, painted long ago, on the floor at the origin, its head towards +x.</summary>
    public static void RockingHorse(V3 p, ref Closest closest, int thing)
    {
        if (!closest.Near(p, new(0, 34, 0), new(46, 36, 16))) return;
        V3 side = p with { Z = Abs(p.Z) };
        const float Radius = 120;
        float rocker = Hi(Hi(Abs(Len(p.X, p.Y - Radius) - Radius + 1) - 2, Abs(side.Z - 12) - 1.4f), Abs(p.X) - 42);
        closest.Add(rocker, Finish.Wood, thing);
        closest.Add(Lo(Limb(side, new(14, 36, 5), new(22, 6, 12), 2.4f, 1.8f), Limb(side, new(-14, 36, 5), new(-22, 6, 12), 2.4f, 1.8f)),
            Finish.Oak, thing);
        float body = Egg(p, new(0, 40, 0), new(22, 9, 8));
        float neck = Limb(p, new(14, 42, 0), new(24, 58, 0), 5, 3.5f);
        float head = Lo(Egg(p, new(29, 58, 0), new(10, 5, 4)), Limb(p, new(22, 63, 0), new(24, 67, 0), 1.2f, .5f));
        closest.Add(Blend(Blend(body, neck, 3), head, 2), Finish.Joinery, thing);
        closest.Add(Lo(Limb(p, new(16, 50, 0), new(22, 64, 0), 2, 1.2f), Limb(p, new(-22, 42, 0), new(-27, 26, 0), 1.6f, 2.5f)), Finish.Wood, thing);
        closest.Add(Egg(p, new(2, 48.5f, 0), new(8, 2, 8.5f)), Finish.Velvet, thing);
    }

    /// <summary>A pool of blood soaked into the boards, its middle at the origin.</summary>
    public static void Blood(V3 p, ref Closest closest, int thing)
    {
        if (!closest.Near(p, V3.Zero, new(60, 2, 45))) return;
        float edge = 1 + .25f * Noise(p.X * .06f, p.Z * .06f, 9) + .1f * Noise(p.X * .2f, p.Z * .2f, 10);
        float pool = Len(p.X / 50, p.Z / 30) - edge * .8f;
        float drop = Len((p.X - 42) / 9, (p.Z + 20) / 7) - 1;
        closest.Add(Hi(Lo(pool * 28, drop * 7), Abs(p.Y - .1f) - .5f), Finish.Blood, thing);
    }

    /// <summary>An apple, its foot at the origin.</summary>
    public static void Apple(V3 p, ref Closest closest, int thing)
    {
        if (!closest.Near(p, new(0, 9, 0), new(10, 10, 10))) return;
        float round = Len(p.X, p.Z), dimple = 2.2f * Ramp(3.5f, 0, round);
        closest.Add(Egg(p, new(0, 7, 0), new(7.6f, 7, 7.6f)) + dimple * Ramp(8, 14, p.Y), Finish.Apple, thing);
        closest.Add(Limb(p, new(0, 12, 0), new(1, 16, .3f), .5f, .4f), Finish.Wood, thing);
    }
}
