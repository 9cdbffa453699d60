using Nightlatch.Game.World.DayNight;

namespace Nightlatch.Game.World.GameEvents;

/// <summary>When an event may trigger.</summary>
public sealed class GameEventConditions
{
    /// <summary>The event's name; for visitors unique per character and day.</summary>
    public string ConditionName { get; set; } = "";

    public int[] Day { get; set; } = [];

    public ETimeOfDay TimeOfDay { get; set; }

    /// <summary>The delay: game time that must have passed since the clock stamp.</summary>
    public float TimeElapsedFromStartOfTimeOfDay { get; set; }

    /// <summary>Names that must all be completed first.</summary>
    public List<string> NecessaryEvents { get; set; } = [];

    public bool CanRepeat { get; set; }
}
