/*
 * Tracks how many of each item the player holds and turns each successful removal into a recorded
 * use. Stock moves through Add and TryRemove; after a removal RecordUse updates the run's lists,
 * meta progress and an achievement. A day threshold and the tuned stock limits decide together
 * whether a deficit item is due. The state sits in one save record, which a load replaces whole,
 * while the current day comes from a callback supplied after construction and counts as 0 until
 * then.
 */
using Nightlatch.Engine.Timing;
using Nightlatch.Game.Data.DataModel;
using Nightlatch.Game.Data.GameSave;
using Nightlatch.Game.Data.Meta;
using Nightlatch.Game.Data.Store;
using Nightlatch.Game.World.Tuning;

namespace Nightlatch.Game.World.Consumables;

/// <summary>
/// Keeps the stock, records which items were used today and in this run, tells meta progress of an
/// item's first use ever, and decides when a guest should bring an item the player is short of.
/// </summary>
public sealed class ConsumablesController : ASavableClass<ConsumablesSaveData>, IConsumablesController, IDisposable
{
    public const string CoffeeAndCigaretteAchievement = "CONSUM_COFFEE_CIG";

    private readonly OtherGameSOData _tuning;
    private readonly IMetaPrefsDataHandler _meta;
    private readonly SteamAchievements _achievements;
    private readonly GameRandom _random;
    private ConsumablesSaveData _data = new();
    private Func<int>? _getDay;

    public ConsumablesController(IOtherGameSODataProvider tuning, IDataModelService data, SteamAchievements achievements, GameRandom random)
    {
        _tuning = tuning.OtherGameData;
        _meta = data.MetaPrefsDataHandler;
        _achievements = achievements;
        _random = random;
        // Count, Add and TryRemove index this dictionary directly, so an item without an entry
        // would throw.
        foreach (var consumable in Enum.GetValues<EConsumable>())
            _data.Storage[consumable] = 0;
        // Only a fresh run gets the starting stock; a run to be loaded takes its counts from the
        // save.
        if (!data.GameSaveDataHandler.NeedToLoadGame())
        {
            Add(EConsumable.Bobeer, 8, false);
            Add(EConsumable.Kombucha, 1, false);
            Add(EConsumable.Cockroach, 1, false);
        }
        _data.DeficitItemDay = _tuning.GetDeficitRandomDaysCount(_random);
        LinkSaveDataKey(this, _data, data.GameSaveDataHandler);
    }

    public event Action<EConsumable, int>? UpdatedCount;

    public event Action<EConsumable, int>? ReceivedWithHint;

    public event Action<EConsumable, int>? GivenAwayWithHint;

    public int PovistaskUsedCount => _data.PovistkasUsed;

    public ConsumablesSaveData Data => _data;

    private int Today => _getDay?.Invoke() ?? 0;

    public void Add(EConsumable consumable, int count, bool isShowHint)
    {
        _data.Storage[consumable] += count;
        // UpdatedCount carries the new total, while the hint event carries the amount moved:
        // adding 2 to a stock of 3 reports 5, then 2.
        UpdatedCount?.Invoke(consumable, _data.Storage[consumable]);
        if (isShowHint)
            ReceivedWithHint?.Invoke(consumable, count);
    }

    public bool TryRemove(EConsumable consumable, int count, bool isShowHint)
    {
        if (_data.Storage[consumable] < count)
            return false;
        _data.Storage[consumable] -= count;
        UpdatedCount?.Invoke(consumable, _data.Storage[consumable]);
        if (isShowHint)
            GivenAwayWithHint?.Invoke(consumable, count);
        // One call is one use whatever the count: removing 3 coffees adds a single entry to
        // today's list.
        RecordUse(consumable);
        return true;
    }

    public int Count(EConsumable consumable) => _data.Storage[consumable];

    public void InitializeGetDay(Func<int> func) => _getDay = func;

    public bool IsNeedToGetDeficitItem() => Today >= _data.DeficitItemDay && ShortItems().Count > 0;

    /// <summary>A random short item; <see cref="EConsumable.Bobeer"/> when none is short.</summary>
    public EConsumable GetDeficitItem()
    {
        var shortItems = ShortItems();
        return shortItems.Count == 0 ? EConsumable.Bobeer : _random.Pick(shortItems);
    }

    /// <summary>
    /// Counts from today, so a draw of 3 on day 4 makes day 7 the first on which an item may be
    /// due.
    /// </summary>
    public void UpdateDeficitDay() => _data.DeficitItemDay = Today + _tuning.GetDeficitRandomDaysCount(_random);

    public void BeginNewDay() => _data.ConsumablesTodayUsed.Clear();

    public bool EverUsedConsumableThisRun(EConsumable consumable) => _data.ConsumablesEverUsed.Contains(consumable);

    protected override void OnSaveDataLoad(IGameSaveDataHandler saver)
    {
        _data = saver.LoadKey<ConsumablesSaveData>(this) ?? _data;
        foreach (var (consumable, count) in _data.Storage)
            UpdatedCount?.Invoke(consumable, count);
        // The loaded record can be a different object from the one linked in the constructor, so
        // it is linked again.
        LinkSaveDataKey(this, _data, saver);
    }

    // Giving an item to a guest counts as using it.
    private void RecordUse(EConsumable consumable)
    {
        if (!_meta.IsEverUsedConsumable(consumable))
            _meta.UseConsumable(consumable);
        if (!_data.ConsumablesEverUsed.Contains(consumable))
            _data.ConsumablesEverUsed.Add(consumable);
        _data.ConsumablesTodayUsed.Add(consumable);
        // Both uses must fall between two BeginNewDay calls; coffee on one day and a cigarette on
        // the next do not count.
        if (_data.ConsumablesTodayUsed.Contains(EConsumable.Cigarette) && _data.ConsumablesTodayUsed.Contains(EConsumable.Coffee))
            _achievements.Unlock(CoffeeAndCigaretteAchievement);
        if (consumable == EConsumable.Povistka)
            _data.PovistkasUsed++;
    }

    /// <summary>
    /// The limit itself counts as short: with a limit of 2, a stock of 2 is listed and 3 is not.
    /// </summary>
    private List<EConsumable> ShortItems() =>
        [.. _tuning.DeficitConsumables.Where(entry => _data.Storage[entry.Key] <= entry.Value).Select(entry => entry.Key)];
}
