/*
 * Builds the radio under a root at its anchor and returns its interactable. All drawn parts hang
 * on the "Wireless Set" object, handed over as Radio3dObject, while the target and the
 * interactable belong to the root and so do not depend on the set being shown.
 */
using System.Numerics;
using Nightlatch.Engine.Graphics.Meshes;
using Nightlatch.Engine.Scenes;
using Nightlatch.Game.World.Interactables;

namespace Nightlatch.Game.Scenes.House.Props;

/// <summary>The valve radio on the sideboard: a wooden cabinet, the cloth grille, the lit band scale, two knobs.</summary>
internal static class RadioProp
{
    public static RadioInteractable Build(Scene scene, PropMaterials materials, Transform parent)
    {
        var root = PropParts.Root(scene, "Wireless", parent, HouseAnchors.Radio);
        var set = scene.CreateObject("Wireless Set", root.Transform);
        var cabinet = new MeshBuilder();
        cabinet.AddBox(new Vector3(0f, 0.16f, 0f), new Vector3(0.52f, 0.32f, 0.22f));
        cabinet.AddBox(new Vector3(0f, 0.005f, 0f), new Vector3(0.54f, 0.01f, 0.24f));
        SceneParts.Drawn(scene, "Cabinet", cabinet.Build(), materials.Hallway.Wood, set.Transform);
        // The cabinet's front is at z 0.11. The grille and the band scale run from 0.109 to 0.113,
        // so their faces stand just proud of the wood and do not flicker against it.
        SceneParts.Drawn(scene, "Grille", new MeshBuilder().AddBox(new Vector3(-0.12f, 0.17f, 0.111f), new Vector3(0.22f, 0.22f, 0.004f)).Build(),
            materials.Cloth, set.Transform);
        SceneParts.Drawn(scene, "Band Scale", new MeshBuilder().AddBox(new Vector3(0.12f, 0.23f, 0.111f), new Vector3(0.22f, 0.07f, 0.004f)).Build(),
            materials.Hallway.Paper, set.Transform, shadows: false);
        var knobs = new MeshBuilder();
        // The knobs sit 0.06 to either side of the band scale's middle at x 0.12, turned to point
        // forward, and share one mesh.
        foreach (var x in new[] { 0.06f, 0.18f })
            knobs.AddMesh(new MeshBuilder().AddCylinder(Vector3.Zero, 0.024f, 0.025f, 14).Build(),
                SceneParts.At(new Vector3(x, 0.1f, 0.11f), new Vector3(90f, 0f, 0f)));
        SceneParts.Drawn(scene, "Knobs", knobs.Build(), materials.Bakelite, set.Transform);

        // The box starts at the cabinet's foot and rises to 0.84, well above its top at 0.32.
        var target = PropParts.Target(scene, root.Transform, new Vector3(0f, 0.42f, 0f), new Vector3(0.56f, 0.84f, 0.26f), "hint_radio");
        return root.AddComponent(new RadioInteractable { RaycastTarget = target, Radio3dObject = set });
    }
}
