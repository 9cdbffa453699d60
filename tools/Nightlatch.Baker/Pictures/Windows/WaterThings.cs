using Nightlatch.Baker.Pictures.Rendering;
using static System.MathF;
using static Nightlatch.Baker.Pictures.Rendering.Clay;
using static Nightlatch.Baker.Pictures.Windows.Marks;

namespace Nightlatch.Baker.Pictures.Windows;

/// <summary>What comes and goes over the reservoir: gulls, footprints, smoke, the village's lights, the man in the water,
/// the tower's light, and fog.</summary>
internal static class WaterThings
{
    public static Sample Of(float x, float y, Tonight t, Sample s)
    {
        s = Gauge(x, y, s);
        if (t.Has("gulls")) s = Gulls(x, y, s);
        if (t.Has("footprints")) s = Footprints(x, y, s);
        if (t.Has("pools")) s = Pools(x, y, s);
        int lit = t.Has("lights_saturday") || t.Has("pools") || t.Has("lights_street") ? Underby.Houses : t.Has("lights_few") ? 3 : 0;
        if (lit > 0) s = Lights(x, y, lit, t.Has("lights_few"), t.Has("lights_saturday"), s);
        if (t.Has("lights_saturday")) s = People(x, y, s);
        if (t.Has("smoke")) s = Smoke(x, y, s);
        if (t.Has("man")) s = Man(x, y, s);
        float tower = t.Has("tower_bright") ? 1.6f : t.Has("tower_light") || t.Has("lights_few") ? .8f : 0;
        if (tower > 0) s = Lit(s, tower * Halo(x, y, Underby.Tower, .131f, .004f) + tower * .12f * Halo(x, y, Underby.Tower, .131f, .04f, 3));
        if (tower > 0 && y < WaterOutside.Shore && y > -.2f && (t.Has("flood") || t.Has("flood_half") || t.Has("flood_house")))
            s = Lit(s, .35f * tower * Dab((x - Underby.Tower) / .006f, 0) * Ramp(-.2f, 0, y));
        if (t.Has("school_lamps")) s = SchoolLamps(x, y, s);
        if (t.Has("fog")) s = Fog(s, FogOver(x, y, t), .16f);
        return s;
    }

    /// <summary>Fog on the water, thinning round the tower as it comes and goes; the tower is there only when it shows.</summary>
    private static float FogOver(float x, float y, Tonight t)
    {
        float fog = Mix(.9f, .5f, Ramp(-.1f, -.5f, y)) - .2f * Sat(Noise(x * 3, y * 5, 16) + .3f);
        float clearing = t.Has("church") ? (.15f + .25f * t.Frame) * Dab((x - Underby.Tower) / .05f, (y - .07f) / .1f) : 0;
        return fog - clearing;
    }

    /// <summary>The lock-keeper's gauge post by the garden wall, the old high-water mark cut on it.</summary>
    private static Sample Gauge(float x, float y, Sample s)
    {
        const float Gx = .42f;
        if (Abs(x - Gx) > .012f || y > -.08f || y < -.3f) return s;
        bool mark = Abs(y + .165f) < .002f || Abs(Wrap(y, .02f)) < .0012f && Abs(x - Gx) < .004f;
        return Abs(x - Gx) < .008f ? Flat(mark ? .03f : .13f + .04f * Ramp(Gx + .008f, Gx - .008f, x), 240) : s;
    }

    private static Sample Gulls(float x, float y, Sample s)
    {
        for (int i = 1; i < Underby.Houses; i += 2)
        {
            var (left, foot, width) = Underby.House(i);
            float gx = left + width * (.3f + .4f * Hash(i, 60)), gy = foot + .036f;
            if (Abs(Abs(x - gx) - .0025f) < .0018f && Abs(y - gy - 4 * Abs(x - gx) * .4f) < .0009f) s = Flat(.3f, 500);
        }
        return s;
    }

