/*
 * Tests the kitchen door as a spot the player steps up to: opening, showing the room, refusing to
 * let go, and shutting. The constructor finds the door, notes its closed angle and places the
 * player in front of it. Tests tap keys, wait for the swing to end, and compare the pivot with
 * that closed angle through Turned, alongside the state of the fake kitchen.
 */
using System.Numerics;
using Nightlatch.Engine.Input.Devices;
using Nightlatch.Game.Core.Watching;
using Nightlatch.Game.Player.LookAt;
using Nightlatch.Game.Scenes.House;
using ERoom = Nightlatch.Game.World.Rooms.ERoom;

namespace Nightlatch.Game.Tests.Player;

public class RoomDoorTests : IDisposable
{
    private readonly HallwayStage _stage = new();
    private readonly DoorTrigger _door;
    private readonly float _closedYaw;

    public RoomDoorTests()
    {
        // Single throws unless exactly one door leads to the kitchen, so a changed layout fails
        // here and not in a later check.
        _door = _stage.Scene.RootObjects.SelectMany(o => o.GetComponentsInChildren<DoorTrigger>()).Single(d => d.LinkedRoom == ERoom.Kitchen);
        // Read before anything touches the door, as the zero that Turned measures from.
        _closedYaw = _door.DoorPivot.EulerAngles.Y;
        // In the middle of the hallway, facing the kitchen's door.
        var at = _door.Transform.Position;
        _stage.Character.Teleport(new Vector3(at.X, 0f, HallwayLayout.MiddleZ));
        _stage.Character.SetYaw(0f);
        _stage.Host.RunFrames(3);
    }

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void Stepping_up_opens_the_door_and_shows_the_room_with_a_free_cursor_and_stepping_back_shuts_it()
    {
        Assert.Same(_door.RaycastTarget, _stage.Pointer.CurrentTarget);
        _stage.Tap(Key.E);
        _stage.Seconds(1.5);
        Assert.True(_door.IsLooking);
        Assert.True(_stage.Kitchen.IsEntered);
        // The room's objects are switched on once on entering; the matching 0 further down shows
        // they were switched off as often.
        Assert.Equal(1, _stage.Kitchen.ObjectsCount);
        Assert.Equal(EWatcherState.Room, _stage.Watcher.Top);
        Assert.True(_stage.Service.IsMouseEnabled);
        // An open door stands about 70 degrees from closed; which way it swings is left open.
        Assert.InRange(MathF.Abs(Turned()), 69f, 71f);

        // A running dialogue must hold the player at the door even though the exit key is pressed.
        _stage.Kitchen.HasDialogNow = true;
        _stage.Tap(Key.Q);
        _stage.Seconds(1.5);
        Assert.True(_door.IsLooking);

        _stage.Kitchen.HasDialogNow = false;
        _stage.Tap(Key.Q);
        _stage.Seconds(2);
        Assert.False(_door.IsLooking);
        Assert.False(_stage.Kitchen.IsEntered);
        Assert.Equal(0, _stage.Kitchen.ObjectsCount);
        Assert.Null(_stage.Watcher.Top);
        Assert.InRange(Turned(), -0.5f, 0.5f);
        Assert.Equal(0, _stage.Service.ImmovableCount);
    }

    [Fact]
    public void A_new_guest_leaves_the_door_ajar_only_while_the_player_is_elsewhere()
    {
        _stage.Tap(Key.E);
        _stage.Seconds(1.5);
        var open = Turned();
        // The player is at the open door, so the call must leave its angle as it was.
        _door.SlightlyOpenDoor();
        _stage.Host.RunFrames(1);
        Assert.Equal(open, Turned(), 2);

        _stage.Kitchen.HasDialogNow = false;
        _stage.Tap(Key.Q);
        _stage.Seconds(2);
        // Now the player has stepped back and the door is shut, so the same call turns it about 10
        // degrees.
        _door.SlightlyOpenDoor();
        _stage.Host.RunFrames(1);
        Assert.InRange(MathF.Abs(Turned()), 9.5f, 10.5f);
    }

    [Fact]
    public void Locked_spots_refuse_the_way_in_and_a_cutscene_makes_the_player_step_back()
    {
        // The lock covers all spots, and the same tap that works a few lines below must do nothing
        // here.
        _stage.Spots.SetLockedStateForAll(true);
        _stage.Tap(Key.E);
        _stage.Seconds(1.5);
        Assert.False(_door.IsLooking);

        _stage.Spots.SetLockedStateForAll(false);
        _stage.Tap(Key.E);
        _stage.Seconds(1.5);
        Assert.True(_door.IsLooking);
        // Leaves without a key press, and the room must be left as well as the door.
        _stage.Spots.ForceLeave();
        _stage.Seconds(2);
        Assert.False(_door.IsLooking);
        Assert.False(_stage.Kitchen.IsEntered);
    }

    /// <summary>
    /// Signed, so its sign follows the direction of the swing; the open-door checks take the
    /// absolute value for that reason.
    /// </summary>
    private float Turned() => Nightlatch.Engine.Maths.Angles.Delta(_closedYaw, _door.DoorPivot.EulerAngles.Y);
}
