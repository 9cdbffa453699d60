using Nightlatch.Baker.Pictures.Rendering;
using static System.MathF;
using static Nightlatch.Baker.Pictures.Rendering.Clay;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.Rooms.Furnishings;

/// <summary>A piece stood in a room at a point, turned about the vertical (degrees, 0 faces +z, 90 faces +x), and
/// the clickable thing it belongs to, if any.</summary>
internal sealed class Spot(Piece piece, V3 at, float turn = 0, string? thing = null)
{
    const float Near = 10;

    readonly float _cos = Cos(turn * PI / 180), _sin = Sin(turn * PI / 180);

    public Piece Piece => piece;
    public string? Thing => thing;

    /// <summary>Shifts the paint's noise, so that two pieces of one kind are not grained alike.</summary>
    public V3 Grain => at * .37f;

    /// <summary>The point in the piece's own frame.</summary>
    public V3 Local(V3 p)
    {
        V3 q = p - at;
        return new(_cos * q.X - _sin * q.Z, q.Y, _sin * q.X + _cos * q.Z);
    }

    /// <summary>A lower bound of the distance to the piece, exact near it, and what is nearest there.</summary>
    public Hit Find(V3 p)
    {
        V3 q = Local(p);
        // Far from the piece its box stands in for it; near enough that shadows and the corners' darkening would
        // notice the difference, the piece itself is asked.
        float bound = Box(q, piece.Centre, piece.Half + new V3(1), 0);
        if (bound > Near) return new(bound, Finish.Wood);
        var hit = new Hit(Stage.Far, Finish.Wood);
        piece.Find(q, ref hit);
        return hit;
    }
}
