using Nightlatch.Engine.Graphics;
using Nightlatch.Engine.Graphics.Materials;

namespace Nightlatch.Game.Scenes.House;

/// <summary>The hallway's materials, made once for the scene.</summary>
internal sealed class HallwayMaterials
{
    public HallwayMaterials(int seed)
    {
        var wood = PaintedTextures.Wood(seed);
        Wallpaper = Lit("Wallpaper", PaintedTextures.Wallpaper(seed), Color.White);
        Boards = Lit("Boards", PaintedTextures.Boards(seed), Color.White);
        Ceiling = Lit("Ceiling", PaintedTextures.Boards(seed + 1), Inks.Bone * 1.1f);
        Floor = Lit("Floor", PaintedTextures.Planks(seed), Color.White);
        Runner = Lit("Runner", PaintedTextures.Runner(seed), Color.White);
        Wood = Lit("Wood", wood, Color.White);
        DarkWood = Lit("Dark wood", wood, new Color(0.55f, 0.5f, 0.48f));
        Paint = Lit("Door paint", PaintedTextures.Boards(seed + 2), Inks.Lichen * 1.2f);
        Brass = Lit("Brass", PaintedTextures.Cloth(seed, Inks.Amber), Color.White);
        Iron = Lit("Iron", PaintedTextures.Cloth(seed, Inks.NightBlue), Color.White);
        CoatGreen = Lit("Green wool", PaintedTextures.Cloth(seed, Inks.SlateGreen), Color.White);
        CoatBlue = Lit("Blue wool", PaintedTextures.Cloth(seed + 1, Inks.NightBlue), new Color(1.4f, 1.4f, 1.4f));
        CoatBrown = Lit("Brown wool", PaintedTextures.Cloth(seed + 2, Inks.Umber), Color.White);
        Leather = Lit("Leather", PaintedTextures.Cloth(seed + 3, Inks.Black), new Color(2.2f, 2f, 1.9f));
        Paper = Lit("Paper", PaintedTextures.Cloth(seed + 4, Inks.Bone), Color.White);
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
    public Material Paint { get; }
    public Material Brass { get; }
    public Material Iron { get; }
    public Material CoatGreen { get; }
    public Material CoatBlue { get; }
    public Material CoatBrown { get; }
    public Material Leather { get; }
    public Material Paper { get; }
    public Material Bulb { get; }
    public Material Glass { get; }

    private static Material Lit(string name, Texture2D texture, Color tint) =>
        new(Shaders.Lit, name) { MainTexture = texture, Color = tint };
}
