/*
 * Gives the signed distance from a point to a modelled head, negative inside, and the material
 * found there. The constructor turns a person and a mood into curves and landmarks once, and the
 * later methods only read them. Field warps the point into an even, average-sized space, builds
 * the skin from skull, nose, relief, chin, neck and ear, then opens mouth and lids in it and sets
 * eyes, hair, hat and extras against it. Relief and the line helpers work on heights and offsets
 * in that warped space, so landmarks such as _mouthY are warped heights too.
 */
using System.Numerics;
using Nightlatch.Baker.Core;
using Nightlatch.Baker.Pictures.Rendering;
using static System.MathF;
using static Nightlatch.Baker.Pictures.Rendering.Clay;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.People;

/// A head lofted from a _profile and a front _outline, with features pressed into it. The _eye line is y = 0.
internal sealed partial class Head
{
    /// <summary>
    /// The lid shell in Lids is measured from this radius and the eyeball in Field uses it
    /// directly, so the two keep their gap when it changes.
    /// </summary>
    const float EyeRadius = 1.5f;
    readonly Person _who;
    readonly Mood _mood;
    readonly Curve _outline, _profile, _squareness;
    readonly V3 _eye, _scale;
    /// <summary>
    /// _lean and _fat are the two halves of Person.Fat, and at most one is above 0: Fat of -.4
    /// gives _lean .4 and _fat 0.
    /// </summary>
    readonly float _noseBase, _mouthY, _mouthHalf, _lean, _fat;

    public V3 LookAt = new(0, 0, 150);

    public Head(Person who, Mood mood)
    {
        (_who, _mood) = (who, mood);
        (_lean, _fat) = (Hi(-_who.Fat, 0), Hi(_who.Fat, 0));
        // Jaw width acts in full up to y = -8, by .8 at -6 and .45 at -4, and not at all from -2
        // up, so a wide jaw leaves the temples alone. Age draws the mouth back by sunk, from
        // nothing at .7 to .25 at 1.2.
        float m = _who.Male, jaw = _who.Jaw + .1f * _fat + .04f * m, chin = _who.Chin, sunk = .25f * Ramp(.7f, 1.2f, _who.Age);
        // Sections run every two centimetres from under the chin to the forehead.
        _outline = new(-12, 6, 4.1f * jaw, 4.8f * jaw, 5.45f * jaw, 6f * Mix(1, jaw, .8f), 6.55f * Mix(1, jaw, .45f), 6.9f, 6.9f, 6.9f,
            7.05f, 7.2f);
        _profile = new(-12, 6, 8.8f + chin, 9.1f + chin, 9.35f + .4f * chin - sunk, 9.65f - sunk, 9.4f, 8.95f, 8.85f, 9.2f + .2f * m, 9.35f,
            9.5f - .25f * m);
        // Exponents for the cross-section in Skull: 2 is an ellipse, less pinches it towards a
        // diamond and more squares it off.
        _squareness = new(-12, 6, 1.6f + .15f * m, 1.65f + .15f * m + .2f * _fat, 1.8f + .3f * _fat, 1.9f + .3f * _fat, 2.2f + .2f * _fat,
            2.55f, 2.55f, 2.6f, 2.5f, 2.4f);
        _eye = new(3.15f * _who.EyeGap, 0, 6.72f - .12f * m);
        _scale = new(_who.Width, _who.Length, 1);
        _noseBase = -4.55f * _who.NoseLength;
        // The mouth follows six tenths of a change in the nose: NoseLength 1.1 lowers _noseBase by
        // .455 and the mouth by .273.
        _mouthY = Mix(-6.75f, _noseBase - 2.1f, .6f) - .15f * m;
        _mouthHalf = 2.5f * _who.MouthWidth + .35f * _mood.Smile + .45f * _mood.Bare;
    }

    /// No face is symmetrical: one side hangs a little lower and the midline bows.
    V3 Warp(V3 p)
    {
        // The point is moved, not the head, so dividing by a scale above 1 enlarges the face.
        // Length acts in full below y = -3 and fades out by y = 1, which leaves the eyes in place.
        p /= _scale with { Y = Mix(1, _scale.Y, Ramp(1, -3, p.Y)) };
        // Midface 1.1 adds .4 to points below y = -6, so a feature modelled at -7 shows at -7.4.
        p.Y = Mix(p.Y, p.Y / _who.Forehead, Ramp(1, 6, p.Y)) + 4 * (_who.Midface - 1) * Ramp(-.5f, -6, p.Y);
        p.X += .22f * Sin(p.Y * .4f + _who.Seed * 2.1f) * Ramp(0, 7, Abs(p.X)) + .004f * Hash(_who.Seed, 1) * Sq(Lo(p.Y, 0));
        p.Y += .022f * Hash(_who.Seed, 2) * p.X;
        return p;
    }

