using static System.MathF;
using static Nightlatch.Baker.Pictures.Rendering.Clay;

namespace Nightlatch.Baker.Pictures.Windows;

/// <summary>People seen far off, as silhouettes: feet at (fx, fy), <c>h</c> tall.</summary>
internal static class Walkers
{
    /// <param name="stride">parts the legs, 0 standing to 1 in mid step</param>
    /// <param name="reach">lifts the right arm, 0 at the side to 1 straight up</param>
    /// <param name="coat">how far a long coat comes down, 0 none to 1 the ankles</param>
    public static bool Person(float x, float y, float fx, float fy, float h, float stride = 0, float reach = 0, float coat = 0,
        float stoop = 0)
    {
        float u = (x - fx) / h, v = (y - fy) / h;
        if (v < 0 || v > 1 || Abs(u) > .6f) return false;
        u -= stoop * Ramp(.45f, .9f, v) * .12f;
        if (Len(u, (v - .9f) * .95f) < .072f) return true;
        float hem = Mix(.5f, .12f, coat);
        float width = Mix(.085f, .125f, Ramp(.5f, .78f, v)) * (1 - Ramp(.81f, .85f, v)) + coat * .03f * Ramp(.5f, hem, v);
        if (v > hem && v < .85f && Abs(u) < width) return true;
        float spread = stride * (.5f - v) * .35f;
        if (v < .52f && Abs(Abs(u) - .04f - spread) < .038f) return true;
        if (reach > 0) return Marks.Stroke(u, v, .1f, .78f, .1f + .18f * Sin(reach * 1.5f), .78f - .3f * Cos(reach * 1.5f), .032f);
        return false;
    }

    /// <summary>Somebody sitting on the ground with a bag beside them.</summary>
    public static bool Sitting(float x, float y, float fx, float fy, float h)
    {
        float u = (x - fx) / h, v = (y - fy) / h;
        if (Len(u, (v - .55f) * .95f) < .075f) return true;
        if (v > 0 && v < .48f && Abs(u) < .12f + .06f * Ramp(.3f, 0, v)) return true;
        return Marks.Box(u, v, .15f, 0, .32f, .18f);
    }
}
