/*
 * Builds the hallway's furnishings from boxes and cylinders, each piece at an x that Build chooses
 * and a z measured from the wall behind it. Offsets into the room are subtracted from NorthZ and
 * added to SouthZ. Shapes that share a material are gathered in one mesh builder and drawn as one
 * object, so a part in another material needs a builder of its own. The coat rack, table and bench
 * also get one plain solid box each, separate from what is drawn, which has to be moved or resized
 * along with them.
 */
using System.Numerics;
using Nightlatch.Engine.Graphics.Materials;
using Nightlatch.Engine.Graphics.Meshes;
using Nightlatch.Engine.Scenes;
using static Nightlatch.Game.Scenes.House.HallwayLayout;

namespace Nightlatch.Game.Scenes.House;

/// <summary>What stands and hangs in the hallway: coats and boots by the door, the side table and lamp, the keys.</summary>
internal static class HallwayFurniture
{
    /// <summary>
    /// The calls share no state, so their order is free; the x values keep pieces on the same wall
    /// apart.
    /// </summary>
    public static void Build(Scene scene, HallwayMaterials materials, Transform parent)
    {
        CoatRack(scene, materials, parent, -4.33f);
        SideTable(scene, materials, parent, -1.4f);
        KeyBoard(scene, materials, parent, -4.45f);
        Bench(scene, materials, parent, 2.85f);
    }

    // A board of hooks on the north wall near the front door, three coats and a hat, boots beneath.
    private static void CoatRack(Scene scene, HallwayMaterials materials, Transform parent, float x)
    {
        // The board is 0.03 deep, so its back stays 0.005 off the wall and the two faces don't
        // coincide.
        var z = NorthZ - 0.02f;
        var board = new MeshBuilder().AddBox(new Vector3(x, 1.72f, z), new Vector3(0.8f, 0.12f, 0.03f));
        var hooks = new MeshBuilder();
        var coats = new[] { materials.CoatGreen, materials.CoatBrown, materials.CoatBlue };
        for (var i = 0; i < 3; i++)
        {
            // Hooks fall at x - 0.25, x and x + 0.25, inside the board's half width of 0.4. The
            // same index picks the cloth and the coat's variant, so a fourth hook needs a fourth
            // cloth.
            var hx = x - 0.25f + i * 0.25f;
            hooks.AddBox(new Vector3(hx, 1.7f, z - 0.05f), new Vector3(0.02f, 0.02f, 0.08f));
            hooks.AddBox(new Vector3(hx, 1.73f, z - 0.085f), new Vector3(0.02f, 0.06f, 0.02f));
            // The 0.13 leaves room for the widest hem: variant 2 has radius 0.28, flattened by
            // 0.45 to 0.126, so its back just clears the board's middle plane.
            Coat(scene, coats[i], parent, new Vector3(hx, 1.72f, z - 0.13f), i);
        }
        SceneParts.Drawn(scene, "Coat Board", board.Build(), materials.DarkWood, parent);
        SceneParts.Drawn(scene, "Hooks", hooks.Build(), materials.Iron, parent);
        var hat = new MeshBuilder();
        hat.AddCylinder(new Vector3(x + 0.32f, 1.79f, z - 0.12f), 0.16f, 0.015f, 20);
        hat.AddCylinder(new Vector3(x + 0.32f, 1.79f, z - 0.12f), 0.095f, 0.11f, 16, 0.085f);
        SceneParts.Drawn(scene, "Hat", hat.Build(), materials.CoatBlue, parent);

        var boots = new MeshBuilder();
        foreach (var (bx, turn) in new[] { (x - 0.25f, 0.1f), (x - 0.08f, -0.05f), (x + 0.18f, 0.3f) })
            Boot(boots, new Vector3(bx, 0f, NorthZ - 0.2f), turn);
        SceneParts.Drawn(scene, "Boots", boots.Build(), materials.Leather, parent);
        // Reaches from the wall to 0.4 into the room, enough to take in the coats, whose hems come
        // out about 0.28, and the boots.
        SceneParts.Solid(scene, "Coats", new Vector3(x, 1f, NorthZ - 0.2f), new Vector3(0.85f, 2f, 0.4f), parent);
    }

