/*
 * Runs the wireless's opening, closing, tutorial and reactions to its model, knob and buttons.
 * Show marks the day as used, starts the sounds and the day's broadcast, then waits for the base
 * close up to open; Hide undoes the sounds, movement lock, watcher state and pointer lock in turn.
 * Both hold _isAnimating until a frame after the base has finished, and each refuses to start
 * while it is set. A broadcast ending meanwhile is therefore noted in _isFinishPending and acted
 * on at the end of Show.
 */
using System.Numerics;
using Nightlatch.Engine.Timing;
using Nightlatch.Game.Core.Input;
using Nightlatch.Game.Core.Utilities;
using Nightlatch.Game.Core.Watching;
using Nightlatch.Game.Data.Sound;
using Nightlatch.Game.Dialogue.Subtitles;
using Nightlatch.Game.UI.HUD.ControlHints;

namespace Nightlatch.Game.Player.CloseUps.Radio;

/// <summary>Taking the wireless up and putting it down, and what its parts report while it is in hand.</summary>
public sealed partial class RadioCloseUpView
{
    public const float ShowFadeTime = 0.5f;
    public const float NoMoreRadioPopupTime = 2.5f;
    public const float RefusedRaycastLockTime = 3f;
    public const float TutorialMoveTime = 0.5f;
    public const float TutorialHiddenY = -1080f;

    /// <summary>
    /// Set when the broadcast ends during an animation, when a direct Hide would return at once and
    /// leave the wireless in hand with nothing to read.
    /// </summary>
    private bool _isFinishPending;

    public override async Task Show()
    {
        if (_isAnimating || Model is null)
            return;
        Knob.SetActive(true);
        // Locked before the daily check, so each way out must unlock it: a refused use does so
        // after RefusedRaycastLockTime, an accepted one in Hide.
        RaycastTarget?.SetLockedState(true);
        if (HasUsedToday)
        {
            _dialogManager?.ShowSubtitlePopup(EInfoMessageType.NoMoreRadioToday, NoMoreRadioPopupTime);
            UnlockRaycast(RefusedRaycastLockTime).Forget("Radio pointer target");
            return;
        }
        _isAnimating = true;
        StartSounds();
        FadeBackground(BackgroundAlpha, Ease.InSine);
        var day = _dayNightController?.Day ?? 0;
        // The day is spent as soon as the wireless is taken up, so putting it down early does not
        // give another try.
        _saveData.DaysWhenRadioHasUsed.Add(day);
        Model.ResetDay();
        // A key let go while the wireless lay on the table was never seen released.
        Model.SetSpeedUpStrength(0f);
        // The first line is laid out with the letters' width of this language, not the width of none.
        _monospaceScale = ChooseMonospaceScale();
        // Cleared before the node starts, so that an ending reported from InitNode onwards is
        // kept. For day 3 the node is radio_3.
        _isFinishPending = false;
        Model.InitNode(string.Format(NodeFormat, day));
        RefreshMessage();
        PlayerService?.MakeImmovable();
        _watcherManager?.EnterState(EWatcherState.Radio);
        HUDPresenter?.SetupAndShowControlsView(EControlsList.InRadio);
        await base.Show();
        if (!_saveData.HasOpenedRadio)
        {
            _saveData.HasOpenedRadio = true;
            // The first use ever opens the tutorial, which pauses the broadcast until it is
            // closed.
            SwitchTutorActiveState();
        }
        await App.Frames.NextFrame(DestroyToken);
        _isAnimating = false;
        // A broadcast that ended while the wireless was being taken up puts it down now.
        if (_isFinishPending)
            Hide().Forget("Radio hide");
    }

    public override async Task Hide()
    {
        if (_isAnimating || !IsEntered || IsChangingState)
            return;
        _isAnimating = true;
        SoundService?.PlayOneShot(ESoundSource.s1_GameScene_2DSFXSource, ESound.Radio_put_down);
        SoundService?.FadeVolume(ESoundSource.s1_GameScene_2DMusicSourceDay, 1f, 1f).Forget("Radio music");
        SoundService?.FadeOut(ESoundSource.s1_GameScene_2DSFXSourceExtra, 0.5f).Forget("Radio noise");
        SoundService?.FadeOut(ESoundSource.s1_GameScene_2DSFXSourceExtra2, 0.5f).Forget("Radio voice");
        FadeBackground(0f, Ease.OutSine);
        Model?.ForceStop();
        Model?.SetSpeedUpStrength(0f);
        PlayerService?.MakeMovable();
        _watcherManager?.LeaveState(EWatcherState.Radio);
        HUDPresenter?.HideControlsView();
        RaycastTarget?.SetLockedState(false);
        await base.Hide();
        // The held exit has slid the panel down, and it is put back only after the base has hidden
        // the view; earlier, it would jump up while still closing.
        RadioContent.AnchoredPosition = _radioStartPos;
        await App.Frames.NextFrame(DestroyToken);
        _isAnimating = false;
    }

