/*
 * Builds the cellar's shell and the crawl tunnel from the measurements in HouseLayout. Build
 * raises the four walls and the floor, then hands the floor's middle and size to Ceiling, and
 * Ladder and Tunnel work out their own places. The layout's coordinates mark the inner faces, so
 * walls are set outwards by half their thickness. What is drawn and what is solid are made
 * separately and differ in places, so a change of shape usually has to be made in both.
 */
using System.Numerics;
using Nightlatch.Engine.Graphics.Meshes;
using Nightlatch.Engine.Scenes;
using static Nightlatch.Game.Scenes.House.HouseLayout;

namespace Nightlatch.Game.Scenes.House;

/// <summary>
/// The cellar under the living end: an earth floor, stone walls, a boarded ceiling on beams with the hatch's opening,
/// the ladder up to it, and the crawl tunnel that runs east out of the cellar's wall, low and propped with timber.
/// </summary>
internal static class BasementShell
{
    private const float Height = CellarCeilingY - CellarFloorY;

    public static void Build(Scene scene, HallwayMaterials materials, Transform parent)
    {
        var half = PlainWall.Thickness / 2f;
        // Centre lines of the walls, half a thickness outside the room. They meet at the corners,
        // and the clear space keeps the layout's size.
        var (w, e, s, n, y) = (CellarWestX - half, CellarEastX + half, CellarSouthZ - half, CellarNorthZ + half, CellarFloorY);
        var stone = new MeshBuilder();
        PlainWall.Add(scene, stone, parent, new Vector3(w, y, s), new Vector3(e, y, s), Height);
        PlainWall.Add(scene, stone, parent, new Vector3(w, y, n), new Vector3(e, y, n), Height);
        PlainWall.Add(scene, stone, parent, new Vector3(w, y, s), new Vector3(w, y, n), Height);
        // The opening's first number is the distance to the tunnel's middle along the wall from
        // its first point, here the south end. Swapping the wall's ends would need n - TunnelZ
        // instead.
        PlainWall.Add(scene, stone, parent, new Vector3(e, y, s), new Vector3(e, y, n), Height,
            new Opening(TunnelZ - s, TunnelWidth, TunnelHeight));
        SceneParts.Drawn(scene, "Cellar Walls", stone.Build("cellar walls"), materials.Stone, parent);

        var middle = new Vector3((CellarWestX + CellarEastX) / 2f, CellarFloorY, (CellarSouthZ + CellarNorthZ) / 2f);
        var size = new Vector3(CellarEastX - CellarWestX, 0.1f, CellarNorthZ - CellarSouthZ);
        // Half the 0.1 m thickness is taken off so that the top lies at CellarFloorY. The extra
        // 0.6 m carries the slab 0.3 m past each inner face, under the walls, so no gap shows
        // along them.
        SceneParts.Drawn(scene, "Cellar Floor", new MeshBuilder().AddBox(middle - new Vector3(0f, 0.05f, 0f), size + new Vector3(0.6f, 0f, 0.6f), 1f).Build(), materials.Earth, parent);
        SceneParts.Solid(scene, "Cellar Floor", middle - new Vector3(0f, 0.05f, 0f), size + new Vector3(0.6f, 0f, 0.6f), parent);
        Ceiling(scene, materials, parent, middle, size);
        Ladder(scene, materials, parent);
        Tunnel(scene, materials, parent);
    }

    // Boards on three beams, with the hatch's square left open between them.
    private static void Ceiling(Scene scene, HallwayMaterials materials, Transform parent, Vector3 middle, Vector3 size)
    {
        var top = CellarCeilingY;
        var boards = new MeshBuilder();
        var hatchW = HatchX - HatchSize / 2f;
        var hatchE = HatchX + HatchSize / 2f;
        var hatchS = HatchZ - HatchSize / 2f;
        var hatchN = HatchZ + HatchSize / 2f;
        // Adds one slab, given by its edges, with its underside at the ceiling's height. The edges
        // must come in rising order, or the size turns negative.
        void Board(float x0, float x1, float z0, float z1) =>
            boards.AddBox(new Vector3((x0 + x1) / 2f, top + 0.04f, (z0 + z1) / 2f), new Vector3(x1 - x0, 0.08f, z1 - z0), 1f);
        // Four slabs frame the hatch: two run the cellar's full depth to the west and east, and
        // two fill the strip between them to the south and north. The hatch has to lie within the
        // cellar for this to hold.
        Board(CellarWestX - 0.3f, hatchW, CellarSouthZ - 0.3f, CellarNorthZ + 0.3f);
        Board(hatchE, CellarEastX + 0.3f, CellarSouthZ - 0.3f, CellarNorthZ + 0.3f);
        Board(hatchW, hatchE, CellarSouthZ - 0.3f, hatchS);
        Board(hatchW, hatchE, hatchN, CellarNorthZ + 0.3f);
        SceneParts.Drawn(scene, "Cellar Ceiling", boards.Build("cellar ceiling"), materials.Boards, parent, shadows: false);
        // Above the open square: the dark of the hatch's shaft, closed by the lid.
        SceneParts.Drawn(scene, "Hatch Shaft", new MeshBuilder().AddBox(new Vector3(HatchX, top + 0.3f, HatchZ), new Vector3(HatchSize, 0.02f, HatchSize)).Build(), materials.Outside, parent, shadows: false);
        var beams = new MeshBuilder();
        // The middle beam follows the hatch and clears its edge by 3 cm (0.12 less half of 0.18).
        // The other two are fixed, so moving HatchX near 3.8 or 7.2 would put a beam across the
        // opening.
        foreach (var x in new[] { 3.8f, hatchE + 0.12f, 7.2f })
            beams.AddBox(new Vector3(x, top - 0.1f, middle.Z), new Vector3(0.18f, 0.2f, size.Z + 0.3f));
        SceneParts.Drawn(scene, "Cellar Beams", beams.Build("beams"), materials.DarkWood, parent);
        // The solid slab is unbroken: the hatch is open in the drawn boards but closed here.
        SceneParts.Solid(scene, "Cellar Ceiling", middle with { Y = top + 0.05f }, size + new Vector3(0.6f, 0f, 0.6f), parent);
    }

