using System.Numerics;
using Nightlatch.Game.Dialogue.Commands;
using static Nightlatch.Game.Scenes.House.HallwayLayout;
using static Nightlatch.Game.Scenes.House.HouseLayout;

namespace Nightlatch.Game.Scenes.House;

/// <summary>
/// A place in the house where something usable stands: its foot (or, for things on a wall or a shelf, the middle of
/// its back) in metres, and the yaw in degrees by which its front is turned from +z toward +x.
/// </summary>
public readonly record struct HouseAnchor(Vector3 Position, float Yaw)
{
    public HouseAnchor(float x, float y, float z, float yaw) : this(new Vector3(x, y, z), yaw)
    {
    }

    /// <summary>The way the front faces, on the floor.</summary>
    public Vector3 Forward => new(MathF.Sin(Yaw * MathF.PI / 180f), 0f, MathF.Cos(Yaw * MathF.PI / 180f));
}

/// <summary>
/// Where the usable things of the house stand, so that their models and the rooms around them agree. The names stay;
/// the values follow the house as it is furnished. Yaw 0 faces +z (a thing on the south wall of the hallway looks
/// north), 90 faces +x (toward the living end), 180 faces -z, -90 faces the front door.
/// </summary>
public static class HouseAnchors
{
    /// <summary>The lid in the living end's floor, hinged on its west edge.</summary>
    public static readonly HouseAnchor HatchHouse = new(HatchX, 0f, HatchZ, 90f);

    /// <summary>The underside of the same opening, seen from the top of the cellar's ladder.</summary>
    public static readonly HouseAnchor HatchBasement = new(HatchX, CellarCeilingY, HatchZ, 90f);

    /// <summary>The telephone on the living end's south wall, at hand height.</summary>
    public static readonly HouseAnchor Phone = new(4.15f, 1.35f, LivingSouthZ + 0.02f, 0f);

    /// <summary>The wireless on the sideboard against the living end's north wall.</summary>
    public static readonly HouseAnchor Radio = new(5.3f, 0.86f, LivingNorthZ - 0.3f, 180f);

    /// <summary>The pack on the small table by the armchair.</summary>
    public static readonly HouseAnchor Cigarettes = new(7.45f, 0.62f, -12.2f, -90f);

    /// <summary>The tea fungus's bottles on the dresser beside the window.</summary>
    public static readonly HouseAnchor Kombucha = new(7.2f, 0.9f, LivingNorthZ - 0.26f, 180f);

    /// <summary>The calendar on the south wall beside the telephone.</summary>
    public static readonly HouseAnchor Calendar = new(4.85f, 1.5f, LivingSouthZ + 0.02f, 0f);

    /// <summary>On the cellar's shelves, among the jars.</summary>
    public static readonly HouseAnchor Mushroom = new(CellarWestX + 0.3f, CellarFloorY + 1.15f, -12.0f, 90f);

    /// <summary>The digging spot in the cellar's earth floor.</summary>
    public static readonly HouseAnchor TheHole = new(6.2f, CellarFloorY, -11.6f, 0f);

    /// <summary>The mouth of the crawl tunnel in the cellar's east wall, where its blocker stands.</summary>
    public static readonly HouseAnchor TunnelMouth = new(CellarEastX, CellarFloorY, TunnelZ, 90f);

    /// <summary>The inner faces of the three windows, in the windows' order: the curtains, the pantry blinds, the bedroom blinds.</summary>
    public static readonly HouseAnchor[] WindowBoards =
    [
        new(LivingEastX - 0.03f, SillY, CurtainsWindowZ, -90f),
        new(PantryWindowX, SillY, SouthZ + 0.03f, 0f),
        new(BedroomWindowX, SillY, SouthZ + 0.03f, 0f),
    ];

    /// <summary>The inside of the front door at the peephole's height.</summary>
    public static readonly HouseAnchor PeepholeEnding = new(FrontX + 0.06f, HallwayLookAtSpots.PeepholeHeight, MiddleZ, 90f);

    /// <summary>
    /// Spots for things that start a dialogue: the hallway's mirror, the wedding photograph on the living end's
    /// mantel shelf, the cellar's workbench, and the man at the end of the drowned street.
    /// </summary>
    public static readonly HouseAnchor[] Dialogs =
    [
        new(-1.15f, 1.45f, NorthZ - 0.02f, 180f),
        new(LivingWestX + 0.2f, 1.3f, -8.5f, 90f),
        new(CellarEastX - 0.35f, CellarFloorY + 0.9f, -12.4f, -90f),
        new(StreetX, 0f, StreetLength - 3f, 180f),
    ];

    /// <summary>Where the cat may be by day: the rug, the armchair's seat, the hallway's bench.</summary>
    public static readonly HouseAnchor[] CatDay =
    [
        new(5.6f, 0.02f, -10.3f, 200f),
        new(6.75f, 0.45f, -11.45f, -60f),
        new(2.9f, 0.55f, NorthZ - 0.25f, 170f),
    ];

    /// <summary>Where the cat may be by night: by the stove, under the hallway's side table, on the runner near the door.</summary>
    public static readonly HouseAnchor[] CatNight =
    [
        new(4.1f, 0.02f, LivingNorthZ - 1.15f, 150f),
        new(-1.4f, 0.02f, SouthZ + 0.3f, 10f),
        new(-3.9f, 0.02f, MiddleZ + 0.15f, -80f),
    ];

    /// <summary>Where a new run begins: the far end of the hallway, facing the front door.</summary>
    public static readonly HouseAnchor PlayerStart = new(2.3f, 0f, MiddleZ + 0.1f, -90f);

    /// <summary>Back from the cellar: beside the hatch, facing into the living end.</summary>
    public static readonly HouseAnchor StartHouse = new(HatchX + 0.9f, 0f, HatchZ + 0.3f, 20f);

    /// <summary>At the foot of the cellar's ladder, facing the room.</summary>
    public static readonly HouseAnchor StartBasement = new(HatchX + 0.6f, CellarFloorY, HatchZ + 0.2f, 60f);

    /// <summary>At the head of the descent, facing down it.</summary>
    public static readonly HouseAnchor StartPreDeath = new(DescentX, 0f, 0.8f, 0f);

    /// <summary>At the near end of the drowned street, facing the man at its far end.</summary>
    public static readonly HouseAnchor StartDeath = new(StreetX, 0f, 1.2f, 0f);

    public static HouseAnchor StartOf(ELocation location) => location switch
    {
        ELocation.HouseInterior => StartHouse,
        ELocation.Basement => StartBasement,
        ELocation.PreDeath => StartPreDeath,
        ELocation.Death => StartDeath,
        _ => throw new ArgumentOutOfRangeException(nameof(location), location, "No such place"),
    };
}
