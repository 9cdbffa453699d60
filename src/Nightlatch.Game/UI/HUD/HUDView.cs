/*
 * Fronts the HUD's widgets: most calls pass straight to a child view, while the state spanning
 * them, the hint's availability and the last key-hint list, is kept here. HudLayout.Build fills
 * the widget properties, and Init must come after that because it already uses several of them.
 * From then on an input device change arrives at OnInputDeviceChanged, which redraws the hint's
 * key and rebuilds the key hints from the remembered list. Waits begun here use the component's
 * destroy token, so they are cancelled with it.
 */
using Nightlatch.Engine.Graphics.Cameras;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.Timing;
using Nightlatch.Engine.UI;
using Nightlatch.Game.Core.Input;
using Nightlatch.Game.Data.Sound;
using Nightlatch.Game.UI.HUD.Actions;
using Nightlatch.Game.UI.HUD.ControlHints;
using Nightlatch.Game.UI.HUD.Hint;
using Nightlatch.Game.UI.HUD.Revolver;
using Nightlatch.Game.UI.HUD.Scare;
using Nightlatch.Game.UI.HUD.Toasts;
using Nightlatch.Game.UI.Widgets;
using Nightlatch.Game.World.Consumables;

namespace Nightlatch.Game.UI.HUD;

/// <summary>
/// The HUD of a scene: the full-screen colour overlay and the widgets over the 3D view, offered to the
/// presenter through <see cref="IHUDView"/>. Its sequences end with its scene.
/// </summary>
public sealed partial class HUDView : Component, IHUDView
{
    private InputHandling? _inputHandler;
    /// <summary>
    /// Gates ShowHint alone; hiding works whatever its value.
    /// </summary>
    private bool _isHintAvailable = true;
    /// <summary>
    /// Remembered so that a device change can rebuild the same rows with other keys; None yields no
    /// rows.
    /// </summary>
    private EControlsList _lastControlsList = EControlsList.None;

    /// <summary>
    /// Filled by HudPictures.Load, only for animations that have frames. PlayAnimation takes the
    /// first entry of the wanted type.
    /// </summary>
    public List<HUDAnimationData> AnimationsData { get; } = [];

    public ActionsView Actions { get; set; } = null!;

    public OpenRoomView OpenRoomView { get; set; } = null!;

    public ScreenResolutionBoxesAdjuster ScreenResolutionBoxesAdjuster { get; set; } = null!;

    public AnimatedImage AnimationLayer { get; set; } = null!;

    public CanvasGroup GameSaved { get; set; } = null!;

    public ControlsListView ControlsList { get; set; } = null!;

    public ScreamersView ScreamersView { get; set; } = null!;

    public ItemHintView ItemHintView { get; set; } = null!;

    public RawImage DreamImage { get; set; } = null!;

    /// <summary>The full-screen colour: fades, sleep, waking and the shot. It takes the pointer while a fade runs.</summary>
    public Image ColorOverlay { get; set; } = null!;

    public Gun Gun { get; set; } = null!;

    public Camera? PlayerCamera { get; set; }

    public CancellationToken Lifetime => DestroyToken;

    public bool IsHintAvailable => _isHintAvailable;

    public event Action? OnShootAnimationCompleted;

    public void Init(IInputHandlerProvider inputHandlerProvider, IVantreelSoundService soundService)
    {
        _inputHandler = inputHandlerProvider.InputHandler;
        // Without a UI system the bars are fitted to the 1920×1080 layout size.
        ScreenResolutionBoxesAdjuster.AdjustBars(App.TryGetService<UiSystem>()?.ScreenSize ?? new(1920f, 1080f));
        ControlsList.InitModules(inputHandlerProvider);
        ScreamersView.Init(soundService);
        Gun.SoundService = soundService;
        // Removing a handler that is not attached does nothing, so a second Init with the same
        // input handler still leaves one subscription.
        _inputHandler.InputDeviceChanged -= OnInputDeviceChanged;
        _inputHandler.InputDeviceChanged += OnInputDeviceChanged;
    }

    public void SetActionsCount(int count, bool isSkipAnim) => Actions.SetCount(count, isSkipAnim);

    public Task SetFilledActionsCount(int count) => Actions.SetFilledCount(count);

    public void SetActionsActiveState(bool isActive) => Actions.GameObject.SetActive(isActive);

    /// <summary>
    /// Only fills the box; ShowHint makes it appear. OpenRoomView reads the target every late
    /// update to place the box, and with a null target the box stays where it was.
    /// </summary>
    public void SetHintData(string subject, string action, Transform? target, ERaycastHintIcon icon)
    {
        OpenRoomView.SubjectText.Text = subject;
        OpenRoomView.ActionText.Text = action;
        OpenRoomView.CurrentTarget = target;
        OpenRoomView.SetIcon(icon);
    }

