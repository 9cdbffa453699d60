using Nightlatch.Baker.Pictures.Films.Folk;
using Nightlatch.Baker.Pictures.Films.Landscape;
using Nightlatch.Baker.Pictures.Films.Stages;
using Nightlatch.Baker.Pictures.People;
using Nightlatch.Baker.Pictures.Rendering;
using Nightlatch.Baker.Pictures.Sets;
using SkiaSharp;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.Films.Basement;

/// <summary>The barrier on the morning after the water: raised, and the walkers let through, or nobody at it at all.</summary>
internal static class RoadPlates
{
    static readonly V3 Sun = new(-.5f, .35f, .6f);

    /// <summary>The boom up, a soldier waving the walkers through; the householder among them with his household.</summary>
    public static SKBitmap WavedThrough(Frame frame)
    {
        string?[] walkers = [null, "Miner", "Teacher", "Sexy", "Daughter"];
        var people = walkers.Select((type, i) => Walker(type is null ? Extras.LockKeeper : Guests.Look(type), 2 + 9 * (i % 2) - 4, -8 - 16 * i))
            .Append(Walker(Extras.Soldier(931), -30, 8, 1.3f)).Append(Walker(Extras.Soldier(932), 26, 14, -1.2f));
        var camera = new Camera(new(30, PassRoad.Ground(30, 55) + 13, 55), new(0, PassRoad.Ground(0, -30) + 9, -30), 52);
        return PlatePress.Shoot(frame, new PassBarrier(new Scaled(new Group([.. people]), 10), raised: true, queue: false), camera, Morning());
    }

    /// <summary>The pass road dry and empty both ways, the boom up and nobody at it.</summary>
    public static SKBitmap Empty(Frame frame)
    {
        var camera = new Camera(new(12, PassRoad.Ground(12, 110) + 16, 110), new(-5, -6, -250), 125);
        return PlatePress.Shoot(frame, new PassBarrier(new Group(), raised: true, queue: false), camera, Morning());
    }

    /// <summary>A person walking the road towards the pass, in the road's decimetres, turned from facing +z.</summary>
    static IModel Walker(Person who, float x, float z, float turn = 0) =>
        Placed.Person(who, new(Worry: .3f), Pose.Standing, new(x * 10, PassRoad.Ground(x, z) * 10 + 164, z * 10), turn, new(x * 10 + 100, 1500, 3000));

    static Lights Morning() => new(Sun * 6000, 1e5f, new(.5f, .4f, -.8f))
    {
        Power = .45f,
        RimPower = .4f,
        RimReach = 400,
        Fill = .2f,
        Bounce = .06f,
        Occlusion = 6,
        Air = Skies.Haze(Skies.BehindFells(Skies.Low(Sun, .35f, .22f), .1f), 1100),
    };
}
