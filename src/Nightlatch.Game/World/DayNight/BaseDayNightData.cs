namespace Nightlatch.Game.World.DayNight;

/// <summary>What the day-night controller answers to the services that time things by it.</summary>
/// <param name="Stamp">The clock stamp of the last change of time of day or finished visitor, in scene time.</param>
public readonly record struct BaseDayNightData(int Day, ETimeOfDay TimeOfDay, float Stamp);
