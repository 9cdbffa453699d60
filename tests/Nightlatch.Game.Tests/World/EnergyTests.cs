/*
 * Checks the daily action budget through a simulated run: refills, slots taken from or added to
 * coming days, the energy drink's ceiling and the courier's waiting time. Expected values are read
 * from the run's own tuning table, indexed by day, so the tests hold when the balance changes.
 */
namespace Nightlatch.Game.Tests.World;

public class EnergyTests
{
    [Fact]
    public void Smoking_refills_today_and_fines_tomorrow_once_a_cigarette()
    {
        using var run = new WorldRun();
        var day = run.DayNight;
        var baseActions = run.Tuning.DayNightControllerData.MaxDayActionsByDays;
        (day.Data.Day, day.Data.TimeOfDay) = (3, Nightlatch.Game.World.DayNight.ETimeOfDay.Day);
        // Spending everything first makes the refill visible.
        day.ActAll();

        day.RefillEnergy();
        day.RemoveExtraEnergySlotsForTomorrow(1);
        day.RemoveExtraEnergySlotsForTomorrow(1);

        Assert.Equal(baseActions[3], day.DayActions);
        Assert.Equal(baseActions[3], run.Dialog.AskEnergy());
        // Two removals of one slot each add up, and they count only from the next day: day 3 kept
        // its full budget above, while day 4 loses two.
        day.Data.Day = 4;
        Assert.Equal(baseActions[4] - 2, day.MaxDayActions);
    }

    [Fact]
    public void Coffee_adds_a_slot_from_today_and_two_cups_expire_on_two_mornings()
    {
        using var run = new WorldRun();
        var day = run.DayNight;
        var baseActions = run.Tuning.DayNightControllerData.MaxDayActionsByDays;
        run.PlayNight();
        run.Sleep();

        day.AddEnergySlot();
        day.AddEnergySlot();
        // A new slot raises the maximum but not the actions left; AddEnergy then fills one of the
        // two empty slots.
        Assert.Equal((baseActions[1] + 2, baseActions[1]), (day.MaxDayActions, day.DayActions));
        day.AddEnergy();
        Assert.Equal(baseActions[1] + 1, day.DayActions);
        var actions = new List<int>();
        // Each pass spends the day, sleeps into the night, plays it and sleeps into the next
        // morning. One extra slot goes per morning: two on day 1, one on day 2, none on day 3.
        for (var morning = 2; morning <= 3; morning++)
        {
            day.ActAll();
            run.Sleep();
            run.PlayNight();
            run.Sleep();
            actions.Add(day.DayActions);
        }

        Assert.Equal([baseActions[2] + 1, baseActions[3]], actions);
        Assert.Equal(0, day.Data.ExtraEnergySlots);
    }

    [Fact]
    public void The_energy_drink_does_nothing_at_the_maximum()
    {
        using var run = new WorldRun();
        run.PlayNight();
        run.Sleep();

        run.DayNight.AddEnergy();

        Assert.Equal(run.DayNight.MaxDayActions, run.DayNight.DayActions);
    }

    [Theory]
    [InlineData(-1, 1, false)]
    [InlineData(-1, 2, true)]
    [InlineData(5, 7, false)]
    [InlineData(5, 8, true)]
    public void The_courier_can_be_ordered_from_day_2_and_again_on_the_third_day_after_an_order(int ordered, int today, bool allowed)
    {
        using var run = new WorldRun();
        (run.DayNight.Data.LastCourierOrderedDay, run.DayNight.Data.Day) = (ordered, today);

        // All four rows fit a gap of three days. An order on day 5 blocks day 7 (gap 2) and allows
        // day 8 (gap 3), and -1 for no order blocks day 1 and allows day 2 by the same sum.
        Assert.Equal(allowed, run.Dialog.AskCourier());
    }
}
