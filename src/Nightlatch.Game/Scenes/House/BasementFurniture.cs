/*
 * Furnishes the cellar from boxes and cylinders when the house is built. Build calls one method
 * for each group, and these don't depend on one another's order. Each gathers its shapes by
 * material into mesh builders and passes them to SceneParts.Drawn, while the larger pieces also
 * get plain boxes through SceneParts.Solid. Positions come from HouseLayout and HouseAnchors or
 * are fixed world coordinates, so a change to the cellar's plan moves some pieces and leaves
 * others where they are.
 */
using System.Numerics;
using Nightlatch.Engine.Graphics;
using Nightlatch.Engine.Graphics.Lighting;
using Nightlatch.Engine.Graphics.Meshes;
using Nightlatch.Engine.Scenes;
using static Nightlatch.Game.Scenes.House.HouseLayout;

namespace Nightlatch.Game.Scenes.House;

/// <summary>
/// What the cellar holds: shelves of jars along the west wall, a workbench, barrels and crates, a spade by the dug
/// patch of the floor, and the lantern hung from a beam with a cold seep of light from the tunnel.
/// </summary>
internal static class BasementFurniture
{
    /// <summary>
    /// Heights of the shelves' top faces above the cellar floor, in metres. Shelves also picks out
    /// the third by index to leave room for the mushroom, so inserting a height moves that gap.
    /// </summary>
    private static readonly float[] s_shelfHeights = [0.35f, 0.75f, 1.15f, 1.55f];

    public static void Build(Scene scene, HallwayMaterials materials, Transform parent)
    {
        Shelves(scene, materials, parent);
        // The bench stands where the third dialog is anchored, dropped to the floor. Reordering
        // HouseAnchors.Dialogs would move the bench.
        Workbench(scene, materials, parent, HouseAnchors.Dialogs[2].Position with { Y = CellarFloorY });
        Barrels(scene, materials, parent);
        DigPatch(scene, materials, parent);
        Lights(scene, materials, parent);
    }

    private static void Shelves(Scene scene, HallwayMaterials materials, Transform parent)
    {
        // The shelves are 0.4 m deep, so a centre 0.22 m from the wall leaves 2 cm behind them.
        var (x, z0, z1, y) = (CellarWestX + 0.22f, -12.9f, -11.1f, CellarFloorY);
        var wood = new MeshBuilder();
        // The board's centre is lowered by half its 3 cm thickness, which puts its top exactly at
        // the listed height, where the jars stand.
        foreach (var height in s_shelfHeights)
            wood.AddBox(new Vector3(x, y + height - 0.015f, (z0 + z1) / 2f), new Vector3(0.4f, 0.03f, z1 - z0));
        foreach (var z in new[] { z0, (z0 + z1) / 2f, z1 })
        {
            wood.AddBox(new Vector3(x - 0.17f, y + 0.85f, z), new Vector3(0.04f, 1.7f, 0.04f));
            wood.AddBox(new Vector3(x + 0.17f, y + 0.85f, z), new Vector3(0.04f, 1.7f, 0.04f));
        }
        SceneParts.Drawn(scene, "Cellar Shelves", wood.Build("shelves"), materials.Wood, parent);
        var jars = new MeshBuilder();
        var lids = new MeshBuilder();
        // The same few jars in a fixed, uneven order: preserves put up over years.
        var i = 0;
        foreach (var height in s_shelfHeights)
        {
            // The step uses i before it is raised, so the first shelf's jars stand at -12.78,
            // -12.61, -12.41 and -12.18. The count carries on from shelf to shelf, which starts
            // each row at a different point in the pattern. The smallest step, 0.17 m, is wider
            // than the thickest jar, 0.12 m, so neighbours don't touch.
            for (var z = z0 + 0.12f; z < z1 - 0.1f; z += 0.17f + (i % 3) * 0.03f, i++)
            {
                // Leaves a gap round the mushroom on the third shelf. The step and the count still
                // advance on continue, so the other jars keep their places. Comparing floats for
                // equality works because both values come from the same array.
                if (height == s_shelfHeights[2] && MathF.Abs(z - HouseAnchors.Mushroom.Position.Z) < 0.2f)
                    continue;
                // Gives heights of 0.12, 0.16, 0.20, 0.14 and 0.18 m in turn. With its lid the
                // tallest reaches 0.22 m, under the 0.37 m of clear space below the next board.
                var tall = 0.12f + (i * 7 % 5) * 0.02f;
                var radius = 0.045f + (i % 2) * 0.015f;
                jars.AddCylinder(new Vector3(x - 0.04f + (i % 3) * 0.04f, y + height, z), radius, tall, 10);
                lids.AddCylinder(new Vector3(x - 0.04f + (i % 3) * 0.04f, y + height + tall, z), radius * 0.8f, 0.02f, 10);
            }
        }
        SceneParts.Drawn(scene, "Jars", jars.Build("jars"), materials.Crockery, parent);
        SceneParts.Drawn(scene, "Jar Lids", lids.Build("lids"), materials.Iron, parent);
        // One box covers the frame and the jars, so single jars need none of their own.
        SceneParts.Solid(scene, "Cellar Shelves", new Vector3(x, y + 0.85f, (z0 + z1) / 2f), new Vector3(0.45f, 1.7f, z1 - z0 + 0.1f), parent);
    }

