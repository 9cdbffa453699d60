using static System.MathF;
using static Nightlatch.Baker.Pictures.Rendering.Clay;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.Rooms.Furnishings;

/// <summary>A double bed with a tall panelled headboard at z = 0 and a low footboard, made up with a wool blanket over
/// white sheets and two pillows. The mattress top is at <see cref="Top"/>.</summary>
internal sealed class Bed(float width, float length) : Piece
{
    public const float Top = 58;

    public override V3 Centre => new(0, 62, length / 2);
    public override V3 Half => new(width / 2 + 2, 62, length / 2 + 2);

    public override void Find(V3 p, ref Hit hit)
    {
        V3 m = Mirror(p);
        float head = Box(p, new(0, 62, 3), new(width / 2, 62, 3), 1) - .8f * Dab(Wrap(p.X, width / 3) / 3, (p.Y - 80) / 12);
        float foot = Box(p, new(0, 26, length - 3), new(width / 2, 26, 3), 1);
        float posts = Lo(Limb(m, new(width / 2, 0, 3), new(width / 2, 126, 3), 3.5f, 3), Limb(m, new(width / 2, 0, length - 3),
            new(width / 2, 56, length - 3), 3.5f, 3));
        float rails = Box(p, new(0, 32, length / 2), new(width / 2 - 1, 6, length / 2 - 4), .8f);
        hit.Add(Lo(Lo(head, foot), Lo(posts, rails)), Finish.DarkWood);
        float mattress = Box(p, new(0, 46, length / 2), new(width / 2 - 4, 12, length / 2 - 6), 6);
        hit.Add(mattress, Finish.Linen);
        // The blanket is turned down under the pillows, and hangs a little over the sides, rumpled.
        float ruck = 1.2f * Noise(p.X * .06f, p.Z * .05f, 7) + .5f * Sin(p.Z * .2f + p.X * .05f);
        float blanket = Box(p, new(0, 49, length / 2 + 22), new(width / 2 - 1, 11 + ruck * .3f, length / 2 - 26), 7) - ruck * .4f;
        hit.Add(blanket, Finish.Wool);
        hit.Add(Box(p, new(0, 59.5f, 45), new(width / 2 - 2.5f, 1.6f, 8), 1.5f), Finish.Linen);
        V3 pillow = m - new V3(width / 4 - 2, Top + 6, 24);
        hit.Add(Egg(pillow, V3.Zero, new(width / 4 - 6, 7, 16)), Finish.Linen);
    }
}

/// <summary>A wooden cradle on rockers with a hooped hood at its head, where a curtain can hang; origin under its middle.</summary>
internal sealed class Cradle : Piece
{
    public override V3 Centre => new(0, 50, 0);
    public override V3 Half => new(30, 50, 48);

    public override void Find(V3 p, ref Hit hit)
    {
        float shell = Box(p, new(0, 52, 0), new(24, 16, 40), 4), hollow = Box(p, new(0, 66, 0), new(21, 16, 37), 3);
        float rocker = Hi(Abs(Len(p.Y - 180, p.Z) - 172) - 2, Abs(Abs(p.X) - 20) - 1.8f);
        rocker = Hi(rocker, Abs(p.Z) - 46);
        float legs = Box(Mirror(p) with { Z = Abs(p.Z) }, new(20, 23, 32), new(2, 16, 2), .6f);
        float hoop = Hi(Abs(Len(p.X, p.Y - 66) - 26) - 1.4f, Abs(p.Z + 30) - 1.4f);
        hit.Add(Lo(Lo(Carve(shell, hollow, 1.5f), rocker), Lo(legs, Hi(hoop, 66 - p.Y))), Finish.Wood);
        hit.Add(Box(p, new(0, 54, 0), new(20, 3, 36), 2.5f), Finish.Linen);
    }
}

/// <summary>
/// The cradle's curtain, hung from its hoop and falling over its side, in one of four frames of a slow stir as if
/// something breathed behind it. Same frame as <see cref="Cradle"/>.
/// </summary>
internal sealed class CradleCurtain(int frame) : Piece
{
    public const int Frames = 4;

    public override V3 Centre => new(0, 64, -12);
    public override V3 Half => new(40, 32, 20);

    public override void Find(V3 p, ref Hit hit)
    {
        // A slow wave runs down the cloth from the hood's crown to its hem, and the hem swings out and back with it.
        float phase = frame * PI / 2, low = Ramp(88, 42, p.Y);
        float wave = 3.2f * Sin(p.Z * .28f + p.Y * .06f - phase) * low, swing = 4.5f * Sin(phase) * low * low;
        float hang = Len(p.X, Hi(p.Y - 66, 0)) - 26 - 4 * low - wave - swing * Sign(p.X);
        float cloth = Hi(Hi(Abs(hang) - .8f, p.Y - 93), Hi(40 - p.Y + 3 * Cos(phase) * low, Abs(p.Z + 12) - 17));
        hit.Add(cloth * .6f, Finish.Curtain);
    }
}
