using static System.MathF;
using static Nightlatch.Baker.Pictures.Rendering.Clay;

namespace Nightlatch.Baker.Pictures.Windows;

/// <summary>Cars, lorries and vans as silhouettes, the middle of their wheels' line at (cx, cy), <c>w</c> wide.</summary>
internal static class Vehicles
{
    /// <summary>A car seen from ahead, its lamps at <see cref="Lamps"/>; a door opened stands out to its side.</summary>
    public static bool Car(float x, float y, float cx, float cy, float w, bool doorOpen = false)
    {
        float u = (x - cx) / w, v = (y - cy) / w;
        if (v < 0 || v > .6f) return false;
        if (Abs(u) < .5f - .05f * Ramp(.25f, .32f, v) && v < .32f) return true;
        if (v >= .3f && Abs(u) < .38f - .4f * (v - .3f)) return true;
        return doorOpen && Marks.Box(u, v, .5f, .06f, .62f, .4f);
    }

    /// <summary>Where a front-facing vehicle's lamps are, as offsets in its widths from (cx, cy).</summary>
    public static (float U, float V) Lamps => (.34f, .16f);

    /// <summary>An army lorry from ahead: the cab, and the canvas tilt standing over it.</summary>
    public static bool Lorry(float x, float y, float cx, float cy, float w)
    {
        float u = (x - cx) / w, v = (y - cy) / w;
        if (v < 0) return false;
        if (Abs(u) < .42f && v < .62f) return true;
        return Abs(u) < .5f && v > .3f && v < .95f - .15f * Sq(u / .5f);
    }

    /// <summary>A lorry from the side, <c>w</c> long, facing right; the soldiers on its roof are drawn by the caller.</summary>
    public static bool LorrySide(float x, float y, float cx, float cy, float w)
    {
        float u = (x - cx) / w, v = (y - cy) / w;
        if (v < 0 || Abs(u) > .5f) return false;
        if (Len(Wrap(u + .3f, .6f), v - .05f) < .07f) return true;
        if (u > .22f) return v < .3f - .08f * Ramp(.4f, .5f, u);
        return v > .05f && v < .42f - .05f * Sq((u + .14f) / .36f);
    }

    /// <summary>A van from the side, <c>w</c> long, facing right; <paramref name="stripe"/> is set on its white band.</summary>
    public static bool Van(float x, float y, float cx, float cy, float w, out bool stripe)
    {
        float u = (x - cx) / w, v = (y - cy) / w;
        stripe = v > .12f && v < .17f;
        if (v < 0 || Abs(u) > .5f) return false;
        if (Len(Wrap(u + .28f, .56f), v - .04f) < .06f) return true;
        float roof = u > .3f ? .36f - .9f * (u - .3f) : .4f;
        return v > .04f && v < roof;
    }
}
