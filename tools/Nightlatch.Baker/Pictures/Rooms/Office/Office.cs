/*
 * Lays out the office as a list of pieces in a shell, each with a place, a turn and, for some, a
 * thing's name, and sets the camera, lights and seats to match. Shared positions such as Sofa,
 * Lamp and DresserZ tie pieces, seats and lights together. Because NightTint is fixed, RoomBake
 * does not measure it, so it will not follow changes to the lights or seats.
 */
using Nightlatch.Baker.Pictures.Rendering;
using Nightlatch.Baker.Pictures.Rooms.Furnishings;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.Rooms.Office;

/// <summary>
/// The lock-keeper's office: his sofa under the photographs of the lock, the county weekly on the low table, his
/// armchair, the writing table under the window with the logbook and papers, the dresser by the left wall.
/// </summary>
internal sealed class OfficeSet : FurnishedSet
{
    const float HalfWidth = 230, Back = -420, Ceiling = 255, DresserZ = -330;
    static readonly Window Window = new(Wall.Right, -250, 95, 110, 120);
    static readonly V3 Sofa = new(-40, 0, Back + 44), Lamp = new(HalfWidth - 15, Desk.Top, -310);
    static readonly Sofa ThreeSeater = new(3);
    static readonly Chest Dresser = new(120, 96, 52, 4);

    public override string Name => "office";

    // Measured from the day and night pictures where the guests sit, and kept, so that room.yaml needs no night shot.
    public override (byte R, byte G, byte B)? NightTint => (0x43, 0x4b, 0x68);

    public override int Version => 2;

    /// <summary>
    /// Each name must match the one its piece is given in Room. RoomBake.Cut shoots these one by
    /// one through With(thing), and throws if the camera cannot see the thing.
    /// </summary>
    public override IReadOnlyList<string> Hidden => ["Baby", "CultistsSheets"];

    protected override Furnished Room { get; } = new(new Shell(HalfWidth, Back, Ceiling, Window),
    [
        new(new Rug(95, 130), new(-30, 0, -250)),
        new(ThreeSeater, Sofa),
        new(new Frames((-62, 0, 24, 18), (0, 10, 16, 22), (58, -2, 22, 16)), new(Sofa.X, 150, Back), thing: "Office_Pictures"),
        new(new LowTable(34, 48), new(-40, 0, -255)),
        new(new Newspaper(), new(-44, 48, -255), 18, "Office_Magazine"),
        new(new Sofa(1), new(105, 0, -290), -40),
        new(new Desk(140, 70), new(HalfWidth, 0, -250), -90),
        new(new PaperStacks(), new(HalfWidth, Desk.Top, -250), -90),
        new(new TableLamp(), Lamp),
        new(Dresser, new(-HalfWidth, 0, DresserZ), 90),
        new(new Pinned((-28, 160, 14, 19, .06f), (4, 168, 14, 19, -.04f), (34, 156, 14, 19, .1f), (6, 128, 14, 10, -.02f)),
            new(-HalfWidth, 0, DresserZ), 90, "CultistsSheets"),
        new(new Clock(17), new(-HalfWidth, 200, -262), 90),
        new(new Swaddled(), new(-HalfWidth + 26, Dresser.Top, DresserZ), 0, "Baby"),
    ]);

    public override Camera Camera { get; } = RoomLights.Door(new(0, 160, 60), new(0, 112, Back), .88f);

    public override Lights Day { get; } = RoomLights.Day(new(HalfWidth + 60, 240, Window.Along), new(1, .35f, .15f));

    /// <summary>
    /// The lamp stands unturned in Room, so adding the bulb's offset to its place is enough.
    /// </summary>
    public override Lights Night { get; } = RoomLights.Night(Lamp + TableLamp.Bulb, new(1, .3f, .1f));

    /// <summary>
    /// A sitter is 12 behind the origin of his sofa or armchair, along its facing. At -40 degrees
    /// that is about (8, -9), which takes the armchair's (105, -290) to (113, -299).
    /// </summary>
    public override IReadOnlyDictionary<string, Seat> Seats { get; } = new Dictionary<string, Seat>
    {
        ["OfficeSofaLeft"] = OnSofa(0),
        ["OfficeSofaCentral"] = OnSofa(1),
        ["OfficeSofaRight"] = OnSofa(2),
        ["OfficeArmchair"] = new(new(113, Furnishings.Sofa.SeatTop, -299), -40, SeatKind.Armchair, Furnishings.Sofa.SeatTop),
        ["OfficeStanding"] = new(new(-90, 0, -250), 20, SeatKind.Standing),
        ["OfficeFloor"] = new(new(12, 0, -282), -15, SeatKind.Floor),
        ["OfficeDresser"] = new(new(-HalfWidth + 80, 0, DresserZ + 30), 70, SeatKind.Leaning),
    };

    /// <summary>
    /// Back + 32 is 12 behind the sofa's own Back + 44. Sofa alone means the position field here,
    /// so the class is reached through its namespace.
    /// </summary>
    static Seat OnSofa(int place) =>
        new(new(Sofa.X + ThreeSeater.PlaceX(place), Furnishings.Sofa.SeatTop, Back + 32), 0, SeatKind.Sofa, Furnishings.Sofa.SeatTop);
}
