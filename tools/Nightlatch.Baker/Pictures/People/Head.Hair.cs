/*
 * Builds hair, beard, moustache and hat around a head as signed distances and offers them to the
 * running nearest surface. AddHair grows a layer out of the skull wherever Scalp is positive,
 * roughened by Locks, then adds a perm's or bun's bulk, or swaps the layer for Curtain when the
 * hair hangs. Beard and moustache grow from the skin in the same manner, bounded by BeardArea and
 * MoustacheArea. AddHat works separately, while AddHair flattens and cuts the hair to fit beneath
 * it. Scalp, Comb, Whiskers and the two area methods also drive the painting, so a change to them
 * moves shape and colour together.
 */
using System.Numerics;
using Nightlatch.Baker.Core;
using Nightlatch.Baker.Pictures.Rendering;
using static System.MathF;
using static Nightlatch.Baker.Pictures.Rendering.Clay;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.People;

internal sealed partial class Head
{
    // Hairline height from mid-forehead, past temple, sideburn and ear, round to the nape.
    static readonly Curve Hairline = new(0, PI, 6.9f, 6.9f, 6.7f, 5.7f, 3.6f, 2f, -.8f, 1.6f, 1.6f, -2.5f, -5, -6, -6.5f, -7, -7);

    /// <summary>
    /// True for cuts whose shape comes from Curtain instead of the skull layer; PaintSkin then
    /// leaves out its shaded hairline.
    /// </summary>
    bool Hangs => _who.Hair is HairCut.Bob or HairCut.Long;
    /// <summary>
    /// X position of the parting. Comb splits the strands here and AddHair sinks its groove here,
    /// so the two agree.
    /// </summary>
    float Parting => _who.Hair == HairCut.Parted ? 3 : _who.Hair == HairCut.Plait ? 0 : .5f;

    /// <summary>
    /// Positive where hair grows, negative on bare skin, roughly in units of height above the
    /// hairline. The angle runs from 0 at the face to PI at the back, and Abs makes both sides
    /// alike. Adding to the result lowers the hairline: Parted brings it down by up to 2.8 around x
    /// = -2.2, while Cropped lifts it by .4. Horseshoe takes the least of three limits, which bares
    /// the crown above 5.2 and the front within 1 radian.
    /// </summary>
    float Scalp(V3 p)
    {
        float around = Atan2(Abs(p.X), p.Z), inside = p.Y - Hairline[around];
        return _who.Hair switch
        {
            HairCut.Horseshoe => Lo(Lo(inside, 5.2f - p.Y), (around - 1.0f) * 5),
            HairCut.Parted => inside + 2.8f * Dab((p.X + 2.2f) / 3.2f) * Ramp(2, 6, p.Z) + .5f * Noise(Comb(p).X * 1.6f, 0),
            HairCut.Bun or HairCut.Plait => inside + 1.5f * Ramp(0, 4, Abs(p.X)),
            HairCut.Cropped => inside - .4f,
            _ => inside,
        };
    }

    /// Coordinates across (X) and along (Y) the combed strands.
    Vector2 Comb(V3 p)
    {
        if (_who.Hair is HairCut.Swept or HairCut.Horseshoe or HairCut.Cropped) return new(8 * Atan2(p.X, p.Y + 2 - .35f * p.Z), p.Z);
        if (_who.Hair == HairCut.Bob) return new(8 * Atan2(p.X, p.Z + 1), p.Y);
        float side = Abs(p.X - Parting), fall = Len(side, 11 - p.Y);
        // The floor of 2 keeps the second argument of Atan2 positive, so the angle cannot flip
        // close to the parting. The jump of 40 gives the two sides unrelated noise, so strands do
        // not run across it.
        return new(9 * Atan2(p.Z + 1, Hi(Len(side, Hi(p.Y + 1, 0)), 2)) + .22f * fall + (p.X < Parting ? 40 : 0), fall);
    }

    float Locks(V3 p)
    {
        if (_who.Hair == HairCut.Perm) return .75f * Noise(p * .55f + new V3(.2f * p.Y, .15f * p.Z, .18f * p.X)) - .3f + .25f
            * Noise(p * 1.7f) + .13f * Noise(p * 5);
        Vector2 c = Comb(p);
        // Strands applies this same warp, which keeps painted strands lying along the modelled
        // locks; change both together.
        c.X += .45f * Noise(c.X * .4f, c.Y * .3f, 7);
        return .36f * Noise(c.X * .7f, c.Y * .14f, _who.Seed) + .14f * Noise(c.X * 2.8f, c.Y * .2f) + .05f * Noise(c.X * 7, c.Y * .25f, 1);
    }

    float BeardArea(V3 p)
    {
        // The upper edge climbs from 1.3 below the mouth at the chin to 5.5 above it at x = 7.2,
        // by the sideburns.
        float x = Abs(p.X), cheekLine = _mouthY - 1.3f + 3.2f * Ramp(1.4f, 3.6f, x) + 3.6f * Ramp(4.2f, 7.2f, x);
        return Lo(Lo(cheekLine - p.Y, p.Z - .2f), p.Y + 13.2f);
    }

