using Nightlatch.Game.UI.Pause;

namespace Nightlatch.Game.Scenes.House.Composition;

/// <summary>The rooms as the pause sees them: whether the player is looking into one.</summary>
public sealed class PauseRooms(World.Rooms.IRoomsManager rooms) : IRoomsManager
{
    public bool IsInRoom => rooms.IsInRoom;
}
