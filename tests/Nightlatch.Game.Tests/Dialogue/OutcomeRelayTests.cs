/*
 * Runs script commands and whole dialogues in a DialogueHouse and checks what reaches the rest of
 * the game. Results are read in three places: the events of the dialogue manager, the calls and
 * stock kept by the fakes, and the state of the household and dialogue. The constructor gathers
 * three of the events as text in _events; other tests subscribe to what they need themselves.
 * xUnit builds the class anew for each test case, so each starts with its own house and an empty
 * list.
 */
using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.Dialogue.Subtitles;
using Nightlatch.Game.Dialogue.Manager;
using Nightlatch.Game.World.Consumables;

namespace Nightlatch.Game.Tests.Dialogue;

public sealed class OutcomeRelayTests : IDisposable
{
    private readonly DialogueHouse _house = new();
    private readonly List<string> _events = [];

    /// <summary>
    /// Subscribes before any command runs, because an event raised with no listener is lost.
    /// </summary>
    public OutcomeRelayTests()
    {
        _house.Dialogs.ShowedAura += () => _events.Add("aura");
        _house.Dialogs.GivenPovistka += () => _events.Add("summons");
        _house.Dialogs.OrderedCourier += (item, count) => _events.Add($"ordered {item} {count}");
    }

    public void Dispose() => _house.Dispose();

    [Fact]
    public void The_aura_photograph_is_told_before_it_shows_and_only_a_guests_sign_counts_as_a_check()
    {
        _house.CommandsInstance.ShowPlayerSign("Eye");
        // The player's sign has to come first: once the guest's sign has set the flag, this check
        // could no longer tell the two apart.
        Assert.False(_house.Dialogs.SaveData.HasCheckedSignsToday);

        _house.CommandsInstance.ShowSign("hunter", "AuraPhoto");

        Assert.Equal(["aura"], _events);
        Assert.Equal(["sign Player Eye", "sign Hunter AuraPhoto"], _house.Fakes.Calls.Where(c => c.StartsWith("sign")));
        Assert.True(_house.Dialogs.SaveData.HasCheckedSignsToday);
    }

    [Fact]
    public void A_summons_is_handed_over_only_when_held()
    {
        // Nothing is held yet, so the request is refused. The single summons and single character
        // checked below show that this attempt left no trace.
        Assert.False(_house.CommandsInstance.TryGiveItemFor("Povistka", 1, "Hunter"));
        _house.Fakes.Add(EConsumable.Povistka, 1, false);
        // The item is in lower case here on purpose: its name is matched in any case.
        Assert.True(_house.CommandsInstance.TryGiveItemFor("povistka", 1, "Hunter"));

        Assert.Equal(["summons"], _events);
        Assert.Equal([ECharacterType.Hunter], _house.Household.SaveData.CharacterWithPovistka);
    }

    [Fact]
    public void A_courier_order_is_taken_once_into_the_stock_and_nothing_pending_reads_as_one_beer()
    {
        _house.CommandsInstance.OrderCourier("Photo", 2);

        // Reading the order is also what uses it up: the text names it, and the next read finds
        // nothing pending.
        Assert.Equal("aura film (x2)", _house.CommandsInstance.GetCourierOrder());
        Assert.Equal(2, _house.Fakes.Count(EConsumable.Photo));
        Assert.Equal("small beer (x1)", _house.CommandsInstance.GetCourierOrder());
        // Still 2 and not 4, so the second read did not deliver the photos again.
        Assert.Equal(2, _house.Fakes.Count(EConsumable.Photo));
        Assert.Equal(["ordered Photo 2"], _events);
    }

    [Theory]
    [InlineData(ECharacterType.Gasmask, true)]
    [InlineData(ECharacterType.Hunter, false)]
    public void Only_rudeness_to_the_relief_officer_is_remembered(ECharacterType speaker, bool remembered)
    {
        // Gives the house a guest before the talk, so the later check that Doc is alive inside has
        // someone to find.
        _house.Household.LetIn(_house[ECharacterType.Doc], false);

        _house.Dialogs.RunDialog(_house[speaker], "entrance_gasmask_3", EDialogOverlayType.Peephole);
        // Picks these answers in turn. Both cases play the same node with the same answers, so the
        // speaker is the only difference.
        _house.PlayThrough("Drying?", "They're my guests");

        Assert.Equal(remembered, _house.Dialogs.EverRudeToFema);
        // This and the stock of 2 hold for both speakers; only the rudeness flag depends on who
        // was spoken to.
        Assert.True(_house.Household.IsCharacterAliveInside(ECharacterType.Doc));
        Assert.Equal(2, _house.Fakes.Count(EConsumable.Povistka));
    }

    [Fact]
    public void Relief_taking_nobody_leaves_the_speakers_background_alone()
    {
        _house.CommandsInstance.ExileByFEMA(2);
        // Has to be checked before the second call, because Calls keeps its entries and would then
        // hold a "behind" one.
        Assert.DoesNotContain(_house.Fakes.Calls, c => c.StartsWith("behind"));

        _house.Household.LetIn(_house[ECharacterType.Hunter], false);
        _house.CommandsInstance.ExileByFEMA(2);
        Assert.Contains("behind Sad Hunter", _house.Fakes.Calls);
    }

