using static System.MathF;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.CloseUps;

/// <summary>Printing wrapped round an upright cylinder about the y axis: the lettering's x runs round the front, from the
/// middle of the side that faces +z.</summary>
internal sealed class Label(Lettering letters, float radius)
{
    public float Ink(V3 p) => p.Z < 0 ? 0 : letters.Ink(Atan2(p.X, p.Z) * radius, p.Y);
}
