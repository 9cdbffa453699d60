using System.Numerics;

namespace Nightlatch.Game.Scenes.House.Composition;

/// <summary>Where the player looks, for the rooms, taken from the player service once the rig exists.</summary>
public sealed class RoomsLook(Func<Player.Service.PlayerService?> player) : World.Rooms.IPlayerService
{
    public Vector3 LookDirection => player()?.LookDirection ?? Vector3.Zero;
}