    [Fact]
    public void A_window_monologue_runs_as_a_subtitle_and_goes_on_by_itself()
    {
        // Each pair says which kind ended, dialogue first and subtitle second, so (false, true) is
        // the end of a subtitle.
        var ended = new List<(bool, bool)>();
        _house.Dialogs.DialogEnded += (dialog, subtitle) => ended.Add((dialog, subtitle));

        _house.Dialogs.ShowSubtitle("window_0_1", null, EDialogOverlayType.None, autoskip: true);
        Assert.True(_house.Dialogs.IsOpenedSubtitle);
        Assert.False(_house.Dialogs.IsOpened);
        // The line changes at about 4 seconds: at 3.9 the first is still up, and at 4.1 the second
        // has come. Another 4.1 seconds, 8.2 in all, carries the second past its end and closes
        // the subtitle.
        _house.Host.RunSeconds(3.9);
        Assert.StartsWith("The road", _house.Dialogs.Lines.CurrentLine!.Text.Text);
        _house.Host.RunSeconds(0.2);
        Assert.StartsWith("Somebody", _house.Dialogs.Lines.CurrentLine!.Text.Text);
        _house.Host.RunSeconds(4.1);

        Assert.Equal([(false, true)], ended);
        Assert.False(_house.Dialogs.IsOpenedSubtitle);
        Assert.Null(_house.Dialogs.Lines.CurrentLine);
    }

    [Fact]
    public void Talks_count_once_a_day_and_stop_at_the_last_talk_node()
    {
        var hunter = _house[ECharacterType.Hunter];
        // Five days with two talks each would give 10 if every talk counted and 5 if every day
        // did. The result of 2 shows the limit set by the talk nodes.
        for (var day = 0; day < 5; day++)
        {
            _house.Dialogs.AddTalk(ECharacterType.Hunter);
            _house.Dialogs.AddTalk(ECharacterType.Hunter);
            // Closes the day; both AddTalk calls before it count as one talk.
            _house.Dialogs.UpdateTalksCount();
        }

        Assert.Equal(2, _house.Dialogs.GetCurrentDialogIndexForCharacter(hunter));
        Assert.Equal(0, _house.Dialogs.GetCurrentDialogIndexForCharacter(_house[ECharacterType.TV]));
    }

    [Fact]
    public void A_death_in_a_dialogue_is_told_once_the_dialogue_has_closed()
    {
        var deaths = new List<string>();
        _house.Dialogs.Dead += (cause, _) => deaths.Add(cause);
        _house.Dialogs.RunDialog(_house[ECharacterType.Hunter], "talk_hunter_1", EDialogOverlayType.None);
        _house.Host.RunFrames(1);

        _house.CommandsInstance.DeathBySuper();
        // Lets frames pass with the dialogue still open, to show that the death is held back and
        // not just a frame late.
        _house.Host.RunFrames(3);
        Assert.Empty(deaths);
        // This answer ends the dialogue, and the frame after it is when the death is told.
        _house.PlayThrough("Not now");
        _house.Host.RunFrames(1);

        Assert.Equal([DialogManager.SuperImposterDeath], deaths);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_players_own_sign_shows_the_fake_one_when_the_player_service_says_so(bool fake)
    {
        // The handler's return value decides whether the sign is the fake one, and it ends up in
        // IsImposter on the player's character.
        _house.Dialogs.PlayerSignShowed += _ => fake;

        _house.CommandsInstance.ShowPlayerSign("teeth");

        Assert.Equal(fake, _house[ECharacterType.Player].IsImposter);
        // "teeth" comes out as "Teeth", so the sign name is read in any case.
        Assert.Contains("sign Player Teeth", _house.Fakes.Calls);
    }

    [Fact]
    public void The_day_cycle_and_the_hud_reach_the_popups_and_the_death_subtitle()
    {
        // Typed as the day cycle's own interface, so the call takes the route the day cycle would
        // use.
        Nightlatch.Game.World.DayNight.IDialogManager forDayCycle = _house.Dialogs;

        forDayCycle.ShowSubtitlePopup(Nightlatch.Game.Dialogue.Subtitles.EInfoMessageType.SomebodyWasMurdered, 3);
        _house.Dialogs.ShowSubtitlePopup("The clock has stopped.");
        _house.Dialogs.ShowSubtitle(DialogManager.SuperImposterDeath, null, EDialogOverlayType.FullBlack, false);

        Assert.Equal(["popup SomebodyWasMurdered", "popup The clock has stopped.", "subtitle FullBlack"],
            _house.Fakes.Calls.Where(c => c.StartsWith("popup") || c.StartsWith("subtitle")));
        Assert.True(_house.Dialogs.IsOpenedSubtitle);
        // A current line shows that the death constant names a node that exists in the scripts.
        Assert.NotNull(_house.Dialogs.Lines.CurrentLine);
    }
}
