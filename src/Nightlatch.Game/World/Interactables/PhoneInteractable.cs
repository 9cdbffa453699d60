/*
 * Opens the telephone close-up and keeps the room's phone in step with it. Interact hides the
 * handset and locks the object, and the close-up's Left event brings both back through OnLeft.
 * Init must run first, as it supplies the services and attaches that event.
 */
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.Timing;
using Nightlatch.Game.UI.HUD;
using Nightlatch.Game.UI.Pause;
using Nightlatch.Game.World.DayNight;
using IHUDPresenter = Nightlatch.Game.UI.HUD.IHUDPresenter;
using IDayNightController = Nightlatch.Game.World.DayNight.IDayNightController;

namespace Nightlatch.Game.World.Interactables;

/// <summary>The wall phone: opens its close-up by day before the last days; the handset is off the hook meanwhile.</summary>
public sealed class PhoneInteractable : AInteractableObject
{
    private IObjectCloseUps _closeUpsController = null!;
    private IHUDPresenter _hudPresenter = null!;
    private IDayNightController _dayNightController = null!;

    /// <summary>The handset, hidden while the close-up is open.</summary>
    public GameObject? Receiver { get; init; }

    /// <summary>
    /// The last day that allows a call is 13; day 14 fails the test.
    /// </summary>
    public override bool HardConditions => _dayNightController.CurrentTimeOfDay == ETimeOfDay.Day && _dayNightController.Day < 14;

    public override bool SoftConditions => true;

    public void Init(IObjectCloseUps closeUpsController, IHUDPresenter hudPresenter, IPauseController pauseController,
        IDayNightController dayNightController)
    {
        _closeUpsController = closeUpsController;
        _hudPresenter = hudPresenter;
        _dayNightController = dayNightController;
        InitTarget(hudPresenter, pauseController);
        // Removing first keeps a repeated Init from running OnLeft twice for one close.
        _closeUpsController.Phone.Left -= OnLeft;
        _closeUpsController.Phone.Left += OnLeft;
    }

    public override void Interact()
    {
        // Returns before anything is changed, so a use during the close-up's animation neither
        // hides the handset nor takes a lock.
        if (_closeUpsController.Phone.IsAnimating)
            return;
        Receiver?.SetActive(false);
        _hudPresenter.HideHint().Forget();
        Lock();
        _closeUpsController.Phone.Show().Forget();
    }

    private void OnLeft()
    {
        Unlock();
        Receiver?.SetActive(true);
    }
}