    public Task ShowHint() => _isHintAvailable ? OpenRoomView.Show() : Task.CompletedTask;

    public Task HideHint() => OpenRoomView.Hide();

    /// <summary>
    /// Turning the hint off also starts hiding it, without waiting for the end. Turning it on shows
    /// nothing by itself: the next ShowHint does.
    /// </summary>
    public void SetHintAvailability(bool isAvailable)
    {
        if (!isAvailable)
            HideHint().Forget("Hiding the hint");
        _isHintAvailable = isAvailable;
    }

    public void SetHintFadedState(bool isFaded) => OpenRoomView.SetFadedState(isFaded);

    public async Task PlayAnimation(EHUDAnimation animation)
    {
        // An animation without pictures ends at once, so a caller awaiting it goes straight on.
        if (AnimationsData.FirstOrDefault(a => a.AnimationType == animation) is not { } data)
            return;
        AnimationLayer.SetData(data.AnimationData);
        AnimationLayer.StartAnimationOrSetFirstFrame();
        // The length comes from the data's Duration alone, not from a signal of the layer, and the
        // wait is cancelled when the view is destroyed.
        await Wait.Seconds(data.AnimationData.Duration, DestroyToken);
    }

    public void ShowScreamer() => ScreamersView.ShowScreamer();

    public void ShowItemReceivedHint(EConsumable item, int count) => ItemHintView.ShowItemReceivedHint(item, count);

    public void ShowItemGivenAwayHint(EConsumable item, int count) => ItemHintView.ShowItemGivenAwayHint(item, count);

    public void EnableDream()
    {
        DreamImage.GameObject.SetActive(true);
        // Until the dream system gives it a picture, the image would only be a white sheet.
        DreamImage.Enabled = DreamImage.Texture is not null;
    }

    public void DisableDream() => DreamImage.GameObject.SetActive(false);

    public EControlsList GetLastControlsList() => _lastControlsList;

    public async Task HideControlsView()
    {
        // Reset before the wait, so a device change while the rows are going does not bring the
        // old list back.
        _lastControlsList = EControlsList.None;
        await ControlsList.ClearControls();
    }

    public void SetupAndShowControlsView(EControlsList controlsList) => ShowControls(controlsList).Forget("Showing the key hints");

    /// <summary>Shows the rows of the current list again, with the keys of the device in use.</summary>
    public void UpdateControlsList() => SetupAndShowControlsView(_lastControlsList);

    public void SetControlsAvailability(EControl control, bool isAvailable) => ControlsList.SetControlAvailability(control, isAvailable);

    protected override void OnDestroy()
    {
        // The handler is null if Init never ran. Unsubscribing keeps an input handler that
        // outlives the scene from calling a destroyed view.
        if (_inputHandler is not null)
            _inputHandler.InputDeviceChanged -= OnInputDeviceChanged;
    }

    private async Task ShowControls(EControlsList list)
    {
        if (ControlsList.ActiveCount > 0)
            await HideControlsView();
        // Must follow the clearing above, which sets the field to None.
        _lastControlsList = list;
        // With no input handler yet the comparison is false, and the keyboard rows are used.
        foreach (var control in ControlsOf(list, _inputHandler?.CurrentDevice == EInputDevice.Gaypad))
            ControlsList.AddControl(control);
    }

    /// <summary>
    /// The gamepad arms must stand before the plain ones of the same list. InRadio gives six rows
    /// on a gamepad and three otherwise; InDialog without a gamepad falls to the last arm and gives
    /// none.
    /// </summary>
    public static IReadOnlyList<EControl> ControlsOf(EControlsList list, bool gamepad) => list switch
    {
        EControlsList.InRoom => [EControl.ExitRoom],
        EControlsList.InFridge => [EControl.CloseFridge],
        EControlsList.InPhone => [EControl.HangPhone],
        EControlsList.InRadio when gamepad => [EControl.PutRadio, EControl.ShowTutor, EControl.SpeedUp, EControl.SwitchToAM, EControl.SwitchToFM, EControl.RotateHandle],
        EControlsList.InRadio => [EControl.PutRadio, EControl.ShowTutor, EControl.SpeedUp],
        EControlsList.InUsualCloseUp => [EControl.Leave],
        EControlsList.RunZone => [EControl.Run],
        EControlsList.InDialog when gamepad => [EControl.Listen, EControl.Answer],
        _ => [],
    };

    private void OnInputDeviceChanged(EInputDevice device)
    {
        if (_inputHandler is null)
            return;
        OpenRoomView.UpdateIcon(_inputHandler.CurrentDevice, _inputHandler.GetGaypadType());
        UpdateControlsList();
    }
}
