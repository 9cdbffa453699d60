/*
 * Stands between the game's code and the HUD view: calls go on to the view, some with a fixed
 * colour, easing or fallback added, and events arrive through the handlers of the partial class.
 * Methods that return a task let the caller wait for the effect, while the others start it and
 * return. Two paths lead back to the dialogue manager: the end of the shot animation is reported
 * to it, and Death has it show a subtitle whose end loads the main menu.
 */
using Nightlatch.Engine;
using Nightlatch.Engine.Graphics.Cameras;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.Timing;
using Nightlatch.Game.Characters;
using Nightlatch.Game.Core.Events;
using Nightlatch.Game.Core.Input;
using Nightlatch.Game.Data.Sound;
using Nightlatch.Game.Dialogue.Manager;
using Nightlatch.Game.UI.HUD.ControlHints;
using Nightlatch.Game.UI.HUD.Hint;
using Nightlatch.Game.World.Consumables;
using SkiaSharp;

namespace Nightlatch.Game.UI.HUD;

/// <summary>
/// The house's one service for what is drawn over the 3D view. It answers calls and turns the events of
/// the dialogue, the household, the stock and the common bus into HUD effects. It owns no state of its
/// own but the control list to restore after a dialogue; whatever it starts ends with the HUD's scene.
/// </summary>
public sealed partial class HUDPresenter : IHUDPresenter, World.DayNight.IHUDPresenter
{
    /// <summary>
    /// Both colours are black and differ only in alpha, so a fade between them passes through no
    /// other hue.
    /// </summary>
    private static readonly SKColor Opaque = new(0, 0, 0, 255);
    private static readonly SKColor Clear = new(0, 0, 0, 0);

    private readonly IHUDView _view;
    private readonly IDialogManager _dialogManager;
    private readonly ICharactersManager _charactersManager;
    private readonly IConsumablesController _consumablesController;
    private readonly GameApp _app;
    /// <summary>
    /// Written when a dialogue or subtitle starts, read when it ends.
    /// </summary>
    private EControlsList _lastControlsList = EControlsList.None;

    public HUDPresenter(IViewProvider view, IDialogManager dialogManager, IInputHandlerProvider inputHandlerProvider,
        IVantreelSoundService soundService, ICharactersManager charactersManager, IConsumablesController consumablesController,
        CommonEnumEventus enumEventus, GameApp app)
    {
        _view = view.HUDView;
        _dialogManager = dialogManager;
        _charactersManager = charactersManager;
        _consumablesController = consumablesController;
        _app = app;
        // Reads the manager and controller fields, so they must be assigned first.
        Subscribe();
        _view.Init(inputHandlerProvider, soundService);
        _view.OnShootAnimationCompleted += OnShootAnimationCompleted;
        // The bus outlives the house, so the subscription ends with the HUD's scene.
        enumEventus.SubscribeAction<float>(ECommonEvents.HudFadeIn, OnFadeIn, _view.Lifetime);
    }

    public event Func<int>? GetMaxDayActions;

    public event Func<int>? GetDayActions;

    public void InitActionsCount(bool isSkipAnim)
    {
        // The counts come from the handlers of the two events: without a handler the count is 0,
        // and of several handlers the last one's result is used.
        _view.SetActionsCount(GetMaxDayActions?.Invoke() ?? 0, isSkipAnim);
        _view.SetFilledActionsCount(GetDayActions?.Invoke() ?? 0).Forget("Filling the pips");
    }

    public void SetActionsCountActive(bool hasActionsCount) => _view.SetActionsActiveState(hasActionsCount);

    /// <summary>
    /// Zero pips without animation; the filled count isn't touched.
    /// </summary>
    public void HideAction() => _view.SetActionsCount(0, true);

    public async Task ShowHint(string subject, string action, Transform? target, ERaycastHintIcon icon)
    {
        _view.SetHintData(subject, action, target, icon);
        await _view.ShowHint();
    }

    public Task HideHint() => _view.HideHint();

    public void SetHintAvailability(bool isAvailable) => _view.SetHintAvailability(isAvailable);

    public void SetHintFadedState(bool isFaded) => _view.SetHintFadedState(isFaded);

