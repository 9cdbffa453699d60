/*
 * Mirrors the consumables stock on the fridge's shelves and reacts when a count changes.
 * InitModules must come before Init, which fills the shelves from the stock and subscribes to
 * their uses and to UpdatedCount; after that a changed count reaches the matching shelf through
 * OnResourceCountUpdated, and a change of Bobeer also goes on to CheckExtraBeer. The show and hide
 * hooks work as pairs: the hum starts and fades, the room's clicks lock and unlock, and the
 * control hints switch to the fridge and back.
 */
using Nightlatch.Engine.Timing;
using Nightlatch.Engine.UI;
using Nightlatch.Game.Core.Cursor;
using Nightlatch.Game.Core.Localization;
using Nightlatch.Game.Core.Updates;
using Nightlatch.Game.Data.Sound;
using Nightlatch.Game.Dialogue.Commands;
using Nightlatch.Game.Player.CloseUps.Framework;
using Nightlatch.Game.UI.HUD.ControlHints;
using Nightlatch.Game.World.Consumables;

namespace Nightlatch.Game.Player.CloseUps.Fridge;

/// <summary>
/// The open fridge: a shelf for each kind the player keeps cold, following the stock; the name, story and
/// effect of the item under the pointer; a cockroach to swat and another that now and then runs across.
/// The beer never runs out: the last bottle brings eight more, and a pack in the kitchen empties.
/// </summary>
public sealed partial class FridgeCloseUpView : ACloseUpView
{
    public const int ExtraBeerCount = 8;

    /// <summary>
    /// Null until InitModules. The show and hide hooks read it with ?. and do without whatever is
    /// absent, while the Modules property throws, for work that needs the stock.
    /// </summary>
    private FridgeModules? _modules;
    private CloseUpSaveData _saveData = new();

    public required RtlText NameText { get; init; }

    public required RtlText NarrativeDescriptionText { get; init; }

    public required RtlText GameplayDescriptionText { get; init; }

    public required IReadOnlyList<FridgeItemController> ItemControllers { get; init; }

    public WalkingCockroach? WalkingCockroach { get; init; }

    public Cockroach? Cockroach { get; init; }

    /// <summary>Showing has started.</summary>
    public event Action? ShowStarted;

    /// <summary>Hiding has ended.</summary>
    public event Action? HideEnded;

    public override IUpdateable[] Updateables => [this];

    public CloseUpSaveData SaveData => _saveData;

    private FridgeModules Modules => _modules ?? throw new InvalidOperationException("The fridge was not handed its modules");

    public void InitModules(FridgeModules modules)
    {
        _modules = modules;
        _saveData = modules.SaveData;
        if (Cockroach is { } cockroach)
        {
            cockroach.Vibrator = modules.Vibrator;
            cockroach.Achievements = modules.Achievements;
        }
    }

    public override void Init()
    {
        base.Init();
        var consumables = Modules.ConsumablesController;
        foreach (var shelf in ItemControllers)
        {
            shelf.Init(consumables.Count(shelf.ItemType));
            // Taking the handler off first leaves one subscription however often Init runs; a
            // second one would run OnItemUsed twice for a single use.
            shelf.Used -= OnItemUsed;
            shelf.Used += OnItemUsed;
        }
        consumables.UpdatedCount -= OnResourceCountUpdated;
        consumables.UpdatedCount += OnResourceCountUpdated;
        RegenerateWalkingCockroachSpawn();
    }

    /// <summary>Every shelf again from the stock, after a load.</summary>
    public void Refill()
    {
        foreach (var shelf in ItemControllers)
            shelf.Init(Modules.ConsumablesController.Count(shelf.ItemType));
    }

    /// <summary>
    /// Swaps only the record in which CheckExtraBeer counts; the shelves keep their items until
    /// Refill, Init or a count change sets them.
    /// </summary>
    public void ReinitSaveData(CloseUpSaveData saveData) => _saveData = saveData;

