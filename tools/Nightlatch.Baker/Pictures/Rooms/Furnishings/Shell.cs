using Nightlatch.Baker.Pictures.Rendering;
using static System.MathF;
using static Nightlatch.Baker.Pictures.Rendering.Clay;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.Rooms.Furnishings;

internal enum Wall { Back, Left, Right }

/// <summary>A window in a wall: where along the wall its middle is (x for the back wall, z for the side walls), the
/// height of its sill, and its size.</summary>
internal sealed record Window(Wall Wall, float Along, float Sill, float Width, float Height);

/// <summary>
/// The bare room: boarded floor, papered walls over a boarded dado with its rail and skirting, a plastered ceiling,
/// and windows through to the valley. The room runs from x = -HalfWidth to HalfWidth and from z = Back to the open
/// side at +z where the door is; there is no wall behind the camera.
/// </summary>
internal sealed class Shell(float halfWidth, float back, float height, params Window[] windows)
{
    public const float Dado = 92, Thick = 16;

    public float HalfWidth => halfWidth;
    public float Back => back;
    public float Height => height;

    public Hit Find(V3 p)
    {
        var hit = new Hit(p.Y, Finish.Floorboards);
        hit.Add(height - p.Y, Finish.Ceiling);
        float wall = Lo(Lo(Slab(p.X + halfWidth), Slab(halfWidth - p.X)), Slab(p.Z - back));
        float holes = Stage.Far, frames = Stage.Far;
        foreach (Window window in windows) Openings(Along(p, window.Wall), window, ref holes, ref frames);
        wall = Hi(wall, -holes);
        float face = Lo(Lo(p.X + halfWidth, halfWidth - p.X), p.Z - back);
        hit.Add(wall, p.Y < Dado ? Finish.Wainscot : Finish.Wallpaper);
        hit.Add(Hi(Hi(face - 1.6f, p.Y - 17), -holes), Finish.Skirting);
        hit.Add(Hi(Hi(face - 1.8f, Abs(p.Y - Dado) - 2.6f), -holes), Finish.Joinery);
        hit.Add(Hi(face - 3, height - 9 - p.Y), Finish.Joinery);
        hit.Add(frames, Finish.Joinery);
        return hit;
    }

    // The walls are slabs behind their faces, so that a window opens on to nothing but the valley.
    static float Slab(float inside) => Abs(inside + Thick / 2) - Thick / 2;

    /// <summary>The point in a wall's frame: along it, up, and into it (0 at its face, growing outwards).</summary>
    V3 Along(V3 p, Wall wall) => wall switch
    {
        Wall.Back => new(p.X, p.Y, back - p.Z),
        Wall.Left => new(p.Z, p.Y, -halfWidth - p.X),
        _ => new(-p.Z, p.Y, p.X - halfWidth),
    };

    static void Openings(V3 w, Window window, ref float holes, ref float frames)
    {
        float u = window.Wall == Wall.Right ? w.X + window.Along : w.X - window.Along;
        float v = w.Y - window.Sill - window.Height / 2, hw = window.Width / 2, hh = window.Height / 2;
        holes = Lo(holes, Box(new(u, v, w.Z), new(0, 0, Thick / 2), new(hw, hh, Thick), 0));
        // A frame inside the opening, set back a little, crossed by glazing bars, on a deep sill.
        float ring = Hi(Plate(u, v, hw, hh, 0), -Plate(u, v, hw - 5, hh - 5, 0));
        float bars = Lo(Abs(u) - 2.2f, Abs(v - hh * .3f) - 2);
        float frame = Hi(Lo(ring, Hi(bars, Plate(u, v, hw, hh, 0))), Abs(w.Z - 6) - 3);
        float sill = Box(new(u, v, w.Z), new(0, -hh - 2, 2), new(hw + 8, 2.2f, 10), .8f);
        frames = Lo(frames, Lo(frame, sill));
    }
}
