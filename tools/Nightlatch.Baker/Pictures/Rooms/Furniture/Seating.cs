using static System.MathF;
using static Nightlatch.Baker.Pictures.Rendering.Clay;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.Rooms.Furniture;

/// <summary>Things to sit on, each in its own frame: on the floor at the origin, facing +z.</summary>
internal static class Seating
{
    /// <summary>The top of a chair's seat.</summary>
    public const float ChairSeat = 44, SofaSeat = 46;

    /// <summary>A kitchen chair with a turned back and two rails.</summary>
    public static float Chair(V3 p)
    {
        V3 q = Mirror(p);
        float legs = Lo(Limb(q, new(18, 0, 18), new(17, 42, 16), 1.6f, 2), Limb(q, new(18, 0, -18), new(18, 96, -22), 2, 1.7f));
        float seat = Box(q, new(0, 42.2f, 0), new(20.5f, 1.8f, 20.5f), .8f);
        float rails = Box(q with { Y = Abs(q.Y - 79) }, new(0, 10, -21), new(18, 3.6f, 1.1f), .5f);
        return Lo(Lo(legs, seat), Lo(rails, Limb(q, new(17, 14, 17), new(17, 14, -18), .9f, .9f)));
    }

    /// <summary>
    /// An upholstered piece as wide as <paramref name="width"/>: a sofa, or at ninety centimetres an armchair. Cushions
    /// are as wide as one sitter, so a sofa of three seats shows three.
    /// </summary>
    public static void Upholstered(V3 p, float width, Finish cover, ref Closest closest, int thing = 0)
    {
        float half = width / 2, inside = half - 17;
        if (!closest.Near(p, new(0, 48, 0), new(half + 2, 50, 44))) return;
        V3 q = Mirror(p);
        closest.Add(Limb(q with { Z = Abs(q.Z) }, new(half - 9, 0, 34), new(half - 9, 12, 34), 2, 2.8f), Finish.Wood, thing);
        float body = Box(p, new(0, 25, 0), new(half, 13, 40), 4);
        float arms = Box(q, new(half - 8.5f, 42, 1), new(8.5f, 22, 41), 7);
        float back = Box(p, new(0, 62, -32), new(half - 3, 28, 10), 8);
        closest.Add(Lo(Lo(body, arms), back), cover, thing);
        int seats = Math.Max(1, (int)Round(inside * 2 / 60));
        float seatWidth = inside * 2 / seats, across = Wrap(p.X + inside - seatWidth / 2, seatWidth);
        if (seats == 1) across = p.X;
        float cushion = Box(new(across, p.Y, p.Z), new(0, SofaSeat - 6, 5), new(seatWidth / 2 - .6f, 6, 33), 5);
        float pillows = Box(new(across, p.Y, p.Z), new(0, 66, -20), new(seatWidth / 2 - 1.5f, 18, 6), 6);
        closest.Add(Hi(Lo(cushion, pillows), Abs(p.X) - inside), cover, thing);
    }
}
