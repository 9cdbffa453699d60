/*
 * Runs the bottle shelf from prompt to finished save. Init must come first, since it fills the
 * services and subscribes to the stock changes that keep shelf, lock and hint in step with the
 * count. Interact opens the shared consumable prompt and hands it two callbacks: Drink for use and
 * OnPromptClosed for closing. Drink starts the save, plays the animation between two fades, then
 * reads the save's result to decide whether a bottle is returned.
 */
using System.Numerics;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.Timing;
using Nightlatch.Game.Data.DataModel;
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

/// <summary>
/// The kombucha bottles, the one place the player saves by choice: a glass drunk writes the run while
/// the hands drink and the screen dips to black.
/// </summary>
public sealed class SaveInteractable : AInteractableObject
{
    /// <summary>
    /// Length of two waits and two fades in Drink: 4 x 0.66 = 2.64 seconds, plus whatever the
    /// animation and the save still need.
    /// </summary>
    public const float StepTime = 0.66f;

    private ISoundService _soundService = null!;
    private IHUDPresenter _hudPresenter = null!;
    private IDataModelService _dataModelService = null!;
    private IConsumablesController _consumablesController = null!;
    private IPlayerService _playerService = null!;
    private IObjectCloseUps _closeUpsController = null!;
    private IDayNightController _dayNightController = null!;
    private Action<string> _tell = null!;
    private GameRandom _random = null!;
    private Vector3 _movingThingStart;

    /// <summary>A close view on the bottles, on while the prompt is open.</summary>
    public GameObject? CloseCam { get; init; }

    /// <summary>The bottles, shown while any are left.</summary>
    public IReadOnlyList<GameObject> SaveObjects3D { get; init; } = [];

    /// <summary>Bobs slowly above the bottles.</summary>
    public Transform? MovingThing { get; init; }

    public Func<int, string> SubjectText { get; init; } = count => $"Kombucha (x{count})";

    /// <summary>Told to the player when the run could not be written; the bottle goes back on the shelf.</summary>
    public Func<string> SaveFailedText { get; init; } = () => "The save failed.";

    public IReadOnlyList<ESound> KombuchaSounds { get; init; } =
        [ESound.Consum_kombucha_01, ESound.Consum_kombucha_02, ESound.Consum_kombucha_03, ESound.Consum_kombucha_04];

    /// <summary>
    /// True from the start of Drink until one frame after movement returns; it stays false while
    /// the prompt is merely open.
    /// </summary>
    public bool IsInteracting { get; private set; }

    private bool HasBottles => _consumablesController.Count(EConsumable.Kombucha) > 0;

    /// <summary>
    /// Day 13 is the last that passes, and an empty stock fails on any day.
    /// </summary>
    public override bool HardConditions => HasBottles && _dayNightController.Day < 14;

    public override bool SoftConditions => true;

    public void Init(IHUDPresenter hudPresenter, IPauseController pauseController, IDataModelService dataModelService,
        IConsumablesController consumablesController, IPlayerService playerService, IObjectCloseUps closeUpsController,
        IDayNightController dayNightController, ISoundService soundService, Action<string> tell, GameRandom random)
    {
        _hudPresenter = hudPresenter;
        _dataModelService = dataModelService;
        _consumablesController = consumablesController;
        _playerService = playerService;
        _closeUpsController = closeUpsController;
        _dayNightController = dayNightController;
        _soundService = soundService;
        _tell = tell;
        _random = random;
        InitTarget(hudPresenter, pauseController);
        RefreshHint();
        // Removing before adding keeps a single subscription if Init runs again with the same
        // controller; two would handle each stock change twice.
        _consumablesController.UpdatedCount -= OnUpdatedCount;
        _consumablesController.UpdatedCount += OnUpdatedCount;
        SetBottlesShown(HasBottles);
        RaycastTarget?.SetLockedState(!HasBottles);
    }

    public override void OnLoad() => RefreshHint();