    private static void Workbench(Scene scene, HallwayMaterials materials, Transform parent, Vector3 foot)
    {
        var bench = new MeshBuilder();
        // The top's upper face is at 0.90 m, and the legs end at its underside, 0.84 m. The tools
        // below are placed to rest on 0.90, so a change of height has to be carried through to
        // them.
        bench.AddBox(foot + new Vector3(0f, 0.87f, 0f), new Vector3(0.6f, 0.06f, 1.4f));
        foreach (var (dx, dz) in new[] { (-0.25f, -0.62f), (0.25f, -0.62f), (-0.25f, 0.62f), (0.25f, 0.62f) })
            bench.AddBox(foot + new Vector3(dx, 0.42f, dz), new Vector3(0.07f, 0.84f, 0.07f));
        bench.AddBox(foot + new Vector3(0f, 0.25f, 0f), new Vector3(0.5f, 0.03f, 1.3f));
        SceneParts.Drawn(scene, "Workbench", bench.Build("workbench"), materials.DarkWood, parent);
        var tools = new MeshBuilder();
        tools.AddBox(foot + new Vector3(0.1f, 0.92f, -0.3f), new Vector3(0.05f, 0.04f, 0.3f));
        tools.AddBox(foot + new Vector3(-0.05f, 0.91f, 0.25f), new Vector3(0.22f, 0.02f, 0.12f));
        tools.AddCylinder(foot + new Vector3(0.05f, 0.9f, 0.45f), 0.06f, 0.1f, 10);
        SceneParts.Drawn(scene, "Bench Tools", tools.Build(), materials.Iron, parent);
        SceneParts.Solid(scene, "Workbench", foot + new Vector3(0f, 0.45f, 0f), new Vector3(0.65f, 0.9f, 1.45f), parent);
    }

    private static void Barrels(Scene scene, HallwayMaterials materials, Transform parent)
    {
        var staves = new MeshBuilder();
        var hoops = new MeshBuilder();
        foreach (var (x, z) in new[] { (3.3f, -7.95f), (3.95f, -7.9f) })
        {
            var foot = new Vector3(x, CellarFloorY, z);
            // Two tapered cylinders end to end make the belly: 0.26 m at the foot, 0.30 m at the
            // middle and 0.26 m again at the top, 0.9 m up.
            staves.AddCylinder(foot, 0.26f, 0.45f, 16, 0.3f);
            staves.AddCylinder(foot + new Vector3(0f, 0.45f, 0f), 0.3f, 0.45f, 16, 0.26f);
            // The staves are about 0.27 m in radius at both hoops, so 0.285 lets the iron stand
            // out by a little over a centimetre.
            hoops.AddCylinder(foot + new Vector3(0f, 0.12f, 0f), 0.285f, 0.04f, 16);
            hoops.AddCylinder(foot + new Vector3(0f, 0.75f, 0f), 0.285f, 0.04f, 16);
            SceneParts.Solid(scene, "Barrel", foot + new Vector3(0f, 0.45f, 0f), new Vector3(0.6f, 0.9f, 0.6f), parent);
        }
        SceneParts.Drawn(scene, "Barrels", staves.Build("barrels"), materials.Wood, parent);
        SceneParts.Drawn(scene, "Barrel Hoops", hoops.Build(), materials.Iron, parent);
        var crate = new MeshBuilder();
        crate.AddBox(new Vector3(7.7f, CellarFloorY + 0.25f, -7.85f), new Vector3(0.6f, 0.5f, 0.5f));
        // The upper crate rests on the lower one, 0.68 - 0.18 = 0.50 m, turned by 12 degrees. The
        // single solid box below is wide enough for both.
        crate.AddBox(SceneParts.At(new Vector3(7.65f, CellarFloorY + 0.68f, -7.85f), new Vector3(0f, 12f, 0f)), new Vector3(0.45f, 0.36f, 0.4f));
        SceneParts.Drawn(scene, "Crates", crate.Build("crates"), materials.Boards, parent);
        SceneParts.Solid(scene, "Crates", new Vector3(7.7f, CellarFloorY + 0.45f, -7.85f), new Vector3(0.65f, 0.9f, 0.55f), parent);
    }

