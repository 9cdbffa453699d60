using System.Drawing;
using Nightlatch.Baker.Pictures.Rendering;
using static Nightlatch.Baker.Pictures.Rendering.Clay;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.Rooms.Figures;

/// <summary>Where on the room's picture something and its shadow can fall, so that only that window is shot.</summary>
internal static class Framing
{
    // A shadow is followed this far across the floor; the room's ambient darkening reaches a little past the box.
    const float ShadowReach = 60, RimReach = 40, Margin = 10;

    /// <summary>The pixel of a canvas <paramref name="width"/> × <paramref name="height"/> at which a point is seen, or null behind the camera.</summary>
    public static (float X, float Y)? Project(Camera camera, V3 point, int width, int height)
    {
        V3 forward = Unit(camera.To - camera.From), right = Unit(V3.Cross(forward, camera.Up)), up = V3.Cross(right, forward);
        V3 d = point - camera.From;
        float depth = V3.Dot(d, forward);
        if (depth < 1) return null;
        float a = V3.Dot(d, right) / depth, b = V3.Dot(d, up) / depth, unit = camera.Height / camera.Range;
        // The lens bulges with the distance from the middle: find the distance whose ray lands at this slope.
        float slope = Len(a, b), r = slope / unit;
        for (int i = 0; i < 12 && slope > 0; i++)
            r -= (unit * r * (1 + camera.Bulge * r * r) - slope) / (unit * (1 + 3 * camera.Bulge * r * r));
        float x = slope > 0 ? a / slope * r : 0, y = slope > 0 ? b / slope * r : 0;
        return (x * height + width / 2f, (.5f - y) * height);
    }

    /// <summary>The window (canvas pixels) that holds the corners, their shadows from the lamp and the rim, and a margin.</summary>
    public static Rectangle Window(Camera camera, Lights lights, IEnumerable<V3> corners, int width, int height)
    {
        var points = new List<V3>();
        V3 rim = Unit(lights.Rim);
        foreach (V3 c in corners)
        {
            points.Add(c);
            points.Add(c - rim * Lo(lights.RimReach, RimReach));
            if (lights.Bulb.Y > c.Y + 1)
            {
                V3 fall = (c - lights.Bulb) * (lights.Bulb.Y / (lights.Bulb.Y - c.Y)) + lights.Bulb - c;
                points.Add(c + fall * Lo(1, ShadowReach / Hi(fall.Length(), 1)));
            }
        }
        float left = width, top = height, right = 0, bottom = 0;
        foreach (V3 point in points)
        {
            if (Project(camera, point, width, height) is not var (x, y)) continue;
            (left, top, right, bottom) = (Lo(left, x), Lo(top, y), Hi(right, x), Hi(bottom, y));
        }
        int l = Math.Clamp((int)(left - Margin), 0, width), t = Math.Clamp((int)(top - Margin), 0, height);
        int r = Math.Clamp((int)(right + Margin) + 1, 0, width), b = Math.Clamp((int)(bottom + Margin) + 1, 0, height);
        return Rectangle.FromLTRB(l, t, Math.Max(r, l), Math.Max(b, t));
    }
}
