namespace Nightlatch.Game.World.DayNight;

/// <summary>The two halves of the run's clock. A run starts at night 0.</summary>
public enum ETimeOfDay
{
    Day = 0,
    Night = 1,
}
