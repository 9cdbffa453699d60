/*
 * Lays out the living room and finds which of its surfaces lies nearest to a point. Build takes
 * the point into the frame of the shell, each piece of furniture and each keepsake in turn, and
 * all of them add to the same closest record. The position fields are shared by the geometry, the
 * seats and the night light, but the turns and some heights are written out again in each place
 * and have to be kept equal by hand.
 */
using Nightlatch.Baker.Pictures.Rendering;
using Nightlatch.Baker.Pictures.Rooms.Furniture;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.Rooms.BigRoom;

/// <summary>
/// The living room, the big room of the house: the sofa under the crucifix, the armchair by the stove, a rug and a low
/// table, the sideboard, the window on the valley and the standard lamp. The child's rocking horse has stood there for
/// years.
/// </summary>
internal sealed class BigRoomSet : FurnishedRoom
{
    /// <summary>
    /// Each number is the name's index in Things plus one, so Blood, at index 3, is 4; a new thing
    /// needs both entries.
    /// </summary>
    private const int Cross = 1, Toy = 2, Apple = 3, Blood = 4;
    private static readonly Window Pane = new(Wall.Back, 145, 85, 120, 130);
    private static readonly Shell Box = new(480, 460, 255, Finish.Wallpaper, 0, Pane);
    private static readonly V3 Sofa = new(-60, 0, -415), Table = new(-60, 0, -330), Lamp = new(70, 0, -420), Stove = new(-212, 0, -405);
    private static readonly V3 Armchair = new(-170, 0, -215), Chair = new(178, 0, -385), Sideboard = new(215, 0, -265);

    public override string Name => "bigroom";

    public override IReadOnlyList<string> Things { get; } = ["BigRoom_Cross", "BigRoom_Toy", "Apple", "Blood"];

    public override IReadOnlyList<string> Hidden { get; } = ["Apple", "Blood"];

    public override Camera Camera { get; } = new(new(10, 160, 40), new(-10, 62, -460), 410);

    public override Lights Day { get; } = Light.Day(Box, Pane);

    /// <summary>
    /// The 150 is the height that Build gives the standard lamp, so the light sits at (70, 150,
    /// -420); change the two together.
    /// </summary>
    public override Lights Night { get; } = Light.Night(Lamp + new V3(0, 150, 0), Pane, 130);

    /// <summary>
    /// The turns of 50 for the armchair and -60 for the chair repeat those in Build, so a sitter
    /// faces the way the seat does. The sofa places lie 55 apart, at X -115, -60 and -5.
    /// </summary>
    public override IReadOnlyDictionary<string, Seat> Seats { get; } = new Dictionary<string, Seat>
    {
        ["LivingRoomSofaLeft"] = new(Sofa + new V3(-55, Seating.SofaSeat, 10), 0, SeatKind.Sofa, Seating.SofaSeat),
        ["LivingRoomSofaCentral"] = new(Sofa + new V3(0, Seating.SofaSeat, 10), 0, SeatKind.Sofa, Seating.SofaSeat),
        ["LivingRoomSofaRight"] = new(Sofa + new V3(55, Seating.SofaSeat, 10), 0, SeatKind.Sofa, Seating.SofaSeat),
        ["LivingRoomArmchair"] = new(Armchair + new V3(3, Seating.SofaSeat, 3), 50, SeatKind.Armchair, Seating.SofaSeat),
        ["LivingRoomStanding"] = new(new(45, 0, -255), -15, SeatKind.Standing),
        ["LivingRoomFloor"] = new(new(-95, 0, -262), 20, SeatKind.Floor),
        ["LivingRoomSitting"] = new(Chair with { Y = Seating.ChairSeat }, -60, SeatKind.Chair, Seating.ChairSeat),
    };

    // A wedding photograph in a standing frame and a vase with nothing in it.
    private static void OnTheSideboard(V3 q, ref Closest closest)
    {
        if (!closest.Near(q, new(0, 14, 0), new(45, 16, 20))) return;
        V3 photo = Place.Into(q, new(-36, 0, -8), -20);
        // Clay is spelled out here because plain Box means this room's shell.
        closest.Add(Rendering.Clay.Box(photo, new(0, 11, 0), new(9, 11, 1.2f), .5f), Finish.Wood);
        // The picture's face reaches 1.4 forward and the wood's 1.2, so the picture stands .2
        // proud and is not buried in the frame.
        closest.Add(Rendering.Clay.Box(photo, new(0, 11, 1.1f), new(6.5f, 8.5f, .3f), .2f), Finish.Picture);
        // The vase's axis is at X -12, Z -2. Both ramps are full between heights 8 and 12, where
        // the radius is 3 + 6 = 9, and it narrows to 3 at the foot and the lip at 26.
        float round = Rendering.Clay.Len(q.X + 12, q.Z + 2), belly = 6 * Rendering.Clay.Ramp(0, 8, q.Y) * Rendering.Clay.Ramp(26, 12, q.Y);
        closest.Add(Rendering.Clay.Hi(Rendering.Clay.Hi(MathF.Abs(round - 3 - belly) - .6f, q.Y - 26), -q.Y), Finish.China);
    }

    protected override void Build(V3 p, ref Closest closest, int shown)
    {
        Box.Build(p, ref closest);
        V3 back = Box.On(Wall.Back, p);
        Seating.Upholstered(Place.Into(p, Sofa, 0), 200, Finish.Cloth, ref closest);
        Seating.Upholstered(Place.Into(p, Armchair, 50), 92, Finish.Velvet, ref closest);
        // Seating.Chair returns a bare distance instead of adding to closest itself, so the bounds
        // test and the finish are supplied here.
        if (closest.Near(p, Chair + new V3(0, 48, 0), new(30, 50, 30))) closest.Add(Seating.Chair(Place.Into(p, Chair, -60)), Finish.Wood);
        Tables.Table(Place.Into(p, Table, 0), new(45, 22, 26), Finish.Oak, ref closest);
        if (closest.Near(p, Table, new(115, 1, 85))) closest.Add(Rendering.Clay.Box(p, Table + new V3(0, 0, 15), new(110, .5f, 80), .4f), Finish.Rug);
        Tables.Cupboards(Place.Into(p, Sideboard, -90), new(50, 42, 24), true, ref closest, 0);
        OnTheSideboard(Place.Into(p, Sideboard + new V3(0, 88, 0), -90), ref closest);
        Fittings.Standard(Place.Into(p, Lamp, 0), 150, ref closest);
        Fittings.Stove(Place.Into(p, Stove, 90), 255, ref closest);
        Fittings.Curtains(back - new V3(Pane.Along, Pane.Sill + Pane.Height / 2, 0), Pane.Width, Pane.Height, ref closest);
        Fittings.Frame(back - new V3(-160, 160, 0), 34, 44, ref closest);
        Fittings.Frame(Box.On(Wall.Right, p) - new V3(-265, 165, 0), 60, 42, ref closest);
        Fittings.Clock(Box.On(Wall.Right, p) - new V3(-140, 190, 3), 15, ref closest);
        Keepsakes.Cross(back - new V3(-60, 165, 0), ref closest, Cross);
        Keepsakes.RockingHorse(Place.Into(p, new(135, 0, -290), 200), ref closest, Toy);
        // The two names in Hidden are drawn only when shown includes them, while the cross and the
        // horse are part of every build.
        if (Shows(shown, Apple)) Keepsakes.Apple(Place.Into(p, Table + new V3(20, 45, 10), 0), ref closest, Apple);
        if (Shows(shown, Blood)) Keepsakes.Blood(Place.Into(p, new(80, 0, -345), 10), ref closest, Blood);
    }
}
