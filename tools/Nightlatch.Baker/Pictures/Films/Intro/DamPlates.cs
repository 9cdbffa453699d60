using Nightlatch.Baker.Pictures.Films.Folk;
using Nightlatch.Baker.Pictures.Films.Landscape;
using Nightlatch.Baker.Pictures.Films.Stages;
using Nightlatch.Baker.Pictures.People;
using Nightlatch.Baker.Pictures.Rendering;
using Nightlatch.Baker.Pictures.Sets;
using SkiaSharp;
using static System.MathF;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.Films.Intro;

/// <summary>The dam in 1986: the inspection that failed it, and the reservoir let out through its sluices.</summary>
internal static class DamPlates
{
    /// <summary>Two inspectors in the lower gallery, one holding his lamp to a hairline crack chalked round on the wall.</summary>
    public static SKBitmap Inspection(Frame frame)
    {
        V3 near = new(-62, 168, -352), far = new(38, 170, -300);
        // The near man's raised hand holds his lamp against the wall; the other's hangs at his side.
        V3 held = new(-104, 150, -372), hanging = far + new V3(-14, -78, 6);
        var people = new Group(
            Placed.Person(Extras.Inspector(911, .75f), new(Frown: .4f, Stare: .3f), Pose.Standing, near, -1.2f, Gallery.Crack),
            Placed.Person(Extras.Inspector(912, .35f), new(Worry: .4f), Pose.Standing, far, -.6f, Gallery.Crack),
            new Lamp(held), new Lamp(hanging, 1.4f));
        var camera = new Camera(new(70, 150, 40), new(-50, 140, -360), 260);
        var lights = new Lights(held + new V3(4, 2, 10), 160, new(.2f, .3f, 1))
        {
            Power = 1.3f,
            RimPower = .25f,
            RimReach = 300,
            Fill = .06f,
            Bounce = .1f,
            Occlusion = 30,
            Air = (from, ray, t, s) => s with
            {
                Warm = s.Warm + .8f / (1 + Pow(V3.Cross(hanging - from, ray).Length() / 5, 2)),
                Cold = Clay.Mix(s.Cold, .05f, 1 - Exp(-t / 1200)),
            },
        };
        return PlatePress.Shoot(frame, new Group(new Gallery(), people), camera, lights);
    }

    /// <summary>Spray hanging over the pool where the jets come down.</summary>
    static Func<V3, V3, float, Sample, Sample> Spray(Func<V3, V3, float, Sample, Sample> air) => (from, ray, t, s) =>
    {
        Sample hazed = air(from, ray, t, s);
        V3 at = from + ray * Clay.Lo(t, 600);
        float mist = .55f * Clay.Ramp(70, 0, at.Y) * Clay.Dab((at.Z - 190) / 90) * Clay.Ramp(140, 60, Abs(at.X));
        return hazed with { Cold = Clay.Mix(hazed.Cold, .5f, mist), Warm = Clay.Mix(hazed.Warm, .15f, mist), Depth = mist > .3f ? Stage.Far : hazed.Depth };
    };

    /// <summary>The sluices open at the dam's foot, water thrown out white; the gauge up the face, dry above the old level.</summary>
    public static SKBitmap Sluices(Frame frame)
    {
        var sun = new V3(-.4f, .5f, .8f);
        var camera = new Camera(new(180, 45, 440), new(-20, 120, 0), 400);
        var lights = new Lights(sun * 4000, 1e5f, new(.6f, .4f, -.7f))
        {
            Power = .45f,
            RimPower = .4f,
            RimReach = 300,
            Fill = .2f,
            Bounce = .05f,
            Occlusion = 10,
            Air = Spray(Skies.Haze(Skies.Overcast(sun, .35f), 1600, .3f)),
        };
        return PlatePress.Shoot(frame, new DamFoot(), camera, lights);
    }
}
