/*
 * Checks what a saved game brings back into the drawn rooms. Each test plays in a first house,
 * saves and quits, and opens a second house on the returned preferences, whose constructor loads
 * them and runs two frames. Both houses share one fixture, so the pictures stay on disk in
 * between.
 */
using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.World.DayNight;
using Nightlatch.Game.World.Rooms;
using Nightlatch.Game.World.Rooms.Views;

namespace Nightlatch.Game.Tests.World.Rooms.Views;

public class ContinueTests
{
    [Fact]
    public void Continuing_shows_a_guest_in_the_pose_a_script_gave_them()
    {
        using var fixture = RoomFixture.Furnished();
        // Not under a using, because SaveAndQuit disposes this house. The fixture was passed in,
        // so the house does not own it and leaves its folder for the next one.
        var first = new DrawnHouse(fixture);
        first.Household.LetIn(first.Library.CharactersData.Single(c => c.CharacterType == ECharacterType.Anger), false);
        first.Dialog.ChangePose(ECharacterType.Anger, ERoomPeopleState.Staying);
        var saved = first.SaveAndQuit();

        using var house = new DrawnHouse(fixture, saved);
        var anger = house.View(ERoom.Kitchen).Figures.Single(f => f.Data.CharacterType == ECharacterType.Anger);
        Assert.True(anger.GameObject.ActiveSelf);
        Assert.Equal(ERoomPeopleState.Staying, anger.SelectedState);
    }

    [Fact]
    public void Continuing_on_the_day_of_a_murder_in_the_big_room_shows_its_blood_again()
    {
        using var fixture = RoomFixture.Furnished();
        var first = new DrawnHouse(fixture);
        first.Dialog.KillRoom(ERoom.BigRoom);
        var saved = first.SaveAndQuit();

        using var house = new DrawnHouse(fixture, saved);
        // The reveal takes three quarters of a second, so one second sees it finished.
        house.World.Host.RunSeconds(1);
        Assert.Equal(1f, ((BigRoomView)house.View(ERoom.BigRoom)).BloodReveal);
    }

    /// <summary>
    /// The babies come in the order bedroom curtain, office, bathroom. With the bedroom and office
    /// found, only the bathroom's is shown; with all three found, none is.
    /// </summary>
    [Theory]
    [InlineData(new ERoom[0], true, false, false)]
    [InlineData(new[] { ERoom.Bedroom }, false, true, false)]
    [InlineData(new[] { ERoom.Bedroom, ERoom.Office }, false, false, true)]
    [InlineData(new[] { ERoom.Bedroom, ERoom.Office, ERoom.Bathroom }, false, false, false)]
    public void Continuing_after_the_birth_shows_only_the_next_baby_not_found_yet(ERoom[] found, bool curtain, bool office, bool bathroom)
    {
        using var fixture = RoomFixture.Furnished();
        var first = new DrawnHouse(fixture);
        // Four is the count at which the birth happens, set directly instead of growing the belly
        // step by step.
        first.Rooms.Data.BellyProgress = 4;
        first.Rooms.Data.FoundBabies.AddRange(found);
        var saved = first.SaveAndQuit();

        using var house = new DrawnHouse(fixture, saved);
        Assert.Equal(curtain, ((BedroomView)house.View(ERoom.Bedroom)).IsCurtainShown);
        Assert.Equal(office, ((OfficeView)house.View(ERoom.Office)).Baby!.IsShown);
        Assert.Equal(bathroom, ((BathroomView)house.View(ERoom.Bathroom)).Baby!.IsShown);
    }
}
