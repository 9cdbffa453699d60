/*
 * Stands in for the full HUD presenter while the morning dream runs. Hints and fades go straight
 * to the HUD view taken from the provider, and the two day-action events store their handlers
 * without raising them. The remaining members throw the exception built by Refused, so a call that
 * belongs to the house's HUD fails at once instead of being silently lost.
 */
using Nightlatch.Engine.Graphics.Cameras;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.Timing;
using Nightlatch.Game.Core.Input;
using Nightlatch.Game.UI.HUD;
using Nightlatch.Game.UI.HUD.ControlHints;
using Nightlatch.Game.UI.HUD.Hint;
using Nightlatch.Game.World.Consumables;
using SkiaSharp;

namespace Nightlatch.Game.Scenes.Dreams.Morning;

/// <summary>
/// The HUD of the strange morning, a dream walked on top of the house: it shows the dream's own hints and
/// fades through the dream's own HUD view and refuses everything else, which belongs to the house's HUD
/// underneath (the dream's way out reaches that one through the common bus).
/// </summary>
public sealed class MockHudPresenter(IViewProvider viewProvider) : IHUDPresenter
{
    /// <summary>
    /// Both ends of the fade are black and differ only in alpha, so a fade between them changes the
    /// darkness and not the hue.
    /// </summary>
    private static readonly SKColor Opaque = new(0, 0, 0, 255);
    private static readonly SKColor Clear = new(0, 0, 0, 0);

    /// <summary>
    /// Read once, at construction: a view the provider offers later is not picked up.
    /// </summary>
    private readonly IHUDView _view = viewProvider.HUDView;

    // Kept, never asked: the dream has no day actions.
    private Func<int>? _getMaxDayActions;
    private Func<int>? _getDayActions;

    /// <summary>
    /// Subscribing has to work even though nothing is raised, because code written for the
    /// interface may attach its handlers before it calls anything.
    /// </summary>
    public event Func<int>? GetMaxDayActions
    {
        add => _getMaxDayActions += value;
        remove => _getMaxDayActions -= value;
    }

    public event Func<int>? GetDayActions
    {
        add => _getDayActions += value;
        remove => _getDayActions -= value;
    }

    public async Task ShowHint(string subject, string action, Transform? target, ERaycastHintIcon icon)
    {
        // The data is set before the view is shown, so the hint doesn't appear with the previous
        // subject and action.
        _view.SetHintData(subject, action, target, icon);
        await _view.ShowHint();
    }

    public Task HideHint() => _view.HideHint();

    /// <summary>
    /// Fading in brings in the black, not the picture: the overlay runs to Opaque here and back to
    /// Clear in FadeOut.
    /// </summary>
    public Task FadeIn(float appearingTime, CancellationToken token = default) => _view.FadeOverlay(Opaque, appearingTime, Ease.OutSine, token);

    public Task FadeOut(float disappearingTime, CancellationToken token = default) => _view.FadeOverlay(Clear, disappearingTime, Ease.InSine, token);

    public void SetHintFadedState(bool isFaded) => _view.SetHintFadedState(isFaded);

    public void InitActionsCount() => throw Refused();

    public void InitActionsCount(bool isSkipAnim) => throw Refused();

    public void SetActionsCountActive(bool hasActionsCount) => throw Refused();

    /// <summary>
    /// As in the other refused members that return a task, the throw happens during the call
    /// itself. A caller that drops the task still gets the exception.
    /// </summary>
    public Task Death(string cause, bool showEndingAfter, Camera? camera) => throw Refused();

    /// <summary>
    /// Throwing is also what lets the method leave its out parameter unassigned.
    /// </summary>
    public void AnimateFallAsleep(out float[] randomSleepTimes) => throw Refused();

    public Task WakeUp() => throw Refused();

    public Task PlayAnimation(EHUDAnimation animation) => throw Refused();

    public void GunShow() => throw Refused();

    public void GunHide() => throw Refused();

    public Task ShowGameSaved() => throw Refused();

    /// <summary>
    /// The save handed in is neither awaited nor cancelled by the refusal.
    /// </summary>
    public Task<bool> ShowGameSaved(Task<bool> save) => throw Refused();

    public void HideControlsView() => throw Refused();

    public void SetupAndShowControlsView(EControlsList controlsList) => throw Refused();

    public void SetControlsAvailability(EControl control, bool isAvailable) => throw Refused();

    public void SetHintAvailability(bool isAvailable) => throw Refused();

    public void ShowScreamer() => throw Refused();

    public void ShowItemReceivedHint(EConsumable item, int count) => throw Refused();

    public void ShowItemGivenAwayHint(EConsumable item, int count) => throw Refused();

    public void EnableDream() => throw Refused();

    public void DisableDream() => throw Refused();

    public void HideAction() => throw Refused();

    public Task ShowGameSavedOnClose() => throw Refused();

    /// <summary>
    /// Returns the exception and leaves the throwing to the caller, so one helper fits void, Task
    /// and out-parameter members alike.
    /// </summary>
    private static NotImplementedException Refused() => new("The strange morning's HUD shows hints and fades only");
}
