using Nightlatch.Baker.Pictures.Rendering;
using Nightlatch.Baker.Pictures.Sets;
using SkiaSharp;
using static System.MathF;
using static Nightlatch.Baker.Pictures.Rendering.Clay;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.Menu;

/// <summary>The title screen's picture: the toll house on the road at night, fells and fog behind.</summary>
internal static class TitleBackdrop
{
    public const int Width = 1920, Height = 1080;

    public static SKBitmap Take(int width = Width, int height = Height, Camera? look = null)
    {
        var camera = look ?? new Camera(new(-75, 24, 110), new(24, 38, -250), 230);
        var lights = new Lights(TollHouse.Bulb + new V3(-6, 2, 4), 140, new(-.4f, .5f, -1))
        {
            Power = 1.2f,
            RimPower = .8f,
            RimReach = 400,
            Fill = .1f,
            Bounce = .08f,
            Occlusion = 6,
            Air = (from, ray, t, s) =>
            {
                float halo = V3.Cross(TollHouse.Bulb - from, ray).Length();
                // Grazing rays towards the horizon run out of steps short of it; the haze takes them.
                float fog = Hi(1 - Exp(-t / 650), t > 600 && ray.Y < 0 ? Ramp(-.05f, -.005f, ray.Y) : 0);
                // Far ground fades into the sky at the horizon, so the land has no edge.
                float cold = t < Stage.Far ? Mix(s.Cold, Sky(ray), fog) : Sky(ray);
                // Haze has no edges, so the printer must not find an outline at the horizon either.
                float depth = fog > .4f ? Stage.Far : s.Depth;
                return s with { Warm = s.Warm * (1 - .7f * fog) + .9f / (1 + Pow(halo / 4, 2.2f)), Cold = cold, Depth = depth };
            },
        };
        return Press.Print(Stage.Shoot(new TollHouse(), camera, lights, width * 2, height * 2), camera.Height / (2 * height), pitch: 6);
    }

    /// <summary>Night sky over the fells, paler where the fog lies in the valley.</summary>
    private static float Sky(V3 ray)
    {
        float x = ray.X / -ray.Z, y = ray.Y / Len(ray.X, ray.Z);
        float fells = .05f + .05f * Noise(x * 3, 0, 3) + .025f * Noise(x * 11, 0, 4) + .04f * Dab((x + .15f) / .25f);
        float near = .02f + .03f * Noise(x * 5 + 9, 0, 5);
        float fog = .16f * Dab((y - .02f) / .07f) * (1 + .3f * Noise(x * 4, y * 30));
        float sky = .06f + .05f * Ramp(.35f, 0, y) + .02f * Noise(x * 2, y * 8, 6) + .05f * Dab((x - .55f) / .3f, (y - .32f) / .12f);
        if (y < near) return .09f + fog * .5f;
        if (y < fells) return .1f + fog * .6f;
        return sky + fog;
    }
}
