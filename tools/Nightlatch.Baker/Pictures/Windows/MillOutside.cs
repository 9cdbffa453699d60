using Nightlatch.Baker.Pictures.Rendering;
using static System.MathF;
using static Nightlatch.Baker.Pictures.Rendering.Clay;
using static Nightlatch.Baker.Pictures.Windows.Marks;

namespace Nightlatch.Baker.Pictures.Windows;

/// <summary>
/// Through the bedroom blinds: the field behind the house going down to the sawmill, Anders's house with its kitchen and
/// Pia's window, the shed with its loft door, the yard and the pond, the birches, the pole at the bend, and the
/// reservoir's bank along the far side.
/// </summary>
internal sealed class MillOutside : Outside
{
    public override string Window => "bedroom";

    public const float Bank = .012f, Yard = -.052f;

    /// <summary>How much larger the sawmill is drawn than the measures it is laid out in.</summary>
    private const float Scale = 1.5f;

    /// <summary>Anders's house: its gable end, the kitchen window below, Pia's above.</summary>
    public static readonly (float Left, float Foot, float Width, float Wall, float Roof) House = (-.22f, -.05f, .14f, .09f, .06f);

    public static readonly (float L, float B, float R, float T) Kitchen = (-.205f, -.035f, -.17f, -.008f), Pia = (-.12f, .008f, -.09f, .032f);

    public override Sample At(float x, float y, Tonight t)
    {
        Sample s = RoadOutside.Sky(x, y + .04f);
        if (y < Ridge(x, .08f, .025f, 5)) s = Fog(Flat(.1f, 1000), Ramp(.07f, .02f, y) * .5f, .2f);
        if (y < Bank + .006f * Noise(x * 8, 0, 22)) s = Flat(.075f + .015f * Noise(x * 40, y * 60, 23), 700, chill: .4f);
        float water = t.Has("mill_drowned") ? .12f : t.Has("mill_flood") ? -.028f : -1;
        if (y < Bank - .004f) s = Field(x, y, t);
        var (mx, my) = (x / Scale, (y - Yard) / Scale + Yard);
        s = MillBuildings.Of(mx, my, t, s);
        if (y < water) s = Flood(x, y, water, s);
        s = Birches(x, y, t, water, s);
        return MillThings.Of(x, y, mx, my, t, s);
    }

    /// <summary>The field down to the yard, ploughed lines running away, pale with frost on the coldest nights.</summary>
    private static Sample Field(float x, float y, Tonight t)
    {
        float depth = Hi(Bank + .02f - y, .01f);
        bool frost = t.Has("frost");
        float tone = (frost ? .17f : .095f) + .03f * Noise(x * 5 / depth, y * 300, 24) + .015f * Noise(x * 60, y * 40, 44);
        Sample s = Flat(tone, 650 - 8 * Ramp(0, .5f, -y) * 60, chill: frost ? .9f : .5f);
        return Lit(s, .09f * Dab((x - .1f) / .5f, (y + .5f) / .2f));
    }

    private static Sample Flood(float x, float y, float level, Sample s)
    {
        float sheen = .09f + .06f * Ramp(-.5f, level, y) + .03f * Noise(x * 3, y * 180, 25);
        return Flat(sheen, 640, chill: .5f);
    }

    /// <summary>A stand of birches on the left, bare, their pale trunks leaning a little.</summary>
    private static Sample Birches(float x, float y, Tonight t, float water, Sample s)
    {
        if (x > -.38f) return s;
        for (int i = 0; i < 7; i++)
        {
            float foot = -.09f - .03f * Hash(i, 70), top = .3f + .08f * Hash(i, 71), bx = -.6f + .035f * i + .01f * Hash(i, 72);
            float lean = .05f * Hash(i, 73), at = bx + lean * (y - foot), width = .0035f * Ramp(top, foot, y) + .001f;
            bool trunk = y > foot && y < top && Abs(x - at) < width;
            // The fine bare twigs of a crown read as a haze round the top of the trunk.
            float crown = Len((x - at) / .04f, (y - top + .09f) / .13f);
            if (trunk && y > water) s = Flat(.2f + .1f * Noise(y * 400, i, 26) * (Noise(y * 90, i, 27) > .3f ? -1 : 1), 600 - i);
            else if (crown < 1 && y > water) s = s with { Cold = s.Cold * Mix(.6f, 1, crown * crown) };
        }
        return s;
    }
}
