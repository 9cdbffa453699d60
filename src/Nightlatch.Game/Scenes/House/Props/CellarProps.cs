/*
 * Builds the cellar's digging spot and its mushroom, each as a root at its anchor with models, a
 * pointer target and the interactable that is returned. Both methods also append one entry to the
 * caller's list of state objects, where an object's place in the array is the state it is shown
 * for. The digging spot has four such objects, two of them made by Dug; the mushroom has one, with
 * null for the state that shows nothing.
 */
using System.Numerics;
using Nightlatch.Engine.Graphics.Meshes;
using Nightlatch.Engine.Scenes;
using Nightlatch.Game.Dialogue.Commands;
using Nightlatch.Game.World.Interactables;
using Nightlatch.Game.World.StateObjects;

namespace Nightlatch.Game.Scenes.House.Props;

/// <summary>The cellar's usable things: the digging spot, dug deeper day by day, and the grey mushroom on the shelf.</summary>
internal static class CellarProps
{
    public static TheHoleInteractable DiggingSpot(Scene scene, PropMaterials materials, Transform parent, List<StateObjet> states)
    {
        var root = PropParts.Root(scene, "Digging Spot", parent, HouseAnchors.TheHole);
        var untouched = scene.CreateObject("Ground 0", root.Transform);
        SceneParts.Drawn(scene, "Chalk Mark", new MeshBuilder().AddBox(new Vector3(0f, 0.004f, 0f), new Vector3(0.5f, 0.006f, 0.04f)).Build(),
            materials.Hallway.Paper, untouched.Transform);
        // The radius and heap grow with the state: the turned earth is 0.45 wide from its middle
        // in state 1 and 0.65 in state 2.
        var first = Dug(scene, materials, root.Transform, 1, 0.45f, 0.05f);
        var second = Dug(scene, materials, root.Transform, 2, 0.65f, 0.12f);
        var hole = scene.CreateObject("Ground 3", root.Transform);
        SceneParts.Drawn(scene, "Heap", new MeshBuilder().AddCylinder(new Vector3(0.7f, 0f, 0.1f), 0.3f, 0.25f, 14, 0.05f).Build(), materials.DugEarth, hole.Transform);
        // The hole is a thin black unlit disc lying on the floor, not a cavity, so it casts no
        // shadow.
        SceneParts.Drawn(scene, "Hole", new MeshBuilder().AddCylinder(new Vector3(0f, 0f, 0f), 0.42f, 0.012f, 24).Build(), materials.Hole, hole.Transform, shadows: false);
        foreach (var state in new[] { first, second, hole })
            state.SetActive(false);
        // The order is the state number, 0 to 3, and matches the names "Ground 0" to "Ground 3".
        // Just the untouched ground is left active above, so the spot starts in state 0.
        states.Add(new StateObjet(EStateObjectType.Ground, [untouched, first, second, hole]));
        var target = PropParts.Target(scene, root.Transform, new Vector3(0f, 0.85f, 0f), new Vector3(0.5f, 1.7f, 0.5f), "hint_dig");
        return root.AddComponent(new TheHoleInteractable { RaycastTarget = target });
    }

    public static MushroomInteractable Mushroom(Scene scene, PropMaterials materials, Transform parent, List<StateObjet> states)
    {
        var root = PropParts.Root(scene, "Grey Mushroom", parent, HouseAnchors.Mushroom);
        var mushroom = new MeshBuilder();
        // Grown out of the wall at the shelf's front edge, big enough to be seen among the jars.
        mushroom.AddCylinder(new Vector3(0f, 0f, 0.16f), 0.02f, 0.09f, 10, 0.014f);
        // The cap starts at 0.085, a little under the stem's top at 0.09, so no gap shows between
        // them.
        mushroom.AddCylinder(new Vector3(0f, 0.085f, 0.16f), 0.07f, 0.04f, 16, 0.01f);
        var picked = SceneParts.Drawn(scene, "Mushroom", mushroom.Build(), materials.Mushroom, root.Transform);
        // The target hangs on the mushroom's own object, not on the root, so it goes away together
        // with the picked mushroom.
        var target = PropParts.Target(scene, picked.Transform, new Vector3(0f, 0.3f, 0.16f), new Vector3(0.2f, 0.6f, 0.2f), "hint_mushroom");
        // Picked, the mushroom's state 0 takes it out of the cellar; the run starts with it growing.
        states.Add(new StateObjet(EStateObjectType.Mushroom, [null, picked]));
        return root.AddComponent(new MushroomInteractable { RaycastTarget = target });
    }

    private static GameObject Dug(Scene scene, PropMaterials materials, Transform root, int state, float radius, float heap)
    {
        var dug = scene.CreateObject($"Ground {state}", root);
        var earth = new MeshBuilder();
        earth.AddCylinder(Vector3.Zero, radius, 0.015f, 18);
        // The heap's middle lies 0.15 beyond the patch's rim, and both its width and height follow
        // the heap value: state 2 (0.65, 0.12) puts it at x 0.8 with radius 0.32 and height 0.16.
        earth.AddCylinder(new Vector3(radius + 0.15f, 0f, 0.05f), 0.2f + heap, heap + 0.04f, 12, 0.05f);
        SceneParts.Drawn(scene, "Turned Earth", earth.Build(), materials.DugEarth, dug.Transform);
        return dug;
    }
}
