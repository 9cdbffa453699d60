using Nightlatch.Baker.Pictures.Rendering;
using static Nightlatch.Baker.Pictures.Rendering.Clay;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.CloseUps;

/// <summary>The nearest part of a still life found so far while its pieces are tried one by one.</summary>
internal struct Pick(float distance)
{
    public float Distance = distance;
    public int Part;

    public void Add(float distance, int part)
    {
        if (distance < Distance) (Distance, Part) = (distance, part);
    }

    /// <summary>Whether anything inside this box could be nearer than what has been found, so that a piece is only
    /// worked out when it could be.</summary>
    public readonly bool Near(V3 p, V3 centre, V3 half) => Box(p, centre, half, 0) < Distance;
}

/// <summary>A thing seen close up, built piece by piece; each piece is one numbered part, painted by its number.</summary>
internal abstract class Still : IModel
{
    protected abstract void Build(V3 p, ref Pick pick);

    protected abstract Surface Paint(int part, V3 p);

    public float Distance(V3 p) => Find(p).Distance;

    public Surface Paint(V3 p) => Paint(Find(p).Part, p);

    private Pick Find(V3 p)
    {
        var pick = new Pick(Stage.Far);
        Build(p, ref pick);
        return pick;
    }
}
