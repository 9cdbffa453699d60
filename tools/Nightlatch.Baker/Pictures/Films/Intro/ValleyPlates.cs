using Nightlatch.Baker.Pictures.Films.Landscape;
using Nightlatch.Baker.Pictures.Rendering;
using SkiaSharp;
using static Nightlatch.Baker.Pictures.Films.Landscape.ValleyShape;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.Films.Intro;

/// <summary>The valley seen from the pass road, as the dam fills it and as it comes up again in mud.</summary>
internal static class ValleyPlates
{
    /// <summary>1956, an autumn evening: the new dam wall at the far end, water already in the low fields.</summary>
    public static SKBitmap Flooding(Frame frame)
    {
        var sun = new V3(-.8f, .16f, -.6f);
        var camera = new Camera(new(RiverX(-20) + 34, Ground(RiverX(-20) + 34, -20) + 16, -20), new(VillageX - 8, 9, VillageZ - 40), 90);
        var lights = new Lights(sun * 5000, 1e5f, new(.5f, .4f, -.8f))
        {
            Power = .42f,
            RimPower = .35f,
            RimReach = 200,
            Fill = .1f,
            Bounce = .04f,
            Occlusion = 3,
            Air = Skies.Haze(Skies.Low(sun, .9f, .1f), 900, .3f),
        };
        return PlatePress.Shoot(frame, new Valley(new(FloorY(-390))), camera, lights);
    }

    /// <summary>The reservoir full again to the old mark on a calm morning, only the tip of the tower above the water.</summary>
    public static SKBitmap Full(Frame frame)
    {
        var sun = new V3(.7f, .18f, -.7f);
        V3 eye = new(RiverX(-20) + 34, 0, -20);
        var camera = new Camera(eye with { Y = Ground(eye.X, eye.Z) + 16 }, new(VillageX - 4, Valley.FullLevel + 2, VillageZ - 30), 80);
        var lights = new Lights(sun * 5000, 1e5f, new(-.5f, .4f, -.8f))
        {
            Power = .4f,
            RimPower = .35f,
            RimReach = 200,
            Fill = .14f,
            Bounce = .04f,
            Occlusion = 3,
            Air = Skies.Haze(Skies.Low(sun, .7f, .14f, .2f), 900, .4f, mirror: true),
        };
        return PlatePress.Shoot(frame, new Valley(new(Valley.FullLevel)), camera, lights);
    }

    /// <summary>1986, a grey morning: Underby come up again under a crust of silt, the tower standing out of it, gulls.</summary>
    public static SKBitmap Mud(Frame frame)
    {
        var sun = new V3(.5f, .35f, -.8f);
        V3 eye = new(VillageX - 46, 0, VillageZ + 80);
        var camera = new Camera(eye with { Y = Ground(eye.X, eye.Z) + 7 }, new(VillageX + 2, FloorY(VillageZ) + 3, VillageZ - 6), 46);
        var lights = new Lights(sun * 5000, 1e5f, new(-.6f, .5f, -.7f))
        {
            Power = .42f,
            RimPower = .3f,
            RimReach = 200,
            Fill = .24f,
            Bounce = .05f,
            Occlusion = 2,
            Air = Skies.Haze(Skies.WithGulls(Skies.Overcast(sun, .3f), 9, 77), 700, .6f),
        };
        return PlatePress.Shoot(frame, new Valley(new(0, Mud: true)), camera, lights);
    }
}
