/*
 * Plays whole nights and mornings through HouseRun and checks what the bedroom makes of its
 * television, its guests' talks and the pregnant guest. Dialogues stay open until a test calls
 * Dialog.End, so the tests decide when the house may go on. Results are read from the recorded
 * dialogue runs and from the calls kept by the room's fake view.
 */
using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.Dialogue.Manager;
using Nightlatch.Game.World.Rooms;

namespace Nightlatch.Game.Tests.World.Rooms;

public class BedroomTests
{
    [Fact]
    public void The_morning_runs_the_days_news_and_the_television_then_offers_the_days_extras_once()
    {
        using var house = new HouseRun();
        house.World.PlayNight();
        house.World.Sleep();
        Assert.Equal(1, house.World.DayNight.Day);
        var news = house.Dialog.Runs.Where(r => r.Overlay == EDialogOverlayType.TV).ToList();
        Assert.Equal(["tv_1_necessary"], news.Select(r => r.Node));
        Assert.Equal(ECharacterType.TV, news[0].Character.CharacterType);
        house.Dialog.End();
        house.World.Host.RunSeconds(0.5);

        // Day 1 has one extra reportage.
        var television = house.Views[ERoom.Bedroom].Figures[0];
        // Figures[0] is the figure that FakeRoomView wires to the television action. The second
        // click comes while the first one's dialogue is still open and must start nothing.
        television.Click();
        television.Click();
        Assert.Equal("tv_1_extra1", house.Dialog.Runs[^1].Node);
        house.Dialog.End();
        house.World.Host.RunSeconds(0.5);
        television.Click();
        // One run of news and one extra make 2; the click after the extra had ended added none.
        Assert.Equal(2, house.Dialog.Runs.Count(r => r.Overlay == EDialogOverlayType.TV));
        Assert.Equal(2, house.Rooms.Data.WatchTVTimesToday);
    }

    [Fact]
    public void A_guest_who_sleeps_in_the_bedroom_has_their_own_talks_and_only_the_television_shows_the_news()
    {
        using var house = new HouseRun();
        var bedroom = house.Rooms.GetRoom(ERoom.Bedroom)!;
        // Both names come from the same room, so the choice rests on the character asked about.
        Assert.Equal("talk_daughter_1", bedroom.GetDialogName(house.Library.Get(ECharacterType.Daughter)));
        Assert.StartsWith("tv_", bedroom.GetDialogName(house.Library.Get(ECharacterType.TV)));
    }

    [Fact]
    public void The_pregnant_guest_let_in_at_night_cannot_be_talked_to_and_her_belly_grows_until_the_baby_ends_her()
    {
        using var house = new HouseRun();
        var bedroom = house.Views[ERoom.Bedroom];
        house.Characters.LetIn(house.Library.Get(ECharacterType.Sexy), true);
        // Comparing the filtered list with a single entry also proves that the button was disabled
        // once and not again.
        Assert.Equal(["DisableSexyButton"], bedroom.Calls.Where(c => c.Contains("Sexy")));
        Assert.Contains(ECharacterType.Sexy, house.Rooms.Bedroom.AliveCharactersInside);

        // The limit of 8 rounds makes a guest who never dies fail the asserts below instead of
        // looping forever.
        for (var day = 0; day < 8 && house.Characters.IsCharacterAliveInside(ECharacterType.Sexy); day++)
        {
            house.World.PlayNight();
            house.World.Sleep();
            house.Dialog.End();
            house.World.DayNight.ActAll();
            house.World.Sleep();
        }
        // FakeRoomView raises BabyActivated at the fourth growth, so a count of 4 shows that
        // growth ran up to the baby and stopped with her death.
        Assert.Equal(4, bedroom.Calls.Count(c => c == "GrowUpBelly"));
        Assert.False(house.Characters.IsCharacterAliveInside(ECharacterType.Sexy));
        Assert.DoesNotContain(ECharacterType.Sexy, house.Rooms.Bedroom.AliveCharactersInside);
    }
}
