using Nightlatch.Baker.Pictures.Films.Landscape;
using Nightlatch.Baker.Pictures.Films.Stages;
using Nightlatch.Baker.Pictures.Rendering;
using SkiaSharp;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.Films.Intro;

/// <summary>Underby's church tower as the water rose round it.</summary>
internal static class TowerPlates
{
    /// <summary>The bell in its opening, swung by the last ringing, its rope swaying; water at the tower's foot, evening light.</summary>
    public static SKBitmap Bell(Frame frame)
    {
        var sun = new V3(-.6f, .25f, .75f);
        var camera = new Camera(new(-55, 158, 150), new(0, 188, 0), 105);
        var lights = new Lights(sun * 4000, 1e5f, new(.6f, .3f, -.7f))
        {
            Power = .5f,
            RimPower = .5f,
            RimReach = 300,
            Fill = .1f,
            Bounce = .06f,
            Occlusion = 8,
            Air = Skies.Haze(Skies.Low(new(.3f, .1f, -1), .22f, .2f), 3000),
        };
        return PlatePress.Shoot(frame, new Belfry(.42f, 150), camera, lights);
    }
}
