using Nightlatch.Baker.Pictures.Rendering;
using static System.MathF;
using static Nightlatch.Baker.Pictures.Rendering.Clay;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.Hud;

/// <summary>
/// The things the player's hand holds, each built in the hand's frame (see <see cref="Arm"/>): a fist closes round an axis
/// along x through <see cref="Fist"/>, its top out past the thumb towards −x.
/// </summary>
internal static class Props
{
    public static readonly V3 Fist = new(0, 10.4f, -3.4f);

    /// <summary>A point in the frame of a thing gripped in the fist: y up its axis out past the thumb.</summary>
    static V3 Gripped(V3 p, float lift = 0) => new(p.Y - Fist.Y, Fist.X - p.X + lift, p.Z - Fist.Z);

    public static Shape Bottle(float tone, float blush, float chill, float tall) => new(
        p => BottleDistance(Gripped(p, 3), tall),
        p =>
        {
            V3 q = Gripped(p, 3);
            float label = Ramp(-.1f, .1f, 3 - Abs(q.Y + 1));
            if (q.Y > 10 * tall + 3.4f) return new(Material.Prop, .55f, .7f, Chill: .8f);
            return label > .5f ? new(Material.Prop, .78f - .1f * Ramp(.3f, .8f, Noise(q.X * 3, q.Y * 3, 5)), .1f, .2f)
                : new(Material.Prop, tone * (1 + .2f * Noise(q * 1.5f)), .95f, blush, chill);
        });

    static float BottleDistance(V3 q, float tall)
    {
        float top = 10 * tall;
        float body = Drum(q, new(0, -2, 0), 3.1f, top - 4, .8f);
        float neck = Limb(q, new(0, top - 5, 0), new(0, top + 4, 0), 2.4f, 1.15f);
        float lip = Drum(q, new(0, top + 3.9f, 0), 1.4f, .5f, .2f);
        return Lo(Blend(body, neck, 1.5f), lip);
    }

    /// <summary>A tin of cat food, its lid rolled back to show the meat.</summary>
    public static Shape Tin(bool open) => new(
        p => Drum(Gripped(p, 1.5f), V3.Zero, 3.9f, 2.6f, .3f),
        p =>
        {
            V3 q = Gripped(p, 1.5f);
            if (open && q.Y > 2.3f && Len(q.X, q.Z) < 3.5f) return new(Material.Prop, .38f, .4f, .8f);
            float ring = Dab(Wrap(q.Y, .9f) / .12f);
            return new(Material.Prop, .6f * (1 - .3f * ring) * (Abs(q.Y) < 1.4f ? .7f : 1), .85f, .1f, .9f);
        });

    /// <summary>A cigarette through the gap of the first two fingers, its lit end towards the back of the hand.</summary>
    public static Shape Cigarette(float burn) => new(
        p => Limb(p, new(.3f, 11.2f, -3.5f), new(.3f, 11.2f, 5.5f), .42f, .42f),
        p => p.Z > 5.1f ? new(Material.Prop, .2f, Glow: burn * Ramp(5.1f, 5.5f, p.Z))
            : new(Material.Prop, p.Z < -2 ? .5f : .9f, .1f, p.Z < -2 ? .6f : 0));

    /// <summary>A little pale cap on a stem pinched between thumb and finger.</summary>
    public static Shape Mushroom() => new(
        p => Lo(Limb(p, new(-3.2f, 11, -.8f), new(-6.3f, 11.6f, -.6f), .55f, .45f), Egg(p, new(-7.2f, 11.8f, -.6f), new(1.6f, 2.4f, 2.4f))),
        p => p.X < -6.6f ? new(Material.Prop, .7f * (1 - .5f * Ramp(.4f, .7f, Noise(p.Y * 1.3f, p.Z * 1.3f, 8))), .2f, .5f)
            : new(Material.Prop, .85f, .05f, .1f));

    /// <summary>The call-up paper, folded in three and held by its corner.</summary>
    public static Shape Paper() => new(
        p => Box(p, new(-4.5f, 14, -2.8f), new(5.5f, 7.5f, .08f), .05f) - .02f * Abs(Sin(p.Y * 1.4f)),
        p => new(Material.Prop, .9f - .35f * Dab(Wrap(p.Y - 14, 5) / .1f) - .2f * Dab(Wrap(p.X * 3, 1.5f) / .05f) * Ramp(-8, -2, p.X), Chill: .2f));

    /// <summary>A box camera of black leather with its lens along the fingers and a flash bulb out past the thumb.</summary>
    public static readonly V3 CameraBulb = new(-8.6f, 13, -4.5f);

    public static Shape Camera() => new(
        p => Lo(Lo(Box(p, new(-1.5f, 11, -4.5f), new(6.5f, 4.2f, 3.6f), .7f), Limb(p, new(-1.5f, 15.5f, -4.5f), new(-1.5f, 18f, -4.5f), 2.2f, 2.4f)),
            Ball(p, CameraBulb, 1.4f)),
        p => p.X < -7.4f ? new(Material.Prop, .9f, .6f, .2f)
            : p.Y > 15 ? new(Material.Prop, .25f, .95f, Chill: 1)
            : new(Material.Prop, .13f * (1 + .4f * Noise(p * 4)), .25f, .3f));

    /// <summary>The revolver in the fist: grip through the hand, cylinder and barrel out along the fingers' way.</summary>
    public static Shape Revolver() => new(RevolverDistance, p =>
    {
        bool wood = p.X > -3.2f && RevolverDistance(p) > -1;
        if (wood) return new(Material.Prop, .34f * (1 + .3f * Noise(p.X * 4, p.Y * .6f, 6)), .4f, .6f);
        return new(Material.Prop, .24f * (1 - .25f * Dab(Wrap(p.Y, .5f) / .1f) * Ramp(10, 14, p.Y)), .95f, Chill: 1);
    });

    static float RevolverDistance(V3 p)
    {
        float grip = Limb(p with { Z = p.Z * 1.25f }, new(3.5f, 8.6f, -3.4f), new(-3.3f, 10.6f, -3.2f), 1.55f, 1.7f);
        float frame = Box(p, new(-4.6f, 12.6f, -3.3f), new(1.5f, 3.8f, .9f), .4f);
        float cylinder = Limb(p, new(-5f, 11.4f, -3.3f), new(-5f, 15.8f, -3.3f), 2.1f, 2.1f)
            - .25f * Dab(Wrap(Atan2(p.Z + 3.3f, p.X + 5) * 6 / PI, 2) / .35f) * Ramp(11.6f, 12.5f, p.Y) * Ramp(15.6f, 14.8f, p.Y);
        float barrel = Limb(p, new(-6.1f, 15, -3.3f), new(-6.1f, 29, -3.3f), .75f, .7f);
        float sight = Box(p, new(-7, 28.4f, -3.3f), new(.5f, .4f, .18f), .1f);
        float hammer = Limb(p, new(-5.3f, 8.5f, -3.3f), new(-7.1f, 7.7f, -3.3f), .45f, .35f);
        float guard = Abs(Len(p.X + 1.4f, p.Y - 13.2f) - 1.7f) - .22f;
        guard = Hi(Hi(guard, Abs(p.Z + 3.3f) - .25f), p.X + 2.6f);
        return Lo(Lo(Lo(Blend(grip, frame, .8f), cylinder), Lo(barrel, sight)), Lo(hammer, guard));
    }
}
