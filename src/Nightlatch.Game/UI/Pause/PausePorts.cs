namespace Nightlatch.Game.UI.Pause;

// What the pause needs of the player and the house, each with the members it uses.

/// <summary>The player, as the pause holds and frees them.</summary>
public interface IPlayerService
{
    /// <summary>Zoomed into a look-at spot.</summary>
    bool IsInRoom { get; }

    void MakeImmovable();

    void MakeMovable();
}

public interface IRoomsManager
{
    bool IsInRoom { get; }
}

/// <summary>Hands the scene's pause menu to its controller.</summary>
public interface IPauseMenuViewProvider
{
    PauseMenuView PauseMenuView { get; }
}
