using Nightlatch.Baker.Pictures.Rendering;
using static System.MathF;
using static Nightlatch.Baker.Pictures.Rendering.Clay;
using static Nightlatch.Baker.Pictures.Windows.Marks;

namespace Nightlatch.Baker.Pictures.Windows;

/// <summary>
/// Through the pantry blinds: the garden going down to its wall and the gauge post, the drained reservoir beyond, Underby
/// standing in the mud along its main street with the school and the church, and the fells on the far shore. The water
/// comes back by levels: over the valley, halfway up the garden, at the house.
/// </summary>
internal sealed class WaterOutside : Outside
{
    public override string Window => "pantry";

    public const float Shore = .05f, Wall = -.22f;

    public override Sample At(float x, float y, Tonight t)
    {
        Sample s = RoadOutside.Sky(x, y + .02f);
        if (y < Ridge(x, .15f, .03f, 3)) s = Fog(Flat(.11f + .02f * Noise(x * 25, y * 25, 2), 1000), Ramp(.12f, .05f, y) * .5f, .22f);
        if (y < Shore) s = Bed(x, y, t);
        float level = t.Has("flood_house") ? -.6f : t.Has("flood_half") ? -.33f : t.Has("flood") || t.Has("reservoir") ? Wall - .01f : 1;
        if (y < Shore && y > level) s = Water(x, y, t, s);
        s = Underby.Of(x, y, t, s);
        if (y < Wall + .008f * Noise(x * 14, 0, 8)) s = Garden(x, y, t, s);
        s = WaterThings.Of(x, y, t, s);
        return s;
    }

    /// <summary>The reservoir's bed: grey mud, drying in plates or wet with a shine, darker towards the garden.</summary>
    private static Sample Bed(float x, float y, Tonight t)
    {
        float near = Ramp(Shore, Wall, y), grain = Noise(x * 40 / (1 + 4 * near), y * 300 / (1 + 4 * near), 4);
        float mud = .13f + .035f * grain - .04f * near;
        if (t.Has("shine")) mud += .1f * Sq(Sat(Noise(x * 9, y * 160, 5) * 1.6f)) * Ramp(Wall, Shore, y);
        if (t.Has("cracks"))
        {
            float cell = Noise(x * 30 / (.3f + near), y * 110 / (.3f + near), 6);
            if (Abs(cell) < .05f) mud *= .4f;
        }
        return Fog(Flat(mud, 600 - 400 * near, chill: .3f), Ramp(-.03f, Shore, y) * .45f, .2f);
    }

    /// <summary>Still water, the sky and any lights drawn down in it.</summary>
    private static Sample Water(float x, float y, Tonight t, Sample s)
    {
        float sheen = .1f + .1f * Ramp(Wall, Shore, y) + .03f * Noise(x * 3, y * 200, 7);
        Sample water = Flat(sheen, s.Depth, chill: .4f);
        if (!t.Has("reservoir") && Abs(x - Underby.Tower) < .022f * (1 + .3f * Noise(y * 300, 0, 21)) && y > Underby.TowerFoot - .12f && y < Underby.TowerFoot) water = Flat(sheen * .5f, s.Depth);
        return water;
    }

    private static Sample Garden(float x, float y, Tonight t, Sample s)
    {
        float wall = Wall + .008f * Noise(x * 14, 0, 8);
        bool flooded = t.Has("flood") || t.Has("flood_half") || t.Has("flood_house");
        if (y > wall - .03f && !(t.Has("flood_house") || t.Has("flood_half")))
            return Flat(.14f + .04f * Noise(x * 90, y * 250, 9) - .06f * Ramp(wall - .005f, wall - .03f, y) * (Abs(Wrap(x * 40, 1)) < .05f ? 1 : 0), 250);
        if (t.Has("flood_half") && y > -.33f) return s;
        float grass = .08f + .035f * Noise(x * 70, y * 120, 10) + .02f * Noise(x * 9, y * 20, 11);
        Sample ground = Lit(Flat(flooded && y > -.36f ? grass * .7f : grass, 150, chill: .5f), .1f * Dab(x / .5f, (y + .5f) / .18f));
        // Clear water at the house lets the drowned grass show through, standing up straight.
        return t.Has("flood_house") ? Fog(ground, .3f + .1f * Noise(x * 4, y * 60, 12), .2f) : ground;
    }
}
