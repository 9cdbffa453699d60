using Nightlatch.Game.Data.GameSave;

namespace Nightlatch.Game.World.GameEvents;

/// <summary>The visitor schedule of the run, the completed names and the special visitors' counters.</summary>
public sealed class GameEventsManagerSaveData : ASavableData
{
    /// <summary>Only membership counts; a name may occur more than once.</summary>
    public List<string> CompletedEvents { get; set; } = [];

    /// <summary>The visitors of every night generated so far, each night appended in slot order.</summary>
    public List<CharacterDingDongEvent> DingDongEvents { get; set; } = [];

    public List<GrowingBellyEvent> OtherEvents { get; set; } = [];

    public int ProphetVisitsCount { get; set; }

    public int MushromeaterVisitsCount { get; set; }

    public int PriestVisitCount { get; set; }

    /// <summary>The day whose night drops the super visitor.</summary>
    public int DayWithoutSuper { get; set; }

    /// <summary>The day of the last FEMA call, -1 before any; a continued run puts the visit back on that night.</summary>
    public int FemaCalledDay { get; set; } = -1;
}
