using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.Rooms.Furnishings;

/// <summary>
/// One piece of furniture or fitting, modelled about its own origin on the floor (or on its wall), facing +z.
/// Its box bounds what it draws, so a room can skip it for points far away.
/// </summary>
internal abstract class Piece
{
    /// <summary>Centre of the bounding box, in the piece's own frame.</summary>
    public abstract V3 Centre { get; }

    /// <summary>Half the size of the bounding box.</summary>
    public abstract V3 Half { get; }

    public abstract void Find(V3 p, ref Hit hit);
}
