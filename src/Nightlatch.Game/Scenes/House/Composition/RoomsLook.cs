using System.Numerics;
using Nightlatch.Game.Player.Service;

namespace Nightlatch.Game.Scenes.House.Composition;

/// <summary>Where the player looks, as the rooms ask it of the player service.</summary>
public sealed class RoomsLook(PlayerService player) : World.Rooms.IPlayerService
{
    public Vector3 LookDirection => player.LookDirection;
}
