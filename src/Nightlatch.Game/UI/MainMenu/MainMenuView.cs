/*
 * Wires the title screen's buttons, reels, settings and collection to the game's services, and
 * keeps keyboard and pad focus on a sensible button as screens open and close. Init takes the
 * services, subscribes to their events and starts the wait for stored data; OnDestroy undoes the
 * service subscriptions. Settings and the collection each hide Buttons.Root while open, and it is
 * shown again by CloseSettings or by the collection's Closed event. The first reel's moves change
 * the title and the face's eyes, the second's the teeth.
 */
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.Timing;
using Nightlatch.Engine.UI;
using Nightlatch.Engine.UI.Controls;
using Nightlatch.Engine.UI.Events;
using Nightlatch.Game.Core.Cursor;
using Nightlatch.Game.Core.Input;
using Nightlatch.Game.Core.Scenes;
using Nightlatch.Game.Core.Watching;
using Nightlatch.Game.Data.DataModel;
using Nightlatch.Game.Data.Sound;
using Nightlatch.Game.UI.Collection;
using Nightlatch.Game.UI.Settings;

namespace Nightlatch.Game.UI.MainMenu;

/// <summary>
/// The title screen: its buttons and every way out of it. New game and continue are one-shot; the
/// settings screen stores its records whichever way it is closed.
/// </summary>
public sealed partial class MainMenuView : Component
{
    private IDataModelService _dataModelService = null!;
    private InputHandling _inputHandler = null!;
    private WatcherManager _watcherManager = null!;
    private IVantreelSoundService? _soundService;
    /// <summary>
    /// Set by StartNewGame and LoadGame and not reset by this class, so one view starts a run at
    /// most once, even on a double click.
    /// </summary>
    private bool _isAlreadyStarted;
    /// <summary>
    /// Whether a settings list was open at the end of the previous frame; LateUpdate writes it and
    /// the next Update reads it.
    /// </summary>
    private bool _dropdownWasOpen;

    public GameObject? CloudLoadingGO { get; set; }

    public List<MainMenuSignLine> SignLines { get; } = [];

    public Image Fade { get; set; } = null!;

    public MainMenuTitleView? Title { get; set; }

    public MainMenuFaceController? FaceController { get; set; }

    public SettingsInstance Settings { get; set; } = null!;

    public MenuButtons Buttons { get; set; } = null!;

    /// <summary>The collection of endings behind the Collection button; without one the button stays hidden.</summary>
    public CollectionWindow? Collection { get; set; }

    /// <summary>The film that opens a new game; without one a new game goes straight into the house.</summary>
    public IIntroFilm? IntroFilm { get; set; }

    /// <summary>The addresses of the two link buttons; an empty one hides its button.</summary>
    public string CommunityChatAddress { get; set; } = "";

    public string StoreCuratorAddress { get; set; } = "";

    public bool IsAlreadyStarted => _isAlreadyStarted;

    /// <summary>
    /// SignLines, Collection, Buttons and the two addresses must be set before this call: it
    /// subscribes to the reels present now, and WireButtons decides from the rest which buttons
    /// show.
    /// </summary>
    public void Init(IDataModelService dataModelService, IInputHandlerProvider inputHandlerProvider, ICursorController cursorController,
        IVantreelSoundService soundService, WatcherManager watcherManager)
    {
        _dataModelService = dataModelService;
        _inputHandler = inputHandlerProvider.InputHandler;
        _soundService = soundService;
        _watcherManager = watcherManager;
        foreach (var line in SignLines)
            line.Init();
        // The reels are told apart by position alone, so reordering SignLines would swap eyes and
        // teeth; a third reel would get no listener here.
        if (SignLines.Count > 0)
            SignLines[0].Moved += OnEyesMoved;
        if (SignLines.Count > 1)
            SignLines[1].Moved += OnTeethMoved;
        // Removing the handler first keeps it to one subscription if Init runs again for the same
        // input handler.
        _inputHandler.InputDeviceChanged -= OnInputDeviceChanged;
        _inputHandler.InputDeviceChanged += OnInputDeviceChanged;
        cursorController.SetThrough(true);
        dataModelService.CloudSaveLoadingChanged += OnCloudLoadingChanged;
        dataModelService.CloudSaveLoadFailed += OnCloudLoadFailed;
        Collection?.UseSound(soundService);
        WireButtons();
        // Runs up to its first await before Init goes on, so the buttons are already locked while
        // the stored data loads.
        WaitForData().Forget();
        _inputHandler.Init(cursorController);
        _watcherManager.EnterState(EWatcherState.MainMenu);
        soundService.FadeIn(ESoundSource.s0_MainMenuScene_MusicSource, ESound.Main_menu, 2f, Ease.InQuad, new SoundSettingCycling()).Forget();
    }

    public void ShowSettings()
    {
        // Keys that pick up the screen start at its first row, not at the hidden menu.
        if (App.TryGetService<EventSystem>() is { } events)
            events.FirstSelected = Settings.FirstSelectedObject;
        Settings.Show();
        Buttons.Root.SetActive(false);
        _watcherManager.EnterState(EWatcherState.Settings);
    }

    /// <summary>Hides the settings screen and stores its records, as the pause menu's close does.</summary>
    public void CloseSettings()
    {
        Settings.Close();
        Buttons.Root.SetActive(true);
        _watcherManager.LeaveState(EWatcherState.Settings);
        if (App.TryGetService<EventSystem>() is not { } events)
            return;
        events.FirstSelected = (Buttons.Continue.Interactable ? Buttons.Continue : Buttons.NewGame).GameObject;
        // Only a pad gets a selected button at once; for other devices FirstSelected is set and
        // the current selection is left alone.
        if (_inputHandler.CurrentDevice == EInputDevice.Gaypad)
            events.SetSelected(Buttons.Settings.GameObject);
    }

