/*
 * Runs a drawn kitchen through the fade shown to a player who faces away from the door, checking
 * overlay, room and pointer at chosen moments, then checks that the blocker freezes hovering.
 */
using System.Numerics;
using Nightlatch.Game.Tests.World.Rooms.Views;
using Nightlatch.Game.World.Rooms.Views;

namespace Nightlatch.Game.Tests.World.Rooms.Display;

public class RoomDisplayerTests
{
    [Fact]
    public void Turned_away_the_screen_goes_black_first_and_the_pointer_waits_for_the_fade_to_end()
    {
        using var house = new DrawnHouse();
        var host = house.World.Host;
        var displayer = house.Views.Displayer;
        var fridge = ((KitchenView)house.View(house.Rooms.Kitchen.RoomType)).FridgeButton!;
        house.Rooms.LinkActionableToRoom(house.Rooms.Kitchen.RoomType, new FakeDoor(300));
        // The door expects 300 degrees and the player looks at 10, which is 70 degrees apart the
        // short way round.
        house.Player.LookDirection = new Vector3(0, 10, 0);
        house.PointAt(850, 500);
        house.Rooms.Kitchen.EnableObjects();
        house.Rooms.Kitchen.Enter();
        // The steps add up: dark and hidden at 0.07 s, shown without hover at 0.17 s, clear and
        // hovered at 0.57 s.
        host.RunSeconds(0.07);
        Assert.True(displayer.GlobalOverlay.Color.Alpha > 200);
        Assert.False(house.View(house.Rooms.Kitchen.RoomType).IsShown);
        host.RunSeconds(0.1);
        Assert.True(house.View(house.Rooms.Kitchen.RoomType).IsShown);
        Assert.False(fridge.IsHovered);
        host.RunSeconds(0.4);
        Assert.Equal(0, displayer.GlobalOverlay.Color.Alpha);
        Assert.True(fridge.IsHovered);

        displayer.SetBlockerActive(true);
        house.PointAt(10, 10);
        host.RunFrames(1);
        // The pointer has left the fridge, but the hover is kept until the blocker is lifted.
        Assert.True(fridge.IsHovered);
        displayer.SetBlockerActive(false);
        host.RunFrames(1);
        Assert.False(fridge.IsHovered);
    }
}
