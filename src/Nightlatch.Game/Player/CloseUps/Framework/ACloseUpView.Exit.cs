using Nightlatch.Engine.Timing;

namespace Nightlatch.Game.Player.CloseUps.Framework;

/// <summary>Closing by UI Exit, pressed or held, and the tutorial keys, once a frame from the update service.</summary>
public abstract partial class ACloseUpView
{
    private bool _isHolding;
    private float _holdProgress;

    /// <summary>The hold's progress as a fraction of <see cref="HoldProgressTarget"/>.</summary>
    public event Action<float>? HoldProgressChanged;

    /// <summary>UI Tutor was pressed.</summary>
    public event Action? TutorSwitched;

    /// <summary>UI Exit was pressed on a view with a tutorial.</summary>
    public event Action? TutorLeft;

    /// <summary>Seconds of holding that close the view.</summary>
    public virtual float HoldProgressTarget => 1f;

    public virtual bool CanHold { get; set; } = true;

    public bool IsHolding => _isHolding;

    public virtual void OnUpdateAction()
    {
        if (InputHandler is not { } input)
            return;
        var exitPressed = input.UIExitTriggered;
        if (!IsHoldToClose)
        {
            if (exitPressed && IsEntered && !_isChangingState)
                Hide().Forget("Close-up hide");
        }
        else if (CanHold)
        {
            UpdateHold(exitPressed, input.UIExitReleased);
        }
        if (!HasTutor)
            return;
        if (input.UITutorTriggered)
            TutorSwitched?.Invoke();
        if (exitPressed)
            TutorLeft?.Invoke();
    }

    private void UpdateHold(bool exitPressed, bool exitReleased)
    {
        var isReady = IsEntered && !_isChangingState;
        if (exitPressed && isReady && !_isHolding)
            _isHolding = true;
        if (_isHolding)
        {
            _holdProgress += App.Time.DeltaTime;
            HoldProgressChanged?.Invoke(_holdProgress / HoldProgressTarget);
        }
        if (exitReleased && isReady && _isHolding)
            StopHolding(reportProgress: true);
        if (_isHolding && _holdProgress >= HoldProgressTarget)
        {
            StopHolding(reportProgress: false);
            Hide().Forget("Close-up hide");
        }
    }

    private void StopHolding(bool reportProgress)
    {
        var wasHolding = _isHolding;
        _isHolding = false;
        _holdProgress = 0;
        if (wasHolding && reportProgress)
            HoldProgressChanged?.Invoke(0);
    }
}
