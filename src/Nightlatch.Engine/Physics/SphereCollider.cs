/*
 * Supplies a world-space sphere around the transformed Center and reports a changed shape whenever
 * Radius is assigned.
 */
namespace Nightlatch.Engine.Physics;

/// <summary>A sphere; its radius grows with the object's largest scale.</summary>
public sealed class SphereCollider : Collider
{
    private float _radius = 0.5f;

    public float Radius
    {
        get => _radius;
        set
        {
            _radius = value;
            ShapeChanged();
        }
    }

    private protected override Shape ComputeShape()
    {
        var scale = WorldScale;
        // Radius 0.5 under scale (1, 3, 2) becomes 1.5.
        return Shape.Sphere(Transform.TransformPoint(Center), _radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
    }
}
