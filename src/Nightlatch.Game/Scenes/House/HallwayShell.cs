using System.Numerics;
using Nightlatch.Engine.Graphics.Meshes;
using Nightlatch.Engine.Scenes;
using static Nightlatch.Game.Scenes.House.HallwayLayout;

namespace Nightlatch.Game.Scenes.House;

/// <summary>
/// The hallway's floor, ceiling, four walls with their door openings, the two blinds windows in the south wall, the
/// arch through to the living end, and the runner.
/// </summary>
internal static class HallwayShell
{
    public static void Build(Scene scene, HallwayMaterials materials, Transform parent)
    {
        var paper = new MeshBuilder();
        var boards = new MeshBuilder();
        var wood = new MeshBuilder();
        var walls = new WallBuilder(paper, boards, wood);
        var length = EndX - FrontX;
        var width = NorthZ - SouthZ;

        // Each wall runs so that its inward side faces the hallway.
        walls.Add(new Vector3(EndX, 0f, NorthZ), -Vector3.UnitX, -Vector3.UnitZ, length,
            NorthDoors.Select(x => new Opening(EndX - x, DoorWidth, DoorHeight)).ToList());
        var windows = new[] { HouseLayout.BedroomWindowX, HouseLayout.PantryWindowX }
            .Select(x => new Opening(x - FrontX, HouseLayout.BlindsWindowWidth, HouseLayout.WindowHeadY, HouseLayout.SillY));
        walls.Add(new Vector3(FrontX, 0f, SouthZ), Vector3.UnitX, Vector3.UnitZ, length,
            SouthDoors.Select(x => new Opening(x - FrontX, DoorWidth, DoorHeight)).Concat(windows).ToList());
        walls.Add(new Vector3(FrontX, 0f, NorthZ), -Vector3.UnitZ, Vector3.UnitX, width,
            [new Opening(NorthZ - MiddleZ, FrontDoorWidth, FrontDoorHeight + FanlightHeight)]);
        walls.Add(new Vector3(EndX, 0f, SouthZ), Vector3.UnitZ, -Vector3.UnitX, width,
            [new Opening(MiddleZ - SouthZ, HouseLayout.ArchWidth, HouseLayout.ArchHeight)]);

        SceneParts.Drawn(scene, "Walls", paper.Build("walls"), materials.Wallpaper, parent);
        SceneParts.Drawn(scene, "Dado boards", boards.Build("dado"), materials.Boards, parent);
        // Flush with the walls, their shadows would only be stretched streaks at the lamp's edge.
        SceneParts.Drawn(scene, "Mouldings", wood.Build("mouldings"), materials.Wood, parent, shadows: false);

        var middle = new Vector3((FrontX + EndX) / 2f, 0f, MiddleZ);
        // Turned like the runner, so that the boards run the hallway's length.
        var floor = SceneParts.At(middle - new Vector3(0f, 0.05f, 0f), new Vector3(0f, 90f, 0f));
        SceneParts.Drawn(scene, "Floor", new MeshBuilder().AddBox(floor, new Vector3(width + 0.3f, 0.1f, length + 0.3f), 1.3f).Build(), materials.Floor, parent);
        SceneParts.Drawn(scene, "Ceiling", new MeshBuilder().AddBox(middle + new Vector3(0f, CeilingY + 0.05f, 0f), new Vector3(length + 0.3f, 0.1f, width + 0.3f), 2f).Build(), materials.Ceiling, parent, shadows: false);
        // Turned so that its picture runs along the hallway, the border down both sides.
        var runner = SceneParts.At(middle + new Vector3(0.1f, 0.006f, 0f), new Vector3(0f, 90f, 0f));
        SceneParts.Drawn(scene, "Runner", new MeshBuilder().AddBox(runner, new Vector3(0.8f, 0.012f, length - 1.3f), 1.25f).Build(), materials.Runner, parent);

        var t = WallThickness;
        SceneParts.Solid(scene, "Floor", middle - new Vector3(0f, 0.05f, 0f), new Vector3(length, 0.1f, width), parent);
        SceneParts.Solid(scene, "Ceiling", middle + new Vector3(0f, CeilingY + 0.05f, 0f), new Vector3(length, 0.1f, width), parent);
        SceneParts.Solid(scene, "North wall", new Vector3(middle.X, 1.35f, NorthZ + t / 2f), new Vector3(length, 2.7f, t), parent);
        SceneParts.Solid(scene, "South wall", new Vector3(middle.X, 1.35f, SouthZ - t / 2f), new Vector3(length, 2.7f, t), parent);
        SceneParts.Solid(scene, "Front wall", new Vector3(FrontX - t / 2f, 1.35f, MiddleZ), new Vector3(t, 2.7f, width), parent);
        // Beside the arch and over it; the arch itself is open through to the living end.
        var side = (width - HouseLayout.ArchWidth) / 2f;
        SceneParts.Solid(scene, "End wall south", new Vector3(EndX + t, 1.35f, SouthZ + side / 2f), new Vector3(2f * t, 2.7f, side), parent);
        SceneParts.Solid(scene, "End wall north", new Vector3(EndX + t, 1.35f, NorthZ - side / 2f), new Vector3(2f * t, 2.7f, side), parent);
        SceneParts.Solid(scene, "Arch head", new Vector3(EndX + t, (HouseLayout.ArchHeight + CeilingY) / 2f, MiddleZ),
            new Vector3(2f * t, CeilingY - HouseLayout.ArchHeight, HouseLayout.ArchWidth), parent);
    }
}
