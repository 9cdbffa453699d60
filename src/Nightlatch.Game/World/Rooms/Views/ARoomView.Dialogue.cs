/*
 * Follows the dialog manager while the room is shown, and runs scripted blinks. Enter subscribes
 * and Leave unsubscribes; between them a started dialogue or subtitle raises HasDialogNow and
 * switches the room's buttons off, and its end gives both back a beat later. A blink watches the
 * room's visibility and the leaving flag, frame by frame, until its action may run.
 */
using Nightlatch.Engine.Graphics.Cameras;
using Nightlatch.Engine.Timing;

namespace Nightlatch.Game.World.Rooms.Views;

public abstract partial class ARoomView
{
    private CharacterRoomObjectView? _dialogCompanion;
    /// <summary>
    /// Starts as a live source, so that the first CancelBlink has something to cancel and dispose.
    /// </summary>
    private CancellationTokenSource _blink = new();
    private bool _isLeaving;
    private bool _isSubscribed;

    public bool IsLeaving => _isLeaving;

    public void SetDialogCompanion(ICharacterRoomObjectView character) => _dialogCompanion = character as CharacterRoomObjectView;

    public void StartLeavingRoom() => _isLeaving = true;

    public void StopLeavingRoom() => _isLeaving = false;

    /// <summary>
    /// Runs the action once the player looks out: at once behind a short black fade when they already do,
    /// else when they next come. One who steps away under the fade gets the hallway back, and the action
    /// waits until they look out again. A newer blink cancels an older one.
    /// </summary>
    public void Blink(Action action) => BlinkAsync(action).Forget("Blink");

    protected virtual void OnDialogShowed()
    {
        HasDialogNow = true;
        _dialogCompanion?.Deactivate();
        DisableObjects();
    }

    protected virtual void OnDialogHidden(bool endedDialog)
    {
        // With endedDialog false the companion stays as it is, while the buttons still come back,
        // since OnSubtitleStarted switched them off too.
        if (endedDialog)
            _dialogCompanion?.Activate();
        AfterBeat(() => HasDialogNow = false);
        AfterBeat(EnableObjects);
    }

    private async Task BlinkAsync(Action action)
    {
        CancelBlink();
        // Linked to DestroyToken, so the wait ends with the room as well as with a newer blink.
        _blink = CancellationTokenSource.CreateLinkedTokenSource(DestroyToken);
        var cancel = _blink.Token;
        try
        {
            if (!IsShown || Services.Fader is not { } fader)
            {
                await Until(() => IsShown && !_isLeaving, cancel);
            }
            else
            {
                await fader.FadeIn(0.2f, cancel);
                // The player may have turned away during the 0.2 s fade, so both flags are read
                // again.
                if (_isLeaving || !IsShown)
                {
                    await fader.FadeOut(0.2f, cancel);
                    // The room has to be hidden once first: while it is still shown, a
                    // StopLeavingRoom would satisfy the next wait and the action would run in
                    // plain sight.
                    await Until(() => !IsShown, cancel);
                    await Until(() => IsShown && !_isLeaving, cancel);
                    action();
                    HasDialogNow = true;
                    return;
                }
                action();
                await fader.FadeOut(0.2f, cancel);
                HasDialogNow = true;
                return;
            }
            action();
            HasDialogNow = true;
        }
        catch (OperationCanceledException)
        {
        }
    }

    private async Task Until(Func<bool> condition, CancellationToken cancel)
    {
        while (!condition())
            await App.Frames.NextFrame(cancel);
    }

    private void CancelBlink()
    {
        _blink.Cancel();
        _blink.Dispose();
    }

    private void SubscribeDialog()
    {
        // Without a manager, as before Init, nothing is subscribed and the flag stays false, so a
        // later Enter can still do it.
        if (DialogManager is not { } dialog || _isSubscribed)
            return;
        _isSubscribed = true;
        dialog.DialogStarted += OnDialogShowed;
        dialog.SubtitleStarted += OnSubtitleStarted;
        dialog.DialogEnded += OnDialogEnded;
        dialog.Dead += OnDead;
    }

    private void UnsubscribeDialog()
    {
        // Leave and OnDestroy both come here; the flag makes the second call do nothing.
        if (DialogManager is not { } dialog || !_isSubscribed)
            return;
        _isSubscribed = false;
        dialog.DialogStarted -= OnDialogShowed;
        dialog.SubtitleStarted -= OnSubtitleStarted;
        dialog.DialogEnded -= OnDialogEnded;
        dialog.Dead -= OnDead;
    }

    private void OnSubtitleStarted()
    {
        HasDialogNow = true;
        DisableObjects();
    }

    private void OnDialogEnded(bool endedDialog, bool endedSubtitle) => OnDialogHidden(endedDialog);

    private void OnDead(string cause, Camera? camera) => IsDead = true;
}
