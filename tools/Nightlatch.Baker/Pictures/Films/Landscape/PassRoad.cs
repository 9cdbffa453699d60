using System.Numerics;
using static System.MathF;
using static Nightlatch.Baker.Pictures.Rendering.Clay;

namespace Nightlatch.Baker.Pictures.Films.Landscape;

/// <summary>
/// The pass road below the barrier, in decimetres: from the barrier at z = 0 it runs away along -z and
/// round a hairpin, coming back lower down the hillside, which falls away to +x.
/// </summary>
internal static class PassRoad
{
    public const float HalfWidth = 32;
    static readonly Vector2[] Line = [new(0, 60), new(0, -240), new(30, -300), new(90, -310), new(125, -260), new(135, -40), new(150, 200)];

    /// <summary>The hillside before the road was cut into it.</summary>
    public static float Hill(float x, float z) => -.45f * Hi(x - 30, 0) + 6 * Noise(x * .01f, z * .01f, 50)
        + 1.5f * Noise(x * .05f, z * .05f, 51);

    /// <summary>How far a point is from the road's middle line, the nearest point on it, and how far along it that is.</summary>
    public static (float Distance, Vector2 Nearest, float Along) Nearest(float x, float z)
    {
        var p = new Vector2(x, z);
        (float Distance, Vector2 Nearest, float Along) best = (1e9f, Line[0], 0);
        float travelled = 0;
        for (int i = 0; i < Line.Length - 1; i++)
        {
            Vector2 a = Line[i], ab = Line[i + 1] - a;
            float t = Sat(Vector2.Dot(p - a, ab) / ab.LengthSquared());
            Vector2 on = a + ab * t;
            float d = Vector2.Distance(p, on);
            if (d < best.Distance) best = (d, on, travelled + t * ab.Length());
            travelled += ab.Length();
        }
        return best;
    }

    /// <summary>The point of the road a distance along it from its start behind the barrier.</summary>
    public static Vector2 At(float along)
    {
        for (int i = 0; i < Line.Length - 1; i++)
        {
            float length = Vector2.Distance(Line[i], Line[i + 1]);
            if (along <= length) return Vector2.Lerp(Line[i], Line[i + 1], along / length);
            along -= length;
        }
        return Line[^1];
    }

    /// <summary>The ground: the hillside, with a level shelf cut for the road.</summary>
    public static float Ground(float x, float z)
    {
        var (distance, on, _) = Nearest(x, z);
        return Mix(Hill(on.X, on.Y), Hill(x, z), Ramp(HalfWidth, HalfWidth + 25, distance));
    }
}
