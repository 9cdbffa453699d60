using System.Numerics;
using Nightlatch.Engine.Graphics;
using Nightlatch.Engine.Graphics.Cameras;
using Nightlatch.Engine.Graphics.Effects;
using Nightlatch.Engine.Graphics.Lighting;
using Nightlatch.Engine.Physics;
using Nightlatch.Engine.Scenes;
using static Nightlatch.Game.Scenes.House.HallwayLayout;

namespace Nightlatch.Game.Scenes.House;

/// <summary>The house's hallway at night, with the player standing at its far end looking at the front door.</summary>
public sealed class HallwayScene : SceneDefinition
{
    public const int Index = 1;

    public override int BuildIndex => Index;

    public override string Name => "House";

    public override void Build(Scene scene)
    {
        ActionWalkControls.Install(scene.App);
        var materials = new HallwayMaterials(scene.App);
        var house = scene.CreateObject("Hallway").Transform;
        HallwayShell.Build(scene, materials, house);
        Doors(scene, materials, house);
        HallwayFurniture.Build(scene, materials, house);
        HallwayPictures.Build(scene, materials, house);
        HallwayLights.Build(scene, materials, house);
        Atmosphere(scene);
        Player(scene, new Vector3(2.3f, 0f, MiddleZ + 0.1f));
    }

    private static void Doors(Scene scene, HallwayMaterials materials, Transform house)
    {
        var n = 0;
        foreach (var x in NorthDoors)
            DoorBuilder.Room(scene, materials, house, $"Room Door {++n}", new Vector3(x, 0f, NorthZ), 180f);
        foreach (var x in SouthDoors)
            DoorBuilder.Room(scene, materials, house, $"Room Door {++n}", new Vector3(x, 0f, SouthZ), 0f);
        DoorBuilder.Front(scene, materials, house, new Vector3(FrontX, 0f, MiddleZ), 90f);
        DoorBuilder.Fanlight(scene, materials, house, new Vector3(FrontX, FrontDoorHeight + FanlightHeight / 2f, MiddleZ), 90f,
            new Vector2(FrontDoorWidth, FanlightHeight - 0.04f));
    }

    private static void Atmosphere(Scene scene)
    {
        var settings = scene.RenderSettings();
        settings.AmbientColor = Inks.NightBlue * 1.4f;
        settings.FogEnabled = true;
        settings.FogMode = FogMode.Linear;
        settings.FogColor = Inks.Black;
        settings.FogStartDistance = 4f;
        settings.FogEndDistance = 16f;
        scene.CreateObject("Post Processing").AddComponent(new PostProcessVolume { Profile = PostProcessProfile.Engraving() });
    }

    /// <summary>The first-person rig: a body that walks, a camera target at eye height, two virtual cameras and the real camera.</summary>
    private static void Player(Scene scene, Vector3 at)
    {
        var player = scene.CreateObject("Player");
        player.Transform.Position = at;
        player.Transform.LocalEulerAngles = new Vector3(0f, HallwayWalker.YawTowards(at, new Vector3(FrontX, 0f, MiddleZ)), 0f);
        var target = scene.CreateObject("Camera Target", player.Transform).Transform;
        target.LocalPosition = new Vector3(0f, EyeHeight, 0f);
        var standing = scene.CreateObject("Standing Camera", target).AddComponent(new VirtualCamera { Priority = 11, NoiseAmplitude = 0.35f, NoiseFrequency = 0.35f });
        var crouchedObject = scene.CreateObject("Crouched Camera", player.Transform);
        crouchedObject.Transform.LocalPosition = new Vector3(0f, 1.0f, 0f);
        var crouched = crouchedObject.AddComponent(new VirtualCamera { Priority = 10, NoiseAmplitude = 0.35f, NoiseFrequency = 0.35f });
        var mover = player.AddComponent(new CharacterMover { Radius = 0.25f });
        player.AddComponent(new HallwayWalker { Mover = mover, CameraTarget = target, Standing = standing, Crouched = crouched });

        var camera = scene.CreateObject("Main Camera");
        camera.AddComponent(new Camera { FieldOfView = 62f, NearClip = 0.05f, FarClip = 40f, ClearFlags = ClearFlags.SolidColor, BackgroundColor = Inks.Black });
        camera.AddComponent<CameraBrain>();
    }
}
