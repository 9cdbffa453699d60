using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.Timing;
using Nightlatch.Game.Data.Sound;
using Nightlatch.Game.UI.HUD;
using Nightlatch.Game.UI.Pause;
using Nightlatch.Game.World.Cat;
using IHUDPresenter = Nightlatch.Game.UI.HUD.IHUDPresenter;
using ISoundService = Nightlatch.Game.Data.Sound.ISoundService;
using ICatController = Nightlatch.Game.World.Cat.ICatController;

namespace Nightlatch.Game.World.Interactables;

/// <summary>
/// The cat as a thing of the house. It is petted and picked up only by what a dialogue does; aiming at it
/// by day shows its hint, by night nothing.
/// </summary>
public sealed class CatInteractable : AInteractableObject
{
    public const float PetPause = 2f;

    private ISoundService _soundService = null!;
    private IHUDPresenter _hudPresenter = null!;
    private ILookAtSpots _lookAtSpots = null!;
    private ICatController _catController = null!;
    private GameRandom _random = null!;
    private bool _isNightLocked;

    /// <summary>The cat's object, away while it is held.</summary>
    public required GameObject CatObject { get; init; }

    /// <summary>Shown for the petting pause: a puff of the cat's contentment.</summary>
    public GameObject? PetEffect { get; init; }

    public IReadOnlyList<ESound> CatPurrSounds { get; init; } =
        [ESound.Characters_cat_purr_1, ESound.Characters_cat_purr_2, ESound.Characters_cat_purr_3, ESound.Characters_cat_purr_4];

    public IReadOnlyList<ESound> CatGrabSounds { get; init; } = [ESound.Characters_cat_grab_01, ESound.Characters_cat_grab_02];

    public IReadOnlyList<ESound> CatDropSounds { get; init; } = [ESound.Characters_cat_drop_01, ESound.Characters_cat_drop_02];

    public bool IsHeld { get; private set; }

    public override bool HardConditions => true;

    public override bool SoftConditions => true;

    /// <summary>The cat was put down.</summary>
    public event Action? NaperdyshReleased;

    public void Init(IHUDPresenter hudPresenter, IPauseController pauseController, ISoundService soundService, ILookAtSpots lookAtSpots,
        ICatController catController, GameRandom random)
    {
        _hudPresenter = hudPresenter;
        _soundService = soundService;
        _lookAtSpots = lookAtSpots;
        _catController = catController;
        _random = random;
        // Aimed at, an uninitialised target would ask a HUD it has not got.
        InitTarget(hudPresenter, pauseController);
        _catController.DayStarted -= OnDayStarted;
        _catController.DayStarted += OnDayStarted;
        _catController.NightStarted -= OnNightStarted;
        _catController.NightStarted += OnNightStarted;
    }

    public override void Interact()
    {
    }

    public void Pet()
    {
        _soundService.PlayOneShot(ESoundSource.s1_GameScene_2DSFXSource, _random.Pick(CatPurrSounds));
        PetEffect?.SetActive(true);
        PetPauseAsync().Forget("The cat's petting pause");
    }

    public void Take()
    {
        CatObject.SetActive(false);
        _lookAtSpots.SetLockedStateForAll(true);
        Hold().Forget("Holding the cat");
    }

    /// <summary>Back in the house from the basement: the cat's pose plays again.</summary>
    public void ResetAnim()
    {
        if (CatObject.ActiveSelf)
            _catController.PlayAnimation();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (_catController is null)
            return;
        _catController.DayStarted -= OnDayStarted;
        _catController.NightStarted -= OnNightStarted;
    }

    private async Task PetPauseAsync()
    {
        _hudPresenter.HideHint().Forget();
        Lock();
        await Wait.Seconds(PetPause, DestroyToken);
        PetEffect?.SetActive(false);
        Unlock();
    }

    private async Task Hold()
    {
        IsHeld = true;
        var holding = _random.Range(4f, 7f);
        _soundService.PlayOneShot(ESoundSource.s1_GameScene_2DSFXSource, _random.Pick(CatGrabSounds));
        await _hudPresenter.PlayAnimation(EHUDAnimation.TakeNaperdysh);
        _hudPresenter.PlayAnimation(EHUDAnimation.HoldNaperdysh).Forget();
        await Wait.Seconds(holding, DestroyToken);
        _soundService.PlayOneShot(ESoundSource.s1_GameScene_2DSFXSource, _random.Pick(CatDropSounds));
        await _hudPresenter.PlayAnimation(EHUDAnimation.ReleaseNaperdysh);
        CatObject.SetActive(true);
        _catController.PlayAnimation();
        _lookAtSpots.SetLockedStateForAll(false);
        IsHeld = false;
        NaperdyshReleased?.Invoke();
    }

    // One night lock at most, however many nights begin before a day does (a cat given by night is one).
    private void OnNightStarted()
    {
        if (_isNightLocked)
            return;
        _isNightLocked = true;
        Lock();
    }

    private void OnDayStarted()
    {
        if (!_isNightLocked)
            return;
        _isNightLocked = false;
        Unlock();
    }
}
