/*
 * Holds one collider's solid in world space as an immutable value, so a moved or resized collider
 * needs a new one. The factories all go through one constructor, which also works out the
 * enclosing axis-aligned box that overlap tests check first. Fields that a kind doesn't need get
 * neutral values: a box has both ends at its centre and no radius, a capsule has no rotation or
 * half extents.
 */
using System.Numerics;

namespace Nightlatch.Engine.Physics;

/// <summary>
/// Callers test for one kind and treat the rest as the other, so a new kind would fall into the
/// wrong branch there.
/// </summary>
internal enum ShapeKind
{
    Box,
    Capsule,
}

/// <summary>
/// A collider's solid in world space: an oriented box, or a capsule (the points within a radius of a
/// segment), of which a sphere is the case with both ends at one point.
/// </summary>
internal readonly struct Shape
{
    private Shape(ShapeKind kind, Vector3 center, Quaternion rotation, Vector3 halfExtents, Vector3 a, Vector3 b, float radius)
    {
        Kind = kind;
        Center = center;
        Rotation = rotation;
        HalfExtents = halfExtents;
        A = a;
        B = b;
        Radius = radius;
        Bounds = kind == ShapeKind.Box
            ? Bounds.FromCenter(center, RotatedExtents(rotation, halfExtents))
            : new Bounds(Vector3.Min(a, b), Vector3.Max(a, b)).Expand(radius);
    }

    public ShapeKind Kind { get; }

    public Vector3 Center { get; }

    public Quaternion Rotation { get; }

    public Vector3 HalfExtents { get; }

    public Vector3 A { get; }

    public Vector3 B { get; }

    public float Radius { get; }

    public Bounds Bounds { get; }

    /// <summary>
    /// Half extents must not be negative, because clamping a point into the box needs each minimum
    /// below its maximum.
    /// </summary>
    public static Shape Box(Vector3 center, Quaternion rotation, Vector3 halfExtents) =>
        new(ShapeKind.Box, center, rotation, Vector3.Abs(halfExtents), center, center, 0f);

    public static Shape Capsule(Vector3 a, Vector3 b, float radius) =>
        new(ShapeKind.Capsule, (a + b) * 0.5f, Quaternion.Identity, Vector3.Zero, a, b, MathF.Abs(radius));

    public static Shape Sphere(Vector3 center, float radius) => Capsule(center, center, radius);

    /// <summary>
    /// The conjugate undoes the rotation only while the quaternion has unit length.
    /// </summary>
    public Vector3 ToLocal(Vector3 world) => Vector3.Transform(world - Center, Quaternion.Conjugate(Rotation));

    public Vector3 ToWorld(Vector3 local) => Vector3.Transform(local, Rotation) + Center;

    public Vector3 DirectionToWorld(Vector3 local) => Vector3.Transform(local, Rotation);

    public Vector3 DirectionToLocal(Vector3 world) => Vector3.Transform(world, Quaternion.Conjugate(Rotation));

    /// <summary>
    /// Rows of the matrix are the box's axes in world space, so each world extent sums how far the
    /// three half extents reach along it. Half extents (2, 1, 1) turned 90 degrees about z give (1,
    /// 2, 1).
    /// </summary>
    private static Vector3 RotatedExtents(Quaternion rotation, Vector3 halfExtents)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        return new Vector3(
            MathF.Abs(m.M11) * halfExtents.X + MathF.Abs(m.M21) * halfExtents.Y + MathF.Abs(m.M31) * halfExtents.Z,
            MathF.Abs(m.M12) * halfExtents.X + MathF.Abs(m.M22) * halfExtents.Y + MathF.Abs(m.M32) * halfExtents.Z,
            MathF.Abs(m.M13) * halfExtents.X + MathF.Abs(m.M23) * halfExtents.Y + MathF.Abs(m.M33) * halfExtents.Z);
    }
}
