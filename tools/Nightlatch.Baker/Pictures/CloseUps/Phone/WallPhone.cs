using Nightlatch.Baker.Pictures.Rendering;
using Nightlatch.Baker.Pictures.Rooms.Furniture;
using static System.MathF;
using static Nightlatch.Baker.Pictures.Rendering.Clay;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.CloseUps.Phone;

/// <summary>
/// The hall telephone close up on the papered wall: its dial plate has been taken off for a push-button pad, so the key
/// bed stands empty with its holes, under a small dark screen; the handset hangs in its cradle at the right, and at the
/// left an empty cork board waits for the notes the game pins on it.
/// </summary>
internal sealed class WallPhone : Still
{
    public static readonly Canvas Layout = new(20, 260);

    /// <summary>The key holes' middles in the picture's pixels: twelve in a 3×4 grid, then call and clear.</summary>
    public static readonly (float X, float Y)[] Keys =
    [
        .. new[] { 380f, 520, 660, 800 }.SelectMany(y => new[] { 820f, 960, 1100 }.Select(x => (x, y))),
        (820, 940), (1100, 940),
    ];

    public static readonly (float Left, float Top, float Right, float Bottom) Screen = (780, 200, 1140, 290), Board = (60, 120, 640, 980);

    private enum Part { Wall, Body, Bed, Hollow, Glass, Chrome, Handset, Cord, Frame, Cork }

    protected override void Build(V3 p, ref Pick pick)
    {
        pick.Add(p.Z + 6, (int)Part.Wall);
        Body(p, ref pick);
        Handset(p, ref pick);
        Cork(p, ref pick);
    }

    private static V3 At(float x, float y) => Layout.At(x, y);

    private static float Rect(V3 p, float left, float top, float right, float bottom, float round)
    {
        V3 middle = At((left + right) / 2, (top + bottom) / 2);
        return Plate(p.X - middle.X, p.Y - middle.Y, Layout.Cm(right - left) / 2, Layout.Cm(bottom - top) / 2, round);
    }

    private static void Body(V3 p, ref Pick pick)
    {
        if (!pick.Near(p, At(970, 585) - new V3(0, 0, 2), new(Layout.Cm(280), Layout.Cm(465), 6))) return;
        // A cast case standing off the wall, its front rounded like a loaf; the bare key bed is sunk into it and pierced
        // with the holes the keys will stand in, and the screen is sunk deeper behind a chrome bezel.
        float top = Front(p), face = Rect(p, 700, 130, 1240, 1040, 3);
        float sunk = Hi(Lo(Bed(p), ScreenAt(p)), top - 1.4f - p.Z);
        float holes = Hi(Holes(p), top - 4.5f - p.Z);
        pick.Add(Trim(Trim(face, p.Z - top, 1.5f), -Lo(sunk, holes), .12f), (int)Part.Body);
        pick.Add(Hi(Abs(ScreenAt(p) - .15f) - .15f, Abs(p.Z - top) - .3f), (int)Part.Chrome);
        // Four screws where the dial plate was held, above the screen and below the bed.
        float across = Abs(p.X - At(960, 0).X) - Layout.Cm(235);
        float screws = Lo(Len(across, p.Y - At(0, 185).Y), Len(across, p.Y - At(0, 1020).Y)) - .45f;
        pick.Add(Hi(screws, Abs(p.Z - top) - .25f), (int)Part.Chrome);
    }

    private static float Front(V3 p) => 3 - .8f * Sq(Sat(Abs(p.X - At(970, 0).X) / 13));

    private static float Bed(V3 p) => Rect(p, 745, 315, 1175, 1000, 1.2f);

    private static float ScreenAt(V3 p) => Rect(p, Screen.Left, Screen.Top, Screen.Right, Screen.Bottom, .6f);

    private static float Holes(V3 p)
    {
        float holes = Stage.Far;
        foreach (var (x, y) in Keys) holes = Lo(holes, Rect(p, x - 62, y - 52, x + 62, y + 52, .5f));
        return holes;
    }

