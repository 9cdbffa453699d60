/*
 * Checks what happens once an ending is due: a change of the time of day announces it and prepares
 * the house, and a dialogue command starts its film after a delay. EndingsRun sets up the
 * situation, the fakes raise the events, and the results are read from the triggered list, the
 * journal and the films.
 */
using Nightlatch.Game.UI.Endings;
using ETimeOfDay = Nightlatch.Game.World.DayNight.ETimeOfDay;

namespace Nightlatch.Game.Tests.UI.Endings;

public class EndingTriggerTests
{
    /// <summary>
    /// The journal is compared whole and in order, so an extra, missing or swapped preparation step
    /// fails the row.
    /// </summary>
    [Theory]
    [InlineData("last day, guest", EEnding.Basement, new[] { "WindowBoardsTriggers 1" })]
    [InlineData("last day, impostor", EEnding.BasementWithThem, new[] { "WindowBoardsTriggers 1" })]
    [InlineData("last day", EEnding.BasementAlone, new[] { "WindowBoardsTriggers 1" })]
    [InlineData("babies, night", EEnding.Baby, new[] { "fog 1.5..9 grey 0.6", "day for Baby", "PeepholeEndingTrigger 1" })]
    [InlineData("killer", EEnding.Killer, new[] { "day for Killer" })]
    [InlineData("fema", EEnding.FEMA, new[] { "day for FEMA" })]
    [InlineData("cultists", EEnding.Cult, new[] { "CultistsSheets 1", "last talk CultistOne", "last talk CultistTwo", "last talk CultistThree" })]
    [InlineData("mushroom", EEnding.Mushroom, new string[0])]
    [InlineData("prophet", EEnding.TheDeath, new string[0])]
    [InlineData("revealed", EEnding.Rage, new string[0])]
    public void A_change_of_the_time_of_day_announces_the_due_ending_and_makes_the_house_ready_for_it(
        string situation, EEnding ending, string[] preparation)
    {
        using var run = new EndingsRun().In(situation);
        // Setting up writes entries of its own, such as three sounds for the babies or the delayed
        // clock for the mushroom, which are no part of the preparation.
        run.Journal.Clear();

        run.DayNight.Change(ETimeOfDay.Night);

        Assert.Equal([ending], run.Triggered);
        Assert.Equal(preparation, run.Journal);
    }

    [Fact]
    public void An_ending_that_stays_due_is_triggered_again_at_every_change()
    {
        using var run = new EndingsRun().In("killer");

        run.DayNight.Change(ETimeOfDay.Night);
        run.DayNight.Change(ETimeOfDay.Day);

        Assert.Equal([EEnding.Killer, EEnding.Killer], run.Triggered);
        // The fake clock only logs the request and keeps its day, so the ending is still due at
        // the second change.
        Assert.Equal(["day for Killer", "day for Killer"], run.Journal);
    }

    [Fact]
    public void Nothing_is_triggered_while_no_ending_is_due()
    {
        using var run = new EndingsRun().In("guest, impostor");

        run.DayNight.Change(ETimeOfDay.Night);

        Assert.Empty(run.Triggered);
        Assert.Empty(run.Journal);
    }

    [Fact]
    public void A_dialogue_ending_command_starts_the_due_film_half_a_second_later()
    {
        // Both endings are due, so the film also shows that the command takes the one of higher
        // priority.
        using var run = new EndingsRun().In("prophet, killer");
        var commandAt = run.Host.App.Time.Time;

        run.Dialog.GiveEndingCommand();
        // At 0.4 s nothing may have started, and at 0.6 s the film must have.
        run.Host.RunSeconds(0.4);
        Assert.Empty(run.House.Films);
        run.Host.RunSeconds(0.2);

        var film = Assert.Single(run.House.Films);
        Assert.Equal(EEnding.TheDeath, film.Ending);
        // The film can only start on a frame, so a little more than 0.5 s is allowed.
        Assert.InRange(film.At - commandAt, 0.5, 0.55);
    }

    [Fact]
    public void An_ending_command_with_no_ending_due_starts_no_film()
    {
        using var run = new EndingsRun();

        run.Dialog.GiveEndingCommand();
        // One second is twice the delay, enough for a wrongly started film to show.
        run.Host.RunSeconds(1);

        Assert.Empty(run.House.Films);
    }
}
