using System.Numerics;
using Nightlatch.Baker.Pictures.Rendering;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.Hud;

/// <summary>A model built in its own frame, turned and moved into the player's view; the move is rigid, so distances hold.</summary>
internal sealed class Posed(IModel model, Matrix4x4 toWorld) : IModel
{
    readonly Matrix4x4 _toLocal = Matrix4x4.Invert(toWorld, out Matrix4x4 inverse) ? inverse : Matrix4x4.Identity;


    public float Distance(V3 p) => model.Distance(V3.Transform(p, _toLocal));

    public Surface Paint(V3 p) => model.Paint(V3.Transform(p, _toLocal));
}
