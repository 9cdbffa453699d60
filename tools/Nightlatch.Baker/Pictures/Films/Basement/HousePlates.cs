using Nightlatch.Baker.Pictures.Films.Landscape;
using Nightlatch.Baker.Pictures.Films.Stages;
using Nightlatch.Baker.Pictures.Rendering;
using Nightlatch.Baker.Pictures.Sets;
using SkiaSharp;
using static System.MathF;
using static Nightlatch.Baker.Pictures.Rendering.Clay;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.Films.Basement;

/// <summary>The boarded toll house from the road: before the water, with the water at the boards, and after.</summary>
internal static class HousePlates
{
    static readonly V3 Sun = new(.7f, .2f, .5f);

    /// <summary>A grey last evening; rain water lying in the road below the boarded windows.</summary>
    public static SKBitmap Boards(Frame frame) => PlatePress.Shoot(frame, new Boarded(-.12f), Camera(0), Grey(.3f));

    /// <summary>Night: the water level with the bottom board, the lamps of drowned Underby shining up through it in a line like a street.</summary>
    public static SKBitmap WaterAtBoards(Frame frame)
    {
        var lights = new Lights(TollHouse.Bulb + new V3(-6, 2, 4), 140, new(-.4f, .5f, -1))
        {
            Power = 1.1f,
            RimPower = .5f,
            RimReach = 400,
            Fill = .08f,
            Bounce = .06f,
            Occlusion = 6,
            Air = Lamplit(Skies.Haze(Skies.BehindFells(Skies.Night(.07f), .09f), 1400)),
        };
        return PlatePress.Shoot(frame, new Boarded(Boarded.BottomBoard), Camera(.15f), lights);
    }

    /// <summary>Morning after: the water gone down the valley, a tide line left across the walls at the height of the boards.</summary>
    public static SKBitmap TideLine(Frame frame) => PlatePress.Shoot(frame, new Boarded(-.12f, Boarded.BottomBoard), Camera(-.1f), Grey(.45f));

    static Camera Camera(float turn)
    {
        V3 house = new(30, 20, -250), from = house + new V3(-95 * Cos(turn) + 40 * Sin(turn), -8, 95 * Sin(turn) + 40 * Cos(turn) + 60);
        return new Camera(from, house, 85);
    }

    static Lights Grey(float sky) => new(Sun * 6000, 1e5f, new(-.5f, .4f, -.8f))
    {
        Power = .4f,
        RimPower = .4f,
        RimReach = 400,
        Fill = .22f,
        Bounce = .06f,
        Occlusion = 6,
        Air = Skies.Haze(Skies.BehindFells(Skies.Overcast(Sun, sky), sky * .4f), 1500),
    };

    /// <summary>Lamplight on the water: warm glints in a long row, broken by the ripples.</summary>
    static Func<V3, V3, float, Sample, Sample> Lamplit(Func<V3, V3, float, Sample, Sample> air) => (from, ray, t, s) =>
    {
        Sample hazed = air(from, ray, t, s);
        V3 at = from + ray * t;
        if (t >= Stage.Far || Abs(at.Y - Boarded.BottomBoard) > .05f || s.Surface.Gloss < .9f) return hazed;
        float bearing = Atan2(ray.X, -ray.Z) * 9, lamp = Abs(Wrap(bearing, .55f));
        float ripple = Ramp(.2f, .7f, Noise(at.X * .8f, at.Z * .15f, 65)) * Ramp(60, 250, t);
        return hazed with { Warm = hazed.Warm + .9f * Ramp(.09f, .02f, lamp) * ripple };
    };
}