    /// <summary>
    /// Takes a point in the head's own space and the distance to the neck already measured there,
    /// which is blended in so that throat and jaw join without a seam.
    /// </summary>
    public Nearest Field(V3 p, float neck)
    {
        // Far from the head a ball of radius 23 stands in for all the shaping. Anything added to
        // the head must fit inside that ball, or a ray could step past it.
        float far = p.Length() - 23;
        if (far > 4) return new(Lo(far, neck), Material.Skin);
        p = Warp(p);
        V3 q = Mirror(p);
        float skull = Skull(q), skin = skull;
        // Features are worked out only in front and within 4.5 of the skull, so one that stood out
        // further would be cut off.
        bool nearFace = p.Z > 2 && skull < 4.5f;
        // Relief is a height and skin a distance, so subtracting raises the surface. The ramp
        // fades the features out towards the side of the head.
        if (nearFace) skin = Nose(p, skin - Relief(p) * Ramp(2, 6, p.Z));
        skin = Blend(skin, Egg(q, new(0, -9.6f - .6f * _fat, 2.4f),
            new(3.2f + 1.9f * _fat, 1.7f + 1f * _fat + .4f * _who.Age, 4.4f + .7f * _fat)), .9f + .5f * _fat);
        skin = Blend(skin, neck, .9f + _fat);
        if (q.X > 4 && _who.Hat != Hat.Headscarf && !Hangs) skin = Blend(skin, Ear(q), .4f);
        // Tested on p rather than the mirrored q, so it sits in one ear only; 99 means too far off
        // to matter.
        float caddis = _mood.Lodger && p.X > 4 ? Caddis(p) : 99;

        var nearest = new Nearest(nearFace ? OpenMouth(p, Lids(p, skin)) : skin, Material.Skin);
        if (nearFace)
        {
            // The eyeball joins after Lids has cut the skin, as a separate material, so it shows
            // through the opening instead of blending with the lids.
            nearest.Add(Ball(q, _eye, EyeRadius), Material.Eye);
            if (_mood.Bare > 0) AddTeeth(p, skin, ref nearest);
        }
        AddHair(p, skull, skin, ref nearest);
        AddHat(p, skull, ref nearest);
        nearest.Add(caddis, Material.Caddis);
        if (_who.Item == Item.PencilBehindEar) nearest.Add(Pencil(p), Material.Trade);
        if (_who.Glasses > 0) nearest.Add(Glasses(q), Material.Frame);
        return nearest;
    }

    float Skull(V3 q)
    {
        // Needs the mirrored point: a negative x raised to a fractional power is NaN. Depth is
        // held at 0 for the same reason, which also carries the section straight back behind z =
        // 0.
        float n = _squareness[q.Y], w = _outline[q.Y];
        float section = Pow(Pow(q.X / w, n) + Pow(Hi(q.Z, 0) / _profile[q.Y], n), 1 / n);
        // The section is 1 on the surface, and the factor w + 1 turns the excess into rough
        // centimetres. The second term closes the dome above y = 2.6.
        float face = (Len(section, Hi(q.Y - 2.6f, 0) / 8.1f) - 1) * (w + 1);
        // A sloping cut under the jaw, at y = -11.5 below the chin (z = 8.5) and rising to -8.1 at
        // z = 0 when Male is 0. The .92 makes up for the slope, so the value stays near a true
        // distance.
        float jawline = (-11.5f - .3f * _who.Male + .4f * (8.5f - q.Z) - q.Y) * .92f;
        face = Trim(Trim(face, jawline, 1.5f + _fat), -.6f - q.Z, 2);
        return Blend(face, Egg(q, new(0, 2.5f, -1.2f), new(7.1f, 8, 8.4f)), 1);
    }

