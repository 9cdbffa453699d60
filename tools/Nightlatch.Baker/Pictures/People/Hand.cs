/*
 * Models a hand as a signed distance, negative inside, and colours its surface. The constructor
 * lays out joint chains for four fingers and a thumb, and both Distance and Paint walk those
 * chains, so nails and creases stay on the modelled joints when curl or spread changes. Veins is
 * shared in the same way: Distance raises the surface where Paint darkens it. Nothing changes
 * after construction, so points can be evaluated in any order.
 */
using System.Numerics;
using Nightlatch.Baker.Core;
using Nightlatch.Baker.Pictures.Rendering;
using static System.MathF;
using static Nightlatch.Baker.Pictures.Rendering.Clay;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.People;

/// <summary>A hand with the wrist at the origin, fingers along +y and its back towards +z.</summary>
internal sealed class Hand : IModel
{
    /// <summary>
    /// Joint positions from knuckle to tip, four to a digit. Digits 0 to 3 run across the palm from
    /// the thumb's side; index 4 is the thumb, which Girth, Distance and Paint treat as a special
    /// case.
    /// </summary>
    readonly V3[][] _digits;
    readonly bool _lodger;

    /// <summary>Lightness of the skin, as a person's record has it.</summary>
    public float Skin { get; init; } = .76f;

    /// <summary>Thickness of the fingers, 1 for a man's; and how much the veins stand out, 1 for an old hand.</summary>
    public float Build { get; init; } = 1;

    public float Veined { get; init; } = 1;

    /// <summary>The lodger's hand has grey silt under the nails and fingertips puckered as if long in water.</summary>
    public Hand(float curl, float spread, bool lodger = false)
    {
        _lodger = lodger;
        _digits =
        [
            Finger(new(-2.9f, 9.1f, 0), 8.7f, -.13f * spread, curl * .8f),
            Finger(new(-.75f, 9.5f, .25f), 9.6f, -.02f * spread, curl),
            Finger(new(1.3f, 9.1f, .1f), 9f, .08f * spread, curl * 1.15f),
            Finger(new(3.15f, 8.2f, -.3f), 7.2f, .23f * spread, curl * 1.3f),
            [new(-1.6f, 1.8f, -.5f), new(-4.3f - .9f * spread, 4.6f, -1.1f), new(-5 - 1.1f * spread, 7.6f, -1.4f),
                new(-5.3f - 2.2f * spread, 9.6f, -1.5f)],
        ];
    }

    /// <summary>
    /// Bends the chain by a growing angle: with curl .5 the three bones lean .3, .8 and 1.3 radians
    /// towards -z, the palm side. Splay fades to .75 and then .5 of its value, so spread fingers
    /// straighten towards their tips.
    /// </summary>
    V3[] Finger(V3 knuckle, float length, float splay, float curl)
    {
        float[] bones = [.47f, .29f, .22f];
        var joints = new List<V3> { knuckle };
        for (int i = 0; i < bones.Length; i++)
            joints.Add(joints[i] + length * bones[i] * Unit(new(splay * (1 - .25f * i), Cos(curl * (i + .6f)), -Sin(curl * (i + .6f)))));
        return [.. joints];
    }

    /// <summary>
    /// The thumb's square root takes most of its taper near the root: a third of the way along it
    /// is already about 1.21, from 1.7 down to .85. Finger 3 is 12% slimmer than the others.
    /// </summary>
    float Girth(int digit, float along) => Build
        * (digit == 4 ? Mix(1.7f, .85f, Sqrt(along)) : Mix(1.08f, .74f, along) * (digit == 3 ? .88f : 1));

