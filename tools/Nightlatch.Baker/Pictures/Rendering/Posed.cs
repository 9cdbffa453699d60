using System.Numerics;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.Rendering;

/// <summary>
/// A model turned and moved into a set, such as a hand laid on a knee or an arm held up in the player's view; the turn
/// keeps lengths, so distances hold.
/// </summary>
internal sealed class Posed(IModel model, Matrix4x4 placing) : IModel
{
    readonly Matrix4x4 _into = Matrix4x4.Invert(placing, out Matrix4x4 into) ? into : Matrix4x4.Identity;

    /// <summary>Turned about x, then y, then z (radians), then set at a point.</summary>
    public Posed(IModel model, V3 at, float aboutX, float aboutY = 0, float aboutZ = 0)
        : this(model, Matrix4x4.CreateRotationX(aboutX) * Matrix4x4.CreateRotationY(aboutY) * Matrix4x4.CreateRotationZ(aboutZ)
            * Matrix4x4.CreateTranslation(at))
    {
    }

    public float Distance(V3 p) => model.Distance(V3.Transform(p, _into));

    public Surface Paint(V3 p) => model.Paint(V3.Transform(p, _into));
}