    /// <summary>
    /// Brow height at x, measured outwards from the midline. Worry of 1 lifts the inner end by .45
    /// and lowers the outer end by .15; a frown pulls down the inner end alone.
    /// </summary>
    float BrowY(float x) =>
        1.7f + _who.BrowLift - .3f * _who.Male + (.42f - .15f * _who.Male) * Dab((x - 3.9f) / 1.3f) - .55f * Ramp(4.2f, 6, x) + .25f
            * _mood.Stare
        + (.6f * _mood.Worry - .45f * _mood.Frown) * Ramp(3.8f, .8f, x) - .15f * _mood.Worry;

    /// Signed offset from the fold that runs from nostril to mouth corner; positive on the cheek.
    float FoldSide(float x, float y)
    {
        // t runs from 0 beside the nostril to 1 at .7 below the mouth, and the easing swings the
        // fold outwards early.
        float t = Sat((_noseBase + 1.1f - y) / (_noseBase + 1.8f - _mouthY));
        return x - Mix(1.65f * _who.NoseWidth, _mouthHalf + .75f, t * (2 - t));
    }

    /// <summary>
    /// Fades the fold in below the nostril and out past the mouth; it ends .9 below _mouthY at age
    /// .5 and 1.5 below at age 1.
    /// </summary>
    float FoldReach(float y) => Ramp(_noseBase + 1.6f, _noseBase + .5f, y) * Ramp(_mouthY - .3f - 1.2f * _who.Age, _mouthY + 1, y);

    /// Signed offset from the rim of the pouch under the _eye; negative on the pouch.
    float PouchSide(float x, float y) => (Len((x - _eye.X - .25f) / 1.95f, (y + .1f) / (1.35f + .35f * _who.Age)) - 1) * 1.6f;

    /// <summary>
    /// Sums presses in centimetres, positive outwards, and the caller subtracts the total from the
    /// skin distance. Each Dab dies out at about 2.24 of its radii, so distant features do not
    /// disturb each other.
    /// </summary>
    float Relief(V3 p)
    {
        // Plain Abs(x) would leave a crease down the midline of the brow ridge; soft levels off at
        // .3 there instead.
        float x = Abs(p.X), y = p.Y, age = _who.Age, soft = Len(x, .3f);
        float h = (.16f + .3f * _who.Male) * Dab((soft - 2.6f) / 2.6f, (y - 1.9f) / .95f);
        h -= 1.0f * Dab((x - _eye.X + .25f) / 1.7f, (y + .05f) / 1.15f);
        h -= .4f * Dab((x - 1.55f) / .7f, (y - .1f) / 1f);
        h += .42f * _who.Cheekbone * Dab((x - 5.1f) / 1.6f, (y + 2.1f) / 1.25f);
        h += (.16f + .3f * _fat + .35f * _mood.Smile) * Dab((x - 3.5f) / 1.5f, (y + 3.7f) / 1.5f);
        // Lean hollows the cheek while youth reverses the sign and fills it: at age .1 with no
        // lean the press is .45 outwards.
        h -= (.55f * _lean - .45f * Ramp(.45f, .1f, _who.Age)) * Dab((x - 4.9f) / 1.25f, (y + 5.3f) / 1.7f);
        h -= (.15f + .3f * _lean) * Dab((x - 6.3f) / 1f, (y - 2.6f) / 1.7f);
        h += (.3f * age * age + .3f * _fat) * Dab((x - 4.1f) / 1.05f, (y + 8.3f) / 1.5f);
        h += .42f * Dab(x / (1.6f + .4f * _who.Male), (y + 10.2f) / 1.1f);
        h -= .27f * Dab(x / 1.7f, (y - _mouthY + 1.65f + .5f * _mood.Bare + .12f * x * x) / .48f);

        float fold = FoldSide(x, y);
        // A swelling on the cheek side of the fold with a narrow groove along the fold itself.
        h += (.03f + .16f * age + .05f * _fat + .15f * _mood.Smile) * FoldReach(y)
            * (Ramp(-.1f, .55f, fold) * Ramp(2.4f, .5f, fold) - .35f * Dab(fold / .3f));
        float pouch = PouchSide(x, y), below = Ramp(-.3f, -1, y) * Ramp(5.6f, 3.8f, x);
        h += _who.Tired * (.35f + .65f * age) * below * (.16f * Dab((pouch + .45f) / .35f) - .11f * Dab(pouch / .25f));
        return h + LipRelief(p.X, y) - .055f * Wrinkles(p) + .035f * age * Noise(p.X * .9f, y * .9f, _who.Seed);
    }

