using static System.MathF;
using static Nightlatch.Baker.Pictures.Rendering.Clay;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.Rooms.Furnishings;

/// <summary>Framed photographs hung in a row on a wall, each (x, y, half width, half height) about the origin on the
/// wall's face.</summary>
internal sealed class Frames(params (float X, float Y, float HalfWidth, float HalfHeight)[] frames) : Piece
{
    public override V3 Centre => new(0, frames.Average(f => f.Y), 2);
    public override V3 Half => new(frames.Max(f => Abs(f.X) + f.HalfWidth), frames.Max(f => f.HalfHeight) + 10, 3);

    public override void Find(V3 p, ref Hit hit)
    {
        foreach (var (x, y, hw, hh) in frames)
        {
            float u = p.X - x, v = p.Y - y;
            float ring = Hi(Box(new(u, v, p.Z), new(0, 0, 1.6f), new(hw, hh, 1.6f), .6f), -Plate(u, v, hw - 4.5f, hh - 4.5f, 0));
            hit.Add(ring, Finish.DarkWood);
            hit.Add(Box(new(u, v, p.Z), new(0, 0, .6f), new(hw - 4.5f, hh - 4.5f, .6f), 0), Finish.Print);
            hit.Add(Limb(new(Abs(u), v, p.Z), new(hw * .6f, hh - 1, .5f), new(0, hh + 9, .5f), .2f, .2f), Finish.Brass);
        }
    }
}

/// <summary>A round wall clock with a wooden rim; origin at the wall behind its middle.</summary>
internal sealed class Clock(float radius) : Piece
{
    public override V3 Centre => new(0, 0, 3);
    public override V3 Half => new(radius + 1, radius + 1, 3.5f);

    public override void Find(V3 p, ref Hit hit)
    {
        float r = Len(p.X, p.Y);
        hit.Add(Plate(r, p.Z - 3, radius, 3, 1.4f) + .6f * Ramp(radius - 3, radius - 4, r), Finish.Wood);
        float hands = Lo(Limb(p, new(0, 0, 5.6f), new(radius * .45f, radius * .3f, 5.6f), .7f, .4f),
            Limb(p, new(0, 0, 6), new(-radius * .3f, radius * .7f, 6), .6f, .35f));
        float ticks = Hi(Abs(Wrap(Atan2(p.Y, p.X), PI / 6) * r) - .5f, Abs(r - radius + 5.5f) - 1.2f);
        hit.Add(Lo(Lo(hands, Hi(ticks, Abs(p.Z - 5.1f) - .3f)), Ball(p, new(0, 0, 6), 1.1f)), Finish.Iron);
    }
}

/// <summary>Sheets of paper pinned flat to a wall, each (x, y, half width, half height, tilt in radians).</summary>
internal sealed class Pinned(params (float X, float Y, float HalfWidth, float HalfHeight, float Tilt)[] sheets) : Piece
{
    public override V3 Centre => new(sheets.Average(s => s.X), sheets.Average(s => s.Y), 1);
    public override V3 Half => new(sheets.Max(s => Abs(s.X - Centre.X) + s.HalfWidth + s.HalfHeight * .3f),
        sheets.Max(s => Abs(s.Y - Centre.Y) + s.HalfHeight + s.HalfWidth * .3f), 2);

    public override void Find(V3 p, ref Hit hit)
    {
        foreach (var (x, y, hw, hh, tilt) in sheets)
        {
            float c = Cos(tilt), s = Sin(tilt), u = c * (p.X - x) + s * (p.Y - y), v = c * (p.Y - y) - s * (p.X - x);
            float curl = .5f * Sq(Sat((v + hh) / (2 * hh)) - .3f);
            hit.Add(Box(new(u, v, p.Z - curl), new(0, 0, .25f), new(hw, hh, .15f), 0), Finish.Paper);
            hit.Add(Ball(new(u, v, p.Z), new(0, hh - 2, .6f), .7f), Finish.Brass);
        }
    }
}
