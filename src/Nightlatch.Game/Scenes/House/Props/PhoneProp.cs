/*
 * Builds the wall telephone under a root at its anchor and returns its interactable. The case,
 * dial and cord hang on the root, while the handset is an object of its own that is handed over as
 * Receiver, so it can be taken off the hook without the rest.
 */
using System.Numerics;
using Nightlatch.Engine.Graphics.Meshes;
using Nightlatch.Engine.Scenes;
using Nightlatch.Game.World.Interactables;

namespace Nightlatch.Game.Scenes.House.Props;

/// <summary>The wall telephone on its board: the black case with its dial, the handset on its hook.</summary>
internal static class PhoneProp
{
    public static PhoneInteractable Build(Scene scene, PropMaterials materials, Transform parent)
    {
        var root = PropParts.Root(scene, "Telephone", parent, HouseAnchors.Phone);
        var body = new MeshBuilder();
        body.AddBox(new Vector3(0f, -0.02f, 0.075f), new Vector3(0.17f, 0.22f, 0.1f));
        body.AddBox(new Vector3(0f, -0.15f, 0.06f), new Vector3(0.12f, 0.05f, 0.08f));
        SceneParts.Drawn(scene, "Telephone Case", body.Build(), materials.Bakelite, root.Transform);
        // A cylinder's axis is upright, so the dial is turned 90 degrees about x to face the
        // front. It runs from z 0.12 to 0.132 and the case ends at 0.125, which leaves 0.007
        // standing out.
        var dial = new MeshBuilder().AddMesh(new MeshBuilder().AddCylinder(Vector3.Zero, 0.055f, 0.012f, 20).Build(),
            SceneParts.At(new Vector3(0f, -0.03f, 0.12f), new Vector3(90f, 0f, 0f)));
        SceneParts.Drawn(scene, "Telephone Dial", dial.Build(), materials.Hallway.Brass, root.Transform);

        var handset = scene.CreateObject("Handset", root.Transform);
        var receiver = new MeshBuilder();
        // The grip and its two ends keep clear of the case: the ends begin at x 0.09, the case
        // stops at 0.085.
        receiver.AddBox(new Vector3(0.115f, 0.02f, 0.08f), new Vector3(0.035f, 0.2f, 0.04f));
        receiver.AddBox(new Vector3(0.115f, 0.11f, 0.09f), new Vector3(0.05f, 0.05f, 0.06f));
        receiver.AddBox(new Vector3(0.115f, -0.07f, 0.09f), new Vector3(0.05f, 0.05f, 0.06f));
        SceneParts.Drawn(scene, "Handset Shell", receiver.Build(), materials.Bakelite, handset.Transform);
        SceneParts.Drawn(scene, "Cord", new MeshBuilder().AddBox(new Vector3(0.07f, -0.14f, 0.06f), new Vector3(0.012f, 0.12f, 0.012f)).Build(),
            materials.Hallway.Iron, root.Transform);

        // The target is on the root, so it stays when the handset is away, and at 0.17 to each
        // side it takes in the handset's outer edge at 0.14.
        var target = PropParts.Target(scene, root.Transform, new Vector3(0f, 0f, 0.08f), new Vector3(0.34f, 0.4f, 0.16f), "hint_phone");
        return root.AddComponent(new PhoneInteractable { RaycastTarget = target, Receiver = handset });
    }
}
