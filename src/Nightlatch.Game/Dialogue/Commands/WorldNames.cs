namespace Nightlatch.Game.Dialogue.Commands;

// The names of the house's things that scripts pass to commands, kept here until the services that own
// them (state objects, locations, cutscenes) have their own folders.

/// <summary>The kinds of state objects of the house.</summary>
public enum EStateObjectType
{
    Carpet = 0,
    Ground = 1,
    WindowBoardsTriggers = 2,
    PeepholeEndingTrigger = 3,
    HatchEnter = 4,
    Apple = 5,
    Clock = 6,
    Mushroom = 7,
    Mushroomlist = 8,
    CultistsSheets = 9,
    Husband = 10,
    BathWater = 11,
    TunnelBlocker = 12,
    Beer1 = 13,
    Beer2 = 14,
    BlackHole = 15,
    HoleInteract = 16,
}

public enum ELocation
{
    HouseInterior = 0,
    Basement = 1,
    Death = 2,
    PreDeath = 3,
}

public enum ECutscene
{
    Fek3d = 0,
}
