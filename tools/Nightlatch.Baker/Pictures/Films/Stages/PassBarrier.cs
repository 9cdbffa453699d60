/*
 * Describes the barrier scene as a distance field: Find measures a point against the ground and
 * each object in turn and keeps the nearest with its part. Distance hands on the number, and Paint
 * runs Find again to choose a material from the part, so shape and colour cannot drift apart. The
 * cars are posed once in static tables, which the field, the car paint and the headlamp halos
 * share. Night works afterwards on a sample already taken, adding glow and fog along the ray.
 */
using System.Numerics;
using Nightlatch.Baker.Pictures.Films.Landscape;
using Nightlatch.Baker.Pictures.Rendering;
using static System.MathF;
using static Nightlatch.Baker.Pictures.Rendering.Clay;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.Films.Stages;

/// <summary>
/// The army's barrier across the pass road, in decimetres: the striped boom, down or raised, a lorry pulled in
/// beside it, a fire in a drum, the people at it, and at night the queue of turned-back cars with their lamps on,
/// down the road and round the hairpin.
/// </summary>
internal sealed class PassBarrier(IModel soldiers, bool raised = false, bool queue = true) : IModel
{
    public const int Cars = 11;
    public static readonly V3 Drum = new(50, PassRoad.Ground(50, 24), 24);
    public static readonly V3 Fire = Drum + new V3(0, 13, 0);
    public static readonly V3 LorryAt = new(-58, PassRoad.Ground(-58, -45), -45);
    enum Part { Ground, Road, Boom, Post, Lorry, Drum, Flame, Car, People }

    /// <summary>Where a car stands in the queue and the way it faces, back up the road towards the barrier.</summary>
    static readonly (V3 At, Matrix4x4 Into)[] Queue = [.. Enumerable.Range(0, Cars).Select(Car)];
    /// <summary>
    /// Must stay below Queue: static fields initialise in textual order, and FromCar reads Queue.
    /// </summary>
    static readonly V3[] Headlamps = [.. Enumerable.Range(0, Cars).SelectMany(i => Vehicles.CarLamps.Select(lamp => FromCar(lamp, i)))];

    static (V3 At, Matrix4x4 Into) Car(int i)
    {
        // Cars stand 56 apart along the road, so car 0 is at 100 and car 10 at 660.
        float along = 100 + 56 * i;
        // The point 6 nearer the barrier gives the heading; the negative angle below turns that
        // heading onto +z in the car's own space.
        Vector2 at = PassRoad.At(along), ahead = PassRoad.At(along - 6) - at;
        return (new(at.X + 7, PassRoad.Ground(at.X + 7, at.Y), at.Y), Matrix4x4.CreateRotationY(-Atan2(ahead.X, ahead.Y)));
    }

    static V3 ToCar(V3 p, int i) => V3.Transform(p - Queue[i].At, Queue[i].Into);

    static V3 FromCar(V3 q, int i)
    {
        // A pure rotation always has an inverse, so the result of Invert needs no check.
        Matrix4x4.Invert(Queue[i].Into, out Matrix4x4 back);
        return V3.Transform(q, back) + Queue[i].At;
    }

    public float Distance(V3 p) => Find(p).Distance;

    (float Distance, Part Part) Find(V3 p)
    {
        // Height above a slope overstates the distance to it, hence the .8 scale.
        float ground = PassRoad.Ground(p.X, p.Z);
        (float Distance, Part Part) best = ((p.Y - ground) * .8f, PassRoad.Nearest(p.X, p.Z).Distance < PassRoad.HalfWidth ? Part.Road : Part.Ground);
        void Add(float d, Part part) { if (d < best.Distance) best = (d, part); }

        float g0 = PassRoad.Ground(0, 0);
        V3 pivot = new(-34, g0 + 10, 0);
        // The point is turned by -1.2 radians about the pivot, which swings the boom itself up by
        // 1.2: its tip ends about 65 above the pivot.
        V3 b = raised ? V3.Transform(p - pivot, Matrix4x4.CreateRotationZ(-1.2f)) + pivot : p;
        Add(Limb(b, pivot, pivot + new V3(70, 0, 0), .8f, .6f), Part.Boom);
        Add(Lo(Box(p, new(-36, g0 + 6, 0), new(1.5f, 6, 1.5f), .2f), Box(p, new(36, g0 + 4.5f, 0), new(1, 4.5f, 1), .2f)), Part.Post);
        V3 l = V3.Transform(p - LorryAt, Matrix4x4.CreateRotationY(-.35f));
        if (p.Y < 90) Add(Vehicles.Lorry(l), Part.Lorry);
        // The hollow is the same drum moved up 1.2 and shrunk by .5, which leaves a wall and a
        // floor but breaks through the top.
        Add(Hi(Drum2(p), -Drum2(p + new V3(0, -1.2f, 0)) - .5f), Part.Drum);
        Add(Flames(p), Part.Flame);
        for (int i = 0; i < (queue ? Cars : 0); i++)
        {
            V3 q = ToCar(p, i);
            // Beyond 50 from a car's origin a ball of radius 40 stands in for the costly shape;
            // the car must fit inside that ball.
            if (q.LengthSquared() < 2500) Add(Vehicles.Car(q), Part.Car);
            else Add(q.Length() - 40, Part.Car);
        }
        Add(soldiers.Distance(p), Part.People);
        return best;
    }