    /// <summary>
    /// Adds up line strengths without a unit, which Relief turns into grooves .055 deep for each 1.
    /// Up to age .25 only worry and frown leave lines.
    /// </summary>
    float Wrinkles(V3 p)
    {
        float x = Abs(p.X), y = p.Y, age = _who.Age, wobble = Noise(p.X * .6f, y * .8f, _who.Seed), sum = 0;
        float old = Ramp(.25f, 1, age), ancient = Ramp(.7f, 1.15f, age);
        // Wrap repeats one line every .85 up the forehead, and the noise makes the rows waver and
        // break.
        if (y > 2.6f)
            sum += (old + .5f * _mood.Worry) * Dab(Wrap(y + .16f * wobble - .22f * Dab((x - 3) / 1.6f), .85f) / .1f)
                * Ramp(2.8f, 3.3f, y) * Ramp(6.6f, 5.2f, y) * Ramp(5.6f, 3.5f, x) * Sat(.65f + .6f * Noise(p.X * .45f, y * 1.2f, 9));
        sum += (.8f * old + _mood.Frown + .4f * _mood.Worry) * Dab((x - .45f - .08f * wobble - .1f * Sq(y - 2)) / .1f, (y - 2) / .7f);
        float fromEye = Len(x - _eye.X - .9f, y + .1f), angle = Atan2(y + .1f, x - _eye.X - .9f);
        // Angle times distance is arc length, so the lines fanning from the eye corner keep their
        // width as they spread.
        sum += old * Dab(Wrap(angle + .1f * wobble, .4f) * fromEye / .07f) * Dab((fromEye - 1.45f) / .5f, (angle + .2f) / .7f);
        sum += old * .7f * Dab(Wrap(PouchSide(x, y) + .08f * wobble, .42f) / .06f) * Dab((x - _eye.X - .5f) / 1.3f, (y + 1.6f) / .7f);
        sum += old * Dab((x - _mouthHalf - .1f - .22f * (_mouthY - y) + .1f * wobble) / .14f, (y - _mouthY + 1.3f) / .9f);
        sum += old * (.3f + _lean) * Dab((FoldSide(x, y) - 1.25f + .2f * wobble) / .12f, (y - _mouthY) / 1.5f);
        sum += ancient * .6f * Ramp(.2f, .8f, Noise(p.X * 5 / (1 + .2f * Abs(y - _mouthY)), y * .6f, 3))
            * Dab(x / 2, (y - _mouthY - .3f) / 1f);
        // A Dab of noise is strong only where the noise crosses zero, which draws thin wandering
        // lines.
        sum += ancient * .4f * Dab(Noise((x + .6f * y) * 1.9f, (y - .6f * x) * .45f, 5) / .12f) * Dab((x - 4.6f) / 1.4f, (y + 4.6f) / 2.2f);
        return sum;
    }

    float Nose(V3 p, float face)
    {
        if (Abs(p.X) > 4.5f) return face;
        // The bend grows from the bridge down, so the root stays centred. Mirroring comes after
        // it, to keep the nostrils even about the bent line.
        p.X -= _who.NoseBend * Ramp(.5f, -3.5f, p.Y);
        V3 q = Mirror(p);
        float w = _who.NoseWidth, bulb = .8f * Mix(1, w, .9f);
        V3 root = new(0, .5f, 8.35f), tip = new(0, _noseBase + 1.0f - .15f * _who.NoseHump, 9.4f + 2.2f * _who.NoseJut - bulb);
        float ridge = Limb(q, root, tip + new V3(0, .3f, -.1f), .55f, .12f + .52f * w) - .14f * _who.NoseHump * Dab((p.Y + 1.4f) / 1.3f);
        ridge = Blend(ridge, Egg(q, new(0, _noseBase + 2, 8.8f), new(1.2f * w, 2.1f, 1.4f)), .6f);
        ridge = Blend(ridge, Ball(q, tip, bulb - .04f), .5f);
        ridge = Blend(ridge, Limb(q, tip - new V3(0, .45f, .1f), new(0, _noseBase + .15f, 9.6f), .36f, .28f), .3f);
        float wings = Limb(q, new(1.1f * w, _noseBase + .72f, 9.35f), tip + new V3(.4f, 0, -.45f), .6f, .48f);
        // The join is broad at the bridge and tight near the base, which keeps the crease round
        // the wings.
        float nose = Blend(Blend(face, ridge, Mix(.3f, .8f, Ramp(_noseBase + .5f, _noseBase + 2.5f, p.Y))), wings,
            Mix(.2f, .55f, Ramp(_noseBase + .7f, _noseBase + 1.5f, p.Y)));
        // Nostrils are cut last, since a later blend would fill them in.
        return Carve(nose, Egg(q, new(.76f * w, _noseBase + .12f, 9.95f), new(.34f * w, .33f, .5f)), .18f);
    }