    /// <summary>
    /// Positive in a band between nose and mouth. Both edges droop sideways, the upper one faster:
    /// at x = 2 they have dropped .52 and .34, so the band thins towards its ends.
    /// </summary>
    float MoustacheArea(V3 p) =>
        Lo(Lo(_noseBase + .05f - .13f * p.X * p.X - p.Y, p.Y - _mouthY - .2f + .085f * p.X * p.X),
            Lo(_mouthHalf + .75f - Abs(p.X), p.Z - 5));

    /// <summary>
    /// Noise stretched about six times along y to make vertical hairs. The factor on x falls with
    /// height, to .7 at y = -12, so whiskers fan apart down the beard.
    /// </summary>
    static float Whiskers(V3 p, float fineness) => Noise((p.X * (1 + .05f * (p.Y + 6)) + .2f * p.Z) * fineness, p.Y * fineness * .17f, 11);

    void AddHair(V3 p, float skull, float skin, ref Nearest nearest)
    {
        // Noise is skipped far from the skull, except for hanging hair, whose surface can lie well
        // away from it.
        float locks = skull < 5 || Hangs ? Locks(p) : 0, scalp = Scalp(p);
        float volume = _who.Hat != Hat.None ? .4f
            : _who.Hair switch
            {
                HairCut.Perm => 2f,
                HairCut.Horseshoe => .6f,
                HairCut.Cropped => .35f,
                HairCut.Plait => .45f + .3f * Ramp(1, 8, p.Y),
                _ => .6f + .8f * Ramp(1, 8, p.Y)
            };
        // Thickness ramps up from the hairline, so the edge has no step. Well inside it, with
        // volume .6 and no locks, the surface lies at skull = .5, because the .1 sinks the root
        // into the head.
        float hair = Trim(skull + .1f - (volume + locks) * Ramp(-.6f, 2, scalp), -scalp * .6f, .2f);
        if (_who.Hair == HairCut.Perm) hair = Blend(hair, Egg(p, new(0, -.5f, -2f), new(9.6f, 8, 7.5f)) - locks, 1);
        if (_who.Hair == HairCut.Bun) hair = Blend(hair, Ball(p, new(0, 1, -10.5f), 3.4f) - locks, .8f);
        // Replaces the layer built above, so the groove and the hat's cut must come after it.
        if (Hangs) hair = Curtain(p, locks);
        if (_who.Hair is HairCut.Parted or HairCut.Long or HairCut.Bun or HairCut.Plait) hair += .4f * Dab((p.X - Parting) / .35f)
            * Ramp(3, 6, p.Y);
        if (_who.Hat != Hat.None) hair = Hi(hair, p.Y - 7.2f);
        // Noise makes this field steeper than a true distance; scaling it down offsets that
        // without moving the surface.
        nearest.Add(hair * .75f, Material.Hair);

        if (Hangs || _who.Hair == HairCut.Parted) nearest.Add(Hi(Strays(p, hair + locks), .5f - skull), Material.Hair);

        if (_who.Beard + _who.Moustache == 0 || p.Y > 1) return;
        float tufts = .16f * Whiskers(p, 2.2f) + .07f * Whiskers(p, 6);
        if (_who.Beard > 0)
        {
            float area = BeardArea(p) + 2 * tufts;
            // At full beard the length grows from .6 on the cheeks to 1.5 at y = -11, before
            // tufts.
            nearest.Add(Trim(skin + .1f - (_who.Beard * (.6f + .9f * Ramp(-7, -11, p.Y)) + 1.4f * tufts) * Ramp(0, 2, area), -area, .1f)
                * .7f, Material.Beard);
        }
        float lip = MoustacheArea(p) + tufts;
        nearest.Add(Trim(skin + .05f - (.5f * _who.Moustache + .6f * tufts) * Ramp(-.2f, .6f, lip), -lip, .1f) * .7f, Material.Beard);
    }

    /// A few loose hairs floating off the mass, to break its _outline.
    float Strays(V3 p, float mass)
    {
        if (mass > 2) return mass - 1.2f;
        Vector2 c = Comb(p);
        // Round gives each hair a number, so its lift stays its own along its length. At across =
        // 2.8 that is hair 2, centred on 2.6.
        float across = c.X + 1.1f * Noise(c.X * .25f, c.Y * .2f, 12), lift = .1f + .6f * Noise(Round(across / 1.3f), c.Y * .16f, 13);
        return (Len(Wrap(across, 1.3f), mass - lift) - .04f) * .6f;
    }

