/*
 * Turns changes of focus, pause and lock into calls on four abstract methods that a subclass fills
 * in. Setting IsTargeted reports first whether the conditions hold and then the focus itself. A
 * pause hides and restores the showing without touching _isTargeted, so the target is still
 * focused when play resumes. Init supplies the services and conditions, and OnDestroy takes the
 * pause handler off again.
 */
using Nightlatch.Engine.Scenes;
using Nightlatch.Game.Player.LookAt;
using Nightlatch.Game.UI.HUD;
using Nightlatch.Game.UI.Pause;

namespace Nightlatch.Game.Player.Targeting;

/// <summary>
/// Something the pointer ray can focus. It hears when it gains and loses the focus and whether its
/// conditions of use hold; nesting locks keep new showings back, and a pause takes the focus away.
/// </summary>
public abstract class ARaycastTarget : Component
{
    private bool _isTargeted;
    private Action? _onHoverCheck;

    public IHUDPresenter? HUDPresenter { get; private set; }

    public IPauseController? PauseController { get; private set; }

    public AActionableObjectView? LinkedActionableObject { get; private set; }

    /// <summary>
    /// Holds by default, so a target that has not been through Init counts as usable.
    /// </summary>
    public Func<bool> HardConditions { get; private set; } = () => true;

    public int LockedCount { get; private set; }

    public bool IsLocked => LockedCount > 0;

    public bool IsTargeted
    {
        get => _isTargeted;
        // Repeated values are not filtered: setting true twice calls OnFocused twice. The field
        // changes last, so the methods called here still read the old value.
        set
        {
            if (value)
            {
                if (HardConditions())
                    OnTargetedCorrectConditions();
                else
                    OnTargetedWrongConditions();
                OnFocused();
                _onHoverCheck?.Invoke();
            }
            else
            {
                OnLostFocus();
            }
            _isTargeted = value;
        }
    }

    public void Init(IHUDPresenter? hudPresenter, IPauseController? pauseController, Func<bool>? hardConditions,
        AActionableObjectView? linkedActionableObject)
    {
        HUDPresenter = hudPresenter;
        PauseController = pauseController;
        HardConditions = hardConditions ?? (() => true);
        LinkedActionableObject = linkedActionableObject;
        if (pauseController is null)
            return;
        // Removed before it is added, so a second Init with the same controller does not make a
        // pause count twice.
        pauseController.PauseStateChanged -= OnPauseStateChanged;
        pauseController.PauseStateChanged += OnPauseStateChanged;
    }

    public void SetOnHoverCheck(Action? action) => _onHoverCheck = action;

    /// <summary>One lock more or less; the second lock hides a shown hint and the last release shows it again.</summary>
    public void SetLockedState(bool isLocked)
    {
        // While targeted with the conditions holding, going from 0 to 1 calls nothing, 1 to 2
        // calls OnLostFocus, and 1 to 0 calls OnLostFocus and then OnFocused. A release at 0 stays
        // at 0 and calls OnFocused.
        LockedCount += isLocked ? 1 : -1;
        if (LockedCount < 0)
        {
            LockedCount = 0;
        }
        else
        {
            if (LockedCount != 1 && _isTargeted && HardConditions())
                OnLostFocus();
            if (LockedCount != 0)
                return;
        }
        if (_isTargeted && HardConditions())
            OnFocused();
    }

    protected abstract void OnFocused();

    protected abstract void OnLostFocus();

    protected abstract void OnTargetedWrongConditions();

    protected abstract void OnTargetedCorrectConditions();

    protected override void OnDestroy()
    {
        if (PauseController is not null)
            PauseController.PauseStateChanged -= OnPauseStateChanged;
    }

    private void OnPauseStateChanged(bool isPaused)
    {
        if (!_isTargeted)
            return;
        if (isPaused)
            OnLostFocus();
        else
            OnFocused();
    }
}
