using Nightlatch.Baker.Pictures.Rendering;
using static System.MathF;
using static Nightlatch.Baker.Pictures.Rendering.Clay;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.Films.Stages;

/// <summary>A hand lamp in centimetres: a glowing glass in a dark housing with a bail, hung at a point.</summary>
internal sealed class Lamp(V3 at, float glow = 2) : IModel
{
    public float Distance(V3 p)
    {
        V3 q = p - at;
        float glass = Ball(q, V3.Zero, 4.2f);
        float housing = Lo(Drum(q, new(0, 5, 0), 3.5f, 1.2f, .4f), Drum(q, new(0, -5, 0), 4, 1, .4f));
        float bail = Hi(Abs(Len(q.X, q.Y - 6) - 5) - .4f, Abs(q.Z) - .4f);
        return Lo(Lo(glass, housing), Hi(bail, -q.Y + 6));
    }

    public Surface Paint(V3 p) => Ball(p - at, V3.Zero, 4.4f) < 0 && Abs(p.Y - at.Y) < 4
        ? new(Material.Prop, 0, Glow: glow)
        : new(Material.Prop, .2f, .5f, Chill: .6f);
}