    /// Heights of the two lid margins, x measured outwards from the pupil.
    (float Top, float Bottom) LidLines(float x, float side)
    {
        // u is -1 and 1 at the corners, where arch is 0 and both margins meet; beyond them arch
        // turns negative, the margins cross and no opening is left. With Tired .6 and no tilt,
        // stare, smile or side difference, the middle opens from -.48 to .42.
        float u = (x + .05f) / 1.4f, arch = 1 - u * u, axis = -.12f + (.07f + _who.EyeTilt) * u;
        float open = _who.EyeOpen * (1 + .06f * side * Hash(_who.Seed, 3)) * (1 - .22f * _who.Tired) + .45f * _mood.Stare;
        return (axis + .62f * open * arch * (1 - .22f * Math.Clamp(u, -1, 1)), axis - (.36f + .1f * _mood.Stare - .14f * _mood.Smile) * arch
            * (1 + .2f * Math.Clamp(u, -1, 1)));
    }

    float Lids(V3 p, float face)
    {
        V3 e = Mirror(p) - _eye;
        if (e.LengthSquared() > 12) return face;
        var (top, bottom) = LidLines(e.X, p.X < 0 ? -1 : 1);
        // A shell of skin over the eyeball, .11 thick below and .19 above, must exist before the
        // opening is cut or there would be no lid edge.
        float skin = Blend(face, e.Length() - EyeRadius - .11f - .08f * Ramp(-.2f, .3f, e.Y), .35f);
        float droop = .33f * _who.Age - .25f * _mood.Stare;
        float hood = Limb(e, new(-.55f, 1.25f + .2f * _mood.Worry - .3f * droop, 1.1f), new(1.15f, 1.0f - droop, .6f), .36f, .42f);
        skin = Blend(skin, hood, Mix(.6f, .08f, Ramp(1.4f, .8f, e.Y) * Ramp(1.5f, .8f, e.X)));
        // Negative only between the margins and in front of z = .2, so the cut cannot run through
        // to the back of the eye.
        float aperture = Hi(Hi(e.Y - top, bottom - e.Y) * .8f, .2f - e.Z);
        return Carve(skin, aperture, .07f);
    }

    /// Where the lips meet or part, and how tall each is at this point along the mouth.
    (float Top, float Bottom, float Upper, float Lower) LipLines(float signedX)
    {
        // taper is held at 0 past the corners, because the fractional powers below would give NaN
        // for a negative one.
        float x = Abs(signedX), u = Lo(x / _mouthHalf, 1.3f), taper = Hi(1 - u * u, 0);
        float seam = _mouthY + (.6f * _mood.Smile - .1f - .2f * _who.Age - .18f * _mood.Worry) * u * u
            + .07f * Dab((x - .75f) / .45f) * _who.Lips + .035f * Hash(_who.Seed, 4) * signedX;
        float gape = _mood.Bare * Pow(taper, .6f) * (1 + .05f * signedX), full = _who.Lips * (1 - .1f * _mood.Bare);
        return (seam + .72f * gape, seam - .95f * gape, full * (.68f * taper - .13f * Dab(x / .28f)), full * .88f * Pow(taper, .9f));
    }