    public float Distance(V3 p)
    {
        float palm = Egg(p, new(0, 5.6f, -.3f), new(4f, 5.4f, 1.45f));
        // Stretching z by 1.4 makes the wrist thinner from front to back but also inflates
        // distances that way; the .75 brings them back, as 1.4 * .75 is about 1.
        palm = Blend(palm, Limb(p with { Z = p.Z * 1.4f }, new(0, 1, -.6f), new(.3f, -12, -.6f), 2.65f, 3.3f) * .75f, 1.5f);
        palm = Blend(palm, Ball(p, new(1.8f, -.6f, .2f), .8f), .9f);
        float fingers = 1e3f, tendons = 1e3f;
        for (int d = 0; d < _digits.Length; d++)
        {
            V3[] joints = _digits[d];
            float finger = 1e3f, step = 1f / (joints.Length - 1);
            for (int i = 0; i < joints.Length - 1; i++)
            {
                finger = Lo(finger, Limb(p, joints[i], joints[i + 1], Girth(d, i * step), Girth(d, (i + 1) * step)));
                finger = Blend(finger, Ball(p, joints[i] + new V3(0, 0, i == 0 ? .4f : .1f), Girth(d, i * step) - .06f), .25f);
            }
            // Fingers join each other by a plain minimum, which keeps a sharp gap between
            // neighbours; blending them here would web them together.
            fingers = Lo(fingers, finger);
            // The thumb's chain starts inside the palm, so it gets neither the palm ridge nor the
            // tendon below.
            if (d == 4) continue;
            V3 root = new(joints[0].X * .35f, 1, 0);
            palm = Blend(palm, Limb(p, root - new V3(0, 0, .5f), joints[0] + new V3(0, 1.3f, -.5f), 1.2f, 1.05f), .9f);
            tendons = Lo(tendons, Limb(p, root + new V3(0, 0, .9f), joints[0] + new V3(0, 0, .85f), .2f, .25f));
        }
        // Subtracting from a distance pushes the surface outwards, so the veins stand up as
        // ridges.
        return Blend(Blend(palm, fingers, .7f), tendons, .45f) - .06f * Veined * Veins(p);
    }

    static float Veins(V3 p) => Dab(Wrap(p.X / (1 + .06f * Abs(p.Y)) + .9f * Noise(p.X * .6f, p.Y * .4f, 3), 1.7f) / .17f)
        * Ramp(8.2f, 6, p.Y) * Ramp(0, .6f, p.Z);

    public Surface Paint(V3 p)
    {
        float tone = Skin * (1 + .07f * Noise(p * 1.2f) + .07f * Noise(p * 7)) * (1 - .25f * Veined * Veins(p))
            * (1 - .1f * Dab(Noise(p.X * .8f, p.Y * 4.5f, 2) / .15f)), blush = 0;
        for (int d = 0; d < _digits.Length; d++)
        {
            V3[] joints = _digits[d];
            // The thumb's first joint is buried in the palm and must leave no crease on the skin.
            for (int i = d == 4 ? 1 : 0; i < joints.Length; i++)
            {
                bool tip = i == joints.Length - 1;
                // A tip has no next joint, so it borrows the direction of the bone that leads to
                // it.
                V3 axis = Unit(tip ? joints[i] - joints[i - 1] : joints[i + 1] - joints[i]), off = p - joints[i];
                if (off.Length() > 1.8f) continue;
                float along = V3.Dot(off, axis), across = V3.Dot(off, Unit(V3.Cross(axis, V3.UnitZ)));
                if (tip)
                {
                    float nail = Plate(across, along + .12f, .48f, .66f, .38f);
                    tone *= (nail < 0 ? 1.25f : 1) * (1 - .8f * Dab(nail / .07f)) * (1 - .5f * Dab((along - .5f) / .08f));
                    if (_lodger)
                    {
                        // Silt packed under the free edge shows through the nail as a grey crescent.
                        float silt = Ramp(-.05f, .15f, along + .08f * Noise(across * 9, 0, d)) * Ramp(-.2f, .05f, -nail);
                        if (nail < .05f && silt > 0) return new(Material.Hand, Mix(tone, .1f, silt), .2f, Chill: 1);
                        float pucker = Dab(Wrap(along * 5 + across * 1.5f + .6f * Noise(across * 4, along * 4, 9), 1) / .2f)
                            * Ramp(-1.9f, -1.1f, along) * Ramp(-.05f, .1f, nail);
                        tone *= (1 - .6f * pucker) * 1.08f;
                    }
                    // The nail ends the search with its own finish, so later joints cannot crease
                    // it.
                    if (nail < 0) return new(Material.Hand, tone, .6f, .25f);
                    continue;
                }
                float knuckle = Dab(along / .5f, across / .7f);
                // Creases .36 apart down the middle of the joint crowd together at its sides: at
                // across = .7 the factor is 1.44 and the spacing .25. Main knuckles get a quarter
                // of the strength of the finger joints.
                tone *= 1 - (i == 0 ? .2f : .8f) * knuckle
                    * Dab(Wrap(along * (1 + .9f * across * across) + .06f * Noise(p * 3), .36f) / .07f);
                blush += .4f * knuckle;
            }
        }
        return new(Material.Hand, tone, .15f, Sat(blush), .5f * Veined * Veins(p) + (_lodger ? .3f : 0));
    }
}