    // The floor where the digging starts: turned earth and a spade leant on the south wall beside it.
    private static void DigPatch(Scene scene, HallwayMaterials materials, Transform parent)
    {
        var hole = HouseAnchors.TheHole.Position;
        var patch = new MeshBuilder();
        // The earth lies at the anchor's own height, while the spade is set from CellarFloorY, so
        // the anchor has to stay on the floor. Neither gets a solid box.
        patch.AddCylinder(hole, 0.75f, 0.03f, 20, 0.6f);
        patch.AddCylinder(hole + new Vector3(0.9f, 0f, 0.3f), 0.25f, 0.12f, 12, 0.05f);
        SceneParts.Drawn(scene, "Turned Earth", patch.Build("turned earth"), materials.Mud, parent);
        var spade = new MeshBuilder();
        var lean = SceneParts.At(new Vector3(hole.X + 0.8f, CellarFloorY + 0.55f, CellarSouthZ + 0.12f), new Vector3(0f, 0f, 12f));
        // The shift applies first, along the spade's own length, and the lean after it, so handle
        // and blade tilt as one piece. The handle reaches down to -0.35 and the blade up to -0.32,
        // which overlaps them by 3 cm.
        spade.AddBox(Matrix4x4.CreateTranslation(0f, 0.1f, 0f) * lean, new Vector3(0.035f, 0.9f, 0.035f));
        spade.AddBox(Matrix4x4.CreateTranslation(0f, -0.45f, 0f) * lean, new Vector3(0.2f, 0.26f, 0.015f));
        SceneParts.Drawn(scene, "Spade", spade.Build(), materials.Iron, parent);
    }

    private static void Lights(Scene scene, HallwayMaterials materials, Transform parent)
    {
        // The lantern's parts and its two lights are set from this point. The rod starts 0.3 m
        // above it and is 0.25 m long, so it ends at the ceiling: change the 0.55 and the rod's
        // length together.
        var hook = new Vector3(6.2f, CellarCeilingY - 0.55f, -10.4f);
        var lantern = new MeshBuilder();
        lantern.AddCylinder(hook + new Vector3(0f, 0.3f, 0f), 0.005f, 0.25f, 6);
        lantern.AddCylinder(hook, 0.07f, 0.03f, 12);
        lantern.AddCylinder(hook + new Vector3(0f, 0.18f, 0f), 0.08f, 0.06f, 12, 0.02f);
        SceneParts.Drawn(scene, "Cellar Lantern", lantern.Build(), materials.Iron, parent);
        // Drawn without shadows because the spot light sits inside the flame and would otherwise
        // be shut in by it.
        SceneParts.Drawn(scene, "Lantern Flame", new MeshBuilder().AddCylinder(hook + new Vector3(0f, 0.03f, 0f), 0.018f, 0.07f, 10).Build(), materials.Bulb, parent, shadows: false);
        var warm = new Color(1f, 0.7f, 0.42f);
        // This spot is the one light here that asks for shadows. Its 165 degrees fall short of a
        // half sphere, and the shadowless point light after it fills in the rest.
        HallwayLights.Add(scene, parent, "Cellar Lantern Light", hook + new Vector3(0f, 0.05f, 0f), new Vector3(90f, 0f, 0f),
            new Light { Type = LightType.Spot, Color = warm, Intensity = 3.2f, Range = 6.5f, SpotAngle = 165f, Shadows = true });
        HallwayLights.Add(scene, parent, "Cellar Glow", hook + new Vector3(0f, 0.2f, 0f), default,
            new Light { Type = LightType.Point, Color = warm, Intensity = 1.6f, Range = 5.5f });
        // The lantern's light thrown back off the walls, so that the shelves and the bench read from the ladder.
        HallwayLights.Add(scene, parent, "Shelves Bounce", new Vector3(CellarWestX + 1.2f, CellarFloorY + 1.4f, -12.0f), default,
            new Light { Type = LightType.Point, Color = warm * 0.8f, Intensity = 0.9f, Range = 3.2f });
        HallwayLights.Add(scene, parent, "Bench Bounce", new Vector3(CellarEastX - 1.2f, CellarFloorY + 1.4f, -12.2f), default,
            new Light { Type = LightType.Point, Color = warm * 0.8f, Intensity = 0.9f, Range = 3.2f });
        // Set 2.5 m beyond the east wall's line, inside the crawl tunnel, so the cold light comes
        // in through the opening.
        HallwayLights.Add(scene, parent, "Tunnel Seep", new Vector3(CellarEastX + 2.5f, CellarFloorY + 0.9f, TunnelZ), default,
            new Light { Type = LightType.Point, Color = new Color(0.4f, 0.55f, 0.6f), Intensity = 0.7f, Range = 3.5f });
    }
}
