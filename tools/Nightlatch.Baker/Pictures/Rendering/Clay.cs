/*
 * Holds the shape functions from which models are built and the small types that carry their
 * results. A shape function returns a signed distance, negative inside, and Blend, Trim and Carve
 * join such distances softly, while Nearest joins them hard and remembers the material. Ramp, Dab
 * and Noise shape amounts rather than distances. None of the functions keeps state, so rows can be
 * rendered in parallel.
 */
using System.Numerics;
using Nightlatch.Baker.Core;
using static System.MathF;
using static Nightlatch.Baker.Pictures.Rendering.Clay;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.Rendering;

internal enum Material
{
    Skin, Eye, Teeth, Gum, Hair, Beard, Hat, Frame, Coat, Collar, Shirt, Trousers, Hand, Set, Prop, Plait, Trade,
    Caddis
}

/// Tone is lightness; Blush pulls towards rust, Chill towards green-grey; Glow needs no lamp; Strand steers the cut lines in hair.
internal record struct Surface(Material Material, float Tone, float Gloss = 0, float Blush = 0, float Chill = 0, float Glow = 0,
    float? Strand = null);

/// <summary>
/// Distance is negative inside. Stage steps along a ray by .7 to .9 of it, so a model that
/// overstates its distance can be stepped through.
/// </summary>
internal interface IModel
{
    float Distance(V3 p);
    Surface Paint(V3 p);
}

/// <summary>
/// A mutable struct: pass it by ref to a helper that adds parts, or the additions are lost with the
/// copy.
/// </summary>
internal struct Nearest(float distance, Material part)
{
    public float Distance = distance;
    public Material Material = part;

    public void Add(float distance, Material part)
    {
        // On a tie the part added first keeps the point.
        if (distance < Distance) (Distance, Material) = (distance, part);
    }
}

/// A smooth drawn line through evenly spaced values, such as a face's profile.
internal sealed class Curve(float from, float to, params float[] values)
{
    /// <summary>
    /// A Catmull-Rom spline that passes through each value and holds the end values outside the
    /// range. It needs at least two. With ten values from -12 to 6, x = -5 gives u = 3.5, halfway
    /// between the fourth and fifth.
    /// </summary>
    public float this[float x]
    {
        get
        {
            int last = values.Length - 1;
            float u = Sat((x - from) / (to - from)) * last;
            int i = Math.Min((int)u, last - 1);
            float t = u - i, a = values[Math.Max(i - 1, 0)], b = values[i], c = values[i + 1], d = values[Math.Min(i + 2, last)];
            return b + .5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
        }
    }
}

/// The sculptor's tools. Centimetres; y is up and z points out of the face.
internal static class Clay
{
    public static float Lo(float a, float b) => a < b ? a : b;
    public static float Hi(float a, float b) => a > b ? a : b;
    public static float Sat(float x) => Lo(Hi(x, 0), 1);
    public static float Sq(float x) => x * x;
    public static float Mix(float a, float b, float t) => a + (b - a) * t;
    public static float Len(float x, float y) => Sqrt(x * x + y * y);
    /// <summary>
    /// Signed offset from the nearest multiple of period: Wrap(1, .85) is .15.
    /// </summary>
    public static float Wrap(float x, float period) => x - period * Round(x / period);
    public static V3 Unit(V3 v) => V3.Normalize(v);
    public static V3 Mirror(V3 p) => new(Abs(p.X), p.Y, p.Z);

    /// <summary>
    /// from may be greater than to, and then the ramp falls as x grows: Ramp(1, -3, x) is 0 above 1
    /// and 1 below -3.
    /// </summary>
    public static float Ramp(float from, float to, float x)
    {
        float t = Sat((x - from) / (to - from));
        return t * t * (3 - 2 * t);
    }

    /// A thumb-press: 1 in the middle, about a third at radius 1.
    public static float Dab(float x, float y = 0)
    {
        // t is .8 at radius 1, which gives .41, and the result reaches exactly 0 at radius 2.24.
        float t = Hi(1 - (x * x + y * y) * .2f, 0);
        return Sq(t * t);
    }

