using Nightlatch.Baker.Pictures.Rendering;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.Films.Stages;

/// <summary>A model made in one unit stood in a set made in another: people in centimetres on a road in decimetres.</summary>
internal sealed class Scaled(IModel model, float unitsPerSetUnit) : IModel
{
    public float Distance(V3 p) => model.Distance(p * unitsPerSetUnit) / unitsPerSetUnit;

    public Surface Paint(V3 p) => model.Paint(p * unitsPerSetUnit);
}
