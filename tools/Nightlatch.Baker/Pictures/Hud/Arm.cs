using Nightlatch.Baker.Pictures.People;
using Nightlatch.Baker.Pictures.Rendering;
using static Nightlatch.Baker.Pictures.Rendering.Clay;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.Hud;

/// <summary>How the player's hand is held: fingers curled and spread, what it holds, and how soiled it is.</summary>
internal sealed record Grip(float Curl, float Spread, IModel? Held = null, bool Left = false, float Dirt = 0);

/// <summary>
/// The player's own forearm in its wool sleeve, in the hand's frame: wrist at the origin, fingers along +y, the back of the
/// hand towards +z. A left arm is the right one mirrored. Dirt is dark silt and rust smeared over the skin.
/// </summary>
internal sealed class Arm(Grip grip) : IModel
{
    readonly Hand _hand = new(grip.Curl, grip.Spread) { Skin = .72f, Build = 1.05f, Veined = .55f };

    V3 Own(V3 p) => grip.Left ? p with { X = -p.X } : p;

    float Sleeve(V3 p)
    {
        float sleeve = Limb(p, new(.2f, -4.5f, -.4f), new(1, -60, -1.5f), 4.6f, 6.4f);
        float cuff = Limb(p, new(.2f, -4.2f, -.4f), new(.3f, -8, -.5f), 4.9f, 5f);
        return Blend(sleeve, cuff, .6f);
    }

    public float Distance(V3 p)
    {
        V3 q = Own(p);
        float arm = Lo(_hand.Distance(q), Sleeve(q));
        return grip.Held is { } held ? Lo(arm, held.Distance(p)) : arm;
    }

    public Surface Paint(V3 p)
    {
        V3 q = Own(p);
        float hand = _hand.Distance(q), sleeve = Sleeve(q);
        if (grip.Held is { } held && held.Distance(p) < Lo(hand, sleeve)) return held.Paint(p);
        if (sleeve < hand)
        {
            float rib = .8f + .2f * Sq(Wrap(q.Y * 1.6f + .4f * Noise(q.X, q.Z, 4), 1));
            return new(Material.Coat, .2f * rib * (1 + .15f * Noise(q * 2)), Chill: .7f);
        }
        Surface skin = _hand.Paint(q);
        if (grip.Dirt <= 0) return skin;
        float smear = grip.Dirt * Ramp(-.1f, .45f, Noise(q.X * .5f, q.Y * .5f, 7) + .35f * Noise(q * 2.3f));
        return skin with { Tone = Mix(skin.Tone, .12f, smear), Blush = Mix(skin.Blush, .7f, smear), Gloss = Mix(skin.Gloss, .5f, smear) };
    }
}
