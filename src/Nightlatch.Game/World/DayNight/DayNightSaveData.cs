using Nightlatch.Game.Data.GameSave;

namespace Nightlatch.Game.World.DayNight;

/// <summary>The run's clock: the day, the time of day, the day's actions and the murder and body-eater chain.</summary>
public sealed class DayNightSaveData : ASavableData
{
    public int Day { get; set; }

    public ETimeOfDay TimeOfDay { get; set; } = ETimeOfDay.Night;

    /// <summary>The play-time clock at the last change of time of day or the last finished visitor.</summary>
    public float LastChange { get; set; }

    /// <summary>Actions left today; may go below 0.</summary>
    public int DayActions { get; set; }

    /// <summary>Extra actions a day bought with coffee and not yet expired.</summary>
    public int ExtraEnergySlots { get; set; }

    /// <summary>Actions taken off a day's maximum, by day.</summary>
    public Dictionary<int, int> EnergyFinesByDays { get; set; } = [];

    /// <summary>The cat was fed: the next morning's murder is not due.</summary>
    public bool ImpostersKillingBlocked { get; set; }

    public int LastCourierOrderedDay { get; set; } = -1;

    public List<ChangePoseData> ChangePosesTomorrow { get; set; } = [];

    /// <summary>The body eater comes at the next night.</summary>
    public bool IsReadyToRunBodyeater { get; set; }

    /// <summary>The body eater has come; the doors stay broken until the next morning.</summary>
    public bool IsNeedToRepairAfterBodyeater { get; set; }

    /// <summary>The play time before this scene; in a written record, the play time at the save.</summary>
    public float AccumulatedTime { get; set; }

    /// <summary>One entry per coffee: the day it was drunk.</summary>
    public List<int> CoffeeDays { get; set; } = [];
}
