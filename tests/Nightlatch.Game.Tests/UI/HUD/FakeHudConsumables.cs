/*
 * Gives the HUD a consumables stock that holds nothing and merely announces changes. Add and
 * TryRemove turn a call straight into events, while the queries return fixed values.
 */
using Nightlatch.Game.World.Consumables;

namespace Nightlatch.Game.Tests.UI.HUD;

/// <summary>A stock that only raises its toasts.</summary>
public sealed class FakeHudConsumables : IConsumablesController
{
    public int PovistaskUsedCount => 0;

    public event Action<EConsumable, int>? UpdatedCount;

    public event Action<EConsumable, int>? ReceivedWithHint;

    public event Action<EConsumable, int>? GivenAwayWithHint;

    /// <summary>
    /// The count passed on is the amount added, not a running total: adding 2 with a hint raises
    /// UpdatedCount with 2, then ReceivedWithHint with 2.
    /// </summary>
    public void Add(EConsumable consumable, int count, bool isShowHint)
    {
        UpdatedCount?.Invoke(consumable, count);
        if (isShowHint)
            ReceivedWithHint?.Invoke(consumable, count);
    }

    /// <summary>
    /// Succeeds for any amount, although Count stays 0, and does not raise UpdatedCount.
    /// </summary>
    public bool TryRemove(EConsumable consumable, int count, bool isShowHint)
    {
        if (isShowHint)
            GivenAwayWithHint?.Invoke(consumable, count);
        return true;
    }

    public int Count(EConsumable consumable) => 0;

    public void InitializeGetDay(Func<int> func)
    {
    }

    public bool IsNeedToGetDeficitItem() => false;

    public EConsumable GetDeficitItem() => default;

    public void UpdateDeficitDay()
    {
    }

    public void BeginNewDay()
    {
    }

    public bool EverUsedConsumableThisRun(EConsumable consumable) => false;
}
