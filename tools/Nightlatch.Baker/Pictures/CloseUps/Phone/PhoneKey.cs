using Nightlatch.Baker.Pictures.Rendering;
using static System.MathF;
using static Nightlatch.Baker.Pictures.Rendering.Clay;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.CloseUps.Phone;

internal enum KeyMark { Blank, Call, Clear }

/// <summary>
/// One key of the push-button pad face on: a square cap, dished a little to take the finger, ivory for the digits (the
/// game writes the digit on it), green-grey with a handset for call, rust with a cross for clear. Pressed, it sits
/// deeper in its hole and takes less light.
/// </summary>
internal sealed class PhoneKey(KeyMark mark, bool pressed) : Still
{
    protected override void Build(V3 p, ref Pick pick)
    {
        float sink = pressed ? -.6f : 0;
        float cap = Box(p, new(0, 0, sink - 1), new(2.65f, 2.15f, 1), .6f) + .12f * Sat(1 - Sq(p.X / 2.6f) - Sq(p.Y / 2.1f)) * Ramp(-1.5f, 0, p.Z - sink);
        pick.Add(cap, 0);
    }

    protected override Surface Paint(int part, V3 p)
    {
        float ink = Ramp(.06f, -.06f, Mark(p.X, p.Y));
        float dim = pressed ? .7f : 1;
        return mark switch
        {
            KeyMark.Call => new(Material.Prop, Mix(.2f, .85f, ink) * dim, .5f, Chill: 1),
            KeyMark.Clear => new(Material.Prop, Mix(.17f, .85f, ink) * dim, .5f, 1),
            _ => new(Material.Prop, .5f * dim, .5f, .25f),
        };
    }

    // The mark cut into the cap, as a distance on the cap's face.
    private float Mark(float x, float y) => mark switch
    {
        KeyMark.Call => Handset(x, y),
        KeyMark.Clear => Lo(Bar(x, y, 1), Bar(x, y, -1)),
        _ => 1,
    };

    // A handset lying on its back: two cups joined by an arched grip.
    private static float Handset(float x, float y)
    {
        float arch = Abs(Len(x, y + 1.6f) - 1.75f) - .28f;
        arch = Hi(arch, -(y + .2f));
        float cups = Lo(Plate(x + 1.35f, y + .45f, .5f, .3f, .25f), Plate(x - 1.35f, y + .45f, .5f, .3f, .25f));
        return Lo(arch, cups);
    }

    private static float Bar(float x, float y, float slope)
    {
        float along = (x + slope * y) / Sqrt(2), across = (x * slope - y) / Sqrt(2) * slope;
        return Plate(along, across, 1.25f, .2f, .15f);
    }
}

/// <summary>A slip of paper pinned up at its top middle; it bellies a little and one corner lifts. Blank, for the game to write on.</summary>
internal sealed class PinNote : Still
{
    protected override void Build(V3 p, ref Pick pick)
    {
        float curl = .25f * Sq(Sat((p.X - 3) / 3)) * Sat(-p.Y / 2.6f) + .08f * Sin(p.X * .6f);
        pick.Add(Box(p, new(0, 0, curl), new(6.6f, 3.9f, .02f), .01f), 0);
        V3 pin = p - new V3(0, 3.1f, .5f);
        pick.Add(Lo(Egg(pin, V3.Zero, new(.55f, .55f, .4f)), Limb(pin, V3.Zero, new(0, 0, -1), .08f, .06f)), 1);
    }

    protected override Surface Paint(int part, V3 p) => part == 1
        ? new(Material.Prop, .35f, .8f, 1)
        : new(Material.Prop, .84f * (1 + .05f * Noise(p * 2)) * (1 - .12f * Dab(Wrap(p.Y + 1.9f, 1.3f) / .04f) * Ramp(6.3f, 6, Abs(p.X))), .05f, .2f);
}
