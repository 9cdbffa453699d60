using System.Numerics;
using System.Runtime.CompilerServices;

namespace Nightlatch.Engine.Physics;

/// <summary>An axis-aligned box in world space, the first test of every query.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) * 0.5f;

    public Vector3 Size => Max - Min;

    public static Bounds FromCenter(Vector3 center, Vector3 halfExtents) => new(center - halfExtents, center + halfExtents);

    public Bounds Union(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Bounds Expand(float by) => new(Min - new Vector3(by), Max + new Vector3(by));

    public bool Intersects(Bounds other) =>
        Min.X <= other.Max.X && Max.X >= other.Min.X &&
        Min.Y <= other.Max.Y && Max.Y >= other.Min.Y &&
        Min.Z <= other.Max.Z && Max.Z >= other.Min.Z;

    /// <summary>Whether a ray (given by its origin and the reciprocal of its direction) enters the box within the distance.</summary>
    public bool HitByRay(Vector3 origin, Vector3 inverseDirection, float maxDistance) =>
        RayEntry(origin, inverseDirection, maxDistance) <= maxDistance;

    /// <summary>How far along the ray it enters the box (0 from inside); infinity when it misses within the distance.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float RayEntry(Vector3 origin, Vector3 inverseDirection, float maxDistance)
    {
        // Plain comparisons: MathF.Min and Max take care over NaN and signed zeros, and cost several times as much here.
        float t1 = (Min.X - origin.X) * inverseDirection.X, t2 = (Max.X - origin.X) * inverseDirection.X;
        var enter = t1 < t2 ? t1 : t2;
        var exit = t1 < t2 ? t2 : t1;
        t1 = (Min.Y - origin.Y) * inverseDirection.Y;
        t2 = (Max.Y - origin.Y) * inverseDirection.Y;
        if (t1 > t2)
            (t1, t2) = (t2, t1);
        enter = t1 > enter ? t1 : enter;
        exit = t2 < exit ? t2 : exit;
        t1 = (Min.Z - origin.Z) * inverseDirection.Z;
        t2 = (Max.Z - origin.Z) * inverseDirection.Z;
        if (t1 > t2)
            (t1, t2) = (t2, t1);
        enter = t1 > enter ? t1 : enter;
        exit = t2 < exit ? t2 : exit;
        if (enter < 0f)
            enter = 0f;
        return enter <= exit && enter <= maxDistance ? enter : float.PositiveInfinity;
    }
}
