using System.Numerics;
using Nightlatch.Engine.Graphics;
using Nightlatch.Engine.Graphics.Lighting;
using Nightlatch.Engine.Graphics.Meshes;
using Nightlatch.Engine.Scenes;
using static Nightlatch.Game.Scenes.House.HouseLayout;

namespace Nightlatch.Game.Scenes.House;

/// <summary>
/// The last place: the village street at the bottom of the reservoir, mud between two rows of house fronts with
/// lamps in their windows, a lamp post or two, and at the far end the man who has been waiting.
/// </summary>
internal static class DrownedStreet
{
    private const float FrontDepth = 0.4f;

    public static void Build(Scene scene, HallwayMaterials materials, Transform parent)
    {
        var (w, e) = (StreetX - StreetWidth / 2f, StreetX + StreetWidth / 2f);
        var middle = new Vector3(StreetX, 0f, StreetLength / 2f);
        var floor = new Vector3(StreetWidth + 1f, 0.1f, StreetLength + 1f);
        SceneParts.Drawn(scene, "Street Mud", new MeshBuilder().AddBox(middle - new Vector3(0f, 0.05f, 0f), floor, 0.8f).Build(), materials.Mud, parent);
        SceneParts.Solid(scene, "Street Mud", middle - new Vector3(0f, 0.05f, 0f), floor, parent);
        Fronts(scene, materials, parent, w - FrontDepth / 2f, 1f);
        Fronts(scene, materials, parent, e + FrontDepth / 2f, -1f);
        // The street's ends: a drowned wall behind the player and the church's stone across the far end.
        var stone = new MeshBuilder();
        PlainWall.Add(scene, stone, parent, new Vector3(w, 0f, -0.15f), new Vector3(e, 0f, -0.15f), 3f);
        PlainWall.Add(scene, stone, parent, new Vector3(w, 0f, StreetLength + 0.15f), new Vector3(e, 0f, StreetLength + 0.15f), 7f);
        SceneParts.Drawn(scene, "Street Ends", stone.Build("street ends"), materials.Stone, parent);
        LampPosts(scene, materials, parent);
    }

    // A row of narrow house fronts along one side, each with a door and two lit windows; facing is +1 for +x.
    private static void Fronts(Scene scene, HallwayMaterials materials, Transform parent, float x, float facing)
    {
        var bricks = new MeshBuilder();
        var doors = new MeshBuilder();
        var panes = new MeshBuilder();
        var face = x + facing * (FrontDepth / 2f + 0.01f);
        for (var i = 0; i < 6; i++)
        {
            var z = 2.5f + i * 5f;
            var height = 4.2f + (i * 5 % 3) * 0.6f;
            bricks.AddBox(new Vector3(x, height / 2f, z), new Vector3(FrontDepth, height, 4.9f), 1f);
            doors.AddBox(new Vector3(face, 1f, z - 1.2f), new Vector3(0.04f, 2f, 0.9f));
            foreach (var (dz, y) in new[] { (0.6f, 1.4f), (1.6f, 1.4f), (0.6f, 3.2f) })
            {
                // Every few windows stays dark, so that the street doesn't read as a pattern.
                if ((i + (int)(dz * 10) + (int)y) % 4 == 0)
                    continue;
                panes.AddBox(new Vector3(face, y, z + dz - 0.4f), new Vector3(0.03f, 0.9f, 0.6f));
            }
        }
        SceneParts.Drawn(scene, "House Fronts", bricks.Build("fronts"), materials.Brick, parent);
        SceneParts.Drawn(scene, "Street Doors", doors.Build("street doors"), materials.DarkWood, parent);
        SceneParts.Drawn(scene, "Lit Windows", panes.Build("lit windows"), materials.LitPane, parent, shadows: false);
        SceneParts.Solid(scene, "House Fronts", new Vector3(x, 3f, StreetLength / 2f), new Vector3(FrontDepth, 6f, StreetLength), parent);
    }

    private static void LampPosts(Scene scene, HallwayMaterials materials, Transform parent)
    {
        var posts = new MeshBuilder();
        var warm = new Color(1f, 0.72f, 0.42f);
        foreach (var (x, z) in new[] { (StreetX - 2.3f, 8f), (StreetX + 2.3f, 17f), (StreetX - 2.3f, 25f) })
        {
            posts.AddCylinder(new Vector3(x, 0f, z), 0.06f, 3.2f, 10, 0.045f);
            posts.AddCylinder(new Vector3(x, 3.2f, z), 0.16f, 0.35f, 8, 0.05f);
            SceneParts.Solid(scene, "Lamp Post", new Vector3(x, 1.6f, z), new Vector3(0.2f, 3.2f, 0.2f), parent);
            HallwayLights.Add(scene, parent, "Street Lamp", new Vector3(x, 3.1f, z), new Vector3(90f, 0f, 0f),
                new Light { Type = LightType.Spot, Color = warm, Intensity = 5f, Range = 8f, SpotAngle = 140f });
            HallwayLights.Add(scene, parent, "Street Lamp Glow", new Vector3(x + (x < StreetX ? 0.6f : -0.6f), 2.6f, z), default,
                new Light { Type = LightType.Point, Color = warm, Intensity = 1.3f, Range = 5.5f });
        }
        SceneParts.Drawn(scene, "Lamp Posts", posts.Build("lamp posts"), materials.Iron, parent);
        HallwayLights.Add(scene, parent, "Drowned Moon", new Vector3(StreetX, 10f, 0f), new Vector3(40f, 20f, 0f),
            new Light { Type = LightType.Directional, Color = new Color(0.45f, 0.55f, 0.65f), Intensity = 0.35f });
        HallwayLights.Add(scene, parent, "Street End Light", new Vector3(StreetX, 2.5f, StreetLength - 2f), default,
            new Light { Type = LightType.Point, Color = new Color(0.6f, 0.7f, 0.72f), Intensity = 1.6f, Range = 7f });
    }
}
