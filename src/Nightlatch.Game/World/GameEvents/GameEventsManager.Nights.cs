/*
 * Plans each night's visitors and appends them to the saved schedule that OnUpdateAction tests.
 * The constructor starts BuildPresetsAsync, which fills a table of visits by day; generating a
 * night or adding an extra visitor waits until that table is complete. A night is then built in a
 * fixed order: special visitors are put to their conditions, random guests join, and OrderNight
 * sorts by slot and chains the visits. Extra visitors reach the schedule only through the day's
 * list, so they must be added before their night is generated.
 */
using Nightlatch.Engine.Timing;
using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.World.DayNight;

namespace Nightlatch.Game.World.GameEvents;

/// <summary>The preset table of planned visits, and the night's schedule built from it.</summary>
public sealed partial class GameEventsManager
{
    private const int ProphetAlwaysComesDay = 17;

    private readonly Dictionary<int, List<PlannedVisit>> _preDingDongEvents = [];
    private bool _arePresetReady;
    /// <summary>
    /// The three conditions must be installed before a night with their visitor is generated, since
    /// Answer takes a null one as a no.
    /// </summary>
    private Func<int, bool>? _checkProphetCondition;
    private Func<int, bool>? _checkMushrommeaterCondition;
    private Func<int, bool>? _checkPriestCondition;
    private Func<int>? _getDay;

    public void InitializeProphetCondition(Func<int, bool> condition) => _checkProphetCondition = condition;

    public void InitializeMushroomeaterCondition(Func<int, bool> condition) => _checkMushrommeaterCondition = condition;

    public void InitializePriestCondition(Func<int, bool> checkPriestCondition) => _checkPriestCondition = checkPriestCondition;

    public void InitializeGetDay(Func<int> func) => _getDay = func;

    /// <summary>
    /// Run it once per day: the day's list is not emptied afterwards, so a second run would append
    /// the same visits again.
    /// </summary>
    public async Task GenerateDingDongEventsForDayAsync(int day)
    {
        await PresetsReady();
        var night = DayList(day);
        // Comes before the random guests are added, so only presets and extra visitors are tested.
        PutSpecialVisitorsToTheirConditions(day, night);
        var counts = GetCharactersAndImpostersCount?.Invoke() ?? (-1, -1);
        foreach (var (character, slot) in _randomizer.GetRandomCharactersForDay(day, counts))
            night.Add(new PlannedVisit(CreateVisit(character.CharacterType, day, slot), slot));
        OrderNight(night);
    }

    public void GenerateDingDongEventsForSkip() => GenerateSkipNightAsync().Forget("Night after the intro skip");

    public void GenerateCharacterDingDongEventsForDay(int day, ECharacterType characterType)
    {
        if (!_arePresetReady)
        {
            AddExtraWhenReadyAsync(day, characterType).Forget("Extra visitor");
            return;
        }
        if (_characters.All(c => c.CharacterType != characterType))
            return;
        var slot = _randomizer.GetFirstEmptyVisitSlot(day);
        DayList(day).Add(new PlannedVisit(CreateVisit(characterType, day, slot), slot));
    }

    public void CallFema()
    {
        var day = _getDay?.Invoke() ?? 0;
        _data.FemaCalledDay = day;
        GenerateCharacterDingDongEventsForDay(day, ECharacterType.Gasmask);
    }

    // The preset table is built anew in every scene, so a FEMA call for a night not yet generated is
    // lost with it; a continued run puts the visit back, as the day-night controller does the courier's.
    private void RecallFema()
    {
        // A call on day 5, saved before night 5 was generated, finds no such name in the schedule
        // and is planned again; once night 5 is there, nothing is added.
        var day = _data.FemaCalledDay;
        if (day >= 0 && _data.DingDongEvents.All(e => e.Name != GameEventNames.Visitor(ECharacterType.Gasmask, day)))
            GenerateCharacterDingDongEventsForDay(day, ECharacterType.Gasmask);
    }

    private async Task BuildPresetsAsync()
    {
        // The unlock test needs a count of zero or more, so nothing is planned while it is
        // negative.
        await _frames.Until(() => _randomizer.CompletedGameTimesCountAtBegin >= 0, _lifetime.Token);
        var completed = _randomizer.CompletedGameTimesCountAtBegin;
        _log.Info($"GENERATE PRESET : {completed}");
        foreach (var character in _characters.Where(c => c.IsPreset && IsUnlocked(c, completed)))
        {
            foreach (var visit in character.Visits)
            {
                var planned = new PlannedVisit(CreateVisit(character.CharacterType, visit.DayNumber, visit.GuestNumber), visit.GuestNumber);
                DayList(visit.DayNumber).Add(planned);
            }
        }
        // Set only after the loop, because the waiting generators go on once it is true.
        _arePresetReady = true;
    }

    /// <summary>
    /// A threshold of zero or less admits everyone; with a threshold of 2, one completed game is
    /// too few and two are enough.
    /// </summary>
    private static bool IsUnlocked(CharacterSOData character, int completed) =>
        character.MinimumGamesCompletedToAppear <= 0 || completed >= character.MinimumGamesCompletedToAppear;