    // A plain ladder leaning from the floor up into the hatch's opening.
    private static void Ladder(Scene scene, HallwayMaterials materials, Transform parent)
    {
        var ladder = new MeshBuilder();
        var foot = new Vector3(HatchX, CellarFloorY, HatchZ + 0.75f);
        var top = new Vector3(HatchX, CellarCeilingY + 0.1f, HatchZ + 0.2f);
        // Runs from the foot to the top: 0.55 m along z over the cellar's height and 0.1 m more.
        // Its length is that of the rails, and the tilt is turned into degrees, which
        // SceneParts.At takes.
        var run = top - foot;
        var length = run.Length();
        var tilt = MathF.Atan2(-run.Z, run.Y) * 180f / MathF.PI;
        foreach (var side in new[] { -0.22f, 0.22f })
            ladder.AddBox(SceneParts.At(foot + run / 2f + new Vector3(side, 0f, 0f), new Vector3(tilt, 0f, 0f)), new Vector3(0.05f, length, 0.07f));
        // Steps are measured along the slope, not straight up: the first rung is 0.3 m from the
        // foot, and the last stays more than 0.1 m short of the top. Dividing by the length turns
        // the distance into a share of the run.
        for (var step = 0.3f; step < length - 0.1f; step += 0.3f)
            ladder.AddBox(SceneParts.At(foot + run * (step / length), new Vector3(tilt, 0f, 0f)), new Vector3(0.44f, 0.035f, 0.05f));
        SceneParts.Drawn(scene, "Ladder", ladder.Build("ladder"), materials.Wood, parent);
        // An upright box, not a tilted one: its 0.7 m depth takes in the 0.55 m of slant.
        SceneParts.Solid(scene, "Ladder", foot + run / 2f, new Vector3(0.55f, length, 0.7f), parent);
    }

    private static void Tunnel(Scene scene, HallwayMaterials materials, Transform parent)
    {
        var half = PlainWall.Thickness / 2f;
        var (s, n, y) = (TunnelZ - TunnelWidth / 2f - half, TunnelZ + TunnelWidth / 2f + half, CellarFloorY);
        // The outer face of the cellar's east wall, so the tunnel's side walls begin where that
        // wall ends.
        var start = CellarEastX + PlainWall.Thickness;
        var earth = new MeshBuilder();
        PlainWall.Add(scene, earth, parent, new Vector3(start, y, s), new Vector3(TunnelEndX, y, s), TunnelHeight);
        PlainWall.Add(scene, earth, parent, new Vector3(start, y, n), new Vector3(TunnelEndX, y, n), TunnelHeight);
        PlainWall.Add(scene, earth, parent, new Vector3(TunnelEndX + half, y, s), new Vector3(TunnelEndX + half, y, n), TunnelHeight);
        // Shifting the middle by 0.15 m and adding 0.3 m to the length moves just the near end:
        // floor and roof run from start - 0.3 to TunnelEndX, reaching back through the cellar
        // wall's opening.
        var middle = new Vector3((start + TunnelEndX) / 2f - 0.15f, y, TunnelZ);
        var size = new Vector3(TunnelEndX - start + 0.3f, 0.1f, TunnelWidth + 0.6f);
        earth.AddBox(middle - new Vector3(0f, 0.05f, 0f), size, 1f);
        // Raised by half the slab's thickness so that its underside, not its middle, is at
        // TunnelHeight.
        earth.AddBox(middle + new Vector3(0f, TunnelHeight + 0.05f, 0f), size, 1f);
        SceneParts.Drawn(scene, "Crawl Tunnel", earth.Build("tunnel"), materials.Earth, parent);
        SceneParts.Solid(scene, "Tunnel Floor", middle - new Vector3(0f, 0.05f, 0f), size, parent);
        SceneParts.Solid(scene, "Tunnel Roof", middle + new Vector3(0f, TunnelHeight + 0.05f, 0f), size, parent);
        var props = new MeshBuilder();
        // Frames stand every 1.4 m, from 0.6 m in to at least 0.4 m before the end. The posts
        // touch the side walls and take 0.1 m off each side of the view, but they are drawn
        // without solid boxes, so the solid width stays TunnelWidth.
        for (var x = start + 0.6f; x < TunnelEndX - 0.4f; x += 1.4f)
        {
            props.AddBox(new Vector3(x, y + TunnelHeight / 2f, TunnelZ - TunnelWidth / 2f + 0.05f), new Vector3(0.1f, TunnelHeight, 0.1f));
            props.AddBox(new Vector3(x, y + TunnelHeight / 2f, TunnelZ + TunnelWidth / 2f - 0.05f), new Vector3(0.1f, TunnelHeight, 0.1f));
            props.AddBox(new Vector3(x, y + TunnelHeight - 0.05f, TunnelZ), new Vector3(0.12f, 0.1f, TunnelWidth));
        }
        SceneParts.Drawn(scene, "Tunnel Props", props.Build("props"), materials.DarkWood, parent);
    }
}
