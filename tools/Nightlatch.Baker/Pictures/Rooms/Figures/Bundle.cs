using System.Numerics;
using Nightlatch.Baker.Pictures.Rendering;
using static System.MathF;
using static Nightlatch.Baker.Pictures.Rendering.Clay;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.Rooms.Figures;

/// <summary>
/// A body under a blanket or a tarpaulin on the floor: head, shoulders, hips and feet lift the cloth, which
/// settles into folds and spreads on the boards. Nobody is to be recognised under it. Its hips lie over the point.
/// </summary>
internal sealed class Bundle : IModel
{
    static readonly V3 BoxCentre = new(0, 16, 0), BoxHalf = new(45, 22, 110);
    readonly Matrix4x4 _intoBundle, _intoRoom;
    readonly float _length;
    readonly int _seed;
    readonly bool _tarpaulin;

    /// <param name="facing">Degrees about the vertical towards which the feet point.</param>
    /// <param name="length">The height of the person under it, in centimetres.</param>
    public Bundle(V3 at, float facing, float length, int seed)
    {
        (_length, _seed, _tarpaulin) = (length, seed, (seed & 1) == 1);
        _intoRoom = Matrix4x4.CreateRotationY(facing * PI / 180) * Matrix4x4.CreateTranslation(at with { Y = 0 });
        Matrix4x4.Invert(_intoRoom, out _intoBundle);
    }

    public Boxed Box => new(_intoRoom, BoxCentre, BoxHalf);

    public float Distance(V3 p)
    {
        V3 b = V3.Transform(p, _intoBundle);
        float far = Box(b, BoxCentre, BoxHalf, 10);
        return far > 6 ? far + 2 : Shape(b);
    }

    float Shape(V3 b)
    {
        float k = _length / 165;
        // Positions along the body from the hips (z = 0) to the head (-z) and the feet (+z).
        float head = Egg(b, new(0, 10, -68 * k), new(10, 10, 11)), chest = Egg(b, new(0, 11, -38 * k), new(23, 12, 22));
        float hips = Egg(b, new(1, 10, 0), new(20, 11, 18)), legs = Limb(b, new(0, 8, 10 * k), new(4, 6, 68 * k), 15, 9);
        float feet = Lo(Egg(b, new(-8, 13, 82 * k), new(6, 10, 6)), Egg(b, new(9, 11, 84 * k), new(5.5f, 9, 6)));
        float under = Blend(Blend(Blend(head, chest, 10), Blend(hips, legs, 12), 12), feet, 9);
        // The cloth drapes over what is under it, sags between, and flares onto the floor.
        float cloth = under - 2.5f - 5 * Ramp(14, 2, b.Y);
        float folds = Sin(b.Z * .19f + 2.5f * Noise(b.X * .05f, b.Z * .04f, _seed)) * Sin(b.X * .13f + b.Z * .05f);
        cloth += 1.2f * folds * Ramp(6, 16, Abs(b.X)) + .6f * Noise(b * .2f);
        return Hi(cloth * .7f, -b.Y);
    }

    public Surface Paint(V3 p)
    {
        V3 b = V3.Transform(p, _intoBundle);
        if (_tarpaulin) return new(Material.Prop, .3f * (1 + .15f * Noise(b * .3f)), .45f, Chill: .9f);
        // A grey army blanket with a darker band near each end.
        float band = Ramp(4, 2, Abs(Abs(b.Z) - 80)), weave = 1 + .25f * Noise(b * 2.5f);
        return new(Material.Prop, .42f * weave * (1 - .5f * band), .05f, Chill: .6f);
    }
}