    /// <summary>
    /// Returns at once with the three raw times, while the view makes five steps of them. The first
    /// two times are each followed by a step of half their length, so times of 0.5, 0.7 and 0.9 s
    /// give 0.75 + 1.05 + 0.9 = 2.7 s in all.
    /// </summary>
    public void AnimateFallAsleep(out float[] randomSleepTimes)
    {
        var random = _app.Random();
        float[] alphas = [random.Range(0.7f, 0.8f), random.Range(0.8f, 0.9f)];
        randomSleepTimes = [random.Range(0.4f, 0.6f), random.Range(0.6f, 0.8f), random.Range(0.8f, 1f)];
        _view.AnimateFallAsleep(alphas, randomSleepTimes).Forget("Falling asleep");
    }

    public Task WakeUp() => _view.WakeUp();

    public Task PlayAnimation(EHUDAnimation animation) => _view.PlayAnimation(animation);

    /// <summary>
    /// It is the black that fades in, so the picture goes dark; FadeOut brings the picture back.
    /// </summary>
    public Task FadeIn(float appearingTime, CancellationToken token = default) =>
        _view.FadeOverlay(Opaque, appearingTime, Ease.OutSine, token);

    public Task FadeOut(float disappearingTime, CancellationToken token = default) =>
        _view.FadeOverlay(Clear, disappearingTime, Ease.InSine, token);

    public void GunShow() => _view.Gun.LoadGun();

    public void GunHide() => _view.Gun.HideGun();

    public Task ShowGameSaved() => _view.ShowGameSaved();

    public async Task<bool> ShowGameSaved(Task<bool> save)
    {
        // A label after a save that failed would tell the player a lie they find out at the next start.
        if (!await save)
            return false;
        // The result waits for the label's animation as well as for the save.
        await _view.ShowGameSaved();
        return true;
    }

    public Task ShowGameSavedOnClose() => _view.ShowGameSavedOnClose();

    public void HideControlsView() => _view.HideControlsView().Forget("Hiding the key hints");

    public void SetupAndShowControlsView(EControlsList controlsList) => _view.SetupAndShowControlsView(controlsList);

    public void SetControlsAvailability(EControl control, bool isAvailable) => _view.SetControlsAvailability(control, isAvailable);

    public void ShowScreamer() => _view.ShowScreamer();

    public void ShowItemReceivedHint(EConsumable item, int count) => _view.ShowItemReceivedHint(item, count);

    public void ShowItemGivenAwayHint(EConsumable item, int count) => _view.ShowItemGivenAwayHint(item, count);

    public void EnableDream() => _view.EnableDream();

    public void DisableDream() => _view.DisableDream();

    /// <summary>
    /// Darkens the screen for one second, then shows the cause as a subtitle. The returned task
    /// ends once the subtitle has been requested, not when the player has left for the menu.
    /// </summary>
    public async Task Death(string cause, bool showEndingAfter, Camera? camera)
    {
        camera ??= _view.PlayerCamera;
        await _view.FadeOverlay(Opaque, 1f, Ease.InSine, default);
        // Subscribed after the fade, so a dialogue that ends during it doesn't load the menu, and
        // before the subtitle, so that its end can't be missed.
        _dialogManager.DialogEnded += OnDeathDialogEnded;
        _dialogManager.ShowSubtitle(cause, camera, EDialogOverlayType.FullBlack, false);
        // The subtitle's own black keeps the picture dark while the HUD's clears.
        _view.FadeOverlay(Clear, 0.1f, Ease.InSine, default).Forget("Death overlay");
    }

    /// <summary>
    /// The flags aren't read: the first end reported after the subscription leads to the main menu.
    /// </summary>
    private void OnDeathDialogEnded(bool isEndedDialog, bool isEndedSubtitle)
    {
        // Removed first, so later dialogue ends don't load the menu again.
        _dialogManager.DialogEnded -= OnDeathDialogEnded;
        _app.Scenes.LoadAsync(Core.Scenes.ScenesChanger.MainMenu).Forget("Leaving after a death");
    }

    private void OnFadeIn(float duration)
    {
        _app.Log.Info("FADE");
        FadeIn(duration).Forget("Fading the HUD in");
    }

    /// <summary>
    /// Arrives while the overlay is black, before it begins to clear.
    /// </summary>
    private void OnShootAnimationCompleted() => _dialogManager.CompleteShotAnimation();
}
