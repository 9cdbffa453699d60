using Nightlatch.Baker.Pictures.Rendering;
using static System.MathF;
using static Nightlatch.Baker.Pictures.Rendering.Clay;
using static Nightlatch.Baker.Pictures.Windows.Marks;

namespace Nightlatch.Baker.Pictures.Windows;

/// <summary>Who and what is at the sawmill and in the field on a given night, and what is on the glass itself.</summary>
internal static class MillThings
{
    /// <summary>(mx, my) is the point in the sawmill's own measures, where its buildings and yard are laid out.</summary>
    public static Sample Of(float x, float y, float mx, float my, Tonight t, Sample s)
    {
        s = AtMill(mx, my, t, s);
        if (t.Has("puddles") || t.Has("ruts")) s = Puddles(x, y, t.Has("ruts"), s);
        if (t.Has("dowser")) s = Dowser(x, y, s);
        return MillGlass.Of(x, y, t, s);
    }

    private static Sample AtMill(float x, float y, Tonight t, Sample s)
    {
        if (t.Has("kitchen")) s = Window(x, y, MillOutside.Kitchen, t.Has("sitter"), s);
        if (t.Has("pia")) s = Window(x, y, MillOutside.Pia, false, s);
        if (t.Has("boards")) s = Boards(x, y, s);
        if (t.Has("smoke")) s = Fog(s, .5f * Ramp(.1f, .12f, y) * Dab((x + .11f + .01f * Noise(y * 30, 0, 31)) / (.006f + .04f * (y - .1f)), 0) * Ramp(.45f, .15f, y), .2f);
        if (t.Has("cars")) s = Cars(x, y, s);
        if (t.Has("anders")) s = Splitting(x, y, t.Frame, s);
        if (t.Has("van") && Vehicles.Van(x, y, .17f, -.085f, .13f, out bool stripe)) s = stripe ? Flat(.2f, 600) : Flat(.1f, 600);
        if (t.Has("anders_van") && Vehicles.Van(x, y, .2f, -.08f, .11f, out _)) s = Flat(.04f, 600);
        if (t.Has("pia_out") && Walkers.Person(x, y, .3f, -.075f, .045f, coat: .8f)) s = Flat(.03f, 598);
        if (t.Has("loft") && Walkers.Person(x, y, .0725f, -.01f, .03f, coat: .5f)) s = Flat(.005f, 580, warm: .05f);
        if (t.Has("lamp_walker")) s = LampWalker(x, y, s);
        if (t.Has("parcel")) s = Parcel(x, y, s);
        if (t.Has("ring")) s = Ring(x, y, s);
        return s;
    }

    /// <summary>A lit window: warm panes with their glazing bars, somebody at the table if asked, light falling on the yard.</summary>
    private static Sample Window(float x, float y, (float L, float B, float R, float T) w, bool sitter, Sample s)
    {
        float cx = (w.L + w.R) / 2, cy = (w.B + w.T) / 2;
        if (Box(x, y, w.L, w.B, w.R, w.T))
        {
            bool bar = Abs(x - cx) < .0012f || Abs(y - cy) < .0012f;
            bool someone = sitter && Len((x - cx - .006f) / .004f, (y - w.B - .016f) / .0045f) < 1 || sitter && Box(x, y, cx - .001f, w.B, cx + .013f, w.B + .012f);
            return bar || someone ? Flat(.02f, 568, warm: .1f) : Flat(0, 568, warm: 1.3f);
        }
        return Lit(s, .08f * Dab((x - cx) / .06f, (y - w.B + .03f) / .03f) * (y < w.B ? 1 : 0) + .05f * Halo(x, y, cx, cy, .03f, 3));
    }

    private static Sample Boards(float x, float y, Sample s)
    {
        foreach (var w in new[] { MillOutside.Kitchen, MillOutside.Pia })
        {
            float h = w.T - w.B, u = (y - w.B) / h;
            bool board = x > w.L - .004f && x < w.R + .004f && Abs(Wrap(u * 3, 1)) < .36f && u > 0 && u < 1
                || Stroke(x, y, w.L - .002f, w.B, w.R + .002f, w.T, .0025f);
            if (board) s = Flat(.15f + .04f * Noise(x * 500, y * 80, 32), 565);
        }
        return s;
    }

    private static Sample Cars(float x, float y, Sample s)
    {
        if (Vehicles.Car(x, y, .0f, -.09f, .05f)) s = Flat(.04f + .04f * Ramp(-.075f, -.06f, y), 602);
        if (Vehicles.Car(x, y, .09f, -.085f, .045f)) s = Flat(.05f + .03f * Ramp(-.07f, -.06f, y), 603);
        return s;
    }

