using Nightlatch.Game.World.DayNight;

namespace Nightlatch.Game.Scenes.House.Composition;

/// <summary>
/// The dreams while the house has none of them: they ask nothing and show nothing, so the services around them run
/// as on a quiet night.
/// </summary>
public sealed class AbsentServices : IDreamController
{
    public bool NeedToShowDream => false;

    public Task ShowDream() => Task.CompletedTask;

    public void WantToShowDream(EDream dream)
    {
    }
}
