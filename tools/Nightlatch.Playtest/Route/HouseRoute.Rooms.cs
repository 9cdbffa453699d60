using System.Numerics;
using Nightlatch.Engine.Input.Devices;
using Nightlatch.Game.Player.LookAt;
using Nightlatch.Game.World.Rooms;

namespace Nightlatch.Playtest.Route;

/// <summary>Walking the hallway to a room's door, looking in, and stepping back out.</summary>
public sealed partial class HouseRoute
{
    private const float TurnStep = 4f;

    public RoomsManager Rooms => Service<RoomsManager>();

    public DoorTrigger Door(ERoom room) =>
        game.Hallway.RootObjects.SelectMany(o => o.GetComponentsInChildren<DoorTrigger>(true)).Single(d => d.LinkedRoom == room);

    public bool IsIn(ERoom room) => Rooms.IsInRoom && Door(room).IsLooking;

    /// <summary>Along the hallway to stand before the room's door, turned to it, and in with the interact key.</summary>
    public void EnterRoom(ERoom room)
    {
        var door = Door(room);
        TurnTo(new Vector3(-1f, 0f, 0f));
        var x = door.Transform.Position.X;
        var key = Player.Position.X > x ? Key.W : Key.S;
        game.Hold(key, () => MathF.Abs(Player.Position.X - x) < 0.15f, 20, $"the {room}'s door");
        game.Seconds(0.3);
        TurnTo(door.Transform.Position - Player.Position);
        // A thing by the wall can keep the player a step off the door; a step towards it brings it in reach.
        if (!door.RaycastTarget.IsTargeted)
            game.Hold(Key.W, () => door.RaycastTarget.IsTargeted, 3, $"the {room}'s door in reach");
        game.Tap(Key.E);
        game.Until(() => Rooms.IsInRoom && door.IsLooking, 5, $"the {room} entered");
    }

    /// <summary>Steps back out of the room into the hallway.</summary>
    public void LeaveRoom()
    {
        game.Until(() =>
        {
            game.Tap(Key.Q);
            return !Rooms.IsInRoom;
        }, 10, "the hallway again");
        game.Seconds(1.5);
    }

    /// <summary>Turns with the mouse, a little each frame, until the player faces the direction on the floor.</summary>
    private void TurnTo(Vector3 direction)
    {
        var wanted = MathF.Atan2(direction.X, direction.Z);
        var sign = TurnSign();
        game.Until(() =>
        {
            var forward = Player.Forward;
            var off = Wrap(wanted - MathF.Atan2(forward.X, forward.Z)) * 180f / MathF.PI;
            if (MathF.Abs(off) < 1.5f)
                return true;
            game.Hands.AimMouse(new Vector2(sign * Math.Clamp(off, -TurnStep, TurnStep), 0f));
            return false;
        }, 10, "the player turned");
    }

    /// <summary>Which way a mouse move to the right turns the player's heading, as seen in the heading's angle.</summary>
    private float TurnSign()
    {
        var before = Heading();
        game.Hands.AimMouse(new Vector2(2f, 0f));
        game.Frames(2);
        return Wrap(Heading() - before) >= 0f ? 1f : -1f;
    }

    private float Heading() => MathF.Atan2(Player.Forward.X, Player.Forward.Z);

    private static float Wrap(float radians) => MathF.IEEERemainder(radians, 2f * MathF.PI);
}
