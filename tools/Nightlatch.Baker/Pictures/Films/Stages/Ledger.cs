using Nightlatch.Baker.Pictures.Rendering;
using static System.MathF;
using static Nightlatch.Baker.Pictures.Rendering.Clay;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.Films.Stages;

/// <summary>
/// The Enumerator's ledger in centimetres, lying on a surface at y = 0, spine along z: open on a column of
/// houses and their numbers with its pencil on a string, or shut and tied with the pencil wound round it. It is wet.
/// </summary>
internal sealed class Ledger(bool open) : IModel
{
    // The string runs from the pencil's end round to the head of the spine.
    static readonly V3[] String = [new(23.5f, .5f, -5), new(19, .35f, -13), new(9, .4f, -17.5f), new(0, 2.2f, -16)];
    enum Part { Cover, Page, Pencil, String }

    public float Distance(V3 p) => Find(p).Distance;

    (float Distance, Part Part) Find(V3 p)
    {
        if (!open)
        {
            float shut = Box(p, new(0, 2.2f, 0), new(21, 2.2f, 15.5f), .6f);
            float bands = Hi(Lo(Abs(p.X - 2), Abs(p.Z - 3)) - .25f, Box(p, new(0, 2.2f, 0), new(21.3f, 2.5f, 15.8f), .6f));
            (float, Part) best = (shut, Part.Cover);
            if (bands < best.Item1) best = (bands, Part.String);
            float wound = Limb(p, new(-14, 4.9f, 8), new(4, 4.9f, 11), .45f, .45f);
            return wound < best.Item1 ? (wound, Part.Pencil) : best;
        }
        float cover = Box(p, new(0, .4f, 0), new(21.5f, .4f, 16), .3f);
        float ax = Abs(p.X), page = Hi((Abs(p.Y - Leaf(ax)) - .45f) * .7f, Box(p, new(0, 2, 0), new(20.5f, 4, 15), 0));
        float point = Hi(Limb(p, new(30.5f, .5f, 8), new(29.2f, .5f, 6.2f), .45f, .02f), 0);
        float pencil = Lo(Limb(p, new(23.5f, .5f, -5), new(29.2f, .5f, 6.2f), .45f, .45f), point);
        float thread = 99;
        for (int i = 0; i < String.Length - 1; i++) thread = Lo(thread, Limb(p, String[i], String[i + 1], .14f, .14f));
        (float Distance, Part Part) found = (cover, Part.Cover);
        if (page < found.Distance) found = (page, Part.Page);
        if (pencil < found.Distance) found = (pencil, Part.Pencil);
        if (thread < found.Distance) found = (thread, Part.String);
        return found;
    }

    /// <summary>The height of an open page across from the spine: it rises off the binding and lies flatter towards the edge.</summary>
    static float Leaf(float across) => 1.1f + 1.6f * Ramp(0, 5, across) - .7f * Ramp(5, 20, across);

    public Surface Paint(V3 p)
    {
        float wet = Ramp(.1f, .5f, Noise(p.X * .25f, p.Z * .25f, 90));
        return Find(p).Part switch
        {
            Part.Page => new(Material.Prop, Writing(p) * (1 - .25f * wet), .5f * wet, Blush: .1f),
            Part.Pencil => new(Material.Prop, .45f, .3f, Blush: .7f),
            Part.String => new(Material.Prop, .55f, Blush: .2f),
            _ => new(Material.Prop, .22f * (1 + .2f * Noise(p.X * .6f, p.Z * .6f, 91)), .3f + .4f * wet, Blush: .5f),
        };
    }

    /// <summary>Ruled rows in a clerk's hand: on the right page a column of houses, then their numbers; on the left, older entries.</summary>
    static float Writing(V3 p)
    {
        float x = Abs(p.X), row = Round(p.Z / 1.5f);
        bool ruled = Abs(Wrap(p.Z + .75f, 1.5f)) < .05f, margin = Abs(x - 14.5f) < .06f;
        float words = Noise(x * 1.6f, row * 3.1f, 92) + .3f * Hash((int)row, p.X > 0 ? 1 : 2, 93);
        bool ink = Abs(Wrap(p.Z, 1.5f) + .15f * Sin(x * 9 + row)) < .22f && Abs(row) < 9
            && (x > 2 && x < 13.5f && words > -.2f || x > 16 && x < 18.5f && Hash((int)row, 7, 94) > -.7f);
        return ink ? .12f : ruled || margin ? .62f : .82f;
    }
}
