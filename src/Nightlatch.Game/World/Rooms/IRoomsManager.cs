using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.World.DayNight;

namespace Nightlatch.Game.World.Rooms;

/// <summary>The seven rooms of the house and the house-wide events relayed to them.</summary>
public interface IRoomsManager
{
    ARoom Kitchen { get; }

    ARoom Office { get; }

    ARoom Bedroom { get; }

    ARoom BigRoom { get; }

    ARoom Bathroom { get; }

    ARoom Pantry { get; }

    ARoom Entrance { get; }

    /// <summary>The player is looking into a room; the pause does not open meanwhile.</summary>
    bool IsInRoom { get; }

    void WatchTV();

    void ClearCorpses();

    void ReinitWhispers(ETimeOfDay currentTimeOfDay);

    ARoom? GetRoom(ERoom roomType);

    /// <summary>Stores the room's look-at spot: its door, or the peephole for the entrance.</summary>
    void LinkActionableToRoom(ERoom linkedRoom, AActionableObjectView actionableObject);

    void ChangeCharacterPose(ECharacterType character, ERoomPeopleState pose);
}
