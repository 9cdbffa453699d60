/*
 * Assembles the props that DoorBreakCutscene animates and hands them over in one component,
 * together with the existing front door's leaf and the scene's lights. Placement starts from one
 * floor point in the doorway, with +x leading into the hallway and -x out into the night. The
 * props start switched off: Play wakes the camera and the backdrop, and the burst wakes the shape
 * and the night light. Build has to run after the hallway's door and lamps exist, since it looks
 * them up in the scene.
 */
using System.Numerics;
using Nightlatch.Engine.Graphics;
using Nightlatch.Engine.Graphics.Cameras;
using Nightlatch.Engine.Graphics.Lighting;
using Nightlatch.Engine.Graphics.Materials;
using Nightlatch.Engine.Graphics.Meshes;
using Nightlatch.Engine.Scenes;
using Nightlatch.Game.World.Cutscenes;
using static Nightlatch.Game.Scenes.House.HallwayLayout;

namespace Nightlatch.Game.Scenes.House.Cutscenes;

/// <summary>Stages the break-in at the hallway's front door: the view that watches it, the night behind the door and the shape in it.</summary>
public static class DoorBreakCutsceneBuilder
{
    // Above the player's cameras, so that the view cuts to the door while the sequence plays.
    private const int CameraPriority = 50;

    /// <summary>
    /// Returns the sequence idle and with PlaySound unset, so it runs silently unless the caller
    /// supplies a handler, and it starts only at Play.
    /// </summary>
    public static DoorBreakCutscene Build(Scene scene, CutsceneEndSignal endSignal)
    {
        // The leaf is taken, not the door object, because its origin lies on the hinge and the yaw
        // the sequence writes swings it from there. A missing door and a door without a leaf both
        // end in this exception.
        var leaf = scene.FindObject("Front Door", true)?.Transform.Find("Leaf")
            ?? throw new InvalidOperationException("The hallway has no front door");
        // Listed before Night makes its own light, which the sequence dims separately. Lights
        // added to the scene later take no part in the flicker.
        var lamps = scene.FindComponents<Light>(true).ToList();
        var root = scene.CreateObject("Door Break Cutscene");
        var doorway = new Vector3(FrontX, 0f, MiddleZ);
        var cutscene = root.AddComponent(new DoorBreakCutscene
        {
            DoorLeaf = leaf,
            Camera = Camera(scene, root.Transform, doorway),
            Figure = Figure(scene, root.Transform, doorway + new Vector3(-0.45f, 0f, 0f)),
            Night = Night(scene, root.Transform, doorway),
            Outside = Outside(scene, root.Transform, doorway),
            Lamps = lamps,
            EndSignal = endSignal,
        });
        return cutscene;
    }

    /// <summary>
    /// Looks back at the door from 3.6 inside. The shape starts 0.45 outside and walks 1.8, so it
    /// stops 1.35 inside, 2.25 short of the view.
    /// </summary>
    private static VirtualCamera Camera(Scene scene, Transform parent, Vector3 doorway)
    {
        var target = scene.CreateObject("Door Break Target", parent);
        target.Transform.Position = doorway + new Vector3(0f, 1.35f, 0.05f);
        var camera = scene.CreateObject("Door Break Camera", parent);
        camera.Transform.Position = doorway + new Vector3(3.6f, EyeHeight - 0.15f, 0f);
        return camera.AddComponent(new VirtualCamera
        {
            Priority = CameraPriority,
            FieldOfView = 58f,
            LookAt = target.Transform,
            NoiseFrequency = 0.9f,
            Enabled = false,
        });
    }

