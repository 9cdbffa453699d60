/*
 * Answers whether two shapes overlap, and how to push a capsule out of another shape. Both
 * questions start with the cheap test of the bounding boxes. A capsule is then reduced to the
 * point of its core segment nearest the other shape, whose distance is compared with the radius;
 * two boxes go through a separating-axis test instead. Nothing is kept between calls, and all
 * inputs are world-space shapes.
 */
using System.Numerics;

namespace Nightlatch.Engine.Physics;

/// <summary>Closest points, overlaps and penetrations between shapes.</summary>
internal static class ShapeOverlap
{
    /// <summary>
    /// Exact touching counts as overlap here, whereas Penetration returns false for it because
    /// there is no depth to push out of.
    /// </summary>
    public static bool Overlaps(in Shape a, in Shape b)
    {
        if (!a.Bounds.Intersects(b.Bounds))
            return false;
        if (a.Kind == ShapeKind.Capsule && b.Kind == ShapeKind.Capsule)
        {
            var (p, q) = ClosestBetweenSegments(a.A, a.B, b.A, b.B);
            var reach = a.Radius + b.Radius;
            return Vector3.DistanceSquared(p, q) <= reach * reach;
        }
        if (a.Kind == ShapeKind.Box && b.Kind == ShapeKind.Box)
            return BoxesOverlap(a, b);
        // The test is symmetric, so a mixed pair is put in one order and needs a single path.
        var (box, capsule) = a.Kind == ShapeKind.Box ? (a, b) : (b, a);
        var point = ClosestOnSegmentToBox(box, capsule.A, capsule.B);
        return Vector3.DistanceSquared(point, ClosestInBox(box, point)) <= capsule.Radius * capsule.Radius;
    }

    /// <summary>
    /// How to push a capsule out of a shape: the direction, how far, and the point of the shape it
    /// touches. False when they don't overlap.
    /// </summary>
    public static bool Penetration(in Shape capsule, in Shape other, out Vector3 normal, out float depth, out Vector3 contact) =>
        Penetration(capsule, other, out normal, out depth, out contact, out _);

    /// <param name="onEdge">Whether the capsule touches an edge or corner of a box rather than a face.</param>
    public static bool Penetration(in Shape capsule, in Shape other, out Vector3 normal, out float depth, out Vector3 contact, out bool onEdge)
    {
        onEdge = false;
        normal = default;
        depth = 0f;
        contact = default;
        if (!capsule.Bounds.Intersects(other.Bounds))
            return false;
        if (other.Kind == ShapeKind.Capsule)
        {
            var (p, q) = ClosestBetweenSegments(capsule.A, capsule.B, other.A, other.B);
            var reach = capsule.Radius + other.Radius;
            var gap = p - q;
            var distance = gap.Length();
            if (distance >= reach)
                return false;
            // Cores that cross or coincide give no direction to divide out, so up is chosen.
            normal = distance > 1e-6f ? gap / distance : Vector3.UnitY;
            depth = reach - distance;
            contact = q + normal * other.Radius;
            return true;
        }
        var core = ClosestOnSegmentToBox(other, capsule.A, capsule.B);
        var surface = ClosestInBox(other, core);
        var offset = core - surface;
        var length = offset.Length();
        if (length > 1e-6f)
        {
            if (length >= capsule.Radius)
                return false;
            normal = offset / length;
            depth = capsule.Radius - length;
            contact = surface;
            // Off a face, the normal runs along one box axis and its largest local component is 1;
            // off an edge it is shared, as in 0.707 and 0.707. The limit of 0.999 lets a face
            // normal be off by rounding, about 2.5 degrees.
            var faceward = Vector3.Abs(other.DirectionToLocal(normal));
            onEdge = MathF.Max(faceward.X, MathF.Max(faceward.Y, faceward.Z)) < 0.999f;
            return true;
        }
        // The capsule's core is inside the box: leave by the nearest face.
        var local = other.ToLocal(core);
        // With half extents of 1 and a local core point (0.8, 0.1, 0), the room left is 0.2, 0.9
        // and 1, so x wins. A radius of 0.3 then makes the depth 0.5: 0.2 to bring the core point
        // to the face and 0.3 to clear the rounding.
        var axis = 0;
        var least = float.PositiveInfinity;
        for (var i = 0; i < 3; i++)
        {
            var room = other.HalfExtents[i] - MathF.Abs(local[i]);
            if (room < least)
            {
                least = room;
                axis = i;
            }
        }
        var face = Vector3.Zero;
        // A point exactly in the middle leaves by the positive face, so the normal is not zero.
        face[axis] = local[axis] >= 0f ? 1f : -1f;
        normal = other.DirectionToWorld(face);
        depth = least + capsule.Radius;
        contact = core + normal * least;
        return true;
    }

