using static System.MathF;
using static Nightlatch.Baker.Pictures.Rendering.Clay;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.Rooms.Furnishings;

/// <summary>Open shelves on brackets against a wall, stocked with jars, tins and a sack below; origin under the middle of
/// the back. Shelves at the given heights; what stands on each is picked by a seeded hash, so it never changes.</summary>
internal sealed class Shelves(float width, float depth, params float[] heights) : Piece
{
    const float Slot = 13;

    public override V3 Centre => new(0, heights.Max() / 2 + 14, depth / 2);
    public override V3 Half => new(width / 2 + 1, heights.Max() / 2 + 16, depth / 2 + 1);

    public override void Find(V3 p, ref Hit hit)
    {
        for (int shelf = 0; shelf < heights.Length; shelf++)
        {
            float h = heights[shelf];
            hit.Add(Box(p, new(0, h - 1.3f, depth / 2), new(width / 2, 1.3f, depth / 2), .4f), Finish.Wood);
            int slot = (int)Round(p.X / Slot);
            // The neighbouring slots' jars are never nearer than the slot's edge and the gap beside a jar.
            hit.Add(Slot / 2 - Abs(p.X - slot * Slot) + 1.2f, hit.Finish);
            if (Abs(slot * Slot) > width / 2 - 8 || Hash(slot, shelf, 3) < -.6f) continue;
            V3 q = new(p.X - slot * Slot, p.Y - h, p.Z - depth / 2 - 2 * Hash(slot, shelf, 4));
            float tall = 9 + 6 * Hash(slot, shelf, 5);
            if (Hash(slot, shelf, 6) > 0)
                hit.Add(Lo(Drum(q, new(0, tall, 0), 5.2f, tall, 1.5f), Drum(q, new(0, 2 * tall + 1, 0), 4, 1.4f, .5f)), Finish.Jar);
            else hit.Add(Drum(q, new(0, tall * .6f, 0), 4.6f, tall * .6f, .4f), Finish.Tin);
        }
        float bracket = Box(p with { X = Abs(Wrap(p.X, width / 2 - 6)) }, new(0, heights.Min() - 8, 6), new(1.2f, 7, 6), .3f);
        hit.Add(Hi(bracket, Abs(p.X) - width / 2), Finish.Iron);
    }
}

/// <summary>A plain wooden box with its lid leant against it, old things showing inside; origin under its middle.</summary>
internal sealed class Crate(V3 half) : Piece
{
    public override V3 Centre => new(0, half.Y + 6, 0);
    public override V3 Half => half + new V3(6, 8, 8);

    public override void Find(V3 p, ref Hit hit)
    {
        float box = Carve(Box(p, new(0, half.Y, 0), half, .6f), Box(p, new(0, half.Y + 2, 0), half - new V3(1.8f), .3f), .2f);
        float slats = .4f * Dab(Wrap(p.Y, 10) / .4f);
        hit.Add(box + slats, Finish.Wood);
        V3 lid = p - new V3(0, half.Y, -half.Z - 4);
        float lean = .28f;
        hit.Add(Box(new(lid.X, Cos(lean) * lid.Y + Sin(lean) * lid.Z, Cos(lean) * lid.Z - Sin(lean) * lid.Y), V3.Zero,
            new(half.X, half.Y + 4, 1), .4f), Finish.Wood);
        hit.Add(Box(p, new(-half.X * .3f, 2 * half.Y - 3, 2), new(half.X * .4f, 2.5f, half.Z * .55f), .5f), Finish.Paper);
        hit.Add(Limb(p, new(half.X * .2f, 2 * half.Y - 1, -4), new(half.X * .7f, 2 * half.Y + 8, 4), 2.4f, 2.4f), Finish.Curtain);
        hit.Add(Box(p, new(half.X * .45f, 2 * half.Y - 1, -half.Z * .4f), new(9, 6, 1), .4f), Finish.Iron);
    }
}

/// <summary>A rug or runner lying on the floor, fringed at its ends; origin at its middle.</summary>
internal sealed class Rug(float halfLength, float halfWidth) : Piece
{
    public override V3 Centre => new(0, .6f, 0);
    public override V3 Half => new(halfWidth + 5, 1.2f, halfLength + 5);

    public override void Find(V3 p, ref Hit hit)
    {
        float wave = .25f * Noise(p.X * .05f, p.Z * .05f, 9);
        hit.Add(Box(p, new(0, .5f + wave, 0), new(halfWidth, .5f, halfLength), .4f), Finish.Wool);
        hit.Add(Box(p, new(0, .2f, 0), new(halfWidth - 2, .2f, halfLength + 4), .1f) + .15f * Dab(Wrap(p.X, 1.2f) / .3f), Finish.Linen);
    }
}
