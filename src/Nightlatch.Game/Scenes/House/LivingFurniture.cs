/*
 * Furnishes the living end piece by piece, with Build choosing the spots and one method shaping
 * each piece. The usual pattern is to gather boxes and cylinders of one material in a MeshBuilder,
 * draw them through SceneParts.Drawn, and then give the piece a plain box through
 * SceneParts.Solid; the rug and the wall things get no such box. Tops that carry a usable thing
 * take their height from its HouseAnchors entry, so moving an anchor moves the furniture under it.
 * Most positions are built into the meshes on the house's axes, and only the clock is placed
 * through its transform.
 */
using System.Numerics;
using Nightlatch.Engine.Graphics.Meshes;
using Nightlatch.Engine.Scenes;
using static Nightlatch.Game.Scenes.House.HouseLayout;

namespace Nightlatch.Game.Scenes.House;

/// <summary>
/// What furnishes the living end: the stove, the sideboard under the wireless, the dresser with the tea fungus, the
/// armchair and its table, the standing lamp, the rug, the telephone's board, the photograph's shelf and the clock.
/// </summary>
internal static class LivingFurniture
{
    public static void Build(Scene scene, HallwayMaterials materials, Transform parent)
    {
        Stove(scene, materials, parent, new Vector3(3.98f, 0f, LivingNorthZ - 0.5f));
        // The anchor's height becomes the cabinet's height, so its top ends where the wireless
        // stands. Half the depth is 0.225 and the foot is 0.23 from the wall, which leaves the
        // body 5 mm clear of it.
        Cabinet(scene, materials, parent, "Sideboard", new Vector3(HouseAnchors.Radio.Position.X, 0f, LivingNorthZ - 0.23f), new Vector3(1.3f, HouseAnchors.Radio.Position.Y, 0.45f));
        Cabinet(scene, materials, parent, "Dresser", new Vector3(HouseAnchors.Kombucha.Position.X, 0f, LivingNorthZ - 0.22f), new Vector3(0.8f, HouseAnchors.Kombucha.Position.Y, 0.42f));
        // The first entries of x and z match the armchair spot in HouseAnchors.CatDay, whose
        // height is that of the seat; move the two together.
        Armchair(scene, materials, parent, new Vector3(6.75f, 0f, -11.45f), -40f);
        // The anchor lies on the table's top, so its height is dropped to get the foot on the
        // floor.
        SmallTable(scene, materials, parent, HouseAnchors.Cigarettes.Position with { Y = 0f });
        StandingLamp(scene, materials, parent, LivingLights.LampFoot);
        // The quarter turn lays the 1.8 m side along x, from 5.0 to 6.8. At 1 cm thick, with its
        // middle at 0.005, the rug rests on the floor.
        var rug = new MeshBuilder().AddBox(SceneParts.At(new Vector3(5.9f, 0.005f, HallwayLayout.MiddleZ), new Vector3(0f, 90f, 0f)), new Vector3(1.3f, 0.01f, 1.8f), 1f);
        SceneParts.Drawn(scene, "Rug", rug.Build("rug"), materials.Rug, parent);
        WallThings(scene, materials, parent);
    }

