/*
 * Shapes one mushroom as a distance field and colours it, both from the same species record. Build
 * offers stem, cap and optional ring and cup to the pick, each tagged with a Part number, and
 * Paint takes that number back to choose tone and blush. The fleck and scale patterns are worked
 * out afresh in both, so their seeds and scales must stay equal or the colour slides off the
 * relief.
 */
using Nightlatch.Baker.Pictures.Rendering;
using static System.MathF;
using static Nightlatch.Baker.Pictures.Rendering.Clay;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.CloseUps.Mushrooms;

/// <summary>A mushroom of one <see cref="Species"/> standing on y = 0, modelled for the list's engraved plates.</summary>
internal sealed class Mushroom(Species kind) : Still
{
    private enum Part { Cap, Stem, Ring, Cup, Fleck }

    protected override void Build(V3 p, ref Pick pick)
    {
        float r = Len(p.X, p.Z), top = kind.Stem;
        // Only the stem bends; the cap stays on the axis, so a larger lean would pull the two
        // apart.
        float lean = .04f * Sin(p.Y * .5f);
        float crown = kind.Cap == Cap.Funnel ? 1.6f : .85f;
        float stem = Limb(p with { X = p.X - lean * p.Y }, V3.Zero, new(0, kind.Cap == Cap.Funnel ? top - 1.3f : top, 0), kind.Girth * (kind.Cap == Cap.Bun ? 1.25f : 1.15f), kind.Girth * crown);
        if (kind.Cup) stem = Blend(stem, Egg(p, new(0, .9f, 0), new(kind.Girth * 1.7f, 1.3f, kind.Girth * 1.7f)), .6f);
        pick.Add(stem, (int)Part.Stem);
        pick.Add(CapShape(p, r, top), (int)Part.Cap);
        if (kind.Ring)
        {
            // The skirt hangs from 78% of the stem's height, flaring by .35 over .9 cm; the cut
            // below bores out its middle.
            float y = top * .78f, skirt = Plate(r - kind.Girth - .35f * Ramp(y, y - .9f, p.Y), p.Y - y + .45f, .32f, .45f, .1f);
            pick.Add(Hi(skirt, -(r - kind.Girth * .8f)), (int)Part.Ring);
        }
        if (kind.Cup)
        {
            // Abs turns the solid egg into a shell reaching .12 either side of its surface, which
            // is then cut off at a ragged height near 1.4.
            float cup = Abs(Egg(p, new(0, .7f, 0), new(kind.Girth * 2.3f, 1.5f, kind.Girth * 2.3f))) - .12f;
            pick.Add(Hi(cup, p.Y - 1.4f - .25f * Noise(Atan2(p.Z, p.X) * 2, 0, 21)), (int)Part.Cup);
        }
    }

    private float CapShape(V3 p, float r, float top)
    {
        float turn = Atan2(p.Z, p.X);
        switch (kind.Cap)
        {
            case Cap.Funnel:
                // A shallow funnel with a wavy, rolled rim.
                float rim = kind.Radius * (1 + .08f * Noise(turn * 2.5f, 0, 22));
                float surface = top + .8f * Sq(r / rim) * kind.Tall + .25f * Noise(turn * 3, 0, 23) * Sq(r / rim);
                return Hi(Plate(r, p.Y - surface + .3f, rim, .35f, .3f), -(p.Y - top + .3f)) * .8f;
            case Cap.Bell:
                float scales = kind.Shaggy ? .12f * Sat(Noise(turn * 6, p.Y * 3, 24)) : 0;
                return Hi(Egg(p, new(0, top + kind.Tall * .35f, 0), new(kind.Radius, kind.Tall * .7f, kind.Radius)) - scales, top - .3f - p.Y) * .9f;
            default:
                float flat = kind.Cap == Cap.Bun ? .25f : .1f;
                float dome = Egg(p, new(0, top - kind.Tall * flat, 0), new(kind.Radius, kind.Tall, kind.Radius));
                float bumps = kind.Flecks ? .1f * Fleck(p) : 0;
                // The cut hollows the underside: for the death cap it lies at 7.51 on the axis and
                // 7.21 at the rim.
                return Hi(dome - bumps, top - kind.Tall * flat + .25f - p.Y - .3f * Sq(r / kind.Radius)) * .9f;
        }
    }

    // The white flecks of the red cap, scattered over it.
    private static float Fleck(V3 p)
    {
        float cell = .9f, best = 9;
        float u = p.X / cell, v = p.Z / cell + p.Y * .4f;
        int i = (int)Floor(u), j = (int)Floor(v);
        // Flecks are jittered within their cells, so the nearest may belong to a neighbour.
        for (int di = -1; di <= 1; di++)
            for (int dj = -1; dj <= 1; dj++)
            {
                float cx = i + di + .5f + .35f * Hash(i + di, j + dj, 25), cy = j + dj + .5f + .35f * Hash(i + di, j + dj, 26);
                best = Lo(best, Len(u - cx, v - cy));
            }
        return Ramp(.32f, .18f, best);
    }

    protected override Surface Paint(int part, V3 p)
    {
        float grain = 1 + .1f * Noise(p * 3);
        // Order matters: the plain cap arm must come last of the three. On shaggy caps the dark
        // scales fade in from 1 to 3 cm above the stem's top, while the hem darkens separately.
        return (Part)part switch
        {
            Part.Cap when kind.Flecks && Fleck(p) > .5f => new(Material.Prop, .88f, .2f, .2f),
            Part.Cap when kind.Shaggy => new(Material.Prop, kind.CapTone * grain * Mix(1, .45f, Ramp(.2f, .6f, Noise(Atan2(p.Z, p.X) * 6, p.Y * 3, 24))
                * Ramp(kind.Stem + 1, kind.Stem + 3, p.Y) + .5f * Ramp(kind.Stem + 1.5f, kind.Stem, p.Y)), .2f, kind.CapBlush),
            Part.Cap => new(Material.Prop, kind.CapTone * grain, .3f, kind.CapBlush, kind.CapBlush < .1f ? .6f : 0),
            Part.Ring or Part.Cup => new(Material.Prop, kind.StemTone * .95f, .1f, .2f),
            _ => new(Material.Prop, kind.StemTone * grain, .1f, .25f),
        };
    }
}
