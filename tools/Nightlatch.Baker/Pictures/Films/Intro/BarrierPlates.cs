/*
 * Poses three soldiers on the ground of PassRoad, sets them into the PassBarrier stage and hands
 * that, with a camera and the fire's light, to PlatePress.Shoot.
 */
using Nightlatch.Baker.Pictures.Films.Folk;
using Nightlatch.Baker.Pictures.Films.Landscape;
using Nightlatch.Baker.Pictures.Films.Stages;
using Nightlatch.Baker.Pictures.People;
using Nightlatch.Baker.Pictures.Rendering;
using Nightlatch.Baker.Pictures.Sets;
using SkiaSharp;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.Films.Intro;

/// <summary>The pass closed: the barrier at night with the turned-back cars queued down the road.</summary>
internal static class BarrierPlates
{
    public static SKBitmap Queue(Frame frame)
    {
        // PassRoad measures in decimetres and the people in centimetres, hence the 10; this one
        // sample at (40, 20) serves the two soldiers standing near it.
        float g = PassRoad.Ground(40, 20) * 10;
        // The group is laid out in centimetres and scaled by 10 to fit the road, so x 420, z 300
        // is 42, 30 in PassRoad's terms.
        var soldiers = new Scaled(new Group(
            Placed.Person(Extras.Soldier(921), new(Frown: .3f), Pose.Standing, new(420, g + 172, 300), -1.9f, new(500, g + 150, 240)),
            Placed.Person(Extras.Soldier(922), new(Stare: .2f), Pose.Standing, new(560, g + 170, 150), 2.5f, new(500, g + 150, 240)),
            Placed.Person(Extras.Soldier(923), new(), Pose.Standing, new(-150, PassRoad.Ground(-15, 8) * 10 + 170, 80), .3f, new(0, 100, -900))), 10);
        var camera = new Camera(new(88, PassRoad.Ground(88, 100) + 34, 100), new(30, -16, -190), 190);
        var lights = new Lights(PassBarrier.Fire, 55, new(-.3f, .4f, -1))
        {
            Power = 1.5f,
            RimPower = .35f,
            RimReach = 400,
            Fill = .07f,
            Bounce = .08f,
            Occlusion = 6,
            Air = PassBarrier.Night,
        };
        return PlatePress.Shoot(frame, new PassBarrier(soldiers), camera, lights);
    }
}