    float LipRelief(float x, float y)
    {
        if (Abs(y - _mouthY) > 3.5f || Abs(x) > 5) return 0;
        var (top, bottom, upper, lower) = LipLines(x);
        float across = Ramp(_mouthHalf + .3f, _mouthHalf - 1.6f, Abs(x)), pout = .14f + .24f * _who.Lips, up = y - top, down = bottom - y;
        float h = up > 0
            ? pout * 1.1f * Ramp(-.45f, upper * .8f + .05f, up) * Ramp(upper + 1.3f, upper - .25f, up)
            : pout * Ramp(-.3f, lower * .45f + .05f, down) * Ramp(lower + .55f, lower * .4f, down);
        // Between the parted lips both offsets are negative, so the Dab is 1 and the relief drops
        // to 0; closed lips get the same as a thin seam.
        h = Mix(h, 0, Dab(Hi(Hi(up, down), 0) / .09f)) * across;
        h -= .08f * Dab(x / .28f, (up - upper - .5f) / .55f);
        return h - .17f * Dab((Abs(x) - _mouthHalf) / .35f, up / .38f);
    }

    float Ear(V3 q)
    {
        V3 e = q - new V3(7.3f + .5f * _who.Ears + .3f * _fat, -1.3f, -.7f);
        float size = 1 + .13f * _who.Age, flare = .36f + .5f * _who.Ears;
        // The shear swings the back edge away from the head: with Ears 0, a point 1.45 behind the
        // centre stands .52 further out.
        e = new V3(e.X + flare * e.Z - .1f * e.Y, e.Y, e.Z + .2f * e.Y) / size;
        float rim = (Len(e.Y / 2.75f, e.Z / (1.45f + .13f * Math.Clamp(e.Y, -3, 3))) - 1) * 1.5f;
        // A thin sheet trimmed to the rim outline, thickened along the edge and again along an
        // inner ridge.
        float ear = Trim(Abs(e.X + .15f) - .27f - .36f * Dab((rim + .1f) / .22f) - .22f * Dab((rim + .75f) / .17f), rim - .1f, .3f);
        ear = Blend(ear, Ball(e, new(-.9f, -.2f, .2f), 1.1f), .4f);
        // Shear and ridges leave only an estimate of distance, so .65 shortens the steps taken
        // near the ear.
        return Carve(ear, Egg(e, new(.3f, -.45f, .2f), new(.85f, 1, .68f)), .2f) * .65f;
    }

    /// <summary>
    /// Shifts with Ears and Fat by the same amounts as the centre in Ear; change both together or
    /// the case leaves the ear.
    /// </summary>
    V3 EarHole => new(7.05f + .5f * _who.Ears + .3f * _fat, -1.75f, -.5f);

    /// <summary>A caddis case of sand and grit, lodged in the ear and poking out of it: someone lives in it.</summary>
    float Caddis(V3 p)
    {
        V3 mouth = EarHole + new V3(1.5f, .35f, .55f);
        // The case reaches about 2.2 from its mouth, grit included, so a radius of 3 holds it all
        // and spares the noise elsewhere.
        if ((p - mouth).LengthSquared() > 9) return 99;
        float grit = .1f * Noise(p * 7) + .06f * Noise(p * 15);
        float tube = Limb(p, EarHole, mouth, .42f, .5f) - grit;
        return Carve(tube, Limb(p, mouth - new V3(.3f, .07f, .1f), mouth + new V3(.5f, .1f, .2f), .28f, .28f), .05f);
    }

    /// <summary>A carpenter's pencil lodged behind the right ear, point forwards.</summary>
    static float Pencil(V3 p)
    {
        if (p.X < 6) return 99;
        V3 back = new(8.7f, 2.6f, -5.5f), front = new(8.3f, 1.7f, 2.6f);
        return Lo(Limb(p, back, front, .5f, .5f), Limb(p, front, front + new V3(-.1f, -.2f, 1.4f), .5f, .06f));
    }

    /// <summary>
    /// Person.Glasses is both the switch and the lens size. Pairing the distance to the lens
    /// outline with the distance to the curved front gives a wire along the outline, not a filled
    /// lens.
    /// </summary>
    float Glasses(V3 q)
    {
        float size = _who.Glasses, front = 9.8f - .03f * q.X * q.X;
        float lens = Plate(q.X - 3.35f, q.Y + .45f, 2.3f * size + .08f * q.Y, 1.85f * size, 1.35f);
        float frame = Len(lens, q.Z - front) - .065f - .07f * Ramp(0, 1.3f, q.Y);
        frame = Lo(frame, Limb(q, new(0, .65f, 9.8f), new(.9f, .5f, 9.75f), .1f, .1f));
        return Lo(frame, Limb(q, new(3.4f + 2.3f * size, .6f, 8.75f), new(7.6f, 1.2f, 0), .12f, .11f));
    }
}