    public void ShowGacha()
    {
        if (Collection is null)
            return;
        Collection.Open();
        Buttons.Root.SetActive(false);
    }

    /// <summary>
    /// Doesn't show the menu's buttons itself; they come back in OnCollectionClosed, which listens
    /// to the window's Closed event.
    /// </summary>
    public void CloseGacha() => Collection?.Close();

    public void CloseGame() => App.Platform.Quit();

    public void ShowTitles()
    {
        if (App.Scenes.IsRegistered(ScenesChanger.Credits))
            ScenesChanger.OpenScene(ScenesChanger.Credits).Forget();
    }

    public void VisitQV() => Visit(CommunityChatAddress);

    public void VisitPlimzora() => Visit(StoreCuratorAddress);

    /// <summary>
    /// Buttons may still be unset when the view wakes, hence the null check; Ensure does nothing
    /// when it gets null.
    /// </summary>
    protected override void Awake() => PortCredit.Ensure(Buttons?.NewGame);

    /// <summary>
    /// Update can run before Init has set _inputHandler, so the handler is checked for null before
    /// its input is read.
    /// </summary>
    protected override void Update()
    {
        // Escape and Q close the screen as the pad's back button does; one that closed an open list leaves it open.
        if (Settings.IsShown && !_dropdownWasOpen && _inputHandler is not null && (_inputHandler.UICancelClicked || _inputHandler.UIExitTriggered))
            CloseSettings();
    }

    /// <summary>
    /// Taken after Update so that the next frame knows the old state. Say a list is open at the end
    /// of frame 1 and Escape closes it in frame 2: Update still reads true and keeps the screen,
    /// LateUpdate then stores false, and an Escape in frame 3 closes the settings.
    /// </summary>
    protected override void LateUpdate() => _dropdownWasOpen = Settings.IsShown && Settings.GameObject
        .GetComponentsInChildren<Dropdown>().Any(d => d.IsExpanded);

    protected override void OnDestroy()
    {
        // Without a data service Init never ran, so there are no service subscriptions to undo and
        // _inputHandler is null too.
        if (_dataModelService is null)
            return;
        _dataModelService.CloudSaveLoadingChanged -= OnCloudLoadingChanged;
        _dataModelService.CloudSaveLoadFailed -= OnCloudLoadFailed;
        _inputHandler.InputDeviceChanged -= OnInputDeviceChanged;
    }

    private void WireButtons()
    {
        Wire(Buttons.NewGame, StartNewGame);
        Wire(Buttons.Continue, LoadGame);
        Wire(Buttons.Settings, ShowSettings);
        Wire(Buttons.Quit, CloseGame);
        Wire(Buttons.CommunityChat, VisitQV);
        Wire(Buttons.StoreCurator, VisitPlimzora);
        Wire(Buttons.Collection, ShowGacha);
        Buttons.Collection.GameObject.SetActive(Collection is not null);
        if (Collection is not null)
        {
            // Removed before it is added, so wiring the buttons twice still leaves one handler on
            // the window.
            Collection.Closed -= OnCollectionClosed;
            Collection.Closed += OnCollectionClosed;
        }
        Buttons.CommunityChat.GameObject.SetActive(!string.IsNullOrEmpty(CommunityChatAddress));
        Buttons.StoreCurator.GameObject.SetActive(!string.IsNullOrEmpty(StoreCuratorAddress));
        if (Buttons.Credits is { } credits)
        {
            Wire(credits, ShowTitles);
            credits.GameObject.SetActive(App.Scenes.IsRegistered(ScenesChanger.Credits));
        }
    }

    private static void Wire(Button button, Action action)
    {
        // Clears all earlier listeners, so wiring again can't run an action twice per click; a
        // listener added elsewhere before this call is dropped as well.
        button.OnClick.RemoveAll();
        button.OnClick.Add(action);
    }

    /// <summary>
    /// An eye move also redraws the noise name in the title, so the name changes in step with the
    /// first reel; OnTeethMoved leaves the title as it is.
    /// </summary>
    private void OnEyesMoved(Sprite? sprite)
    {
        Title?.Change();
        FaceController?.SetEyes(sprite);
    }

    private void OnCollectionClosed()
    {
        Buttons.Root.SetActive(true);
        if (App.TryGetService<EventSystem>() is not { } events)
            return;
        events.FirstSelected = (Buttons.Continue.Interactable ? Buttons.Continue : Buttons.NewGame).GameObject;
        // A pad returns to the button that opened the collection; for other devices null clears
        // the selection, so no button stays highlighted.
        events.SetSelected(_inputHandler.CurrentDevice == EInputDevice.Gaypad ? Buttons.Collection.GameObject : null);
    }

    private void OnTeethMoved(Sprite? sprite) => FaceController?.SetTeeth(sprite);

    private void OnInputDeviceChanged(EInputDevice device) => _watcherManager.ChangeInput(device);

    private void OnCloudLoadingChanged(bool isLoading) => CloudLoadingGO?.SetActive(isLoading);

    /// <summary>
    /// Hides the loading sign itself, without waiting for a loading change to report the end; the
    /// player gets no message, as the error goes to the log.
    /// </summary>
    private void OnCloudLoadFailed(string error)
    {
        CloudLoadingGO?.SetActive(false);
        App.Log.Info(error);
    }

    private void Visit(string address)
    {
        // With mouse and keyboard the clicked link button is deselected, even when the address is
        // empty and nothing opens.
        if (_inputHandler.CurrentDevice == EInputDevice.MouseAndKeyboard)
            App.TryGetService<EventSystem>()?.SetSelected(null);
        if (!string.IsNullOrEmpty(address))
            App.Platform.OpenUrl(address);
    }
}
