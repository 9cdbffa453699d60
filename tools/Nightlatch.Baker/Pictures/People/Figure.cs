/*
 * Models a whole person as a distance field that the renderer samples point by point, in
 * centimetres from the bridge of the nose. The constructor fixes the build and the head's turn;
 * after that nothing changes. Distance and Paint both go through Field, which asks the head first
 * and then adds plait, clothes, hands, carried things and trousers to one running Nearest that
 * remembers the closest material. The head is sampled in its own turned frame, the body in a
 * slouched one, so each point is converted once for either.
 */
using System.Numerics;
using Nightlatch.Baker.Core;
using Nightlatch.Baker.Pictures.Rendering;
using static System.MathF;
using static Nightlatch.Baker.Pictures.Rendering.Clay;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.People;

/// <summary>
/// Back is the way the back of the hand faces; it may lean but must not run parallel to the
/// forearm, or Sleeve's cross product vanishes.
/// </summary>
internal sealed record Arm(V3 Elbow, V3 Wrist, V3 Back);
internal sealed record Leg(V3 Knee, V3 Ankle);

/// Joints measured from the bridge of the nose; x is mirrored for the second arm and leg.
internal sealed record Pose(Arm Left, Arm Right, Leg LeftLeg, Leg RightLeg, float Hem, float Stoop, float Sway)
{
    /// <summary>Where the trousers start; a knee drawn up above the waist needs it higher.</summary>
    public float Belt { get; init; } = -50;

    public static readonly Pose Standing = new(
        new(new(20.5f, -54, -7), new(21, -79, 3), new(.7f, 0, 1)), new(new(20, -53, 1), new(11, -44, 15), V3.UnitZ),
        new(new(9, -114, 0), new(8, -154, -4)), new(new(11, -114, 6), new(15, -154, 2)), -96, 5, 3);

    public static readonly Pose AtTable = new(
        new(new(21, -43, 15), new(10, -42, 39), V3.UnitY), new(new(22, -43, 14), new(15, -42, 37), V3.UnitY),
        new(new(10, -73, 38), new(10, -110, 32)), new(new(11, -73, 37), new(9, -109, 22)), -76, 17, 0);
}

internal sealed partial class Figure : IModel
{
    static readonly V3 NeckPivot = new(0, -7, -2);
    static readonly Hand Relaxed = new(.22f, .5f);
    readonly Person _who;
    readonly Pose _pose;
    readonly Head _head;
    readonly Matrix4x4 _intoHead;
    readonly float _build, _neckRadius;

    public Figure(Person who, Mood mood, V3 lookAt, Pose? pose = null)
    {
        (_who, _pose) = (who, pose ?? Pose.Standing);
        // Row vectors apply this from left to right: the pivot goes to the origin, the turns
        // follow, then the pivot returns. Yaw and nod are negated because the matrix takes a world
        // point into the head's frame.
        _intoHead = Matrix4x4.CreateTranslation(-NeckPivot) * Matrix4x4.CreateRotationY(-mood.Yaw) * Matrix4x4.CreateRotationX(-mood.Nod)
            * Matrix4x4.CreateRotationZ(mood.Tilt) * Matrix4x4.CreateTranslation(NeckPivot);
        // The target is carried into the head's frame too, so the eyes stay on the same point in
        // the world however the head turns.
        _head = new(_who, mood) { LookAt = V3.Transform(lookAt, _intoHead) };
        _build = .9f + .12f * _who.Male + .11f * _who.Fat;
        _neckRadius = 4.35f + .85f * _who.Male + (.45f + .4f * _who.Male) * _who.Fat;
    }

    public float Distance(V3 p) => Field(p).Distance;

    /// The spine: hips fall back and to one side, shoulders ride up and drop unevenly.
    V3 Slouch(V3 p)
    {
        // Shifting the sample moves the body the opposite way: with Stoop 5, a point below y = -62
        // is read 5 further forward, so the hips appear 5 further back.
        float down = Ramp(-4, -62, p.Y);
        return p + new V3(_pose.Sway * down, -_who.Hunch * Ramp(-70, -25, p.Y) + .05f * Hash(_who.Seed, 6) * p.X * (1 - down), _pose.Stoop
            * down);
    }

