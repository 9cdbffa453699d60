namespace Nightlatch.Game.World.Consumables;

/// <summary>The player's stock of consumable items.</summary>
public interface IConsumablesController
{
    /// <summary>Summons papers handed out or used in this run.</summary>
    int PovistaskUsedCount { get; }

    /// <summary>After every change of a stock and, after a load, once per item.</summary>
    event Action<EConsumable, int>? UpdatedCount;

    event Action<EConsumable, int>? ReceivedWithHint;

    event Action<EConsumable, int>? GivenAwayWithHint;

    void Add(EConsumable consumable, int count, bool isShowHint);

    /// <summary>False, changing nothing, when fewer are in stock.</summary>
    bool TryRemove(EConsumable consumable, int count, bool isShowHint);

    int Count(EConsumable consumable);

    void InitializeGetDay(Func<int> func);

    bool IsNeedToGetDeficitItem();

    EConsumable GetDeficitItem();

    void UpdateDeficitDay();

    void BeginNewDay();

    bool EverUsedConsumableThisRun(EConsumable consumable);
}
