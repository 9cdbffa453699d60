using Nightlatch.Baker.Pictures.Rooms.Furnishings;
using static System.MathF;
using static Nightlatch.Baker.Pictures.Rendering.Clay;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.Rooms.Office;

/// <summary>The county weekly lying folded open on a table, its front page up; origin under its middle.</summary>
internal sealed class Newspaper : Piece
{
    public override V3 Centre => new(0, 1.5f, 0);
    public override V3 Half => new(26, 2, 20);

    public override void Find(V3 p, ref Hit hit)
    {
        float lift = 1.1f * Sq(Sat(Abs(p.X) / 24)) + .5f * Ramp(0, 2, -p.X) * Sat(p.Z / 18);
        hit.Add(Box(p with { Y = p.Y - lift }, new(0, .5f, 0), new(24, .35f, 18), .2f), Finish.Paper);
        // The headline and the dam's photograph, printed dark on the front page.
        float photo = Box(p, new(8, 1.2f, 2), new(10, .8f, 8), 0);
        float headline = Box(p, new(4, 1.2f, -12), new(17, .8f, 2.6f), 0);
        hit.Add(Hi(Lo(photo, headline), p.Y - lift - 1.1f), Finish.Print);
    }
}

/// <summary>The lock-keeper's papers on his writing table: stacked ledgers, the logbook open, loose sheets and an
/// inkstand. Same frame as the table: origin under the middle of its back, on its top.</summary>
internal sealed class PaperStacks : Piece
{
    public override V3 Centre => new(0, 8, 34);
    public override V3 Half => new(68, 9, 34);

    public override void Find(V3 p, ref Hit hit)
    {
        hit.Add(Box(p, new(-26, 7, 18), new(16, 7, 12), .6f) + .6f * Dab(Wrap(p.Y, 2.4f) / .3f), Finish.Paper);
        hit.Add(Lo(Box(p, new(-26, 15, 18), new(17, 1.3f, 13), .5f), Box(p, new(-26, 1.3f, 18), new(17, 1.3f, 13), .5f)),
            Finish.DarkWood);
        float open = Lo(Box(p, new(10, 1 + .08f * Abs(p.X - 10), 36), new(18, .8f, 13), .3f), 99);
        hit.Add(open, Finish.Paper);
        hit.Add(Box(p, new(10, .4f, 36), new(19, .5f, 14), .3f), Finish.DarkWood);
        for (int i = 0; i < 3; i++)
        {
            float turn = .3f * Hash(i, 11), c = Cos(turn), s = Sin(turn);
            V3 q = p - new V3(34 + 7 * i, .3f + .3f * i, 40 + 4 * Hash(i, 12));
            hit.Add(Box(new(c * q.X - s * q.Z, q.Y, s * q.X + c * q.Z), V3.Zero, new(10.5f, .15f, 14.8f), 0), Finish.Paper);
        }
        hit.Add(Lo(Box(p, new(56, 1.5f, 12), new(12, 1.5f, 7), .5f), Drum(p, new(52, 5, 12), 2.6f, 2.5f, .8f)), Finish.Brass);
        hit.Add(Limb(p, new(58, 3, 12), new(64, 12, 4), .4f, .25f), Finish.Iron);
    }
}
