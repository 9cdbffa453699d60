using Nightlatch.Baker.Pictures.Rendering;
using static Nightlatch.Baker.Pictures.Rendering.Clay;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.Films.Stages;

/// <summary>Only the part of a model inside a box: a figure seen through a window, the rest of them hidden by the house.</summary>
internal sealed class Clipped(IModel model, V3 centre, V3 half) : IModel
{
    public float Distance(V3 p) => Hi(model.Distance(p), Box(p, centre, half, 0));

    public Surface Paint(V3 p) => model.Paint(p);
}
