using System.Numerics;
using Nightlatch.Engine.Physics;
using Nightlatch.Engine.Scenes;
using Nightlatch.Game.Player.LookAt;
using Nightlatch.Game.Player.Targeting;
using Nightlatch.Game.UI.HUD.Hint;
using Nightlatch.Game.World.Rooms;
using static Nightlatch.Game.Scenes.House.HallwayLayout;

namespace Nightlatch.Game.Scenes.House;

/// <summary>
/// The hallway's look-at spots: the room doors and the front door's peephole. There is no porch outside yet, so the
/// peephole has no camera of its own and looking through stays on the zoomed view of the door.
/// </summary>
internal static class HallwayLookAtSpots
{
    public const float PeepholeHeight = 1.64f;

    public static PeepholeTrigger Peephole(Scene scene, Transform parent)
    {
        var spot = scene.CreateObject("Peephole", parent);
        spot.Transform.Position = new Vector3(FrontX + 0.06f, 0f, MiddleZ);
        // The whole inner face of the door answers the pointer, not just the brass ring.
        var face = scene.CreateObject("Peephole Target", spot.Transform);
        face.Transform.LocalPosition = new Vector3(0f, FrontDoorHeight / 2f, 0f);
        face.AddComponent(new BoxCollider { Size = new Vector3(0.06f, FrontDoorHeight, FrontDoorWidth) });
        var target = face.AddComponent(new RaycastTargetHint { Subject = "Front door", Action = "Look through the peephole", Icon = ERaycastHintIcon.None });
        var look = scene.CreateObject("Peephole Look Point", spot.Transform).Transform;
        look.Position = new Vector3(FrontX, PeepholeHeight, MiddleZ);
        var stand = scene.CreateObject("Peephole Standing Point", spot.Transform).Transform;
        stand.Position = new Vector3(FrontX + 0.45f, 0f, MiddleZ);
        return spot.AddComponent(new PeepholeTrigger
        {
            LookAtPos = look,
            StandingPos = stand,
            RaycastTarget = target,
            AwaitedPlayerLookAngle = -90f,
            TransitionTime = 0.8f,
            Fov = 35f,
        });
    }

    /// <summary>A room door's spot: its hinge opens into the room, its target covers the hallway side of the door.</summary>
    public static DoorTrigger RoomDoor(Scene scene, GameObject door, ERoom room)
    {
        var face = scene.CreateObject("Door Target", door.Transform);
        face.Transform.LocalPosition = new Vector3(0f, DoorHeight / 2f, 0.03f);
        face.AddComponent(new BoxCollider { Size = new Vector3(DoorWidth, DoorHeight, 0.06f) });
        var target = face.AddComponent(new RaycastTargetHint { Subject = "Door", Action = "Open", Icon = ERaycastHintIcon.None });
        var look = scene.CreateObject("Door Look Point", door.Transform).Transform;
        look.LocalPosition = new Vector3(0f, 1.45f, -0.5f);
        var stand = scene.CreateObject("Door Standing Point", door.Transform).Transform;
        stand.LocalPosition = new Vector3(0f, 0f, 0.55f);
        var leaf = door.Transform.Find("Leaf")!;
        // The leaf has no collider of its own, so it takes the slight opening as well as the turns.
        return door.AddComponent(new DoorTrigger
        {
            DoorPivot = leaf,
            DoorCollider = leaf,
            LinkedRoom = room,
            LookAtPos = look,
            StandingPos = stand,
            RaycastTarget = target,
            AwaitedPlayerLookAngle = door.Transform.EulerAngles.Y + 180f,
            TransitionTime = 0.8f,
            Fov = 50f,
        });
    }
}
