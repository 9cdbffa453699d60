using static System.MathF;
using static Nightlatch.Baker.Pictures.Rendering.Clay;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.Rooms.Furnishings;

/// <summary>A table lamp: a turned brass stem and a pleated cloth shade, the bulb <see cref="Bulb"/> above its foot.
/// Set on a piece of furniture at the height of its top.</summary>
internal sealed class TableLamp : Piece
{
    public static readonly V3 Bulb = new(0, 34, 0);

    public override V3 Centre => new(0, 24, 0);
    public override V3 Half => new(17, 24, 17);

    public override void Find(V3 p, ref Hit hit)
    {
        float r = Len(p.X, p.Z), pleat = .35f * Sin(Atan2(p.Z, p.X) * 24);
        float shade = Hi(Abs(r - Mix(15, 8, Sat((p.Y - 26) / 20)) - pleat) - .5f, Abs(p.Y - 36) - 10);
        hit.Add(shade, Finish.Shade);
        hit.Add(Lo(Drum(p, new(0, 1.5f, 0), 7, 1.5f, 1), Limb(p, new(0, 2, 0), new(0, 30, 0), 1.4f + .8f * Sq(Sin(p.Y * .3f)), 1)),
            Finish.Brass);
        hit.Add(Ball(p, Bulb, 3), Finish.Bulb);
    }
}

/// <summary>A bare bulb on its flex from the ceiling under a small enamel shade; origin at the bulb.</summary>
internal sealed class Pendant(float flex) : Piece
{
    public override V3 Centre => new(0, flex / 2, 0);
    public override V3 Half => new(13, flex / 2 + 4, 13);

    public override void Find(V3 p, ref Hit hit)
    {
        float r = Len(p.X, p.Z);
        hit.Add(Hi(Abs(p.Y - 5 + .45f * r) * .85f - .4f, r - 12), Finish.Enamel);
        hit.Add(Limb(p, new(0, 6, 0), new(0, flex, 0), .4f, .4f), Finish.Iron);
        hit.Add(Ball(p, V3.Zero, 3.4f), Finish.Bulb);
    }
}

/// <summary>A wood-cased television of the seventies on its own low cabinet, the screen lit by the morning news.
/// Origin under the middle of its back.</summary>
internal sealed class Television : Piece
{
    public override V3 Centre => new(0, 50, 24);
    public override V3 Half => new(38, 52, 26);

    public override void Find(V3 p, ref Hit hit)
    {
        V3 m = Mirror(p);
        hit.Add(Box(p, new(0, 27, 22), new(36, 27, 22), .8f), Finish.Wood);
        hit.Add(Box(p, new(0, 15, 44.5f), new(32, 10, 1), .4f), Finish.DarkWood);
        float cabinet = Box(p, new(0, 77, 24), new(32, 23, 22), 3);
        float screen = Box(p, new(-6, 78, 46), new(21, 17, 1.5f), 7);
        hit.Add(Carve(cabinet, screen, 1), Finish.DarkWood);
        hit.Add(Box(p, new(-6, 78, 44.6f), new(20, 16, 1), 7) - 1.2f * Ramp(20, 0, Len(p.X + 6, p.Y - 78)), Finish.Screen);
        hit.Add(Drum(new(p.X, p.Z - 46, -(p.Y - 86)), new(22, 0, 0), 2.6f, 1.2f, .5f), Finish.Brass);
        hit.Add(Drum(new(p.X, p.Z - 46, -(p.Y - 74)), new(22, 0, 0), 2.2f, 1.2f, .5f), Finish.Brass);
        hit.Add(Lo(Limb(m, new(4, 100, 24), new(20, 128, 18), .5f, .4f), Drum(p, new(0, 100.5f, 24), 4, 1, .5f)), Finish.Iron);
    }
}
