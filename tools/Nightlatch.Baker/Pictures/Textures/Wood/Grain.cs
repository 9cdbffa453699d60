using static System.MathF;
using static Nightlatch.Baker.Pictures.Rendering.Clay;

namespace Nightlatch.Baker.Pictures.Textures.Wood;

/// <summary>Growth rings of sawn pine seen on a plank's face, shared by boards, joinery and doors.</summary>
internal static class Grain
{
    /// <summary>
    /// Rings across a plank: <paramref name="across"/> and <paramref name="along"/> in the plank's own units
    /// (0 to 1 across, any length along). Returns the ring phase, which also steers the cut lines.
    /// </summary>
    public static float Rings(float across, float along, int plank, float scale = 1, bool knots = true)
    {
        float centre = .5f + .6f * Hash(plank, 30), curve = 2.5f + 2 * Hash(plank, 31);
        float wander = .08f * Sin(along * 2.1f + plank) + .05f * Sin(along * 5.3f + 2 * plank);
        float knot = knots ? Knot(across, along, plank) : 0;
        return scale * (18 + 6 * Hash(plank, 32)) * (Abs(across - centre + wander) + .05f * curve * Sin(along * .9f + plank) + .35f * knot);
    }

    /// <summary>How near a knot is, 1 at its heart; the planks of a floor have one or two.</summary>
    public static float Knot(float across, float along, int plank)
    {
        float where = 3 * Hash(plank, 33) + 1.5f, side = .5f + .35f * Hash(plank, 34);
        return Dab(Wrap(along - where, 6f) / .09f, (across - side) / .09f);
    }

    /// <summary>Lightness from ring phase: late wood is dark and narrow.</summary>
    public static float Tone(float rings) => 1 - .55f * Ramp(.6f, .95f, rings - Floor(rings));
}
