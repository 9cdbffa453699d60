/*
 * Holds the player still, darkens the screen and starts an ending's clip when the object is used.
 * Init must supply the services first, and SetEnding may change the chosen ending at any time
 * before the fade is over. Interact starts Launch without waiting for it and marks the object
 * used, which turns SoftConditions false.
 */
using Nightlatch.Engine.Timing;
using Nightlatch.Game.Player.Service;
using Nightlatch.Game.UI.Endings;
using Nightlatch.Game.UI.Endings.Gameplay;
using Nightlatch.Game.UI.HUD;
using Nightlatch.Game.UI.Pause;
using IHUDPresenter = Nightlatch.Game.UI.HUD.IHUDPresenter;
using IPlayerService = Nightlatch.Game.Player.Service.IPlayerService;

namespace Nightlatch.Game.World.Interactables;

/// <summary>Fades to black and hands over to an ending's film; used once.</summary>
public sealed class EndingLaunchInteractable : AInteractableObject
{
    private IHUDPresenter _hudPresenter = null!;
    private IPlayerService _playerService = null!;
    private IGameplayEndingManager _gameplayEndingManager = null!;

    /// <summary>The ending to show; the peephole's object waits for the baby.</summary>
    public EEnding Ending { get; private set; } = EEnding.Baby;

    public EEnding InitialEnding { init => Ending = value; }

    public bool HasAlreadyInteracted { get; private set; }

    public override bool HardConditions => true;

    public override bool SoftConditions => !HasAlreadyInteracted;

    public void Init(IHUDPresenter hudPresenter, IPauseController pauseController, IPlayerService playerService,
        IGameplayEndingManager gameplayEndingManager)
    {
        InitTarget(hudPresenter, pauseController);
        _hudPresenter = hudPresenter;
        _playerService = playerService;
        _gameplayEndingManager = gameplayEndingManager;
    }

    public void SetEnding(EEnding ending) => Ending = ending;

    public override void Interact()
    {
        Launch().Forget();
        // Launch has already run as far as its first await by now, so the player is held and the
        // object locked before the flag is set.
        HasAlreadyInteracted = true;
    }

    // The screen stays black and the player still: the film takes over.
    private async Task Launch()
    {
        _playerService.MakeImmovable();
        _hudPresenter.HideHint().Forget();
        Lock();
        await _hudPresenter.FadeIn(0.5f);
        // Ending is read after the fade, so a SetEnding call made while the screen darkens still
        // decides the clip. When GetEnding finds nothing, no clip is started.
        _gameplayEndingManager.GetEnding(Ending)?.ShowClip(0f);
    }
}
