using System.Numerics;
using Nightlatch.Engine.Graphics.Cameras;
using Nightlatch.Engine.Physics;
using Nightlatch.Engine.Scenes;
using Nightlatch.Game.Player.LookAt;
using Nightlatch.Game.Player.Targeting;
using Nightlatch.Game.UI.HUD.Hint;
using static Nightlatch.Game.Scenes.House.HallwayLayout;

namespace Nightlatch.Game.Scenes.House;

/// <summary>The hallway's look-at spots: the front door's peephole.</summary>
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
        var camera = scene.CreateObject("Peephole Camera", spot.Transform);
        camera.Transform.Position = new Vector3(FrontX - 0.1f, PeepholeHeight, MiddleZ);
        camera.Transform.EulerAngles = new Vector3(0f, -90f, 0f);
        camera.AddComponent(new VirtualCamera { Priority = 20, FieldOfView = 100f });
        return spot.AddComponent(new PeepholeTrigger
        {
            LookAtPos = look,
            StandingPos = stand,
            RaycastTarget = target,
            AwaitedPlayerLookAngle = -90f,
            TransitionTime = 0.8f,
            Fov = 35f,
            PeepholeCam = camera,
        });
    }
}
