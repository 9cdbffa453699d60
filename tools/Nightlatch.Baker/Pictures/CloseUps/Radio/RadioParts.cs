using Nightlatch.Baker.Pictures.Rendering;
using static System.MathF;
using static Nightlatch.Baker.Pictures.Rendering.Clay;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.CloseUps.Radio;

/// <summary>The tuning knob face on, towards +z: a fluted bakelite skirt, a domed cap and an ivory pointer at twelve o'clock.</summary>
internal sealed class TuningKnob : Still
{
    protected override void Build(V3 p, ref Pick pick)
    {
        if (!pick.Near(p, new(0, 0, 1.5f), new(4.3f, 4.3f, 2))) return;
        float r = Len(p.X, p.Y), turn = Atan2(p.Y, p.X);
        float flutes = .09f * Cos(turn * 28);
        float skirt = Plate(r - flutes * Ramp(3.2f, 3.9f, r), p.Z - .9f, 4, .9f, .4f);
        float cap = Egg(p, new(0, 0, 1.4f), new(3.1f, 3.1f, 1.25f));
        pick.Add(Blend(skirt, cap, .3f), 0);
        // The pointer is a groove filled with ivory, running from near the middle to the rim.
        pick.Add(Hi(Box(p, new(0, 2.15f, 2.2f), new(.2f, 1.2f, 1), .15f), cap - .04f), 1);
    }

    protected override Surface Paint(int part, V3 p) => part == 1
        ? new(Material.Prop, .9f, .4f, .2f)
        : new(Material.Prop, .14f, .75f, .55f);
}

/// <summary>The band scale's needle: a thin rust-red blade on a small black carrier at its foot.</summary>
internal sealed class DialNeedle : Still
{
    protected override void Build(V3 p, ref Pick pick)
    {
        pick.Add(Box(p, new(0, 0, .1f), new(.09f, 2.3f, .05f), .03f), 0);
        pick.Add(Box(p, new(0, -2.25f, .15f), new(.22f, .12f, .1f), .05f), 1);
    }

    protected override Surface Paint(int part, V3 p) => part == 0
        ? new(Material.Prop, .2f, .5f, 1)
        : new(Material.Prop, .1f, .6f, .4f);
}

/// <summary>A band button face on: an ivory piano key with its band's name cut into it; pressed, it sits deeper and
/// tips back, so it shows less of its top edge and more shadow.</summary>
internal sealed class BandButton(string band, bool pressed) : Still
{
    private readonly Lettering _cut = new Lettering(-2.6f, 1.6f, 5.2f, 3.2f, 140).Write(band, 0, -.45f, 1.35f, Face.Bold, spacing: .12f);

    protected override void Build(V3 p, ref Pick pick)
    {
        float tip = pressed ? .06f : 0;
        var q = new V3(p.X, p.Y * Cos(tip) - p.Z * Sin(tip), p.Z * Cos(tip) + p.Y * Sin(tip));
        float key = Box(q, new(0, 0, pressed ? -.5f : 0), new(2.5f, 1.45f, 1), .45f);
        pick.Add(key, 0);
    }

    protected override Surface Paint(int part, V3 p)
    {
        // Pressed in, the key lies in the shadow of the socket's upper lip.
        float ink = _cut.Ink(p.X, p.Y + (pressed ? .12f : 0)), shade = pressed ? Mix(.3f, .1f, Ramp(.2f, 1.4f, p.Y)) : .82f;
        return new(Material.Prop, Mix(shade, .05f, ink), .5f, .25f);
    }
}
