/*
 * Carries a call from the typed number to the end of the talk, and guards the receiver meanwhile.
 * TryCall rings through Call, then goes to CallTo for a known number or EmptyCall for an unknown
 * one, and at last clears the screen and wakes the keys. _phoneState decides what UpdateScreen
 * shows, and _canLeave, copied to the base by SetCanLeave, keeps Hide from running during a call.
 * Show and Hide mirror each other in music, movement, watcher state and cursor.
 */
using Nightlatch.Engine.Timing;
using Nightlatch.Engine.UI.Events;
using Nightlatch.Game.Core.Cursor;
using Nightlatch.Game.Core.Input;
using Nightlatch.Game.Core.Watching;
using Nightlatch.Game.Data.Sound;
using Nightlatch.Game.Dialogue.Manager;
using Nightlatch.Game.UI.HUD.ControlHints;

namespace Nightlatch.Game.Player.CloseUps.Phone;

/// <summary>Ringing a number, being answered or not, and taking the receiver off and putting it back.</summary>
public sealed partial class PhoneCloseUpView
{
    /// <summary>
    /// The ringing lasts a random time between these two bounds, in seconds.
    /// </summary>
    public const float MaxRealCallDelay = 5f;
    public const float MinRealCallDelay = 2.5f;
    public const float ErrorTime = 4f;

    public override async Task Show()
    {
        // Refuses a second pick-up while one is under way or done; IsAnimating stays set across
        // the awaited base call for the same reason.
        if (IsAnimating || IsChangingState || IsEntered)
            return;
        IsAnimating = true;
        PlayOneShot(ESound.Sfx_phone_pickup);
        SoundService?.FadeVolume(ESoundSource.s1_GameScene_2DMusicSourceDay, 0.5f, 1f).Forget("Phone music");
        PlayerService?.MakeImmovable();
        _watcherManager?.EnterState(EWatcherState.Phone);
        HUDPresenter?.SetupAndShowControlsView(EControlsList.InPhone);
        _cursorController?.SetType(ECursorType.Hover);
        await base.Show();
        IsAnimating = false;
        // Players without mouse and keyboard need a selected key to start from. The count check
        // keeps a short list of buttons from being indexed past its end.
        if (_inputHandling?.CurrentDevice is { } device && device != EInputDevice.MouseAndKeyboard && PhoneButtonViews.Count > FirstSelectedKey)
            App.TryGetService<EventSystem>()?.SetSelected(PhoneButtonViews[FirstSelectedKey].GameObject);
        _isActive = true;
    }

    public override async Task Hide()
    {
        if (!_canLeave || IsAnimating || !IsEntered || IsChangingState)
            return;
        IsAnimating = true;
        PlayOneShot(ESound.Sfx_phone_hangDown);
        SoundService?.FadeVolume(ESoundSource.s1_GameScene_2DMusicSourceDay, 1f, 1f).Forget("Phone music");
        PlayerService?.MakeMovable();
        _watcherManager?.LeaveState(EWatcherState.Phone);
        HUDPresenter?.HideControlsView();
        _cursorController?.SetType(ECursorType.Normal);
        await base.Hide();
        IsAnimating = false;
        _isActive = false;
    }

    /// <summary>Rings the six figures typed; the pad is dead and the receiver cannot be put down until the call is over.</summary>
    public async Task TryCall()
    {
        if (_screenContent.Length < PhoneScreen.NumberLength || _phoneBook is null)
            return;
        // The selected key is let go before the pad is disabled, because a disabled key ignores
        // PressUp and would stay down.
        if (_inputHandling?.CurrentDevice is { } device && device != EInputDevice.MouseAndKeyboard && _selectedButton is { } selected)
        {
            selected.PressUp();
            _selectedButton = null;
            App.TryGetService<EventSystem>()?.SetSelected(null);
        }
        SetKeysEnabled(false);
        // Kept now, before Call refreshes the screen for the ringing.
        _lastActualNumber = ScreenText.Text;
        // Looked up before the ringing but used only after it, so known and unknown numbers ring
        // alike.
        var known = _phoneBook.Numbers.TryGetSubscriberByPhone(_screenContent, out var subscriber);
        _canLeave = false;
        SetCanLeave();
        await Call();
        if (known)
        {
            // No release of _canLeave is needed here: TalkTo does it when nobody answers, and
            // OnDialogEnded when the talk is over.
            await CallTo(subscriber);
        }
        else
        {
            await EmptyCall();
            _canLeave = true;
            SetCanLeave();
        }
        _phoneState = EPhoneState.EnteringNumber;
        SetKeysEnabled(true);
        _screenContent = "";
        UpdateScreen();
    }