    private static Sample Footprints(float x, float y, Sample s)
    {
        for (int i = 0; i < 40; i++)
        {
            float at = i / 40f, fy = Mix(WaterOutside.Wall + .005f, Underby.TowerFoot - .006f, Pow(at, .6f));
            float fx = Mix(.05f, Underby.Tower, at) + (i % 2 == 0 ? -1 : 1) * .004f * (1 - at), size = .004f * (1 - .8f * at);
            if (Len((x - fx) / size, (y - fy) / (size * .4f)) < 1) s = Flat(.03f, 400);
        }
        return s;
    }

    /// <summary>Water lying in the main street, just a skin between the houses.</summary>
    private static Sample Pools(float x, float y, Sample s)
    {
        float street = -.062f + .03f * (x + .56f) / 1f;
        if (x < -.55f || x > .35f || Abs(y - street + .004f) > .004f + .002f * Noise(x * 60, 0, 17)) return s;
        return Flat(.15f + .03f * Noise(x * 200, y * 900, 18), 515);
    }

    private static Sample Lights(float x, float y, int count, bool few, bool school, Sample s)
    {
        for (int i = 0; i < count; i++)
        {
            int house = few ? 3 + i : i;
            var (left, foot, width) = Underby.House(house);
            float lx = left + width * (.3f + .4f * Hash(house, 61)), ly = foot + .006f;
            s = Lit(s, .9f * Halo(x, y, lx, ly, .003f, 3) + .06f * Halo(x, y, lx, ly, .02f, 3));
            // Mirrored in the wet street.
            s = Lit(s, .2f * Dab((x - lx) / .002f, (y - ly + .012f) / .007f));
        }
        var (sl, sr, sf) = Underby.School;
        int windows = school ? 6 : count == Underby.Houses ? 1 : 0;
        for (int i = 0; i < windows; i++) s = Lit(s, .8f * Halo(x, y, Mix(sl + .02f, sr - .02f, i / 5f), sf + .009f, .003f, 3));
        return s;
    }

    /// <summary>People in the lit street, small and dark, going in and out of doors.</summary>
    private static Sample People(float x, float y, Sample s)
    {
        for (int i = 0; i < 12; i++)
        {
            float px = -.52f + .08f * i + .02f * Hash(i, 62), street = -.064f + .03f * (px + .56f);
            if (Walkers.Person(x, y, px, street, .018f, stride: Hash(i, 63) + 1)) s = Flat(.02f, 470);
        }
        return s;
    }

    /// <summary>Smoke from the town lying over the reservoir and hanging in the tower, lit from below like an evening.</summary>
    private static Sample Smoke(float x, float y, Sample s)
    {
        float band = Dab((y - .04f) / .05f) * (.6f + .4f * Noise(x * 7, y * 30, 19));
        s = Fog(s, .55f * band, .09f);
        return Lit(s, .12f * band + .1f * Dab(x / .6f, (y + .0f) / .03f), blush: .7f);
    }

    /// <summary>A man standing in the water to the chest, facing the house, one hand lifted; a lock-keeper's jacket and cap.</summary>
    private static Sample Man(float x, float y, Sample s)
    {
        const float Mx = .05f, Surface = -.19f, H = .22f;
        if (y > Surface && Walkers.Person(x, y, Mx, Surface - .62f * H, H, reach: .95f)) return Flat(.025f, 300);
        if (y > Surface && Box(x, y, Mx - .018f, Surface + .345f * H, Mx + .018f, Surface + .352f * H)) return Flat(.025f, 300);
        // His reflection, broken by the water.
        bool shadow = y < Surface && y > Surface - .05f && Abs(x - Mx) < .025f * (1 + .3f * Noise(y * 400, 0, 20));
        return shadow ? s with { Cold = s.Cold * .5f } : s;
    }

    /// <summary>The school's windows lit under the water, very bright, all along.</summary>
    private static Sample SchoolLamps(float x, float y, Sample s)
    {
        var (sl, sr, sf) = Underby.School;
        float glow = 0;
        for (int i = 0; i < 6; i++) glow += Halo(x, y, Mix(sl + .02f, sr - .02f, i / 5f), sf - .01f, .01f, 2.6f);
        return Lit(s, .6f * glow, blush: 0);
    }
}
