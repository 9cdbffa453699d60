namespace Nightlatch.Game.World.DayNight;

/// <summary>The day's actions: spent by checks and talks, raised by coffee and the energy drink, fined by smoking.</summary>
public sealed partial class DayNightController
{
    /// <summary>No lower bound: the actions may go below 0.</summary>
    public void Act()
    {
        _data.DayActions--;
        _hud.InitActionsCount(false);
    }

    public void ActAll()
    {
        _data.DayActions = 0;
        _hud.InitActionsCount(false);
    }

    /// <summary>Coffee: one more slot from today; the actions left are not raised.</summary>
    public void AddEnergySlot()
    {
        _data.CoffeeDays.Add(Day);
        _data.ExtraEnergySlots++;
        _hud.InitActionsCount(false);
    }

    public void AddEnergy()
    {
        if (DayActions >= MaxDayActions)
            return;
        _data.DayActions++;
        _hud.InitActionsCount(false);
    }

    public void RefillEnergy()
    {
        _data.DayActions = MaxDayActions;
        _hud.InitActionsCount(false);
    }

    public void RemoveExtraEnergySlotsForTomorrow(int energyCount) =>
        _data.EnergyFinesByDays[Day + 1] = _data.EnergyFinesByDays.GetValueOrDefault(Day + 1) + energyCount;

    // At most one coffee expires a morning: two drunk on one day expire on two mornings in a row.
    private void ExpireCoffee()
    {
        var index = _data.CoffeeDays.FindIndex(day => Day >= day + _tuning.CoffeeBoostDays);
        if (index < 0)
            return;
        _data.ExtraEnergySlots--;
        _data.CoffeeDays.RemoveAt(index);
    }
}