    /// <summary>
    /// A point inside the box comes back unchanged but for rounding, which is how callers recognise
    /// a core inside it.
    /// </summary>
    public static Vector3 ClosestInBox(in Shape box, Vector3 point)
    {
        var local = Vector3.Clamp(box.ToLocal(point), -box.HalfExtents, box.HalfExtents);
        return box.ToWorld(local);
    }

    public static Vector3 ClosestOnSegment(Vector3 a, Vector3 b, Vector3 point)
    {
        var ab = b - a;
        var lengthSquared = ab.LengthSquared();
        // A sphere has both ends at one point, and dividing by its squared length would give NaN.
        if (lengthSquared < 1e-12f)
            return a;
        var t = Math.Clamp(Vector3.Dot(point - a, ab) / lengthSquared, 0f, 1f);
        return a + ab * t;
    }

    /// <summary>The point of a segment nearest a box; the distance along it is convex, so a golden-section search finds it.</summary>
    public static Vector3 ClosestOnSegmentToBox(in Shape box, Vector3 a, Vector3 b)
    {
        if (Vector3.DistanceSquared(a, b) < 1e-12f)
            return a;
        const float golden = 0.618034f;
        float low = 0f, high = 1f;
        // The two probes keep x1 below x2, and f1 and f2 must stay the distances at those probes.
        var x1 = high - golden * (high - low);
        var x2 = low + golden * (high - low);
        var f1 = DistanceToBoxSquared(box, Vector3.Lerp(a, b, x1));
        var f2 = DistanceToBoxSquared(box, Vector3.Lerp(a, b, x2));
        for (var i = 0; i < 32; i++)
        {
            // Convexity rules out the part beyond the worse probe. The golden ratio makes the
            // surviving probe land where the next round needs it, so each round measures one new
            // point; 32 rounds narrow the range to about 2e-7 of the segment.
            if (f1 <= f2)
            {
                high = x2;
                (x2, f2) = (x1, f1);
                x1 = high - golden * (high - low);
                f1 = DistanceToBoxSquared(box, Vector3.Lerp(a, b, x1));
            }
            else
            {
                low = x1;
                (x1, f1) = (x2, f2);
                x2 = low + golden * (high - low);
                f2 = DistanceToBoxSquared(box, Vector3.Lerp(a, b, x2));
            }
        }
        var t = (low + high) * 0.5f;
        // The ends are exact candidates the search can only approach.
        var best = Vector3.Lerp(a, b, t);
        // A tie goes to the first end, so a segment wholly inside the box or parallel to its face
        // tends to give that end rather than its middle.
        if (DistanceToBoxSquared(box, a) <= DistanceToBoxSquared(box, best))
            best = a;
        if (DistanceToBoxSquared(box, b) < DistanceToBoxSquared(box, best))
            best = b;
        return best;
    }