    Nearest Field(V3 p)
    {
        // Taken before Slouch, so the head keeps its place while the body sags beneath it.
        V3 inHead = V3.Transform(p, _intoHead);
        p = Slouch(p);
        V3 q = Mirror(p);
        float neck = Limb(q, new(0, -4, -1.6f), new(0, -19, -2.8f), _neckRadius, _neckRadius + .2f);
        neck = Blend(neck, Limb(q, new(_neckRadius - .7f, -5, -1.5f), new(1.1f, -18, 2.2f), 1, .8f), 1.1f);
        neck = Blend(neck, Ball(q, new(0, -12.8f, 1.6f), .6f + .7f * _who.Male), 1.2f);
        Nearest nearest = _head.Field(inHead, neck);
        if (_who.Hair == HairCut.Plait) nearest.Add(Plait(p).Distance, Material.Plait);
        // Everything added after this point must stay below y = 8, since higher samples see just
        // head, neck and plait.
        if (p.Y > 8) return nearest;

        float torso = Torso(q);
        // Sleeve also adds its hand to nearest. The right arm is sampled at -x, which lets both
        // arms be posed with positive x.
        float coat = Blend(torso, Lo(Sleeve(p, _pose.Left, ref nearest), Sleeve(p with { X = -p.X }, _pose.Right, ref nearest)), 1.2f);
        // Cloth folds are worked out just near the surface, growing from .42 at the chest to 1.1
        // towards the hem.
        if (coat < 5) coat += Mix(.42f, 1.1f, Ramp(-28, -60, p.Y))
            * Noise(q.X * .3f + p.Y * .1f * Ramp(5, 16, q.X) + .1f * p.Z, p.Y * .09f + p.X * .05f, _who.Seed);
        AddClothes(p, torso, coat, ref nearest);
        AddCarried(p, coat, ref nearest);
        if (p.Y < _pose.Belt) nearest.Add(Lo(Trouser(p, _pose.LeftLeg), Trouser(p with { X = -p.X }, _pose.RightLeg)), Material.Trousers);
        return nearest;
    }

    float Torso(V3 q)
    {
        float chest = Egg(q, new(0, -35, -2), new(16.5f * _build, 19, 11.5f * _build));
        chest = Blend(chest, Limb(q, new(2, -17.5f, -4.2f), new(16.5f * _build, -23.5f, -3.5f), 4.4f, 4.6f), 4);
        // Stretching z by 1.3 flattens the skirt front to back but inflates distances by up to as
        // much; the factor .8 brings that down to about 1.04.
        float skirt = Limb(q with { Z = (q.Z + 2) * 1.3f }, new(0, -46, 0), new(0, _pose.Hem, 0), 15.5f * _build, 19.5f * _build) * .8f;
        return Trim(Blend(chest, skirt, 3), _pose.Hem - q.Y, 1);
    }

    float Sleeve(V3 p, Arm arm, ref Nearest nearest)
    {
        V3 elbow = arm.Elbow with { X = arm.Elbow.X * _build }, along = Unit(arm.Wrist - elbow), off = p - arm.Wrist;
        // A ball round the hand stands in for it from afar; the costlier hand is measured once the
        // sample is within 4 of that ball.
        float reach = Ball(off, along * 7, 14);
        if (reach < 4)
        {
            // Builds the hand's own axes, with y along the forearm and z towards its back, and
            // cuts the hand off 3 behind the wrist, inside the sleeve.
            V3 across = Unit(V3.Cross(along, arm.Back)),
                local = new(-V3.Dot(off, across), V3.Dot(off, along), V3.Dot(off, V3.Cross(across, along)));
            reach = Hi(Relaxed.Distance(local) - .15f, -3 - local.Y);
        }
        nearest.Add(reach, Material.Hand);
        float sleeve = Lo(Limb(p, new(17 * _build, -24.5f, -3.5f), elbow, 5.2f, 5.1f),
            Limb(p, elbow, arm.Wrist - along * 3.5f, 5.1f, 3.9f));
        return sleeve + .35f * Sin(p.Y * 1.1f + p.Z * .8f + p.X * .4f) * Dab((p - elbow).Length() / 11);
    }

    static float Trouser(V3 p, Leg leg)
    {
        // Hip to knee to ankle, then a shoe blended on that points forward from the ankle.
        float cloth = Blend(Limb(p, new(8, -73, -2), leg.Knee, 8.5f, 6.2f), Limb(p, leg.Knee, leg.Ankle, 6, 4.8f), 1) + .5f
            * Noise(p * new V3(.3f, .12f, .3f));
        return Blend(cloth, Limb(p, leg.Ankle + new V3(0, -4, -1), leg.Ankle + new V3(2, -5, 15), 4.2f, 3.5f), 1.5f);
    }

    /// Negative inside the V where the coat hangs open.
    float Opening(V3 p) => Hi((Abs(p.X) - (p.Y + (_who.Collar == Collar.Cardigan ? 31 : 36)) * .33f) * .9f, -4 - p.Z);

