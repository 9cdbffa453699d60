using Nightlatch.Baker.Pictures.CloseUps;
using Nightlatch.Baker.Pictures.Rendering;
using static System.MathF;
using static Nightlatch.Baker.Pictures.Rendering.Clay;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.Hidden;

/// <summary>
/// One small scene on a paper ground, in centimetres, the ground the plane z = -1 and the scene between y = 0 and 10:
/// a thing of the valley the lock-keeper knew, modelled plainly enough to read at a glance from the hallway.
/// </summary>
internal sealed class Keepsake(Keepsake.Kind kind) : Still
{
    public enum Kind { LockGate, Heron, Steeple, Lantern, Dog, Key }

    private enum Part { Paper, Thing, Water, Dark }

    protected override void Build(V3 p, ref Pick pick)
    {
        pick.Add(p.Z + 1, (int)Part.Paper);
        switch (kind)
        {
            case Kind.LockGate: LockGate(p, ref pick); break;
            case Kind.Heron: Heron(p, ref pick); break;
            case Kind.Steeple: Steeple(p, ref pick); break;
            case Kind.Lantern: Lantern(p, ref pick); break;
            case Kind.Dog: Dog(p, ref pick); break;
            default: Key(p, ref pick); break;
        }
    }

    protected override Surface Paint(int part, V3 p) => (Part)part switch
    {
        Part.Paper => new(Material.Set, .82f + .05f * Noise(p * 2), Chill: .2f),
        Part.Water => new(Material.Set, .45f + .1f * Noise(p.X * 3, p.Z * 3), .6f, Chill: .8f),
        Part.Dark => new(Material.Prop, .12f, .3f),
        _ => new(Material.Prop, .55f + .1f * Noise(p * 3), .2f, .3f),
    };

    private static void Water(V3 p, float level, ref Pick pick) =>
        pick.Add(Box(p, new(0, level - .5f, 1), new(6, .5f, 2), .1f), (int)Part.Water);

    // Two leaves of a lock gate meeting in a shallow V over the water, with their balance beams.
    private static void LockGate(V3 p, ref Pick pick)
    {
        Water(p, 2.5f, ref pick);
        V3 m = Mirror(p);
        pick.Add(Box(m, new(2.2f, 4.5f, .4f - .15f * m.X), new(2.1f, 3.5f, .3f), .1f), (int)Part.Thing);
        pick.Add(Limb(m, new(.3f, 8.3f, .5f), new(5.5f, 8.8f, .6f), .3f, .25f), (int)Part.Dark);
    }

    // A heron standing in the shallows, neck drawn in, bill down.
    private static void Heron(V3 p, ref Pick pick)
    {
        Water(p, 1.5f, ref pick);
        pick.Add(Egg(p, new(0, 6, 0), new(2.2f, 1.3f, 1.1f)), (int)Part.Thing);
        pick.Add(Limb(p, new(1.5f, 6.6f, 0), new(1.9f, 8.6f, 0), .45f, .35f), (int)Part.Thing);
        pick.Add(Limb(p, new(1.9f, 8.8f, 0), new(3.6f, 8.1f, 0), .3f, .05f), (int)Part.Dark);
        pick.Add(Limb(p, new(-.3f, 5, 0), new(-.5f, 0, 0), .12f, .1f), (int)Part.Dark);
        pick.Add(Limb(p, new(.3f, 5, 0), new(.6f, 0, .3f), .12f, .1f), (int)Part.Dark);
    }

    // The old church's steeple, all that shows of it above the reservoir.
    private static void Steeple(V3 p, ref Pick pick)
    {
        Water(p, 3f, ref pick);
        pick.Add(Box(p, new(0, 4.5f, 0), new(1.4f, 2.5f, 1.4f), .05f), (int)Part.Thing);
        float spire = Hi(Abs(p.X) + Abs(p.Z) - 1.4f * Sat((10 - p.Y) / 3), Abs(p.Y - 8.5f) - 1.5f);
        pick.Add(spire * .7f, (int)Part.Dark);
        pick.Add(Box(p, new(0, 5.2f, 1.3f), new(.35f, .7f, .2f), .2f), (int)Part.Dark);
    }

    // A storm lantern: its tank, the glass, the cap and the bail.
    private static void Lantern(V3 p, ref Pick pick)
    {
        pick.Add(Drum(p, new(0, 1.2f, 0), 2.2f, 1.2f, .3f), (int)Part.Thing);
        pick.Add(Egg(p, new(0, 4.4f, 0), new(1.6f, 2.1f, 1.6f)), (int)Part.Water);
        pick.Add(Drum(p, new(0, 6.8f, 0), 1.7f, .5f, .4f), (int)Part.Thing);
        pick.Add(Abs(Len(p.X, p.Y - 7.4f) - 2.2f) - .12f + Hi(0, Abs(p.Z) - .12f) + Hi(0, 7.4f - p.Y), (int)Part.Dark);
    }

    // A dog sitting up, ears pricked, looking out of the picture.
    private static void Dog(V3 p, ref Pick pick)
    {
        pick.Add(Egg(p, new(0, 3.2f, 0), new(1.8f, 3, 1.5f)), (int)Part.Thing);
        pick.Add(Ball(p, new(0, 7, .3f), 1.4f), (int)Part.Thing);
        pick.Add(Egg(p, new(0, 6.6f, 1.6f), new(.7f, .55f, .9f)), (int)Part.Thing);
        pick.Add(Ball(p, new(0, 6.8f, 2.45f), .25f), (int)Part.Dark);
        V3 m = Mirror(p);
        pick.Add(Limb(m, new(.8f, 7.8f, 0), new(1.1f, 9.3f, -.1f), .4f, .1f), (int)Part.Dark);
        pick.Add(Limb(m, new(.8f, 2, 1), new(.8f, 0, 1.2f), .4f, .35f), (int)Part.Thing);
    }

    // The lock's big key, lying on its side.
    private static void Key(V3 p, ref Pick pick)
    {
        var q = new V3(p.X, p.Y - 5, p.Z);
        float bow = Len(Abs(Len(q.X + 3, q.Y) - 1.5f), q.Z) - .35f;
        pick.Add(bow, (int)Part.Thing);
        pick.Add(Limb(q, new(-1.5f, 0, 0), new(3.5f, 0, 0), .35f, .35f), (int)Part.Thing);
        pick.Add(Box(q, new(3, -1, 0), new(.5f, 1, .3f), .05f), (int)Part.Dark);
        pick.Add(Box(q, new(2, -.8f, 0), new(.25f, .8f, .3f), .05f), (int)Part.Dark);
    }
}
