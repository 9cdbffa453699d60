using Nightlatch.Game.Player.LookAt;
using Nightlatch.Game.World.Rooms;
using LookAtRoom = Nightlatch.Game.Player.LookAt.IRoom;
using LookAtRoomsManager = Nightlatch.Game.Player.LookAt.IRoomsManager;
using RoomSpot = Nightlatch.Game.World.Rooms.AActionableObjectView;

namespace Nightlatch.Game.Scenes.House.Composition;

/// <summary>The rooms service as the look-at spots see it: rooms to enter, and spots linked to them.</summary>
public sealed class LookAtRooms(RoomsManager rooms) : LookAtRoomsManager
{
    public LookAtRoom? GetRoom(ERoom room) => rooms.GetRoom(room) is { } found ? new Room(found) : null;

    public void LinkActionableToRoom(ERoom room, IActionableObjectView actionable) =>
        rooms.LinkActionableToRoom(room, actionable is DoorTrigger door ? new Door(door) : new Spot(actionable));

    private sealed class Room(ARoom room) : LookAtRoom
    {
        public bool HasDialogNow => room.HasDialogNow;

        public bool SuspendedExit => room.SuspendedExit;

        public void Enter() => room.Enter();

        public void Leave() => room.Leave();

        public void StartLeavingRoom() => room.StartLeavingRoom();

        public void StopLeavingRoom() => room.StopLeavingRoom();

        public void EnableObjects() => room.EnableObjects();

        public void DisableObjects() => room.DisableObjects();
    }

    /// <summary>A spot as the room holds it: its look angle, and locks on its pointer target.</summary>
    private sealed class Spot(IActionableObjectView spot) : RoomSpot
    {
        private Player.LookAt.AActionableObjectView? View => spot as Player.LookAt.AActionableObjectView;

        public override float AwaitedPlayerLookAngle => View?.AwaitedPlayerLookAngle ?? 0f;

        // A room's lock holds the spot's pointer target only, as a broken door does.
        public override void Disable() => View?.Disable();

        public override void Enable() => View?.Enable();
    }

    /// <summary>A room's door as the room holds it: a spot that is left ajar when somebody moves in.</summary>
    private sealed class Door(DoorTrigger door) : ADoorTrigger
    {
        public override float AwaitedPlayerLookAngle => door.AwaitedPlayerLookAngle;

        public override void Disable() => door.Disable();

        public override void Enable() => door.Enable();

        public override void SlightlyOpenDoor() => door.SlightlyOpenDoor();
    }
}
