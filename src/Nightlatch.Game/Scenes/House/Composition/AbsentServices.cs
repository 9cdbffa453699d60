using Nightlatch.Game.World.DayNight;

namespace Nightlatch.Game.Scenes.House.Composition;

/// <summary>
/// The dreams, the windows and the locations while the house has none of them: each asks nothing and shows
/// nothing, so the services around them run as on a quiet night.
/// </summary>
public sealed class AbsentServices : IDreamController, UI.Pause.IWindowsManager, UI.Pause.ILocationsManager
{
    public bool NeedToShowDream => false;

    public bool IsInWindow => false;

    public bool IsGoingThroughLocations => false;

    public Task ShowDream() => Task.CompletedTask;

    public void WantToShowDream(EDream dream)
    {
    }
}
