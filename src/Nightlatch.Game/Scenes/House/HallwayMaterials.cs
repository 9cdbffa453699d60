using System.Numerics;
using Nightlatch.Engine;
using Nightlatch.Engine.Graphics;
using Nightlatch.Engine.Graphics.Materials;

namespace Nightlatch.Game.Scenes.House;

/// <summary>
/// The hallway's materials, made once for the scene from the baked pictures in content/pictures/house.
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

    private static Material Lit(string name, Texture2D texture, Color tint, float tileX, float tileY = float.NaN) =>
        new(Shaders.Lit, name) { MainTexture = texture, Color = tint, Tiling = new Vector4(tileX, float.IsNaN(tileY) ? tileX : tileY, 0f, 0f) };
}
