using Nightlatch.Engine.Scenes;
using Nightlatch.Game.Core.Input;
using Nightlatch.Game.Player.Targeting;
using Nightlatch.Game.UI.HUD;
using Nightlatch.Game.UI.Pause;
using IHUDPresenter = Nightlatch.Game.UI.HUD.IHUDPresenter;

namespace Nightlatch.Game.World.Interactables;

/// <summary>
/// A usable thing of the house: aimed at with the pointer ray and used with the world Interact action,
/// when its conditions hold and nothing has switched it off. Switching off nests.
/// </summary>
public abstract class AInteractableObject : Component, IInteractable
{
    private InputHandling? _inputHandler;

    /// <summary>The object's pointer-ray target with its hint texts; set by the scene.</summary>
    public RaycastTargetHint? RaycastTarget { get; init; }

    public bool IsEnabled => LockCount == 0;

    public int LockCount { get; private set; }

    /// <summary>Conditions that also decide whether the hint is offered or faded.</summary>
    public abstract bool HardConditions { get; }

    /// <summary>Further conditions, tested only at use.</summary>
    public abstract bool SoftConditions { get; }

    public virtual int EnergyCost => 0;

    protected InputHandling Input => _inputHandler ?? throw new InvalidOperationException($"{GameObject.Name} was not handed the input");

    public abstract void Interact();

    /// <summary>After a saved run was loaded.</summary>
    public virtual void OnLoad()
    {
    }

    public void PreInit(IInputHandlerProvider inputHandlerProvider) => _inputHandler = inputHandlerProvider.InputHandler;

    /// <summary>Uses the object when Interact went this frame while it is aimed at, usable and switched on.</summary>
    public void OnUpdate()
    {
        if (_inputHandler is not { InteractTriggered: true })
            return;
        if (RaycastTarget is not { IsTargeted: true })
            return;
        if (SoftConditions && HardConditions && IsEnabled)
            Interact();
    }

    public void Disable()
    {
        LockCount++;
        RaycastTarget?.SetLockedState(true);
    }

    public void Enable()
    {
        if (LockCount > 0)
            LockCount--;
        // The target's own count stops at zero, so an unmatched release leaves it as it is.
        RaycastTarget?.SetLockedState(false);
    }

    /// <summary>Hands the target the HUD, the pause and this object's hard conditions, so its hint can show.</summary>
    protected void InitTarget(IHUDPresenter hudPresenter, IPauseController pauseController) =>
        RaycastTarget?.Init(hudPresenter, pauseController, () => HardConditions, null);

    protected void Lock() => RaycastTarget?.SetLockedState(true);

    protected void Unlock() => RaycastTarget?.SetLockedState(false);
}
