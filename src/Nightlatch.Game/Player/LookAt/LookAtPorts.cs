using Nightlatch.Game.World.Rooms;

namespace Nightlatch.Game.Player.LookAt;

// What the look-at spots need of the house's rooms, each with the members they use.

/// <summary>A room of the house behind a look-at spot.</summary>
public interface IRoom
{
    /// <summary>A dialogue runs in the room now.</summary>
    bool HasDialogNow { get; }

    /// <summary>The room holds the player at its spot: set one second before a visitor is due.</summary>
    bool SuspendedExit { get; }

    void Enter();

    void Leave();

    /// <summary>Holds back a pending dialogue start while the player steps away.</summary>
    void StartLeavingRoom();

    void StopLeavingRoom();

    /// <summary>One activity count more on the room view's buttons.</summary>
    void EnableObjects();

    void DisableObjects();
}

public interface IRoomsManager
{
    IRoom? GetRoom(ERoom room);

    void LinkActionableToRoom(ERoom room, IActionableObjectView actionable);
}
