/*
 * Moves the player between the house and the basement as one asynchronous passage. Interact starts
 * Pass and returns at once; Pass holds the player, locks the object, opens the lid on the house
 * side, waits for the location change and then undoes each step. IsInsideBasement picks both the
 * destination and whether the lid is used. Init must run before HardConditions is read or the
 * hatch is used, since both need its services.
 */
using System.Numerics;
using Nightlatch.Engine.Physics;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.Timing;
using Nightlatch.Game.Dialogue.Commands;
using Nightlatch.Game.Player.Service;
using Nightlatch.Game.UI.HUD;
using Nightlatch.Game.UI.Pause;
using Nightlatch.Game.World.DayNight;
using IHUDPresenter = Nightlatch.Game.UI.HUD.IHUDPresenter;
using IPlayerService = Nightlatch.Game.Player.Service.IPlayerService;
using IDayNightController = Nightlatch.Game.World.DayNight.IDayNightController;
using ILocationsManager = Nightlatch.Game.World.Locations.ILocationsManager;

namespace Nightlatch.Game.World.Interactables;

/// <summary>A hatch between the house and the basement, passable by day before the last days.</summary>
public sealed class HatchInteractable : AInteractableObject
{
    private ILocationsManager _locationsManager = null!;
    private IHUDPresenter _hudPresenter = null!;
    private IDayNightController _dayNightController = null!;
    private IPlayerService _playerService = null!;

    public bool IsInsideBasement { get; init; }

    /// <summary>Made a trigger while the hatch is passed, so it does not block the player.</summary>
    public Collider? Collider { get; init; }

    /// <summary>The house hatch's lid, turned open about its x axis before the passage.</summary>
    public Transform? Lid { get; init; }

    public Vector3 StartRotation { get; init; } = new(90f, -90f, -270f);

    public Vector3 EndRotation { get; init; } = new(-60f, -90f, -270f);

    public float RotationDuration { get; init; } = 1f;

    public bool IsInteracting { get; private set; }

    /// <summary>
    /// Day 13 is the last day that passes; from day 14 on this is false at any hour.
    /// </summary>
    public override bool HardConditions => _dayNightController.CurrentTimeOfDay == ETimeOfDay.Day && _dayNightController.Day < 14;

    public override bool SoftConditions => true;

    public void Init(ILocationsManager locationsManager, IHUDPresenter hudPresenter, IPauseController pauseController,
        IDayNightController dayNightController, IPlayerService playerService)
    {
        _locationsManager = locationsManager;
        _hudPresenter = hudPresenter;
        _dayNightController = dayNightController;
        _playerService = playerService;
        InitTarget(hudPresenter, pauseController);
    }

    public override void Interact() => Pass().Forget();

    private async Task Pass()
    {
        // A second use during a passage stops here, before it touches the player or the lock. This
        // works because the flag is set below before the first await, so no other call can slip in
        // between.
        if (IsInteracting)
            return;
        _playerService.MakeImmovable();
        Lock();
        _hudPresenter.HideHint().Forget();
        IsInteracting = true;
        SetSolid(false);
        if (!IsInsideBasement && Lid is not null)
            await OpenLid(Lid);
        await _locationsManager.GoToLocation(IsInsideBasement ? ELocation.HouseInterior : ELocation.Basement);
        // The lid is put back only after the location change has finished, so the next passage
        // from the house again turns it from StartRotation.
        if (!IsInsideBasement && Lid is not null)
            Lid.LocalEulerAngles = StartRotation;
        SetSolid(true);
        IsInteracting = false;
        Unlock();
        _playerService.MakeMovable();
    }

    // Only the x angle moves; y and z hold the lid's hinge where it is.
    private Task OpenLid(Transform lid)
    {
        // The tween starts from the lid's present x angle. With the default rotations that is 90
        // to -60, a turn of 150 degrees in one second. DestroyToken ties the tween to this
        // object's life.
        var start = lid.LocalEulerAngles.X;
        return Tween.To(() => start, x => lid.LocalEulerAngles = new Vector3(x, EndRotation.Y, EndRotation.Z), EndRotation.X, RotationDuration)
            .SetCancellation(DestroyToken).Completion;
    }

    /// <summary>
    /// Solid means the collider is not a trigger, hence the negation; a hatch without a collider is
    /// left as it is.
    /// </summary>
    private void SetSolid(bool isSolid)
    {
        if (Collider is not null)
            Collider.IsTrigger = !isSolid;
    }
}
