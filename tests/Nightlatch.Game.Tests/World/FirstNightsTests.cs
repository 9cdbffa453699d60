/*
 * Plays the opening nights of a simulated run and checks when visitors knock, when the bed may be
 * used and how guests are drawn. The run fixture records arrivals, popups and day changes as the
 * host advances, and the tests compare those records with the tuning data. A night ends by
 * sleeping once its visitors are dealt with, a day once its actions are spent.
 */
using Nightlatch.Game.World.DayNight;
using Nightlatch.Game.Dialogue.Subtitles;

namespace Nightlatch.Game.Tests.World;

public class FirstNightsTests
{
    [Fact]
    public void Night_0_knocks_after_one_second_and_the_bed_waits_for_the_visitor()
    {
        using var run = new WorldRun();
        var soon = 0;
        var tv = 0;
        // Adds one only while no arrival is recorded, so a final count of 1 proves that the
        // warning came before the knock.
        run.Events.CharacterSoonCame += () => soon += run.Arrivals.Count == 0 ? 1 : 0;
        run.DayNight.WatchedTV += () => tv++;

        Assert.Equal((0, ETimeOfDay.Night, 0), (run.DayNight.Day, run.DayNight.CurrentTimeOfDay, run.DayNight.DayActions));
        run.Host.RunUntil(() => run.Arrivals.Count > 0, 3);
        Assert.Equal(1, soon);
        Assert.Equal("entrance.Neighbour.0", run.Arrivals[0].Visit.Name);
        Assert.InRange(run.Arrivals[0].At, 1f, 1.1f);

        // The visit is still open, so trying to change the time of day only raises a popup and the
        // night goes on.
        run.DayNight.Change();
        Assert.Equal([EInfoMessageType.CantSleepNight], run.Dialog.Popups);
        Assert.Equal(ETimeOfDay.Night, run.DayNight.CurrentTimeOfDay);

        run.Events.CompleteEvent("entrance.Neighbour.0");
        // With a dialogue open the television event is held back even though the player has slept;
        // it fires within one frame of the dialogue closing.
        run.Dialog.IsOpened = true;
        run.Sleep();
        Assert.Equal(0, tv);
        run.Dialog.IsOpened = false;
        run.Host.RunFrames(1);
        Assert.Equal(1, tv);

        Assert.Equal((1, ETimeOfDay.Day, 2), (run.DayNight.Day, run.DayNight.CurrentTimeOfDay, run.DayNight.DayActions));
        Assert.Equal([1], run.DaysChanged);
        Assert.True(run.DayNight.CanLeaveRooms);
        Assert.Equal((2, 2), run.Hud.Shown);
    }

    [Fact]
    public void Each_visitor_comes_after_the_last_one_left_and_its_own_delay()
    {
        using var run = new WorldRun();
        var tuning = run.Tuning.GameEventsManagerData;
        for (var night = 0; night <= 3; night++)
        {
            var before = run.Arrivals.Count;
            // The first visitor's delay runs from bedtime, each later one's from the previous
            // departure.
            var left = run.WentToBedAt;
            run.PlayNight();
            var visits = run.Arrivals.Skip(before).ToList();
            Assert.Equal(run.Tonight, visits.Select(v => v.Visit.Name));
            foreach (var (visit, at) in visits)
            {
                var delay = visit.Condition.TimeElapsedFromStartOfTimeOfDay;
                Assert.InRange(at - left, delay, delay + 1.1f);
                // A visitor is taken to leave two seconds after arriving. One who comes at 10
                // leaves at 12, so a next visitor with a delay of 5 must arrive between 17 and
                // 18.1.
                left = at + 2f;
            }
            // The first visitor of the night is skipped: only the later ones are held to the
            // random delay range.
            Assert.All(visits.Skip(1), v => Assert.InRange(v.Visit.Condition.TimeElapsedFromStartOfTimeOfDay,
                tuning.MinDelayBeforeDingDongForGuest, tuning.MaxDelayBeforeDingDongForGuest));
            run.Sleep();
            // Stops before a fourth day is played, so guests have been drawn for nights 0 to 3,
            // matching the four entries summed below.
            if (night == 3)
                break;

            run.DayNight.Change();
            Assert.Equal(EInfoMessageType.CantSleepDay, run.Dialog.Popups[^1]);
            run.Dialog.ConsumeEnergy();
            Assert.Equal(run.DayNight.MaxDayActions - 1, run.DayNight.DayActions);
            run.DayNight.ActAll();
            run.Sleep();
            Assert.Equal(ETimeOfDay.Night, run.DayNight.CurrentTimeOfDay);
        }
        var guests = run.Randomizer.Data.UsedCharacters;
        Assert.Equal(run.Tuning.RandomGenerationSettingsSOData.RandomGuestsNumberByNights.Take(4).Sum(), guests.Count);
        Assert.Equal(guests.Distinct(), guests);
    }

    [Fact]
    public void Another_seed_plans_other_guests_and_the_same_seed_the_same()
    {
        // Builds a fresh run per call and flattens its planned visits for days 1 to 6 into one
        // string of names and delays, so a single comparison covers both who comes and when.
        static string Plan(int seed)
        {
            using var run = new WorldRun(seed);
            for (var day = 1; day <= 6; day++)
                run.Host.Run(run.Events.GenerateDingDongEventsForDayAsync(day));
            return string.Join(" ", run.Events.Data.DingDongEvents.Select(e => $"{e.Name}@{e.Condition.TimeElapsedFromStartOfTimeOfDay:0.00}"));
        }

        Assert.Equal(Plan(1), Plan(1));
        Assert.NotEqual(Plan(1), Plan(2));
    }
}
