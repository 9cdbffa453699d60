/*
 * Models the cat as distances from a point to simple shapes, all placed from the pose. Build joins
 * torso, head, legs and tail into one fur part and adds the eyes and nose as parts of their own.
 * Paint then gets the part number with a point and works out the colour there. The markings are
 * computed from the same pose points as the shapes, so moving a joint moves both.
 */
using Nightlatch.Baker.Pictures.Rendering;
using static System.MathF;
using static Nightlatch.Baker.Pictures.Rendering.Clay;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.CloseUps.Cat;

/// <summary>
/// The house's grey tabby in one <see cref="CatPose"/>: a soft body slung between hips and shoulders, a round head with a
/// short muzzle and upright ears, legs ending in neat paws, and a thick ringed tail. Dark stripes run round the body,
/// legs and tail; the chest and muzzle are pale.
/// </summary>
internal sealed class Cat(CatPose pose) : Still
{
    private enum Part { Fur, Eye, Nose }

    /// <summary>
    /// The offsets along this direction are lengths in the model's units, so it has to be
    /// normalized.
    /// </summary>
    private readonly V3 _forward = Unit(pose.Gaze);

    protected override void Build(V3 p, ref Pick pick)
    {
        // Added to the fur only, so the eyes and nose stay smooth.
        float fluff = .12f * Noise(p * 1.3f) + .05f * Noise(p * 4);
        float body = Torso(p);
        body = Blend(body, Head(p), 2.2f);
        body = Blend(body, Legs(p), 1.6f);
        body = Blend(body, Tail(p), 1.2f);
        pick.Add(body + fluff, (int)Part.Fur);
        V3 side = Unit(V3.Cross(V3.UnitY, _forward));
        for (int s = -1; s <= 1; s += 2)
        {
            pick.Add(Ball(p, Eye(s), 1), (int)Part.Eye);
        }
        pick.Add(Ball(p, pose.Head + _forward * 6.3f - new V3(0, .5f, 0), .6f), (int)Part.Nose);
    }

    /// <summary>
    /// Side is -1 or 1, which sets the eyes 4.6 apart. The gaze must not point straight up or down:
    /// the cross product would be zero and leave no sideways direction.
    /// </summary>
    private V3 Eye(int side) => pose.Head + _forward * 3.9f + new V3(0, 1.2f, 0) + Unit(V3.Cross(V3.UnitY, _forward)) * (side * 2.3f);

    private float Torso(V3 p)
    {
        V3 along = pose.Shoulders - pose.Hips;
        float chest = Egg(p, pose.Shoulders + new V3(-1, -1.5f, 0), new(7, 8, 6.5f));
        float rump = Egg(p, pose.Hips + new V3(1, -.5f, 0), new(7.5f, 7.5f, 6.5f));
        // Here along keeps its full length, so .15 is a fraction: with hips and shoulders 20
        // apart, the barrel starts 3 in from each.
        float barrel = Limb(p, pose.Hips + along * .15f, pose.Shoulders - along * .15f, 6.8f, 6.4f);
        float neck = Limb(p, pose.Shoulders + new V3(1, 2, 0), pose.Head - _forward * 2f - new V3(0, 1.5f, 0), 4.6f, 3.4f);
        float torso = Blend(Blend(Blend(chest, rump, 4), barrel, 3), neck, 3);
        if (pose.Folded)
            torso = Blend(torso, Lo(Egg(p, pose.Hips + new V3(2, -2, 4), new(7.5f, 6, 3.5f)), Egg(p, pose.Hips + new V3(2, -2, -4), new(7.5f, 6, 3.5f))), 3);
        return torso;
    }

    private float Head(V3 p)
    {
        // From here on the shapes are placed relative to the head's centre, so they take h and not
        // p.
        V3 h = p - pose.Head;
        float skull = Egg(h, V3.Zero, new(5.4f, 4.9f, 5.2f));
        float muzzle = Egg(h, _forward * 3.8f - new V3(0, 1.5f, 0), new(2.8f, 2.2f, 2.8f));
        float head = Blend(skull, muzzle, 1.2f);
        V3 side = Unit(V3.Cross(V3.UnitY, _forward));
        for (int s = -1; s <= 1; s += 2)
        {
            V3 root = side * (s * 2.8f) + new V3(0, 3.2f, 0) + _forward * .6f, tip = side * (s * 3.9f) + new V3(0, 9.3f, 0) - _forward * .2f;
            float ear = Limb(h, root, tip, 2.6f, .25f);
            // Limiting the distance from the root along the gaze to 1.2 either way makes the ear a
            // flat slab 2.4 thick instead of a round cone.
            head = Blend(head, Hi(ear, Abs(V3.Dot(h - root, _forward)) - 1.2f), .5f);
        }
        return head;
    }