    /// <summary>Anders at the chopping block: the axe up, then down.</summary>
    private static Sample Splitting(float x, float y, int frame, Sample s)
    {
        const float Ax = .0f, Foot = -.085f, H = .05f;
        if (Walkers.Person(x, y, Ax, Foot, H, reach: frame == 0 ? .9f : .35f, stoop: frame == 0 ? 0 : 1)) s = Flat(.025f, 599);
        (float hx, float hy) = frame == 0 ? (Ax + .012f, Foot + H * 1.15f) : (Ax + .03f, Foot + .01f);
        if (Stroke(x, y, Ax + .006f, Foot + .78f * H, hx, hy, .0012f) || Len(x - hx, y - hy) < .0035f) s = Flat(.03f, 597);
        if (Box(x, y, Ax + .024f, Foot - .002f, Ax + .04f, Foot + .008f)) s = Flat(.1f, 600);
        for (int i = 0; i < 5; i++) if (Box(x, y, Ax - .05f + .01f * i, Foot, Ax - .042f + .01f * i, Foot + .008f + .002f * (i % 2))) s = Flat(.14f, 601);
        return s;
    }

    private static Sample LampWalker(float x, float y, Sample s)
    {
        if (Walkers.Person(x, y, .28f, -.03f, .022f, stride: .7f)) s = Flat(.02f, 640);
        return Lit(s, .8f * Halo(x, y, .287f, -.021f, .0022f, 3) + .07f * Halo(x, y, .287f, -.025f, .015f, 3));
    }

    /// <summary>Two people in respirators carrying a long parcel out of the house to the van.</summary>
    private static Sample Parcel(float x, float y, Sample s)
    {
        foreach (float px in (ReadOnlySpan<float>)[-.1f, -.02f])
        {
            if (Walkers.Person(x, y, px, -.09f, .046f, stride: .4f, coat: .6f)) s = Flat(.06f, 596);
            if (Len((x - px) / .006f, (y + .09f - .04f) / .004f) < 1) s = Flat(.16f, 595);
        }
        return Box(x, y, -.105f, -.068f, -.015f, -.061f) ? Flat(.16f, 594) : s;
    }

    /// <summary>A ring of people in dark coats in the yard, one of them ringing a handbell.</summary>
    private static Sample Ring(float x, float y, Sample s)
    {
        for (int i = 0; i < 9; i++)
        {
            float angle = i * .698f, fx = .08f + .075f * Cos(angle), fy = -.08f - .016f * Sin(angle);
            if (Walkers.Person(x, y, fx, fy, .044f - .004f * Sin(angle), reach: i == 2 ? .8f : 0, coat: 1)) s = Flat(.02f, 600 - 3 * Sin(angle));
        }
        float bx = .08f + .075f * Cos(1.396f) + .011f, by = -.08f - .016f * Sin(1.396f) + .027f;
        return Len(x - bx, y - by) < .003f ? Flat(.25f, 590, warm: .1f) : s;
    }

    /// <summary>Soft ground: boot prints from the morning with water standing in them; on the wetter night, water in the ruts.</summary>
    private static Sample Puddles(float x, float y, bool ruts, Sample s)
    {
        for (int i = 0; i < 14; i++)
        {
            float fy = -.48f + .03f * i, size = .012f * (1 - .05f * i), fx = .05f + .05f * Sin(i * .5f) + (i % 2 == 0 ? -.6f : .6f) * size;
            if (Len((x - fx) / size, (y - fy) / (size * .45f)) < 1) s = Flat(.18f, 300);
        }
        if (!ruts) return s;
        foreach (float rut in (ReadOnlySpan<float>)[-.02f, .03f])
        {
            float depth = Hi(MillOutside.Yard - y, .001f), lane = rut * (1 + 14 * depth);
            if (y < MillOutside.Yard && Abs(x - .15f - lane) < .0015f + .01f * depth) s = Flat(.17f + .03f * Noise(y * 300, 0, 33), 400);
        }
        float spread = Len((x + .5f) / .25f, (y + .095f) / .03f);
        return spread < 1 ? Flat(.16f + .03f * Noise(x * 150, y * 600, 34), 627) : s;
    }

    /// <summary>The man with the hazel rod, stood at the corner of the house just under this window, lit from the room.</summary>
    private static Sample Dowser(float x, float y, Sample s)
    {
        const float Fx = .34f, Foot = -.66f, H = .4f;
        bool brim = Abs(y - Foot - .935f * H) < .005f && Abs(x - Fx - .029f) < .045f;
        if (Walkers.Person(x, y, Fx, Foot, H, coat: .8f, stoop: .6f) || brim) s = Flat(.02f, 100, warm: .02f + .1f * Ramp(Fx - .03f, Fx - .08f, x));
        if (Stroke(x, y, Fx - .04f, Foot + .6f * H, Fx - .2f, Foot + .66f * H, .003f) || Stroke(x, y, Fx - .04f, Foot + .6f * H, Fx - .18f, Foot + .57f * H, .003f))
            s = Flat(.03f, 95, warm: .15f);
        return s;
    }
}
