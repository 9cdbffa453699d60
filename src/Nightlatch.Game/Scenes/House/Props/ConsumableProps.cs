/*
 * Builds the cigarette pack and the kombucha group, each under a root at its anchor, and returns
 * the interactable placed on that root. The parts an interactable is handed, such as the pack, the
 * bottles and the tea fungus, are objects of their own, so they can be moved or hidden without
 * touching the root's pointer target. Each also gets a close view, which starts switched off, and
 * a function that writes its count into the hint.
 */
using System.Numerics;
using Nightlatch.Engine.Graphics.Meshes;
using Nightlatch.Engine.Scenes;
using Nightlatch.Game.World.Interactables;

namespace Nightlatch.Game.Scenes.House.Props;

/// <summary>The two things the consumable prompt opens for: the cigarette pack and the tea fungus's bottles.</summary>
internal static class ConsumableProps
{
    public static CigaretteInteractable Cigarettes(Scene scene, PropMaterials materials, Transform parent)
    {
        var root = PropParts.Root(scene, "Cigarettes", parent, HouseAnchors.Cigarettes);
        var pack = scene.CreateObject("Pack", root.Transform);
        var paper = new MeshBuilder().AddBox(SceneParts.At(new Vector3(0f, 0.011f, 0f), new Vector3(0f, 14f, 0f)), new Vector3(0.085f, 0.022f, 0.056f));
        SceneParts.Drawn(scene, "Pack Paper", paper.Build(), materials.PackPaper, pack.Transform);
        // One cigarette stands half out of the pack, as the prompt's picture has it.
        var cigarette = new MeshBuilder().AddMesh(new MeshBuilder().AddCylinder(Vector3.Zero, 0.004f, 0.07f, 8).Build(),
            SceneParts.At(new Vector3(0.03f, 0.016f, 0.006f), new Vector3(0f, 14f, -80f)));
        SceneParts.Drawn(scene, "Cigarette", cigarette.Build(), materials.Hallway.Paper, pack.Transform);
        // The count's key is used twice: here for the target's text, looked up once now, and in
        // SubjectText for a function that fills in the number at each call. A renamed key has to
        // change in both.
        var target = PropParts.Target(scene, root.Transform, new Vector3(0f, 0.5f, 0f), new Vector3(0.26f, 1f, 0.22f), "hint_cigarettesCount", "hint_cigarettes");
        return root.AddComponent(new CigaretteInteractable
        {
            RaycastTarget = target,
            Cigarettes = pack,
            CloseCam = PropParts.CloseView(scene, root.Transform, new Vector3(0f, 0.45f, 0.35f), new Vector3(0f, 0.02f, 0f)),
            SubjectText = PropParts.Counted(scene, "hint_cigarettesCount"),
        });
    }

    public static SaveInteractable Kombucha(Scene scene, PropMaterials materials, Transform parent)
    {
        var root = PropParts.Root(scene, "Kombucha", parent, HouseAnchors.Kombucha);
        var bottles = new List<GameObject>();
        foreach (var (x, z) in new[] { (-0.09f, 0.01f), (0f, -0.03f), (0.09f, 0.02f) })
        {
            var bottle = new MeshBuilder();
            // Three cylinders stand on one another: the body up to 0.17, a shoulder narrowing from
            // 0.035 to 0.012 up to 0.22, and the neck up to 0.25. A new height for one means
            // moving those above it.
            bottle.AddCylinder(new Vector3(x, 0f, z), 0.035f, 0.17f, 14);
            bottle.AddCylinder(new Vector3(x, 0.17f, z), 0.035f, 0.05f, 14, 0.012f);
            bottle.AddCylinder(new Vector3(x, 0.22f, z), 0.013f, 0.03f, 10);
            // Each bottle is drawn as its own object rather than merged into one mesh, so that
            // SaveObjects3D can hold them singly, in the order of the places above.
            bottles.Add(SceneParts.Drawn(scene, "Bottle", bottle.Build(), materials.BottleGlass, root.Transform));
        }
        // The mother of the brew, a pale disc afloat in its jar behind the bottles.
        var jar = new MeshBuilder().AddCylinder(new Vector3(0f, 0f, -0.12f), 0.07f, 0.2f, 16);
        SceneParts.Drawn(scene, "Jar", jar.Build(), materials.BottleGlass, root.Transform);
        var mother = scene.CreateObject("Tea Fungus", root.Transform);
        // The offset sits on the object and the disc's mesh stays at its origin, so MovingThing
        // turns about the disc's own middle.
        mother.Transform.LocalPosition = new Vector3(0f, 0.2f, -0.12f);
        SceneParts.Drawn(scene, "Tea Fungus Disc", new MeshBuilder().AddCylinder(Vector3.Zero, 0.06f, 0.015f, 16).Build(), materials.Fungus, mother.Transform);

        var target = PropParts.Target(scene, root.Transform, new Vector3(0f, 0.4f, -0.03f), new Vector3(0.34f, 0.8f, 0.3f), "hint_kombuchaCount", "hint_kombucha");
        return root.AddComponent(new SaveInteractable
        {
            RaycastTarget = target,
            SaveObjects3D = bottles,
            MovingThing = mother.Transform,
            CloseCam = PropParts.CloseView(scene, root.Transform, new Vector3(0f, 0.5f, 0.55f), new Vector3(0f, 0.12f, 0f)),
            SubjectText = PropParts.Counted(scene, "hint_kombuchaCount"),
            SaveFailedText = () => PropParts.Text(scene, "info_SaveFailed"),
        });
    }
}
