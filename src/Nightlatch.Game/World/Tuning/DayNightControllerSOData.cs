using Nightlatch.Game.World.DayNight;

namespace Nightlatch.Game.World.Tuning;

/// <summary>The run's calendar: actions per day, the last day, the endings' nights and the look of each time of day.</summary>
public sealed class DayNightControllerSOData
{
    /// <summary>Indexed by day; covers every day a run can reach, the ending days included.</summary>
    public required List<int> MaxDayActionsByDays { get; init; }

    public required int LastDay { get; init; }

    public required int KillerEndingDay { get; init; }

    public required int FemaEndingDay { get; init; }

    public required int BabyEndingDay { get; init; }

    /// <summary>Days a coffee adds one action, counting the day it is drunk.</summary>
    public required int CoffeeBoostDays { get; init; }

    /// <summary>One entry per time of day.</summary>
    public required List<VisualsByTimeOfDay> VolumeProfiles { get; init; }
}

/// <summary>How the house looks at one time of day.</summary>
public sealed class VisualsByTimeOfDay
{
    public required ETimeOfDay TimeOfDay { get; init; }

    /// <summary>The name of the post-processing profile the effects service switches to.</summary>
    public required string VolumeProfile { get; init; }

    /// <summary>The house lights are on.</summary>
    public required bool HasLight { get; init; }

    /// <summary>The HUD shows the action pips.</summary>
    public required bool HasActionsCount { get; init; }
}
