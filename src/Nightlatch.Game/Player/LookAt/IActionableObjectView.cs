using Nightlatch.Game.Core.Updates;

namespace Nightlatch.Game.Player.LookAt;

/// <summary>A look-at spot, as the spots' manager and the rooms see it.</summary>
public interface IActionableObjectView : IUpdateable
{
    void Init(ActionableObjectContext context);

    /// <summary>If the player is at the spot, starts the way out and leaves it to run.</summary>
    void TryLeave();

    /// <summary>Locks or unlocks entering the spot, with one lock more or less on its pointer-ray target.</summary>
    void SetLockedState(bool isLocked);
}
