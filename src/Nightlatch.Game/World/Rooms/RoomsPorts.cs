using System.Numerics;

namespace Nightlatch.Game.World.Rooms;

// What the rooms need of the player's services and the ending rules, each with the members they use.

/// <summary>The player, as far as the rooms go: where the player looks.</summary>
public interface IPlayerService
{
    /// <summary>Euler angles in degrees; the y component is the yaw.</summary>
    Vector3 LookDirection { get; }
}

/// <summary>A look-at spot through which the player looks into a room: a room door, or the peephole.</summary>
public abstract class AActionableObjectView
{
    /// <summary>The yaw, in degrees, at which the player faces into the room.</summary>
    public abstract float AwaitedPlayerLookAngle { get; }

    /// <summary>Adds a lock: the spot cannot be used while any is held.</summary>
    public abstract void Disable();

    /// <summary>Takes a lock away.</summary>
    public abstract void Enable();
}

/// <summary>A room's door spot.</summary>
public abstract class ADoorTrigger : AActionableObjectView
{
    /// <summary>Leaves the door ajar: somebody has moved in.</summary>
    public abstract void SlightlyOpenDoor();
}

/// <summary>The ending rules, as far as the rooms go.</summary>
public interface IGameplayEndingManager
{
    IGameplayEndingBaby Baby { get; }
}

/// <summary>The baby ending's rule.</summary>
public interface IGameplayEndingBaby
{
    /// <summary>A baby was found: 0 the bedroom's, 1 the office's, 2 the bathroom's.</summary>
    event Action<int>? FoundBaby;
}
