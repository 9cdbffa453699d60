/*
 * Follows a visitor at the front door from the first knock to the end of the peephole dialogue,
 * and checks how that dialogue is named and when the player may leave. HouseRun supplies the
 * arrivals and records knocks and dialogues with fakes. The order of events matters: looking
 * through the peephole starts the dialogue, and only its end completes the visit and frees the
 * exit.
 */
using Nightlatch.Game.Data.Sound;
using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.Dialogue.Manager;
using Nightlatch.Game.World.Rooms;

namespace Nightlatch.Game.Tests.World.Rooms;

public class EntranceRoomTests
{
    [Fact]
    public void A_visitor_knocks_at_the_tuned_pace_until_looked_at_and_completes_when_the_door_dialogue_ends()
    {
        using var house = new HouseRun();
        var host = house.World.Host;
        var entrance = house.Rooms.Entrance;
        host.RunUntil(() => house.World.Arrivals.Count > 0, 60, "the first visitor");
        // The notice before the visitor holds a player already at the peephole until the door dialogue ends.
        Assert.True(entrance.SuspendedExit);
        var (visit, arrivedAt) = house.World.Arrivals[0];
        host.RunSeconds(30);
        var knocks = house.Sound.OneShots.Where(k => k.Source == ESoundSource.s1_GameScene_KnockSource).ToList();
        var visitor = house.Library.Get(visit.Character);
        Assert.All(knocks, k => Assert.Equal(visitor.KnockSound, k.Sound));
        Assert.InRange(knocks[0].At - arrivedAt, 0, 0.1f);
        // Thirty seconds in, a visitor who came at s has eased to at most p = 30 / (s + 30) of the way.
        var gaps = knocks.Zip(knocks.Skip(1), (a, b) => b.At - a.At).ToList();
        // With gaps of at most 12.05 s and a first knock within 0.1 s, the third knock comes by
        // about 24.2 s, so thirty seconds hold at least 2 gaps.
        Assert.InRange(gaps.Count, 2, 4);
        Assert.All(gaps, gap => Assert.InRange(gap, 4f, 12.05f));
        Assert.InRange(gaps[0], 8f, 12.05f);

        // The fake view holds the blink action until this call, which starts the dialogue.
        house.Views[ERoom.Entrance].LookThrough();
        var run = Assert.Single(house.Dialog.Runs);
        Assert.Equal((visitor, EDialogOverlayType.Peephole), (run.Character, run.Overlay));
        Assert.StartsWith($"entrance_{visit.Character.ToString().ToLowerInvariant()}", run.Node);
        Assert.Equal(entrance.GetDialogName(visitor), run.Node);
        var knocked = house.Sound.OneShots.Count;
        // Fifteen seconds outlast the longest allowed gap of 12.05, so a visitor who was still
        // knocking would be heard.
        host.RunSeconds(15);
        Assert.Equal(knocked, house.Sound.OneShots.Count);
        // An open dialogue is not enough: the event completes after End below.
        Assert.DoesNotContain(visit.Name, house.World.Events.Data.CompletedEvents);

        Assert.True(entrance.SuspendedExit);
        house.Dialog.End();
        Assert.Contains(visit.Name, house.World.Events.Data.CompletedEvents);
        Assert.False(entrance.SuspendedExit);
        Assert.Contains(visit.Character, house.World.DataModel.MetaPrefsDataHandler.Data.MetCharacters.Keys);
    }

    /// <summary>
    /// In a fresh house the courier's name ends in 1, the ballerina's in 0, and the widow's has no
    /// number.
    /// </summary>
    [Theory]
    [InlineData(ECharacterType.Courier, "entrance_courier_1")]
    [InlineData(ECharacterType.Widow, "entrance_widow")]
    [InlineData(ECharacterType.Ballerina, "entrance_ballerina_0")]
    public void The_door_dialogue_is_named_by_visitor_and_for_preset_ones_by_day(ECharacterType type, string node)
    {
        using var house = new HouseRun();
        Assert.Equal(node, house.Rooms.Entrance.GetDialogName(house.Library.Get(type)));
    }

    [Fact]
    public void A_player_who_comes_to_the_peephole_after_the_notice_may_still_step_away()
    {
        using var house = new HouseRun();
        // The notice comes before Enter here; in the first test the player was already at the
        // peephole and was held.
        house.Rooms.Entrance.CharacerWillCumSoon();
        house.Rooms.Entrance.Enter();
        Assert.False(house.Rooms.Entrance.SuspendedExit);
        Assert.True(house.Rooms.IsInRoom);
        // No recorded fade means that entering asked the displayer for none.
        Assert.Empty(house.Displayer.Fades);
    }
}
