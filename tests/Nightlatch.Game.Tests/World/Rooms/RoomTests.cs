/*
 * Checks the rules of the rooms against fake views: who is shown, talked to, heard, killed or
 * exiled, when blood appears and goes, and how a room fades in. A test builds its own HouseRun,
 * acts through the household, the dialogue manager or the rooms, and then compares the calls and
 * flags the fakes wrote down. The facing rule needs no house, as it is a static method.
 */
using System.Numerics;
using Nightlatch.Game.Data.Sound;
using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.World.DayNight;
using Nightlatch.Game.World.Rooms;

namespace Nightlatch.Game.Tests.World.Rooms;

public class RoomTests
{
    [Fact]
    public void A_guest_let_in_shows_in_their_room_talks_by_count_and_lies_as_a_body_until_the_time_of_day_changes()
    {
        using var house = new HouseRun();
        var widow = house.Library.Get(ECharacterType.Widow);
        var bigRoom = house.Rooms.BigRoom;
        var figure = house.Views[ERoom.BigRoom].Figure(ECharacterType.Widow);

        house.Characters.LetIn(widow, true);
        Assert.Equal([ECharacterType.Widow], bigRoom.AliveCharactersInside);
        Assert.True(figure.IsShown);
        // Letting the guest in has set their room's door ajar once.
        Assert.Equal(1, ((FakeDoor)bigRoom.LinkedActionableObject!).Ajar);

        figure.Click();
        // No talks are counted yet, so the node is number 1. The two talks added below make the
        // count 2, and the next click opens number 3; the run itself does not raise the count in
        // this fake.
        Assert.Equal("talk_widow_1", house.Dialog.Runs[^1].Node);
        Assert.True(house.Displayer.IsBlocked);
        house.Dialog.End();
        Assert.False(house.Displayer.IsBlocked);
        house.Dialog.AddTalk(ECharacterType.Widow);
        house.Dialog.AddTalk(ECharacterType.Widow);
        figure.Click();
        Assert.Equal("talk_widow_3", house.Dialog.Runs[^1].Node);
        house.Dialog.End();

        // Night 0 whispers with the one guest of the room; the body is silent, stays a body and cannot be talked to.
        house.Rooms.ReinitWhispers(ETimeOfDay.Night);
        Assert.Equal(ESound.Tv, house.Views[ERoom.BigRoom].Whisper);
        house.Characters.Kill(ECharacterType.Widow);
        Assert.Equal([ECharacterType.Widow], bigRoom.CharactersInside);
        Assert.Empty(bigRoom.AliveCharactersInside);
        Assert.True(figure.IsCorpse);
        // The count is taken before the click, so the comparison shows that clicking a body starts
        // no new run.
        var runs = house.Dialog.Runs.Count;
        figure.Click();
        Assert.Equal(runs, house.Dialog.Runs.Count);
        // Called directly instead of moving the day cycle on, which keeps the check to the
        // clearing itself.
        house.Rooms.ClearCorpses();
        Assert.False(figure.IsShown);
    }

    [Fact]
    public void Exiling_tonights_whisperer_silences_the_room_and_a_missing_figure_names_the_room()
    {
        using var house = new HouseRun();
        house.Characters.LetIn(house.Library.Get(ECharacterType.Widow), true);
        house.Rooms.ReinitWhispers(ETimeOfDay.Night);
        house.Rooms.BigRoom.ExileCharacter(ECharacterType.Widow);
        Assert.Equal(ESound.None, house.Views[ERoom.BigRoom].Whisper);
        Assert.True(house.Views[ERoom.BigRoom].Figure(ECharacterType.Widow).IsGone);

        // The fake kitchen has figures only for characters whose room is the kitchen. The widow
        // belongs to the big room, so adding her here finds no figure and throws.
        var error = Assert.Throws<InvalidOperationException>(() => house.Rooms.Kitchen.AddCharacter(ECharacterType.Widow, true));
        // Only the beginning is compared, because more text follows the bracket.
        Assert.StartsWith("НЕТ ПЕРСА Widow В КОМНАТЕ Kitchen (", error.Message);
    }