    private static void Stove(Scene scene, HallwayMaterials materials, Transform parent, Vector3 foot)
    {
        var stove = new MeshBuilder();
        // Cylinders are given by their base, so the parts stack: the drum from 0.12 to 0.82, the
        // plate up to 0.87, and the pipe from there to the ceiling whatever CeilingY is.
        stove.AddCylinder(foot + new Vector3(0f, 0.12f, 0f), 0.27f, 0.7f, 20);
        stove.AddCylinder(foot + new Vector3(0f, 0.82f, 0f), 0.31f, 0.05f, 20);
        stove.AddCylinder(foot + new Vector3(0f, 0.87f, 0f), 0.07f, HallwayLayout.CeilingY - 0.87f, 12);
        foreach (var angle in new[] { 0f, 120f, 240f })
        {
            // Three legs, 120 degrees apart on a circle of 0.2, stay under the drum's radius of
            // 0.27 and reach its underside at 0.12.
            var leg = new Vector3(MathF.Cos(angle * MathF.PI / 180f), 0f, MathF.Sin(angle * MathF.PI / 180f)) * 0.2f;
            stove.AddBox(foot + leg + new Vector3(0f, 0.06f, 0f), new Vector3(0.05f, 0.12f, 0.05f));
        }
        SceneParts.Drawn(scene, "Stove", stove.Build("stove"), materials.Iron, parent);
        // The door sits off centre on the side facing the room. At x 0.12 the round drum's surface
        // is about 0.242 from the axis, so a door at 0.24 lies right on it.
        SceneParts.Drawn(scene, "Stove Door", new MeshBuilder().AddBox(foot + new Vector3(0.12f, 0.45f, -0.24f), new Vector3(0.2f, 0.18f, 0.02f)).Build(), materials.Brass, parent);
        SceneParts.Drawn(scene, "Stove Board", new MeshBuilder().AddBox(foot + new Vector3(0f, 0.004f, 0f), new Vector3(0.9f, 0.008f, 0.8f)).Build(), materials.Stone, parent);
        // Reaches 2.6 m up, so the pipe is blocked along with the drum.
        SceneParts.Solid(scene, "Stove", foot + new Vector3(0f, 1.3f, 0f), new Vector3(0.7f, 2.6f, 0.7f), parent);
    }

    // A low cupboard against the north wall, two doors and a top: its top carries a usable thing.
    private static void Cabinet(Scene scene, HallwayMaterials materials, Transform parent, string name, Vector3 foot, Vector3 size)
    {
        var body = new MeshBuilder();
        // Three layers add up to size.Y: the plinth to 0.06, the body to size.Y - 0.04 and the top
        // above it. The sideboard, 0.86 high, has its body from 0.06 to 0.82.
        body.AddBox(foot + new Vector3(0f, 0.06f + (size.Y - 0.1f) / 2f, 0f), new Vector3(size.X, size.Y - 0.1f, size.Z));
        body.AddBox(foot + new Vector3(0f, size.Y - 0.02f, 0f), new Vector3(size.X + 0.04f, 0.04f, size.Z + 0.03f));
        // Being 4 cm shallower and moved 2 cm toward the wall, the plinth stays flush at the back
        // and steps in 4 cm at the front.
        body.AddBox(foot + new Vector3(0f, 0.03f, 0.02f), new Vector3(size.X - 0.04f, 0.06f, size.Z - 0.04f));
        SceneParts.Drawn(scene, name, body.Build(name.ToLowerInvariant()), materials.DarkWood, parent);
        var doors = new MeshBuilder();
        // Half the doors' 0.012 thickness is added, so their backs touch the body. The front is
        // taken on the -z side, which suits only a cabinet against a north wall.
        var front = foot.Z - size.Z / 2f - 0.006f;
        // Steps from -1 to 1, one pass for each door, centred a quarter of the width to either
        // side.
        for (var i = -1; i <= 1; i += 2)
        {
            var doorCentre = new Vector3(foot.X + i * size.X / 4f, 0.06f + (size.Y - 0.1f) / 2f, front);
            doors.AddFrame(SceneParts.At(doorCentre), new Vector2(size.X / 2f - 0.12f, size.Y - 0.26f), 0.04f, 0.012f);
        }
        SceneParts.Drawn(scene, name + " Doors", doors.Build(), materials.Wood, parent, shadows: false);
        var knobs = new MeshBuilder();
        // The height is measured from zero and not from foot.Y, as with the doors, so the foot has
        // to lie on the floor.
        knobs.AddBox(new Vector3(foot.X - 0.05f, size.Y * 0.6f, front - 0.01f), new Vector3(0.025f, 0.025f, 0.02f));
        knobs.AddBox(new Vector3(foot.X + 0.05f, size.Y * 0.6f, front - 0.01f), new Vector3(0.025f, 0.025f, 0.02f));
        SceneParts.Drawn(scene, name + " Knobs", knobs.Build(), materials.Brass, parent);
        // Widened by the same 4 and 3 cm as the top, so the overhang is solid too.
        SceneParts.Solid(scene, name, foot + new Vector3(0f, size.Y / 2f, 0f), size + new Vector3(0.04f, 0f, 0.03f), parent);
    }

