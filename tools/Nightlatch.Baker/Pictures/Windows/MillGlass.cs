using Nightlatch.Baker.Pictures.Rendering;
using static System.MathF;
using static Nightlatch.Baker.Pictures.Rendering.Clay;
using static Nightlatch.Baker.Pictures.Windows.Marks;

namespace Nightlatch.Baker.Pictures.Windows;

/// <summary>What lies on the bedroom's glass or just outside it: frost, ash on the air, fog like wool and drops.</summary>
internal static class MillGlass
{
    public static Sample Of(float x, float y, Tonight t, Sample s)
    {
        if (t.Has("ash")) s = Ash(x, y, s);
        if (t.Has("frost_glass")) s = Frost(x, y, s);
        if (t.Has("fog_glass")) s = Fog(s, .88f + .1f * Noise(x * 4, y * 4, 43), .17f);
        if (t.Has("drops")) s = Drops(x, y, t.Frame, s);
        return s;
    }

    /// <summary>Ash on the air like grey snow, thick on the sill, and the town's fire lighting the sky beyond the bank.</summary>
    private static Sample Ash(float x, float y, Sample s)
    {
        s = Lit(s, .14f * Dab((x - .5f) / .5f, (y - .02f) / .08f) * (y > MillOutside.Bank ? 1 : 0), blush: .8f);
        float cell = 70, cx = Floor(x * cell), cy = Floor(y * cell);
        float fx = (cx + .5f + .35f * Hash((int)cx, (int)cy, 35)) / cell, fy = (cy + .5f + .35f * Hash((int)cx, (int)cy, 36)) / cell;
        if (Hash((int)cx, (int)cy, 37) > .2f && Len(x - fx, (y - fy) * 1.4f) < .0016f + .001f * Hash((int)cx, (int)cy, 38)) s = Flat(.3f, 50);
        if (y < -.44f + .01f * Noise(x * 30, 0, 39)) s = Flat(.26f + .06f * Noise(x * 300, y * 300, 40), 30);
        return s;
    }

    /// <summary>Frost feathers growing in from the corners of the pane.</summary>
    private static Sample Frost(float x, float y, Sample s)
    {
        float edge = Lo(Lo(x + .667f, .667f - x), Lo(y + .5f, .5f - y)), corner = Len(Hi(.25f - Abs(x) + .4f, 0), Hi(Abs(y) - .25f, 0));
        float reach = .02f + .05f * Sat(corner * 3) + .02f * Noise(x * 12, y * 12, 41);
        float feather = Abs(Wrap(Noise(x * 40, y * 40, 42) * 3, 1));
        return edge < reach && feather < .18f + .3f * Ramp(reach, 0, edge) ? Flat(.2f + .08f * Ramp(reach, 0, edge), s.Depth) : s;
    }

    /// <summary>Drops on the inside of the glass, running up it.</summary>
    private static Sample Drops(float x, float y, int frame, Sample s)
    {
        for (int i = 0; i < 16; i++)
        {
            float dx = -.6f + .08f * i + .03f * Hash(i, 44), dy = Wrap(-.4f + .6f * Hash(i, 45) + frame * .04f * (1 + .5f * Hash(i, 46)) + .5f, 1) - .5f;
            float r = .006f + .003f * Hash(i, 47);
            float d = Len((x - dx) / r, (y - dy) / (r * 1.3f));
            if (d < 1) s = Flat(d < .55f && y > dy ? .33f : .08f, 10);
            else if (Abs(x - dx) < r * .25f && y < dy && y > dy - .08f * (1 + Hash(i, 48))) s = s with { Cold = s.Cold * .85f };
        }
        return s;
    }
}
