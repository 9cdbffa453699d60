using Nightlatch.Game.Core.Updates;

namespace Nightlatch.Game.UI.Pause;

/// <summary>Whether the game is paused, for everything that must hold still meanwhile.</summary>
public interface IPauseController
{
    /// <summary>The controller itself; its per-frame update does nothing.</summary>
    IUpdateable? Updateable { get; }

    /// <summary>True from the switch on until the switch off.</summary>
    bool IsPaused { get; }

    /// <summary>
    /// Set while an ending film has been asked for: the pause is refused until it is cleared, so that
    /// the film can't start under an open menu with the time stopped.
    /// </summary>
    bool IsFilmRequested { get; set; }

    /// <summary>Raised at each switch with the new state, before the menu animates.</summary>
    event Action<bool>? PauseStateChanged;
}