    static float Drum2(V3 p) => Drum(p, Drum + new V3(0, 4.5f, 0), 3, 4.5f, .2f);

    static float Flames(V3 p)
    {
        V3 f = p - Drum;
        // Embers heaped to the brim; the flames themselves are the glow in the air above.
        return Egg(f, new(0, 9, 0), new(2.8f, 1.2f + .4f * Noise(f.X, f.Z, 53), 2.8f));
    }

    public Surface Paint(V3 p)
    {
        float grit = 1 + .25f * Noise(p * .3f) + .15f * Noise(p * 2);
        // People take the default arm, so a new Part without its own arm would be painted by the
        // soldiers model.
        return Find(p).Part switch
        {
            Part.Road => new(Material.Set, .3f * grit, .4f, Chill: .7f),
            Part.Ground => new(Material.Set, .2f * grit, Chill: .9f),
            Part.Boom => Wrap(p.X, 8) > 0 ? new(Material.Prop, .85f) : new(Material.Prop, .35f, Blush: 1),
            Part.Post => new(Material.Prop, .3f, Chill: .7f),
            Part.Lorry => new(Material.Prop, .25f * grit, .2f, Chill: .95f),
            Part.Drum => new(Material.Prop, .3f * grit, Blush: .6f),
            Part.Flame => new(Material.Prop, 0, Blush: .9f, Glow: queue ? 1.3f : .4f),
            Part.Car => CarPaint(p),
            _ => soldiers.Paint(p),
        };
    }

    static Surface CarPaint(V3 p)
    {
        for (int i = 0; i < Cars; i++)
        {
            V3 q = ToCar(p, i);
            if (q.LengthSquared() > 2500) continue;
            foreach (V3 lamp in Vehicles.CarLamps)
                if ((q - lamp).Length() < 2) return new(Material.Prop, 0, Glow: 2);
            // Hashing the index keeps a car's tone and tint the same at every point on it.
            return new(Material.Prop, .25f + .1f * Hash(i, 7), .6f, Blush: Hash(i, 8) > .5f ? .6f : 0, Chill: .6f);
        }
        return new(Material.Prop, .25f, .6f, Chill: .6f);
    }

    /// <summary>The night air: halos round the fire and every headlamp, the sky and the fells beyond.</summary>
    public static Sample Night(V3 from, V3 ray, float t, Sample s)
    {
        float halo = 0;
        foreach (V3 world in Headlamps)
        {
            // The cross product gives the lamp's distance from the ray only if ray has unit
            // length.
            float off = V3.Cross(world - from, ray).Length(), range = (world - from).Length();
            // A surface more than 3 in front of the lamp hides its halo. The halo falls to half at
            // .8 + .004 × range, which is 2 at a range of 300.
            if (t > range - 3) halo += Lo(1.4f, 1 / (1 + Pow(off / (.8f + .004f * range), 2.4f)));
        }
        float fire = 1.6f / (1 + Pow(V3.Cross(Fire - from, ray).Length() / 6, 2));
        var (_, cold) = Skies.Night(.06f)(ray);
        if (t >= Stage.Far) return new(halo + fire * .5f, cold, Stage.Far, new(Material.Set, 0));
        // At t = 900 the fog is about 63%. Halo and fire are added after it, so it does not dim
        // them.
        float fog = 1 - Exp(-t / 900);
        return s with { Warm = s.Warm * (1 - fog) + halo + fire * .4f, Cold = Mix(s.Cold, cold, fog) };
    }
}
