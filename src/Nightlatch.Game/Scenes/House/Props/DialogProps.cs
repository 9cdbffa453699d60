using System.Numerics;
using Nightlatch.Engine.Graphics.Meshes;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.Content;
using Nightlatch.Game.World.Interactables;

namespace Nightlatch.Game.Scenes.House.Props;

/// <summary>The four things the householder talks over with himself: the logbook, the photograph, the jacket, the barometer.</summary>
internal static class DialogProps
{
    public static List<DialogInteractable> Build(Scene scene, PropMaterials materials, Transform house, Transform cellar)
    {
        var data = HouseObjectsData.Load(scene.App.Content()).DialogObjects;
        // The logbook lies on the cellar's workbench, the jacket hangs in the hallway and the barometer over the
        // hallway's bench; the wedding photograph is the living end's own, on its shelf.
        Action<Scene, PropMaterials, Transform>?[] models = [Logbook, null, Jacket, BarometerModel];
        HouseAnchor[] spots = [HouseAnchors.Dialogs[2], HouseAnchors.Dialogs[1], HouseAnchors.Dialogs[0], Barometer];
        // Each target reaches up to the eye: the logbook's stands over the bench.
        Vector3[] targets = [new(0f, 0.45f, 0f), new(0f, 0.15f, 0.05f), new(0f, -0.25f, 0.1f), new(0f, 0.05f, 0.05f)];
        return [.. data.Select((entry, i) =>
        {
            var spot = spots[i % spots.Length];
            var root = PropParts.Root(scene, $"Talking Thing {i + 1}", spot.Position.Y < HouseAnchors.HatchBasement.Position.Y ? cellar : house, spot);
            models[i % models.Length]?.Invoke(scene, materials, root.Transform);
            var target = PropParts.Target(scene, root.Transform, targets[i % targets.Length], new Vector3(0.5f, 0.9f, 0.3f), "hint_talk");
            return root.AddComponent(new DialogInteractable
            {
                RaycastTarget = target,
                CharacterType = entry.Character,
                NodeNames = entry.NodeNameGetter(),
                ProhibitedTimeOfDay = entry.ProhibitedTimeOfDay,
                IsOneTime = entry.IsOneTime,
            });
        })];
    }

    private static readonly HouseAnchor Barometer = new(2.75f, 1.55f, HallwayLayout.NorthZ - 0.02f, 180f);

    // The lock's logbook, open on the bench top.
    private static void Logbook(Scene scene, PropMaterials materials, Transform root)
    {
        SceneParts.Drawn(scene, "Logbook", new MeshBuilder().AddBox(SceneParts.At(new Vector3(0f, 0.018f, 0f), new Vector3(0f, 8f, 0f)), new Vector3(0.32f, 0.035f, 0.22f)).Build(),
            materials.Hallway.Leather, root);
        SceneParts.Drawn(scene, "Logbook Pages", new MeshBuilder().AddBox(SceneParts.At(new Vector3(0f, 0.038f, 0f), new Vector3(0f, 8f, 0f)), new Vector3(0.3f, 0.006f, 0.2f)).Build(),
            materials.Hallway.Paper, root);
    }

    // The lock-keeper's jacket on a peg: shoulders narrow at the hook, the body widening to the hem, flat to the wall.
    private static void Jacket(Scene scene, PropMaterials materials, Transform root)
    {
        var jacket = new MeshBuilder();
        jacket.AddCylinder(new Vector3(0f, -0.95f, 0f), 0.23f, 0.85f, 14, 0.14f);
        jacket.AddCylinder(new Vector3(0f, -0.12f, 0f), 0.14f, 0.08f, 14, 0.05f);
        jacket.AddCylinder(new Vector3(-0.17f, -0.72f, 0.02f), 0.045f, 0.6f, 8, 0.06f);
        jacket.AddCylinder(new Vector3(0.17f, -0.72f, 0.02f), 0.045f, 0.6f, 8, 0.06f);
        var flat = Matrix4x4.CreateScale(1f, 1f, 0.45f) * Matrix4x4.CreateTranslation(0f, 0.1f, 0.12f);
        SceneParts.Drawn(scene, "Jacket", new MeshBuilder().AddMesh(jacket.Build(), flat).Build(), materials.Hallway.CoatBrown, root);
        SceneParts.Drawn(scene, "Peg", new MeshBuilder().AddBox(new Vector3(0f, 0.1f, 0.05f), new Vector3(0.03f, 0.03f, 0.1f)).Build(), materials.Hallway.Wood, root);
    }

    // A round barometer on a wooden board.
    private static void BarometerModel(Scene scene, PropMaterials materials, Transform root)
    {
        SceneParts.Drawn(scene, "Barometer Board", new MeshBuilder().AddBox(new Vector3(0f, 0f, 0.01f), new Vector3(0.26f, 0.42f, 0.02f)).Build(), materials.Hallway.Wood, root);
        SceneParts.Drawn(scene, "Barometer Case", new MeshBuilder().AddMesh(new MeshBuilder().AddCylinder(Vector3.Zero, 0.1f, 0.04f, 24).Build(),
            SceneParts.At(new Vector3(0f, 0.05f, 0.02f), new Vector3(90f, 0f, 0f))).Build(), materials.Hallway.Brass, root);
        SceneParts.Drawn(scene, "Barometer Face", new MeshBuilder().AddMesh(new MeshBuilder().AddCylinder(Vector3.Zero, 0.085f, 0.005f, 24).Build(),
            SceneParts.At(new Vector3(0f, 0.05f, 0.062f), new Vector3(90f, 0f, 0f))).Build(), materials.Hallway.Paper, root);
    }
}
