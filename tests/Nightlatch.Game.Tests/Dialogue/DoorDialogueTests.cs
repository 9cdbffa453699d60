/*
 * Plays shipped conversations from start to end and checks what they do to the household, the save
 * record and the events the dialogue manager raises. Each test gets its own DialogueHouse, opens a
 * node with RunDialog, answers it through PlayThrough or key presses, and then reads the state and
 * the calls noted by the fakes. The answers and node names come from the scripts, so rewording a
 * script can break a test without any change to the code.
 */
using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.Dialogue.Manager;
using Nightlatch.Game.Player.CloseUps.Phone;
using Nightlatch.Game.World.Rooms;

namespace Nightlatch.Game.Tests.Dialogue;

public sealed class DoorDialogueTests : IDisposable
{
    private readonly DialogueHouse _house = new();

    public void Dispose() => _house.Dispose();

    [Fact]
    public void The_neighbour_on_night_0_teaches_the_door_and_leaves_his_number_without_counting_a_talk()
    {
        var ended = new List<(bool, bool)>();
        var unlocked = new List<EPhoneSubscriber>();
        _house.Dialogs.DialogEnded += (dialog, subtitle) => ended.Add((dialog, subtitle));
        _house.Dialogs.UnlockedPhoneSubscriber += unlocked.Add;

        _house.Dialogs.RunDialog(_house[ECharacterType.Neighbour], "entrance_neighbour_0", EDialogOverlayType.Peephole);
        Assert.True(_house.Dialogs.IsOpened);
        _house.PlayThrough();

        // The pair says that a dialogue ended and not a subtitle, and the list shows that the
        // event came once.
        Assert.Equal([(true, false)], ended);
        Assert.Equal([EPhoneSubscriber.Neighbour], unlocked);
        Assert.Equal(["start Neighbour Peephole", "end"], _house.Fakes.Calls.Where(c => c.StartsWith("start") || c == "end"));
        // This conversation must not enter the neighbour among today's talks, whereas the hunter's
        // check and missing-node cases below do enter him.
        Assert.Empty(_house.Dialogs.SaveData.CharacterWithWhomTalkedToday);
        Assert.Empty(_house.Host.Errors);
    }

    [Theory]
    [InlineData("Come in", true)]
    [InlineData("Not tonight", false)]
    public void A_guest_at_the_door_is_let_in_or_refused_by_the_answer(string answer, bool inside)
    {
        _house.Dialogs.RunDialog(_house[ECharacterType.Hunter], "entrance_hunter", EDialogOverlayType.Peephole);
        // The answer is given twice in case the script asks again; if it does not, the spare one
        // is ignored.
        _house.PlayThrough(answer, answer);

        // "Come in" puts the hunter inside with one call to the kitchen and no refusal, while "Not
        // tonight" gives the reverse: nobody added and the refusal remembered.
        Assert.Equal(inside, _house.Household.IsCharacterAliveInside(ECharacterType.Hunter));
        Assert.Equal(!inside, _house.Household.EverRefused());
        Assert.Equal(inside ? ["add Hunter"] : [], _house.Fakes.Rooms[ERoom.Kitchen].Calls);
    }

    [Fact]
    public void A_guest_whose_place_is_taken_puts_the_holder_out_and_shows_him_behind()
    {
        // The hunter is let in directly, without a dialogue, just to occupy the place the taxi
        // driver will claim.
        _house.Household.LetIn(_house[ECharacterType.Hunter], false);

        _house.Dialogs.RunDialog(_house[ECharacterType.TaxiDriver], "entrance_taxidriver", EDialogOverlayType.Peephole);
        _house.PlayThrough("Come in", "Ask");

        // The new guest replaces the holder, who must be listed as exiled and not merely be
        // missing from the house.
        Assert.Equal([ECharacterType.TaxiDriver], _house.Household.CharactersInside);
        Assert.Equal([ECharacterType.Hunter], _house.Household.SaveData.ExiledCharacters);
        Assert.Contains("behind Base Hunter", _house.Fakes.Calls);
    }

    [Fact]
    public void A_sign_check_costs_energy_shows_the_sign_and_the_revolver_kills_the_guest()
    {
        var events = new List<string>();
        _house.Dialogs.EnergyConsumed += () => events.Add("energy");
        _house.Dialogs.GunShowed += () => events.Add("gun");
        _house.Dialogs.GunShot += () => events.Add("shot");
        _house.Household.LetIn(_house[ECharacterType.Hunter], false);
        // The checks wait for this broadcast. Without it the wanted answer would not come up, and
        // PlayThrough would go on with other options.
        _house.Watched("tv_1_necessary");

        _house.Dialogs.RunDialog(_house[ECharacterType.Hunter], "check_hunter", EDialogOverlayType.None);
        _house.PlayThrough("Look at the teeth", "Fetch the revolver", "Shoot");

        // The order matters as well as the content: the energy is spent on the check before the
        // gun is shown, and the shot comes last.
        Assert.Equal(["energy", "gun", "shot"], events);
        Assert.Contains("sign Hunter Teeth", _house.Fakes.Calls);
        Assert.True(_house.Dialogs.SaveData.HasCheckedSignsToday);
        Assert.Equal([ECharacterType.Hunter], _house.Household.SaveData.KilledCharacters);
        Assert.False(_house.Household.IsCharacterAliveInside(ECharacterType.Hunter));
        // The talk counts for today even though the guest was killed in the course of it.
        Assert.Equal([ECharacterType.Hunter], _house.Dialogs.SaveData.CharacterWithWhomTalkedToday);
    }

