/*
 * Checks how the visitor schedule is built and worked off: who is drawn for a night, in what order
 * they come, and what completing an event changes. Most tests don't play through the days but ask
 * the event manager to generate a chosen night, then read the events and the characters the
 * randomizer has used. Where a test needs more guests than there are, it swaps the random
 * generation settings before the run begins.
 */
using Nightlatch.Engine.Diagnostics;
using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.UI.Endings;
using Nightlatch.Game.World.DayNight;
using Nightlatch.Game.World.Tuning;

namespace Nightlatch.Game.Tests.World;

public class ScheduleTests
{
    /// <summary>
    /// One entry per night from 0 to 17, zero but for the chosen one: Guests(1, 80) gives 0, 80, 0,
    /// 0 and so on.
    /// </summary>
    private static List<int> Guests(int night, int count) => [.. Enumerable.Range(0, 18).Select(d => d == night ? count : 0)];

    /// <summary>
    /// Returns a function that WorldRun applies to its tuning. The other four parts are passed
    /// through as they are, so a test changes nothing but the random guests.
    /// </summary>
    private static Func<TuningLibrary, TuningLibrary> AskForGuests(int night, int count) => tuning => new TuningLibrary(
        tuning.DayNightControllerData, tuning.GameEventsManagerData, tuning.OtherGameData,
        new RandomGenerationSettingsSOData { RandomGuestsNumberByNights = Guests(night, count), MinImpostersPercent = 0.2f, MaxImpostersPercent = 0.5f },
        tuning.EndingSOData);

