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
        SceneParts.Drawn(scene, "Slab", slab.Build("room door"), materials.RoomDoor, leaf);
        // Mouldings laid over the picture's four panels, so that their edges cut ink lines.
        var mouldings = new MeshBuilder();
        foreach (var (y, ph) in new[] { (h * 0.705f, h * 0.41f), (h * 0.26f, h * 0.36f) })
        {
            foreach (var x in new[] { w * 0.295f, w * 0.7f })
                mouldings.AddFrame(Matrix4x4.CreateTranslation(x, y, -0.004f), new Vector2(w * 0.33f, ph), 0.022f, 0.014f);
        }
        SceneParts.Drawn(scene, "Mouldings", mouldings.Build("door mouldings"), materials.Wood, leaf, shadows: false);
        Handle(scene, materials, leaf, new Vector3(w * 0.9f, 0.98f, 0f));
        return door;
    }

    public static GameObject Front(Scene scene, HallwayMaterials materials, Transform parent, Vector3 position, float yaw)
    {
        var door = Place(scene, parent, "Front Door", position, yaw);
        var leaf = Leaf(scene, door, HallwayLayout.FrontDoorWidth);
        var (w, h) = (HallwayLayout.FrontDoorWidth - 0.01f, HallwayLayout.FrontDoorHeight - 0.01f);
        var slab = new MeshBuilder().AddBox(new Vector3(w / 2f, h / 2f, -0.035f), new Vector3(w, h, 0.06f));
        SceneParts.Drawn(scene, "Slab", slab.Build("front door"), materials.FrontDoor, leaf);

        var fittings = new MeshBuilder();
        // The peephole at the keeper's eye, where the picture has it, a chain bolt and the lock's plate.
        fittings.AddMesh(Mesh.Cylinder(0.02f, 0.025f, 12), Rotated(new Vector3(w / 2f, 0.785f * h, 0f)));
        fittings.AddBox(new Vector3(w * 0.82f - 0.16f, 1.3f, 0.01f), new Vector3(0.16f, 0.03f, 0.02f));
        fittings.AddBox(new Vector3(w * 0.82f - 0.07f, 1.3f, 0.012f), new Vector3(0.035f, 0.055f, 0.025f));
        fittings.AddBox(new Vector3(w * 0.82f, 1.07f, 0.006f), new Vector3(0.06f, 0.14f, 0.012f));
        SceneParts.Drawn(scene, "Fittings", fittings.Build("front door fittings"), materials.Brass, leaf);
        Handle(scene, materials, leaf, new Vector3(w * 0.82f, 1.0f, 0.012f));
        return door;
    }

    /// <summary>The glazed fanlight over the front door, through which the night comes in blue.</summary>
    public static void Fanlight(Scene scene, HallwayMaterials materials, Transform parent, Vector3 position, float yaw, Vector2 size)
    {
        var fanlight = Place(scene, parent, "Fanlight", position, yaw).Transform;
        var frame = new MeshBuilder();
        frame.AddFrame(Matrix4x4.CreateTranslation(0f, 0f, 0.01f), size, 0.05f, 0.04f);
        frame.AddBox(new Vector3(0f, 0f, 0.01f), new Vector3(0.03f, size.Y, 0.03f));
        SceneParts.Drawn(scene, "Fanlight Frame", frame.Build("fanlight frame"), materials.Wood, fanlight, shadows: false);
        var glass = new MeshBuilder().AddBox(new Vector3(0f, 0f, -0.01f), new Vector3(size.X, size.Y, 0.01f));
        SceneParts.Drawn(scene, "Fanlight Glass", glass.Build("fanlight glass"), materials.Glass, fanlight, shadows: false);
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
