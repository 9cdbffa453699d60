/*
 * Drives the drawn rooms through DrawnHouse with a moved pointer, a simulated click and stepped
 * frames, and checks what the views show and which talks, close-ups and endings follow. LookInto
 * comes before pointing at things, because a room does not react until the player looks in.
 * Pointer positions are picked from the rectangles of RoomFixture.Furnished, with things and
 * figures opaque only in their left half. Time matters throughout: fades, blinks and the pause
 * after a talk progress only while the host runs.
 */
using Nightlatch.Engine.Scenes;
using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.World.DayNight;
using Nightlatch.Game.World.Rooms;
using Nightlatch.Game.World.Rooms.Views;

namespace Nightlatch.Game.Tests.World.Rooms.Views;

public class RoomViewTests
{
    /// <summary>
    /// Single also fails the test if a character has no figure in the room or more than one.
    /// </summary>
    private static CharacterRoomObjectView Figure(DrawnHouse house, ERoom room, ECharacterType type) =>
        house.View(room).Figures.Single(f => f.Data.CharacterType == type);

    private static RoomButton Fridge(DrawnHouse house) => ((KitchenView)house.View(ERoom.Kitchen)).FridgeButton!;

    [Fact]
    public void Looking_in_lets_the_pointer_hover_and_click_a_thing_only_where_its_picture_is_opaque()
    {
        using var house = new DrawnHouse();
        var host = house.World.Host;
        // The point is on the fridge's opaque half, but nobody has looked into the kitchen yet, so
        // it must not hover.
        house.PointAt(850, 500);
        host.RunFrames(1);
        Assert.False(Fridge(house).IsHovered);

        house.LookInto(house.Rooms.Kitchen);
        Assert.True(Fridge(house).IsHovered);
        // Still inside the fridge's rectangle, which ends at 1112, but on its clear half.
        house.PointAt(1080, 500);
        host.RunFrames(1);
        Assert.False(Fridge(house).IsHovered);

        house.PointAt(850, 500);
        house.Click();
        Assert.Equal(["Fridge"], house.CloseUps.Calls);
        // The open fridge holds the kitchen's things, so the click is not taken twice.
        host.RunFrames(1);
        Assert.Equal(0, Fridge(house).IsActiveCount);
        Assert.Equal(["Fridge"], house.CloseUps.Calls);
    }

    [Fact]
    public void A_guest_moves_in_posed_in_place_and_a_talk_keeps_the_room_still_until_a_beat_after_it_ends()
    {
        using var house = new DrawnHouse();
        var host = house.World.Host;
        house.Household.LetIn(house.Library.CharactersData.Single(c => c.CharacterType == ECharacterType.Anger), false);
        var anger = Figure(house, ERoom.Kitchen, ECharacterType.Anger);
        house.LookInto(house.Rooms.Kitchen);
        Assert.True(anger.GameObject.ActiveSelf);
        Assert.Equal(ERoomPeopleState.Sitting, anger.SelectedState);
        // The yaml gives 300 from the top; the canvas counts from the bottom, so y is 1080 - 300 -
        // 620 = 160.
        Assert.Equal(new RectangleF(640, 160, 380, 620), anger.Image.Rect);

        // On the opaque half of the sitting picture, which spans x 640 to 830, and left of the
        // fridge at 812.
        house.PointAt(700, 600);
        house.Click();
        Assert.Equal("talk_anger_1", house.Dialog.Runs.Single().Node);
        Assert.False(anger.GameObject.ActiveSelf);
        Assert.Equal(0, Fridge(house).IsActiveCount);
        house.Dialog.End();
        // At 0.05 seconds after the end the things are still held; by 0.15 they are released and
        // the guest is back.
        host.RunSeconds(0.05);
        Assert.Equal(0, Fridge(house).IsActiveCount);
        host.RunSeconds(0.1);
        Assert.Equal(1, Fridge(house).IsActiveCount);
        Assert.True(anger.GameObject.ActiveSelf);
        Assert.False(house.Rooms.Kitchen.HasDialogNow);
    }

    [Fact]
    public void A_body_and_a_guest_who_cannot_talk_start_no_talk_and_an_innocent_lies_covered_below_the_last_picture()
    {
        using var house = new DrawnHouse();
        house.Rooms.Kitchen.AddCharacter(ECharacterType.Anger, true);
        house.Rooms.Kitchen.AddCharacter(ECharacterType.Alt, true);
        house.Rooms.Kitchen.KillCharacter(ECharacterType.Anger);
        var anger = Figure(house, ERoom.Kitchen, ECharacterType.Anger);
        Assert.Equal(ERoomPeopleState.Bags, anger.SelectedState);
        // The last child has index ChildCount - 1, so the body lies directly beneath it.
        Assert.Equal(anger.Transform.Parent!.ChildCount - 2, anger.Transform.SiblingIndex);

        house.LookInto(house.Rooms.Kitchen);
        // Both points hit opaque pixels: the covered body spans x 600 to 850 and Alt spans 1300 to
        // 1450. The absence of talks therefore comes from the body and from cannotInteract, not
        // from a missed click.
        house.PointAt(650, 850);
        house.Click();
        house.PointAt(1350, 500);
        house.Click();
        Assert.Empty(house.Dialog.Runs);
    }