    public override void Interact()
    {
        var prompt = _closeUpsController.Consumable;
        if (IsInteracting || prompt.IsAnimating)
            return;
        CloseCam?.SetActive(true);
        Lock();
        prompt.SetupConsumable(EConsumable.Kombucha);
        // Both callbacks are in place before Show, so the first answer already finds them.
        prompt.SetOnUseAction(() => Drink().Forget("Drinking the kombucha"));
        prompt.SetOnCloseAction(OnPromptClosed);
        prompt.Show().Forget();
    }

    /// <summary>Yes in the prompt, once it has taken the bottle from the stock: the run is saved with one fewer.</summary>
    public async Task Drink()
    {
        IsInteracting = true;
        // The save starts before anything else and runs beside the animation; its one task is used
        // twice, by the saved label and by the check that may return the bottle.
        var save = _dataModelService.GameSaveDataHandler.SaveAll();
        _playerService.MakeImmovable();
        _hudPresenter.HideHint().Forget();
        // These two locks face two unlocks at the end: one only if bottles remain, the other a
        // frame after movement returns. With the last bottle drunk, just the second unlock runs.
        Lock();
        Lock();
        SetBottlesShown(false);
        var drinking = _hudPresenter.PlayAnimation(EHUDAnimation.DrinkKombucha);
        _soundService.PlayOneShot(ESoundSource.s1_GameScene_2DSFXSource, _random.Pick(KombuchaSounds));
        await Wait.Seconds(StepTime, DestroyToken);
        // The label waits for the save and shows only when the run was stored.
        _hudPresenter.ShowGameSaved(save).Forget("The saved label");
        await _hudPresenter.FadeIn(StepTime);
        RefreshHint();
        await drinking;
        await Wait.Seconds(StepTime, DestroyToken);
        // The refund comes before the shelf is redrawn: after a failed save with the last bottle,
        // the count goes from 0 to 1 and the bottles show again as the screen clears.
        if (!await save)
            GiveTheBottleBack();
        SetBottlesShown(HasBottles);
        await _hudPresenter.FadeOut(StepTime);
        if (HasBottles)
            Unlock();
        _playerService.MakeMovable();
        // IsInteracting stays true for this extra frame, so Interact still returns early just
        // after the player can move again.
        await Wait.NextFrame(DestroyToken);
        Unlock();
        IsInteracting = false;
    }

    protected override void Start()
    {
        if (MovingThing is not null)
            _movingThingStart = MovingThing.Position;
    }

    protected override void Update()
    {
        // Offset from the stored start, not from the current position, so the bob cannot drift: it
        // stays within 0.01 of the start height, and one cycle takes 2π / 0.33, about 19 units of
        // App.Time.Time.
        if (MovingThing is not null)
            MovingThing.Position = _movingThingStart + Vector3.UnitY * MathF.Sin((float)App.Time.Time * 0.33f) * 0.01f;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The field is null until Init runs, and an object can be destroyed before that.
        if (_consumablesController is not null)
            _consumablesController.UpdatedCount -= OnUpdatedCount;
    }

    // Nothing was kept, so the glass is not spent either.
    private void GiveTheBottleBack()
    {
        _consumablesController.Add(EConsumable.Kombucha, 1, false);
        _tell(SaveFailedText());
    }

    private void OnPromptClosed()
    {
        CloseCam?.SetActive(false);
        Unlock();
    }

    private void OnUpdatedCount(EConsumable consumable, int count)
    {
        if (consumable != EConsumable.Kombucha)
            return;
        SetBottlesShown(count > 0);
        // Unlock is called only on a locked target, such as one Init locked for lack of bottles; a
        // rise from 3 to 4 on an open shelf leaves the lock alone.
        if (count > 0 && RaycastTarget is { IsLocked: true })
            Unlock();
        RefreshHint();
    }

    private void SetBottlesShown(bool isShown)
    {
        foreach (var bottle in SaveObjects3D)
            bottle.SetActive(isShown);
    }

    private void RefreshHint() => RaycastTarget?.SetSubjectLocalizedString(SubjectText(_consumablesController.Count(EConsumable.Kombucha)));
}