    public void OnResourceCountUpdated(EConsumable item, int count)
    {
        // A kind without a shelf is passed over. The shelf is set before the beer check because
        // Add may report the new count at once: the nested call would then fill the shelf, and in
        // the reverse order this call would empty it again with its older zero.
        ItemControllers.FirstOrDefault(s => s.ItemType == item)?.Init(count);
        if (item == EConsumable.Bobeer)
            CheckExtraBeer();
    }

    public void CheckExtraBeer()
    {
        var consumables = Modules.ConsumablesController;
        if (consumables.Count(EConsumable.Bobeer) != 0)
            return;
        // The first time the count reaches 0, ExtraBeerUsed becomes 1, the stock 8 and Beer2 goes
        // to state 0. The second time sets Beer1 to 0. From the third time on the beer still
        // comes, but no state object changes.
        _saveData.ExtraBeerUsed++;
        consumables.Add(EConsumable.Bobeer, ExtraBeerCount, false);
        if (_saveData.ExtraBeerUsed == 1)
            Modules.StateObjectController.SetState(EStateObjectType.Beer2, 0);
        else if (_saveData.ExtraBeerUsed == 2)
            Modules.StateObjectController.SetState(EStateObjectType.Beer1, 0);
    }

    public void OnPointerEntered(string name, string narrativeDescription, string gameplayDescription, EConsumable consumable)
    {
        NameText.Text = name;
        NarrativeDescriptionText.Text = narrativeDescription;
        // The name and story show for any item, but the effect stays hidden behind UnknownEffect
        // until the preferences record a use of that kind.
        var isKnown = Modules.DataModelService.MetaPrefsDataHandler.IsEverUsedConsumable(consumable);
        GameplayDescriptionText.Text = isKnown ? gameplayDescription : Consumable.ConsumableCloseUpView.UnknownEffect;
    }

    public void OnPointerExited()
    {
        NameText.Text = "";
        NarrativeDescriptionText.Text = "";
        GameplayDescriptionText.Text = "";
    }

    /// <summary>One more item on the shelf of that kind.</summary>
    public void PutItem(EConsumable itemType) => ItemControllers.FirstOrDefault(s => s.ItemType == itemType)?.PutItem();

    protected override void OnStartShow()
    {
        ShowStarted?.Invoke();
        SoundService?.PlayOneShot(ESoundSource.s1_GameScene_2DSFXSource, ESound.Fridge_open);
        // The hum loops on the Extra source, apart from the door sounds, so OnStartHide can fade
        // it out while the closing sound plays.
        SoundService?.Play(ESoundSource.s1_GameScene_2DSFXSourceExtra, ESound.Fridge_loop, new SoundSettingCycling());
        SoundService?.FadeVolume(ESoundSource.s1_GameScene_2DSFXSourceExtra, 0.3f, 0.5f).Forget("Fridge hum");
    }

    protected override void OnShown()
    {
        if (App.Random().Value < SHOW_WALKING_COCROACH_ON_OPEN_CHANCE)
            WalkingCockroach?.StartAnimationOrSetFirstFrame();
        RegenerateWalkingCockroachSpawn();
        HUDPresenter?.SetupAndShowControlsView(EControlsList.InFridge);
        _modules?.RoomClicks?.LockClicks();
        CursorController?.SetType(ECursorType.Normal);
        Rumble(0.2f, 0.1f, 0f);
    }

    protected override void OnStartHide()
    {
        SoundService?.PlayOneShot(ESoundSource.s1_GameScene_2DSFXSource, ESound.Fridge_close);
        SoundService?.FadeOut(ESoundSource.s1_GameScene_2DSFXSourceExtra, 0.5f).Forget("Fridge hum");
    }

    protected override void OnHidden()
    {
        Rumble(0.2f, 0.1f, 0f);
        HUDPresenter?.SetupAndShowControlsView(EControlsList.InRoom);
        _modules?.RoomClicks?.UnlockClicks();
        HideEnded?.Invoke();
    }

    /// <summary>
    /// Does nothing without modules or a vibrator, and is tied to DestroyToken so that it does not
    /// outlast the view.
    /// </summary>
    private void Rumble(float duration, float low, float high) =>
        _modules?.Vibrator?.VibrateForTime(duration, low, high, DestroyToken).Forget("Fridge rumble");
}
