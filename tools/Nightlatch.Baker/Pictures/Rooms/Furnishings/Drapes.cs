using static System.MathF;
using static Nightlatch.Baker.Pictures.Rendering.Clay;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.Rooms.Furnishings;

/// <summary>A pair of curtains on a rod, drawn back to either side of a window of <paramref name="width"/>, from
/// <paramref name="top"/> down to <paramref name="hem"/>; origin on the wall's face under the window's middle.</summary>
internal sealed class Drapes(float width, float top, float hem) : Piece
{
    const float Gather = 24;

    public override V3 Centre => new(0, (top + hem) / 2 + 4, 8);
    public override V3 Half => new(width / 2 + Gather + 8, (top - hem) / 2 + 6, 10);

    public override void Find(V3 p, ref Hit hit)
    {
        V3 m = Mirror(p);
        // Each curtain is a pleated sheet that hangs straight from the rod and is caught in at a tie-back.
        float tie = Ramp(top - 10, hem + (top - hem) * .45f, p.Y) * Ramp(hem, hem + (top - hem) * .45f, p.Y);
        float middle = width / 2 + 4 - 6 * tie, span = Gather * Mix(1, .55f, tie);
        float pleat = 2.4f * Sin((m.X - middle) / span * 9) * Mix(1, .5f, tie);
        float sheet = Abs(p.Z - 7 - pleat) - .7f;
        hit.Add(Hi(Hi(sheet, Abs(m.X - middle) - span), Hi(p.Y - top, hem - p.Y)) * .7f, Finish.Curtain);
        hit.Add(Lo(Limb(m, new(0, top + 3, 9), new(width / 2 + Gather + 6, top + 3, 9), 1.2f, 1.2f),
            Ball(m, new(width / 2 + Gather + 7, top + 3, 9), 2.2f)), Finish.Brass);
    }
}
