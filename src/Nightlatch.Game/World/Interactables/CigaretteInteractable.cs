/*
 * Lets the player smoke from the pack by day: Interact, called by the base class when the aimed-at
 * pack is used, opens the consumable prompt, which is given Smoke for use and OnPromptClosed for
 * closing. The prompt and the smoke each take one lock on the pointer target and each gives back
 * its own, so locks and releases must stay paired. UpdatedCount keeps the hint and the pack's
 * visibility in step with the stock. Init must run first, since the services are null until then.
 */
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.Timing;
using Nightlatch.Game.Data.Sound;
using Nightlatch.Game.Player.Service;
using Nightlatch.Game.UI.HUD;
using Nightlatch.Game.UI.Pause;
using Nightlatch.Game.World.Consumables;
using Nightlatch.Game.World.DayNight;
using IHUDPresenter = Nightlatch.Game.UI.HUD.IHUDPresenter;
using IPlayerService = Nightlatch.Game.Player.Service.IPlayerService;
using ISoundService = Nightlatch.Game.Data.Sound.ISoundService;
using IConsumablesController = Nightlatch.Game.World.Consumables.IConsumablesController;
using IDayNightController = Nightlatch.Game.World.DayNight.IDayNightController;

namespace Nightlatch.Game.World.Interactables;

/// <summary>The cigarette pack: one smoke refills today's energy and costs an energy slot tomorrow.</summary>
public sealed class CigaretteInteractable : AInteractableObject
{
    public const float SmokeDelay = 2.5f;

    private ISoundService _soundService = null!;
    private IHUDPresenter _hudPresenter = null!;
    private IConsumablesController _consumablesController = null!;
    private IDayNightController _dayNightController = null!;
    private IObjectCloseUps _closeUpsController = null!;
    private IPlayerService _playerService = null!;

    // The smoke's lock, kept when the last cigarette went; new cigarettes give it back.
    private bool _isLockedEmpty;

    /// <summary>A close view on the pack, on while the prompt is open.</summary>
    public GameObject? CloseCam { get; init; }

    /// <summary>The pack on the shelf, shown while cigarettes are left.</summary>
    public GameObject? Cigarettes { get; init; }

    /// <summary>The hint's subject, with the count as its one argument.</summary>
    public Func<int, string> SubjectText { get; init; } = count => $"Cigarettes (x{count})";

    public bool IsInteracting { get; private set; }

    /// <summary>
    /// Day 13 is the last on which the pack can be used. InitTarget hands this test to the target
    /// too, so it also governs the hint.
    /// </summary>
    public override bool HardConditions => _consumablesController.Count(EConsumable.Cigarette) > 0
        && _dayNightController.CurrentTimeOfDay == ETimeOfDay.Day && _dayNightController.Day < 14;

    public override bool SoftConditions => true;

    public void Init(IHUDPresenter hudPresenter, IPauseController pauseController, IConsumablesController consumablesController,
        IDayNightController dayNightController, IObjectCloseUps closeUpsController, IPlayerService playerService, ISoundService soundService)
    {
        _hudPresenter = hudPresenter;
        _consumablesController = consumablesController;
        _dayNightController = dayNightController;
        _closeUpsController = closeUpsController;
        _playerService = playerService;
        _soundService = soundService;
        // Comes after the fields are set, since the target gets HardConditions, which reads them.
        InitTarget(hudPresenter, pauseController);
        RefreshHint();
        // Removing first keeps a single subscription when Init runs again.
        _consumablesController.UpdatedCount -= OnUpdatedCount;
        _consumablesController.UpdatedCount += OnUpdatedCount;
        Cigarettes?.SetActive(_consumablesController.Count(EConsumable.Cigarette) > 0);
    }

    public override void OnLoad() => RefreshHint();

    public override void Interact()
    {
        var prompt = _closeUpsController.Consumable;
        // IsInteracting is true only from Smoke to the end of its delay; an open prompt is covered
        // by the lock taken below.
        if (IsInteracting || prompt.IsAnimating)
            return;
        CloseCam?.SetActive(true);
        Lock();
        prompt.SetupConsumable(EConsumable.Cigarette);
        prompt.SetOnUseAction(Smoke);
        prompt.SetOnCloseAction(OnPromptClosed);
        prompt.Show().Forget();
    }

    /// <summary>Yes in the prompt, once it has taken the cigarette from the stock.</summary>
    public void Smoke()
    {
        IsInteracting = true;
        _hudPresenter.HideHint().Forget();
        _hudPresenter.PlayAnimation(EHUDAnimation.SmokeCigarette).Forget();
        _soundService.PlayOneShot(ESoundSource.s1_GameScene_2DSFXSource, ESound.Consum_cigarette_2);
        RefreshHint();
        _dayNightController.RefillEnergy();
        _dayNightController.RemoveExtraEnergySlotsForTomorrow(1);
        _playerService.Signs.Smoke();
        // A second lock over the prompt's: Interact makes it 1, this makes 2, closing the prompt
        // leaves 1, and AfterSmoke brings it to 0 while cigarettes are left. The order of the last
        // two does not matter.
        Lock();
        AfterSmoke().Forget();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Null when the object goes without Init having run.
        if (_consumablesController is not null)
            _consumablesController.UpdatedCount -= OnUpdatedCount;
    }

    private async Task AfterSmoke()
    {
        await Wait.Seconds(SmokeDelay, DestroyToken);
        // With the pack empty the smoke's lock stays until cigarettes come again.
        if (_consumablesController.Count(EConsumable.Cigarette) > 0)
            Unlock();
        else
            _isLockedEmpty = true;
        IsInteracting = false;
    }

    private void OnPromptClosed()
    {
        CloseCam?.SetActive(false);
        // Gives back the lock from Interact; one taken by Smoke stays.
        Unlock();
    }

    private void OnUpdatedCount(EConsumable consumable, int count)
    {
        if (consumable != EConsumable.Cigarette)
            return;
        RefreshHint();
        Cigarettes?.SetActive(count > 0);
        // Only a lock left by an empty pack is released here. Cigarettes that come during the
        // delay find the flag unset, and AfterSmoke then sees the count and unlocks, so the lock
        // is given back once.
        if (count > 0 && _isLockedEmpty)
        {
            _isLockedEmpty = false;
            Unlock();
        }
    }

    private void RefreshHint() => RaycastTarget?.SetSubjectLocalizedString(SubjectText(_consumablesController.Count(EConsumable.Cigarette)));
}
