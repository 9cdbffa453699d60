using Nightlatch.Engine;
using Nightlatch.Engine.Timing;
using Nightlatch.Game.Core.Boot;
using Nightlatch.Game.Core.Composition;
using Nightlatch.Game.Core.Cursor;
using Nightlatch.Game.Core.Input;
using Nightlatch.Game.Core.Localization;
using Nightlatch.Game.Core.Scenes;
using Nightlatch.Game.Core.Updates;
using Nightlatch.Game.Core.Watching;
using Nightlatch.Game.Data.DataModel;

namespace Nightlatch.Game.Scenes.House.Composition;

/// <summary>
/// Puts the house in motion: fills the game's own per-frame loop and starts it when built, and on the
/// scope's first frame loads a run the menu asked to continue, enters the 3D world and hands the
/// input device over to the UI states.
/// </summary>
public sealed class StartUpService : IInitializable
{
    private readonly IDataModelService _dataModelService;
    private readonly ICursorController _cursorController;
    private readonly WatcherManager _watcherManager;
    private readonly InputHandling _inputHandler;
    private readonly ProjectScope _project;

    /// <param name="updatables">In the order they are to run each frame.</param>
    public StartUpService(IUpdaterService updaterService, IEnumerable<IUpdateable> updatables, IDataModelService dataModelService,
        ICursorController cursorController, WatcherManager watcherManager, IInputHandlerProvider inputHandlerProvider, ProjectScope project)
    {
        _project = project;
        _dataModelService = dataModelService;
        _cursorController = cursorController;
        _watcherManager = watcherManager;
        foreach (var updatable in updatables)
            updaterService.AddUpdatable(updatable);
        _inputHandler = inputHandlerProvider.InputHandler;
        updaterService.Run();
    }

    public void Initialize()
    {
        if (!TryLoadPendingRun())
            return;
        _cursorController.SetThrough(false);
        _watcherManager.EnterState(EWatcherState.World3d);
        _watcherManager.ChangeInput(_inputHandler.CurrentDevice);
        _inputHandler.Init(_cursorController);
        _inputHandler.InputDeviceChanged -= OnInputDeviceChanged;
        _inputHandler.InputDeviceChanged += OnInputDeviceChanged;
    }

    private void OnInputDeviceChanged(EInputDevice device) => _watcherManager.ChangeInput(device);

    /// <summary>
    /// Loads a run the menu asked to continue. One that can't be read is not half-played: the pending
    /// mark is cleared without storing anything, and the player is taken back to the menu, told why.
    /// </summary>
    private bool TryLoadPendingRun()
    {
        var saver = _dataModelService.GameSaveDataHandler;
        try
        {
            saver.LoadIfNeeded();
            return true;
        }
        catch (Exception exception)
        {
            var app = _project.App;
            app.Log.Exception(exception, "The saved run could not be continued");
            saver.UnprepareToLoadGame();
            _project.MenuNotice = app.GetLocalization("menu_continueFailed", LocalizationExtension.UiTable);
            ScenesChanger.OpenScene(ScenesChanger.MainMenu).Forget("Returning to the menu");
            return false;
        }
    }
}
