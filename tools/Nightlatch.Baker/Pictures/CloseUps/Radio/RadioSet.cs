using Nightlatch.Baker.Pictures.Rendering;
using Nightlatch.Baker.Pictures.Rooms.Furniture;
using static System.MathF;
using static Nightlatch.Baker.Pictures.Rendering.Clay;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.CloseUps.Radio;

/// <summary>
/// The wireless on the table, seen straight on: a veneered cabinet with a cloth grille behind fretwork at the left, the
/// glass band scale at the top right, and the empty sockets where the game sets the tuning knob and the two band
/// buttons. Above it the wall is in shadow, for the words the wireless brings.
/// </summary>
internal sealed class RadioSet : Still
{
    public static readonly Canvas Layout = new(28, 220);

    /// <summary>The band scale, and the sockets of the knob and of the AM and FM buttons, in the picture's pixels.</summary>
    public static readonly (float Left, float Top, float Right, float Bottom) Scale = (980, 300, 1700, 420);

    public static readonly (float X, float Y) Knob = (1340, 700), Am = (1060, 900), Fm = (1240, 900);

    private enum Part { Wood, Cloth, Fret, Chrome, Dial, Hollow, Wall, Table, Brass }

    private static readonly V3 Middle = Layout.At(960, 637);
    private static readonly V3 Half = new(Layout.Cm(850), Layout.Cm(362), 12);
    private static readonly float TableTop = Layout.At(0, 1000).Y;
    private static readonly Lettering Printed = DialFace.Print(Layout, Scale);

    protected override void Build(V3 p, ref Pick pick)
    {
        pick.Add(p.Z + 60, (int)Part.Wall);
        pick.Add(p.Y - TableTop + 1.2f, (int)Part.Table);
        if (!pick.Near(p, Middle - new V3(0, 0, Half.Z), Half + new V3(1, 2, 1))) return;
        float cabinet = Box(p, Middle - new V3(0, 0, Half.Z), Half, 2.2f);
        float grille = Plate(p.X - At(535, 640).X, p.Y - At(535, 640).Y, Layout.Cm(365), Layout.Cm(310), 1.2f);
        float scale = Plate(p.X - At(1340, 360).X, p.Y - At(1340, 360).Y, Layout.Cm(360), Layout.Cm(60), .4f);
        float knob = Len(p.X - At(Knob.X, Knob.Y).X, p.Y - At(Knob.X, Knob.Y).Y);
        float am = Socket(p, Am), fm = Socket(p, Fm);
        float hollows = Lo(Lo(grille, scale), Lo(Lo(am, fm), knob - Layout.Cm(128)));
        pick.Add(Trim(cabinet, -Hi(hollows, -p.Z - 1.2f), .15f), (int)Part.Wood);
        Feet(p, ref pick);
        // The cloth is stretched a little behind the fretwork; the fret is three pillars and an arch.
        pick.Add(Hi(grille - .05f, Abs(p.Z + 1.0f) - .05f), (int)Part.Cloth);
        float pillars = Abs(Wrap(p.X - At(535, 0).X, Layout.Cm(182))) - .35f;
        pick.Add(Hi(Hi(pillars, grille), Abs(p.Z + .5f) - .5f), (int)Part.Fret);
        pick.Add(Hi(scale - .05f, Abs(p.Z + .9f) - .05f), (int)Part.Dial);
        pick.Add(Hi(Abs(scale - .2f) - .2f, Abs(p.Z - .1f) - .2f), (int)Part.Chrome);
        // The knob's socket: a brass ring round a dark well; the buttons' sockets have chrome lips.
        pick.Add(Hi(Abs(knob - Layout.Cm(136)) - .28f, Abs(p.Z - .05f) - .2f), (int)Part.Brass);
        pick.Add(Hi(knob - Layout.Cm(128) + .01f, Abs(p.Z + 1.3f) - .1f), (int)Part.Hollow);
        pick.Add(Hi(Abs(Lo(am, fm) - .12f) - .12f, Abs(p.Z - .05f) - .15f), (int)Part.Chrome);
        pick.Add(Hi(Lo(am, fm) + .01f, Abs(p.Z + 1.3f) - .1f), (int)Part.Hollow);
    }

    private static V3 At(float x, float y) => Layout.At(x, y);

    private static float Socket(V3 p, (float X, float Y) at) =>
        Plate(p.X - At(at.X, at.Y).X, p.Y - At(at.X, at.Y).Y, Layout.Cm(80), Layout.Cm(50), .35f);

    private static void Feet(V3 p, ref Pick pick)
    {
        V3 left = At(300, 1000) - new V3(0, 0, 10), right = At(1620, 1000) - new V3(0, 0, 10);
        float feet = Lo(Box(p, left + new V3(0, .4f, 0), new(2.2f, 1.2f, 8), .6f), Box(p, right + new V3(0, .4f, 0), new(2.2f, 1.2f, 8), .6f));
        pick.Add(feet, (int)Part.Wood);
    }

    protected override Surface Paint(int part, V3 p)
    {
        switch ((Part)part)
        {
            case Part.Wood:
                // Walnut veneer: the figure waves across the front, and the edges are rubbed pale.
                float grain = .5f + .5f * Sin(p.Y * 2.6f + 5 * Noise(p.X * .04f, p.Y * .09f, 13) + 1.2f * Noise(p.X * .3f, p.Y * .8f, 14));
                return new(Material.Prop, .17f * (1 + .35f * grain) * (1 + .15f * Noise(p.X * .02f, p.Y * .1f, 15)), .4f, .6f);
            case Part.Cloth:
                float weave = Dab(Wrap(p.X, .18f) / .05f) + Dab(Wrap(p.Y, .18f) / .05f);
                return new(Material.Prop, .4f * (1 - .25f * weave) * (1 + .1f * Noise(p * .5f)), .02f, .35f);
            case Part.Fret: return new(Material.Prop, .13f, .35f, .6f);
            case Part.Chrome: return Finishes.Paint(Finish.Chrome, p);
            case Part.Brass: return Finishes.Paint(Finish.Brass, p);
            case Part.Dial: return new(Material.Prop, Mix(.82f, .04f, Printed.Ink(p.X, p.Y)), .7f, .25f);
            case Part.Hollow: return new(Material.Prop, .05f, .1f, .3f);
            case Part.Table: return Finishes.Paint(Finish.Oilcloth, p * .8f);
            default: return new(Material.Set, .05f * (1 + .3f * Noise(p * .05f)), Chill: .9f);
        }
    }
}
