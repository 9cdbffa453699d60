using Nightlatch.Baker.Pictures.Rendering;
using static System.MathF;
using static Nightlatch.Baker.Pictures.Rendering.Clay;
using static Nightlatch.Baker.Pictures.Windows.Marks;

namespace Nightlatch.Baker.Pictures.Windows;

/// <summary>The army and the Relief on the near road: lorries, soldiers, the grey van, and what waits at the step.</summary>
internal static class RoadTraffic
{
    public static Sample Of(float x, float y, Tonight t, Sample s)
    {
        var (bx, by) = RoadOutside.Barrier;
        if (t.Has("lorries")) s = Lorries(x, y, s);
        if (t.Has("barrier_open") && Vehicles.LorrySide(x, y, bx - .01f, by - .004f, .075f)) s = Flat(.035f, 176);
        if (t.Has("soldiers") || t.Has("watcher"))
            for (int i = 0; i < (t.Has("watcher") ? 1 : 3); i++)
                if (Walkers.Person(x, y, bx - .075f + .012f * i, by - .004f - .002f * i, .026f)) s = Flat(.02f, 172, warm: .1f);
        if (t.Has("lorry_ditch")) s = Ditched(x, y, s);
        if (t.Has("convoy")) s = Convoy(x, y, s);
        if (t.Has("van")) s = Van(x, y, s);
        if (t.Has("small") && Walkers.Person(x, y, -.03f, -.47f, .1f, coat: 1)) s = Flat(.02f, 60);
        return s;
    }

    /// <summary>Two lorries on the road: one going down to the barrier, one coming back up with its lamps on.</summary>
    private static Sample Lorries(float x, float y, Sample s)
    {
        foreach (var (foot, side, lamps) in new[] { (-.09f, -.3f, false), (-.17f, .35f, true) })
        {
            var (middle, half) = RoadOutside.Road(foot);
            float cx = middle + side * half, w = .9f * half;
            if (Vehicles.Lorry(x, y, cx, foot, w)) s = Flat(.035f + .02f * Ramp(foot + .6f * w, foot + .9f * w, y), 190 - 200 * foot);
            if (!lamps) continue;
            var (u, v) = Vehicles.Lamps;
            s = Lit(s, .9f * (Halo(x, y, cx - u * w, foot + v * w, .03f * w) + Halo(x, y, cx + u * w, foot + v * w, .03f * w))
                + .15f * Halo(x, y, cx, foot + .1f * w, .8f * w));
        }
        return s;
    }

    /// <summary>The soldiers' lorry on its side in the ditch at the bend, very neatly.</summary>
    private static Sample Ditched(float x, float y, Sample s)
    {
        const float Cx = -.06f, Cy = -.085f, W = .09f;
        // Turned a quarter over: its wheels face the road.
        float u = (y - Cy) / W, v = -(x - Cx) / W;
        return Vehicles.LorrySide(u * W, v * W, 0, -.2f * W, W) ? Flat(.04f + .02f * Ramp(-.1f, .1f, u), 186) : s;
    }

    /// <summary>Lorries stopped at the bend with their lamps on, soldiers walking beside them with lamps.</summary>
    private static Sample Convoy(float x, float y, Sample s)
    {
        var (u, v) = Vehicles.Lamps;
        foreach (var (foot, side) in new[] { (-.075f, -.3f), (-.095f, .25f) })
        {
            var (middle, half) = RoadOutside.Road(foot);
            float cx = middle + side * half, w = .9f * half;
            if (Vehicles.Lorry(x, y, cx, foot, w)) s = Flat(.035f, 190 - 200 * foot);
            s = Lit(s, .9f * (Halo(x, y, cx - u * w, foot + v * w, .04f * w) + Halo(x, y, cx + u * w, foot + v * w, .04f * w))
                + .2f * Halo(x, y, cx, foot - .1f * w, 1.2f * w));
        }
        for (int i = 0; i < 4; i++)
        {
            float foot = -.1f - .012f * i;
            var (middle, half) = RoadOutside.Road(foot);
            float fx = middle + (i % 2 == 0 ? -1.1f : 1.1f) * half;
            if (Walkers.Person(x, y, fx, foot, .9f * half, stride: .6f)) s = Flat(.02f, 192 - 200 * foot);
            s = Lit(s, .7f * Halo(x, y, fx + .1f * half, foot + .5f * half, .004f));
        }
        return s;
    }

    /// <summary>The grey van with its white stripe at the bottom of the road, lamps on, the engine's breath behind it.</summary>
    private static Sample Van(float x, float y, Sample s)
    {
        var (bx, by) = RoadOutside.Barrier;
        float cx = bx - .05f, cy = by - .006f, w = .07f;
        if (Vehicles.Van(x, y, cx, cy, w, out bool stripe)) s = stripe ? Flat(.14f, 178, warm: .05f) : Flat(.07f, 178);
        s = Fog(s, .35f * Dab((x - cx + .55f * w) / .012f, (y - cy - .02f) / .01f), .14f);
        return Lit(s, .9f * Halo(x, y, cx + .5f * w, cy + .12f * w, .003f) + .2f * Halo(x, y, cx + .55f * w, cy, .5f * w));
    }
}
