using Nightlatch.Baker.Pictures.Rendering;
using Nightlatch.Baker.Pictures.Sets;
using static System.MathF;
using static Nightlatch.Baker.Pictures.Rendering.Clay;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.Rooms.Entrance;

/// <summary>
/// The porch after the end: boards torn out of its roof, the rail smashed through, the left post knocked askew and a
/// beam fallen across the opening, the bulb broken in its fitting. Same frame as <see cref="Porch"/>.
/// </summary>
internal sealed class BrokenPorch : IModel
{
    readonly Porch _porch = new();

    public float Distance(V3 p) => Lo(Whole(p), Fallen(p));

    public Surface Paint(V3 p) => Fallen(p) < Whole(p)
        ? new(Material.Set, .3f * (1 + .5f * Noise(p * new V3(.06f, .9f, .9f))), Chill: .4f)
        : (p - Porch.Bulb).Length() < 3.5f ? new(Material.Prop, .05f, .6f, Chill: 1) : _porch.Paint(p);

    // What is left of the porch: holes where boards and rails are gone, and of the bulb only a jagged crown of glass
    // in its fitting.
    float Whole(V3 p)
    {
        float torn = Lo(Box(p, new(-30, 62, -20), new(22, 6, 40), 0), Box(p, new(40, 62, 30), new(14, 6, 30), 0));
        float smashed = Lo(Box(p, new(-110, -70, -75), new(28, 30, 12), 0), Box(p, new(150, -95, -75), new(18, 40, 12), 0));
        float left = Hi(Hi(_porch.Distance(p), -Lo(torn, smashed)), -Ball(p, Porch.Bulb, 2.7f));
        V3 b = p - Porch.Bulb;
        float crown = Hi(Abs(b.Length() - 2.2f) - .15f, .4f + .7f * Sin(Atan2(b.Z, b.X) * 5) - b.Y);
        return Lo(left, crown);
    }

    static float Fallen(V3 p) =>
        Lo(Box(Turn(p - new V3(10, 8, -70), .55f), V3.Zero, new(95, 5, 5), .6f),
            Box(Turn(p - new V3(-60, -40, -72), -1.1f), V3.Zero, new(40, 3, 2), .4f));

    static V3 Turn(V3 p, float angle) => new(Cos(angle) * p.X + Sin(angle) * p.Y, Cos(angle) * p.Y - Sin(angle) * p.X, p.Z);
}
