/*
 * Lays out the bathroom from a few shared positions and finds which of its surfaces lies nearest
 * to a point. Build moves the point into each fixture's own frame and passes it on with the one
 * closest record, to which the fixtures add their shapes. Seats and the night light read the same
 * position fields as Build, so moving a fixture moves them with it.
 */
using Nightlatch.Baker.Pictures.Rendering;
using Nightlatch.Baker.Pictures.Rooms.Furniture;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.Rooms.Bathroom;

/// <summary>
/// The bathroom: tiled to shoulder height, the bath along the left wall under the frosted window, the washing machine
/// at the back, the basin and its mirror on the right, and a bulb under the ceiling.
/// </summary>
internal sealed class BathroomSet : FurnishedRoom
{
    /// <summary>
    /// Each number is the name's index in Things plus one, so Baby, at index 2, is 3; reorder both
    /// together.
    /// </summary>
    private const int Window = 1, Sink = 2, Baby = 3;
    private static readonly Window Pane = new(Wall.Back, -95, 128, 62, 72, Frosted: true, Thing: Window);
    private static readonly Shell Box = new(290, 320, 245, Finish.Tiles, 140, Pane) { Upper = Finish.Paint, Ground = Finish.Linoleum };
    private static readonly V3 Bath = new(-100, 0, -225), Machine = new(90, 0, -285), Bulb = new(0, 212, -200);

    public override string Name => "bathroom";

    public override IReadOnlyList<string> Things { get; } = ["Bathroom_Window", "Sink", "Baby"];

    public override IReadOnlyList<string> Hidden { get; } = ["Baby"];

    public override Camera Camera { get; } = new(new(15, 160, 40), new(-5, 75, -320), 390);

    public override Lights Day { get; } = Light.Day(Box, Pane, .15f);

    public override Lights Night { get; } = Light.Night(Bulb, Pane, 90);

    public override IReadOnlyDictionary<string, Seat> Seats { get; } = new Dictionary<string, Seat>
    {
        ["BathroomWashingMachine"] = new(Machine + new V3(0, Fixtures.MachineTop, 6), 0, SeatKind.Chair, Fixtures.MachineTop),
        ["BathroomFloorOrBath"] = new(Bath + new V3(5, Fixtures.BathFloor, 0), 0, SeatKind.Bath, Fixtures.BathFloor),
    };

    protected override void Build(V3 p, ref Closest closest, int shown)
    {
        Box.Build(p, ref closest);
        // The turn of -90 lays the bath's length along Z: 88 either side of -225, from -313 to
        // -137.
        Fixtures.Bath(Place.Into(p, Bath, -90), ref closest);
        Fixtures.WashingMachine(Place.Into(p, Machine, 0), ref closest);
        Fixtures.SinkAndMirror(Box.On(Wall.Right, p) - new V3(-175, 0, 0), ref closest, Sink);
        // 245 repeats the height given to Box; with the bulb at 212 it leaves a drop of 33.
        Fittings.Pendant(p - Bulb, 245 - Bulb.Y, ref closest);
        Fixtures.Towel(Box.On(Wall.Back, p) - new V3(15, 150, 0), ref closest);
        if (Shows(shown, Baby)) Fixtures.Baby(Place.Into(p, new(5, 0, -290), 10), ref closest, Baby);
    }
}
