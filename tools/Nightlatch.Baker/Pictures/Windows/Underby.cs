using Nightlatch.Baker.Pictures.Rendering;
using static System.MathF;
using static Nightlatch.Baker.Pictures.Rendering.Clay;
using static Nightlatch.Baker.Pictures.Windows.Marks;

namespace Nightlatch.Baker.Pictures.Windows;

/// <summary>The drowned village in the mud: the roofs of the main street, the school, the co-op, and the church tower
/// that comes up a little more each day.</summary>
internal static class Underby
{
    public const float Tower = .17f, TowerFoot = -.035f, TowerTop = .19f;
    public const int Houses = 10;

    /// <summary>Where the main street's house number i stands, and how wide it is.</summary>
    public static (float Left, float Foot, float Width) House(int i) =>
        (-.56f + .1f * i + .015f * Hash(i, 50), -.06f + .03f * (i / (float)Houses) + .004f * Hash(i, 51), .06f + .015f * Hash(i, 52));

    /// <summary>The school's long front, and the row of its windows.</summary>
    public static (float Left, float Right, float Foot) School => (-.5f, -.26f, -.072f);

    public static Sample Of(float x, float y, Tonight t, Sample s)
    {
        // Under the full reservoir only the fog shows the tower now and then.
        if (t.Has("reservoir") && !t.Has("church") || y > TowerTop + .01f || y < -.1f) return s;
        bool drowned = t.Has("flood") || t.Has("flood_half") || t.Has("flood_house") || t.Has("reservoir");
        if (!drowned)
        {
            for (int i = 0; i < Houses; i++)
            {
                var (left, foot, width) = House(i);
                // Mud to the eaves, dark against the bed, the wet slates along the ridge catching the sky.
                if (Gable(x, y, left, foot, width, .012f, .026f))
                    s = Flat(Gable(x, y + .004f, left, foot, width, .012f, .026f) ? .04f + .03f * Ramp(foot, foot + .012f, y) : .24f, 520);
            }
            var (sl, sr, sf) = School;
            if (Box(x, y, sl, sf, sr, sf + .018f) || Gable(x, y, sl, sf + .018f, sr - sl, 0, .014f)) s = Flat(.08f + .03f * Ramp(sl, sr, x), 560);
            if (Box(x, y, -.08f, -.1f, .06f, -.07f)) s = Flat(.1f + .03f * Noise(x * 200, 0, 14), 480);
        }
        float buried = t.Has("tower_tip") ? .135f : t.Has("tower_belfry") ? .085f : drowned || t.Has("church") ? TowerFoot : 1;
        if (t.Has("church") && !drowned && Gable(x, y, Tower - .15f, TowerFoot, .13f, .035f, .03f)) s = Flat(.09f + .04f * Ramp(TowerFoot + .03f, TowerFoot + .065f, y), 540);
        // A buried tower stands on the mud: only what is above the mud shows, sat down on it.
        float sunk = Hi(buried - TowerFoot, 0);
        return y > TowerFoot && y + sunk < TowerTop + .01f ? TowerAt(x, y + sunk, s) : s;
    }

    /// <summary>The square tower with its bell openings, the clock face without hands, and the short spire.</summary>
    private static Sample TowerAt(float x, float y, Sample s)
    {
        float u = x - Tower;
        bool spire = y > .15f && Abs(u) < (TowerTop - y) * .55f, shaft = y < .151f && y > TowerFoot && Abs(u) < .021f;
        if (!spire && !shaft) return s;
        bool opening = y > .12f && y < .142f && Abs(Abs(u) - .009f) < .004f;
        bool clock = Len(u, y - .1f) < .009f;
        float stone = .1f + .06f * Ramp(-.021f, .021f, u) + .02f * Noise(x * 300, y * 300, 15);
        return opening ? Flat(.015f, 500) : clock ? Flat(.2f, 505) : Flat(stone * (spire ? .8f : 1), 510);
    }
}
