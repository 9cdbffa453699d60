using static System.MathF;
using static Nightlatch.Baker.Pictures.Rendering.Clay;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.Rooms.Furnishings;

/// <summary>A chest of drawers in dark wood: <paramref name="drawers"/> drawers with brass knobs, on a plinth.
/// Origin under the middle of its back against the wall; its top is at <paramref name="height"/>.</summary>
internal sealed class Chest(float width, float height, float depth, int drawers) : Piece
{
    public float Top => height;

    public override V3 Centre => new(0, height / 2, depth / 2);
    public override V3 Half => new(width / 2 + 1, height / 2 + 1, depth / 2 + 1);

    public override void Find(V3 p, ref Hit hit)
    {
        float rows = (height - 12) / drawers, row = Wrap(p.Y - 8 - rows / 2, rows);
        float carcass = Box(p, new(0, height / 2 + 2, depth / 2), new(width / 2 - 1, height / 2 - 2, depth / 2), .5f);
        float fronts = Box(p with { Y = row }, new(0, 0, depth), new(width / 2 - 4, rows / 2 - 1.2f, 1.2f), .6f);
        hit.Add(Lo(carcass, Hi(fronts, Abs(p.Y - 8 - (height - 12) / 2) - (height - 12) / 2)), Finish.DarkWood);
        hit.Add(Box(p, new(0, height - 1.2f, depth / 2 + .5f), new(width / 2 + 1, 1.5f, depth / 2 + 1.5f), .6f), Finish.Wood);
        V3 knob = Mirror(p) with { Y = row };
        hit.Add(Hi(Ball(knob, new(width / 4, 0, depth + 2.4f), 1.8f), Abs(p.Y - 8 - (height - 12) / 2) - (height - 12) / 2), Finish.Brass);
    }
}

/// <summary>A writing table on square legs, with a drawer under its top; origin under the middle of its back.</summary>
internal sealed class Desk(float width, float depth) : Piece
{
    public const float Top = 76;

    public override V3 Centre => new(0, 38, depth / 2);
    public override V3 Half => new(width / 2 + 1, 39, depth / 2 + 1);

    public override void Find(V3 p, ref Hit hit)
    {
        V3 m = Mirror(p) with { Z = Abs(p.Z - depth / 2) };
        hit.Add(Box(p, new(0, Top - 1.5f, depth / 2), new(width / 2, 1.6f, depth / 2), .5f), Finish.Wood);
        hit.Add(Lo(Box(m, new(width / 2 - 5, Top / 2, depth / 2 - 5), new(2.3f, Top / 2, 2.3f), .4f),
            Box(p, new(0, Top - 8, depth / 2), new(width / 2 - 5, 5, depth / 2 - 5), .4f)), Finish.DarkWood);
        hit.Add(Ball(p, new(0, Top - 8, depth - 4), 1.5f), Finish.Brass);
    }
}

/// <summary>A low round table on one turned foot; origin under its middle.</summary>
internal sealed class LowTable(float radius, float height) : Piece
{
    public override V3 Centre => new(0, height / 2, 0);
    public override V3 Half => new(radius, height / 2, radius);

    public override void Find(V3 p, ref Hit hit)
    {
        hit.Add(Drum(p, new(0, height - 1.5f, 0), radius - .5f, 1.5f, .6f), Finish.Wood);
        float foot = Lo(Limb(p, new(0, 2, 0), new(0, height - 3, 0), 3 + 1.5f * Sin(p.Y * .25f), 2.4f),
            Drum(p, new(0, 1.5f, 0), radius * .45f, 1.5f, 1));
        hit.Add(foot, Finish.DarkWood);
    }
}