    void AddClothes(V3 p, float torso, float coat, ref Nearest nearest)
    {
        float x = Abs(p.X), opening = Opening(p), around = Atan2(p.X, p.Z + 2.3f);
        // Collars are laid out by ring, the distance out from the neck, and height above a plane
        // that dips forwards: its zero lies at y = -14.2 for z = -2 and at -15.7 for z = 3.
        float ring = Len(p.X, (p.Z + 2.1f) * .94f) - _neckRadius, height = p.Y + 14.2f + .3f * (p.Z + 2);
        // The shirt sits .45 under the bare torso, so it shows where the coat is carved open, and
        // it ends at y = -39.
        nearest.Add(Hi(Blend(torso + .45f, Hi(ring - .9f, Abs(height + 5) - 4), 1.5f), -39 - p.Y), Material.Shirt);
        float lapel = _who.Collar == Collar.Cardigan ? .25f * Ramp(2, 1.7f, opening)
            : .6f * Ramp(4.7f, 4.3f, opening + 2.6f * Dab((p.Y + 22.5f - .4f * (x - 7)) / .5f) + .25f * Hi(-25 - p.Y, 0));
        // The cloth is thickened beside the opening to make the lapel, with a notch near y =
        // -22.5, before the V is cut out.
        nearest.Add(Carve(coat - .3f - lapel, opening, .3f) * .8f, Material.Coat);
        // The muffler's hanging end, the lowest piece below, stops at about y = -30.
        if (p.Y < -32) return;

        if (_who.Collar != Collar.Cardigan)
            nearest.Add(Carve(Plate(ring - 2.6f + .25f * height, height + 1.2f, .55f, 3.2f, .5f), opening - .6f, .5f) * .8f, Material.Coat);
        // The switch binds tighter than the product, so .8 shortens the distance of whichever
        // collar is chosen.
        nearest.Add(.8f * _who.Collar switch
        {
            Collar.Jumper => Plate(ring - .5f, height + 3.4f, .75f, 1.3f, .6f) + .06f * Sin(around * 40),
            Collar.RollNeck => Plate(ring - .6f, height + .6f + .3f * Sin(around * 3), 1, 2.7f, .95f) + .05f * Sin(around * 46) + .22f
                * Noise(around * 1.5f, height * .8f),
            Collar.Muffler => Blend(Plate(ring - 1.2f + .12f * height, height + 1.4f, 1.7f, 3.3f, 1.6f),
                Limb(p with { Z = p.Z - .05f * x * x }, new(1, -20, 4.2f), new(-.5f, -28, 6.2f), 3, 2), 1)
                + .5f * Noise(around * .8f, height * .85f + p.X * .3f, _who.Seed),
            _ => Carve(Plate(ring - .75f + .42f * height, height + .9f, .28f, 2.2f, .25f), Hi(x - .25f + .62f * Lo(height - .6f, 0), -p.Z),
                .2f),
        }, Material.Collar);
    }

    public Surface Paint(V3 p)
    {
        // Field slouches the point itself, so it must get p before the line below does the same
        // for the patterns.
        Material part = Field(p).Material;
        V3 inHead = V3.Transform(p, _intoHead);
        p = Slouch(p);
        float weave = 1 + .3f * Noise(p * 4.5f) + .2f * Noise(p * .4f);
        // Buttons repeat every 10 down the front from y = -38, darkening the coat to .3 of its
        // tone.
        float button = Len(p.X - .8f, Wrap(p.Y + 38, 10)) < 1.1f && p.Y < -33 && p.Z > 0 ? .3f : 1;
        // The tie widens away from its knot: half-width 1.1 at y = -19.5 and 2.3 at -29.5. Its arm
        // must stand before the plain shirt's, which would otherwise match first.
        bool tie = _who.Collar == Collar.Lapels && Abs(p.X) < 1.1f + .12f * Abs(p.Y + 19.5f);
        return part switch
        {
            Material.Coat => new(part, _who.CoatTone * weave * button * CoatPattern(p), Chill: _who.CoatChill, Blush: _who.CoatBlush,
                Gloss: _who.Coat == Coat.Oilskin ? .5f : 0),
            Material.Plait => PaintPlait(p),
            Material.Trade => PaintCarried(p),
            Material.Shirt when tie => new(Material.Prop, .1f, Blush: .8f),
            Material.Shirt or Material.Collar => new(part, _who.ShirtTone * Mix(1, weave, .6f), Chill: .4f,
                Blush: _who.Collar == Collar.Muffler ? .9f : 0),
            Material.Trousers => new(part, .15f * weave, Chill: .7f),
            Material.Hand => new(part, _who.Skin * .9f, .1f, .2f),
            _ => _head.Paint(inHead, part),
        };
    }
}
