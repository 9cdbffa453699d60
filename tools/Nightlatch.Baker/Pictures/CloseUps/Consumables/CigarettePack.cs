using Nightlatch.Baker.Pictures.Rendering;
using static System.MathF;
using static Nightlatch.Baker.Pictures.Rendering.Clay;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.CloseUps.Consumables;

/// <summary>
/// A soft pack of cigarettes, its top torn open, one cigarette shaken up out of it and two more showing their filters.
/// Centimetres, standing on y = 0, the printed face towards +z.
/// </summary>
internal sealed class CigarettePack : Still
{
    private enum Part { Pack, Foil, Paper, Filter, Ember }

    private const float Half = 2.75f, Deep = 1.1f, Tall = 8.6f;

    private static readonly Lettering Print = new Lettering(-Half, Tall, 2 * Half, Tall, 90)
        .Write("FELL", 0, 6.3f, 1.45f, Face.Bold, spacing: .12f)
        .Write("filter cigarettes", 0, 5.3f, .55f, Face.Italic)
        .Rule(-2.2f, 4.75f, 2.2f, 4.75f, .06f)
        .Write("TWENTY", 0, 1.2f, .5f, spacing: .1f);

    protected override void Build(V3 p, ref Pick pick)
    {
        if (!pick.Near(p, new(0, 6.5f, 0), new(Half + .5f, 7, Deep + .5f))) return;
        // The paper sags a little between the corners, and the torn edge runs ragged across the top.
        float sag = .08f * Sin(Sat(p.Y / Tall) * PI) * (1 - Sq(p.X / Half));
        float torn = Tall - .25f - .3f * Ramp(-1, 1, p.X) - .15f * Noise(p.X * 4, 0, 11);
        float pack = Box(p, new(0, Tall / 2, 0), new(Half, Tall / 2, Deep - sag), .35f);
        float inside = Box(p, new(0, Tall, 0), new(Half - .12f, 1.2f, Deep - .12f), .2f);
        pick.Add(Hi(Carve(pack, inside, .05f), p.Y - torn), (int)Part.Pack);
        pick.Add(Hi(Hi(Abs(Box(p, new(0, Tall - .4f, 0), new(Half - .1f, .8f, Deep - .1f), .2f)) - .04f, p.Y - torn - .25f), -p.Y + Tall - 1.5f),
            (int)Part.Foil);
        Cigarette(p - new V3(.9f, 4.4f, .1f), 7.9f, ref pick);
        Cigarette(p - new V3(-.8f, 4.4f, .2f), 5.2f, ref pick);
        Cigarette(p - new V3(-.1f, 4.4f, -.45f), 5.5f, ref pick);
    }

    // One cigarette, standing up out of the pack to the given height, filter at the top.
    private static void Cigarette(V3 c, float top, ref Pick pick)
    {
        float r = Len(c.X, c.Z);
        float stick = Plate(r, c.Y - top / 2, .4f, top / 2, .08f);
        pick.Add(Hi(stick, c.Y - top + 2.1f), (int)Part.Paper);
        pick.Add(Hi(stick, -(c.Y - top + 2.1f)), (int)Part.Filter);
    }

    protected override Surface Paint(int part, V3 p)
    {
        switch ((Part)part)
        {
            case Part.Paper: return new(Material.Prop, .85f, .1f, Chill: .4f);
            case Part.Filter: return new(Material.Prop, .48f * (1 + .25f * Noise(p * 9)), .2f, .7f);
            case Part.Foil: return new(Material.Prop, .6f, .95f, Chill: .7f);
        }
        // A pale pack with a rust chevron across the middle and the name printed over it.
        float band = Ramp(.05f, 0, Abs(p.Y - 3.2f - .35f * Abs(p.X)) - .8f);
        float tone = Mix(.8f, .36f, band);
        float ink = p.Z > 0 ? Print.Ink(p.X, p.Y) : 0;
        return new(Material.Prop, Mix(tone, band > .5f ? .85f : .05f, ink), .15f, .2f + .8f * band);
    }
}