    [Fact]
    public void With_no_energy_left_every_check_is_unavailable_and_only_leaving_is_offered()
    {
        _house.Energy = 0;
        _house.Watched("tv_1_necessary");
        _house.Dialogs.RunDialog(_house[ECharacterType.Hunter], "check_hunter", EDialogOverlayType.None);
        _house.Host.RunFrames(1);

        // Options still includes the answers that cannot be taken, so the available ones are
        // filtered out first. Choosing an unavailable one by its index returns false.
        Assert.Equal(["Nothing. Go on."], _house.Dialogs.Answers.Options.Where(o => o.IsAvailable).Select(o => o.Line.Text.Text));
        Assert.False(_house.Dialogs.Answers.Choose(0));
    }

    [Fact]
    public void A_missing_node_ends_the_dialogue_normally()
    {
        // The host must not fail the run on a logged error here, because the test wants to see how
        // the dialogue ends.
        _house.Host.FailOnError = false;
        var ended = 0;
        _house.Dialogs.DialogEnded += (_, _) => ended++;

        _house.Dialogs.RunDialog(_house[ECharacterType.Hunter], "talk_hunter_99", EDialogOverlayType.None);
        _house.Host.RunFrames(1);

        // The dialogue still closes once and counts as a talk, so code waiting for DialogEnded is
        // not left hanging.
        Assert.Equal(1, ended);
        Assert.False(_house.Dialogs.IsOpened);
        Assert.Equal([ECharacterType.Hunter], _house.Dialogs.SaveData.CharacterWithWhomTalkedToday);
    }

    [Fact]
    public void Save_and_continue_restore_the_household_and_the_dialogue_memory()
    {
        _house.Household.LetIn(_house[ECharacterType.Hunter], false);
        var wasImposter = _house[ECharacterType.Hunter].IsImposter;
        _house.Dialogs.RunDialog(_house[ECharacterType.Hunter], "talk_hunter_2", EDialogOverlayType.None);
        _house.PlayThrough("Ask what he saw");
        // Today's talk becomes part of the lasting count only here, so this has to come before the
        // save. The index of 1 expected at the end depends on it.
        _house.Dialogs.UpdateTalksCount();
        var saver = _house.DataModel.GameSaveDataHandler;
        Assert.True(_house.Host.Run(saver.SaveAll()));

        using var next = new DialogueHouse(_house.Preferences);
        next.Host.Run(next.DataModel.WaitForInitialization());
        // The flag is set to the opposite of the saved one, so a correct value after loading can
        // only come from the save and not from chance.
        next[ECharacterType.Hunter].IsImposter = !wasImposter;
        var replayed = new List<(ECharacterType, bool)>();
        // The handler is attached before LoadAll, because the guests are announced while the load
        // runs. The true in the pair marks an arrival from the save, and the room is likewise told
        // to add him silently.
        next.Household.CharacterAdded += (type, fromSave) => replayed.Add((type, fromSave));
        next.DataModel.GameSaveDataHandler.LoadAll();

        Assert.Equal([ECharacterType.Hunter], next.Household.CharactersInside);
        Assert.Equal([(ECharacterType.Hunter, true)], replayed);
        Assert.Equal(["add Hunter silently"], next.Fakes.Rooms[ERoom.Kitchen].Calls);
        Assert.Equal(wasImposter, next[ECharacterType.Hunter].IsImposter);
        Assert.True(next.Dialogs.SaveData.YarnBoolVariables["$magne_counted"]);
        Assert.Equal(1, next.Dialogs.GetCurrentDialogIndexForCharacter(next[ECharacterType.Hunter]));
    }

    [Fact]
    public void The_skip_press_moves_the_line_on_but_not_in_the_frame_the_dialogue_opened()
    {
        var input = _house.Input;
        input.SetIsInUIState(true);
        _house.Dialogs.RunDialog(_house[ECharacterType.Neighbour], "entrance_neighbour_0", EDialogOverlayType.Peephole);
        var first = _house.Dialogs.Lines.CurrentLine;

        // The first press comes right after opening and must leave the line alone, so that the key
        // that opened a dialogue does not also skip its first line. The second one moves on.
        _house.Press(Engine.Input.Devices.Key.Space);
        Assert.Same(first, _house.Dialogs.Lines.CurrentLine);
        _house.Press(Engine.Input.Devices.Key.Space);

        Assert.NotSame(first, _house.Dialogs.Lines.CurrentLine);
        // A missing line would also differ from the first, so this makes sure that the dialogue
        // moved on and did not end.
        Assert.NotNull(_house.Dialogs.Lines.CurrentLine);
    }

    /// <summary>
    /// The streak starts at 2. A check today sets it to 0 and raises nothing, while a day without
    /// one makes it 3 and raises the event.
    /// </summary>
    [Theory]
    [InlineData(true, 0, false)]
    [InlineData(false, 3, true)]
    public void A_day_without_a_sign_check_adds_to_the_streak_that_the_prophet_waits_for(bool checkedToday, int days, bool met)
    {
        var raised = false;
        _house.Dialogs.ProphetDontCheckConditionMet += () => raised = true;
        _house.Dialogs.SaveData.DidntCheckSignsDays = 2;
        _house.Dialogs.SaveData.HasCheckedSignsToday = checkedToday;

        _house.Dialogs.RefreshSignChecks();

        Assert.Equal(days, _house.Dialogs.SaveData.DidntCheckSignsDays);
        Assert.Equal(met, raised);
        // The day's flag is cleared in both cases, so the next day starts unchecked.
        Assert.False(_house.Dialogs.SaveData.HasCheckedSignsToday);
    }
}
