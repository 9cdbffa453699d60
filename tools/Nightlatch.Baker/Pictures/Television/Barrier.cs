/*
 * Builds the roadblock scene as a distance field and films it as a broadcast. Film sets the camera
 * and the floodlight and hands both to Broadcast.Shoot with the model; Distance gives the shape,
 * Paint the surface at a point, and Night adds lamp glow and sky to each sample. CarAt places the
 * cars for both Distance and Night, which keeps the halos on the bumpers.
 */
using Nightlatch.Baker.Pictures.Rendering;
using static System.MathF;
using static Nightlatch.Baker.Pictures.Rendering.Clay;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.Television;

/// <summary>
/// The army's barrier on the pass road at night, in decimetres: a striped boom under a floodlight, and
/// the queue of cars behind it with their lamps on, back up the road into the dark.
/// </summary>
internal sealed class Barrier : IModel
{
    /// <summary>
    /// The last car stands at -32 - 52 * 8 = -448 and its tail ends near -469, short of the -500
    /// where Paint turns to hills. More cars or wider spacing must move that limit too.
    /// </summary>
    const int Cars = 9;
    const float Lane = -4, Spacing = 52, First = -32;
    static readonly V3 Flood = new(-15, 45, 22);

    public static Broadcast Film()
    {
        var camera = new Camera(new(30, 20, 62), new(-6, 6, -70), 64);
        var lights = new Lights(Flood, 70, new(1, .25f, -.8f)) { Power = 1.4f, RimPower = .4f, Fill = .1f, Air = Night };
        return Broadcast.Shoot(new Barrier(), camera, lights);
    }

    static V3 CarAt(int i) => new(Lane + 1.5f * Hash(i, 3) + (i % 2 == 1 ? 3 : 0), 0, First - Spacing * i);

    public float Distance(V3 p)
    {
        float d = Lo(p.Y, Lo(Post(p), Boom(p)));
        // Only the nearest car by depth and its neighbours are measured, which spares the rest of
        // the queue. At z = -140 the index is 108 / 52, rounded to 2, so cars 1 to 3 are tried.
        int near = Math.Clamp((int)Round((p.Z - First) / -Spacing), 0, Cars - 1);
        for (int i = Math.Max(near - 1, 0); i <= Math.Min(near + 1, Cars - 1); i++) d = Lo(d, Car(p - CarAt(i)));
        return Lo(d, Lo(Egg(p, new(-300, -60, -1150), new(620, 230, 200)), Egg(p, new(420, -90, -1300), new(700, 280, 200))));
    }

    static float Post(V3 p) => Lo(Box(p, new(-22, 5, 0), new(1.2f, 5, 1.2f), .2f), Box(p, new(-25, 9, 0), new(2.5f, 1.5f, 1.3f), .3f));

    static float Boom(V3 p) => Limb(p, new(-22, 9, 0), new(28, 9, 0), .5f, .4f);

    static float Car(V3 q) => Blend(Box(q, new(0, 4.5f, 0), new(8.5f, 3, 21), 1.5f), Box(q, new(0, 9, -3), new(7.3f, 3, 10), 2.2f), 1);

    /// <summary>
    /// Finds the part by measuring again, so the order matters: boom before post where they meet,
    /// then road, then hills by depth, and what is left is a car.
    /// </summary>
    public Surface Paint(V3 p)
    {
        if (Boom(p) < .05f) return Wrap(p.X, 8) > 0 ? new(Material.Prop, .85f) : new(Material.Prop, .35f, Blush: 1);
        if (Post(p) < .05f) return new(Material.Prop, .3f, Chill: .8f);
        if (p.Y < .05f) return new(Material.Set, Abs(p.X - Lane) < .4f && Wrap(p.Z, 30) > 0 ? .55f : .18f * (1 + .3f * Noise(p.X * .1f, p.Z * .1f)),
            Chill: .8f);
        if (p.Z < -500) return new(Material.Set, .12f, Chill: 1);
        return new(Material.Prop, .22f, .6f, Chill: .7f);
    }

    /// The dark, and the halo of every headlamp in the queue.
    static Sample Night(V3 from, V3 ray, float t, Sample s)
    {
        float halo = 0;
        for (int i = 0; i < Cars; i++)
            for (int side = -1; side <= 1; side += 2)
            {
                // Just ahead of the nose, which ends at z = 21 in Car; move the two together.
                V3 lamp = CarAt(i) + new V3(5.5f * side, 4.6f, 21.3f);
                float off = V3.Cross(lamp - from, ray).Length(), range = (lamp - from).Length();
                // The cross product gives the lamp's distance from the ray, for a ray of unit
                // length. A lamp counts unless something stands more than 2 in front of it. Its
                // glow is 1 at the centre and half at .9 + .004 * range, so far lamps keep a
                // visible spot.
                if (t > range - 2) halo += Lo(1.5f, 1 / (1 + Pow(off / (.9f + .004f * range), 2.4f)));
            }
        float sky = t < Stage.Far ? 0 : .035f + .03f * Sat(1 - ray.Y * 4);
        return s with { Warm = s.Warm + halo, Cold = s.Cold + sky };
    }
}
