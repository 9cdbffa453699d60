using static System.MathF;
using static Nightlatch.Baker.Pictures.Rendering.Clay;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.Rooms.Furnishings;

/// <summary>An upholstered sofa of <paramref name="places"/> cushions, or with one an armchair: sprung seat at 44 cm,
/// rolled arms, a buttoned back, turned feet. Origin under the middle of the seat's front edge, less 40 cm.</summary>
internal sealed class Sofa(int places) : Piece
{
    public const float SeatTop = 44, Cushion = 58;
    readonly float _half = places * Cushion / 2 + 14;

    public override V3 Centre => new(0, 47, 0);
    public override V3 Half => new(_half, 47, 44);

    public override void Find(V3 p, ref Hit hit)
    {
        V3 m = Mirror(p);
        float cushion = Wrap(p.X + (places + 1) % 2 * Cushion / 2, Cushion);
        float seat = Box(p with { X = cushion }, new(0, 38, 4), new(Cushion / 2 - .6f, 7, 34), 4);
        float sag = 1.5f * Dab(cushion / 14, (p.Z - 4) / 16);
        float body = Box(p, new(0, 22, 0), new(_half - 2, 10, 40), 3);
        float back = Box(p, new(0, 64, -33), new(_half - 6, 28, 9), 6) + .6f * Dab(Wrap(p.X, 19) / 1.2f, Wrap(p.Y - 70, 16) / 1.2f);
        float arm = Lo(Box(m, new(_half - 8, 40, 0), new(8, 22, 40), 4), Limb(m, new(_half - 8, 62, -38), new(_half - 8, 62, 40), 9, 9));
        hit.Add(Lo(Lo(Blend(body, back, 3), arm), seat + sag), Finish.Upholstery);
        hit.Add(Limb(m, new(_half - 6, 0, 34), new(_half - 6, 12, 34), 2.6f, 3.4f), Finish.DarkWood);
        hit.Add(Limb(m, new(_half - 6, 0, -36), new(_half - 6, 12, -36), 2.6f, 3.4f), Finish.DarkWood);
    }

    /// <summary>Where the middle of cushion <paramref name="place"/> (0 from the sofa's own left) is, in its frame.</summary>
    public float PlaceX(int place) => (place - (places - 1) / 2f) * Cushion;
}

/// <summary>A plain painted bench built into a nook, 46 cm high, with a loose cushion.</summary>
internal sealed class Bench(float length) : Piece
{
    public override V3 Centre => new(0, 25, 0);
    public override V3 Half => new(length / 2, 25, 24);

    public override void Find(V3 p, ref Hit hit)
    {
        hit.Add(Box(p, new(0, 21, -2), new(length / 2, 21, 21), .6f), Finish.Joinery);
        hit.Add(Box(p, new(0, 44, 0), new(length / 2 - 4, 4, 21), 3.5f), Finish.Wool);
        hit.Add(Box(p, new(0, 41.5f, 2), new(length / 2 + .5f, 1.5f, 22.5f), .5f), Finish.Wood);
    }
}
