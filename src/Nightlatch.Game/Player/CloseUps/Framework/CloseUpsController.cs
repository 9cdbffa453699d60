/*
 * Wires the house's close-up views to the game's services and stays between them and the rest of
 * the game. The constructor takes the views from the provider, subscribes to dialogue, day and
 * radio events, runs InitViews and last links the save record. One CloseUpSaveData instance is
 * handed to the fridge, the radio and the phone, so OnSaveDataLoad, which may swap in another, has
 * to pass the new one to all three. Phone requests are forwarded to the phone view, whether they
 * come from the dialogue or from a radio wave.
 */
using Nightlatch.Game.Core.Updates;
using Nightlatch.Game.Data.GameSave;
using Nightlatch.Game.Dialogue.Reading;
using Nightlatch.Game.Player.CloseUps.Consumable;
using Nightlatch.Game.Player.CloseUps.Fridge;
using Nightlatch.Game.Player.CloseUps.Mushroomlist;
using Nightlatch.Game.Player.CloseUps.Phone;
using Nightlatch.Game.Player.CloseUps.Radio;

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
    private readonly PhoneCloseUpView _phoneCloseUpView;
    private readonly RadioCloseUpView _radioCloseUpView;
    private readonly MushroomlistCloseUpView _mushroomlistCloseUpView;
    private readonly ConsumableCloseUpView _consumableCloseUpView;
    /// <summary>
    /// Replaced when a save is loaded, so code here reads the field at the moment of use and does
    /// not hold on to the instance.
    /// </summary>
    private CloseUpSaveData _saveData = new();

    public CloseUpsController(CloseUpsControllerContext context)
    {
        _context = context;
        var views = context.CloseUpsViewProvider;
        _fridgeCloseUpView = views.FridgeCloseUpView;
        _phoneCloseUpView = views.PhoneCloseUpView;
        _radioCloseUpView = views.RadioCloseUpView;
        _mushroomlistCloseUpView = views.MushroomlistCloseUpView;
        _consumableCloseUpView = views.ConsumableCloseUpView;
        var dialogs = context.DialogManager;
        // Removing a handler that isn't subscribed does nothing, so each remove-and-add pair
        // leaves this controller's handler subscribed once.
        dialogs.UnlockedPhoneSubscriber -= UnlockPhoneSubscriber;
        dialogs.UnlockedPhoneSubscriber += UnlockPhoneSubscriber;
        dialogs.GotPhoneNumber -= GetPhoneNumber;
        dialogs.GotPhoneNumber += GetPhoneNumber;
        context.DayNightController.DayChanged -= OnDayChanged;
        context.DayNightController.DayChanged += OnDayChanged;
        _radioCloseUpView.RadioWaveFound -= OnRadioWaveFound;
        _radioCloseUpView.RadioWaveFound += OnRadioWaveFound;
        // Reads both _context and _saveData, so it has to follow the assignment of the context
        // above.
        InitViews();
        // The lambda captures the controller, not the record, so after a load it returns the
        // loaded record's count.
        context.GameplayEndingManager?.InitGetFemaCallsFunc(() => _saveData.FemaCalls);
        LinkSaveDataKey(this, _saveData, context.DataModelService.GameSaveDataHandler);
    }

    /// <summary>
    /// Flattened into a new array on each read, in the order of CloseUpViews.
    /// </summary>
    public IUpdateable[] Updateables => [.. CloseUpViews.SelectMany(v => v.Updateables)];

    public FridgeCloseUpView Fridge => _fridgeCloseUpView;

    public PhoneCloseUpView Phone => _phoneCloseUpView;

    public RadioCloseUpView Radio => _radioCloseUpView;

    public ConsumableCloseUpView Consumable => _consumableCloseUpView;

    public MushroomlistCloseUpView Mushroomlist => _mushroomlistCloseUpView;

    public bool IsAnyCloseUpActive { get; private set; }

    public int FemaCallsCount => _saveData.FemaCalls;

    /// <summary>
    /// A load can replace this object, so a caller that keeps the reference may end up with the old
    /// record.
    /// </summary>
    public CloseUpSaveData SaveData => _saveData;

    /// <summary>The tracked close-ups, in order.</summary>
    public IReadOnlyList<ACloseUpView> CloseUpViews => [_fridgeCloseUpView, _phoneCloseUpView, _radioCloseUpView, _mushroomlistCloseUpView];

    public void UnlockPhoneSubscriber(EPhoneSubscriber subscriber) => _phoneCloseUpView.UnlockPhoneSubscriber(subscriber);

    public string? GetPhoneNumber(EPhoneSubscriber subscriber) => _phoneCloseUpView.GetPhoneNumber(subscriber);

    protected override void OnSaveDataLoad(IGameSaveDataHandler saver)
    {
        // When the save holds nothing under this key, the current record stays in use and the
        // steps below run with it.
        _saveData = saver.LoadKey<CloseUpSaveData>(this) ?? _saveData;
        _fridgeCloseUpView.Refill();
        _fridgeCloseUpView.ReinitSaveData(_saveData);
        _radioCloseUpView.ReinitSaveData(_saveData);
        _phoneCloseUpView.ReinitSaveData(_saveData);
        // The list comes from the record chosen at the top, so this call can't move above that
        // assignment.
        _phoneCloseUpView.RestorePhoneNumbers(_saveData.UnlockedPhoneSubscribers);
        // The constructor linked the earlier instance; linking again makes the save follow the one
        // the views now hold.
        LinkSaveDataKey(this, _saveData, saver);
    }

    private void InitViews()
    {
        var c = _context;
        _fridgeCloseUpView.InitModules(new FridgeModules(c.HUDPresenter, c.DayNightController, c.ConsumablesController, c.StateObjectController,
            c.GameplayEndingManager, _saveData, c.DialogManager, c.RoomClicks, c.CursorController, c.InputHandlerProvider, c.PlayerService,
            c.DataModelService, c.DreamController, c.Vibrator, c.Achievements));
        _radioCloseUpView.InitModules(c.OtherGameSODataProvider, new ReaderProvider(c.CustomYarnReader), _saveData, c.DayNightController,
            c.DialogManager, c.InputHandlerProvider, c.DataModelService, c.WatcherManager);
        _phoneCloseUpView.InitModules(c.DialogManager, c.DayNightController, _saveData, c.OtherGameSODataProvider.OtherGameData, c.CursorController,
            c.CharactersManager, c.InputHandlerProvider.InputHandler, c.DataModelService, c.WatcherManager);
        _consumableCloseUpView.InitModules(c.ConsumablesController, c.HUDPresenter, c.InputHandlerProvider, c.CursorController,
            c.DataModelService, c.WatcherManager);
        // Only the tracked views pass through here; the consumable prompt got its services just
        // above. Init runs before the shared InitModules, so an Init override can't count on the
        // services that call supplies, and the mushroom list has been given nothing at that point.
        foreach (var view in CloseUpViews)
        {
            view.Init();
            view.InitModules(c.HUDPresenter, c.PlayerService, c.CursorController, c.InputHandlerProvider, c.SoundService);
            // The base view raises Entered as Show starts, before the fade, and Left after the
            // last fade of Hide, so the flag covers both transitions as well.
            view.Entered += () => IsAnyCloseUpActive = true;
            view.Left += () => IsAnyCloseUpActive = false;
        }
    }

    // The wireless's wave on day 3 gives the psychics' number, on day 5 the roulette's.
    private void OnRadioWaveFound(int day)
    {
        // A wave found on any other day unlocks nothing.
        if (day == 3)
            UnlockPhoneSubscriber(EPhoneSubscriber.Psychics);
        else if (day == 5)
            UnlockPhoneSubscriber(EPhoneSubscriber.PhoneRoulette);
    }

    /// <summary>
    /// The fridge sets this flag on the shared record when a beer has been drunk; any day change
    /// clears it, whatever the day's number.
    /// </summary>
    private void OnDayChanged(int day) => _saveData.DrunkBeerToday = false;

    /// <summary>
    /// Adapts the context's bare reader to the provider interface that the radio's InitModules is
    /// given.
    /// </summary>
    private sealed class ReaderProvider(CustomYarnReader reader) : ICustomYarnReaderProvider
    {
        public CustomYarnReader CustomYarnReader => reader;
    }
}
