using Nightlatch.Engine.Scenes;
using Nightlatch.Game.Core.Input;

namespace Nightlatch.Game.Player.Rig;

/// <summary>The rig's handle, through which the player service reaches its parts.</summary>
public sealed class PlayerInstance : Component
{
    public required PlayerCharacter Character { get; init; }

    public required PlayerController PlayerController { get; init; }

    public PlayerFootstepSoundPlayer? PlayerFootstepSoundPlayer { get; init; }

    public void Init(InputHandling inputHandler) => PlayerController.Init(inputHandler);
}
