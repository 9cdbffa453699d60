using Nightlatch.Engine.Diagnostics;
using Nightlatch.Engine.Timing;
using Nightlatch.Game.Core.Updates;
using Nightlatch.Game.Data.GameSave;
using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.World.DayNight;
using Nightlatch.Game.World.Randomization;
using Nightlatch.Game.World.Tuning;

namespace Nightlatch.Game.World.GameEvents;

/// <summary>
/// Decides who knocks each night and when. The night's visitors are chained in slot order, so each
/// comes only once all before it are done; the schedule is tested once a second of game time.
/// </summary>
public sealed partial class GameEventsManager : ASavableClass<GameEventsManagerSaveData>, IGameEventsManager, IUpdateable, IDisposable
{
    private const float UpdateInterval = 1f;

    private readonly GameEventsManagerSOData _tuning;
    private readonly IReadOnlyList<CharacterSOData> _characters;
    private readonly IGameplayRandomizer _randomizer;
    private readonly IGameSaveDataHandler _saver;
    private readonly GameRandom _random;
    private readonly GameTime _time;
    private readonly SceneClock _clock;
    private readonly FrameScheduler _frames;
    private readonly Log _log;
    private readonly CancellationTokenSource _lifetime = new();
    // Visitors whose arrival was raised in this scene: a save resets their flags in the record, and this
    // keeps them from knocking twice without a reload.
    private readonly HashSet<string> _arrived = [];
    private GameEventsManagerSaveData _data = new();
    private double _lastTimeUpdated;

    public GameEventsManager(GameEventsManagerContext context)
    {
        _tuning = context.Tuning.GameEventsManagerData;
        _characters = context.Characters.CharactersData;
        _randomizer = context.Randomizer;
        _saver = context.Saver;
        _random = context.Random;
        _time = context.Time;
        _clock = context.Clock;
        _frames = context.Frames;
        _log = context.Log;
        _saver.SavedAll -= OnSavedAll;
        _saver.SavedAll += OnSavedAll;
        LinkSaveDataKey(this, _data, _saver);
        BuildPresetsAsync().Forget("Preset visitors");
    }

    public event Action? AnyEventCompleted;

    public event Action<string>? SpecifiedEventCompleted;

    public event Func<BaseDayNightData>? GetBaseDayNightData;

    public event Action<CharacterDingDongEvent>? CharacterCame;

    public event Action? CharacterSoonCame;

    public event Func<(int Characters, int Imposters)>? GetCharactersAndImpostersCount;

    public IUpdateable Updateable => this;

    public GameEventsManagerSaveData Data => _data;

    public void OnUpdateAction()
    {
        if (_time.Time < _lastTimeUpdated + UpdateInterval)
            return;
        _lastTimeUpdated = _time.Time;
        if (GetBaseDayNightData?.Invoke() is not { TimeOfDay: ETimeOfDay.Night } now)
            return;
        var sceneTime = _clock.Now;
        // By index and counting anew: a handler may add visitors while the test walks the list.
        for (var i = 0; i < _data.DingDongEvents.Count; i++)
        {
            var visit = _data.DingDongEvents[i];
            if (_arrived.Contains(visit.Name))
                continue;
            if (visit.CheckConditions(now.Day, ETimeOfDay.Night, now.Stamp - 1f, sceneTime, _data.CompletedEvents, true))
                CharacterSoonCame?.Invoke();
            if (!visit.CheckConditions(now.Day, ETimeOfDay.Night, now.Stamp, sceneTime, _data.CompletedEvents, false))
                continue;
            _arrived.Add(visit.Name);
            CharacterCame?.Invoke(visit);
        }
    }

    public void CompleteEvent(string eventName)
    {
        if (GameEventNames.IsVisitor(eventName))
        {
            _data.DingDongEvents.FirstOrDefault(e => e.Name == eventName)?.Complete();
            AnyEventCompleted?.Invoke();
        }
        _data.CompletedEvents.Add(eventName);
    }

    public bool AreAllDingDongsCompletedThisNight(int day) =>
        _data.DingDongEvents.Where(e => e.Condition.Day.Contains(day)).All(e => _data.CompletedEvents.Contains(e.Name));

    public void BeginNewDay()
    {
    }

    public void DisableSuperForDay(int day) => _data.DayWithoutSuper = day;

    public override void Dispose()
    {
        base.Dispose();
        _saver.SavedAll -= OnSavedAll;
        _lifetime.Cancel();
    }

    protected override void OnSaveDataLoad(IGameSaveDataHandler saver)
    {
        _data = saver.LoadKey<GameEventsManagerSaveData>(this) ?? _data;
        _arrived.Clear();
        LinkSaveDataKey(this, _data, saver);
        RecallFema();
    }

    // A visitor who has knocked but whose talk has not ended comes again after a reload.
    private void OnSavedAll(bool isReserve)
    {
        foreach (var visit in _data.DingDongEvents.Where(e => e.IsTriggered && !e.IsCompleted))
            visit.Reset();
    }
}