    [Fact]
    public void A_blink_waits_for_a_player_who_stepped_away_under_it_and_the_hallway_comes_back_meanwhile()
    {
        using var house = new DrawnHouse();
        var host = house.World.Host;
        // The pantry's view, where no visitor's blink comes between.
        var room = house.Rooms.Pantry;
        var view = house.View(ERoom.Pantry);
        var ran = 0;
        room.Enter();
        view.Blink(() => ran++);
        // The player leaves before the blink's fade has run, so its action has to wait even though
        // the screen goes dark and comes back.
        room.StartLeavingRoom();
        room.Leave();
        room.StopLeavingRoom();
        host.RunSeconds(1);
        Assert.Equal(["in", "out"], house.Fader.Steps);
        Assert.Equal(0, ran);
        Assert.False(view.HasDialogNow);

        // Coming back runs the waiting action once, and the fader's steps stay the same: no second
        // blink is made for it.
        room.Enter();
        Assert.True(view.IsShown);
        host.RunSeconds(0.5);
        Assert.Equal(1, ran);
        Assert.True(view.HasDialogNow);
        Assert.Equal(["in", "out"], house.Fader.Steps);
    }

    [Fact]
    public void The_belly_grows_through_its_poses_and_at_term_the_curtain_stirs_once_until_the_baby_is_found()
    {
        using var house = new DrawnHouse();
        var bedroom = (BedroomView)house.View(ERoom.Bedroom);
        house.Rooms.Bedroom.AddCharacter(ECharacterType.Sexy, true);
        var babies = 0;
        bedroom.BabyActivated += () => babies++;
        var poses = new List<ERoomPeopleState>();
        // One step more than the belly needs. The fourth brings the birth, and the fifth must
        // neither change the pose nor raise BabyActivated again.
        for (var i = 0; i < 5; i++)
        {
            bedroom.GrowUpBelly();
            poses.Add(bedroom.Sexy!.SelectedState);
        }
        Assert.Equal([ERoomPeopleState.Pregnant1, ERoomPeopleState.Pregnant2, ERoomPeopleState.Pregnant3, ERoomPeopleState.Corpse,
            ERoomPeopleState.Corpse], poses);
        Assert.Equal(1, babies);
        Assert.True(bedroom.IsCurtainShown);

        house.LookInto(house.Rooms.Bedroom);
        // The curtain frames span x 1500 to 1700 and are opaque up to 1600.
        house.PointAt(1520, 700);
        house.Click();
        Assert.False(bedroom.IsCurtainShown);
        Assert.Equal(["FindBaby Bedroom"], house.Endings.Calls);
        Assert.Equal([ERoom.Bedroom], house.Rooms.Data.FoundBabies);
    }

    /// <summary>
    /// Day 5 is before the fire, 6 is the fire, and 8 rather than 7 shows that the ruin lasts
    /// beyond the day after.
    /// </summary>
    [Theory]
    [InlineData(5, "porch")]
    [InlineData(6, "burning")]
    [InlineData(8, "destroyed")]
    public void The_porch_through_the_peephole_burns_on_day_6_and_lies_destroyed_after_it_whenever_the_player_looks(int day, string expected)
    {
        using var house = new DrawnHouse();
        var view = (EntranceRoomView)house.View(ERoom.Entrance);
        var pictures = new Dictionary<string, object?>
        {
            ["porch"] = view.Background!.Sprite,
            ["burning"] = view.BurningPicture,
            ["destroyed"] = view.DestroyedPicture
        };
        house.Rooms.Entrance.UpdatePictureForDay(day);
        house.Rooms.Entrance.Enter();
        house.World.Host.RunFrames(1);
        // Assert.Same would also pass for two nulls, so this makes sure the picture was really
        // loaded.
        Assert.NotNull(pictures[expected]);
        Assert.Same(pictures[expected], view.Background.Sprite);
    }

    [Fact]
    public void Blood_seeps_in_over_three_quarters_of_a_second_and_is_cleaned_at_once()
    {
        using var house = new DrawnHouse();
        var bigRoom = (BigRoomView)house.View(ERoom.BigRoom);
        bigRoom.RevealBlood();
        // 0.4 of 0.75 seconds is a little over half, hence the wide range; 0.9 seconds in total is
        // past the end.
        house.World.Host.RunSeconds(0.4);
        Assert.InRange(bigRoom.BloodReveal, 0.1f, 0.9f);
        house.World.Host.RunSeconds(0.5);
        Assert.Equal(1f, bigRoom.BloodReveal);
        bigRoom.CleanBlood();
        Assert.Equal(0f, bigRoom.BloodReveal);
    }

    [Fact]
    public void A_house_without_its_room_pictures_opens_with_warnings_and_still_takes_its_guests()
    {
        // An empty root with no pictures in it. The house is disposed before the fixture, as
        // usings unwind in reverse.
        using var fixture = new RoomFixture();
        using var house = new DrawnHouse(fixture);
        Assert.Contains(house.World.Host.LogEntries, e => e.Message.Contains("pictures/rooms/kitchen/day.webp", StringComparison.Ordinal));
        house.Rooms.Kitchen.AddCharacter(ECharacterType.Anger, true);
        house.LookInto(house.Rooms.Kitchen);
        // The figure exists and is active even though no picture could be loaded for it.
        Assert.True(Figure(house, ERoom.Kitchen, ECharacterType.Anger).GameObject.ActiveSelf);
    }
}
