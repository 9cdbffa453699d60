/*
 * Turns the pause input into a paused state and passes it on to listeners and the menu. Tick reads
 * the input each time it is called, and SwitchPause flips IsPaused, raises PauseStateChanged and
 * has the view animate. The view's own Switched event leads to the same SwitchPause, so keys and
 * menu share one path and one state. The constructor also hands the view its services through
 * Init.
 */
using Nightlatch.Game.World.Locations;
using Nightlatch.Game.World.Windows;
using Nightlatch.Game.Core.Composition;
using Nightlatch.Game.Core.Cursor;
using Nightlatch.Game.Core.Input;
using Nightlatch.Game.Core.Updates;
using Nightlatch.Game.Core.Watching;
using Nightlatch.Game.Data.DataModel;
using Nightlatch.Game.UI.HUD;
using Nightlatch.Game.UI.Settings;
using Nightlatch.Game.World.DayNight;
using IDialogManager = Nightlatch.Game.Dialogue.Manager.IDialogManager;
using IHUDPresenter = Nightlatch.Game.UI.HUD.IHUDPresenter;
using ICutscenesManager = Nightlatch.Game.World.Cutscenes.ICutscenesManager;

namespace Nightlatch.Game.UI.Pause;

/// <summary>
/// Opens and closes the pause menu on the pause input, when nothing else holds the player: no dialogue,
/// room, window, location change, cutscene or film.
/// </summary>
public sealed class PauseController : IPauseController, IUpdateable, ITickable
{
    private readonly PauseMenuView _view;
    private readonly IDialogManager _dialogManager;
    private readonly IRoomsManager _roomsManager;
    private readonly InputHandling _inputHandler;
    private readonly IWindowsManager _windowsManager;
    private readonly ICutscenesManager _cutscenesManager;
    private readonly ILocationsManager _locationsManager;

    public PauseController(IPauseMenuViewProvider viewProvider, IPlayerService playerService, ICursorController cursorController,
        IDialogManager dialogManager, IRoomsManager roomsManager, ILocalizationManager localizationManager,
        IInputHandlerProvider inputHandlerProvider, IHUDPresenter hudPresenter, IWindowsManager windowsManager,
        IDataModelService dataModelService, IDayNightController dayNightController, ICutscenesManager cutscenesManager,
        ILocationsManager locationsManager, WatcherManager watcherManager)
    {
        _view = viewProvider.PauseMenuView;
        _dialogManager = dialogManager;
        _roomsManager = roomsManager;
        _inputHandler = inputHandlerProvider.InputHandler;
        _windowsManager = windowsManager;
        _cutscenesManager = cutscenesManager;
        _locationsManager = locationsManager;
        _view.Switched -= SwitchPause;
        _view.Switched += SwitchPause;
        _view.Init(playerService, cursorController, localizationManager, inputHandlerProvider, hudPresenter, dataModelService,
            dayNightController, locationsManager, watcherManager);
    }

    public IUpdateable Updateable => this;

    /// <summary>
    /// The interface's property is nullable and the public one isn't, so the interface's is
    /// implemented explicitly; both return this controller.
    /// </summary>
    IUpdateable? IPauseController.Updateable => this;

    public bool IsPaused { get; private set; }

    /// <summary>
    /// Set and cleared from outside; this class just reads it in CanPause.
    /// </summary>
    public bool IsFilmRequested { get; set; }

    public event Action<bool>? PauseStateChanged;

    public void OnUpdateAction()
    {
    }

    public void Tick()
    {
        // The pause input works both ways but needs CanPause. The exit input can only close, and
        // is ignored during save and quit. Both share one condition, so pressing them in the same
        // frame switches once, not open and shut again.
        if ((_inputHandler.PauseTriggered && CanPause()) || (IsPaused && !_view.IsSaveAnQuitting && _inputHandler.UIExitPauseTriggered))
            SwitchPause();
    }

    private bool CanPause() =>
        !IsFilmRequested && !_dialogManager.IsOpened && !_roomsManager.IsInRoom && !_windowsManager.IsInWindow
        && !_locationsManager.IsGoingThroughLocations && !_cutscenesManager.IsShowingCutscene;

    private void SwitchPause()
    {
        // A request during the menu's animation is dropped, not queued, which keeps IsPaused in
        // step with what the menu shows.
        if (_view.IsChanging)
            return;
        // Flipped before the event, so a listener that reads IsPaused sees the same value as its
        // argument.
        IsPaused = !IsPaused;
        PauseStateChanged?.Invoke(IsPaused);
        _view.Switch(IsPaused);
    }
}
