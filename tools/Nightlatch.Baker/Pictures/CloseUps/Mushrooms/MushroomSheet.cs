using Nightlatch.Baker.Pictures.Rendering;
using Nightlatch.Baker.Pictures.Rooms.Furniture;
using static System.MathF;
using static Nightlatch.Baker.Pictures.Rendering.Clay;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.CloseUps.Mushrooms;

/// <summary>
/// The list of the valley's mushrooms seen from above as it lies on the bedroom table: a printed sheet, its title at the
/// top and each kind's name and verdict under where its plate is printed, "deadly" in red; a pencil lies beside it.
/// The plane z = 0 is the table's top.
/// </summary>
internal sealed class MushroomSheet : Still
{
    public static readonly Canvas Layout = new(28, 220);

    /// <summary>Where each kind's plate stands, in the picture's pixels, in the order of <see cref="Species.List"/>.</summary>
    public static readonly (float X, float Y)[] Plates = [(380, 330), (380, 560), (380, 790), (1100, 330), (1100, 560), (1100, 790)];

    public const string Title = "Mushrooms of the valley";

    private enum Part { Table, Paper, Pencil, Lead }

    private static readonly (float Left, float Top, float Right, float Bottom) Sheet = (120, 40, 1360, 1040);
    private static readonly Lettering Black = Print(good: true), Red = Print(good: false);

    private static Lettering Print(bool good)
    {
        V3 corner = Layout.At(Sheet.Left, Sheet.Top);
        var letters = new Lettering(corner.X, corner.Y, Layout.Cm(Sheet.Right - Sheet.Left), Layout.Cm(Sheet.Bottom - Sheet.Top), 60);
        float Px(float px) => Layout.Cm(px);
        if (good)
        {
            letters.Write(Title, At(740, 0).X, At(0, 150).Y, Px(72), Face.Bold)
                .Rule(At(300, 0).X, At(0, 185).Y, At(1180, 0).X, At(0, 185).Y, Px(2.5f))
                .Write("Gathered for the house. If in doubt, leave it in the wood.", At(740, 0).X, At(0, 215).Y, Px(28), Face.Italic);
        }
        for (int i = 0; i < Species.List.Length; i++)
        {
            var (x, y) = Plates[i];
            Species kind = Species.List[i];
            if (good) letters.Write(kind.Name, At(x, 0).X, At(0, y + 88).Y, Px(38));
            if (kind.Good == good) letters.Write(kind.Good ? "good" : "deadly", At(x, 0).X, At(0, y + 120).Y, Px(32), Face.Italic);
        }
        return letters;
    }

    private static V3 At(float x, float y) => Layout.At(x, y);

    protected override void Build(V3 p, ref Pick pick)
    {
        pick.Add(p.Z + .3f, (int)Part.Table);
        V3 middle = At((Sheet.Left + Sheet.Right) / 2, (Sheet.Top + Sheet.Bottom) / 2);
        // The sheet lies almost flat; its lower right corner lifts where it was folded once.
        float lift = .5f * Sq(Sat((p.X - middle.X) / 22 + (middle.Y - p.Y) / 17 - .9f));
        pick.Add(Box(p, middle + new V3(0, 0, -.25f + lift), new(Layout.Cm(Sheet.Right - Sheet.Left) / 2, Layout.Cm(Sheet.Bottom - Sheet.Top) / 2, .03f), .02f),
            (int)Part.Paper);
        V3 a = At(1520, 820) + new V3(0, 0, .2f), b = At(1790, 260) + new V3(0, 0, .2f);
        float pencil = Limb(p, a, b, .42f, .42f);
        pick.Add(Hi(pencil, -Hi(V3.Dot(p - b, V3.Normalize(b - a)) + 1.2f, 0) * 0 + V3.Dot(p - a, V3.Normalize(a - b)) - 0), (int)Part.Pencil);
        V3 tip = a + V3.Normalize(a - b) * 1.8f;
        pick.Add(Limb(p, a, tip, .42f, .05f), (int)Part.Lead);
    }

    protected override Surface Paint(int part, V3 p)
    {
        switch ((Part)part)
        {
            case Part.Paper:
                float black = Black.Ink(p.X, p.Y), red = Red.Ink(p.X, p.Y);
                float tone = .82f * (1 + .04f * Noise(p * .6f)) * (1 - .92f * black) - .68f * red;
                return new(Material.Prop, tone, .05f, .15f + .85f * red);
            case Part.Pencil: return new(Material.Prop, .48f, .3f, .3f);
            case Part.Lead:
                return V3.Distance(p, At(1520, 820)) < .8f ? new(Material.Prop, .1f, .6f, Chill: 1) : new(Material.Prop, .65f, .1f, .3f);
            default:
                // Boards run across under the sheet, their grain along them.
                float seam = Ramp(.08f, .02f, Abs(Clay.Wrap(p.Y, 14)));
                float figure = Sin(p.Y * 5 + 2.5f * Noise(p.X * .04f, p.Y * .5f, 31) + Noise(p.X * .3f, p.Y * 2, 32));
                return new(Material.Prop, .2f * (1 + .2f * figure) * (1 - .7f * seam), .2f, .55f);
        }
    }
}
