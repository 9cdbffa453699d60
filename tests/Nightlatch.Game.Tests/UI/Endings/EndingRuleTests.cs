/*
 * Tests the ending rules one by one: what completes a condition, in what order, and what the rule
 * then tells the house. The tests act either on a rule taken from the manager or through events of
 * the fake dialogue, characters and state objects. Results are read from the rule, from the visit
 * conditions that were handed to the dialogue, or from the journal.
 */
using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.Dialogue.Commands;
using Nightlatch.Game.UI.Endings;
using Nightlatch.Game.UI.Endings.Gameplay;
using Nightlatch.Game.World.Rooms;

namespace Nightlatch.Game.Tests.UI.Endings;

public class EndingRuleTests
{
    /// <summary>
    /// A null stands for a room without a baby: the kitchen still plays the sound but raises no
    /// event and sets no flag.
    /// </summary>
    [Theory]
    [InlineData(ERoom.Bedroom, 0)]
    [InlineData(ERoom.Office, 1)]
    [InlineData(ERoom.Bathroom, 2)]
    [InlineData(ERoom.Kitchen, null)]
    public void Finding_a_baby_plays_a_sound_and_marks_only_that_room(ERoom room, int? announced)
    {
        using var run = new EndingsRun();
        var baby = run.Rule<GameplayEndingBaby>(EEnding.Baby);
        var heard = new List<int>();
        run.Manager.Baby.FoundBaby += heard.Add;

        baby.FindBaby(room);

        // Single also proves that one sound was played, and the prefix leaves the end of its name
        // open.
        Assert.StartsWith("s1_GameScene_2DSFXSource Char_event_child_found_0", Assert.Single(run.Journal));
        Assert.Equal(announced is null ? [] : [announced.Value], heard);
        bool[] found = [baby.IsBedroomBabyFound, baby.IsOfficeBabyFound, baby.IsBathroomBabyFound];
        // Comparing an index with null is false, so the kitchen row expects three times false.
        Assert.Equal(Enumerable.Range(0, 3).Select(index => index == announced), found);
    }

    [Fact]
    public void The_prophet_conditions_are_met_only_in_order_and_each_opens_the_next_visit()
    {
        using var run = new EndingsRun();
        var death = run.Rule<GameplayEndingDeath>(EEnding.TheDeath);
        var visit = run.Dialog.ProphetCondition!;

        // The last condition comes too early here and must be ignored; the same call further down
        // counts, once those before it are met.
        death.CompleteCondition(2);
        run.Dialog.LeaveSignsUnchecked();
        Assert.Equal([true, false, false, false], Enumerable.Range(0, 4).Select(visit));

        // A character restored by loading is no new arrival, so it must not complete the
        // condition.
        run.Characters.Add(ECharacterType.Ballerina, isLoading: true);
        Assert.False(visit(1));
        run.Characters.Add(ECharacterType.Ballerina, isLoading: false);
        run.Dialog.LeaveSignsUnchecked();
        death.CompleteCondition(2);

        Assert.Equal([true, true, true, true], Enumerable.Range(0, 4).Select(visit));
        // There are three conditions for four visits, because the first visit is open from the
        // start.
        Assert.Equal([true, true, true], run.Manager.SaveData.ProphetConditions);
    }

    [Fact]
    public void The_mushroom_eater_comes_once_the_hatch_is_open_and_the_third_time_once_the_clock_was_seen()
    {
        using var run = new EndingsRun();
        var visit = run.Dialog.MushroomeaterCondition!;
        Assert.False(visit(0));

        run.StateObjects.Change(EStateObjectType.HatchEnter, 1);
        // The open hatch allows visits 0 and 1, while visit 2 also waits for the clock.
        Assert.Equal([true, true, false], Enumerable.Range(0, 3).Select(visit));
        run.Rule<GameplayEndingMushroom>(EEnding.Mushroom).WatchClock();

        Assert.True(visit(2));
    }

    [Fact]
    public void The_priest_comes_twice_and_a_third_time_once_the_cultists_were_saved()
    {
        using var run = new EndingsRun();
        var visit = run.Dialog.PriestCondition!;
        Assert.Equal([true, true, false], Enumerable.Range(0, 3).Select(visit));

        run.Dialog.SaveCultists();

        Assert.True(visit(2));
    }

    [Fact]
    public void The_mushroom_chain_changes_the_apple_and_the_clock_overnight_and_completes_with_all_three_steps()
    {
        using var run = new EndingsRun();
        var mushroom = run.Rule<GameplayEndingMushroom>(EEnding.Mushroom);

        mushroom.WatchClock();
        mushroom.FindApple();
        // Two of the three steps are done at this point, so the check must still say no.
        Assert.False(run.Dialog.AskMushroomCheck());
        mushroom.EatMushroom();

        Assert.True(run.Dialog.AskMushroomCheck());
        // The fake day is 3, so a change due overnight is logged for day 4. Eating the mushroom
        // adds no entry.
        Assert.Equal(["Clock 1 on day 4", "Apple 1 on day 4"], run.Journal);
    }

    /// <summary>
    /// Both thresholds are 2 in the fake data, so the first row just meets them and each other row
    /// breaks one condition.
    /// </summary>
    [Theory]
    [InlineData(false, 2, 2, true)]
    [InlineData(true, 2, 2, false)]
    [InlineData(false, 1, 2, false)]
    [InlineData(false, 2, 1, false)]
    [InlineData(false, 2, null, false)]
    public void Civil_relief_comes_for_a_polite_player_with_enough_summonses_and_calls(
        bool everRude, int summonses, int? calls, bool due)
    {
        using var run = new EndingsRun();
        run.Dialog.EverRudeToFema = everRude;
        run.House.PovistaskUsedCount = summonses;
        // With null no call counter is handed over at all, and the rule must then stay unmet.
        if (calls is { } made)
            run.Manager.InitGetFemaCallsFunc(() => made);

        Assert.Equal(due, run.Rule<GameplayEndingFema>(EEnding.FEMA).AreConditionsMet);
    }
}
