/*
 * Carries out one dig per use behind a black screen. Interact starts Dig unless one is running;
 * Dig holds the player and the lock, raises the ground's state while the screen is dark, calls
 * ActAll on the day, then fades back and releases both. The ground's progress lives in the state
 * object controller, so this class only compares it with ReadyState. Init must run before the
 * conditions are read or Interact is called.
 */
using Nightlatch.Engine.Timing;
using Nightlatch.Game.Data.Sound;
using Nightlatch.Game.Dialogue.Commands;
using Nightlatch.Game.Player.Service;
using Nightlatch.Game.UI.HUD;
using Nightlatch.Game.UI.Pause;
using Nightlatch.Game.World.DayNight;
using Nightlatch.Game.World.StateObjects;
using IHUDPresenter = Nightlatch.Game.UI.HUD.IHUDPresenter;
using IPlayerService = Nightlatch.Game.Player.Service.IPlayerService;
using ISoundService = Nightlatch.Game.Data.Sound.ISoundService;
using IDayNightController = Nightlatch.Game.World.DayNight.IDayNightController;
using IStateObjectController = Nightlatch.Game.World.StateObjects.IStateObjectController;

namespace Nightlatch.Game.World.Interactables;

/// <summary>The spot in the basement floor, dug a day's actions at a time until the hole is ready.</summary>
public sealed class TheHoleInteractable : AInteractableObject
{
    public const int ReadyState = 3;

    private IStateObjectController _stateObjectController = null!;
    private IHUDPresenter _hudPresenter = null!;
    private IPlayerService _playerService = null!;
    private IDayNightController _dayNightController = null!;
    private ISoundService _soundService = null!;
    private GameRandom _random = null!;

    public IReadOnlyList<ESound> DiggingSounds { get; init; } = [ESound.Basement_dig_1, ESound.Basement_dig_2, ESound.Basement_dig_3];

    public bool IsInteracting { get; private set; }

    public override int EnergyCost => 1;

    public override bool HardConditions => _dayNightController.CurrentTimeOfDay == ETimeOfDay.Day;

    /// <summary>
    /// One remaining action is enough to start, though Dig itself calls ActAll and does not read
    /// EnergyCost.
    /// </summary>
    public override bool SoftConditions => _dayNightController.DayActions >= EnergyCost;

    /// <summary>The dig that brought the ground to its last state.</summary>
    public event Action? HoleReady;

    public void Init(IHUDPresenter hudPresenter, IPauseController pauseController, IStateObjectController stateObjectController,
        IPlayerService playerService, IDayNightController dayNightController, ISoundService soundService, GameRandom random)
    {
        _hudPresenter = hudPresenter;
        _stateObjectController = stateObjectController;
        _playerService = playerService;
        _dayNightController = dayNightController;
        _soundService = soundService;
        _random = random;
        InitTarget(hudPresenter, pauseController);
    }

    public override void Interact()
    {
        if (!IsInteracting)
            Dig().Forget();
    }

    private async Task Dig()
    {
        _soundService.PlayOneShot(ESoundSource.s1_GameScene_2DSFXSource, _random.Pick(DiggingSounds));
        // Set before the first await, so a second Interact already sees it and starts no parallel
        // dig.
        IsInteracting = true;
        _hudPresenter.HideHint().Forget();
        Lock();
        _playerService.MakeImmovable();
        await _hudPresenter.FadeIn(0.5f);
        _stateObjectController.IncrementState(EStateObjectType.Ground);
        // An exact match, not a minimum: going from 2 to 3 sets HoleInteract to 0 and raises
        // HoleReady, while a state already past 3 does neither.
        if (_stateObjectController.GetState(EStateObjectType.Ground) == ReadyState)
        {
            _stateObjectController.SetState(EStateObjectType.HoleInteract, 0);
            HoleReady?.Invoke();
        }
        _dayNightController.ActAll();
        await Wait.Seconds(1f, DestroyToken);
        // Not awaited, so the animation is under way as the screen clears.
        _hudPresenter.PlayAnimation(EHUDAnimation.WatchDirtyHands).Forget();
        await _hudPresenter.FadeOut(0.5f);
        Unlock();
        _playerService.MakeMovable();
        _playerService.Signs.Dig();
        // The guard outlasts the unlock by one frame, so an Interact in between is ignored.
        await Wait.NextFrame(DestroyToken);
        IsInteracting = false;
    }
}
