using Nightlatch.Baker.Pictures.Rendering;
using static System.MathF;
using static Nightlatch.Baker.Pictures.Rendering.Clay;

namespace Nightlatch.Baker.Pictures.Windows;

/// <summary>The marks every view is drawn with: flat tones, lamps with their halo, fog, and the shapes of roofs.</summary>
internal static class Marks
{
    public static Sample Flat(float cold, float depth, float warm = 0, float blush = 0, float chill = 0) =>
        new(warm, cold, depth, new(Material.Set, 0, Blush: blush, Chill: chill));

    /// <summary>A point of light: 1 at its centre, falling off over about <paramref name="r"/> and gone at ten times that,
    /// so that a lamp's cut-out has an edge beyond which the view is untouched.</summary>
    public static float Halo(float x, float y, float cx, float cy, float r, float fall = 2.4f)
    {
        const float Reach = 10;
        float d = Len(x - cx, y - cy) / r;
        if (d >= Reach) return 0;
        float edge = 1 / (1 + Pow(Reach, fall));
        return (1 / (1 + Pow(d, fall)) - edge) / (1 - edge);
    }

    /// <summary>Adds lamplight; where it reaches, a blush from 0 to 1 turns it towards rust.</summary>
    public static Sample Lit(Sample s, float warm, float blush = -1) =>
        warm <= 0 ? s : s with { Warm = s.Warm + warm, Surface = blush < 0 ? s.Surface : s.Surface with { Blush = blush } };

    /// <summary>Fog over a sample: its light goes towards the fog's, and where it is thick no ink line can be found.</summary>
    public static Sample Fog(Sample s, float amount, float light)
    {
        amount = Sat(amount);
        return s with
        {
            Warm = s.Warm * (1 - amount),
            Cold = Mix(s.Cold, light, amount),
            Depth = Mix(s.Depth, Stage.Far, Ramp(.3f, .8f, amount)),
        };
    }

    public static bool Box(float x, float y, float left, float bottom, float right, float top) =>
        x > left && x < right && y > bottom && y < top;

    /// <summary>Within <paramref name="r"/> of the segment from a to b.</summary>
    public static bool Stroke(float x, float y, float ax, float ay, float bx, float by, float r)
    {
        float dx = bx - ax, dy = by - ay, t = Sat(((x - ax) * dx + (y - ay) * dy) / (dx * dx + dy * dy + 1e-9f));
        return Len(x - ax - dx * t, y - ay - dy * t) < r;
    }

    /// <summary>A house's end, walls and a pitched roof, its foot at (left, bottom).</summary>
    public static bool Gable(float x, float y, float left, float bottom, float width, float wall, float roof)
    {
        if (x < left || x > left + width || y < bottom) return false;
        float mid = Abs(x - left - width / 2) / (width / 2);
        return y < bottom + wall + roof * (1 - mid);
    }

    /// <summary>A ridge line across the view: the height of a fell or a bank at x.</summary>
    public static float Ridge(float x, float height, float swell, int seed) =>
        height + swell * (Noise(x * 3, seed * 7.3f, seed) + .4f * Noise(x * 11, seed * 3.1f, seed + 1));
}