    [Fact]
    public void Poses_from_scripts_reach_the_guests_room_now_or_the_next_morning()
    {
        using var house = new HouseRun();
        // The widow has not been let in, yet the pose still reaches the view of the room that is
        // hers.
        house.Dialog.ChangePose(ECharacterType.Widow, ERoomPeopleState.Sitting);
        Assert.Contains("Pose Widow Sitting", house.Views[ERoom.BigRoom].Calls);
        house.Rooms.ChangeCharacterPose(ECharacterType.Sexy, ERoomPeopleState.Pregnant1);
        Assert.Contains("Pose Sexy Pregnant1", house.Views[ERoom.Bedroom].Calls);
    }

    /// <summary>
    /// Yaws are compared around the circle: 350 and 10 are 20 degrees apart, not 340, and 20 and
    /// 355 are 25 apart. 300 and 10 are 70 apart, which is too far. 40 and 0 sit exactly on the
    /// limit and give false, so the limit itself is outside.
    /// </summary>
    [Theory]
    [InlineData(350, 10, true)]
    [InlineData(300, 10, false)]
    [InlineData(40, 0, false)]
    [InlineData(20, 355, true)]
    public void Facing_within_40_degrees_of_the_room_uses_the_local_fade(float roomYaw, float playerYaw, bool local)
    {
        Assert.Equal(local, RoomsManager.UsesLocalFade(roomYaw, playerYaw));
    }

    [Fact]
    public void Blood_of_a_killed_big_room_stays_until_the_next_morning_and_is_shown_again_by_a_load_before_it()
    {
        using var house = new HouseRun();
        var bigRoom = house.Views[ERoom.BigRoom];
        // The kitchen is killed first to show that only the big room's own killing reveals its
        // blood: a single RevealBlood is expected after both.
        house.Dialog.KillRoom(ERoom.Kitchen);
        house.Dialog.KillRoom(ERoom.BigRoom);
        Assert.Equal(["RevealBlood"], bigRoom.Calls.Where(c => c.Contains("Blood")));
        Assert.Equal(1, house.Rooms.Data.DayOfBloodClean);

        Assert.True(house.World.Host.Run(house.World.Saver.SaveAll()));
        // Cleared so that the RevealBlood found below can only come from the load.
        bigRoom.Calls.Clear();
        house.World.Saver.LoadAll();
        house.World.Host.RunFrames(2);
        Assert.Equal(["RevealBlood"], bigRoom.Calls.Where(c => c.Contains("Blood")));
        Assert.Equal(["LoadSink", "OnLoad"], house.Views[ERoom.Bathroom].Calls.TakeLast(2));

        // Playing the night and sleeping brings the morning of day 1, the day stored in
        // DayOfBloodClean.
        house.World.PlayNight();
        house.World.Sleep();
        Assert.Equal("CleanBlood", bigRoom.Calls.Last(c => c.Contains("Blood")));
    }

    [Fact]
    public void Entering_fades_the_room_in_by_the_players_facing_and_the_peephole_shows_at_once()
    {
        using var house = new HouseRun();
        var host = house.World.Host;
        // The door at 350 and a look at yaw 10 are 20 degrees apart, so this entry takes the local
        // fade and the room is shown at once.
        house.Rooms.LinkActionableToRoom(ERoom.Kitchen, new FakeDoor(350));
        house.Displayer.LookDirection = new Vector3(0, 10, 0);
        house.Rooms.Kitchen.Enter();
        Assert.True(house.Rooms.IsInRoom);
        Assert.True(house.Views[ERoom.Kitchen].IsShown);
        house.Rooms.Kitchen.Leave();
        Assert.False(house.Rooms.IsInRoom);

        // Yaw 180 is 170 degrees from the door, so the global fade is used and the room appears
        // only after some time has passed.
        house.Displayer.LookDirection = new Vector3(0, 180, 0);
        house.Rooms.Kitchen.Enter();
        Assert.False(house.Views[ERoom.Kitchen].IsShown);
        host.RunSeconds(0.15);
        Assert.True(house.Views[ERoom.Kitchen].IsShown);

        house.Rooms.Entrance.Enter();
        Assert.True(house.Views[ERoom.Entrance].IsShown);
        // Two entries and one leave of the kitchen make the three fades; entering the entrance
        // adds none.
        Assert.Equal(["local", "close", "global"], house.Displayer.Fades);
    }
}