    /// <summary>
    /// One flag drives everything here: while the tutorial is open the exit cannot be held, the
    /// knob is off and the model is paused, and closing it reverses all three. Callers that only
    /// want it closed use LeaveTutor.
    /// </summary>
    public void SwitchTutorActiveState()
    {
        _isTutorActive = !_isTutorActive;
        if (_isTutorActive)
            Tutorial.Refresh();
        CanHold = !_isTutorActive;
        var to = _isTutorActive ? Vector3.Zero : new Vector3(0f, TutorialHiddenY, 0f);
        var panel = Tutorial.GameObject.RectTransform;
        // The start is read from the panel itself, so a switch made halfway moves on from where
        // the panel is.
        Tween.To(() => new Vector3(panel.AnchoredPosition, 0f), p => panel.AnchoredPosition = new Vector2(p.X, p.Y), to, TutorialMoveTime)
            .SetEase(Ease.OutQuad).SetCancellation(DestroyToken);
        Knob.SetActive(!_isTutorActive);
        Model?.SetPauseState(_isTutorActive);
    }

    public void LeaveTutor()
    {
        if (_isTutorActive)
            SwitchTutorActiveState();
    }

    /// <summary>
    /// The panel must be at rest when this runs, as its position becomes the base for the slide.
    /// The hidden place is two panel heights lower: a 400 high panel at 0 goes to -800.
    /// </summary>
    protected override void OnEnable()
    {
        _radioStartPos = RadioContent.AnchoredPosition;
        _radioHidePos = _radioStartPos - new Vector2(0f, RadioContent.SizeDelta.Y * 2f);
    }

    // The model runs on the game's fixed steps, which outlive the house: a broadcast left running would
    // tell a view that is gone.
    protected override void OnDestroy()
    {
        Knob.ValueChanged -= OnKnobValueChanged;
        Buttons.Pressed -= OnRadioButtonPressed;
        Model?.ForceStop();
    }

    private void StartSounds()
    {
        if (SoundService is not { } sound)
            return;
        sound.PlayOneShot(ESoundSource.s1_GameScene_2DSFXSource, ESound.Radio_pickup);
        sound.FadeVolume(ESoundSource.s1_GameScene_2DMusicSourceDay, 0.5f, 1f).Forget("Radio music");
        sound.Play(ESoundSource.s1_GameScene_2DSFXSourceExtra, ESound.Radio_noise_loop, new SoundSettingCycling());
        if (VoiceSounds.Count > 0)
            sound.Play(ESoundSource.s1_GameScene_2DSFXSourceExtra2, VoiceSounds.GetRandomElementWithoutRepeating(), new SoundSettingCycling());
        // The voice starts silent, with a fade of no length to zero; FollowVolume brings it up
        // once the knob or band is touched.
        sound.FadeVolume(ESoundSource.s1_GameScene_2DSFXSourceExtra2, 0f, 0f).Forget("Radio voice");
    }

    private void FadeBackground(float alpha, Ease ease)
    {
        // The colour is taken once and only its alpha is replaced, so the tint survives the fade.
        // An alpha of 0.25 becomes the byte 63.
        var color = Background.Color;
        Tween.To(() => color.Alpha / 255f, a => Background.Color = color.WithAlpha((byte)(Math.Clamp(a, 0f, 1f) * 255f)), alpha, ShowFadeTime)
            .SetEase(ease).SetCancellation(DestroyToken);
    }

    private void OnKnobValueChanged(float position)
    {
        if (Model is null)
            return;
        Model.CurrentPosition = Math.Clamp(position, 0f, 1f);
        RefreshMessage();
        FollowVolume();
    }

    private void OnRadioButtonPressed(ERadioState state)
    {
        if (Model is null)
            return;
        // The model's band is set only on a real change, while the buttons, text and volumes are
        // refreshed either way.
        if (Model.CurrentState != state)
            Model.CurrentState = state;
        Buttons.ShowPressed(state);
        RefreshMessage();
        FollowVolume();
    }

    private void OnKnobPointerPressedStateChanged(bool isClicked) => Buttons.SetOutlineActiveState(!isClicked);

    private void OnHoldProgressChanged(float progress)
    {
        // The ease makes the slide start slowly: halfway through the hold the panel has gone about
        // 29 percent of the way. Progress 0 puts it back at the start.
        var t = Math.Clamp(Easing.Evaluate(Ease.InSine, Math.Clamp(progress, 0f, 1f)), 0f, 1f);
        RadioContent.AnchoredPosition = _radioStartPos + (_radioHidePos - _radioStartPos) * t;
    }

    private void OnTimeLeftChanged(float value)
    {
        // The bar shows the rest of the reported share, in length and brightness alike: 0.25 gives
        // a fill of 0.75 and a grey of 191.
        Fill.FillAmount = 1f - value;
        Fill.Color = Grey(1f - value);
    }

    private void OnMessageFinished(bool isWaveFound)
    {
        // The find is credited to the day on the clock when the broadcast ends, and needs a clock
        // to be credited at all.
        if (isWaveFound && _dayNightController is { } clock)
        {
            RadioWaveFound?.Invoke(clock.Day);
            _dataModelService?.MetaPrefsDataHandler.DecryptRadio(clock.Day);
        }
        MessageBox.Text = "";
        if (_isAnimating)
            _isFinishPending = true;
        else
            Hide().Forget("Radio hide");
    }

    private void OnMessageLineFinished() => RefreshMessage();
}
