namespace Nightlatch.Game.Dialogue.Commands;

// The names of the house's things that scripts pass to commands, kept here until the services that own
// them (state objects, locations, cutscenes, dreams, room poses, the HUD's hands) have their own folders.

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

public enum EDream
{
    Ball = 0,
    StrangeMorning = 1,
    BodyEater = 2,
    Mushroom = 3,
    SongDream = 4,
}

/// <summary>The poses of a character's figure in its room.</summary>
public enum ERoomPeopleState
{
    FullSize = 0,
    Staying = 1,
    Sitting = 2,
    Something = 3,
    Corpse = 4,
    Lying = 5,
    Pregnant1 = 6,
    Pregnant2 = 7,
    Pregnant3 = 8,
    Bags = 9,
    Twisted = 10,
    Hanged = 11,
    Burned = 12,
    LostChild = 13,
    LostChildCorpse = 14,
    Vomit = 15,
    Dude_Chilling = 16,
}

/// <summary>The first-person hand animations.</summary>
public enum EHUDAnimation
{
    DrinkBeer = 0,
    SmokeCigarette = 1,
    CapturePhoto = 2,
    DrinkKombucha = 3,
    OpenTin = 4,
    EatMushroom = 5,
    ThrowPovistka = 6,
    TakeNaperdysh = 7,
    HoldNaperdysh = 8,
    ReleaseNaperdysh = 9,
    WatchCleanHands = 10,
}
