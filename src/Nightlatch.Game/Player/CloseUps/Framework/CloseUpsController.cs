using Nightlatch.Game.Core.Updates;
using Nightlatch.Game.Data.GameSave;
using Nightlatch.Game.Player.CloseUps.Consumable;
using Nightlatch.Game.Player.CloseUps.Fridge;
using Nightlatch.Game.Player.CloseUps.Mushroomlist;
using Nightlatch.Game.Player.CloseUps.Phone;

namespace Nightlatch.Game.Player.CloseUps.Framework;

/// <summary>
/// The house's close-ups: hands the views their collaborators, tells whether a tracked one is open,
/// answers the dialogue's phone queries and keeps the record the fridge, the wireless and the telephone share.
/// The consumable prompt is not tracked: it reads its own exit and stays out of the update service.
/// </summary>
public sealed class CloseUpsController : ASavableClass<CloseUpSaveData>, ICloseUpsController, IDisposable
{
    private readonly CloseUpsControllerContext _context;
    private readonly FridgeCloseUpView _fridgeCloseUpView;
    private readonly MushroomlistCloseUpView _mushroomlistCloseUpView;
    private readonly ConsumableCloseUpView _consumableCloseUpView;
    private CloseUpSaveData _saveData = new();

    public CloseUpsController(CloseUpsControllerContext context)
    {
        _context = context;
        var views = context.CloseUpsViewProvider;
        _fridgeCloseUpView = views.FridgeCloseUpView;
        _mushroomlistCloseUpView = views.MushroomlistCloseUpView;
        _consumableCloseUpView = views.ConsumableCloseUpView;
        var dialogs = context.DialogManager;
        dialogs.UnlockedPhoneSubscriber -= UnlockPhoneSubscriber;
        dialogs.UnlockedPhoneSubscriber += UnlockPhoneSubscriber;
        dialogs.GotPhoneNumber -= GetPhoneNumber;
        dialogs.GotPhoneNumber += GetPhoneNumber;
        context.DayNightController.DayChanged -= OnDayChanged;
        context.DayNightController.DayChanged += OnDayChanged;
        InitViews();
        context.GameplayEndingManager?.InitGetFemaCallsFunc(() => _saveData.FemaCalls);
        LinkSaveDataKey(this, _saveData, context.DataModelService.GameSaveDataHandler);
    }

    public IUpdateable[] Updateables => [.. CloseUpViews.SelectMany(v => v.Updateables)];

    public FridgeCloseUpView Fridge => _fridgeCloseUpView;

    public ConsumableCloseUpView Consumable => _consumableCloseUpView;

    public MushroomlistCloseUpView Mushroomlist => _mushroomlistCloseUpView;

    public bool IsAnyCloseUpActive { get; private set; }

    public int FemaCallsCount => _saveData.FemaCalls;

    public CloseUpSaveData SaveData => _saveData;

    /// <summary>The tracked close-ups, in order.</summary>
    public IReadOnlyList<ACloseUpView> CloseUpViews => [_fridgeCloseUpView, _mushroomlistCloseUpView];

    public void UnlockPhoneSubscriber(EPhoneSubscriber subscriber)
    {
    }

    public string? GetPhoneNumber(EPhoneSubscriber subscriber) => _saveData.PhoneNumbers.GetValueOrDefault(subscriber);

    protected override void OnSaveDataLoad(IGameSaveDataHandler saver)
    {
        _saveData = saver.LoadKey<CloseUpSaveData>(this) ?? _saveData;
        _fridgeCloseUpView.Refill();
        _fridgeCloseUpView.ReinitSaveData(_saveData);
        LinkSaveDataKey(this, _saveData, saver);
    }

    private void InitViews()
    {
        var c = _context;
        _fridgeCloseUpView.InitModules(new FridgeModules(c.HUDPresenter, c.DayNightController, c.ConsumablesController, c.StateObjectController,
            c.GameplayEndingManager, _saveData, c.DialogManager, c.RoomClicks, c.CursorController, c.InputHandlerProvider, c.PlayerService,
            c.DataModelService, c.DreamController, c.Vibrator, c.Achievements));
        _consumableCloseUpView.InitModules(c.ConsumablesController, c.HUDPresenter, c.InputHandlerProvider, c.CursorController,
            c.DataModelService, c.WatcherManager);
        foreach (var view in CloseUpViews)
        {
            view.Init();
            view.InitModules(c.HUDPresenter, c.PlayerService, c.CursorController, c.InputHandlerProvider, c.SoundService);
            view.Entered += () => IsAnyCloseUpActive = true;
            view.Left += () => IsAnyCloseUpActive = false;
        }
    }

    private void OnDayChanged(int day) => _saveData.DrunkBeerToday = false;
}
