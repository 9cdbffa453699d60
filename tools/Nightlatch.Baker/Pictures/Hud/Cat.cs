/*
 * Models a cat as one blended distance field around `at` and paints it as hair, with eyes that
 * exist only as a colour on the head.
 */
using Nightlatch.Baker.Pictures.Rendering;
using static Nightlatch.Baker.Pictures.Rendering.Clay;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.Hud;

/// <summary>The house cat as the player lifts it: a heavy dark body across the arms, the head turned up at the player.</summary>
internal sealed class Cat(V3 at) : IModel
{
    public float Distance(V3 p)
    {
        V3 q = p - at;
        float body = Egg(q, new(0, 0, 0), new(13, 8.5f, 9));
        float head = Ball(q, new(-9, 8.5f, 5), 5.6f);
        float ears = Lo(Limb(q, new(-12, 12, 4.5f), new(-13.2f, 16.5f, 4), 1.8f, .2f), Limb(q, new(-6.3f, 12.6f, 4.5f), new(-5.4f, 17, 4), 1.8f, .2f));
        float muzzle = Egg(q, new(-9, 7, 10), new(2.6f, 2, 1.8f));
        float fur = .07f * Noise(q * 3.5f);
        return Blend(Blend(body, Blend(head, muzzle, 1), 3), ears, 1) - fur;
    }

    public Surface Paint(V3 p)
    {
        V3 q = p - at;
        // The sign picks the eye on the point's own side of the head's centre at x = -9: q.X = -7
        // gives -6.9, -11 gives -11.1. Each centre lies about 5.58 from the head's, on its 5.6
        // ball, so moving the head means moving these.
        V3 eye = new(Math.Sign(q.X + 9) * 2.1f - 9, 9.8f, 10);
        if ((q - eye).Length() < .75f) return new(Material.Eye, Math.Abs(q.X - eye.X) < .16f ? .04f : .5f, .9f, .15f, Glow: .05f);
        float strand = q.X * 1.3f + .5f * q.Y + Noise(q * .7f) * 3;
        return new(Material.Hair, .2f * (1 + .5f * Noise(q.X * .4f, q.Y * .4f, 11)), .1f, Chill: .6f, Strand: strand);
    }
}
