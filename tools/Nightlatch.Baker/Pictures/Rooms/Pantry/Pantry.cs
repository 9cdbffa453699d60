using Nightlatch.Baker.Pictures.Rendering;
using Nightlatch.Baker.Pictures.Rooms.Furnishings;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.Rooms.Pantry;

/// <summary>
/// The pantry: a narrow cold room with shelves of jars and tins down the right wall and across the back, a sack of
/// potatoes, a small high window, a bare bulb, and his mother's box from Underby on the floor. The left wall is bare,
/// where a guest can lean; the far right corner is free floor.
/// </summary>
internal sealed class PantrySet : FurnishedSet
{
    const float HalfWidth = 135, Back = -330, Ceiling = 240;
    static readonly Window Window = new(Wall.Back, -50, 150, 60, 48);
    static readonly V3 Bulb = new(0, 195, -170);

    public override string Name => "pantry";

    // Measured from the day and night pictures where the guests sit, and kept, so that room.yaml needs no night shot.
    public override (byte R, byte G, byte B)? NightTint => (0xab, 0xa6, 0xad);

    protected override Furnished Room { get; } = new(new Shell(HalfWidth, Back, Ceiling, Window),
    [
        new(new Shelves(210, 34, 40, 82, 124, 166), new(HalfWidth, 0, -160), -90),
        new(new Shelves(110, 30, 40, 82, 124), new(-70, 0, Back)),
        new(new Sack(), new(-20, 0, Back + 30), 20),
        new(new Crate(new(30, 20, 22)), new(-40, 0, -232), 15, "Pantry_Box"),
        new(new Pendant(Ceiling - Bulb.Y), Bulb),
    ]);

    public override Camera Camera { get; } = RoomLights.Door(new(0, 160, 60), new(0, 100, Back), .9f);

    public override Lights Day { get; } = RoomLights.Day(new(-50, 230, Back - 60), new(0, .6f, -1));

    public override Lights Night { get; } = RoomLights.Night(Bulb, new(0, .6f, -1));

    public override IReadOnlyDictionary<string, Seat> Seats { get; } = new Dictionary<string, Seat>
    {
        ["PantryLeftWall"] = new(new(-HalfWidth + 22, 0, -255), 70, SeatKind.Leaning),
        ["PantryRightCorner"] = new(new(HalfWidth - 62, 0, Back + 45), -30, SeatKind.Floor),
    };
}
