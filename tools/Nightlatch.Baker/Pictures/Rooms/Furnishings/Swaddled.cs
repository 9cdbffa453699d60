using static System.MathF;
using static Nightlatch.Baker.Pictures.Rendering.Clay;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.Rooms.Furnishings;

/// <summary>A baby swaddled in a grey blanket, lying on a folded sheet with its small face to the ceiling; origin
/// under its middle, head towards -z.</summary>
internal sealed class Swaddled : Piece
{
    public override V3 Centre => new(0, 8, 0);
    public override V3 Half => new(22, 9, 34);

    public override void Find(V3 p, ref Hit hit)
    {
        hit.Add(Box(p, new(0, 1.2f, 0), new(20, 1.2f, 32), 1) + .3f * Sin(p.X * .4f), Finish.Linen);
        float body = Blend(Egg(p, new(0, 8, 6), new(11, 7.5f, 20)), Egg(p, new(0, 9, -14), new(9, 8, 8)), 4);
        float fold = .5f * Sin((p.Z + p.X * .6f) * .45f);
        hit.Add(Carve(body + fold, Egg(p, new(0, 14, -17), new(4.6f, 4, 4.6f)), 1.2f), Finish.Wool);
        hit.Add(Egg(p, new(0, 12.5f, -17), new(4.2f, 3.6f, 4.6f)), Finish.Skin);
    }
}