    /// <summary>The closest points of two segments, the first on the first.</summary>
    public static (Vector3 OnFirst, Vector3 OnSecond) ClosestBetweenSegments(Vector3 p1, Vector3 q1, Vector3 p2, Vector3 q2)
    {
        // Points are p1 + d1 * s and p2 + d2 * t with s and t from 0 to 1; segments of no length
        // are handled first, because a and e are divisors.
        var d1 = q1 - p1;
        var d2 = q2 - p2;
        var r = p1 - p2;
        var a = Vector3.Dot(d1, d1);
        var e = Vector3.Dot(d2, d2);
        var f = Vector3.Dot(d2, r);
        float s, t;
        if (a < 1e-12f && e < 1e-12f)
            return (p1, p2);
        if (a < 1e-12f)
        {
            s = 0f;
            t = Math.Clamp(f / e, 0f, 1f);
        }
        else
        {
            var c = Vector3.Dot(d1, r);
            if (e < 1e-12f)
            {
                t = 0f;
                s = Math.Clamp(-c / a, 0f, 1f);
            }
            else
            {
                var b = Vector3.Dot(d1, d2);
                var denominator = a * e - b * b;
                // Parallel segments have a denominator near zero and no single answer, so s starts
                // at 0 and t follows from it.
                s = denominator > 1e-12f ? Math.Clamp((b * f - c * e) / denominator, 0f, 1f) : 0f;
                // This t is the best for the chosen s. If it falls off the second segment it is
                // clamped to that end, and s must be solved again for the end point. For
                // (0,0,0)-(4,0,0) and (1,1,0)-(1,3,0), t is -0.5, becomes 0, and s is 0.25: points
                // (1,0,0) and (1,1,0).
                t = (b * s + f) / e;
                if (t < 0f)
                {
                    t = 0f;
                    s = Math.Clamp(-c / a, 0f, 1f);
                }
                else if (t > 1f)
                {
                    t = 1f;
                    s = Math.Clamp((b - c) / a, 0f, 1f);
                }
            }
        }
        return (p1 + d1 * s, p2 + d2 * t);
    }

    private static float DistanceToBoxSquared(in Shape box, Vector3 point) => Vector3.DistanceSquared(point, ClosestInBox(box, point));

    // Separating axes: the three face normals of each box and the nine cross products of their edges.
    private static bool BoxesOverlap(in Shape a, in Shape b)
    {
        Span<Vector3> axesA = [a.DirectionToWorld(Vector3.UnitX), a.DirectionToWorld(Vector3.UnitY), a.DirectionToWorld(Vector3.UnitZ)];
        Span<Vector3> axesB = [b.DirectionToWorld(Vector3.UnitX), b.DirectionToWorld(Vector3.UnitY), b.DirectionToWorld(Vector3.UnitZ)];
        var between = b.Center - a.Center;
        // One axis with a gap proves the boxes apart, so the six cheaper face normals go first.
        for (var i = 0; i < 3; i++)
        {
            if (Separated(axesA[i], a, axesA, b, axesB, between) || Separated(axesB[i], a, axesA, b, axesB, between))
                return false;
        }
        for (var i = 0; i < 3; i++)
        {
            for (var j = 0; j < 3; j++)
            {
                var axis = Vector3.Cross(axesA[i], axesB[j]);
                // Parallel edges give a cross product near zero whose direction is mere rounding,
                // so it is skipped.
                if (axis.LengthSquared() > 1e-10f && Separated(axis, a, axesA, b, axesB, between))
                    return false;
            }
        }
        return true;
    }

    /// <summary>
    /// The axis need not be unit length, since its length scales both sides of the comparison
    /// alike.
    /// </summary>
    private static bool Separated(Vector3 axis, in Shape a, ReadOnlySpan<Vector3> axesA, in Shape b, ReadOnlySpan<Vector3> axesB, Vector3 between)
    {
        var reachA = Reach(axis, a.HalfExtents, axesA);
        var reachB = Reach(axis, b.HalfExtents, axesB);
        return MathF.Abs(Vector3.Dot(between, axis)) > reachA + reachB;
    }

    /// <summary>
    /// Half the length of the box's shadow on the axis: a unit-half-extent cube seen along a face
    /// diagonal reaches 1.414.
    /// </summary>
    private static float Reach(Vector3 axis, Vector3 halfExtents, ReadOnlySpan<Vector3> axes) =>
        halfExtents.X * MathF.Abs(Vector3.Dot(axis, axes[0])) +
        halfExtents.Y * MathF.Abs(Vector3.Dot(axis, axes[1])) +
        halfExtents.Z * MathF.Abs(Vector3.Dot(axis, axes[2]));
}