    // The case is one casting; the bed, the holes and the screen are told apart by where on it a point lies.
    private static Part Region(V3 p)
    {
        float depth = Front(p) - p.Z;
        if (depth < 1.2f) return Part.Body;
        if (ScreenAt(p) < 0) return Part.Glass;
        return depth > 2 && Holes(p) < .05f ? Part.Hollow : Part.Bed;
    }

    // The handset on its cradle at the right of the case, its cord hanging in coils to below the picture.
    private static void Handset(V3 p, ref Pick pick)
    {
        if (!pick.Near(p, At(1340, 620) + new V3(0, 0, 3), new(Layout.Cm(160), Layout.Cm(560), 6))) return;
        V3 ear = At(1350, 240) + new V3(0, 0, 4), mouth = At(1350, 740) + new V3(0, 0, 4);
        float grip = Limb(p, ear + new V3(0, -2, 0), mouth + new V3(0, 2, 0), 1.7f, 1.7f);
        float cups = Lo(Egg(p, ear, new(3.4f, 3.8f, 2.6f)), Egg(p, mouth, new(3.4f, 3.8f, 2.6f)));
        pick.Add(Blend(grip, cups, 1.5f), (int)Part.Handset);
        float cradle = Lo(Box(p, At(1265, 300) + new V3(0, 0, 1.5f), new(1.2f, 3.5f, 2.5f), .6f), Box(p, At(1265, 690) + new V3(0, 0, 1.5f), new(1.2f, 3.5f, 2.5f), .6f));
        pick.Add(cradle, (int)Part.Body);
        V3 c = p - (mouth + new V3(0, -3.5f, -1));
        float coil = Len(Len(c.X, c.Z) - 1.1f, Wrap(c.Y + Atan2(c.Z, c.X) * .11f, .7f)) - .22f;
        pick.Add(Hi(coil, Hi(c.Y, -c.Y - 20)), (int)Part.Cord);
    }

    private static void Cork(V3 p, ref Pick pick)
    {
        if (!pick.Near(p, At(350, 550), new(Layout.Cm(310), Layout.Cm(450), 3))) return;
        float outer = Rect(p, Board.Left - 22, Board.Top - 22, Board.Right + 22, Board.Bottom + 22, .4f);
        float inner = Rect(p, Board.Left, Board.Top, Board.Right, Board.Bottom, .1f);
        pick.Add(Hi(Hi(outer, -inner), Abs(p.Z - .4f) - 1.2f), (int)Part.Frame);
        pick.Add(Hi(inner + .01f, Abs(p.Z - .1f) - .7f), (int)Part.Cork);
    }

    protected override Surface Paint(int part, V3 p) => (part == (int)Part.Body && Front(p) - p.Z > 1.2f ? Region(p) : (Part)part) switch
    {
        Part.Wall => Finishes.Paint(Finish.Wallpaper, p * 1.8f) is var paper ? paper with { Tone = paper.Tone * .55f } : default,
        Part.Body => new(Material.Prop, .24f * (1 + .12f * Noise(p * .4f)), .55f, .1f, .8f),
        Part.Bed => new(Material.Prop, .22f, .3f, Chill: .8f),
        Part.Hollow => new(Material.Prop, .04f, .1f, Chill: .7f),
        Part.Glass => new(Material.Prop, .05f, .35f, Chill: 1),
        Part.Chrome => Finishes.Paint(Finish.Chrome, p),
        Part.Handset => new(Material.Prop, .24f, .65f, .1f, .8f),
        Part.Cord => new(Material.Prop, .2f, .4f, Chill: .7f),
        Part.Frame => Finishes.Paint(Finish.Wood, p),
        _ => new(Material.Prop, .3f * (1 + .3f * Noise(p * 3.1f) + .15f * Noise(p * 9)), .02f, .5f),
    };
}
