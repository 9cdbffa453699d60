using static System.MathF;
using static Nightlatch.Baker.Pictures.Rendering.Clay;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.Rooms.Furniture;

internal enum Wall { Back, Left, Right }

/// <summary>A window in a wall: its middle along the wall, the height of its sill, and its size. A frosted one is
/// glazed, and may be a clickable thing; a clear one shows the valley.</summary>
internal sealed record Window(Wall Wall, float Along, float Sill, float Width, float Height, bool Frosted = false, int Thing = 0);

/// <summary>
/// The box of a room: floor at y = 0, the doorway about z = 0 with the door wall behind the camera, the back wall at z = -Depth, side walls
/// at x = ±Width / 2. Walls are papered above a dado of <see cref="Lower"/>, with skirting, a rail and windows.
/// </summary>
internal sealed record Shell(float Width, float Depth, float Height, Finish Lower, float Dado, params Window[] Windows)
{
    public Finish Upper { get; init; } = Finish.Wallpaper;

    public Finish Ground { get; init; } = Finish.Floor;

    /// <summary>The door wall stands a little behind the camera, which looks in from the doorway.</summary>
    public float Front { get; init; } = 70;

    /// <summary>A point in a wall's own frame: x along the wall, y up, z out of the wall into the room.</summary>
    public V3 On(Wall wall, V3 p) => wall switch
    {
        Wall.Back => new(p.X, p.Y, p.Z + Depth),
        Wall.Left => new(-p.Z, p.Y, p.X + Width / 2),
        _ => new(p.Z, p.Y, Width / 2 - p.X),
    };

    /// <summary>The point of a wall's frame in the room.</summary>
    public V3 From(Wall wall, V3 q) => wall switch
    {
        Wall.Back => new(q.X, q.Y, q.Z - Depth),
        Wall.Left => new(q.Z - Width / 2, q.Y, -q.X),
        _ => new(Width / 2 - q.Z, q.Y, q.X),
    };

    /// <remarks>The shell is a hollow box a wall's thickness deep, so that what is seen through a window is the valley
    /// beyond, not the floor and walls running on outside.</remarks>
    public void Build(V3 p, ref Closest closest)
    {
        const float Thick = 16;
        float floor = p.Y, ceiling = Height - p.Y, walls = Lo(Lo(Width / 2 - Abs(p.X), p.Z + Depth), Front - p.Z);
        V3 middle = new(0, Height / 2, (Front - Depth) / 2), half = new(Width / 2 + Thick, Height / 2 + Thick, (Front + Depth) / 2 + Thick);
        float solid = Hi(Lo(Lo(floor, ceiling), walls), Box(p, middle, half, 0));
        foreach (Window window in Windows)
        {
            V3 q = On(window.Wall, p);
            float hole = Plate(q.X - window.Along, q.Y - window.Sill - window.Height / 2, window.Width / 2, window.Height / 2, 0);
            solid = Hi(solid, -Hi(hole, Abs(q.Z + Thick / 2) - Thick / 2 - 1));
        }
        Finish finish = floor < Lo(ceiling, walls) ? Ground : ceiling < walls ? Finish.Ceiling : p.Y < Dado ? Lower : Upper;
        closest.Add(solid, finish);
        // Skirting, the dado rail and the picture rail run round the walls.
        closest.Add(Hi(walls - 2, p.Y - 15), Finish.Joinery);
        if (Dado > 0) closest.Add(Hi(walls - 2.2f, Abs(p.Y - Dado) - 2.5f), Finish.Joinery);
        closest.Add(Hi(walls - 1.6f, Abs(p.Y - Height + 28) - 1.8f), Finish.Joinery);
        foreach (Window window in Windows) Frame(p, window, ref closest);
    }

    private void Frame(V3 p, Window window, ref Closest closest)
    {
        V3 q = On(window.Wall, p) - new V3(window.Along, window.Sill + window.Height / 2, -8);
        float w = window.Width / 2, h = window.Height / 2;
        if (Box(q, V3.Zero, new(w + 14, h + 14, 14), 0) > closest.Distance) return;
        float outer = Plate(q.X, q.Y, w, h, 0), inner = Plate(q.X, q.Y, w - 6, h - 6, 0);
        int thing = window.Thing;
        closest.Add(Hi(Hi(outer, -inner), Abs(q.Z) - 3), Finish.Joinery, thing);
        closest.Add(Hi(Lo(Abs(q.X) - 1.8f, Abs(q.Y - h * .3f) - 1.8f), Hi(inner, Abs(q.Z) - 1.5f)), Finish.Joinery, thing);
        if (window.Frosted) closest.Add(Hi(inner, Abs(q.Z + .5f) - .4f), Finish.Frosted, thing);
        // The architrave round the reveal and the sill below it.
        closest.Add(Hi(Hi(Plate(q.X, q.Y, w + 9, h + 9, 0), -outer), Abs(q.Z - 8) - 1.5f), Finish.Joinery, thing);
        closest.Add(Box(q, new(0, -h - 2, 8), new(w + 11, 2.2f, 7), .8f), Finish.Joinery, thing);
    }
}
