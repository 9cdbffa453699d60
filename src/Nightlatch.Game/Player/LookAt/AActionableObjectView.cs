using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.Timing;
using Nightlatch.Game.Core.Input;
using Nightlatch.Game.Player.Targeting;
using Nightlatch.Game.UI.HUD.ControlHints;
using Nightlatch.Game.World.DayNight;

namespace Nightlatch.Game.Player.LookAt;

/// <summary>
/// A place where the player stops walking and looks at one thing up close. Interact on its target walks
/// the player to the standing point, zooms onto the look point and runs the spot's own way in; UI Exit
/// runs the way back. A spot can be closed on some days or times of day.
/// </summary>
public abstract partial class AActionableObjectView : Component, IActionableObjectView
{
    private bool _canLeave = true;
    private bool _isAnimating;
    private bool _isLocked;

    public required Transform LookAtPos { get; init; }

    public Transform? StandingPos { get; init; }

    public required ARaycastTarget RaycastTarget { get; init; }

    public float AwaitedPlayerLookAngle { get; init; }

    public float TransitionTime { get; init; } = 1f;

    public float Fov { get; init; } = 40f;

    public float FovChangeSlowerCoefIn { get; init; } = 1f;

    public float FovChangeSlowerCoefOut { get; init; } = 1f;

    public float MoveToStandingPosSpeed { get; init; } = 0.1f;

    public bool IsWaitingActionBeforeChangingFOV { get; init; } = true;

    public bool IsAwaitingMoveToStandingPos { get; init; } = true;

    public ETimeOfDay[] ProhibitedToUseDaytime { get; init; } = [];

    public int[] ProhibitedDays { get; init; } = [];

    /// <summary>The player is at the spot.</summary>
    public bool IsLooking { get; private set; }

    public bool IsAnimating => _isAnimating;

    public bool CanShowHint => Context?.PauseController is not { IsPaused: true };

    protected ActionableObjectContext? Context { get; private set; }

    protected abstract Func<Task> ExtraActionIn { get; }

    protected abstract Func<Task> ExtraActionOut { get; }

    /// <summary>Whether the player may step away now.</summary>
    public abstract bool CanLeave { get; }

    private bool IsPaused => Context?.PauseController is { IsPaused: true };

    public virtual void Init(ActionableObjectContext context)
    {
        Context = context;
        RaycastTarget.Init(context.HUDPresenter, context.PauseController, null, this);
        RaycastTarget.SetOnHoverCheck(CheckFadedHint);
    }

    public void OnUpdateAction()
    {
    }

    public void TryLeave()
    {
        if (IsLooking)
            StopLooking().Forget();
    }

    public void SetLockedState(bool isLocked)
    {
        _isLocked = isLocked;
        RaycastTarget.SetLockedState(isLocked);
    }

    /// <summary>One more lock on the spot's target only: the rooms use it while a door is broken.</summary>
    public void Disable() => RaycastTarget.SetLockedState(true);

    public void Enable() => RaycastTarget.SetLockedState(false);

    protected virtual void ExtraActionBeforeIn()
    {
    }

    protected virtual void ExtraActionBeforeOut()
    {
    }

    protected override void Update()
    {
        if (Context is not { } context)
            return;
        if (IsLooking && CanLeave != _canLeave)
        {
            _canLeave = CanLeave;
            context.HUDPresenter?.SetControlsAvailability(EControl.ExitRoom, _canLeave);
        }
        if (!RaycastTarget.IsTargeted)
            return;
        var input = context.InputHandler;
        if ((!IsLooking && input.Actions.World.Enabled && input.InteractTriggered)
            || (IsLooking && input.Actions.UI.Enabled && input.UIExitTriggered))
            Act();
    }

    private void CheckFadedHint()
    {
        if (Context?.DayNightController is not { } dayNight)
            return;
        var faded = ProhibitedToUseDaytime.Contains(dayNight.CurrentTimeOfDay) || ProhibitedDays.Contains(dayNight.Day);
        Context.HUDPresenter?.SetHintFadedState(faded);
    }
}
