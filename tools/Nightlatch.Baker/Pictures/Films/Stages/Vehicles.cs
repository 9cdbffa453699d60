using static System.MathF;
using static Nightlatch.Baker.Pictures.Rendering.Clay;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.Films.Stages;

/// <summary>Vehicles in decimetres, each in its own frame: on the ground at y = 0, its front towards +z.</summary>
internal static class Vehicles
{
    public static readonly V3[] CarLamps = [new(-5.5f, 4.6f, 21.3f), new(5.5f, 4.6f, 21.3f)];

    public static float Car(V3 q) =>
        Lo(Blend(Box(q, new(0, 5, 0), new(8.5f, 3, 21), 1.5f), Box(q, new(0, 9.5f, -3), new(7.3f, 3, 10), 2.2f), 1), Wheels(q, 7.8f, 13, 2.6f));

    /// <summary>An army lorry: cab, bonnet, a canvas tilt over the back on its hoops, six wheels.</summary>
    public static float Lorry(V3 q)
    {
        float cab = Lo(Box(q, new(0, 15, 20), new(11, 8, 7), .8f), Box(q, new(0, 10, 32), new(9, 4.5f, 6), 1.2f));
        float tilt = Box(q, new(0, 20, -16), new(12, 11, 29), 2.5f) + .25f * Abs(Sin(q.Z * .45f));
        float bed = Box(q, new(0, 7.5f, -12), new(12, 1.5f, 33), .3f);
        return Lo(Lo(cab, tilt), Lo(bed, Lo(Wheels(q, 10, 28, 4.5f), Wheels(q with { Z = q.Z + 32 }, 10, 10, 4.5f))));
    }

    /// <summary>Two pairs of wheels, axles across x, a given distance fore and aft of the middle.</summary>
    static float Wheels(V3 q, float track, float wheelbase, float radius)
    {
        float across = Abs(Abs(q.X) - track) - 1.2f;
        float round = Len(q.Y - radius, Abs(q.Z) - wheelbase) - radius;
        return Len(Hi(across, 0), Hi(round, 0)) + Lo(Hi(across, round), 0) - .3f;
    }
}
