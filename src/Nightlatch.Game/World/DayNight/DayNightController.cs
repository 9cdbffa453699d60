using Nightlatch.Game.World.Windows;
using Nightlatch.Engine.Diagnostics;
using Nightlatch.Game.Dialogue.Subtitles;
using Nightlatch.Engine.Timing;
using Nightlatch.Game.Core.Rumble;
using Nightlatch.Game.Data.GameSave;
using Nightlatch.Game.Data.Sound;
using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.World.Consumables;
using Nightlatch.Game.World.Dreams;
using Nightlatch.Game.World.GameEvents;
using Nightlatch.Game.World.StateObjects;
using Nightlatch.Game.World.Tuning;

namespace Nightlatch.Game.World.DayNight;

/// <summary>
/// The run's clock in the house: the day, the time of day, the day's actions and energy, going to bed
/// and waking, and the play-time clock every visitor is timed by.
/// </summary>
public sealed partial class DayNightController : ASavableClass<DayNightSaveData>, IDayNightController, IDisposable
{
    private readonly DayNightControllerSOData _tuning;
    private readonly EndingsSOData _endings;
    private readonly IGameEventsManager _events;
    private readonly ICharactersManager _characters;
    private readonly IHUDPresenter _hud;
    private readonly IDayNightControllerViewProvider _view;
    private readonly IDialogManager _dialog;
    private readonly IWindowsViewProvider _windows;
    private readonly IVantreelSoundService _sound;
    private readonly IGameSaveDataHandler _saver;
    private readonly IStateObjectController _stateObjects;
    private readonly IConsumablesController _consumables;
    private readonly IDreamController _dreams;
    private readonly Effects.IEffectsController _effects;
    private readonly World.Cat.ICatController _cat;
    private readonly Vibrator _vibrator;
    private readonly SceneClock _clock;
    private readonly FrameScheduler _frames;
    private readonly GameRandom _random;
    private readonly Log _log;
    private readonly CancellationTokenSource _lifetime = new();
    private DayNightSaveData _data = new();
    // The play time the scene began with; the running clock counts from it whatever a save writes.
    private float _startAccumulated;

    public DayNightController(DayNightControllerContext context)
    {
        (_tuning, _endings) = (context.Tuning.DayNightControllerData, context.Endings.EndingSOData);
        (_events, _characters, _hud, _view, _dialog) = (context.GameEvents, context.Characters, context.Hud, context.View, context.Dialog);
        (_windows, _sound, _saver, _stateObjects) = (context.Windows, context.Sound, context.Saver, context.StateObjects);
        (_consumables, _dreams, _effects, _cat, _vibrator) = (context.Consumables, context.Dreams, context.Effects, context.Cat, context.Vibrator);
        (_clock, _frames, _random, _log) = (context.Clock, context.Frames, context.Random, context.Log);
        CanLeaveRooms = true;
        Subscribe();
        _data.DayActions = MaxDayActions;
        if (!_saver.NeedToLoadGame() && _data.Day == 0)
            _events.GenerateDingDongEventsForDayAsync(0).Forget("Night 0 visitors");
        _events.InitializeGetDay(() => Day);
        _consumables.InitializeGetDay(() => Day);
        _dialog.InitializeGetDay(() => Day);
        _saver.SavedAll -= OnSavedAll;
        _saver.SavedAll += OnSavedAll;
        LinkSaveDataKey(this, _data, _saver);
    }

    public event Action? WatchedTV;

    public event Action<ETimeOfDay>? Changed;

    public event Action<int>? DayChanged;

    public event Action<List<ChangePoseData>>? PosesChanged;

    public event Action? BodyEaterAppeared;

    public event Action? BodyEaterDisappeared;

    public event Action? WentToBed;

    public event Action? WokeUp;

    public int MaxDayActions =>
        _tuning.MaxDayActionsByDays[Day] + _data.ExtraEnergySlots - _data.EnergyFinesByDays.GetValueOrDefault(Day);

    public int DayActions => _data.DayActions;

    public int Day => _data.Day;

    public ETimeOfDay CurrentTimeOfDay => _data.TimeOfDay;

    public float LastChange => _data.LastChange;

    public bool CanLeaveRooms { get; private set; }

    public bool IsEndingDay => Day == _tuning.LastDay;

    public DayNightSaveData Data => _data;

    /// <summary>The play time of the run: what it began the scene with, plus the scene's own.</summary>
    public float PlayTime => _startAccumulated + _clock.Now;

    public void UpdateTimeOfDayStartedOrDialogEndedTime() => _data.LastChange = PlayTime;

    // At night the bed waits for every visitor; on the last night and after it, it never lets the run
    // sleep past its endings.
    public bool HasCompletedDaytimeGoal() => _data.TimeOfDay switch
    {
        ETimeOfDay.Night => Day < _tuning.LastDay && _events.AreAllDingDongsCompletedThisNight(Day),
        ETimeOfDay.Day => DayActions <= 0,
        _ => throw new ArgumentOutOfRangeException(nameof(CurrentTimeOfDay), _data.TimeOfDay, "No such time of day"),
    };

    public void Change()
    {
        if (!CanLeaveRooms)
            return;
        if (!HasCompletedDaytimeGoal())
        {
            if (!_dialog.IsOpenedSubtitle)
                _dialog.ShowSubtitlePopup(_data.TimeOfDay == ETimeOfDay.Night ? EInfoMessageType.CantSleepNight : EInfoMessageType.CantSleepDay, 2.5f);
            return;
        }
        _vibrator.VibrateForTime(0.1f, 0.1f, 0.2f, _lifetime.Token).Forget("Bed rumble");
        WentToBed?.Invoke();
        _data.TimeOfDay = _data.TimeOfDay == ETimeOfDay.Day ? ETimeOfDay.Night : ETimeOfDay.Day;
        _dialog.UpdateTalksCount();
        ChangeDaytimeVisual().Forget("Sleep sequence");
        _data.LastChange = PlayTime;
    }

    public void AddChangePosTomorrow(ECharacterType character, ERoomPeopleState pose) =>
        _data.ChangePosesTomorrow.Add(new ChangePoseData(character, pose));

    public override void Dispose()
    {
        base.Dispose();
        _saver.SavedAll -= OnSavedAll;
        Unsubscribe();
        _lifetime.Cancel();
    }

    private BaseDayNightData BaseDayNightData() => new(Day, _data.TimeOfDay, _data.LastChange - _startAccumulated);

    // The written record carries the play time reached, so a reload continues the clock from there;
    // the running clock is not moved, so saving never brings a visitor sooner.
    private void OnSavedAll(bool isReserve) => _data.AccumulatedTime = PlayTime;

    protected override void OnSaveDataLoad(IGameSaveDataHandler saver)
    {
        _data = saver.LoadKey<DayNightSaveData>(this) ?? _data;
        _startAccumulated = _data.AccumulatedTime;
        SelectMusic();
        UpdateVisualThingForSelectedTimeOfDay();
        if (_data.TimeOfDay == ETimeOfDay.Night)
            InitNewNight(true);
        // The preset table is built anew in each scene and has lost a courier ordered today; at night
        // he is already among the saved visitors.
        if (_data.TimeOfDay == ETimeOfDay.Day && Day == _data.LastCourierOrderedDay)
            _events.GenerateCharacterDingDongEventsForDay(Day, ECharacterType.Courier);
        if (_data.IsNeedToRepairAfterBodyeater)
            BodyEaterAppeared?.Invoke();
        LinkSaveDataKey(this, _data, saver);
    }
}
