using Nightlatch.Game.World.Locations;
using Nightlatch.Game.World.Windows;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.Timing;
using Nightlatch.Engine.UI;
using Nightlatch.Engine.UI.Controls;
using Nightlatch.Engine.UI.Events;
using Nightlatch.Game.Core.Cursor;
using Nightlatch.Game.Core.Input;
using Nightlatch.Game.Core.Watching;
using Nightlatch.Game.Data.DataModel;
using Nightlatch.Game.UI.HUD;
using Nightlatch.Game.UI.Settings;
using Nightlatch.Game.UI.Widgets;
using Nightlatch.Game.World.DayNight;
using IHUDPresenter = Nightlatch.Game.UI.HUD.IHUDPresenter;

namespace Nightlatch.Game.UI.Pause;

/// <summary>
/// The pause menu: go on, the settings, back to the main menu, and save and quit. Showing it stops game
/// time; its own fades run on real time, so they play while the game stands still.
/// </summary>
public sealed partial class PauseMenuView : Component
{
    private const float FadeTime = 0.2f;

    private IPlayerService _playerService = null!;
    private ICursorController _cursorController = null!;
    private IHUDPresenter _hudPresenter = null!;
    private InputHandling _inputHandler = null!;
    private IDataModelService _dataModelService = null!;
    private IDayNightController _dayNightController = null!;
    private WatcherManager _watcherManager = null!;
    private bool _holdsPlayer;

    public CanvasGroup CanvasGroup { get; set; } = null!;

    /// <summary>The page of the menu's buttons, hidden while the settings screen is open.</summary>
    public GameObject PauseContent { get; set; } = null!;

    public SettingsInstance SettingsContent { get; set; } = null!;

    public Button ContinueButton { get; set; } = null!;

    public Button SettingsButton { get; set; } = null!;

    public Button MainMenuButton { get; set; } = null!;

    public Button ExitButton { get; set; } = null!;

    public Button CloseSettingsButton { get; set; } = null!;

    public PopupWindow PopupWindow { get; set; } = null!;

    /// <summary>Covers the screen while saving and quitting.</summary>
    public CanvasGroup PauseFade { get; set; } = null!;

    /// <summary>The show or hide animation runs.</summary>
    public bool IsChanging { get; private set; }

    /// <summary>The menu is fully shown.</summary>
    public bool IsPaused { get; private set; }

    public bool IsSaveAnQuitting { get; private set; }

    public event Action? Switched;

    private EventSystem? Events => App.TryGetService<EventSystem>();

    public void Init(IPlayerService playerService, ICursorController cursorController, ILocalizationManager localizationManager,
        IInputHandlerProvider inputHandlerProvider, IHUDPresenter hudPresenter, IDataModelService dataModelService,
        IDayNightController dayNightController, ILocationsManager locationsManager, WatcherManager watcherManager)
    {
        _playerService = playerService;
        _cursorController = cursorController;
        _inputHandler = inputHandlerProvider.InputHandler;
        _hudPresenter = hudPresenter;
        _dataModelService = dataModelService;
        _dayNightController = dayNightController;
        _watcherManager = watcherManager;
        Wire(ContinueButton, SwitchState);
        Wire(SettingsButton, OpenSettings);
        Wire(MainMenuButton, GoToMenu);
        Wire(ExitButton, ExitGame);
        Wire(CloseSettingsButton, CloseSettings);
        PopupWindow.InitModules(_inputHandler, cursorController, watcherManager);
    }

    public void Switch(bool state)
    {
        if (PopupWindow.GameObject.ActiveSelf)
            PopupWindow.Hide();
        (state ? ShowSequence() : HideSequence()).Forget(state ? "Showing the pause" : "Hiding the pause");
    }

    /// <summary>The end of the hide animation.</summary>
    public void OnHiddenAnimationEvent()
    {
        GameObject.SetActive(false);
        IsPaused = false;
    }

    /// <summary>The continue button: asks the controller to switch the pause off.</summary>
    public void SwitchState()
    {
        if (!IsChanging)
            Switched?.Invoke();
    }

    public void OpenSettings()
    {
        PauseContent.SetActive(false);
        SettingsContent.Show();
        _watcherManager.EnterState(EWatcherState.Settings);
    }

    /// <summary>Closes the settings screen and stores them.</summary>
    public void CloseSettings()
    {
        PauseContent.SetActive(true);
        SettingsContent.Close();
        _watcherManager.LeaveState(EWatcherState.Settings);
        SelectOnGamepad(ContinueButton);
    }

    protected override void Update()
    {
        if (_inputHandler is { UICancelClicked: true } && SettingsContent.GameObject.ActiveSelf)
            CloseSettings();
    }

    private async Task ShowSequence()
    {
        IsChanging = true;
        App.Time.TimeScale = 0f;
        _inputHandler.SetIsInUIState(true);
        _watcherManager.EnterState(EWatcherState.Pause);
        GameObject.SetActive(true);
        if (!_holdsPlayer)
            _playerService.MakeImmovable();
        _holdsPlayer = true;
        await HudTweens.AlphaTo(CanvasGroup, 1f, FadeTime).SetEase(Ease.InSine).SetUnscaled().SetCancellation(DestroyToken);
        IsChanging = false;
        IsPaused = true;
        if (Events is { } events)
        {
            // Keys find the menu from its first button, as a pad does.
            events.FirstSelected = ContinueButton.GameObject;
            events.SetSelected(_inputHandler.CurrentDevice == EInputDevice.Gaypad ? ContinueButton.GameObject : null);
        }
        _cursorController.SetThrough(true);
    }

    private async Task HideSequence()
    {
        _cursorController.SetThrough(false);
        IsChanging = true;
        _inputHandler.SetIsInUIState(false);
        // The pause gives back the one lock it took, and only that: a look-at spot that holds the
        // player keeps its own lock, so the player stays zoomed in.
        if (_holdsPlayer)
            _playerService.MakeMovable();
        _holdsPlayer = false;
        await HudTweens.AlphaTo(CanvasGroup, 0f, FadeTime).SetEase(Ease.OutSine).SetUnscaled().SetCancellation(DestroyToken);
        OnHiddenAnimationEvent();
        App.Time.TimeScale = 1f;
        IsChanging = false;
        if (SettingsContent.GameObject.ActiveSelf)
            CloseSettings();
        if (Events is { } events && events.FirstSelected == ContinueButton.GameObject)
            events.FirstSelected = null;
        _watcherManager.LeaveState(EWatcherState.Pause);
    }

    private void SelectOnGamepad(Button button)
    {
        if (_inputHandler.CurrentDevice == EInputDevice.Gaypad)
            Events?.SetSelected(button.GameObject);
    }

    private static void Wire(Button button, Action action)
    {
        button.OnClick.RemoveAll();
        button.OnClick.Add(action);
    }
}
