using Nightlatch.Game.Core.Updates;

namespace Nightlatch.Game.UI.Pause;

/// <summary>The pause of the scenes that can't be paused, such as the strange morning: it never pauses.</summary>
public sealed class MockPauseController : IPauseController
{
    public IUpdateable? Updateable => null;

    public bool IsPaused => false;

    public bool IsFilmRequested { get; set; }

    public event Action<bool>? PauseStateChanged
    {
        add { }
        remove { }
    }
}
