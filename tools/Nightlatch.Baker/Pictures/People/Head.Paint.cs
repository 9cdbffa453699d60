/*
 * Colours the head at a surface point, choosing a painter by the material found there. PaintSkin
 * layers tone, blush and ink, and ink is applied last as darkening on the front of the face. It
 * reads the same lid, lip, brow and hair boundaries as the shape code, so painted features follow
 * the modelled ones. PaintEye and PaintTeeth place their detail from the gaze and the dental arch.
 * The painters expect the warped point that Paint prepares.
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
    public Surface Paint(V3 p, Material part)
    {
        // Warping comes first because the feature positions used below are set in warped space.
        p = Warp(p);
        return part switch
        {
            Material.Skin => PaintSkin(p),
            Material.Eye => PaintEye(p),
            Material.Teeth => PaintTeeth(p),
            Material.Gum => new(part, .36f, .7f, Blush: 1),
            Material.Hair => new(part, _who.HairTone * (1 + .75f * Strands(p)), (_who.Hair == HairCut.Perm ? .03f : .15f)
                * Sat(.6f + Strands(p)), _who.HairBlush, Chill: Ramp(.25f, .5f, _who.HairTone) * .6f, Strand: _who.Hair == HairCut.Perm
                    ? 1.3f * Noise(p * .75f) : Comb(p).X + .2f * Noise(p * .6f)),
            Material.Beard => new(part, _who.HairTone * (1 + .7f * Whiskers(p, 7)) + .3f * _who.Age * Ramp(.4f, .9f, Whiskers(p, 9)),
                Chill: .3f, Strand: p.X * (1 + .05f * (p.Y + 6)) + .2f * Noise(p)),
            Material.Caddis => new(part, .3f + .35f * Ramp(.2f, .8f, Noise(p * 9)) - .2f * Ramp(.3f, .9f, Noise(p * 4 + new V3(5))), .2f,
                Chill: .6f),
            Material.Trade => new(part, p.Z > 2.6f ? (p.Z > 3.6f ? .1f : .75f) : .42f, .25f, Blush: p.Z > 2.6f ? .2f : .9f),
            Material.Hat => new(part, _who.HatTone * HatPattern(p), Chill: .7f),
            _ => new(part, .07f, .8f),
        };
    }

    /// <summary>
    /// Fine light and dark along the hair, centred on 0. A perm has no combing direction, so it
    /// takes curling bands from a sine of noise instead of Comb.
    /// </summary>
    float Strands(V3 p)
    {
        if (_who.Hair == HairCut.Perm) return .8f * Sin(22 * Noise(p * .75f));
        Vector2 c = Comb(p);
        c.X += .45f * Noise(c.X * .4f, c.Y * .3f, 7);
        return .7f * Noise(c.X * 7, c.Y * .25f, 1) + .5f * Noise(c.X * 2.8f, c.Y * .16f);
    }

    /// <summary>
    /// The scarf's two sets of diagonal lines cross, and a spot appears where a point is near both,
    /// reaching 2.8 times the cloth's tone. Other hats get plain mottling.
    /// </summary>
    float HatPattern(V3 p) => _who.Hat == Hat.Headscarf
        ? 1 + 1.8f * Dab(Wrap(9 * Atan2(p.X, p.Y + 2) + p.Z, 2.6f) / .4f, Wrap(9 * Atan2(p.X, p.Y + 2) - p.Z, 2.6f) / .4f)
        : 1 + .45f * Noise(p * 4.5f);

    Surface PaintSkin(V3 p)
    {
        // Features are mirrored through x, while terms using p.X differ from side to side. The
        // front weight is 0 behind z = 3, which keeps facial features from printing on the back of
        // the head.
        float x = Abs(p.X), y = p.Y, front = Ramp(3, 5.5f, p.Z);
        float tone = _who.Skin * (1 + (.03f + .06f * _who.Age) * Noise(p * 1.1f) + .06f * Noise(p * 5) + .07f * Noise(p * 17));
        // Age spots start above age .6, and the seed shifts them so that people with different
        // seeds get different patterns.
        tone *= 1 - .35f * Ramp(.6f, 1, _who.Age) * Ramp(.72f, .9f, Noise(p * 1.7f + new V3(_who.Seed)));
        // Stubble fills the areas where a beard or moustache would grow, so it has the same
        // outline as the real thing.
        float shave = Ramp(-.7f, .9f, Hi(BeardArea(p), MoustacheArea(p) * 2)) * _who.Stubble;
        tone *= 1 - shave * (.36f + .3f * Noise(p * 9));
        // The first group scales with ruddiness; the second gives everyone some colour in cheeks
        // and nose. The last term, for the ears, is outside the front weight because they sit too
        // far back for it.
        float blush = _who.Ruddy * front
            * (.5f * Dab((x - 3.8f) / 2f, (y + 3.4f) / 1.8f) + .5f * Dab(x / 1.4f, (y - _noseBase - 1.4f) / 1.6f)) + front
                * (.4f * Dab((x - 4.2f) / 1.6f, (y + 3.3f) / 1.4f) + .5f * Dab(x / 1.3f, (y - _noseBase - 1.1f) / 1.1f)) + .4f
                    * Ramp(7, 7.8f, x);

        tone *= 1 - .3f * Ramp(7.1f, 7.8f, x) * Ramp(3, 2, y);

        // Sleeplessness: a bruise around the socket, deepest beside the nose.
        float ex = x - _eye.X, bruise = Dab(ex / 1.7f, (y + .2f) / 1.25f) * .6f + .55f * Dab((ex + .9f) / .9f, (y + .85f) / .55f);
        float ink = _who.Tired * .62f * bruise + .4f * Sat(Wrinkles(p));
        ink += _who.Tired * .22f * Dab(PouchSide(x, y) / .16f) * Ramp(-.5f, -1.1f, y) * Ramp(5, 3, x);
        ink += .3f * _who.Age * Dab(FoldSide(x, y) / .15f) * FoldReach(y);

        var (top, bottom) = LidLines(ex, p.X < 0 ? -1 : 1);
        float alongLid = Ramp(1.65f, 1.3f, Abs(ex)), lashes = .07f + .04f * (1 - _who.Male);
        // Lines are merged by maximum, so where lid, lashes and crease overlap the darkest wins,
        // where a sum would clog into a blot.
        ink = Hi(ink, .93f * alongLid * Ramp(lashes + .07f, lashes - .03f, Abs(y - top)));
        ink = Hi(ink, .9f * alongLid * Hi(Lashes(ex, y - top, .42f, .11f), .7f * Lashes(ex, bottom - .1f - y, .26f, .16f)));
        ink += .3f * _who.Age * Dab(Noise(Len(ex * .62f, y + .1f) * 9 + .6f * Noise(ex * 2, y * 2), ex * 1.2f, 5) / .15f)
            * Dab(ex / 1.9f, (y + .3f) / 1.3f);
        ink = Hi(ink, .5f * alongLid * Dab((y - bottom + .08f) / .05f));
        ink = Hi(ink, .6f * alongLid * Dab((y - top * .85f - .42f) / .055f));
        blush += (_mood.Lodger ? 1.6f : .7f) * alongLid * Dab((y - bottom) / (_mood.Lodger ? .3f : .16f));
        // The lodger's rims are raw, above the lashes as well as below.
        if (_mood.Lodger) blush += .9f * alongLid * Dab((y - top - .05f) / .22f);

        // Brows thin outwards: at Brows = 1 the half-thickness goes from .3 near the nose to .135
        // at x = 5.5.
        float thick = (.17f + .13f * _who.Brows) * Mix(1, .45f, Ramp(2.8f, 5.5f, x)),
            hairs = Noise((x - 1.4f * (y - BrowY(x))) * 15, (x + y) * 2, 6);
        float brow = Ramp(thick + .12f, thick - .12f, Abs(y - BrowY(x)) + .11f * hairs) * Ramp(.7f, 1.4f, x) * Ramp(5.7f, 5, x);
        // The cap keeps fair people's brows visible: a hair tone of .8 would give .32 and is held
        // to .12, while .2 gives .08.
        tone = Mix(tone, Lo(_who.HairTone * .4f, .12f), front * brow * Sat(.55f + .3f * _who.Brows + .3f * hairs));

        var (lipTop, lipBottom, upper, lower) = LipLines(p.X);
        // Up is positive above the upper lip's inner edge and down is positive below the lower
        // lip's, so both are negative inside an open gap.
        float up = y - lipTop, down = lipBottom - y, inMouth = Ramp(_mouthHalf + .25f, _mouthHalf - .1f, x);
        float lip = inMouth * Ramp(.07f, -.07f, Hi(up - upper, down - lower)) * front;
        tone *= 1 - lip * ((up > 0 ? .45f : .28f) - .1f * _who.Male + .12f * Noise(p.X * 9, y * 1.2f) + .3f
            * Dab(Noise(p.X * 5, y * .9f, 4) / .13f));
        // With teeth bared the whole gap is inked, dark between the teeth; otherwise a thin line
        // marks where the lips meet.
        ink = Hi(ink, .92f * inMouth * (_mood.Bare > 0 ? Ramp(.03f, -.1f, Hi(up, down)) : Ramp(.11f, .03f, Hi(up, down))));
        ink = Hi(ink, .85f * Dab((Abs(p.X - _who.NoseBend) - .76f * _who.NoseWidth) / .27f, (y - _noseBase - .25f) / .17f)
            * Ramp(9, 9.4f, p.Z));

        // Tints the skin towards the hair tone across the hairline, so the hair's edge does not
        // end on bare skin. The y limit fades this out down the neck.
        if (!Hangs) tone = Mix(tone, _who.HairTone, Ramp(-.7f, .4f, Scalp(p) + .5f * Strands(p)) * Ramp(-8, -6, y));
        return new(Material.Skin, tone * (1 - front * Sat(ink)), .1f + .08f * lip, Sat(blush + lip * .6f), .5f * shave);
    }

    /// Single lashes, sweeping outwards as they leave the lid.
    static float Lashes(float along, float rise, float length, float spacing)
    {
        if (rise < 0 || rise > length) return 0;
        // Traces the curved lash back to its root on the lid. At along = .5 and rise = .4 the root
        // is .5 - 1 * (.1 + .176) = .224, which at spacing .11 belongs to lash 2, so the whole
        // curve shares one hash.
        float root = along - (along + .5f) * (.25f * rise + 1.1f * rise * rise);
        int lash = (int)Round(root / spacing);
        // Fraction of the lash still to come, which also tapers its width. The .01 prevents
        // division by zero at the inner corner, where the length ramp reaches 0.
        float left = 1 - rise / (length * (.7f + .3f * Hash(lash)) * Ramp(-1.7f, 0, along) + .01f);
        return left > 0 ? Dab((Wrap(root, spacing) + .1f * rise * Hash(lash, 1)) / (.008f + .028f * left)) : 0;
    }

    /// <summary>The lodger's iris never rests: it is caught at three places at once, each faint.</summary>
    Surface PaintEye(V3 p)
    {
        V3 centre = _eye with { X = CopySign(_eye.X, p.X) }, n = Unit(p - centre), gaze = Unit(LookAt - centre);
        // Zero at the centre of the pupil, so Iris can work in offsets that move with the gaze.
        V3 off = (n - gaze) * EyeRadius;
        float iris, outside;
        if (_mood.Lodger)
        {
            var (a, ua) = Iris(off);
            var (b, ub) = Iris(off + new V3(.26f, .04f, 0));
            var (c, uc) = Iris(off - new V3(.22f, -.05f, 0));
            (iris, outside) = (.5f * a + .25f * (b + c), .5f * ua + .25f * (ub + uc));
        }
        else (iris, outside) = Iris(off);
        float r = off.Length(), angle = Atan2(off.Y, off.X);
        float veins = Dab(Noise(angle * 5 + Noise(r * 7, angle * 5) * .5f, r * 1.3f, 8) / .08f) * Ramp(_mood.Lodger ? .35f : .6f, 1.1f, r);
        float corner = Ramp(1.0f, 1.35f, Abs(p.X - centre.X)), white = .9f * (1 - .35f * veins) * (1 - .45f * corner);
        // Shade cast by the upper lid: .35 of the light at its edge, full light .33 below it.
        float underLid = Mix(.35f, 1, Ramp(0, .33f, LidLines(Abs(p.X) - _eye.X, p.X < 0 ? -1 : 1).Top - p.Y));
        // The offset is not mirrored, so both eyes catch the light on the same side, as from a
        // single lamp.
        float glint = Ramp(.085f, .055f, Len(off.X + .24f, off.Y - .1f));
        // Raised after the white has been worked out, so the lodger's eyes redden without their
        // tone growing darker.
        if (_mood.Lodger) veins = Sat(veins * 1.6f + .3f * Ramp(.8f, 1.2f, r));
        return new(Material.Eye, Mix(iris, white, outside) * underLid, 0, Hi(corner, veins), .6f * (1 - Hi(corner, veins)), glint + .07f
            * Mix(iris, white, outside) * underLid);
    }

    /// <summary>Tone of iris and pupil at an offset from the gaze, and how far outside the iris the point is.</summary>
    (float Iris, float Outside) Iris(V3 off)
    {
        float r = off.Length(), angle = Atan2(off.Y, off.X), pupil = r - .22f;
        float fibres = .45f * Noise(angle * 13, r * 4) + .3f * Noise(angle * 31, r * 9) + .4f * Dab((pupil - .1f) / .06f);
        // The pupil ramp takes the tone to 0 within about .22 of the centre, and the rim darkens
        // to a fifth by .58. The last factor lights the lower half: 1.36 at off.Y = -.4 against
        // .64 at .4.
        float iris = _who.Iris * (1 + fibres) * Mix(1, .2f, Ramp(.46f, .58f, r)) * Ramp(-.015f, .025f, pupil) * (1 - .9f * off.Y);
        return (iris, Ramp(.57f, .63f, r));
    }

    Surface PaintTeeth(V3 p)
    {
        V3 a = OnArch(p);
        // The split at -.04 must match the one in AddTeeth, or stains and edges would be taken
        // from the wrong row.
        var (across, half, wear) = Tooth(a.X, a.Y > -.04f);
        float stain = _mood.Lodger ? .12f * Ramp(.5f, 1, Abs(a.Y)) : .1f + .1f * Abs(wear) + .13f * Noise(a.X * 11, a.Y * 1.5f) + .2f
            * Ramp(.4f, 1, Abs(a.Y));
        // Darkens the gaps between teeth, then the back of the arch down to .12, and holds the
        // lower row at .7, as if shadowed by the upper.
        return new(Material.Teeth, (.95f - stain) * Mix(1, .5f, Ramp(.75f, 1, Abs(across) / half)) * Mix(1, .12f, Ramp(.9f, 3.3f, Abs(a.X)))
            * (a.Y > 0 ? 1 : .7f), .5f, Chill: .2f);
    }
}
