/*
 * Describes the kitchen as surfaces around a point: Build passes one room point to the shell, the
 * furniture and the small pieces below, and each adds its surfaces to the same ref Closest. The
 * point is first moved into a piece's own frame, by Place.Into on the floor or Shell.On at a wall.
 * Pane and Bulb feed both this geometry and the lights, so moving either moves its light too.
 */
using Nightlatch.Baker.Pictures.Rendering;
using Nightlatch.Baker.Pictures.Rooms.Furniture;
using static Nightlatch.Baker.Pictures.Rendering.Clay;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.Rooms.Kitchen;

/// <summary>
/// The kitchen: boarded to the dado, papered above, a window on the valley with red curtains, the stove and the cupboards
/// along the left wall, the fridge in the right-hand corner, and the table under the lamp with two chairs.
/// </summary>
internal sealed class KitchenSet : FurnishedRoom
{
    /// <summary>
    /// Positions in Things counted from one, since RoomBake.Cut takes IndexOf(thing) + 1 as the
    /// owner. Reorder one without the other and the wrong piece is cut out.
    /// </summary>
    private const int Fridge = 1, Cupboards = 2;
    private static readonly Window Pane = new(Wall.Back, -30, 100, 110, 115);
    /// <summary>
    /// Static fields are set in the order written, so Pane must stay above Box or the shell would
    /// hold a null window.
    /// </summary>
    private static readonly Shell Box = new(380, 420, 250, Finish.Boards, 95, Pane);
    private static readonly V3 Bulb = new(-10, 190, -260), TableAt = new(-10, 0, -262);

    public override string Name => "kitchen";

    public override IReadOnlyList<string> Things { get; } = ["Fridge", "Kitchen_Cupboards"];

    public override Camera Camera { get; } = new(new(35, 160, 40), new(-10, 62, -420), 400);

    public override Lights Day { get; } = Light.Day(Box, Pane);

    public override Lights Night { get; } = Light.Night(Bulb, Pane);

    /// <summary>
    /// The two chair seats repeat the places and turns given to Seating.Chair in Build, so chair
    /// and sitter must move together.
    /// </summary>
    public override IReadOnlyDictionary<string, Seat> Seats { get; } = new Dictionary<string, Seat>
    {
        ["KitchenLeftChair"] = new(new(-82, Seating.ChairSeat, -262), 90, SeatKind.Chair, Seating.ChairSeat),
        ["KitchenCentralChair"] = new(new(-10, Seating.ChairSeat, -320), 0, SeatKind.Chair, Seating.ChairSeat),
        ["KitchenStanding"] = new(new(95, 0, -235), -35, SeatKind.Standing),
    };

    protected override void Build(V3 p, ref Closest closest, int shown)
    {
        Box.Build(p, ref closest);
        Tables.Table(Place.Into(p, TableAt, 0), new(58, 38, 40), Finish.Oilcloth, ref closest);
        Crockery(Place.Into(p, TableAt, 0), ref closest);
        if (closest.Near(p, TableAt + new V3(-40, 48, -20), new(40, 50, 50)))
            closest.Add(Lo(Seating.Chair(Place.Into(p, new(-82, 0, -262), 90)), Seating.Chair(Place.Into(p, new(-10, 0, -320), 0))), Finish.Wood);
        Fittings.Pendant(p - Bulb, 250 - Bulb.Y, ref closest);
        Fittings.Curtains(Box.On(Wall.Back, p) - new V3(Pane.Along, Pane.Sill + Pane.Height / 2, 0), Pane.Width, Pane.Height, ref closest);
        Fittings.Clock(Box.On(Wall.Right, p) - new V3(-250, 185, 3), 14, ref closest);
        Fittings.Stove(Place.Into(p, new(-135, 0, -388), 0), 250, ref closest);
        Kettle(Place.Into(p, new(-128, 76, -385), 20), ref closest);
        V3 left = Box.On(Wall.Left, p);
        // Along the left wall x is -z, so 270 with a half width of 75 runs from z = -195 to -345,
        // three doors of 50. The offsets 30 and 18 equal the half depths, which sets both backs
        // against the wall.
        Tables.Cupboards(left - new V3(270, 0, 30), new(75, 44, 30), true, ref closest, Cupboards);
        Tables.Cupboards(left - new V3(270, 140, 18), new(75, 32, 18), false, ref closest, Cupboards);
        // The constant Fridge hides the class of that name here, hence the namespace in front.
        Kitchen.Fridge.Build(Place.Into(p, new(150, 0, -375), -90), ref closest, Fridge);
        Jars(Box.On(Wall.Back, p) - new V3(80, 0, 0), ref closest);
    }

    // A mug, a bottle and a loaf on a board, left on the table.
    private static void Crockery(V3 t, ref Closest closest)
    {
        if (!closest.Near(t, new(10, 88, 0), new(45, 14, 30))) return;
        V3 cup = t - new V3(-22, 76, 14);
        // The hollow runs from 1 to 10 and the mug from 0 to 9, which leaves a floor and an open
        // top.
        closest.Add(Lo(Carve(Drum(cup, new(0, 4.5f, 0), 4.2f, 4.5f), Drum(cup, new(0, 5.5f, 0), 3.6f, 4.5f), .2f),
            Len(Len(cup.X - 4.8f, cup.Y - 4.5f) - 2.3f, cup.Z) - .5f), Finish.Enamel);
        closest.Add(Blend(Drum(t, new(8, 85, -14), 3.8f, 9, 1), Drum(t, new(8, 98, -14), 1.3f, 6), 3), Finish.Glass);
        closest.Add(Drum(t, new(28, 76.8f, 8), 14, .8f), Finish.Oak);
        closest.Add(Trim(Egg(t, new(26, 80, 8), new(11, 6, 6.5f)), t.X - 32, .5f), Finish.Oak);
    }

    // An enamel kettle with a spout and a wire handle, on the stove.
    private static void Kettle(V3 k, ref Closest closest)
    {
        if (!closest.Near(k, new(4, 10, 0), new(20, 14, 13))) return;
        closest.Add(Lo(Blend(Egg(k, new(0, 9, 0), new(11, 10, 11)), Limb(k, new(8, 7, 0), new(17, 16, 0), 2.4f, 1.1f), 2),
            Len(Len(k.X, k.Y - 19) - 8.5f, k.Z) - .8f), Finish.Enamel);
    }

    // A shelf of enamel jars on the back wall, right of the window.
    private static void Jars(V3 q, ref Closest closest)
    {
        if (!closest.Near(q, new(0, 175, 12), new(50, 20, 14))) return;
        closest.Add(Tables.Shelf(q - new V3(0, 0, 12), 90, 165), Finish.Wood);
        // Rounding gives each cell of 17 one number, so a jar's hashed size is the same all across
        // it: x = 20 is jar 1. The cut at 40 leaves jars at 0, ±17 and ±34, as the next cell
        // starts at 42.5.
        int jar = (int)MathF.Round(q.X / 17);
        closest.Add(Hi(Drum(q with { X = Wrap(q.X, 17) }, new(0, 174, 12), 5.5f + Hash(jar), 8 + 3 * Hash(jar, 1), 1.5f), MathF.Abs(q.X) - 40),
            Finish.Enamel);
    }
}
