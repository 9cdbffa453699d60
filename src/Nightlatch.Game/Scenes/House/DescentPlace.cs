using System.Numerics;
using Nightlatch.Engine.Graphics;
using Nightlatch.Engine.Graphics.Lighting;
using Nightlatch.Engine.Graphics.Meshes;
using Nightlatch.Engine.Scenes;
using static Nightlatch.Game.Scenes.House.HouseLayout;

namespace Nightlatch.Game.Scenes.House;

/// <summary>
/// The first place at the foot of the hole: a long, narrow passage of old stone and earth with roots through its
/// roof and water standing in the ruts, lit only by a lamp that goes with the player. At its far end it opens
/// onto the drowned street.
/// </summary>
internal static class DescentPlace
{
    public static void Build(Scene scene, HallwayMaterials materials, Transform parent)
    {
        var half = DescentWidth / 2f + PlainWall.Thickness / 2f;
        var (w, e) = (DescentX - half, DescentX + half);
        var (s, n) = (-PlainWall.Thickness / 2f, DescentLength + PlainWall.Thickness / 2f);
        var stone = new MeshBuilder();
        PlainWall.Add(scene, stone, parent, new Vector3(w, 0f, s), new Vector3(w, 0f, n), DescentHeight);
        PlainWall.Add(scene, stone, parent, new Vector3(e, 0f, s), new Vector3(e, 0f, n), DescentHeight);
        PlainWall.Add(scene, stone, parent, new Vector3(w, 0f, s), new Vector3(e, 0f, s), DescentHeight);
        PlainWall.Add(scene, stone, parent, new Vector3(w, 0f, n), new Vector3(e, 0f, n), DescentHeight);
        SceneParts.Drawn(scene, "Descent Walls", stone.Build("descent walls"), materials.Stone, parent);

        var middle = new Vector3(DescentX, 0f, DescentLength / 2f);
        var size = new Vector3(DescentWidth + 0.6f, 0.1f, DescentLength + 0.6f);
        SceneParts.Drawn(scene, "Descent Floor", new MeshBuilder().AddBox(middle - new Vector3(0f, 0.05f, 0f), size, 1f).Build(), materials.Mud, parent);
        SceneParts.Drawn(scene, "Descent Roof", new MeshBuilder().AddBox(middle + new Vector3(0f, DescentHeight + 0.05f, 0f), size, 1f).Build(), materials.Earth, parent, shadows: false);
        SceneParts.Solid(scene, "Descent Floor", middle - new Vector3(0f, 0.05f, 0f), size, parent);
        SceneParts.Solid(scene, "Descent Roof", middle + new Vector3(0f, DescentHeight + 0.05f, 0f), size, parent);
        Roots(scene, materials, parent);
        Puddles(scene, materials, parent);
        // A faint cold light far ahead, so that the end can be seen from the start.
        var cold = new Color(0.5f, 0.62f, 0.7f);
        HallwayLights.Add(scene, parent, "Descent End Light", new Vector3(DescentX, 1.6f, DescentLength - 0.6f), default,
            new Light { Type = LightType.Point, Color = cold, Intensity = 1.8f, Range = 6f });
        // Seeps of cold light through the roof, a few metres apart, enough to see the walls by.
        for (var z = 4f; z < DescentLength - 2f; z += 6f)
            HallwayLights.Add(scene, parent, "Descent Seep", new Vector3(DescentX + 0.4f, DescentHeight - 0.2f, z), default,
                new Light { Type = LightType.Point, Color = cold, Intensity = 0.7f, Range = 3.5f });
    }

    /// <summary>The lamp that follows the player through the passage, and the glow it throws ahead; both start dark.</summary>
    public static (Light Lamp, Light Glow) FollowLights(Scene scene, Transform parent)
    {
        var warm = new Color(1f, 0.74f, 0.46f);
        var lamp = HallwayLights.Add(scene, parent, "Follow Lamp", new Vector3(DescentX, 1.5f, 0.8f), default,
            new Light { Type = LightType.Spot, Color = warm, Intensity = 0f, Range = 7f, SpotAngle = 70f });
        var glow = HallwayLights.Add(scene, parent, "Follow Glow", new Vector3(DescentX, 1.4f, 1f), default,
            new Light { Type = LightType.Point, Color = warm, Intensity = 0f, Range = 2.5f });
        return (lamp.GetComponent<Light>()!, glow.GetComponent<Light>()!);
    }

    // Roots hang from the roof at a fixed, uneven spacing.
    private static void Roots(Scene scene, HallwayMaterials materials, Transform parent)
    {
        var roots = new MeshBuilder();
        for (var i = 0; i < 36; i++)
        {
            var z = 0.8f + i * 0.63f;
            var x = DescentX - DescentWidth / 2f + 0.2f + (i * 37 % 17) / 17f * (DescentWidth - 0.4f);
            var length = 0.25f + (i * 13 % 7) * 0.08f;
            roots.AddCylinder(new Vector3(x, DescentHeight - length, z), 0.005f, length, 5, 0.025f);
        }
        SceneParts.Drawn(scene, "Roots", roots.Build("roots"), materials.DarkWood, parent, shadows: false);
    }

    private static void Puddles(Scene scene, HallwayMaterials materials, Transform parent)
    {
        var water = new MeshBuilder();
        for (var i = 0; i < 7; i++)
            water.AddCylinder(new Vector3(DescentX + ((i % 3) - 1) * 0.5f, 0f, 2.5f + i * 3.1f), 0.3f + (i % 2) * 0.2f, 0.006f, 16);
        SceneParts.Drawn(scene, "Puddles", water.Build("puddles"), materials.Water, parent, shadows: false);
    }
}
