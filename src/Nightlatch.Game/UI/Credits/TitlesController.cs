using Nightlatch.Engine.Scenes;
using Nightlatch.Game.Core.Input;
using Nightlatch.Game.Core.Watching;

namespace Nightlatch.Game.UI.Credits;

/// <summary>Runs the credits scene: starts its one control and enters the credits' UI state.</summary>
public sealed class TitlesController
{
    private readonly WatcherManager _watcherManager;

    public TitlesController(Scene scene, IInputHandlerProvider inputHandlerProvider, WatcherManager watcherManager)
    {
        _watcherManager = watcherManager;
        var control = scene.FindComponents<TitlesControl>().First(c => c.IsActiveAndEnabled);
        control.Init(inputHandlerProvider, watcherManager);
        _watcherManager.EnterState(EWatcherState.Credits);
    }
}