    /// <summary>
    /// Modelled around the hook as origin, hanging down -y, so that the tilt below turns the coat
    /// about its hook.
    /// </summary>
    private static void Coat(Scene scene, Material cloth, Transform parent, Vector3 hook, int variant)
    {
        var coat = new MeshBuilder();
        // Lengths come to 0.95, 1.03 and 1.11. The body's height is length - 0.08, so its top
        // stays at -0.08 in each variant, just inside the shoulder piece that starts at -0.1.
        var length = 0.95f + variant * 0.08f;
        // Shoulders hang from the hook and the body widens to the hem; flattened against the wall.
        coat.AddCylinder(new Vector3(0f, -length, 0f), 0.24f + variant * 0.02f, length - 0.08f, 14, 0.15f);
        coat.AddCylinder(new Vector3(0f, -0.1f, 0f), 0.15f, 0.08f, 14, 0.06f);
        coat.AddCylinder(new Vector3(-0.16f, -length * 0.72f, 0.02f), 0.045f, length * 0.62f, 8, 0.06f);
        coat.AddCylinder(new Vector3(0.16f, -length * 0.72f, 0.02f), 0.045f, length * 0.62f, 8, 0.06f);
        var mesh = coat.Build("coat");
        // Row vectors apply the left matrix first: flatten, tilt by -0.04, 0 or 0.04 radians, then
        // move to the hook. Moving first would swing the coat about the parent's origin instead.
        var placed = new MeshBuilder().AddMesh(mesh,
            Matrix4x4.CreateScale(1f, 1f, 0.45f) * Matrix4x4.CreateRotationZ((variant - 1) * 0.04f) * Matrix4x4.CreateTranslation(hook));
        SceneParts.Drawn(scene, $"Coat {variant + 1}", placed.Build(), cloth, parent);
    }

    /// <summary>
    /// The turn is in radians and at zero the toe points along +z, towards the north wall. The sole
    /// reaches 0.19 forward, so a straight boot placed 0.2 from the wall stops 0.01 short of it.
    /// </summary>
    private static void Boot(MeshBuilder builder, Vector3 at, float turn)
    {
        var frame = Matrix4x4.CreateRotationY(turn) * Matrix4x4.CreateTranslation(at);
        // Each part's offset stands left of the frame, so it is applied before the turn and the
        // boot rotates as one piece.
        builder.AddBox(Matrix4x4.CreateTranslation(0f, 0.04f, 0.04f) * frame, new Vector3(0.1f, 0.08f, 0.28f));
        builder.AddBox(Matrix4x4.CreateTranslation(0f, 0.2f, -0.04f) * frame, new Vector3(0.1f, 0.3f, 0.12f));
        builder.AddBox(Matrix4x4.CreateTranslation(0f, 0.01f, 0.04f) * frame, new Vector3(0.11f, 0.02f, 0.3f));
    }

    // A small table on the south wall with a lamp, the visitors' ledger and a candle stub.
    private static void SideTable(Scene scene, HallwayMaterials materials, Transform parent, float x)
    {
        // Half the top's depth is 0.21, which leaves 0.04 between the table and the wall.
        var z = SouthZ + 0.25f;
        var table = new MeshBuilder();
        table.AddBox(new Vector3(x, 0.76f, z), new Vector3(0.8f, 0.03f, 0.42f));
        table.AddBox(new Vector3(x, 0.68f, z), new Vector3(0.72f, 0.12f, 0.36f));
        // The legs end at 0.62, exactly where the apron begins (0.68 less half of 0.12), so the
        // two heights change together.
        foreach (var (dx, dz) in new[] { (-0.34f, -0.17f), (0.34f, -0.17f), (-0.34f, 0.17f), (0.34f, 0.17f) })
            table.AddCylinder(new Vector3(x + dx, 0f, z + dz), 0.018f, 0.62f, 8, 0.024f);
        table.AddBox(new Vector3(x, 0.68f, z + 0.185f), new Vector3(0.3f, 0.08f, 0.01f));
        SceneParts.Drawn(scene, "Side Table", table.Build(), materials.Wood, parent);
        SceneParts.Drawn(scene, "Drawer Knob", new MeshBuilder().AddBox(new Vector3(x, 0.68f, z + 0.195f), new Vector3(0.03f, 0.03f, 0.02f)).Build(), materials.Brass, parent);

        var lamp = new MeshBuilder();
        // The base starts at 0.775, the table top's upper face (0.76 plus half of 0.03). The stem
        // runs up to 1.1, inside the shade that spans 1.02 to 1.19. Only the shapes are made here,
        // no light.
        lamp.AddCylinder(new Vector3(x - 0.2f, 0.775f, z - 0.02f), 0.08f, 0.03f, 16);
        lamp.AddCylinder(new Vector3(x - 0.2f, 0.8f, z - 0.02f), 0.015f, 0.3f, 8);
        SceneParts.Drawn(scene, "Lamp Stand", lamp.Build(), materials.Brass, parent);
        var shade = new MeshBuilder().AddCylinder(new Vector3(x - 0.2f, 1.02f, z - 0.02f), 0.16f, 0.17f, 18, 0.08f);
        SceneParts.Drawn(scene, "Lamp Shade", shade.Build(), materials.Paper, parent, shadows: false);

        var ledger = new MeshBuilder();
        ledger.AddBox(SceneParts.At(new Vector3(x + 0.15f, 0.79f, z), new Vector3(0f, 12f, 0f)), new Vector3(0.3f, 0.03f, 0.22f));
        SceneParts.Drawn(scene, "Ledger", ledger.Build(), materials.Leather, parent);
        // Shares the cover's position and 12 degree turn, so both must change together. The pages
        // span 0.804 to 0.81 over a cover that ends at 0.805, sunk slightly so no gap shows.
        SceneParts.Drawn(scene, "Ledger Pages", new MeshBuilder().AddBox(SceneParts.At(new Vector3(x + 0.15f, 0.807f, z), new Vector3(0f, 12f, 0f)), new Vector3(0.28f, 0.006f, 0.2f)).Build(), materials.Paper, parent);
        SceneParts.Solid(scene, "Side Table", new Vector3(x, 0.4f, z), new Vector3(0.85f, 0.8f, 0.45f), parent);
    }