    private static void Armchair(Scene scene, HallwayMaterials materials, Transform parent, Vector3 foot, float yaw)
    {
        // Carries points from the chair's own frame into the house. It comes last in each product
        // below, because the left-hand matrix is applied first.
        var place = SceneParts.At(foot, new Vector3(0f, yaw, 0f));
        var chair = new MeshBuilder();
        chair.AddBox(Matrix4x4.CreateTranslation(0f, 0.3f, 0f) * place, new Vector3(0.72f, 0.2f, 0.7f));
        chair.AddBox(Matrix4x4.CreateTranslation(0f, 0.43f, 0.02f) * place, new Vector3(0.56f, 0.08f, 0.6f));
        // The tilt comes after the offset, so it swings the back about the chair's origin on the
        // floor, which shifts it as well as leaning it. Swapping the two would tilt it about its
        // own middle.
        chair.AddBox(Matrix4x4.CreateTranslation(0f, 0.7f, -0.3f) * SceneParts.At(Vector3.Zero, new Vector3(-8f, 0f, 0f)) * place, new Vector3(0.72f, 0.62f, 0.16f));
        chair.AddBox(Matrix4x4.CreateTranslation(-0.32f, 0.52f, 0.02f) * place, new Vector3(0.12f, 0.24f, 0.66f));
        chair.AddBox(Matrix4x4.CreateTranslation(0.32f, 0.52f, 0.02f) * place, new Vector3(0.12f, 0.24f, 0.66f));
        SceneParts.Drawn(scene, "Armchair", chair.Build("armchair"), materials.Upholstery, parent);
        var legs = new MeshBuilder();
        // Only the foot points go through the placement; the cylinders stay upright, which holds
        // as long as the chair is turned by yaw alone. They end at 0.2, the underside of the base.
        foreach (var (x, z) in new[] { (-0.3f, -0.28f), (0.3f, -0.28f), (-0.3f, 0.28f), (0.3f, 0.28f) })
            legs.AddCylinder(Vector3.Transform(new Vector3(x, 0f, z), place), 0.025f, 0.2f, 8, 0.02f);
        SceneParts.Drawn(scene, "Armchair Legs", legs.Build(), materials.DarkWood, parent);
        // The box gets no yaw and stays square to the room however the chair is turned.
        SceneParts.Solid(scene, "Armchair", foot + new Vector3(0f, 0.5f, 0f), new Vector3(0.85f, 1f, 0.85f), parent);
    }

    private static void SmallTable(Scene scene, HallwayMaterials materials, Transform parent, Vector3 foot)
    {
        var table = new MeshBuilder();
        // Starts its own thickness below the anchor's height, so the upper face lies exactly where
        // the pack stands, at 0.62.
        table.AddCylinder(foot + new Vector3(0f, HouseAnchors.Cigarettes.Position.Y - 0.025f, 0f), 0.24f, 0.025f, 20);
        table.AddCylinder(foot + new Vector3(0f, 0.03f, 0f), 0.03f, HouseAnchors.Cigarettes.Position.Y - 0.05f, 8);
        table.AddCylinder(foot, 0.16f, 0.03f, 16);
        SceneParts.Drawn(scene, "Small Table", table.Build("small table"), materials.Wood, parent);
        // Stands on the table's upper face. Its middle is about 0.13 from the table's axis and its
        // wider radius is 0.06, which keeps it within the top's 0.24.
        var ashtray = new MeshBuilder().AddCylinder(foot + new Vector3(0.1f, HouseAnchors.Cigarettes.Position.Y, 0.08f), 0.05f, 0.015f, 12, 0.06f);
        SceneParts.Drawn(scene, "Ashtray", ashtray.Build(), materials.Brass, parent);
        SceneParts.Solid(scene, "Small Table", foot + new Vector3(0f, 0.3f, 0f), new Vector3(0.5f, 0.6f, 0.5f), parent);
    }

