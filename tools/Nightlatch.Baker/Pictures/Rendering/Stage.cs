/*
 * Renders a distance model into samples of warm light, cold light and depth. For each pixel Shoot
 * asks Camera for a ray, March walks it to the surface, and Shade lights the point with help from
 * Shadow and Openness; the Air hook then has the last word, on misses too. Rows run in parallel,
 * so the model and the hook are called from several threads at once.
 */
using System.Numerics;
using Nightlatch.Baker.Core;
using static System.MathF;
using static Nightlatch.Baker.Pictures.Rendering.Clay;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.Rendering;

/// <summary>What the printer needs to know about one point of the picture.</summary>
internal record struct Sample(float Warm, float Cold, float Depth, Surface Surface);

/// <summary>
/// Height is how much the frame shows at the distance of To. Up must not lie along the view, or Ray
/// has no sideways direction to normalise.
/// </summary>
internal sealed record Camera(V3 From, V3 To, float Height, float Bulge = 0)
{
    private readonly V3 _forward = Unit(To - From);
    public V3 Up = V3.UnitY;
    public float Range { get; } = (To - From).Length();

    /// <summary>
    /// x and y are in frame heights from the middle, with y up. Without Bulge, y = .5 meets the
    /// plane through To at half of Height.
    /// </summary>
    public V3 Ray(float x, float y)
    {
        V3 right = Unit(V3.Cross(_forward, Up));
        float spread = Height / Range * (1 + Bulge * (x * x + y * y));
        return Unit(_forward + (right * x + V3.Cross(right, _forward) * y) * spread);
    }
}

/// One tungsten bulb, a cold rim from the fog behind, and a little cold fill so that shadows keep their drawing.
internal sealed record Lights(V3 Bulb, float Reach, V3 Rim)
{
    public float Power = 1.05f, RimPower = 1, RimReach = 40, Fill = .13f, Bounce = .05f, Occlusion = 1;
    public Func<V3, V3, float, Sample, Sample> Air = (_, _, _, sample) => sample;
}

internal static class Stage
{
    public const float Far = 1500;

    public static Sample[,] Shoot(IModel model, Camera camera, Lights lights, int width, int height) =>
        Shoot(model, camera, lights, width, height, new(0, 0, width, height));

    /// <summary>Shoots only a window of the frame, for pictures that must line up with a larger one.</summary>
    public static Sample[,] Shoot(IModel model, Camera camera, Lights lights, int width, int height, System.Drawing.Rectangle window)
    {
        var samples = new Sample[window.Width, window.Height];
        // Width of a pixel at distance 1: a Height of 40 seen from 100 over 400 rows gives .001,
        // or .1 at the target.
        float pixel = camera.Height / camera.Range / height;
        Parallel.For(0, window.Height, Workers.Options, row =>
        {
            int y = row + window.Top;
            for (int column = 0; column < window.Width; column++)
            {
                int x = column + window.Left;
                // Both axes divide by height, so pixels are square. The full frame's size is used
                // even for a window, which is what makes it line up.
                V3 ray = camera.Ray((x - width / 2f) / height, .5f - (float)y / height);
                float t = March(model, camera.From, ray, pixel);
                Sample sample = t < Far ? Shade(model, camera.From + ray * t, ray, t, pixel * t, lights)
                    : new(0, 0, Far, new(Material.Set, 0));
                samples[column, row] = lights.Air(camera.From, ray, t, sample);
            }
        });
        return samples;
    }

    /// <summary>
    /// Walks from 1 in front of the camera and stops within .3 of a pixel of the surface. Steps
    /// shorten close in, where distances are least exact. If the 220 steps run out, the place
    /// reached counts as a hit.
    /// </summary>
    static float March(IModel model, V3 from, V3 ray, float pixel)
    {
        float t = 1;
        for (int i = 0; i < 220 && t < Far; i++)
        {
            float d = model.Distance(from + ray * t);
            if (d < pixel * t * .3f) return t + d;
            t += d * (d < 3 ? .7f : .9f);
        }
        return Lo(t, Far);
    }

    static Sample Shade(IModel model, V3 p, V3 ray, float depth, float pixel, Lights lights)
    {
        float here = model.Distance(p), e = Hi(pixel * .6f, .006f);
        V3 n = Unit(new V3(model.Distance(p + V3.UnitX * e), model.Distance(p + V3.UnitY * e), model.Distance(p + V3.UnitZ * e))
            - new V3(here - 1e-9f));
        Surface surface = model.Paint(p);
        // Shadow rays start a little off the surface, or the surface would shade itself.
        V3 toBulb = Unit(lights.Bulb - p), rim = Unit(lights.Rim), start = p + n * (.06f + pixel);
        float range = (lights.Bulb - p).Length(), open = Openness(model, p, n, lights.Occlusion);
        // Power holds at a range of Reach, rises towards double close to the bulb and falls to .4
        // at twice Reach.
        float power = lights.Power * 2 / (1 + Sq(range / lights.Reach));

        // Light wraps slightly past the edge of the lit side, and the costly shadow walk is
        // skipped where none falls. The walk stops 9 short of the bulb, so things round it cast no
        // shadow.
        float facing = Sat((V3.Dot(n, toBulb) + .06f) / 1.06f), lit = facing > 0 ? Shadow(model, start, toBulb, range - 9) * power : 0;
        float shine = surface.Gloss * Pow(Sat(V3.Dot(n, Unit(toBulb - ray))), 18 + 70 * surface.Gloss);
        float bounce = lights.Bounce * power * open * Sat(.5f + .5f * V3.Dot(n, Unit(toBulb with { Y = -.4f } - ray)));
        float warm = lit * (surface.Tone * facing * Mix(.55f, 1, open) + shine * Sat(facing * 4)) + surface.Tone * bounce + surface.Glow;

        float edge = Sat(V3.Dot(n, rim));
        if (edge > 0) edge *= Shadow(model, start, rim, lights.RimReach) * lights.RimPower;
        float fill = lights.Fill * open * open * (.2f + Sq(Sat(V3.Dot(n, Unit(rim with { Z = 0 } * .6f - ray)))));
        return new(warm, edge * Mix(surface.Tone, .5f, .3f) + fill * surface.Tone, depth, surface);
    }

    /// <summary>
    /// The narrowest miss along the ray sets how soft the shadow is: passing .5 away at 10 along
    /// gives 11 * .5 / 10 = .55, eased to about .57. The least step keeps a grazing ray moving.
    /// </summary>
    static float Shadow(IModel model, V3 p, V3 direction, float limit)
    {
        float light = 1, t = .12f;
        for (int i = 0; i < 90 && t < limit && light > .01f; i++)
        {
            float d = model.Distance(p + direction * t);
            light = Lo(light, 11 * d / Lo(t, 35));
            t += Hi(d * .8f, .06f + .015f * t);
        }
        return Ramp(0, 1, light);
    }

    /// <summary>
    /// Compares the free distance with the probe length at four growing reaches along the normal.
    /// Open ground gives 1, and a single probe with half its room gives .93. A size of 0 skips the
    /// loop and counts as fully open.
    /// </summary>
    static float Openness(IModel model, V3 p, V3 n, float size)
    {
        float closed = 0;
        for (float reach = .2f * size; reach < 4 * size; reach *= 2.4f) closed += Sat(.8f - model.Distance(p + n * reach) / reach);
        return Sat(1.08f - .5f * closed);
    }
}
