/*
 * Paints the sawmill's standing structures at a single point, given in the sawmill's own measures.
 * Of works from back to front: each step either keeps the sample it was handed or replaces it.
 * Yard and pond come first, then the pole, the shed, the chimney and last the house, whose gable
 * hides the chimney's lower end.
 */
using Nightlatch.Baker.Pictures.Rendering;
using static System.MathF;
using static Nightlatch.Baker.Pictures.Rendering.Clay;
using static Nightlatch.Baker.Pictures.Windows.Marks;

namespace Nightlatch.Baker.Pictures.Windows;

/// <summary>The sawmill: Anders's house, the shed, the yard, the pond and the pole at the bend.</summary>
internal static class MillBuildings
{
    public static Sample Of(float x, float y, Tonight t, Sample s)
    {
        if (y > .2f || y < -.2f) return s;
        s = Yard(x, y, t, s);
        s = Pole(x, y, t.Has("pole_down"), s);
        if (Gable(x, y, -.07f, -.048f, .34f, .045f, .022f)) s = Shed(x, y);
        var (left, foot, width, wall, roof) = MillOutside.House;
        if (Box(x, y, -.12f, .06f, -.1f, .115f)) s = Flat(.06f, 560);
        if (Gable(x, y, left, foot, width, wall, roof)) s = HouseWall(x, y, t);
        return s;
    }

    private static Sample Yard(float x, float y, Tonight t, Sample s)
    {
        if (y < MillOutside.Yard && y > -.1f && x > -.3f && x < .32f) s = Flat(.11f + .02f * Noise(x * 120, y * 400, 28), 630);
        float pond = Len((x + .4f) / .075f, (y + .075f) / .013f);
        if (pond < 1) s = t.Has("puddles") || t.Has("ruts") ? Flat(.17f + .03f * Noise(x * 200, y * 900, 29), 628) : Flat(.05f, 628);
        return s;
    }

    private static Sample Shed(float x, float y)
    {
        bool loft = Box(x, y, .06f, -.01f, .085f, .022f);
        float boards = Abs(Wrap(x * 160, 1)) < .12f ? .7f : 1;
        // The roof tone starts at -.003, the eaves of the shed's Gable call in Of (foot -.048 plus
        // wall .045), so the two must move together.
        return loft ? Flat(.02f, 585) : Flat((y > -.003f ? .06f : .085f) * boards, 590);
    }

    private static Sample HouseWall(float x, float y, Tonight t)
    {
        var (l, b, r, top) = MillOutside.Kitchen;
        var (pl, pb, pr, pt) = MillOutside.Pia;
        float eaves = MillOutside.House.Foot + MillOutside.House.Wall;
        // Both windows are dark here; MillThings paints lit panes or boards over the same
        // rectangles afterwards.
        if (Box(x, y, l, b, r, top) || Box(x, y, pl, pb, pr, pt)) return Flat(.03f, 570);
        if (Box(x, y, -.15f, MillOutside.House.Foot, -.132f, -.01f)) return Flat(.04f, 571);
        // Noise roughens the wall alone, because the whole sum belongs to the conditional's second
        // branch.
        return Flat(y > eaves ? .07f : .12f + .03f * Noise(x * 300, y * 300, 30), 575);
    }

    /// <summary>The last pole of Anders's line at the bend; leaning into the field with its wire on the ground once it is down.</summary>
    private static Sample Pole(float x, float y, bool down, Sample s)
    {
        const float Px = .42f, Foot = -.05f, Height = .17f;
        // The lean is both the sideways shift per unit of height and the angle whose cosine
        // shortens the pole: once down, Cos(.45) is about .90 and the top drops from .12 to about
        // .103.
        float lean = down ? .45f : 0, along = (y - Foot) / Height, at = Px - lean * (y - Foot);
        bool pole = along > 0 && along < Cos(lean) && Abs(x - at) < .0025f
            || Abs(along - .93f * Cos(lean)) < .01f && Abs(x - at) < .025f;
        if (pole) return Flat(.04f, 620);
        // The standing wire meets the crossarm at Px, where the squared term is 1 and the two .02
        // terms cancel; it ends at -.08, the house's right edge.
        bool wire = down ? Abs(y - Foot + .002f) < .001f && x < Px && x > .1f
            : Abs(y - (Foot + .93f * Height) + .02f * Sq((x - .1f) / .32f) - .02f) < .0008f && x > -.08f && x < Px;
        return wire ? Flat(.02f, 621) : s;
    }
}