    public async Task Call()
    {
        _phoneState = EPhoneState.Calling;
        UpdateScreen();
        SoundService?.Play(ESoundSource.s1_GameScene_2DSFXSource, ESound.Phone_call_beep, new SoundSettingCycling());
        await Wait.Seconds(App.Random().Range(MinRealCallDelay, MaxRealCallDelay), DestroyToken);
        // The beep loops, so it must be stopped by hand before an answer or the cancelled tone.
        SoundService?.Stop(ESoundSource.s1_GameScene_2DSFXSource);
    }

    public async Task CallTo(EPhoneSubscriber phoneSubscriber)
    {
        _phoneState = EPhoneState.Talking;
        UpdateScreen();
        var answered = await TalkTo(phoneSubscriber);
        // TalkTo returns only after the dialogue has closed, so a FEMA call is counted at its end,
        // and not at all when it went unanswered.
        if (answered && phoneSubscriber == EPhoneSubscriber.FEMA)
            _saveData.FemaCalls++;
    }

    public async Task EmptyCall()
    {
        PlayOneShot(ESound.Phone_call_canceled);
        _phoneState = EPhoneState.Error;
        UpdateScreen();
        await Wait.Seconds(ErrorTime, DestroyToken);
    }

    /// <summary>Runs the subscriber's dialogue when they pick up; false when they do not.</summary>
    public async Task<bool> TalkTo(EPhoneSubscriber phoneSubscriber)
    {
        // Without a day controller the day is 0, which is none of the neighbour's days, so he does
        // not pick up.
        var day = _dayNightController?.Day ?? 0;
        var household = _charactersManager;
        var dialogs = _dialogManager;
        if (household is null || dialogs is null || !PhoneAnswers.Answers(phoneSubscriber, _saveData, day, household.IsCharacterAliveInside, dialogs.IsNodeVisited))
        {
            await EmptyCall();
            _canLeave = true;
            SetCanLeave();
            return false;
        }
        var node = PhoneAnswers.NodeName(phoneSubscriber, day);
        _canLeave = false;
        SetCanLeave();
        _dataModelService?.MetaPrefsDataHandler.CallSubscriber(phoneSubscriber);
        dialogs.RunDialog(PhoneCharacter, node, EDialogOverlayType.None);
        // Counted only for answered calls, after Answers has read the record. Psychics finds 0 and
        // answers, then 1 is stored, so the next call ends in EmptyCall; an unanswered call uses
        // nothing up.
        _saveData.CallsCount[phoneSubscriber] = _saveData.CallsCount.GetValueOrDefault(phoneSubscriber) + 1;
        _saveData.TodayCalls.Add(phoneSubscriber);
        dialogs.DialogEnded -= OnDialogEnded;
        dialogs.DialogEnded += OnDialogEnded;
        // Holds TryCall here while the dialogue is open, so the keys stay dead until it closes.
        await Wait.Until(() => !dialogs.IsOpened, DestroyToken);
        return true;
    }

    private void OnDialogEnded(bool dialogState, bool subtitleState)
    {
        // Takes itself off after one ending, so dialogues held outside the telephone do not touch
        // _canLeave.
        if (_dialogManager is not null)
            _dialogManager.DialogEnded -= OnDialogEnded;
        _canLeave = true;
        SetCanLeave();
    }

    // The base's own guard follows the call, so that the exit control is dropped before any hide starts.
    private void SetCanLeave() => CanLeave = _canLeave;

    private void SetKeysEnabled(bool isEnabled)
    {
        foreach (var button in PhoneButtonViews)
        {
            if (isEnabled)
                button.Enable();
            else
                button.Disable();
        }
    }
}
