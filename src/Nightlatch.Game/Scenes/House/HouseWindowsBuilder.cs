/*
 * Builds the windows in two steps: Window makes the root, glass, backdrop and sash, then Blinds or
 * Curtains hangs the cover and returns a copy of the HouseWindowParts with it filled in. Window
 * has to run first, since the cover hangs from its root and takes its width from its Size. Parts
 * are laid out in the window's own frame, with the origin on the floor at the wall's inner face,
 * so the same offsets serve walls that face different ways. HouseWindowViews reads the finished
 * parts and chooses the blinds trigger when Slats is not empty, the curtains trigger otherwise.
 */
using System.Numerics;
using Nightlatch.Engine.Graphics;
using Nightlatch.Engine.Graphics.Meshes;
using Nightlatch.Engine.Scenes;
using static Nightlatch.Game.Scenes.House.HouseLayout;

namespace Nightlatch.Game.Scenes.House;

/// <summary>
/// The glass, the sash bars and the dark beyond each of the house's three windows, with their curtains or blinds:
/// 1 the curtains at the living end, 2 the pantry's blinds and 3 the bedroom's, both in the hallway's south wall.
/// </summary>
internal static class HouseWindowsBuilder
{
    /// <summary>
    /// Metres from one slat's middle to the next; the height is fixed, so a smaller pitch means
    /// more slat objects.
    /// </summary>
    private const float SlatPitch = 0.065f;

    /// <summary>The slats stand nearly upright while the blinds are shut.</summary>
    public const float SlatsShutAngle = 78f;

    /// <summary>
    /// The indices count from 1 and follow the list's order. HouseWindowViews looks up the sound
    /// source with Index - 1, and HouseAnchors.WindowBoards keeps the same order, so the three
    /// change together.
    /// </summary>
    public static IReadOnlyList<HouseWindowParts> Build(Scene scene, HallwayMaterials materials, Transform house)
    {
        var curtains = Window(scene, materials, house, 1, new Vector3(LivingEastX, 0f, CurtainsWindowZ), 90f, CurtainsWindowWidth);
        var pantry = Window(scene, materials, house, 2, new Vector3(PantryWindowX, 0f, HallwayLayout.SouthZ), 180f, BlindsWindowWidth);
        var bedroom = Window(scene, materials, house, 3, new Vector3(BedroomWindowX, 0f, HallwayLayout.SouthZ), 180f, BlindsWindowWidth);
        return [Curtains(scene, materials, curtains), Blinds(scene, materials, pantry), Blinds(scene, materials, bedroom)];
    }

    // A window whose inner face stands at the foot point on the wall, looked out of along the yaw.
    private static HouseWindowParts Window(Scene scene, HallwayMaterials materials, Transform house, int index, Vector3 foot, float outYaw, float width)
    {
        var root = scene.CreateObject($"Window {index}", house).Transform;
        root.Position = foot;
        // The half turn points +z back into the room. The living end's window is looked out of at
        // yaw 90 (+x), so its root stands at 270 and its +z runs toward -x.
        root.EulerAngles = new Vector3(0f, outYaw + 180f, 0f);
        var height = WindowHeadY - SillY;
        // With the sill at 1.0 and the head at 2.15 the height is 1.15 and the middle lies at
        // 1.575.
        var middle = SillY + height / 2f;
        // In the window's own frame +z looks into the house, -z out through the glass and the wall.
        var glass = Drawn(scene, "Glass", root, new MeshBuilder().AddBox(new Vector3(0f, middle, -0.06f), new Vector3(width, height, 0.01f)), materials.WindowGlass, shadows: false);
        // Reaches 0.15 m past the opening on each side, so that a slanting look through the glass
        // still ends on it.
        Drawn(scene, "Beyond", root, new MeshBuilder().AddBox(new Vector3(0f, middle, -0.2f), new Vector3(width + 0.3f, height + 0.3f, 0.04f)), materials.Outside, shadows: false);
        var bars = new MeshBuilder();
        bars.AddBox(new Vector3(0f, middle, -0.05f), new Vector3(0.035f, height, 0.03f));
        bars.AddBox(new Vector3(0f, SillY + height * 0.6f, -0.05f), new Vector3(width, 0.035f, 0.03f));
        bars.AddFrame(Matrix4x4.CreateTranslation(0f, middle, -0.05f), new Vector2(width - 0.07f, height - 0.07f), 0.035f, 0.03f);
        Drawn(scene, "Sash", root, bars, materials.Wood);
        // Read only now, since it depends on the yaw set above. At the living end it is -x, which
        // puts the look point at x 7.95, just beyond the glass, and the standing point at x 7.2 on
        // the floor.
        var inward = root.Forward;
        return new HouseWindowParts(index, root, outYaw, glass.GetComponent<MeshRenderer>()!)
        {
            LookPoint = foot + new Vector3(0f, middle, 0f) - inward * 0.1f,
            StandPoint = foot + inward * 0.65f,
            Size = new Vector2(width, height),
        };
    }

