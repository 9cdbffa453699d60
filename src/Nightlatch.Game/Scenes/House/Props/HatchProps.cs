/*
 * Builds the two sides of the hatch as separate interactables. House makes the upper side, with a
 * lid on a hinge object, a floor collider and the two rotations the lid moves between. Basement
 * makes the fixed underside, which has no lid or collider to hand over and is marked as inside the
 * basement.
 */
using System.Numerics;
using Nightlatch.Engine.Graphics.Meshes;
using Nightlatch.Engine.Physics;
using Nightlatch.Engine.Scenes;
using Nightlatch.Game.World.Interactables;
using static Nightlatch.Game.Scenes.House.HouseLayout;

namespace Nightlatch.Game.Scenes.House.Props;

/// <summary>The hatch in the living end's floor, its lid hinged on the west edge, and its underside at the head of the cellar's ladder.</summary>
internal static class HatchProps
{
    public static HatchInteractable House(Scene scene, PropMaterials materials, Transform parent)
    {
        // The anchor's position is taken but its yaw is replaced by 0, because the hinge below is
        // placed on the west edge by the root's own axes.
        var root = PropParts.Root(scene, "Hatch House", parent, new HouseAnchor(HouseAnchors.HatchHouse.Position, 0f));
        // The lid turns about its hinge, whose local x runs along the west edge (north to south).
        var hinge = scene.CreateObject("Hatch Lid", root.Transform);
        hinge.Transform.LocalPosition = new Vector3(-HatchSize / 2f, 0f, 0f);
        hinge.Transform.LocalEulerAngles = new Vector3(0f, 90f, 0f);
        var lid = new MeshBuilder();
        // Boards 0.19 wide at a pitch of 0.2 leave gaps of 0.01. Four of them cover 0.8 whatever
        // HatchSize is, so a new size needs another count or pitch.
        for (var i = 0; i < 4; i++)
            lid.AddBox(new Vector3(-HatchSize / 2f + 0.1f + i * 0.2f, 0.012f, HatchSize / 2f), new Vector3(0.19f, 0.025f, HatchSize));
        // Two battens cross the boards at a quarter and three quarters of the lid's length; their
        // undersides at 0.024 sink just into the boards' tops at 0.0245.
        lid.AddBox(new Vector3(0f, 0.03f, HatchSize * 0.25f), new Vector3(HatchSize - 0.06f, 0.012f, 0.06f));
        lid.AddBox(new Vector3(0f, 0.03f, HatchSize * 0.75f), new Vector3(HatchSize - 0.06f, 0.012f, 0.06f));
        SceneParts.Drawn(scene, "Lid Boards", lid.Build(), materials.Planks, hinge.Transform);
        SceneParts.Drawn(scene, "Ring", new MeshBuilder().AddCylinder(new Vector3(0f, 0.025f, HatchSize - 0.12f), 0.04f, 0.012f, 14).Build(),
            materials.Hallway.Iron, hinge.Transform);
        // The collider is on the root, not the hinge, so it stays flat over the opening when the
        // lid turns.
        var collider = root.AddComponent(new BoxCollider { Size = new Vector3(HatchSize, 0.02f, HatchSize), Center = new Vector3(0f, 0.01f, 0f) });
        var target = PropParts.Target(scene, root.Transform, new Vector3(0f, 0.85f, 0f), new Vector3(0.4f, 1.7f, 0.4f), "hint_hatchHouse");
        // StartRotation repeats the hinge's angles set above, and the two have to change together.
        // EndRotation alters x alone, by 105 degrees, which leans the lid 15 degrees past upright.
        return root.AddComponent(new HatchInteractable
        {
            RaycastTarget = target,
            Collider = collider,
            Lid = hinge.Transform,
            StartRotation = new Vector3(0f, 90f, 0f),
            EndRotation = new Vector3(-105f, 90f, 0f),
        });
    }

    public static HatchInteractable Basement(Scene scene, PropMaterials materials, Transform parent)
    {
        var root = PropParts.Root(scene, "Hatch Basement", parent, HouseAnchors.HatchBasement);
        var underside = new MeshBuilder().AddBox(new Vector3(0f, -0.02f, 0f), new Vector3(HatchSize, 0.04f, HatchSize));
        SceneParts.Drawn(scene, "Hatch Underside", underside.Build(), materials.Planks, root.Transform);
        // The box hangs from the hatch down to 2.4 below it, so the pointer ray can meet it from
        // the ladder's foot as well as near the top.
        var target = PropParts.Target(scene, root.Transform, new Vector3(0f, -1.2f, 0f), new Vector3(0.6f, 2.4f, 0.6f), "hint_hatchBasement");
        return root.AddComponent(new HatchInteractable { RaycastTarget = target, IsInsideBasement = true });
    }
}
