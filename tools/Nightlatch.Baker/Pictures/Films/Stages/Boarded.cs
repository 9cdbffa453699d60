using Nightlatch.Baker.Pictures.Rendering;
using Nightlatch.Baker.Pictures.Sets;
using static System.MathF;
using static Nightlatch.Baker.Pictures.Rendering.Clay;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.Films.Stages;

/// <summary>
/// The toll house on the last day and after, in its own decimetres: three ground-floor windows boarded with
/// sawmill planks, water standing at a level round it, and the tide line it leaves on the walls once gone.
/// </summary>
internal sealed class Boarded(float water, float tideLine = -99) : IModel
{
    /// <summary>The height of the bottom board of the boarded windows.</summary>
    public const float BottomBoard = 11;

    static readonly TollHouse House = new();

    // The two road-end windows and the lit one on the long side; planks across each, the ends a little proud.
    static readonly (V3 Centre, V3 Half)[] Planks =
    [
        .. new[] { -14f, 12f }.SelectMany(z => new[] { -4.2f, 0, 4.2f }.Select(dy => (new V3(8.5f, 16 + dy, -260 + z), new V3(.5f, 1.7f, 6)))),
        .. new[] { -4.2f, 0, 4.2f }.Select(dy => (new V3(29, 16 + dy, -233.5f), new V3(6, 1.7f, .5f))),
    ];

    public float Distance(V3 p)
    {
        float d = Lo(House.Distance(p), p.Y - water);
        if (Abs(p.Z + 250) > 40 || p.Y > 30) return d;
        foreach (var (centre, half) in Planks) d = Lo(d, Box(p, centre, half, .2f));
        return d;
    }

    public Surface Paint(V3 p)
    {
        if (p.Y - water < .02f && House.Distance(p) > .05f) return new(Material.Set, .12f, .95f, Chill: .9f);
        foreach (var (centre, half) in Planks)
            if (Box(p, centre, half, .2f) < .05f) return new(Material.Prop, .5f * (1 + .2f * Noise(p.X * 3 + p.Z * 3, p.Y * .3f, 63)), Blush: .35f);
        Surface surface = House.Paint(p);
        if (p.Y > tideLine || surface.Material != Material.Set) return surface;
        // Below the line the render is darkened by the wet, and the line itself is a band of silt.
        float band = Abs(p.Y - tideLine) < .35f + .15f * Noise(p.X * 2, p.Z * 2, 64) ? .35f : .7f;
        return surface with { Tone = surface.Tone * band, Chill = 1 };
    }
}
