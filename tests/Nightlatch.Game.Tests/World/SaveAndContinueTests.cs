/*
 * Plays runs in a WorldRun, saves them and builds a second WorldRun from the saved preferences,
 * then compares the two or watches who comes to the door. Four records, turned into JSON text,
 * stand for the state of a run. Other tests save inside a live run, which must leave the door and
 * its timing alone, or dispose services to see that the saver no longer reaches them.
 */
using Newtonsoft.Json;
using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.World.Consumables;
using Nightlatch.Game.World.DayNight;

namespace Nightlatch.Game.Tests.World;

public class SaveAndContinueTests
{
    private static string[] Records(WorldRun run) =>
    [
        JsonConvert.SerializeObject(run.DayNight.Data), JsonConvert.SerializeObject(run.Events.Data),
        JsonConvert.SerializeObject(run.Randomizer.Data), JsonConvert.SerializeObject(run.Consumables.Data),
    ];

    /// <summary>
    /// A run starts on night 0 and a morning adds one to the day, so these calls go through night
    /// 0, day 1 and night 1 and stop on day 2. What is ordered on the returned run is for night 2,
    /// hence the visitor names ending in .2.
    /// </summary>
    private static WorldRun ToDay2()
    {
        var run = new WorldRun();
        run.PlayNight();
        run.Sleep();
        run.DayNight.ActAll();
        run.Sleep();
        run.PlayNight();
        run.Sleep();
        return run;
    }

    [Fact]
    public void Continuing_restores_every_record_and_brings_the_courier_and_FEMA_ordered_that_day()
    {
        var run = ToDay2();
        Assert.True(run.Dialog.AskCourier());
        run.Dialog.OrderCourier();
        run.Events.CallFema();
        run.Dialog.ConsumeEnergy();
        run.Consumables.TryRemove(EConsumable.Bobeer, 1, false);
        run.DayNight.AddEnergySlot();
        run.DayNight.RemoveExtraEnergySlotsForTomorrow(1);
        run.DayNight.AddChangePosTomorrow(ECharacterType.Sexy, ERoomPeopleState.Pregnant1);
        run.Host.RunSeconds(3);
        var playTime = run.DayNight.PlayTime;
        var saved = run.SaveAndQuit();
        var records = Records(run);

        using var continued = new WorldRun(continueFrom: saved);

        Assert.Equal(records, Records(continued));
        // The play time was read before the save, so the continued run may be slightly ahead of it
        // but never behind.
        Assert.InRange(continued.DayNight.PlayTime, playTime, playTime + 0.1f);
        Assert.Equal(7, continued.Consumables.Count(EConsumable.Bobeer));
        // The orders were placed by day, so the continued run still has to end day 2 and play the
        // night before they show. A lost order gives no match and a doubled one gives two;
        // Assert.Single rejects both.
        continued.DayNight.ActAll();
        continued.Sleep();
        continued.PlayNight();
        var tonight = continued.Arrivals.Select(a => a.Visit.Name).ToList();
        Assert.Single(tonight, "entrance.Courier.2");
        Assert.Single(tonight, "entrance.Gasmask.2");
    }

    [Fact]
    public void A_continued_night_keeps_its_ordered_visitors_once()
    {
        var run = ToDay2();
        run.Dialog.OrderCourier();
        run.Events.CallFema();
        run.DayNight.ActAll();
        run.Sleep();
        var saved = run.SaveAndQuit();

        using var continued = new WorldRun(continueFrom: saved);
        continued.Host.RunSeconds(2);

        Assert.Single(continued.Tonight, "entrance.Courier.2");
        Assert.Single(continued.Tonight, "entrance.Gasmask.2");
        Assert.Equal(ETimeOfDay.Night, continued.DayNight.CurrentTimeOfDay);
    }

    [Fact]
    public void A_visitor_at_the_door_knocks_again_after_a_reload_but_not_after_a_mere_save()
    {
        using var run = new WorldRun();
        run.Host.RunUntil(() => run.Arrivals.Count == 1, 3);
        Assert.True(run.Host.Run(run.Saver.SaveAll()));
        // Neither save may raise the waiting visitor again. The reload further down must, because
        // the new run has its own empty list of arrivals.
        Assert.True(run.Host.Run(run.Saver.SaveAll()));
        run.Host.RunSeconds(3);
        Assert.Single(run.Arrivals);

        using var continued = new WorldRun(continueFrom: run.Preferences);
        continued.Host.RunUntil(() => continued.Arrivals.Count == 1, 3);
        Assert.Equal("entrance.Neighbour.0", continued.Arrivals[0].Visit.Name);
    }

    [Fact]
    public void Saving_during_a_night_does_not_bring_the_next_visitor_sooner()
    {
        using var run = new WorldRun();
        run.Host.RunUntil(() => run.Arrivals.Count == 1, 3);
        run.Events.CompleteEvent(run.Arrivals[0].Visit.Name);
        // Writing the record moves the run to night 1 without a sleep, so the time of day stays
        // night.
        run.DayNight.Data.Day = 1;
        // The second visitor's delay counts from the completion of the first. With a delay of 10
        // he must come 10 to 11.1 seconds after this reading; a save that shifted the count would
        // leave that range.
        var left = run.Clock.Now;
        run.Host.Run(run.Events.GenerateDingDongEventsForDayAsync(1));
        run.Host.RunSeconds(1);
        run.Host.Run(run.Saver.SaveAll());
        run.Host.Run(run.Saver.SaveAll());

        run.Host.RunUntil(() => run.Arrivals.Count == 2, 30);
        var delay = run.Arrivals[1].Visit.Condition.TimeElapsedFromStartOfTimeOfDay;
        Assert.InRange(run.Arrivals[1].At - left, delay, delay + 1.1f);
    }

    [Fact]
    public void Services_torn_down_with_the_scene_hear_no_more_saves_or_loads()
    {
        using var run = new WorldRun();
        run.Host.Run(run.Saver.SaveAll());
        // Holds the reference, not a copy, so Assert.Same would catch a load that put another
        // object in its place, even one with equal values.
        var record = run.DayNight.Data;
        var accumulated = record.AccumulatedTime;
        run.DayNight.Dispose();
        run.Events.Dispose();

        run.Host.RunSeconds(2);
        run.Host.Run(run.Saver.SaveAll());
        run.Saver.LoadAll();

        Assert.Same(record, run.DayNight.Data);
        Assert.Equal(accumulated, record.AccumulatedTime);
        Assert.Empty(run.Arrivals);
    }
}
