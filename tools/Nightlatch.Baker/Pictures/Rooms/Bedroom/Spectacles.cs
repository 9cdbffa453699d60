using Nightlatch.Baker.Pictures.Rooms.Furnishings;
using static Nightlatch.Baker.Pictures.Rendering.Clay;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.Rooms.Bedroom;

/// <summary>What lies on the nightstand: her glasses in their case, his watch, a timetable folded very small.</summary>
internal sealed class Spectacles : Piece
{
    public override V3 Centre => new(0, 2, 0);
    public override V3 Half => new(14, 3, 10);

    public override void Find(V3 p, ref Hit hit)
    {
        hit.Add(Egg(p, new(-4, 1.6f, 0), new(8, 1.8f, 3.2f)), Finish.DarkWood);
        hit.Add(Lo(Drum(p, new(8, .6f, 5), 2.2f, .6f, .3f), Box(p, new(8, .2f, 5), new(1, .2f, 5), .1f)), Finish.Brass);
        hit.Add(Box(p, new(6, .3f, -5), new(4.5f, .3f, 3), .1f), Finish.Paper);
    }
}