    // The keeper's key board by the door: a board with a row of hooks and old keys hanging on them.
    private static void KeyBoard(Scene scene, HallwayMaterials materials, Transform parent, float x)
    {
        var z = SouthZ + 0.02f;
        SceneParts.Drawn(scene, "Key Board", new MeshBuilder().AddBox(new Vector3(x, 1.45f, z), new Vector3(0.42f, 0.3f, 0.025f)).Build(), materials.DarkWood, parent);
        var keys = new MeshBuilder();
        for (var i = 0; i < 5; i++)
        {
            var kx = x - 0.16f + i * 0.08f;
            // Lengths repeat as 0.06, 0.085 and 0.11, so neighbouring keys differ. The longest
            // ends near 1.385, still above the board's lower edge at 1.3.
            var drop = 0.06f + (i % 3) * 0.025f;
            keys.AddBox(new Vector3(kx, 1.52f, z + 0.03f), new Vector3(0.012f, 0.012f, 0.04f));
            keys.AddBox(new Vector3(kx, 1.5f - drop / 2f, z + 0.045f), new Vector3(0.01f, drop, 0.006f));
            // Starts 0.005 below the shank's end and is 0.01 tall, so the disc is centred on that
            // end whatever the drop.
            keys.AddCylinder(new Vector3(kx, 1.5f - drop - 0.005f, z + 0.04f), 0.016f, 0.01f, 10);
        }
        SceneParts.Drawn(scene, "Keys", keys.Build(), materials.Brass, parent);
    }

    // A plain bench at the far end, with a lantern and a folded blanket on it.
    private static void Bench(Scene scene, HallwayMaterials materials, Transform parent, float x)
    {
        var z = NorthZ - 0.25f;
        var bench = new MeshBuilder();
        bench.AddBox(new Vector3(x, 0.45f, z), new Vector3(0.6f, 0.04f, 0.34f));
        // The end boards rise to 0.44 and the seat's underside is at 0.43, an overlap that keeps
        // the joint closed.
        bench.AddBox(new Vector3(x - 0.26f, 0.22f, z), new Vector3(0.04f, 0.44f, 0.32f));
        bench.AddBox(new Vector3(x + 0.26f, 0.22f, z), new Vector3(0.04f, 0.44f, 0.32f));
        SceneParts.Drawn(scene, "Bench", bench.Build(), materials.DarkWood, parent);
        SceneParts.Drawn(scene, "Blanket", new MeshBuilder().AddBox(new Vector3(x + 0.15f, 0.5f, z), new Vector3(0.34f, 0.07f, 0.3f)).Build(), materials.CoatGreen, parent);
        var lantern = new MeshBuilder();
        // Three stacked parts, each starting where the last one ends: 0.47 on the seat, 0.49, then
        // 0.65. A changed height shifts those above it.
        lantern.AddCylinder(new Vector3(x - 0.18f, 0.47f, z), 0.07f, 0.02f, 12);
        lantern.AddCylinder(new Vector3(x - 0.18f, 0.49f, z), 0.05f, 0.16f, 12);
        lantern.AddCylinder(new Vector3(x - 0.18f, 0.65f, z), 0.07f, 0.05f, 12, 0.02f);
        SceneParts.Drawn(scene, "Lantern", lantern.Build(), materials.Iron, parent);
        SceneParts.Solid(scene, "Bench", new Vector3(x, 0.3f, z), new Vector3(0.65f, 0.6f, 0.4f), parent);
    }
}
