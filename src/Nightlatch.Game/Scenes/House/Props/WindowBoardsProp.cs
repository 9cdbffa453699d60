/*
 * Builds the two looks of one window's boards under a single root at the window's anchor: planks
 * nailed across the opening, and loose boards standing below it. Both are made up front with the
 * nailed ones inactive, and the returned interactable holds both objects plus the box that is
 * aimed at.
 */
using System.Numerics;
using Nightlatch.Engine.Graphics.Meshes;
using Nightlatch.Engine.Scenes;
using Nightlatch.Game.World.Interactables;
using static Nightlatch.Game.Scenes.House.HouseLayout;

namespace Nightlatch.Game.Scenes.House.Props;

/// <summary>The boards for one window: a stack leaning under it until nailed, then three planks across the opening.</summary>
internal static class WindowBoardsProp
{
    public static WindowBoardsInteractable Build(Scene scene, PropMaterials materials, Transform parent, int index)
    {
        var anchor = HouseAnchors.WindowBoards[index];
        var width = index == 0 ? CurtainsWindowWidth : BlindsWindowWidth;
        var height = WindowHeadY - SillY;
        var root = PropParts.Root(scene, $"Window Boards {index + 1}", parent, anchor);

        var nailed = scene.CreateObject("Nailed Boards", root.Transform);
        // Heights are fractions of the opening, measured up from the sill, where the root stands.
        // Each plank is 0.24 wider than the opening, so it overlaps the wall by about 0.12 on both
        // sides.
        var planks = new MeshBuilder();
        foreach (var (y, tilt) in new[] { (0.2f, 4f), (0.55f, -3f), (0.9f, 2f) })
            planks.AddBox(SceneParts.At(new Vector3(0f, y * height, 0.04f), new Vector3(0f, 0f, tilt)), new Vector3(width + 0.24f, 0.16f, 0.025f));
        SceneParts.Drawn(scene, "Planks", planks.Build(), materials.Planks, nailed.Transform);
        nailed.SetActive(false);

        // The loose boards stand against the wall below the sill until they go up.
        var stack = scene.CreateObject("Loose Boards", root.Transform);
        var loose = new MeshBuilder();
        // Each board stands 0.05 further along and 0.03 further out than the last, so the three
        // don't share a plane.
        for (var i = 0; i < 3; i++)
            loose.AddBox(SceneParts.At(new Vector3(-width / 2f + 0.1f + i * 0.05f, -SillY / 2f, 0.12f + i * 0.03f), new Vector3(-8f, 0f, 0f)),
                new Vector3(0.16f, SillY - 0.05f, 0.025f));
        SceneParts.Drawn(scene, "Loose Planks", loose.Build(), materials.Planks, stack.Transform);

        // The box runs from 0.6 below the sill to the window head, so it also takes in the top of
        // the loose stack.
        var target = PropParts.Target(scene, root.Transform, new Vector3(0f, height / 2f - 0.3f, 0.12f), new Vector3(width + 0.2f, height + 0.6f, 0.2f), "hint_windowBoard");
        return root.AddComponent(new WindowBoardsInteractable { RaycastTarget = target, Boards = nailed, DisableObjects = [stack] });
    }
}