    [Fact]
    public void A_dry_pool_ends_the_draw_and_the_night_keeps_the_guests_it_has()
    {
        using var run = new WorldRun(tune: AskForGuests(1, 80));
        run.Host.RunFrames(1);

        run.Host.Run(run.Events.GenerateDingDongEventsForDayAsync(1));

        var drawn = run.Randomizer.Data.UsedCharacters;
        // The upper bound of 79 shows that the characters ran out before the 80 asked for. The
        // draw must then stop with a warning rather than repeat somebody.
        Assert.InRange(drawn.Count, 5, 79);
        Assert.Equal(drawn.Distinct(), drawn);
        // The one extra event belongs to the night but did not come from the random draw.
        Assert.Equal(drawn.Count + 1, run.Events.Data.DingDongEvents.Count(e => e.Condition.Day.Contains(1)));
        Assert.Contains(run.Host.LogEntries, e => e.Level == LogLevel.Warning && e.Message.Contains("random guests"));
    }

    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(0, 1, false)]
    [InlineData(1, 0, true)]
    public void A_guest_who_needs_a_finished_run_comes_only_if_one_was_finished_when_this_run_began(int before, int meanwhile, bool alt)
    {
        // Endings counted by before are reached while the run is set up, those counted by
        // meanwhile once it exists. The case 0, 1 expects no such guest, so the draw must go by
        // what was known at the start and not by the live count.
        using var run = new WorldRun(tune: AskForGuests(1, 80), meta: m => Enumerable.Range(0, before).ToList().ForEach(_ => m.ReachEnding(EEnding.Basement)));
        for (var i = 0; i < meanwhile; i++)
            run.DataModel.MetaPrefsDataHandler.ReachEnding(EEnding.Basement);

        run.Host.Run(run.Events.GenerateDingDongEventsForDayAsync(1));

        Assert.Equal(alt, run.Randomizer.Data.UsedCharacters.Contains(ECharacterType.Alt));
    }

    [Theory]
    [InlineData("none", false)]
    [InlineData("no answer", false)]
    [InlineData("false", false)]
    [InlineData("true", true)]
    public void The_prophet_comes_by_his_condition_and_one_without_an_answer_keeps_him_away(string condition, bool comes)
    {
        using var run = new WorldRun();
        // Collects the visit numbers passed to the condition. In the case without an answer, the
        // condition reads a one-element array at i + 1, which is index 1 on the first visit, and
        // throws. That must count as a refusal and leave the rest of the night in place, such as
        // the ballerina.
        var asked = new List<int>();
        Func<int, bool>? answer = condition switch
        {
            "none" => null,
            "no answer" => i => new[] { true }[i + 1],
            _ => i => bool.Parse(condition),
        };
        if (answer is not null)
            run.Events.InitializeProphetCondition(i => { asked.Add(i); return answer(i); });
        run.Host.Run(run.Events.GenerateDingDongEventsForDayAsync(7));
        run.Host.Run(run.Events.GenerateDingDongEventsForDayAsync(9));

        var names = run.Events.Data.DingDongEvents.Select(e => e.Name).ToList();
        Assert.Equal(comes, names.Contains("entrance.Prophet.7"));
        Assert.Contains("entrance.Ballerina.7", names);
        // The count goes up for both nights even if he is kept away or no condition was set, which
        // is why the second question carries 1 and not 0.
        Assert.Equal(2, run.Events.Data.ProphetVisitsCount);
        Assert.Equal(answer is null ? [] : [0, 1], asked);
    }

    [Fact]
    public void On_night_17_the_prophet_comes_without_asking_or_counting()
    {
        using var run = new WorldRun();
        // A condition that throws keeps him away on night 7, so his event on night 17 shows that
        // it was not asked.
        run.Events.InitializeProphetCondition(_ => throw new InvalidOperationException("asked"));

        run.Host.Run(run.Events.GenerateDingDongEventsForDayAsync(17));

        Assert.Contains(run.Events.Data.DingDongEvents, e => e.Name == "entrance.Prophet.17");
        Assert.Equal(0, run.Events.Data.ProphetVisitsCount);
    }

    [Fact]
    public void An_extra_visitor_takes_the_first_slot_free_of_presets_and_the_guests_come_after_him()
    {
        using var run = new WorldRun();
        run.Host.RunFrames(1);

        // The extra visitor is added before the night is generated, so the generator has to fit
        // the other visitors around him.
        run.Events.GenerateCharacterDingDongEventsForDay(3, ECharacterType.Courier);
        run.Host.Run(run.Events.GenerateDingDongEventsForDayAsync(3));

        var night = run.Events.Data.DingDongEvents.Where(e => e.Condition.Day.Contains(3)).Select(e => e.Character).ToList();
        Assert.Equal([ECharacterType.Courier, ECharacterType.Gasmask], night.Take(2));
        // The courier and the gasmask come on top of the random guests and do not use up any of
        // the number set for night 3.
        Assert.Equal(run.Tuning.RandomGenerationSettingsSOData.RandomGuestsNumberByNights[3], night.Count - 2);
        Assert.Equal([1], run.Randomizer.Data.ExtraCharactersVisitOrders[3]);
        var chain = run.Events.Data.DingDongEvents.Where(e => e.Condition.Day.Contains(3)).ToList();
        // An event must name all those before it, in order: the first needs none, the third needs
        // the first two. A gap would let a visitor come before his turn.
        Assert.All(chain.Select((e, i) => (e, i)), p => Assert.Equal(chain.Take(p.i).Select(e => e.Name), p.e.Condition.NecessaryEvents));
    }

    [Fact]
    public void A_handler_may_add_visitors_while_the_schedule_is_tested()
    {
        using var run = new WorldRun();
        // The handler asks for more visitors while the manager is still testing its list. A List
        // changed during a foreach over it throws on the next step, so the manager has to allow
        // for growth. The two further seconds let later passes meet the longer list.
        run.Events.CharacterCame += _ => run.Events.GenerateDingDongEventsForDayAsync(0);

        run.Host.RunUntil(() => run.Arrivals.Count > 0, 3);
        run.Host.RunSeconds(2);

        Assert.True(run.Events.Data.DingDongEvents.Count > 1);
    }

    [Fact]
    public void Belly_events_grow_one_a_morning_and_a_name_completed_by_a_script_is_not_raised_again()
    {
        using var run = new WorldRun();
        var grown = new List<string>();
        run.Events.SpecifiedEventCompleted += grown.Add;
        run.Events.GenerateBabyEvents(2);
        // Completing by name does not raise SpecifiedEventCompleted: the handler is already
        // attached, yet belly.1 never reaches it. Of the three mornings below, the middle one
        // therefore passes in silence.
        run.Events.CompleteEvent("belly.1");

        foreach (var day in new[] { 3, 4, 5 })
        {
            (run.DayNight.Data.Day, run.DayNight.Data.TimeOfDay) = (day, ETimeOfDay.Day);
            run.Events.CheckOtherEvents();
        }

        Assert.Equal(["belly.0", "belly.2"], grown);
    }

    [Fact]
    public void Completing_a_visitor_name_that_matches_nothing_still_restarts_the_visitor_clock()
    {
        using var run = new WorldRun();
        run.Host.RunSeconds(5);

        run.Events.CompleteEvent("entrance.Nobody.4");

        // LastChange must move to the moment of completion, about 5 seconds in, although no such
        // visitor was scheduled. The margin allows for frame steps.
        Assert.InRange(run.DayNight.LastChange, 4.9f, 5.1f);
        Assert.Contains("entrance.Nobody.4", run.Events.Data.CompletedEvents);
    }
}
