using Nightlatch.Game.Data.GameSave;

namespace Nightlatch.Game.World.Rooms;

/// <summary>The little the rooms keep of a run: the day's reportages, the belly, and when the blood is cleaned.</summary>
public sealed class RoomsSaveData : ASavableData
{
    /// <summary>Button counters by room; kept for the stored format, nothing fills it.</summary>
    public Dictionary<ERoom, Dictionary<string, int>> UIButtons { get; set; } = [];

    /// <summary>Reportages started today; the morning news sets it back to 0.</summary>
    public int WatchTVTimesToday { get; set; }

    /// <summary>The pregnant guest's belly, 0 to 4.</summary>
    public int BellyProgress { get; set; }

    /// <summary>The first day on which the big room's blood is cleaned.</summary>
    public int DayOfBloodClean { get; set; }

    /// <summary>The poses scripts gave the guests, so that a continued run shows them as they were left.</summary>
    public Dictionary<Dialogue.Characters.ECharacterType, DayNight.ERoomPeopleState> Poses { get; set; } = [];

    /// <summary>The rooms whose baby was found, in the order found: bedroom, office, bathroom.</summary>
    public List<ERoom> FoundBabies { get; set; } = [];
}
