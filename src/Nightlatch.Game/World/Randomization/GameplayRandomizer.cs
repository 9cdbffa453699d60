/*
 * Chooses who visits on a night and which visit number each gets. GetRandomCharactersForDay
 * repeats three steps per guest: build the pool of those still allowed, pick one and mark it used,
 * then take the lowest free slot. GetFirstEmptyVisitSlot uses the same slot search and records its
 * answer for later calls. Both share _data, the object linked to the save, so used guests and
 * extra slots belong to the run.
 */
using Nightlatch.Engine.Diagnostics;
using Nightlatch.Engine.Timing;
using Nightlatch.Game.Data.DataModel;
using Nightlatch.Game.Data.GameSave;
using Nightlatch.Game.Data.Meta;
using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.World.Tuning;

namespace Nightlatch.Game.World.Randomization;

/// <summary>
/// Draws each night's random guests and hands out slots to extra visitors. A guest is drawn at most
/// once a run, across saves too, and only once the run's completed-games count unlocks them.
/// </summary>
public sealed class GameplayRandomizer : ASavableClass<GameplayRandomizerSaveData>, IGameplayRandomizer, IDisposable
{
    private readonly RandomGenerationSettingsSOData _settings;
    private readonly IReadOnlyList<CharacterSOData> _characters;
    private readonly GameRandom _random;
    private readonly Log _log;
    private GameplayRandomizerSaveData _data = new();

    public GameplayRandomizer(IRandomGenerationSettingsSODataProvider settings, ICharactersSODataProvider characters,
        IDataModelService data, GameRandom random, Log log)
    {
        _settings = settings.RandomGenerationSettingsSOData;
        _characters = characters.CharactersData;
        _random = random;
        _log = log;
        LinkSaveDataKey(this, _data, data.GameSaveDataHandler);
        // Only a fresh run whose count is still -1, the unset mark, takes the number from the meta
        // data. It is not refreshed afterwards, so games completed later do not widen this run's
        // pool.
        if (!data.GameSaveDataHandler.NeedToLoadGame() && _data.CompletedGameTimesCountAtBegin == -1)
            _data.CompletedGameTimesCountAtBegin = data.MetaPrefsDataHandler.GetCompletedGameTimesCount(EGameCompleteType.ExcludeEarlyEndings);
    }

    public int CompletedGameTimesCountAtBegin => _data.CompletedGameTimesCountAtBegin;

    public GameplayRandomizerSaveData Data => _data;

    public (CharacterSOData Character, int Slot)[] GetRandomCharactersForDay(int day, (int Characters, int Imposters) charactersCount)
    {
        var count = _settings.RandomGuestsNumberByNights[day];
        var taken = TakenSlots(day);
        var guests = new List<(CharacterSOData, int)>(count);
        for (var i = 0; i < count; i++)
        {
            // Rebuilt on every pass, because the guest just drawn was added to UsedCharacters and
            // must drop out.
            var pool = Pool(day);
            // A dry pool ends the draw: the night keeps the guests it has.
            if (pool.Count == 0)
            {
                _log.Warning($"Night {day} asks for {count} random guests, but only {i} could be drawn");
                break;
            }
            var guest = _random.Pick(pool);
            _data.UsedCharacters.Add(guest.CharacterType);
            var slot = FirstFree(taken);
            taken.Add(slot);
            guests.Add((guest, slot));
        }
        return [.. guests];
    }

    public int GetFirstEmptyVisitSlot(int day)
    {
        var slot = FirstFree(TakenSlots(day));
        // With presets on slots 1 and 2, the first call for a day gives 3 and the next gives 4,
        // since each answer is stored here.
        if (!_data.ExtraCharactersVisitOrders.TryGetValue(day, out var slots))
            _data.ExtraCharactersVisitOrders[day] = slots = [];
        slots.Add(slot);
        return slot;
    }

    protected override void OnSaveDataLoad(IGameSaveDataHandler saver)
    {
        // Without a stored entry the current data stays. A loaded entry is a different object from
        // the one linked in the constructor, so the link is made again.
        _data = saver.LoadKey<GameplayRandomizerSaveData>(this) ?? _data;
        LinkSaveDataKey(this, _data, saver);
    }

    // Presets reserve their slot even on nights a story condition keeps them away.
    private HashSet<int> TakenSlots(int day)
    {
        var taken = new HashSet<int>();
        // A preset with no visit this day adds -1, which blocks nothing because FirstFree counts
        // up from 1.
        foreach (var character in _characters.Where(c => c.IsPreset))
            taken.Add(character.Visits.FirstOrDefault(v => v.DayNumber == day)?.GuestNumber ?? -1);
        if (_data.ExtraCharactersVisitOrders.TryGetValue(day, out var extra))
            taken.UnionWith(extra);
        return taken;
    }

    private static int FirstFree(HashSet<int> taken)
    {
        // Gaps are filled first: taken slots 1, 2 and 4 give 3.
        var slot = 1;
        while (taken.Contains(slot))
            slot++;
        return slot;
    }

    /// <summary>
    /// The separate zero test matters while the count is still -1: 0 &lt;= -1 is false, so guests
    /// with no requirement would otherwise be shut out.
    /// </summary>
    private List<CharacterSOData> Pool(int day) =>
    [
        .. _characters.Where(c => !c.IsPreset
            && !_data.UsedCharacters.Contains(c.CharacterType)
            && c.AllowedDays.Contains(day)
            && (c.MinimumGamesCompletedToAppear == 0 || c.MinimumGamesCompletedToAppear <= _data.CompletedGameTimesCountAtBegin)),
    ];
}
