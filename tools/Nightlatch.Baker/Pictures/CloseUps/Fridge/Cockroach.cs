using Nightlatch.Baker.Pictures.Rendering;
using static System.MathF;
using static Nightlatch.Baker.Pictures.Rendering.Clay;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.CloseUps.Fridge;

/// <summary>
/// A cockroach seen from above, head towards -z: a glossy shield behind the head, wing cases over the body, six jointed
/// legs and long feelers. It walks on alternate tripods (<paramref name="step"/> 0 or 1); swatted, it lies flat in a smear
/// with its legs broken. Centimetres, on the floor y = 0.
/// </summary>
internal sealed class Cockroach(int step, bool swatted) : Still
{
    private enum Part { Shell, Head, Leg, Smear }

    private readonly float _flat = swatted ? .45f : 1;

    protected override void Build(V3 p, ref Pick pick)
    {
        if (!pick.Near(p, new(0, .3f, 0), new(2.3f, .8f, 2.3f))) return;
        if (swatted) Smear(p, ref pick);
        V3 q = new(swatted ? p.X / 1.12f : p.X, p.Y / _flat, p.Z);
        float shield = Egg(q, new(0, .26f, -.82f), new(.6f, .15f, .44f));
        float wings = Egg(q, new(0, .28f, .38f), new(.64f, .22f, 1.2f)) + .025f * Dab(q.X / .025f);
        float head = Egg(q, new(0, .18f, -1.3f), new(.24f, .13f, .2f));
        pick.Add(Blend(shield, wings, .08f) * _flat, (int)Part.Shell);
        pick.Add(head * _flat, (int)Part.Head);
        Legs(q, ref pick);
    }

    private void Legs(V3 q, ref Pick pick)
    {
        float legs = Stage.Far;
        for (int side = -1; side <= 1; side += 2)
            for (int pair = 0; pair < 3; pair++)
            {
                // Tripods: the front and back legs of one side swing with the middle leg of the other.
                bool forward = (pair % 2 == 0 ? side < 0 : side > 0) == (step == 0);
                float swing = (forward ? -1 : 1) * .28f + (swatted ? .5f * Hash(pair, side, 3) : 0);
                V3 hip = new(side * .35f, .2f, -.55f + pair * .45f);
                V3 out1 = Unit(new(side, 0, (pair - 1) * .9f + swing));
                V3 knee = hip + out1 * (.5f + .1f * pair) + new V3(0, .12f, 0);
                float bend = swatted ? .9f * Hash(pair, side, 5) : 0;
                V3 down = Unit(new(out1.X, 0, out1.Z + (pair - 1) * .6f + bend));
                V3 foot = knee + down * (.6f + .25f * pair) - new V3(0, .3f, 0);
                legs = Lo(legs, Lo(Limb(q, hip, knee, .07f, .05f), Limb(q, knee, foot, .045f, .025f)));
            }
        for (int side = -1; side <= 1; side += 2)
        {
            // Feelers sweep forward and out, and two short tails stick out behind.
            float wave = (step == 1 ? .12f : -.08f) * side + (swatted ? .3f : 0);
            V3 root = new(side * .12f, .22f, -1.42f), bend = new(side * .35f, .28f, -1.95f), turn = new(side * (.75f + wave), .26f, -2.2f),
                tip = new(side * (1.25f + wave), .22f, -2.25f + wave);
            legs = Lo(legs, Lo(Lo(Limb(q, root, bend, .032f, .026f), Limb(q, bend, turn, .026f, .02f)), Limb(q, turn, tip, .02f, .014f)));
            legs = Lo(legs, Limb(q, new(side * .2f, .25f, 1.4f), new(side * .35f, .2f, 1.75f), .05f, .02f));
        }
        pick.Add(legs * _flat, (int)Part.Leg);
    }

    // What came out of it when the hand came down: a thin dark splash on the floor under it.
    private static void Smear(V3 p, ref Pick pick)
    {
        float reach = .95f + .35f * Noise(Atan2(p.Z, p.X) * 2.2f, 0, 9) + .15f * Noise(Atan2(p.Z, p.X) * 7, 0, 10);
        pick.Add(Hi(Len(p.X, (p.Z - .2f) * .8f) - reach, Abs(p.Y) - .03f), (int)Part.Smear);
    }

    protected override Surface Paint(int part, V3 p) => (Part)part switch
    {
        Part.Shell => new(Material.Prop, (.07f + .1f * Ramp(.5f, .25f, Abs(p.X)) * Ramp(-.4f, -.95f, p.Z)) * (1 - .5f * Dab(p.X / .03f)), .45f, .9f),
        Part.Head => new(Material.Prop, .08f, .6f, .7f),
        Part.Leg => new(Material.Prop, .1f, .5f, .8f),
        _ => new(Material.Prop, .05f, .7f, .6f, .2f),
    };
}
