using System.Numerics;
using Nightlatch.Engine;
using Nightlatch.Engine.Graphics;
using Nightlatch.Engine.Graphics.Materials;

namespace Nightlatch.Game.Scenes.House;

/// <summary>
/// The house's materials, made once for the scene from the baked pictures in content/pictures/house.
/// A few surfaces the baker has no picture for yet (the dado boards, iron, paper) are painted at load.
/// </summary>
internal sealed class HallwayMaterials
{
    public HallwayMaterials(GameApp app)
    {
        var folder = Path.Combine(app.Platform.ContentDirectory, "pictures", "house");
        Texture2D Baked(string name) => Texture2D.Decode(File.ReadAllBytes(Path.Combine(folder, name + ".webp")), name);
        var seed = app.Seed;
        var joinery = Baked("joinery");
        var cloth = Baked("coat_cloth");

        // Tiling fits each picture to the surface: the walls' uvs run two to the metre, others one.
        Wallpaper = Lit("Wallpaper", Baked("wallpaper"), Color.White, 1.1f);
        Boards = Lit("Boards", PaintedTextures.Boards(seed), Color.White, 1f);
        Ceiling = Lit("Ceiling", Baked("ceiling"), Color.White, 0.35f);
        Floor = Lit("Floor", Baked("floorboards"), Color.White, 0.75f);
        Runner = Lit("Runner", Baked("runner"), Color.White, 1f, 0.5f);
        Wood = Lit("Wood", joinery, Color.White, 1f);
        DarkWood = Lit("Dark wood", joinery, new Color(0.6f, 0.55f, 0.5f), 1f);
        RoomDoor = Lit("Room door", Baked("door_panelled"), Color.White, 1f / (HallwayLayout.DoorWidth - 0.01f), 1f / (HallwayLayout.DoorHeight - 0.01f));
        FrontDoor = Lit("Front door", Baked("door_front"), Color.White, 1f / (HallwayLayout.FrontDoorWidth - 0.01f), 1f / (HallwayLayout.FrontDoorHeight - 0.01f));
        Brass = Lit("Brass", Baked("brass"), Color.White, 2f);
        Iron = Lit("Iron", PaintedTextures.Cloth(seed, Inks.NightBlue), Color.White, 1f);
        CoatGreen = Lit("Green wool", cloth, new Color(0.75f, 1f, 0.9f), 3f);
        CoatBlue = Lit("Blue wool", cloth, new Color(0.8f, 0.85f, 1.1f), 3f);
        CoatBrown = Lit("Brown wool", cloth, new Color(1.25f, 1f, 0.8f), 3f);
        Leather = Lit("Leather", Baked("boot_leather"), Color.White, 2f);
        Paper = Lit("Paper", PaintedTextures.Cloth(seed + 4, Inks.Bone), Color.White, 1f);
        Bulb = new Material(Shaders.Unlit, "Bulb") { Color = Inks.Bone * 1.3f };
        Glass = new Material(Shaders.Window, "Door glass") { Color = new Color(0.32f, 0.45f, 0.55f) };

        LivingPaper = Lit("Living paper", Baked("wallpaper"), new Color(0.82f, 0.92f, 0.84f), 1.1f);
        Plaster = Lit("Plaster", Baked("ceiling"), Color.White, 0.5f);
        Curtain = Lit("Curtain", cloth, new Color(2.1f, 1.3f, 0.95f), 2f);
        Upholstery = Lit("Upholstery", cloth, new Color(0.7f, 0.95f, 0.8f), 2.5f);
        Rug = Lit("Rug", Baked("runner"), new Color(0.95f, 0.85f, 0.8f), 1f, 0.5f);
        // The day cycle turns this glass black at night and white by day; every window of the house shares it.
        WindowGlass = new Material(Shaders.Window, "Window glass") { Color = Color.Black };
        Outside = new Material(Shaders.Unlit, "Outside") { Color = Inks.Black };
        Earth = Lit("Earth", Baked("earth"), Color.White, 0.6f);
        Mud = Lit("Mud", Baked("earth"), new Color(0.7f, 0.72f, 0.75f), 0.4f);
        Stone = Lit("Stone", Baked("stone"), Color.White, 0.7f);
        Brick = Lit("Brick", Baked("brick"), Color.White, 0.8f);
        LitPane = new Material(Shaders.Unlit, "Lamplit pane") { Color = Inks.Amber * 1.2f };
        Crockery = Lit("Crockery", PaintedTextures.Cloth(seed + 2, Inks.Lichen), Color.White, 1f);
        Water = Lit("Standing water", PaintedTextures.Cloth(seed + 3, Inks.NightBlue), new Color(0.8f, 0.9f, 1f), 1f);
    }

    public Material Wallpaper { get; }
    public Material Boards { get; }
    public Material Ceiling { get; }
    public Material Floor { get; }
    public Material Runner { get; }
    public Material Wood { get; }
    public Material DarkWood { get; }
    public Material RoomDoor { get; }
    public Material FrontDoor { get; }
    public Material Brass { get; }
    public Material Iron { get; }
    public Material CoatGreen { get; }
    public Material CoatBlue { get; }
    public Material CoatBrown { get; }
    public Material Leather { get; }
    public Material Paper { get; }
    public Material Bulb { get; }
    public Material Glass { get; }

    public Material LivingPaper { get; }

    public Material Plaster { get; }

    public Material Curtain { get; }

    public Material Upholstery { get; }

    public Material Rug { get; }

    public Material WindowGlass { get; }

    /// <summary>The dark beyond a window's glass, so that nothing of the house's outside shows through its edges.</summary>
    public Material Outside { get; }

    public Material Earth { get; }

    public Material Mud { get; }

    public Material Stone { get; }

    public Material Brick { get; }

    /// <summary>A window of the drowned street with a lamp behind it.</summary>
    public Material LitPane { get; }

    /// <summary>Jars and bottles: glazed, lit like everything else rather than glowing like glass panes.</summary>
    public Material Crockery { get; }

    public Material Water { get; }

    private static Material Lit(string name, Texture2D texture, Color tint, float tileX, float tileY = float.NaN) =>
        new(Shaders.Lit, name) { MainTexture = texture, Color = tint, Tiling = new Vector4(tileX, float.IsNaN(tileY) ? tileX : tileY, 0f, 0f) };
}
