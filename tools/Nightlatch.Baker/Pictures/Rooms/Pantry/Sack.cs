using Nightlatch.Baker.Pictures.Rooms.Furnishings;
using static System.MathF;
using static Nightlatch.Baker.Pictures.Rendering.Clay;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.Rooms.Pantry;

/// <summary>A jute sack of potatoes slumped on the floor, its neck tied with string; origin under its middle.</summary>
internal sealed class Sack : Piece
{
    public override V3 Centre => new(0, 26, 0);
    public override V3 Half => new(27, 27, 24);

    public override void Find(V3 p, ref Hit hit)
    {
        // Potatoes press through the cloth; the neck is folded over and tied.
        float lumps = Lo(Ball(p with { X = Wrap(p.X, 11), Y = Wrap(p.Y, 10) }, V3.Zero, 5.5f), 3) * .35f;
        float body = Blend(Egg(p, new(0, 17, 0), new(25, 18, 21)), Egg(p, new(3, 34, -2), new(17, 11, 15)), 8) + lumps;
        hit.Add(Lo(body, Limb(p, new(3, 42, -2), new(12, 47, 6), 6 + .6f * Sin(Atan2(p.Z, p.X) * 7), 5)), Finish.Sacking);
        hit.Add(Limb(p, new(5, 43, -2), new(7, 44, 2), 6.2f, 6.2f) + 5, Finish.Linen);
    }
}
