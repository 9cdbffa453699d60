using System.Numerics;

namespace Nightlatch.Engine.Physics;

/// <summary>A box turned with its object; the size is scaled by the object's scale.</summary>
public sealed class BoxCollider : Collider
{
    private Vector3 _size = Vector3.One;

    public Vector3 Size
    {
        get => _size;
        set
        {
            _size = value;
            ShapeChanged();
        }
    }

    private protected override Shape ComputeShape() =>
        Shape.Box(Transform.TransformPoint(Center), Transform.Rotation, _size * WorldScale * 0.5f);
}
