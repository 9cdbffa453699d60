/*
 * Tests the stock of consumables in a WorldRun: what a new run starts with, what adding and
 * removing record, the item in short supply and what a load announces. Every test opens its own
 * run and disposes it at the end. A removal can touch the count, the lists of uses for today and
 * for the run, the lasting preferences, the achievements and the events, so the tests compare
 * several of these after one call.
 */
using Nightlatch.Game.World.Consumables;
using Nightlatch.Game.World.DayNight;

namespace Nightlatch.Game.Tests.World;

public class ConsumablesTests
{
    [Fact]
    public void A_new_run_holds_eight_beers_a_kombucha_and_the_cockroach()
    {
        using var run = new WorldRun();

        // Only counts above zero are kept, so an unexpected extra item would fail the comparison.
        // The storage itself still has an entry for every consumable, including those at zero.
        var stock = Enum.GetValues<EConsumable>().Where(c => run.Consumables.Count(c) > 0).ToDictionary(c => c, run.Consumables.Count);

        Assert.Equal(new Dictionary<EConsumable, int> { [EConsumable.Bobeer] = 8, [EConsumable.Kombucha] = 1, [EConsumable.Cockroach] = 1 }, stock);
        Assert.Equal(Enum.GetValues<EConsumable>().Length, run.Consumables.Data.Storage.Count);
    }

    /// <summary>
    /// A new run has no cigarettes, so taking one fails. One counter listens to both events, and
    /// neither the run's record nor the lasting one may mark the item as used.
    /// </summary>
    [Fact]
    public void Taking_more_than_there_is_is_refused_without_a_trace()
    {
        using var run = new WorldRun();
        var events = 0;
        run.Consumables.UpdatedCount += (_, _) => events++;
        run.Consumables.GivenAwayWithHint += (_, _) => events++;

        Assert.False(run.Consumables.TryRemove(EConsumable.Cigarette, 1, true));

        Assert.Equal(0, events);
        Assert.False(run.Consumables.EverUsedConsumableThisRun(EConsumable.Cigarette));
        Assert.False(run.DataModel.MetaPrefsDataHandler.IsEverUsedConsumable(EConsumable.Cigarette));
    }

    [Fact]
    public void Uses_are_counted_today_with_repeats_and_ever_once()
    {
        using var run = new WorldRun();
        var given = new List<(EConsumable, int)>();
        run.Consumables.GivenAwayWithHint += (c, n) => given.Add((c, n));

        // Only the first of the three removals asks for a hint, which is why the list of given
        // items ends with a single entry.
        for (var i = 0; i < 3; i++)
            Assert.True(run.Consumables.TryRemove(EConsumable.Bobeer, 1, i == 0));
        run.Consumables.Add(EConsumable.Povistka, 2, true);
        // Two items go in one call and count as one use: today's list gets one entry and the used
        // count is 1. Today's list repeats Bobeer three times, while the ever-used list names it
        // once.
        run.Consumables.TryRemove(EConsumable.Povistka, 2, false);

        Assert.Equal([EConsumable.Bobeer, EConsumable.Bobeer, EConsumable.Bobeer, EConsumable.Povistka], run.Consumables.Data.ConsumablesTodayUsed);
        Assert.Equal([EConsumable.Bobeer, EConsumable.Povistka], run.Consumables.Data.ConsumablesEverUsed);
        Assert.Equal([(EConsumable.Bobeer, 1)], given);
        Assert.Equal(1, run.Consumables.PovistaskUsedCount);
        Assert.True(run.DataModel.MetaPrefsDataHandler.IsEverUsedConsumable(EConsumable.Bobeer));
        run.Consumables.BeginNewDay();
        Assert.Empty(run.Consumables.Data.ConsumablesTodayUsed);
    }

    /// <summary>
    /// The rows differ only in whether a new day begins between the two uses. BeginNewDay clears
    /// today's list, so the coffee no longer counts when the cigarette is used.
    /// </summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void Coffee_and_a_cigarette_on_one_day_unlock_their_achievement(bool sameDay, bool unlocked)
    {
        using var run = new WorldRun();
        run.Consumables.Add(EConsumable.Coffee, 1, false);
        run.Consumables.Add(EConsumable.Cigarette, 1, false);

        run.Consumables.TryRemove(EConsumable.Coffee, 1, false);
        if (!sameDay)
            run.Consumables.BeginNewDay();
        run.Consumables.TryRemove(EConsumable.Cigarette, 1, false);

        Assert.Equal(unlocked, run.Achievements.Pending.Contains(ConsumablesController.CoffeeAndCigaretteAchievement));
    }

    [Fact]
    public void A_deficit_item_is_asked_for_from_its_day_and_it_is_the_short_one()
    {
        using var run = new WorldRun();
        // With 2 cat food and 1 cigarette in stock and no coffee, coffee is the item expected as
        // short.
        run.Consumables.Add(EConsumable.CatFood, 2, false);
        run.Consumables.Add(EConsumable.Cigarette, 1, false);
        // The item is due on day 4: on day 3 the answer is still no, and from day 4 it is yes.
        run.Consumables.Data.DeficitItemDay = 4;
        (run.DayNight.Data.Day, run.DayNight.Data.TimeOfDay) = (3, ETimeOfDay.Day);

        Assert.False(run.Consumables.IsNeedToGetDeficitItem());
        run.DayNight.Data.Day = 4;
        Assert.True(run.Consumables.IsNeedToGetDeficitItem());
        Assert.Equal(EConsumable.Coffee, run.Consumables.GetDeficitItem());

        run.Consumables.UpdateDeficitDay();
        // Called on day 4, the update moves the next date two or three days on, to day 6 or 7.
        Assert.InRange(run.Consumables.Data.DeficitItemDay, 6, 7);
    }

    [Fact]
    public void A_load_tells_every_stock_again()
    {
        using var run = new WorldRun();
        // Runs the save to its end before the listener is attached, so the list holds only what
        // the load announces.
        run.Host.Run(run.Saver.SaveAll());
        var told = new List<EConsumable>();
        run.Consumables.UpdatedCount += (c, _) => told.Add(c);

        run.Saver.LoadAll();

        // One announcement per consumable in enum order, including those at zero, so a display
        // that missed the load can't keep an old number.
        Assert.Equal(Enum.GetValues<EConsumable>(), told);
    }
}