    private static HouseWindowParts Blinds(Scene scene, HallwayMaterials materials, HouseWindowParts window)
    {
        var holder = scene.CreateObject("Blinds", window.Root);
        var slats = new List<Transform>();
        // One mesh serves the whole blind, centred on its origin so that each slat turns about its
        // own long axis.
        var slat = new MeshBuilder().AddBox(Vector3.Zero, new Vector3(window.Size.X - 0.05f, 0.004f, 0.05f)).Build("slat");
        var bottom = SillY + 0.06f;
        // Runs upward, which gives Slats its bottom-to-top order, and stops below the head rail,
        // whose underside is at 2.11.
        for (var y = bottom; y < WindowHeadY - 0.05f; y += SlatPitch)
        {
            var one = SceneParts.Drawn(scene, $"Slat {slats.Count + 1}", slat, materials.Paper, holder.Transform, shadows: false);
            one.Transform.LocalPosition = new Vector3(0f, y, 0.05f);
            // The blinds trigger is given the negative of this same angle as its turn, so both
            // must go on using SlatsShutAngle.
            one.Transform.LocalEulerAngles = new Vector3(SlatsShutAngle, 0f, 0f);
            slats.Add(one.Transform);
        }
        var head = new MeshBuilder().AddBox(new Vector3(0f, WindowHeadY - 0.02f, 0.05f), new Vector3(window.Size.X, 0.04f, 0.07f));
        Drawn(scene, "Blinds Head", window.Root, head, materials.Wood);
        var cords = new MeshBuilder();
        cords.AddBox(new Vector3(window.Size.X * 0.3f, (bottom + WindowHeadY) / 2f, 0.08f), new Vector3(0.004f, WindowHeadY - bottom, 0.004f));
        cords.AddCylinder(new Vector3(window.Size.X * 0.3f, bottom - 0.1f, 0.08f), 0.012f, 0.05f, 8);
        Drawn(scene, "Cord", window.Root, cords, materials.Paper);
        return window with { Slats = slats };
    }

    private static HouseWindowParts Curtains(Scene scene, HallwayMaterials materials, HouseWindowParts window)
    {
        var width = window.Size.X;
        var rail = new MeshBuilder().AddCylinder(Vector3.Zero, 0.015f, width + 0.7f, 10);
        var railObject = Drawn(scene, "Curtain Rail", window.Root, rail, materials.Brass);
        // The cylinder grows from its base, so it starts at the left end and the -90 degree turn
        // lays it along +x: a 1.3 m window gets a 2 m rail from x -1 to 1.
        railObject.Transform.LocalPosition = new Vector3(-(width + 0.7f) / 2f, WindowHeadY + 0.15f, 0.12f);
        railObject.Transform.LocalEulerAngles = new Vector3(0f, 0f, -90f);
        var left = Curtain(scene, materials, window.Root, "Left Curtain", -width / 4f - 0.02f, width);
        var right = Curtain(scene, materials, window.Root, "Right Curtain", width / 4f + 0.02f, width);
        // Seen from inside, left is the window's -x; parted, each curtain slides out past the casing.
        return window with { LeftCurtain = left, RightCurtain = right, CurtainsMove = window.Root.Right * (width / 2f) };
    }

    private static Transform Curtain(Scene scene, HallwayMaterials materials, Transform window, string name, float x, float width)
    {
        var cloth = new MeshBuilder();
        // The cloth hangs from the origin down to -length. At 2.05 m, hung from 2.28, it ends 0.23
        // m above the floor.
        var length = WindowHeadY + 0.15f - 0.25f;
        // Folds: a row of slim upright drums, flattened, hanging from the rail.
        const int folds = 6;
        // Each curtain covers half the window plus 8 cm, so the two overlap slightly in the middle
        // when shut.
        var half = width / 2f + 0.08f;
        for (var i = 0; i < folds; i++)
            cloth.AddCylinder(new Vector3(-half / 2f + (i + 0.5f) * half / folds, -length, 0f), half / folds * 0.62f, length, 8, half / folds * 0.55f);
        var curtain = Drawn(scene, name, window, cloth, materials.Curtain);
        curtain.Transform.LocalPosition = new Vector3(x, WindowHeadY + 0.13f, 0.12f);
        curtain.Transform.LocalScale = new Vector3(1f, 1f, 0.45f);
        return curtain.Transform;
    }

    private static GameObject Drawn(Scene scene, string name, Transform parent, MeshBuilder mesh, Engine.Graphics.Materials.Material material, bool shadows = true)
    {
        var drawn = SceneParts.Drawn(scene, name, mesh.Build(name.ToLowerInvariant()), material, parent, shadows);
        return drawn;
    }
}
