/*
 * Checks which ending the manager picks when several are due at once, and which endings have a
 * rule at all. Situations are written as words that EndingsRun turns into the state of the house,
 * and the choice is read without any change of the time of day.
 */
using Nightlatch.Game.UI.Endings;

namespace Nightlatch.Game.Tests.UI.Endings;

public class EndingPrecedenceTests
{
    /// <summary>
    /// Neighbouring rows differ by one word to show one step of the order: babies at night give
    /// Baby even when revealed, by day Rage wins, and adding the killer beats Baby.
    /// </summary>
    [Theory]
    [InlineData("", null)]
    [InlineData("guest, impostor", null)]
    [InlineData("last day, guest", EEnding.Basement)]
    [InlineData("last day, guest, impostor", EEnding.BasementWithThem)]
    [InlineData("last day, impostor", EEnding.BasementWithThem)]
    [InlineData("last day", EEnding.BasementAlone)]
    [InlineData("babies", null)]
    [InlineData("babies, night", EEnding.Baby)]
    [InlineData("babies, night, revealed", EEnding.Baby)]
    [InlineData("babies, revealed", EEnding.Rage)]
    [InlineData("babies, night, killer", EEnding.Killer)]
    [InlineData("killer, prophet", EEnding.TheDeath)]
    [InlineData("last day, guest, mushroom, cultists, fema", EEnding.Basement)]
    [InlineData("mushroom, cultists, fema", EEnding.Mushroom)]
    [InlineData("cultists, fema", EEnding.Cult)]
    [InlineData("fema", EEnding.FEMA)]
    [InlineData("last day, revealed", EEnding.Rage)]
    public void The_due_ending_of_highest_priority_wins_and_ties_go_to_the_first_registered(string situation, EEnding? expected)
    {
        using var run = new EndingsRun();

        run.In(situation);

        Assert.Equal(expected, run.Manager.ActualEnding?.Ending);
    }

    [Theory]
    [InlineData(EEnding.TestEnding)]
    [InlineData(EEnding.KilledBySuper)]
    [InlineData(EEnding.Intro)]
    public void Films_started_elsewhere_have_no_rule(EEnding ending)
    {
        using var run = new EndingsRun();

        Assert.Null(run.Manager.GetEnding(ending));
    }

    [Fact]
    public void Every_other_ending_has_exactly_its_own_rule()
    {
        using var run = new EndingsRun();
        // The list is built from the enum, so a newly added ending fails here until it has a rule
        // or is excluded.
        var ruled = Enum.GetValues<EEnding>().Except([EEnding.TestEnding, EEnding.KilledBySuper, EEnding.Intro]);

        Assert.All(ruled, ending => Assert.Equal(ending, run.Manager.GetEnding(ending)?.Ending));
    }
}