    private static void StandingLamp(Scene scene, HallwayMaterials materials, Transform parent, Vector3 foot)
    {
        var stand = new MeshBuilder();
        stand.AddCylinder(foot, 0.15f, 0.03f, 16);
        // The stem ends at 1.38, inside the shade, which spans 1.3 to 1.56 and narrows upward.
        stand.AddCylinder(foot + new Vector3(0f, 0.03f, 0f), 0.014f, 1.35f, 8);
        SceneParts.Drawn(scene, "Standing Lamp", stand.Build(), materials.Brass, parent);
        var shade = new MeshBuilder().AddCylinder(foot + new Vector3(0f, 1.3f, 0f), 0.24f, 0.26f, 18, 0.13f);
        SceneParts.Drawn(scene, "Standing Lamp Shade", shade.Build(), materials.Paper, parent, shadows: false);
        SceneParts.Solid(scene, "Standing Lamp", foot + new Vector3(0f, 0.8f, 0f), new Vector3(0.35f, 1.6f, 0.35f), parent);
    }

    // The boards and shelves the wall things hang on: the telephone's board with the directory shelf, the calendar's
    // nail, the photograph's shelf beside the arch, and the clock over the sideboard.
    private static void WallThings(Scene scene, HallwayMaterials materials, Transform parent)
    {
        var phone = HouseAnchors.Phone.Position;
        var wood = new MeshBuilder();
        wood.AddBox(phone + new Vector3(0f, 0f, 0.005f), new Vector3(0.26f, 0.36f, 0.02f));
        wood.AddBox(phone + new Vector3(0f, -0.38f, 0.1f), new Vector3(0.4f, 0.025f, 0.2f));
        wood.AddBox(phone + new Vector3(0f, -0.43f, 0.03f), new Vector3(0.03f, 0.08f, 0.06f));
        // Taken by position in the list: Dialogs[1] is the photograph, so reordering that array
        // would move the shelf, frame and picture elsewhere.
        var photo = HouseAnchors.Dialogs[1].Position;
        wood.AddBox(photo + new Vector3(0.06f, -0.02f, 0f), new Vector3(0.16f, 0.03f, 0.7f));
        wood.AddFrame(SceneParts.At(photo + new Vector3(0.05f, 0.14f, 0.12f), new Vector3(-10f, -90f, 0f)), new Vector2(0.18f, 0.24f), 0.025f, 0.02f);
        SceneParts.Drawn(scene, "Wall Boards", wood.Build("wall boards"), materials.DarkWood, parent);
        // Lies on the shelf below the telephone, whose upper face is about 0.37 under the anchor.
        var directory = new MeshBuilder().AddBox(phone + new Vector3(-0.08f, -0.34f, 0.1f), new Vector3(0.16f, 0.05f, 0.22f));
        SceneParts.Drawn(scene, "Directory", directory.Build(), materials.Leather, parent);
        // Uses the same placement and size as the frame above; change both or the picture leaves
        // its frame.
        var picture = new MeshBuilder().AddBox(SceneParts.At(photo + new Vector3(0.05f, 0.14f, 0.12f), new Vector3(-10f, -90f, 0f)), new Vector3(0.18f, 0.24f, 0.005f));
        SceneParts.Drawn(scene, "Wedding Photograph", picture.Build(), materials.Paper, parent, shadows: false);
        var nail = new MeshBuilder().AddBox(HouseAnchors.Calendar.Position + new Vector3(0f, 0.2f, 0.02f), new Vector3(0.01f, 0.01f, 0.04f));
        SceneParts.Drawn(scene, "Calendar Nail", nail.Build(), materials.Iron, parent);
        var clock = new Vector3(HouseAnchors.Radio.Position.X, 1.9f, LivingNorthZ - 0.03f);
        // Built at the origin and placed afterwards, because the upright cylinder needs a quarter
        // turn about x to bring its round face to the wall's plane.
        var face = new MeshBuilder().AddCylinder(Vector3.Zero, 0.16f, 0.05f, 24);
        var body = SceneParts.Drawn(scene, "Wall Clock", face.Build(), materials.DarkWood, parent);
        body.Transform.Position = clock;
        body.Transform.EulerAngles = new Vector3(90f, 0f, 0f);
        var dial = SceneParts.Drawn(scene, "Clock Face", new MeshBuilder().AddCylinder(Vector3.Zero, 0.13f, 0.005f, 24).Build(), materials.Paper, parent, shadows: false);
        dial.Transform.Position = clock - new Vector3(0f, 0f, 0.051f);
        dial.Transform.EulerAngles = new Vector3(90f, 0f, 0f);
    }
}
