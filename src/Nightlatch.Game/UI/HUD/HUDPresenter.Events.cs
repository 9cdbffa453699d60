/*
 * Connects the presenter to the dialogue manager, the characters manager and the consumables
 * controller, and turns their events into view effects. The constructor runs Subscribe once its
 * fields are set. The handlers return nothing, so an animation or fade they start goes to Forget
 * and runs on after the event returns. The start and end of a dialogue share _lastControlsList,
 * which carries the earlier key hints across it.
 */
using Nightlatch.Engine.Graphics.Cameras;
using Nightlatch.Engine.Timing;
using Nightlatch.Game.Characters;
using Nightlatch.Game.Core.Input;
using Nightlatch.Game.Dialogue.Manager;
using Nightlatch.Game.UI.HUD.ControlHints;
using Nightlatch.Game.World.Consumables;

namespace Nightlatch.Game.UI.HUD;

/// <summary>The events of the dialogue, the household and the stock that the HUD turns into effects.</summary>
public sealed partial class HUDPresenter
{
    private void Subscribe()
    {
        // Each handler is removed before it is added, so running this twice still leaves one
        // subscription; removing an absent handler does nothing.
        var d = _dialogManager;
        d.GunShowed -= GunShow;
        d.GunShowed += GunShow;
        d.GunHidden -= GunHide;
        d.GunHidden += GunHide;
        d.GunShot -= OnGunShot;
        d.GunShot += OnGunShot;
        d.FakedShot -= OnFakedShot;
        d.FakedShot += OnFakedShot;
        d.Dead -= OnDead;
        d.Dead += OnDead;
        d.ShowedAura -= OnShowedAura;
        d.ShowedAura += OnShowedAura;
        d.GivenPovistka -= OnGivenPovistka;
        d.GivenPovistka += OnGivenPovistka;
        d.FedCat -= OnFedCat;
        d.FedCat += OnFedCat;
        // OnFadeIn also serves the bus's HudFadeIn event, subscribed in the constructor.
        d.FadedIn -= OnFadeIn;
        d.FadedIn += OnFadeIn;
        d.FadedOut -= OnFadedOut;
        d.FadedOut += OnFadedOut;
        d.DialogStarted -= OnDialogStarted;
        d.DialogStarted += OnDialogStarted;
        d.SubtitleStarted -= OnDialogStarted;
        d.SubtitleStarted += OnDialogStarted;
        d.DialogEnded -= OnDialogEnded;
        d.DialogEnded += OnDialogEnded;
        d.BaseDialogLineShowed -= OnBaseLine;
        d.BaseDialogLineShowed += OnBaseLine;
        d.ButtonsDialogLineShowed -= OnButtonsLine;
        d.ButtonsDialogLineShowed += OnButtonsLine;
        d.ArmpitsWashed -= OnArmpitsWashed;
        d.ArmpitsWashed += OnArmpitsWashed;
        d.PlayedAnimation -= OnPlayedAnimation;
        d.PlayedAnimation += OnPlayedAnimation;
        _charactersManager.ScreamerShowed -= ShowScreamer;
        _charactersManager.ScreamerShowed += ShowScreamer;
        _consumablesController.ReceivedWithHint -= ShowItemReceivedHint;
        _consumablesController.ReceivedWithHint += ShowItemReceivedHint;
        _consumablesController.GivenAwayWithHint -= ShowItemGivenAwayHint;
        _consumablesController.GivenAwayWithHint += ShowItemGivenAwayHint;
    }

    /// <summary>
    /// The overlay reports back at full black, which leads to CompleteShotAnimation on the dialogue
    /// manager; a faked shot starts no overlay.
    /// </summary>
    private void OnGunShot()
    {
        _view.Gun.Shot();
        _view.AnimateShootOverlay();
    }

    private void OnFakedShot() => _view.Gun.FakeShot();

    /// <summary>
    /// The camera may be null; Death then takes the player's.
    /// </summary>
    private void OnDead(string cause, Camera? camera) => Death(cause, false, camera).Forget("Death");

    private void OnShowedAura() => Play(EHUDAnimation.CapturePhoto);

    private void OnGivenPovistka() => Play(EHUDAnimation.ThrowPovistka);

    private void OnFedCat() => Play(EHUDAnimation.OpenTin);

    private void OnArmpitsWashed() => Play(EHUDAnimation.WatchCleanHands);

    private void OnPlayedAnimation(EHUDAnimation animation) => Play(animation);

    private void OnFadedOut(float duration) => FadeOut(duration).Forget("Fading the HUD out");

    private void OnDialogStarted()
    {
        // Read before InDialog is set, or the end of the dialogue would bring back the dialogue's
        // own hints.
        _lastControlsList = _view.GetLastControlsList();
        _view.SetupAndShowControlsView(EControlsList.InDialog);
    }

    private void OnDialogEnded(bool isEndedDialog, bool isEndedSubtitle) => _view.SetupAndShowControlsView(_lastControlsList);

    /// <summary>
    /// Only the availability of the two hints changes: a plain line lights Listen and dims Answer,
    /// and a line with buttons does the reverse.
    /// </summary>
    private void OnBaseLine()
    {
        _view.SetControlsAvailability(EControl.Listen, true);
        _view.SetControlsAvailability(EControl.Answer, false);
    }

    private void OnButtonsLine()
    {
        _view.SetControlsAvailability(EControl.Listen, false);
        _view.SetControlsAvailability(EControl.Answer, true);
    }

    private void Play(EHUDAnimation animation) => _view.PlayAnimation(animation).Forget($"Hand animation {animation}");
}
