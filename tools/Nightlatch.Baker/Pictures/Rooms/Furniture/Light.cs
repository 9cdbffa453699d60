using Nightlatch.Baker.Pictures.Rendering;
using Nightlatch.Baker.Pictures.Sets;
using static System.MathF;
using static Nightlatch.Baker.Pictures.Rendering.Clay;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.Rooms.Furniture;

/// <summary>The two lights of every room: grey November daylight from a window, and one lamp at night.</summary>
internal static class Light
{
    /// <summary>
    /// Daylight: the sky's glare stands outside the window and throws a soft patch in, a cold rim comes from the window
    /// side, and the overcast fills every surface evenly, so the room reads whole and brighter than lamplight.
    /// </summary>
    public static Lights Day(Shell shell, Window window, float ambient = .3f)
    {
        V3 outward = Outward(window.Wall), middle = shell.From(window.Wall, new(window.Along, window.Sill + window.Height / 2, 0));
        // Frosted glass lets no sun through, so its glare is put just inside it.
        V3 glare = window.Frosted ? middle - outward * 80 : middle + outward * 260 + new V3(0, 120, 0);
        return new Lights(glare, 420, outward + new V3(0, .6f, 0))
        {
            Power = window.Frosted ? .5f : .8f,
            RimPower = .5f,
            RimReach = 500,
            Fill = .3f,
            Bounce = .3f,
            Occlusion = 6,
            Air = (_, ray, t, s) => t < Stage.Far
                ? s with { Cold = s.Cold + .3f * ambient * s.Surface.Tone, Warm = s.Warm + .7f * ambient * s.Surface.Tone }
                : s with { Cold = 2.6f * Outside(ray, window.Wall) + .25f },
        };
    }

    /// <summary>Night: one bulb and the pool it throws, a little moonlight at the window, the rest night blue.</summary>
    public static Lights Night(V3 bulb, Window window, float reach = 115)
    {
        return new Lights(bulb, reach, Outward(window.Wall) + new V3(0, .5f, 0))
        {
            Power = 1.15f,
            RimPower = .25f,
            RimReach = 400,
            Fill = .04f,
            Bounce = .1f,
            Occlusion = 5,
            Air = (from, ray, t, s) => s with
            {
                Cold = t < Stage.Far ? s.Cold + .012f * s.Surface.Tone : 1.1f * Outside(ray, window.Wall),
                Warm = s.Warm + .5f / (1 + Pow(V3.Cross(bulb - from, ray).Length() / 4.5f, 2.4f)),
            },
        };
    }

    public static V3 Outward(Wall wall) => wall switch { Wall.Back => -V3.UnitZ, Wall.Left => -V3.UnitX, _ => V3.UnitX };

    // The drained valley beyond the glass, turned to whichever wall the window is in.
    private static float Outside(V3 ray, Wall wall)
    {
        V3 look = wall switch { Wall.Back => ray, Wall.Left => new(-ray.Z, ray.Y, ray.X), _ => new(ray.Z, ray.Y, -ray.X) };
        float far = Hi(-look.Z, .05f);
        // The eye is above most sills, so the horizon is lifted to stand in the panes rather than below them.
        return Porch.Valley(Unit(new(look.X * 2.6f / far, look.Y * 2.6f / far + .3f, -1)));
    }
}