    /// <summary>A shape taller than the door, darker than the night behind it, with two pale points for eyes.</summary>
    private static GameObject Figure(Scene scene, Transform parent, Vector3 at)
    {
        var figure = scene.CreateObject("Door Break Figure Root", parent);
        figure.Transform.Position = at;
        // The outer object holds the place in the doorway, while the sequence overwrites the inner
        // one's local position to make it walk from there.
        var shape = scene.CreateObject("Door Break Figure", figure.Transform);
        var body = new MeshBuilder();
        // Thin legs, a narrow chest, a small head, and arms that hang below the knees.
        foreach (var side in new[] { -1f, 1f })
        {
            body.AddBox(new Vector3(0f, 0.5f, 0.1f * side), new Vector3(0.13f, 1f, 0.12f));
            body.AddBox(new Vector3(0.02f, 1.02f, 0.33f * side), new Vector3(0.07f, 1.05f, 0.07f));
        }
        body.AddBox(new Vector3(0f, 1.3f, 0f), new Vector3(0.22f, 0.62f, 0.46f));
        body.AddBox(new Vector3(0f, 1.56f, 0f), new Vector3(0.2f, 0.1f, 0.62f));
        body.AddMesh(Mesh.Cylinder(0.05f, 0.14f, 8), Matrix4x4.CreateTranslation(0f, 1.66f, 0f));
        body.AddMesh(Mesh.Cylinder(0.11f, 0.28f, 12), Matrix4x4.CreateTranslation(0f, 1.86f, 0f));
        var dark = new Material(Shaders.Lit, "Figure") { Color = new Color(0.03f, 0.03f, 0.035f) };
        SceneParts.Drawn(scene, "Body", body.Build("figure"), dark, shape.Transform);
        var eyes = new MeshBuilder();
        // The eyes begin at x 0.125, beyond the head's radius of 0.11, so the head doesn't swallow
        // them; +x is the side turned to the camera.
        eyes.AddBox(new Vector3(0.13f, 1.86f, 0.05f), new Vector3(0.01f, 0.018f, 0.03f));
        eyes.AddBox(new Vector3(0.13f, 1.86f, -0.05f), new Vector3(0.01f, 0.018f, 0.03f));
        var pale = new Material(Shaders.Unlit, "Figure eyes") { Color = Inks.Bone * 1.2f };
        SceneParts.Drawn(scene, "Eyes", eyes.Build("figure eyes"), pale, shape.Transform, shadows: false);
        shape.SetActive(false);
        return shape;
    }

    /// <summary>The night behind the door, a cold glow of snow and sky, against which the shape stands black.</summary>
    private static GameObject Outside(Scene scene, Transform parent, Vector3 doorway)
    {
        // The doorway's position is baked into the vertices, so the panel lands behind the door
        // only while its parent sits at the origin.
        var glow = new MeshBuilder().AddBox(doorway + new Vector3(-2.4f, 1.4f, 0f), new Vector3(0.05f, 3.2f, 4f));
        var night = new Material(Shaders.Unlit, "Night outside") { Color = new Color(0.2f, 0.26f, 0.34f) };
        var outside = SceneParts.Drawn(scene, "Door Break Outside", glow.Build("night outside"), night, parent, shadows: false);
        outside.SetActive(false);
        return outside;
    }

    /// <summary>
    /// Stands between the backdrop and the shape, so the shape is lit from behind and its shadow
    /// falls into the hallway.
    /// </summary>
    private static Light Night(Scene scene, Transform parent, Vector3 doorway)
    {
        var night = scene.CreateObject("Door Break Night", parent);
        night.Transform.Position = doorway + new Vector3(-1.6f, 2.3f, 0f);
        night.Transform.LocalEulerAngles = new Vector3(28f, 90f, 0f);
        // While the sequence plays, Flicker rewrites the intensity as 3 times its fade, so a
        // change here needs the same change there.
        return night.AddComponent(new Light
        {
            Type = LightType.Spot,
            Color = new Color(0.45f, 0.55f, 0.75f),
            Intensity = 3f,
            Range = 9f,
            SpotAngle = 70f,
            Shadows = true,
            Enabled = false,
        });
    }
}
