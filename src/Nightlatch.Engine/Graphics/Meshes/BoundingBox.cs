/*
 * Measures point sets and moves the resulting boxes. Mesh gets its Bounds from Of, and Transformed
 * reuses Of on the moved corners.
 */
using System.Numerics;

namespace Nightlatch.Engine.Graphics.Meshes;

/// <summary>An axis-aligned box, by its smallest and largest corners.</summary>
public readonly record struct BoundingBox(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2f;

    public Vector3 Size => Max - Min;

    public static BoundingBox Of(ReadOnlySpan<Vector3> points)
    {
        // No points gives a zero-sized box at the origin, since points[0] below would throw.
        if (points.IsEmpty)
            return new BoundingBox(Vector3.Zero, Vector3.Zero);
        var min = points[0];
        var max = points[0];
        foreach (var p in points)
        {
            min = Vector3.Min(min, p);
            max = Vector3.Max(max, p);
        }
        return new BoundingBox(min, max);
    }

    /// <summary>The box around this one after a transform (row-vector matrix).</summary>
    public BoundingBox Transformed(Matrix4x4 matrix)
    {
        Span<Vector3> corners = stackalloc Vector3[8];
        for (var i = 0; i < 8; i++)
        {
            // Bits 0, 1 and 2 of i choose Max over Min for X, Y and Z: i = 5 (binary 101) gives
            // Max.X, Min.Y, Max.Z. All eight are needed because a rotation can make any corner the
            // outermost.
            var corner = new Vector3((i & 1) == 0 ? Min.X : Max.X, (i & 2) == 0 ? Min.Y : Max.Y, (i & 4) == 0 ? Min.Z : Max.Z);
            corners[i] = Vector3.Transform(corner, matrix);
        }
        return Of(corners);
    }

    public bool Contains(Vector3 point) =>
        point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y && point.Z >= Min.Z && point.Z <= Max.Z;
}
