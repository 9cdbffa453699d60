using Nightlatch.Engine.Timing;
using Nightlatch.Engine.UI;
using Nightlatch.Engine.UI.Controls;
using Nightlatch.Game.Core.Cursor;
using Nightlatch.Game.Core.Input;
using Nightlatch.Game.Core.Localization;
using Nightlatch.Game.Core.Updates;
using Nightlatch.Game.Core.Watching;
using Nightlatch.Game.Data.DataModel;
using Nightlatch.Game.Player.CloseUps.Framework;
using Nightlatch.Game.UI.HUD;
using Nightlatch.Game.World.Consumables;

namespace Nightlatch.Game.Player.CloseUps.Consumable;

/// <summary>
/// The yes/no prompt for one consumable outside the fridge (the cigarettes, the kombucha): its name and
/// stock, what it does once it was ever used, and a line of flavour. It shows without fades, is not one
/// of the tracked close-ups and reads UI Exit in its own frame.
/// </summary>
public sealed class ConsumableCloseUpView : ACloseUpView
{
    public const string UnknownEffect = "???";
    public const string CountFormat = " (x{0})";
    public const float SettleTime = 0.33f;

    private EConsumable _selectedConsumable;
    private IConsumablesController? _consumablesController;
    private IDataModelService? _dataModelService;
    private WatcherManager? _watcherManager;
    private Action? _onUseAction;
    private Action? _onCloseAction;

    public required RtlText NameText { get; init; }

    public required RtlText GameplayDescriptionText { get; init; }

    public required RtlText NarrativeDescriptionText { get; init; }

    public required Button YesButton { get; init; }

    public required Button NoButton { get; init; }

    public ConsumableLocalizationsList LocalizationsList { get; init; } = ConsumableLocalizationsList.Shipped;

    /// <summary>The picture of the item on offer, from <see cref="Pictures"/>; hidden for an item without one.</summary>
    public Image? ItemImage { get; init; }

    public IReadOnlyDictionary<EConsumable, Sprite> Pictures { get; init; } = new Dictionary<EConsumable, Sprite>();

    public EConsumable SelectedConsumable => _selectedConsumable;

    // Never filled: the prompt is no tracked close-up and reads its exit in its own frame.
    public override IUpdateable[] Updateables => [];

    /// <summary>A show or a hide, with its settle time, is running; callers don't open the prompt meanwhile.</summary>
    public bool IsAnimating { get; private set; }

    protected override bool IsUseFade => false;

    public void InitModules(IConsumablesController consumablesController, IHUDPresenter hudPresenter, IInputHandlerProvider inputHandlerProvider,
        ICursorController cursorController, IDataModelService dataModelService, WatcherManager? watcherManager)
    {
        _consumablesController = consumablesController;
        _dataModelService = dataModelService;
        _watcherManager = watcherManager;
        HUDPresenter = hudPresenter;
        InputHandler = inputHandlerProvider.InputHandler;
        CursorController = cursorController;
        YesButton.OnClick.RemoveAll();
        YesButton.OnClick.Add(OnYesClicked);
        NoButton.OnClick.RemoveAll();
        NoButton.OnClick.Add(OnNoClicked);
    }

    public void SetupConsumable(EConsumable consumable)
    {
        _selectedConsumable = consumable;
        if (ItemImage is { } image)
        {
            image.Sprite = Pictures.GetValueOrDefault(consumable);
            image.Enabled = image.Sprite is not null;
        }
        if (LocalizationsList.Find(consumable) is not { } texts)
            return;
        NameText.Text = App.GetLocalization(texts.Name, LocalizationExtension.UiTable) + string.Format(CountFormat, Stock);
        var isKnown = consumable == EConsumable.Kombucha || _dataModelService?.MetaPrefsDataHandler.IsEverUsedConsumable(consumable) == true;
        GameplayDescriptionText.Text = isKnown ? App.GetLocalization(texts.GameplayDescription, LocalizationExtension.UiTable) : UnknownEffect;
        NarrativeDescriptionText.Text = App.GetLocalization(texts.NarrativeDescription, LocalizationExtension.UiTable);
    }

    /// <summary>Runs once, after the item was taken from the stock.</summary>
    public void SetOnUseAction(Action? action) => _onUseAction = action;

    /// <summary>Runs after every hide until replaced.</summary>
    public void SetOnCloseAction(Action? action) => _onCloseAction = action;

    public override async Task Show()
    {
        IsAnimating = true;
        YesButton.Interactable = Stock > 0;
        await base.Show();
        _watcherManager?.EnterState(EWatcherState.ConsumableController);
        await Wait.Seconds(SettleTime, DestroyToken);
        IsAnimating = false;
    }

    // Only a shown prompt hides, so the watcher's state is left exactly once for each time it was entered.
    public override async Task Hide()
    {
        if (!IsEntered || IsChangingState)
            return;
        IsAnimating = true;
        _watcherManager?.LeaveState(EWatcherState.ConsumableController);
        await base.Hide();
        _onCloseAction?.Invoke();
        await Wait.Seconds(SettleTime, DestroyToken);
        IsAnimating = false;
    }

    public void OnYesClicked()
    {
        if (_consumablesController?.TryRemove(_selectedConsumable, 1, false) == true)
        {
            var use = _onUseAction;
            _onUseAction = null;
            use?.Invoke();
        }
        Hide().Forget("Consumable prompt hide");
    }

    public void OnNoClicked() => Hide().Forget("Consumable prompt hide");

    protected override void Update()
    {
        if (!IsAnimating && IsEntered && InputHandler?.UIExitTriggered == true)
            Hide().Forget("Consumable prompt hide");
    }

    private int Stock => _consumablesController?.Count(_selectedConsumable) ?? 0;
}