    private Task PresetsReady() => _arePresetReady ? Task.CompletedTask : _frames.Until(() => _arePresetReady, _lifetime.Token);

    private async Task GenerateSkipNightAsync()
    {
        await PresetsReady();
        // The drop must follow the wait: a preset added later would bring the daughter back into
        // night 1.
        Drop(DayList(1), ECharacterType.Daughter);
        await GenerateDingDongEventsForDayAsync(1);
    }

    private async Task AddExtraWhenReadyAsync(int day, ECharacterType characterType)
    {
        await PresetsReady();
        GenerateCharacterDingDongEventsForDay(day, characterType);
    }

    private void PutSpecialVisitorsToTheirConditions(int day, List<PlannedVisit> night)
    {
        if (day != ProphetAlwaysComesDay)
            _data.ProphetVisitsCount = PutToCondition(night, ECharacterType.Prophet, _data.ProphetVisitsCount, _checkProphetCondition);
        if (_data.DayWithoutSuper == day)
            Drop(night, ECharacterType.SuperFake);
        _data.MushromeaterVisitsCount = PutToCondition(night, ECharacterType.MushroomEater, _data.MushromeaterVisitsCount, _checkMushrommeaterCondition);
        _data.PriestVisitCount = PutToCondition(night, ECharacterType.CultistPriest, _data.PriestVisitCount, _checkPriestCondition);
    }

    /// <summary>Keeps or drops the character's visit by its condition for this visit; answers the new visit count.</summary>
    private int PutToCondition(List<PlannedVisit> night, ECharacterType character, int visits, Func<int, bool>? condition)
    {
        if (night.All(p => p.Event.Character != character))
            return visits;
        if (!Answer(condition, visits, character))
            Drop(night, character);
        // A dropped visit counts too: with visits at 2 and a refusal for 2, the visitor stays away
        // and the next planned visit asks about 3.
        return visits + 1;
    }

    // A condition that is not installed or has no answer for the visit keeps the visitor away.
    private bool Answer(Func<int, bool>? condition, int visit, ECharacterType character)
    {
        if (condition is null)
        {
            _log.Warning($"No visit condition of {character} is installed; visit {visit} is dropped");
            return false;
        }
        try
        {
            // Reading past the end of a list throws ArgumentOutOfRangeException, which is an
            // ArgumentException, so a condition whose lookup runs out means no; other exceptions
            // pass through.
            return condition(visit);
        }
        catch (Exception exception) when (exception is ArgumentException or IndexOutOfRangeException or KeyNotFoundException)
        {
            _log.Warning($"The visit condition of {character} has no answer for visit {visit}; it is dropped");
            return false;
        }
    }

    private static void Drop(List<PlannedVisit> night, ECharacterType character)
    {
        // Removes the first match only; FindIndex gives -1 when there is none, and the list stays
        // as it is.
        var index = night.FindIndex(p => p.Event.Character == character);
        if (index >= 0)
            night.RemoveAt(index);
    }

    private void OrderNight(List<PlannedVisit> night)
    {
        var before = new List<string>();
        // A stable sort: equal slots keep presets, then extra visitors, then random guests.
        foreach (var planned in night.OrderBy(p => p.Slot))
        {
            // The names are copied because the list goes on growing: three visits get no names,
            // the first name, and the first two. A shared list would make each visitor wait for
            // itself.
            planned.Event.SetNecessaryEvents([.. before]);
            before.Add(planned.Event.Name);
            _data.DingDongEvents.Add(planned.Event);
        }
    }

    private List<PlannedVisit> DayList(int day)
    {
        if (!_preDingDongEvents.TryGetValue(day, out var night))
            _preDingDongEvents[day] = night = [];
        return night;
    }

    /// <summary>
    /// The name comes from character and day, without the slot, and RecallFema looks for the visit
    /// under the same name. Slot 1 waits a fixed 1 on day 0 and draws from the first guest's range
    /// on other days.
    /// </summary>
    private CharacterDingDongEvent CreateVisit(ECharacterType character, int day, int slot) => new()
    {
        Character = character,
        Condition = new GameEventConditions
        {
            ConditionName = GameEventNames.Visitor(character, day),
            Day = [day],
            TimeOfDay = ETimeOfDay.Night,
            TimeElapsedFromStartOfTimeOfDay = Delay(day, slot),
        },
    };

    /// <summary>The wait before a visitor knocks, drawn once when the visit is planned.</summary>
    private float Delay(int day, int slot) => (day, slot) switch
    {
        (0, 1) => 1f,
        (_, 1) => _random.Range(_tuning.MinDelayBeforeDingDongForFirstGuest, _tuning.MaxDelayBeforeDingDongForFirstGuest),
        _ => _random.Range(_tuning.MinDelayBeforeDingDongForGuest, _tuning.MaxDelayBeforeDingDongForGuest),
    };

    private sealed record PlannedVisit(CharacterDingDongEvent Event, int Slot);
}
