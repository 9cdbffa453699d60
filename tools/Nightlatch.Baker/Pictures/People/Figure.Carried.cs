using Nightlatch.Baker.Pictures.Rendering;
using static System.MathF;
using static Nightlatch.Baker.Pictures.Rendering.Clay;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.People;

/// <summary>What hangs on a body beyond its clothes: a plait over the shoulder, a strap, the coat's stitching.</summary>
internal sealed partial class Figure
{
    // The plait leaves the nape, comes over the right shoulder and lies on the chest.
    private static readonly V3[] PlaitPath = [new(4.5f, -4, -6.5f), new(9.5f, -13, -2), new(11, -21, 4.5f), new(9.5f, -33, 7.5f)];

    /// <summary>Distance to the plait, and how far along it the nearest point is in centimetres.</summary>
    private (float Distance, float Along) Plait(V3 p)
    {
        if (p.X < 0 || p.Y < -40 || p.Y > 0) return (99, 0);
        float best = 99, along = 0, travelled = 0;
        for (int i = 0; i < PlaitPath.Length - 1; i++)
        {
            V3 a = PlaitPath[i], b = PlaitPath[i + 1], ab = b - a;
            float t = Sat(V3.Dot(p - a, ab) / ab.LengthSquared()), d = (p - a - ab * t).Length();
            if (d < best) (best, along) = (d, travelled + t * ab.Length());
            travelled += ab.Length();
        }
        // Three strands crossing give a chain of lobes; the end is bound and frays.
        float lobes = .35f * Abs(Sin(along * 1.25f)), taper = Ramp(travelled, travelled - 6, along);
        float radius = (1.25f + lobes) * Mix(.55f, 1, taper) + .5f * Dab((along - travelled + 1.2f) / .8f);
        return (best - radius, along);
    }

    private Surface PaintPlait(V3 p)
    {
        float along = Plait(p).Along, band = Dab((along - 22.4f) / .35f);
        float strand = along * 3 + 4 * Sin(along * 1.25f) * Sign(p.X - 10);
        return new(Material.Hair, _who.HairTone * (1.1f + .4f * Noise(strand * 2, along)) * (1 - .7f * band), .12f, Strand: strand);
    }

    private void AddCarried(V3 p, float coat, ref Nearest nearest)
    {
        // A badge on the left breast: a small enamelled disc.
        if (_who.Item == Item.Badge && coat < 2) nearest.Add(Hi(Len(p.X + 9, p.Y + 27) - 1.6f, Abs(coat - .2f) - .35f), Material.Trade);
        if (_who.Item != Item.Satchel || coat > 3) return;
        // A satchel strap from the left shoulder to the right hip, lying on the coat.
        float across = (p.X + 15 - (p.Y + 18) * -.68f) * .83f;
        nearest.Add(Hi(Abs(across) - 2.3f, Abs(coat - .35f) - .35f), Material.Trade);
    }

    private Surface PaintCarried(V3 p) => _who.Item == Item.Badge
        ? new(Material.Trade, .8f - .5f * Dab(Len(p.X + 9, p.Y + 27) / .6f), .7f)
        : new(Material.Trade, .3f * (1 + .2f * Noise(p * 2)), .25f, Blush: .6f);

    /// <summary>Stitching across a quilted coat, and the stiff shine of oilskin.</summary>
    private float CoatPattern(V3 p) => _who.Coat switch
    {
        Coat.Quilted => 1 - .6f * Hi(Dab(Wrap(p.X + p.Y, 7) / .35f), Dab(Wrap(p.X - p.Y, 7) / .35f)),
        Coat.Overalls => 1 - .35f * Dab(Wrap(p.X, 1.2f) / .2f),
        _ => 1,
    };
}
