/*
 * Turns a local radius, height and centre into a world-space capsule; the setters only mark the
 * cached shape stale, and it is recomputed on the next read.
 */
using System.Numerics;

namespace Nightlatch.Engine.Physics;

/// <summary>A capsule standing along its object's y axis; the height includes both rounded ends.</summary>
public sealed class CapsuleCollider : Collider
{
    private float _radius = 0.5f;
    private float _height = 2f;

    public float Radius
    {
        get => _radius;
        set
        {
            _radius = value;
            ShapeChanged();
        }
    }

    public float Height
    {
        get => _height;
        set
        {
            _height = value;
            ShapeChanged();
        }
    }

    private protected override Shape ComputeShape()
    {
        var scale = WorldScale;
        // The cross-section stays round, so the larger sideways scale sets it.
        var radius = _radius * MathF.Max(scale.X, scale.Z);
        // Height 2 and radius 0.5 at scale 1 leave 0.5 each way; a height under the diameter
        // clamps to a sphere.
        var half = MathF.Max(0f, _height * scale.Y / 2f - radius);
        var center = Transform.TransformPoint(Center);
        var up = Transform.Up * half;
        return Shape.Capsule(center - up, center + up, radius);
    }
}
