using Nightlatch.Baker.Pictures.Rendering;
using Nightlatch.Baker.Pictures.Sets;
using static System.MathF;
using static Nightlatch.Baker.Pictures.Rendering.Clay;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.Rooms.Furnishings;

/// <summary>The two lights of every room: a grey November day through its window, and one lamp at night.</summary>
internal static class RoomLights
{
    /// <summary>Flat grey light, mostly fill and bounce, with a soft lean of daylight from <paramref name="outside"/>
    /// (a point just outside the window) and the fog in the window itself.</summary>
    public static Lights Day(V3 outside, V3 towardsWindow) => new(outside, 320, Unit(towardsWindow))
    {
        Power = .75f,
        RimPower = .45f,
        RimReach = 140,
        Fill = .42f,
        Bounce = .75f,
        Occlusion = 4,
        Air = (_, ray, t, s) => t < Stage.Far ? s : s with { Warm = .25f, Cold = .9f + 2.5f * Porch.Valley(Unit(ray with { Y = ray.Y - .1f })) },
    };

    /// <summary>One warm lamp with a short reach, night blue beyond it, the window black-blue.</summary>
    public static Lights Night(V3 bulb, V3 towardsWindow) => new(bulb, 150, Unit(towardsWindow))
    {
        Power = 1.15f,
        RimPower = .12f,
        RimReach = 400,
        Fill = .07f,
        Bounce = .12f,
        Occlusion = 4,
        Air = (from, ray, t, s) => s with
        {
            Cold = t < Stage.Far ? s.Cold : .35f * Porch.Valley(Unit(ray with { Y = ray.Y - .1f })),
            Warm = s.Warm + .5f / (1 + Pow(V3.Cross(bulb - from, ray).Length() / 5, 2.4f)),
        },
    };

    /// <summary>The player's eye in the doorway at 160 cm, seeing the whole room: <paramref name="spread"/> is the
    /// picture's height over the distance to what it looks at.</summary>
    public static Camera Door(V3 eye, V3 lookAt, float spread) => new(eye, lookAt, spread * (lookAt - eye).Length());
}
