using Nightlatch.Baker.Pictures.Rendering;
using Nightlatch.Baker.Pictures.Rooms.Furnishings;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.Rooms.Bedroom;

/// <summary>
/// The widower's bedroom: the double bed against the back wall with the nightstand and its lamp on his side, the
/// television in the far corner turned to the pillows, the list pinned beside it, the window seat in the left wall
/// between Inger's curtains, and along the right wall the cradle, whose curtain stirs, under the clock.
/// </summary>
internal sealed class BedroomSet : FurnishedSet
{
    const float HalfWidth = 210, Back = -430, Ceiling = 250;
    static readonly Window Window = new(Wall.Left, -300, 88, 100, 120);
    static readonly V3 Bed = new(-10, 0, Back), Lamp = new(-125, 62, Back + 22), CradleAt = new(158, 0, -242);

    public override string Name => "bedroom";

    // Measured from the day and night pictures where the guests sit, and kept, so that room.yaml needs no night shot.
    public override (byte R, byte G, byte B)? NightTint => (0x51, 0x5b, 0x7c);

    public override IReadOnlyList<string> Hidden => [.. Curtains.Select(curtain => curtain.Thing!)];

    static IEnumerable<Spot> Curtains =>
        Enumerable.Range(0, CradleCurtain.Frames).Select(frame => new Spot(new CradleCurtain(frame), CradleAt, 0, $"BabyCurtain_{frame}"));

    protected override Furnished Room { get; } = new(new Shell(HalfWidth, Back, Ceiling, Window),
    [
        new(new Rug(60, 40), new(-130, 0, -300)),
        new(new Bed(150, 205), Bed, thing: "Bed"),
        new(new Chest(50, 62, 40, 2), new(-125, 0, Back), thing: "Bedroom_Nightstand"),
        new(new TableLamp(), Lamp, thing: "Bedroom_Nightstand"),
        new(new Spectacles(), new(-112, 62, Back + 30), -20, "Bedroom_Nightstand"),
        new(new Cradle(), CradleAt),
        .. Curtains,
        new(new Furnishings.Television(), new(HalfWidth - 52, 0, Back + 34), -40, "TV"),
        new(new Clock(18), new(HalfWidth, 185, -300), -90, "Clock"),
        new(new Pinned((0, 150, 16, 22, .05f)), new(100, 0, Back), 0, "MushroomList"),
        new(new Bench(120), new(-HalfWidth + 24, 0, Window.Along), 90),
        new(new Drapes(Window.Width, Window.Sill + Window.Height + 14, Window.Sill - 30), new(-HalfWidth, 0, Window.Along), 90,
            "Bedroom_Curtain"),
    ]);

    public override Camera Camera { get; } = RoomLights.Door(new(0, 160, 60), new(0, 108, Back), .88f);

    public override Lights Day { get; } = RoomLights.Day(new(-HalfWidth - 60, 230, Window.Along), new(-1, .35f, .1f));

    public override Lights Night { get; } = RoomLights.Night(Lamp + TableLamp.Bulb, new(-1, .3f, .1f));

    public override IReadOnlyDictionary<string, Seat> Seats { get; } = new Dictionary<string, Seat>
    {
        ["BedroomBed"] = new(new(Bed.X - 34, Furnishings.Bed.Top, Back + 95), 0, SeatKind.Bed, Furnishings.Bed.Top),
        ["BedroomNook"] = new(new(-HalfWidth + 30, 46, Window.Along), 90, SeatKind.Chair, 46),
    };
}
