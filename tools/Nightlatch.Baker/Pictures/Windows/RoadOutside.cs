using Nightlatch.Baker.Pictures.Rendering;
using static System.MathF;
using static Nightlatch.Baker.Pictures.Rendering.Clay;
using static Nightlatch.Baker.Pictures.Windows.Marks;

namespace Nightlatch.Baker.Pictures.Windows;

/// <summary>
/// Through the big room's curtains: the pass road going down from the gate to the barrier at the bend, a lamp on the
/// barrier post, the sawmill off to the left; beyond the bend the road climbs the far fellside, where the queue waits,
/// and Skerrow lies far down the valley to the right.
/// </summary>
internal sealed class RoadOutside : Outside
{
    public override string Window => "curtains";

    /// <summary>The barrier across the road at the bend, and the lamp on its post.</summary>
    public static readonly (float X, float Y) Barrier = (.17f, -.066f), BarrierLamp = (.23f, -.03f);

    public override Sample At(float x, float y, Tonight t)
    {
        Sample s = Sky(x, y);
        if (y < Fells(x)) s = Fog(Flat(.11f + .02f * Noise(x * 20, y * 20), 1000), Ramp(.1f, .02f, y) * .6f, .2f);
        if (y < .036f) s = Fog(Flat(.07f, 820), .55f + .2f * Noise(x * 6, y * 40), .2f);
        s = RoadScenes.Town(x, y, t, s);
        if (y < Hill(x)) s = Fog(Flat(.07f + .015f * Noise(x * 30, y * 30, 3), 700), Ramp(.0f, -.06f, y) * .35f, .15f);
        s = RoadScenes.FarRoad(x, y, t, s);
        if (y < Brow(x)) s = Near(x, y, t);
        s = RoadNearby.Of(x, y, t, s);
        s = Lit(s, .55f * Halo(x, y, BarrierLamp.X, BarrierLamp.Y, .012f) + .12f * Halo(x, y, BarrierLamp.X, BarrierLamp.Y, .08f, 2));
        return RoadScenes.Weather(x, y, t, s);
    }

    /// <summary>The night sky, paler low down where fog and the town's light lie.</summary>
    public static Sample Sky(float x, float y)
    {
        // Long banks of cloud, their undersides caught by the light of the valley.
        float cloud = Sat(Noise(x * 1.6f, y * 7, 6) * 1.5f + .2f) * Ramp(.12f, .3f, y) * Ramp(.5f, .3f, y);
        return Flat(.05f + .06f * Ramp(.45f, .05f, y) + .04f * cloud + .03f * Dab((x - .35f) / .4f, (y - .08f) / .15f), Stage.Far);
    }

    public static float Fells(float x) => Ridge(x, .14f, .035f, 1) - .07f * Dab((x - .38f) / .28f);

    /// <summary>The fellside across the valley that the road climbs beyond the bend, rising to the left.</summary>
    public static float Hill(float x) => Mix(-.08f, Ridge(x, .015f, .012f, 2), Ramp(.32f, .12f, x)) + .1f * Ramp(.22f, -.55f, x);

    /// <summary>Where the near slope falls away beyond the bend.</summary>
    public static float Brow(float x) => -.064f + .008f * Noise(x * 9, 1, 4);

    /// <summary>The road's middle and half-width at a height on the glass, between the gate and the bend.</summary>
    public static (float Middle, float Half) Road(float y)
    {
        float along = Ramp(-.52f, Barrier.Y, y);
        return (Mix(-.2f, Barrier.X, Pow(along, .8f)) + .07f * Sin(along * PI) * (1 - along), Hi(.72f * (-.04f - y), .002f));
    }

    private static Sample Near(float x, float y, Tonight t)
    {
        var (middle, half) = Road(y);
        float across = Abs(x - middle) / half;
        float grass = .045f + .02f * Noise(x * 60, y * 140, 5) + .015f * Noise(x * 8, y * 30, 6);
        Sample s = Flat(grass, 200, chill: .5f);
        if (across < 1) s = Flat(.1f + .03f * Noise(x * 30, y * 90, 7) - .04f * Dab((across - .55f) / .12f) * Ramp(-.2f, -.45f, y), 200);
        else if (across < 1.25f) s = Flat(.07f + .02f * Noise(x * 90, y * 200, 8), 200, chill: .3f);
        // The room's own light falls out of the window onto the slope below it.
        return Lit(s, .12f * Dab(x / .5f, (y + .5f) / .2f));
    }
}
