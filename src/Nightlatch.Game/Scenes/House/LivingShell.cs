/*
 * Builds the living end twice over: meshes to be seen and plain boxes to be solid. The two are
 * made by separate calls from the same HouseLayout and HallwayLayout measures, so a change to a
 * wall, the floor or the ceiling has to be made in both. The walls gather in three mesh builders,
 * one for each material, which are drawn only once all four walls are in. Hatch then lays its trim
 * and dark gap on the floor, and adds nothing solid.
 */
using System.Numerics;
using Nightlatch.Engine.Graphics.Meshes;
using Nightlatch.Engine.Scenes;
using static Nightlatch.Game.Scenes.House.HouseLayout;

namespace Nightlatch.Game.Scenes.House;

/// <summary>
/// The living end past the hallway's arch: its floor, ceiling and papered walls with the curtained window in the east
/// wall, the trimmed opening of the cellar hatch in the floor, and the solids that keep the player inside.
/// </summary>
internal static class LivingShell
{
    public static void Build(Scene scene, HallwayMaterials materials, Transform parent)
    {
        var paper = new MeshBuilder();
        var boards = new MeshBuilder();
        var wood = new MeshBuilder();
        // The wall builder writes into these three meshes, so each wall has to be added before
        // their Build calls below; one added later would be missing from the drawn room.
        var walls = new WallBuilder(paper, boards, wood);
        var length = LivingEastX - LivingWestX;
        var depth = LivingNorthZ - LivingSouthZ;
        // Each wall is given a start corner, the direction it runs, the direction it faces into
        // the room, and its length. Openings are measured from the start corner: this wall runs
        // south from the north corner, so the arch lies at LivingNorthZ minus its z.
        walls.Add(new Vector3(LivingWestX, 0f, LivingNorthZ), -Vector3.UnitZ, Vector3.UnitX, depth,
            [new Opening(LivingNorthZ - HallwayLayout.MiddleZ, ArchWidth, ArchHeight)]);
        // Runs north from the south corner, the other way from the west wall, so the window's
        // distance is counted from LivingSouthZ.
        walls.Add(new Vector3(LivingEastX, 0f, LivingSouthZ), Vector3.UnitZ, -Vector3.UnitX, depth,
            [new Opening(CurtainsWindowZ - LivingSouthZ, CurtainsWindowWidth, WindowHeadY, SillY)]);
        walls.Add(new Vector3(LivingEastX, 0f, LivingNorthZ), -Vector3.UnitX, -Vector3.UnitZ, length, []);
        walls.Add(new Vector3(LivingWestX, 0f, LivingSouthZ), Vector3.UnitX, Vector3.UnitZ, length, []);
        SceneParts.Drawn(scene, "Living Walls", paper.Build("living walls"), materials.LivingPaper, parent);
        SceneParts.Drawn(scene, "Living Dado", boards.Build("living dado"), materials.Boards, parent);
        SceneParts.Drawn(scene, "Living Mouldings", wood.Build("living mouldings"), materials.Wood, parent, shadows: false);

        // Measured from the hallway's end and not from LivingWestX, so the solid floor and ceiling
        // also carry the player through the arch.
        var middle = new Vector3((HallwayLayout.EndX + LivingEastX) / 2f, 0f, (LivingNorthZ + LivingSouthZ) / 2f);
        var span = LivingEastX - HallwayLayout.EndX;
        // Drawn from where the hallway's own floor and ceiling stop, so that the two never overlap in the arch.
        var drawn = new Vector3(middle.X + 0.15f, 0f, middle.Z);
        // The length stays the same while the centre moves 0.15 east, so the slab ends 0.15 past
        // the east wall's line. The extra 0.3 of depth likewise tucks 0.15 under the north and
        // south walls.
        var drawnSize = new Vector3(span, 0.1f, depth + 0.3f);
        // A box 0.1 thick with its centre 0.05 down has its top face at exactly y = 0, where the
        // walls stand.
        SceneParts.Drawn(scene, "Living Floor", new MeshBuilder().AddBox(drawn - new Vector3(0f, 0.05f, 0f), drawnSize, 1.3f).Build(), materials.Floor, parent);
        SceneParts.Drawn(scene, "Living Ceiling", new MeshBuilder().AddBox(drawn + new Vector3(0f, HallwayLayout.CeilingY + 0.05f, 0f), drawnSize, 2f).Build(), materials.Plaster, parent, shadows: false);
        Hatch(scene, materials, parent);

        var t = HallwayLayout.WallThickness;
        // The width of wall left on each side of the arch: a depth of 4 and an arch of 1 would
        // leave 1.5 each. This holds only while the arch is in the middle of the west wall.
        var beside = (depth - ArchWidth) / 2f;
        SceneParts.Solid(scene, "Living Floor", middle - new Vector3(0f, 0.05f, 0f), new Vector3(span, 0.1f, depth), parent);
        SceneParts.Solid(scene, "Living Ceiling", middle + new Vector3(0f, HallwayLayout.CeilingY + 0.05f, 0f), new Vector3(span, 0.1f, depth), parent);
        // Twice the wall's thickness, set back by one thickness, which keeps the room-side face on
        // LivingWestX.
        SceneParts.Solid(scene, "Living West South", new Vector3(LivingWestX - t, 1.35f, LivingSouthZ + beside / 2f), new Vector3(2f * t, 2.7f, beside), parent);
        SceneParts.Solid(scene, "Living West North", new Vector3(LivingWestX - t, 1.35f, LivingNorthZ - beside / 2f), new Vector3(2f * t, 2.7f, beside), parent);
        // One unbroken box, so the window is closed to the player as well. Moving it out by half
        // its thickness puts the inner face on the wall's line.
        SceneParts.Solid(scene, "Living East", new Vector3(LivingEastX + t / 2f, 1.35f, middle.Z), new Vector3(t, 2.7f, depth), parent);
        SceneParts.Solid(scene, "Living North", new Vector3(middle.X, 1.35f, LivingNorthZ + t / 2f), new Vector3(span, 2.7f, t), parent);
        SceneParts.Solid(scene, "Living South", new Vector3(middle.X, 1.35f, LivingSouthZ - t / 2f), new Vector3(span, 2.7f, t), parent);
    }

    // The opening's trim and the dark gap round the lid; the lid itself is the hatch's own.
    private static void Hatch(Scene scene, HallwayMaterials materials, Transform parent)
    {
        var at = new Vector3(HatchX, 0f, HatchZ);
        var trim = new MeshBuilder().AddFrame(SceneParts.At(at + new Vector3(0f, 0.006f, 0f), new Vector3(90f, 0f, 0f)),
            new Vector2(HatchSize, HatchSize), 0.06f, 0.012f);
        SceneParts.Drawn(scene, "Hatch Trim", trim.Build("hatch trim"), materials.DarkWood, parent, shadows: false);
        // Centred at 0.001 and 0.002 thick, it rests on the floor with its top just above, so the
        // two faces don't flicker. It reaches 0.01 past the hatch on each side.
        var gap = new MeshBuilder().AddBox(at + new Vector3(0f, 0.001f, 0f), new Vector3(HatchSize + 0.02f, 0.002f, HatchSize + 0.02f));
        SceneParts.Drawn(scene, "Hatch Gap", gap.Build("hatch gap"), materials.Outside, parent, shadows: false);
    }
}
