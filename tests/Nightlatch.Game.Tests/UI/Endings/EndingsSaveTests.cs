/*
 * Checks which facts about the endings outlive a save and which have to be earned again. Each test
 * puts an EndingsRun into some state, passes the result of its SaveAndQuit to a new EndingsRun,
 * and then reads the loaded SaveData or the ending now due.
 */
using System.Text.Json;
using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.Dialogue.Commands;
using Nightlatch.Game.UI.Endings;
using Nightlatch.Game.UI.Endings.Gameplay;
using Nightlatch.Game.World.Rooms;

namespace Nightlatch.Game.Tests.UI.Endings;

public class EndingsSaveTests
{
    [Fact]
    public void A_continued_run_keeps_every_flag_of_the_ending_chains()
    {
        var first = new EndingsRun().In("babies, cultists");
        var mushroom = first.Rule<GameplayEndingMushroom>(EEnding.Mushroom);
        mushroom.WatchClock();
        mushroom.FindApple();
        mushroom.EatMushroom();
        first.Dialog.SaveCultists();
        first.Characters.Add(ECharacterType.Ballerina, isLoading: false);
        first.StateObjects.Change(EStateObjectType.HatchEnter, 1);
        // Taken before quitting, so the comparison after the load covers the whole serialized
        // record, including any flag not asserted by name.
        var saved = JsonSerializer.Serialize(first.Manager.SaveData);

        using var run = new EndingsRun(first.SaveAndQuit());

        Assert.Equal(saved, JsonSerializer.Serialize(run.Manager.SaveData));
        Assert.Contains(true, run.Manager.SaveData.ProphetConditions);
        // Just the kitchen is searched in this run, so the flags for the other three rooms must
        // come from the loaded record.
        var baby = run.Rule<GameplayEndingBaby>(EEnding.Baby);
        baby.FindBaby(ERoom.Kitchen);
        Assert.True(baby.IsBedroomBabyFound && baby.IsOfficeBabyFound && baby.IsBathroomBabyFound);
        Assert.Equal(EEnding.Cult, run.Manager.ActualEnding?.Ending);
        Assert.True(run.Dialog.AskMushroomCheck());
    }

    [Fact]
    public void Unlocks_given_by_dialogue_are_not_saved_and_must_be_given_again()
    {
        var first = new EndingsRun().In("mushroom, prophet, revealed, fema");

        using var run = new EndingsRun(first.SaveAndQuit());

        // Null although the first run was set up for the mushroom ending; one UnlockMushroom call
        // makes it due again.
        Assert.Null(run.Manager.ActualEnding);
        run.Dialog.UnlockMushroom();
        Assert.Equal(EEnding.Mushroom, run.Manager.ActualEnding?.Ending);
    }

    [Fact]
    public void What_the_rules_write_after_a_load_is_saved_with_what_was_loaded()
    {
        var first = new EndingsRun();
        first.Rule<GameplayEndingBaby>(EEnding.Baby).FindBaby(ERoom.Office);
        var second = new EndingsRun(first.SaveAndQuit());
        second.Rule<GameplayEndingBaby>(EEnding.Baby).FindBaby(ERoom.Bedroom);
        second.Dialog.BeginCultists();

        using var run = new EndingsRun(second.SaveAndQuit());

        var record = run.Manager.SaveData;
        // Office was written by the first run, the other two by the second, so its save must merge
        // loaded and new facts.
        Assert.True(record.HasFoundOfficeBaby && record.HasFoundBedroomBaby && record.HasBegunCultists);
        Assert.False(record.HasFoundBathroomBaby);
    }
}
