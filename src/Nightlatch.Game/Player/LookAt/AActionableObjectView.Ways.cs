/*
 * Carries the player into and out of the close-up. Act picks the direction from IsLooking and
 * refuses entry at closed times and on closed days, while StartLooking and StopLooking run as
 * unawaited tasks that share _isAnimating so the two don't overlap. The way in locks the target
 * first and turns the UI input state on last; the way out undoes both at its end.
 */
using Nightlatch.Engine.Timing;
using Nightlatch.Game.Core.Input;
using Nightlatch.Game.Dialogue.Manager;
using Nightlatch.Game.UI.HUD.ControlHints;

namespace Nightlatch.Game.Player.LookAt;

public abstract partial class AActionableObjectView
{
    private const string ClosedToday = "It won't open today.";
    private const string ClosedNow = "It won't open now.";

    /// <summary>Interact or UI Exit on the spot: the way in or out, or a refusal on a closed day or time.</summary>
    public void Act()
    {
        // A locked target bars only the way in, because StartLooking locks it itself and leaving
        // must still work.
        if (_isAnimating || (RaycastTarget.IsLocked && !IsLooking) || Context is not { } context)
            return;
        var dayNight = context.DayNightController;
        // Tested only on the way in, so a player already looking when a closed time comes can
        // still leave.
        if (dayNight is not null && !IsLooking && ProhibitedToUseDaytime.Contains(dayNight.CurrentTimeOfDay))
        {
            Rattle(ClosedNow);
            return;
        }
        if (dayNight is not null && ProhibitedDays.Contains(dayNight.Day))
        {
            if (IsLooking)
                StopLooking().Forget();
            else
                Rattle(ClosedToday);
            return;
        }
        if (IsLooking)
            StopLooking().Forget();
        else
            StartLooking().Forget();
    }

    private void Rattle(string cause) => Context?.DialogManager?.ShowSubtitlePopup(cause);

    private async Task StartLooking()
    {
        if (_isAnimating || _isLocked || IsPaused || Context is not { } context)
            return;
        ExtraActionBeforeIn();
        RaycastTarget.SetLockedState(true);
        context.HUDPresenter?.SetupAndShowControlsView(EControlsList.InRoom);
        context.HUDPresenter?.SetControlsAvailability(EControl.ExitRoom, CanLeave);
        context.HUDPresenter?.HideHint().Forget();
        // Set before the first await, so a second Act during the walk or zoom returns early.
        _isAnimating = true;
        var player = context.PlayerService;
        player.MakeImmovable();
        if (StandingPos is not null)
        {
            var walk = player.MoveXZ(StandingPos.Position, MoveToStandingPosSpeed);
            // Without the await, the walk goes on while the view zooms.
            if (IsAwaitingMoveToStandingPos)
                await walk;
        }
        player.LookAtWithZoom(LookAtPos, Fov, TransitionTime / FovChangeSlowerCoefIn).Forget();
        if (IsWaitingActionBeforeChangingFOV)
        {
            await ExtraActionIn();
        }
        else
        {
            ExtraActionIn().Forget();
            await Wait.Seconds(TransitionTime / FovChangeSlowerCoefOut);
        }
        IsLooking = true;
        _isAnimating = false;
        context.InputHandler.SetIsInUIState(true);
    }

    private async Task StopLooking()
    {
        // The conditions are read after this wait, so a pause or a change of CanLeave in between
        // cancels the exit.
        await Wait.NextFrame();
        if (_isAnimating || !CanLeave || IsPaused || Context is not { } context)
            return;
        ExtraActionBeforeOut();
        context.HUDPresenter?.HideControlsView();
        _isAnimating = true;
        if (IsWaitingActionBeforeChangingFOV)
            await ExtraActionOut();
        else
            ExtraActionOut().Forget();
        // The coefficient divides, so a 1 second transition with a coefficient of 2 settles in 0.5
        // seconds.
        var settle = TransitionTime / FovChangeSlowerCoefOut;
        context.PlayerService.ResetFov(settle);
        await Wait.Seconds(settle);
        context.PlayerService.MakeMovable();
        IsLooking = false;
        _isAnimating = false;
        context.InputHandler.SetIsInUIState(false);
        RaycastTarget.SetLockedState(false);
    }
}
