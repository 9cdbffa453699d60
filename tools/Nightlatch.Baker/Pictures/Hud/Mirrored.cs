using Nightlatch.Baker.Pictures.Rendering;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.Hud;

/// <summary>A model seen in a mirror across the screen's middle: the player's left arm is the right one reflected.</summary>
internal sealed class Mirrored(IModel model) : IModel
{
    public float Distance(V3 p) => model.Distance(p with { X = -p.X });

    public Surface Paint(V3 p) => model.Paint(p with { X = -p.X });
}
