namespace Nightlatch.Game.Scenes.House.Composition;

/// <summary>
/// The windows and the locations while the house has none of them: each asks nothing and shows
/// nothing, so the services around them run as on a quiet night.
/// </summary>
public sealed class AbsentServices : UI.Pause.IWindowsManager, UI.Pause.ILocationsManager
{
    public bool IsInWindow => false;

    public bool IsGoingThroughLocations => false;
}
