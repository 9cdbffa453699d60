namespace Nightlatch.Game.World.Locations;

/// <summary>Which music plays in a place.</summary>
public enum ELocationAudioType
{
    UsualDayNightMusic = 0,
    NoMusic = 1,
    CustomMusic = 2,
}
