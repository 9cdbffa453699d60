using System.Numerics;
using Nightlatch.Engine.Graphics.Meshes;
using Nightlatch.Engine.Scenes;

namespace Nightlatch.Game.Scenes.House;

/// <summary>
/// Panelled doors. A door's object stands at the bottom middle of its opening with +z towards the
/// hallway; its leaf turns on a hinge at the left edge, so that a look-at can swing it open.
/// </summary>
internal static class DoorBuilder
{
    public static GameObject Room(Scene scene, HallwayMaterials materials, Transform parent, string name, Vector3 position, float yaw)
    {
        var door = Place(scene, parent, name, position, yaw);
        var leaf = Leaf(scene, door, HallwayLayout.DoorWidth);
        var slab = new MeshBuilder();
        var (w, h) = (HallwayLayout.DoorWidth - 0.01f, HallwayLayout.DoorHeight - 0.01f);
        slab.AddBox(new Vector3(w / 2f, h / 2f, -0.03f), new Vector3(w, h, 0.045f));
        // Two tall panels above, two short ones below, as such doors were made.
        foreach (var (y, ph) in new[] { (1.38f, 0.95f), (0.45f, 0.6f) })
        {
            foreach (var x in new[] { w * 0.27f, w * 0.73f })
                slab.AddFrame(Matrix4x4.CreateTranslation(x, y, -0.004f), new Vector2(w * 0.3f, ph), 0.03f, 0.014f);
        }
        SceneParts.Drawn(scene, "Slab", slab.Build("room door"), materials.Paint, leaf);
        Handle(scene, materials, leaf, new Vector3(w - 0.07f, 1.0f, 0f));
        return door;
    }

    public static GameObject Front(Scene scene, HallwayMaterials materials, Transform parent, Vector3 position, float yaw)
    {
        var door = Place(scene, parent, "Front Door", position, yaw);
        var leaf = Leaf(scene, door, HallwayLayout.FrontDoorWidth);
        var (w, h) = (HallwayLayout.FrontDoorWidth - 0.01f, HallwayLayout.FrontDoorHeight - 0.01f);
        var (glassBottom, glassTop) = (1.68f, 1.96f);
        var slab = new MeshBuilder();
        slab.AddBox(new Vector3(w / 2f, glassBottom / 2f, -0.035f), new Vector3(w, glassBottom, 0.06f));
        slab.AddBox(new Vector3(w / 2f, (glassTop + h) / 2f, -0.035f), new Vector3(w, h - glassTop, 0.06f));
        slab.AddBox(new Vector3(0.05f, (glassBottom + glassTop) / 2f, -0.035f), new Vector3(0.1f, glassTop - glassBottom, 0.06f));
        slab.AddBox(new Vector3(w - 0.05f, (glassBottom + glassTop) / 2f, -0.035f), new Vector3(0.1f, glassTop - glassBottom, 0.06f));
        slab.AddBox(new Vector3(w / 2f, (glassBottom + glassTop) / 2f, -0.03f), new Vector3(0.04f, glassTop - glassBottom, 0.05f));
        slab.AddFrame(Matrix4x4.CreateTranslation(w / 2f, 1.05f, 0f), new Vector2(w * 0.7f, 0.9f), 0.035f, 0.016f);
        slab.AddFrame(Matrix4x4.CreateTranslation(w / 2f, 0.35f, 0f), new Vector2(w * 0.7f, 0.35f), 0.035f, 0.016f);
        SceneParts.Drawn(scene, "Slab", slab.Build("front door"), materials.Wood, leaf);
        SceneParts.Drawn(scene, "Glass", new MeshBuilder().AddBox(new Vector3(w / 2f, (glassBottom + glassTop) / 2f, -0.04f), new Vector3(w - 0.15f, glassTop - glassBottom, 0.01f)).Build("door glass"), materials.Glass, leaf, shadows: false);

        var fittings = new MeshBuilder();
        // The peephole at the keeper's eye, a bolt and a heavy lock.
        fittings.AddMesh(Mesh.Cylinder(0.022f, 0.03f, 12), Rotated(new Vector3(w / 2f, 1.55f, 0f)));
        fittings.AddBox(new Vector3(w - 0.2f, 1.25f, 0.01f), new Vector3(0.18f, 0.035f, 0.025f));
        fittings.AddBox(new Vector3(w - 0.1f, 1.25f, 0.01f), new Vector3(0.04f, 0.06f, 0.03f));
        fittings.AddBox(new Vector3(w - 0.09f, 0.98f, 0.015f), new Vector3(0.09f, 0.16f, 0.03f));
        SceneParts.Drawn(scene, "Fittings", fittings.Build("front door fittings"), materials.Brass, leaf);
        Handle(scene, materials, leaf, new Vector3(w - 0.09f, 1.05f, 0.03f));
        return door;
    }

    private static GameObject Place(Scene scene, Transform parent, string name, Vector3 position, float yaw)
    {
        var door = scene.CreateObject(name, parent);
        door.Transform.LocalPosition = position;
        door.Transform.LocalEulerAngles = new Vector3(0f, yaw, 0f);
        return door;
    }

    private static Transform Leaf(Scene scene, GameObject door, float width)
    {
        var leaf = scene.CreateObject("Leaf", door.Transform);
        leaf.Transform.LocalPosition = new Vector3(-width / 2f, 0f, 0f);
        return leaf.Transform;
    }

    private static void Handle(Scene scene, HallwayMaterials materials, Transform leaf, Vector3 at)
    {
        var handle = new MeshBuilder();
        handle.AddBox(at + new Vector3(0f, -0.05f, 0.004f), new Vector3(0.045f, 0.2f, 0.008f));
        handle.AddMesh(Mesh.Cylinder(0.012f, 0.05f, 10), Rotated(at));
        handle.AddBox(at + new Vector3(-0.06f, 0f, 0.055f), new Vector3(0.12f, 0.022f, 0.022f));
        SceneParts.Drawn(scene, "Handle", handle.Build("handle"), materials.Brass, leaf);
    }

    // An upright cylinder laid on its side to stick out of the door towards the hallway.
    private static Matrix4x4 Rotated(Vector3 at) => Matrix4x4.CreateRotationX(MathF.PI / 2f) * Matrix4x4.CreateTranslation(at);
}
