using Nightlatch.Baker.Pictures.Rendering;
using static System.MathF;
using static Nightlatch.Baker.Pictures.Rendering.Clay;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.Films.Landscape;

/// <summary>How bright the sky is towards a direction: warm light from the low sun or a fire, cold light from the rest of it.</summary>
internal delegate (float Warm, float Cold) Sky(V3 ray);

/// <summary>Skies over the valley and the air between: distance fades the land into haze of the sky's own tone.</summary>
internal static class Skies
{
    /// <summary>An evening or morning sky: a warm glow low round the sun, cold above, lighter at the horizon, banks of cloud.</summary>
    public static Sky Low(V3 sun, float glow, float cold, float clouds = .5f) => ray =>
    {
        float up = ray.Y, toward = Sat(V3.Dot(Unit(ray), Unit(sun)));
        float bank = clouds * Ramp(.1f, .7f, Noise(ray.X / (up + .12f) * 2, up * 14, 21)) * Ramp(-.02f, .08f, up);
        float warm = glow * (Sq(Sq(toward)) * .8f + .25f * Ramp(.35f, 0, up) * toward) * (1 - .6f * bank);
        float cool = cold * (1 + 1.2f * Ramp(.4f, 0, up)) * (1 - .4f * bank) + .03f * Noise(ray.X * 3, up * 20, 22);
        return (warm, cool);
    };

    /// <summary>Night: dark, paler where the fog lies low, nothing warm in it.</summary>
    public static Sky Night(float cold = .07f) => ray =>
        (0, cold * (1 + 1.5f * Ramp(.25f, 0, ray.Y)) + .02f * Noise(ray.X * 2, ray.Y * 9, 23));

    /// <summary>Grey daylight: an overcast sky, a little warmth where the sun is behind the cloud.</summary>
    public static Sky Overcast(V3 sun, float cold = .5f) => ray =>
        (.25f * Sq(Sat(V3.Dot(Unit(ray), Unit(sun)))), cold * (.8f + .5f * Ramp(.5f, 0, ray.Y)) * (1 + .15f * Noise(ray.X * 4, ray.Y * 12, 24)));

    /// <summary>A sky with the fells' dark line along the foot of it.</summary>
    public static Sky BehindFells(Sky sky, float tone) => ray =>
    {
        float x = Atan2(ray.X, -ray.Z), y = ray.Y / Len(ray.X, ray.Z);
        float fells = .04f + .04f * Noise(x * 3, 0, 25) + .02f * Noise(x * 11, 0, 26) + .03f * Dab((x + .3f) / .3f);
        var (warm, cold) = sky(ray);
        return y < fells ? (warm * .3f, Mix(cold, tone, .7f)) : (warm, cold);
    };

    /// <summary>A sky with gulls wheeling in it, small dark bows of wing, scattered over the middle of the view.</summary>
    public static Sky WithGulls(Sky sky, int count, int seed) => ray =>
    {
        var (warm, cold) = sky(ray);
        float u = Atan2(ray.X, -ray.Z), v = Asin(Math.Clamp(ray.Y, -1, 1));
        for (int i = 0; i < count; i++)
        {
            float span = .008f + .006f * Hash(i, seed, 1), du = u - .35f * Hash(i, seed, 2), dv = v - .12f - .07f * Hash(i, seed, 3);
            float wing = dv - .5f * Abs(du) + 28 * du * du * (1 + .5f * Hash(i, seed, 4)) - .25f * span;
            if (Abs(du) < span && Abs(wing) < .0009f + .0012f * Ramp(span, 0, Abs(du))) return (warm * .2f, cold * .25f);
        }
        return (warm, cold);
    };

    /// <summary>Land fades into the sky's tone with distance; sky and far haze leave no outline for the printer to find.</summary>
    /// <remarks>With <paramref name="mirror"/>, still water (the glossiest surfaces) gives back the sky above it.</remarks>
    public static Func<V3, V3, float, Sample, Sample> Haze(Sky sky, float reach, float low = 0, bool mirror = false) => (from, ray, t, s) =>
    {
        var (warm, cold) = sky(ray with { Y = Hi(ray.Y, 0) });
        if (t >= Stage.Far) return new(warm, cold, Stage.Far, new(Material.Set, 0));
        if (mirror && s.Surface.Gloss > .85f && ray.Y < 0)
        {
            var (above, aboveCold) = sky(ray with { Y = -ray.Y });
            s = s with { Warm = s.Warm + .45f * above, Cold = s.Cold + .45f * aboveCold };
        }
        float height = (from + ray * t).Y;
        // Mist lies in the valley bottom as well as far away.
        float fog = 1 - Exp(-t / reach) * (1 - low * Ramp(8, 1, height) * Ramp(0, 60, t));
        return s with
        {
            Warm = Mix(s.Warm, warm, fog),
            Cold = Mix(s.Cold, cold, fog),
            Depth = fog > .6f ? Stage.Far : s.Depth,
        };
    };
}
