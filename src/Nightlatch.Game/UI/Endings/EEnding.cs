namespace Nightlatch.Game.UI.Endings;

/// <summary>The endings of a run, and the intro film. Stored in meta progress by value.</summary>
public enum EEnding
{
    TestEnding = 0,
    Basement = 1,
    BasementWithThem = 2,
    KilledBySuper = 3,
    Baby = 4,
    TheDeath = 5,
    Cult = 6,
    Killer = 7,
    FEMA = 8,
    Mushroom = 9,
    Intro = 10,
    Rage = 11,
    BasementAlone = 12,
}
