/*
 * Finds how far along a ray a shape's surface is first met, and the outward normal there. Boxes
 * are solved in their own local space as three pairs of parallel planes; other kinds are solved as
 * one or two end spheres plus the cylinder between them. Those capsule helpers share a running
 * best distance and replace it only with a nearer hit. The out values mean something only when
 * Cast returns true.
 */
using System.Numerics;

namespace Nightlatch.Engine.Physics;

/// <summary>Where a ray first enters a shape. A ray that starts inside a shape does not hit it.</summary>
internal static class ShapeRaycast
{
    /// <param name="direction">A unit vector.</param>
    public static bool Cast(in Shape shape, Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal) =>
        shape.Kind == ShapeKind.Box
            ? CastBox(shape, origin, direction, maxDistance, out distance, out normal)
            : CastCapsule(shape, origin, direction, maxDistance, out distance, out normal);

    private static bool CastBox(in Shape box, Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = default;
        var o = box.ToLocal(origin);
        var d = box.DirectionToLocal(direction);
        // A ray along a face's plane would divide zero by zero; nudging it off the axis costs nothing visible.
        d = new Vector3(Nudge(d.X), Nudge(d.Y), Nudge(d.Z));
        var h = box.HalfExtents;
        var t1 = (-h - o) / d;
        var t2 = (h - o) / d;
        var near = Vector3.Min(t1, t2);
        var far = Vector3.Max(t1, t2);
        var enter = MathF.Max(near.X, MathF.Max(near.Y, near.Z));
        var exit = MathF.Min(far.X, MathF.Min(far.Y, far.Z));
        // The ray is inside the box from the last plane pair entered to the first one left. Half
        // extents of 1, origin x -3 and direction +X give enter 2 and exit 4. A negative enter
        // means the origin is inside or the box lies behind.
        if (enter > exit || enter < 0f || enter > maxDistance)
            return false;
        // Exact equality works because enter is a copy of one of these components; on an edge or
        // corner X wins, then Y.
        var local = enter == near.X ? new Vector3(-MathF.Sign(d.X), 0f, 0f)
            : enter == near.Y ? new Vector3(0f, -MathF.Sign(d.Y), 0f)
            : new Vector3(0f, 0f, -MathF.Sign(d.Z));
        normal = box.DirectionToWorld(local);
        distance = enter;
        return true;
    }

    private static float Nudge(float component) => MathF.Abs(component) < 1e-9f ? (component < 0f ? -1e-9f : 1e-9f) : component;

    private static bool CastCapsule(in Shape capsule, Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal)
    {
        distance = float.PositiveInfinity;
        normal = default;
        var r = capsule.Radius;
        // Without this early exit, a ray starting between the two end spheres could hit one of
        // them from within the capsule.
        if (Vector3.DistanceSquared(origin, ShapeOverlap.ClosestOnSegment(capsule.A, capsule.B, origin)) <= r * r)
            return false;
        TrySphere(capsule.A, r, origin, direction, ref distance, ref normal);
        // Equal end points make a sphere, and TryCylinder would divide by a zero length.
        if (capsule.A != capsule.B)
        {
            TrySphere(capsule.B, r, origin, direction, ref distance, ref normal);
            TryCylinder(capsule.A, capsule.B, r, origin, direction, ref distance, ref normal);
        }
        return distance <= maxDistance;
    }

    private static void TrySphere(Vector3 center, float radius, Vector3 origin, Vector3 direction, ref float best, ref Vector3 normal)
    {
        var m = origin - center;
        var b = Vector3.Dot(m, direction);
        var c = Vector3.Dot(m, m) - radius * radius;
        var discriminant = b * b - c;
        if (discriminant < 0f)
            return;
        // The smaller root is the entry point; the formula omits the squared term's factor, so
        // direction must be unit length. Radius 1 seen from 3 away gives b -3, c 8 and t 2.
        var t = -b - MathF.Sqrt(discriminant);
        if (t < 0f || t >= best)
            return;
        best = t;
        normal = Vector3.Normalize(origin + direction * t - center);
    }

    private static void TryCylinder(Vector3 a, Vector3 b, float radius, Vector3 origin, Vector3 direction, ref float best, ref Vector3 normal)
    {
        var axis = b - a;
        var length = axis.Length();
        axis /= length;
        var m = origin - a;
        // Dropping the parts along the axis leaves a ray against a circle. dPerp is not unit
        // length, hence the division by qa.
        var dPerp = direction - Vector3.Dot(direction, axis) * axis;
        var mPerp = m - Vector3.Dot(m, axis) * axis;
        var qa = Vector3.Dot(dPerp, dPerp);
        // A ray parallel to the axis can enter only through an end sphere.
        if (qa < 1e-12f)
            return;
        var qb = Vector3.Dot(mPerp, dPerp);
        var qc = Vector3.Dot(mPerp, mPerp) - radius * radius;
        var discriminant = qb * qb - qa * qc;
        if (discriminant < 0f)
            return;
        var t = (-qb - MathF.Sqrt(discriminant)) / qa;
        if (t < 0f || t >= best)
            return;
        var point = origin + direction * t;
        var along = Vector3.Dot(point - a, axis);
        // Past either end the infinite cylinder is not part of the capsule; the end spheres cover
        // that region.
        if (along < 0f || along > length)
            return;
        best = t;
        normal = Vector3.Normalize(point - (a + axis * along));
    }
}
