using Nightlatch.Baker.Pictures.Door;
using Nightlatch.Baker.Pictures.Rendering;
using Nightlatch.Baker.Pictures.Sets;
using SkiaSharp;
using static System.MathF;
using static Nightlatch.Baker.Pictures.Rendering.Clay;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.Rooms.Entrance;

/// <summary>
/// The porch through the peephole with nobody on it: the same lens, ring and bulb as a visitor's portrait, at an
/// average adult's eye height. Burning, the town down the valley glows and smokes on the skyline; destroyed, the porch is
/// broken and the bulb is out, under a grey dawn.
/// </summary>
internal static class PorchLook
{
    public const int Size = 1000;

    public static SKBitmap Take(PorchState state)
    {
        var camera = new Camera(new(0, 1, 43), new(-.5f, 0, 6), 41, Bulge: 2.6f);
        IModel porch = state == PorchState.Destroyed ? new BrokenPorch() : new Porch();
        Sample[,] plate = Stage.Shoot(porch, camera, Light(state), 2 * Size, 2 * Size);
        Lens.Dim(plate);
        SKBitmap print = Press.Print(plate, camera.Height / (2 * Size));
        Lens.Cut(print);
        return print;
    }

    static Lights Light(PorchState state) => state switch
    {
        PorchState.Destroyed => new(Porch.Bulb + new V3(-9, 4, 31), 42, new(-.6f, .5f, -.7f))
        {
            Power = .12f,
            RimPower = 1.1f,
            Fill = .3f,
            Bounce = .05f,
            Air = (_, ray, t, s) => t < Stage.Far ? s : s with { Cold = 1.5f * Porch.Valley(ray) + .06f },
        },
        _ => new(Porch.Bulb + new V3(-9, 4, 31), 42, new(1, .15f, -.7f))
        {
            Power = .85f,
            RimPower = .7f,
            Fill = .13f,
            Bounce = .1f,
            Air = (from, ray, t, s) =>
            {
                float halo = V3.Cross(Porch.Bulb - from, ray).Length();
                Sample lit = s with { Warm = s.Warm + (t > 44 ? 1.1f : 0) / (1 + Pow(halo / 2.6f, 2.7f)) };
                if (t < Stage.Far) return lit;
                lit = lit with { Cold = .85f * Porch.Valley(ray) };
                return state == PorchState.Burning ? Fire(ray, lit) : lit;
            },
        },
    };

    /// <summary>Skerrow on fire down the valley: a low glow on the far valley floor, tongues of flame along it, and a
    /// column of smoke leaning with the wind, lit red from under.</summary>
    static Sample Fire(V3 ray, Sample sky)
    {
        float x = ray.X / -ray.Z, y = ray.Y / -ray.Z + .1f, from = x + .22f;
        float glow = Dab(from / .4f, (y - .01f) / .07f);
        float top = .006f + .045f * Sq(Hi(Noise(x * 60, 3), 0)) + .025f * Hi(Noise(x * 13, 4), 0);
        float tongues = Ramp(.18f, 0, Abs(from)) * Ramp(top, top - .006f, y) * Ramp(-.012f, -.004f, y);
        float lean = from - (y - .01f) * .7f, width = .03f + .25f * Hi(y - .01f, 0);
        float smoke = Ramp(width, width * .4f, Abs(lean)) * Ramp(.005f, .04f, y) * (.55f + .45f * Noise(x * 16, y * 12, 5));
        float warm = .55f * glow * (1 - .5f * smoke) + .9f * tongues + .35f * smoke * Ramp(.25f, .02f, y);
        return sky with
        {
            Warm = sky.Warm + warm,
            Cold = sky.Cold * (1 - .7f * smoke),
            Surface = new(Material.Set, 0, Blush: Sat(1 - 1.5f * tongues)),
        };
    }
}