    /// <summary>
    /// A smooth minimum: the plain one when a and b differ by k or more, and k / 4 lower where they
    /// are equal, so Blend(1, 1, .4) is .9. k must be above 0, as 0 can give NaN.
    /// </summary>
    public static float Blend(float a, float b, float k) => Lo(a, b) - Sq(Hi(k - Abs(a - b), 0)) / (4 * k);
    /// <summary>
    /// Turning the signs round makes the smooth minimum a smooth maximum, which keeps only what is
    /// inside both shapes.
    /// </summary>
    public static float Trim(float a, float b, float k) => -Blend(-a, -b, k);
    public static float Carve(float a, float hole, float k) => Trim(a, -hole, k);

    public static float Ball(V3 p, V3 centre, float r) => (p - centre).Length() - r;

    /// <summary>
    /// Exact for a ball and an estimate for other radii: with radii of 2, a point 3 away gives 1.5
    /// * .5 / .75 = 1. The tiny term avoids dividing by 0 at the centre.
    /// </summary>
    public static float Egg(V3 p, V3 centre, V3 radii)
    {
        V3 q = (p - centre) / radii;
        float k = q.Length();
        return k * (k - 1) / ((q / radii).Length() + 1e-6f);
    }

    public static float Limb(V3 p, V3 a, V3 b, float ra, float rb)
    {
        V3 along = b - a;
        float t = Sat(V3.Dot(p - a, along) / along.LengthSquared());
        return (p - a - along * t).Length() - Mix(ra, rb, t);
    }

    /// <summary>
    /// The box is shrunk by round and then grown by it, so the corners soften while the faces stay
    /// at half.
    /// </summary>
    public static float Box(V3 p, V3 centre, V3 half, float round = .3f)
    {
        V3 q = V3.Abs(p - centre) - half + new V3(round);
        return V3.Max(q, V3.Zero).Length() + Lo(Hi(q.X, Hi(q.Y, q.Z)), 0) - round;
    }

    public static float Plate(float x, float y, float halfX, float halfY, float round)
    {
        float a = Abs(x) - halfX + round, b = Abs(y) - halfY + round;
        return Len(Hi(a, 0), Hi(b, 0)) + Lo(Hi(a, b), 0) - round;
    }

    public static float Drum(V3 p, V3 centre, float r, float halfHeight, float round = .3f) =>
        Plate(Len(p.X - centre.X, p.Z - centre.Z), p.Y - centre.Y, r, halfHeight, round);

    /// <summary>
    /// Repeatable value from -1 up to but not including 1, so the same seed gives the same face on
    /// each run.
    /// </summary>
    public static float Hash(int x, int y = 0, int z = 0)
    {
        uint h = (uint)x * 0x9E3779B1u ^ (uint)y * 0x7FEB352Du ^ (uint)z * 0x846CA68Bu;
        h = (h ^ h >> 15) * 0x2C1B3C6Du;
        h = (h ^ h >> 13) * 0x297A2D39u;
        return (h >> 8) / 8388608f - 1;
    }

    /// <summary>
    /// Equals Hash at whole coordinates and eases between them with no slope at the cell edges.
    /// Floor, unlike a cast, keeps the cells even below 0.
    /// </summary>
    public static float Noise(float x, float y, int layer = 0)
    {
        float fx = Floor(x), fy = Floor(y), u = Ramp(0, 1, x - fx), v = Ramp(0, 1, y - fy);
        int i = (int)fx, j = (int)fy;
        return Mix(Mix(Hash(i, j, layer), Hash(i + 1, j, layer), u), Mix(Hash(i, j + 1, layer), Hash(i + 1, j + 1, layer), u), v);
    }

    public static float Noise(V3 p)
    {
        float fz = Floor(p.Z);
        return Mix(Noise(p.X, p.Y, (int)fz), Noise(p.X, p.Y, (int)fz + 1), Ramp(0, 1, p.Z - fz));
    }
}
