using static Nightlatch.Baker.Pictures.Rendering.Clay;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.Rooms.Furniture;

/// <summary>The nearest surface found so far while a room's pieces are tried one by one: how far, how it is finished, and
/// which clickable thing it belongs to (0 for none).</summary>
internal struct Closest(float distance, Finish finish)
{
    public float Distance = distance;
    public Finish Finish = finish;
    public int Thing;

    public void Add(float distance, Finish finish, int thing = 0)
    {
        if (distance < Distance) (Distance, Finish, Thing) = (distance, finish, thing);
    }

    /// <summary>Whether anything inside this box could be nearer than what has been found. A piece is only worked out
    /// when it could be, which keeps a furnished room quick to march.</summary>
    public readonly bool Near(V3 p, V3 centre, V3 half) => Box(p, centre, half, 0) < Distance;
}