    private float Legs(V3 p)
    {
        float legs = Stage.Far;
        foreach (Leg leg in new[] { pose.NearFore, pose.FarFore, pose.NearHind, pose.FarHind })
        {
            float upper = Limb(p, leg.Root, leg.Joint, 3.2f, 1.8f), lower = Limb(p, leg.Joint, leg.Paw, 1.7f, 1.35f);
            // The paw reaches towards +X whatever the gaze, as does the chest patch in Pale, so
            // both suit a body that faces +X.
            float paw = Egg(p, leg.Paw + new V3(.9f, -.1f, 0), new(2.1f, 1.3f, 1.5f));
            // Blend rounds the joints within a leg but is not used between legs, so two that pass
            // close together do not flow into one.
            legs = Lo(legs, Blend(Blend(upper, lower, .6f), paw, .7f));
        }
        return legs;
    }

    private float Tail(V3 p)
    {
        float tail = Stage.Far;
        var chain = pose.Tail;
        // Neighbouring pieces share the same thickness where they meet. Five points make four
        // pieces with fractions from 0 to .8, so the tip stays a little thicker than 1.3. Fewer
        // than two points give no tail.
        for (int i = 0; i + 1 < chain.Length; i++)
            tail = Lo(tail, Limb(p, chain[i], chain[i + 1], Mix(2.2f, 1.3f, i / (float)chain.Length), Mix(2.2f, 1.3f, (i + 1f) / chain.Length)));
        return tail;
    }

    protected override Surface Paint(int part, V3 p)
    {
        if (part == (int)Part.Eye)
        {
            // Amber-green round an upright slit, looking the way the head points.
            V3 eye = Eye(p.Z > pose.Head.Z ? 1 : -1), look = p - eye;
            float slit = Abs(V3.Dot(look, Unit(V3.Cross(_forward, V3.UnitY)))) < .25f && V3.Dot(look, Unit(V3.Cross(V3.UnitY, _forward)) * MathF.Sign(p.Z - pose.Head.Z)) > .3f ? 0 : 1;
            return new(Material.Eye, Mix(.03f, .6f, slit), .9f, .4f, .4f);
        }
        if (part == (int)Part.Nose) return new(Material.Skin, .4f, .4f, .9f);
        // Measured from the head's centre: stripes are weakened most within 4.5 and keep their
        // full strength beyond 6.5.
        float face = Ramp(6.5f, 4.5f, (p - pose.Head).Length());
        // The base tone of .23 falls to about .07 in a full stripe and rises to about .51 on pale
        // fur without stripes.
        return new(Material.Hair, .23f * Mix(Tabby(p), 1, .6f * face) * Mix(1, 2.2f, Pale(p)), .1f, .1f, .85f);
    }

    // Dark stripes: round the body across its length, round the legs and tail, with a little wander.
    private float Tabby(V3 p)
    {
        // Normalized here, unlike in Torso, so stripe spacing does not depend on the length of the
        // body: 2π / 1.6 is about 3.9 from one band to the next.
        V3 along = Unit(pose.Shoulders - pose.Hips);
        float wander = 1.4f * Noise(p * .25f) + .6f * Noise(p * .9f);
        float bands = Sin(V3.Dot(p - pose.Hips, along) * 1.6f + p.Y * .35f + wander * 2);
        float rings = Sin(p.Y * 1.8f + wander * 1.5f);
        // Changes from bands across the body to level rings between 4 and 9 below the hips. Only
        // height decides, so a tail hanging that low gets the rings too.
        float onLeg = Ramp(pose.Hips.Y - 4, pose.Hips.Y - 9, p.Y);
        float stripe = Mix(bands, rings, Sat(onLeg));
        // Darkening starts where the wave passes .35, about 39% of each cycle, so the stripes are
        // narrower than the gaps.
        return Mix(1, .3f, Ramp(.35f, .7f, stripe));
    }

    // The chest, belly and muzzle are paler.
    private float Pale(V3 p)
    {
        // Centred 4 in front of the shoulders and 5 below them. Scaling the height by .7 makes the
        // patch taller than it is wide, and leaving out Z gives both flanks the same edge.
        float chest = Ramp(4, 1.5f, Len(p.X - pose.Shoulders.X - 4, (p.Y - pose.Shoulders.Y + 5) * .7f) - 2);
        float muzzle = Ramp(1.2f, 0, (p - (pose.Head + _forward * 4.2f - new V3(0, 2.2f, 0))).Length() - 1.6f);
        return Hi(chest, muzzle);
    }
}
