using Nightlatch.Engine.Scenes;

namespace Nightlatch.Game.Player.Rig;

/// <summary>Hands the scene's rig, and where to put it after a load without a position, to the player service.</summary>
public interface IPlayerViewProvider
{
    PlayerInstance PlayerInstance { get; }

    Transform AfterSaveStartPoint { get; }
}

public sealed class PlayerViewProvider : Component, IPlayerViewProvider
{
    public required PlayerInstance PlayerInstance { get; init; }

    public required Transform AfterSaveStartPoint { get; init; }
}
