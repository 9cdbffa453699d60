/*
 * Assembles the player's body, its cameras and the components that drive them, then returns the
 * view provider and, through the out parameter, the pointer ray. Parts are made in the order they
 * need one another: the cameras and mover come first, then the controller and character that hold
 * them, then the instance that gathers those. The real camera stands apart from the body, while
 * the virtual cameras hang on it. Input is a separate call that Build doesn't make.
 */
using Nightlatch.Engine.Content;
using System.Numerics;
using Nightlatch.Engine.Graphics.Cameras;
using Nightlatch.Engine.Physics;
using Nightlatch.Engine.Scenes;
using Nightlatch.Game.Core.Input;
using Nightlatch.Game.Data.Sound;
using Nightlatch.Game.Player.Rig;
using Nightlatch.Game.Player.Targeting;

namespace Nightlatch.Game.Scenes.House;

/// <summary>
/// Builds the first-person rig: a body that walks, a camera target at eye height, the standing,
/// crouched and looking-at cameras, the real camera with its pointer ray, and the scene's input facade.
/// </summary>
internal static class PlayerRigBuilder
{
    // The body is left out of the pointer ray, which starts inside it.
    private const int BodyLayer = 2;

    /// <summary>
    /// The place and yaw, in degrees, serve twice: for the body and for the start point used after
    /// a save.
    /// </summary>
    public static PlayerViewProvider Build(Scene scene, Vector3 at, float yaw, float eyeHeight, out RaycastSource pointer)
    {
        var player = scene.CreateObject("Player");
        player.Layer = BodyLayer;
        player.Transform.Position = at;
        player.Transform.LocalEulerAngles = new Vector3(0f, yaw, 0f);
        var target = scene.CreateObject("Camera Target", player.Transform).Transform;
        target.LocalPosition = new Vector3(0f, eyeHeight, 0f);
        // Standing gets priority 11 against 10 for the other two, which puts it ahead at the
        // start. It shares the eye-height target with the looking-at camera, so those two begin at
        // the same spot.
        var normal = Virtual(scene, "Standing Camera", target, Vector3.Zero, 11);
        var looking = Virtual(scene, "Looking At Camera", target, Vector3.Zero, 10);
        // Hangs on the body and not on the target, so its height stays 1.0 whatever eyeHeight is.
        var crouched = Virtual(scene, "Crouched Camera", player.Transform, new Vector3(0f, 1.0f, 0f), 10);
        var mover = player.AddComponent(new CharacterMover { Radius = 0.25f });
        var character = player.AddComponent(new PlayerCharacter { Mover = mover });
        var camera = RealCamera(scene);
        var controller = player.AddComponent(new PlayerController
        {
            CameraTarget = target,
            NormalCamera = normal,
            CrouchedCamera = crouched,
            LookedAtCamera = looking,
            CameraNoiseAmplitudeMultiplier = 0.5f,
            RealCamera = camera,
        });
        // Raised 0.1 above the body's origin, so a ray sent down from it starts above the floor
        // and not on its surface.
        var foot = scene.CreateObject("Foot Ray Origin", player.Transform).Transform;
        foot.LocalPosition = new Vector3(0f, 0.1f, 0f);
        var steps = player.AddComponent(new PlayerFootstepSoundPlayer
        {
            FootRayOrigin = foot,
            WoodSteps = [ESound.Footstep_1, ESound.Footstep_2, ESound.Footstep_3, ESound.Footstep_4, ESound.Footstep_5, ESound.Footstep_6],
            StepDistance = 0.75f,
            VolumeMultiplier = 0.6f,
        });
        var instance = player.AddComponent(new PlayerInstance { Character = character, PlayerController = controller, PlayerFootstepSoundPlayer = steps });
        // Eye is a function and not a stored transform, so the ray follows whichever camera the
        // controller holds as current when it is called.
        pointer = camera.GameObject.AddComponent(new RaycastSource { Camera = camera, Eye = () => controller.CurrentCamera.Transform });
        // Has no parent, so it stays where the player began while the body walks away.
        var start = scene.CreateObject("After Save Start Point").Transform;
        start.Position = at;
        start.EulerAngles = new Vector3(0f, yaw, 0f);
        return scene.CreateObject("Player View Provider").AddComponent(new PlayerViewProvider { PlayerInstance = instance, AfterSaveStartPoint = start });
    }

    public static InputHandling Input(Scene scene) => SceneInput.Build(scene, InputHandling.WorldScheme);

    /// <summary>
    /// The virtual cameras share the real camera's 62 degree view, so going from one to another
    /// doesn't change the zoom. The position is local to the parent.
    /// </summary>
    private static VirtualCamera Virtual(Scene scene, string name, Transform parent, Vector3 at, int priority)
    {
        var camera = scene.CreateObject(name, parent);
        camera.Transform.LocalPosition = at;
        return camera.AddComponent(new VirtualCamera { Priority = priority, FieldOfView = 62f, NoiseFrequency = 0.35f });
    }

    private static Camera RealCamera(Scene scene)
    {
        var camera = scene.CreateObject("Main Camera");
        // The near plane at 0.05 is well inside the mover's 0.25 radius, so a wall the body
        // touches isn't cut away in front of the eye.
        var real = camera.AddComponent(new Camera { FieldOfView = 62f, NearClip = 0.05f, FarClip = 40f, ClearFlags = ClearFlags.SolidColor, BackgroundColor = Engine.Graphics.Inks.Black });
        camera.AddComponent<CameraBrain>();
        return real;
    }
}
