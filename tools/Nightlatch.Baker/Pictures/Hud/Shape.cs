using Nightlatch.Baker.Pictures.Rendering;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.Hud;

/// <summary>A thing given by its distance and its paint, for the small props the hands hold.</summary>
internal sealed class Shape(Func<V3, float> distance, Func<V3, Surface> paint) : IModel
{
    public float Distance(V3 p) => distance(p);

    public Surface Paint(V3 p) => paint(p);
}
