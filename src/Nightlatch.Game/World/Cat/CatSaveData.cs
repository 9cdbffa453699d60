using Nightlatch.Game.Data.GameSave;
using Nightlatch.Game.World.DayNight;

namespace Nightlatch.Game.World.Cat;

/// <summary>Whether the player has the cat, and where it is.</summary>
public sealed class CatSaveData : ASavableData
{
    public bool IsActive { get; set; }

    /// <summary>Index of the current spot in the list of its time of day.</summary>
    public int LastPosIndex { get; set; }

    public ETimeOfDay LastTimeOfDay { get; set; } = ETimeOfDay.Day;
}