    /// Hair that hangs free: a bell with a window cut for the face.
    float Curtain(V3 p, float locks)
    {
        bool bob = _who.Hair == HairCut.Bob;
        // The strand noise ignores y, so a whole lock shares one value and the hem ends in uneven
        // tips.
        float hem = bob ? -9.5f : -18, strand = Noise(Comb(p).X * 2.2f, 0, 4), hang = Hi(2.5f - p.Y, 0);
        // Clamping y at 2.5 repeats the dome's widest slice below that height, turning an egg into
        // a hanging bell.
        float bell = Egg(p with { Y = Hi(p.Y, 2.5f) }, new(0, 2.5f, .1f - .08f * hang),
            new(8.3f + .35f * Sin(hang * .3f), 9.5f, (bob ? 10.4f : 10.1f) - .14f * hang)) - locks;
        float x = Abs(p.X - (bob ? 0 : Parting * Ramp(0, 6, p.Y)));
        float window = bob
            ? Trim(x - 5.9f, p.Y - 3.1f - .6f * strand - .5f * Noise(p.X * 6, 0) + .025f * x * x, 1.5f)
            : Trim(x - 6.1f, (p.Y - 7.3f + .45f * x + .09f * x * x) * .6f, 1);
        // The window is cut through the front alone: the second limit stops it at z = -1.5, or -4
        // below y = -8, leaving the back whole.
        return Trim(Carve(bell, Hi(window + .6f * locks, -1.5f - 2.5f * Ramp(-5, -8, p.Y) - p.Z), .8f), hem + 1.7f * strand - p.Y, 1.5f);
    }

    void AddHat(V3 p, float skull, ref Nearest nearest)
    {
        if (_who.Hat == Hat.None) return;
        // Height above a tilted rim: band is 0 at y = 4.3 for z = 8 and at y = 1.1 for z = -8, so
        // hats sit higher at the brow than at the nape.
        float band = p.Y - 2.7f - .2f * p.Z + .04f * p.X, crumple = Noise(p * .35f);
        // The switch binds tighter than the multiplication, so .8 scales the chosen hat's
        // distance.
        nearest.Add(.8f * _who.Hat switch
        {
            Hat.FlatCap => FlatCap(p, band, crumple),
            Hat.Knit => KnitCap(p, band, crumple),
            _ => Headscarf(p),
        }, Material.Hat);
    }

    static float FlatCap(V3 p, float band, float crumple)
    {
        float crown = Egg(p with { Y = p.Y + .17f * p.Z + .018f * p.X * p.X }, new(0, 8.3f, 1.3f), new(8.7f, 2.6f, 11.2f)) + .35f * crumple;
        crown = Trim(Blend(crown, Egg(p, new(0, 3.5f, -.3f), new(7.9f, 7.4f, 10)), 1.2f), -band, .3f);
        // A sheet .44 thick, bent down at the front and sides and trimmed to an ellipse; the later
        // limit at z = 3.5 keeps it off the back of the head.
        float peak = Trim(Abs(p.Y - 5.1f + .2f * (p.Z - 9) + .035f * p.X * p.X) - .22f, (Len(p.X / 7.4f, (p.Z - 6.5f) / 7.2f) - 1) * 7,
            .3f);
        return Lo(crown, Hi(peak, 3.5f - p.Z));
    }

    static float KnitCap(V3 p, float band, float crumple)
    {
        // The rib count must stay whole, or the ribs would break at the back, where Atan2 jumps
        // from PI to -PI. The next line thickens the lowest part by .6 into a turned-up cuff.
        float dome = Egg(p, new(0, 3.8f, -.3f), new(7.9f, 9.4f, 10)) + .3f * crumple * Ramp(3, 6, band) + .07f * Sin(58 * Atan2(p.X, p.Z));
        return Trim(dome - .6f * Ramp(3.7f, 3.2f, band), .2f - band, .6f);
    }

    static float Headscarf(V3 p)
    {
        float window = (Len(p.X / 6.3f, (p.Y + 2.5f) / 9.5f) - 1) * 6.3f;
        float folds = .45f * Noise(Atan2(p.Z + 1, p.Y + 15) * 11, p.Y * .1f + p.X * .08f, 2);
        float cloth = Blend(Egg(p, new(0, 2.4f, -.1f), new(8.2f, 9.5f, 10.4f)), Egg(p, new(0, -6.5f, -.2f), new(7.5f, 8.6f, 8)), 2) + folds;
        cloth = Carve(cloth, Hi(window, 1.5f - p.Z), .5f);
        // The shift grows with distance below the knot, about 1.6 at y = -17, so the two tails
        // spread as they fall.
        float ends = Egg(Mirror(p) - new V3(-.45f * (p.Y + 13.5f), 0, 0), new(0, -17, 7), new(1.7f, 4, .8f)) + .25f
            * Noise(p.X * 1.5f, p.Y * .3f);
        return Blend(cloth, Blend(Ball(p, new(.2f, -13.4f, 6.3f), 1.35f), ends, .4f), .3f);
    }
}
