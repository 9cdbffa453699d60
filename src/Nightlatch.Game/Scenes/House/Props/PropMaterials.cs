using Nightlatch.Engine.Graphics;
using Nightlatch.Engine.Graphics.Materials;
using System.Numerics;

namespace Nightlatch.Game.Scenes.House.Props;

/// <summary>The hallway's materials, and the few the usable things add: bakelite, bottle glass, earth, the cat's cut-out.</summary>
internal sealed class PropMaterials(HallwayMaterials hallway, int seed)
{
    public HallwayMaterials Hallway { get; } = hallway;

    public Material Bakelite { get; } = Lit("Bakelite", PaintedTextures.Cloth(seed + 11, Inks.Umber), new Color(0.75f, 0.62f, 0.55f), 2f);

    public Material Cloth { get; } = Lit("Speaker cloth", PaintedTextures.Cloth(seed + 12, Inks.Umber), Color.White, 6f);

    public Material BottleGlass { get; } = Lit("Bottle glass", PaintedTextures.Cloth(seed + 13, Inks.Amber), new Color(0.75f, 0.6f, 0.35f), 1f);

    public Material Fungus { get; } = Lit("Tea fungus", PaintedTextures.Cloth(seed + 14, Inks.Bone), new Color(0.9f, 0.8f, 0.6f), 2f);

    public Material PackPaper { get; } = Lit("Pack paper", PaintedTextures.Cloth(seed + 15, Inks.Rust), Color.White, 1f);

    // The earth and joinery pictures are the hallway's own, decoded once for the house.
    public Material DugEarth { get; } = Lit("Dug earth", hallway.Earth.MainTexture ?? PaintedTextures.Cloth(seed + 17, Inks.Umber), new Color(0.55f, 0.5f, 0.45f), 1.5f);

    public Material Hole { get; } = new(Shaders.Unlit, "The hole") { Color = Inks.Black };

    public Material Mushroom { get; } = Lit("Grey mushroom", PaintedTextures.Cloth(seed + 18, Inks.Lichen), new Color(0.8f, 0.82f, 0.8f), 2f);

    public Material Planks { get; } = Lit("Planks", hallway.Wood.MainTexture ?? PaintedTextures.Boards(seed), new Color(0.8f, 0.72f, 0.6f), 1f);

    /// <summary>A material of its own for each page or cut-out, whose picture the game changes.</summary>
    public static Material Cutout(string name, Texture2D? picture)
    {
        var material = new Material(Shaders.Lit, name) { MainTexture = picture, Color = Color.White, Tiling = new Vector4(1f, 1f, 0f, 0f) };
        material.SetFloat("AlphaClip", 1f);
        return material;
    }

    private static Material Lit(string name, Texture2D texture, Color tint, float tile) =>
        new(Shaders.Lit, name) { MainTexture = texture, Color = tint, Tiling = new Vector4(tile, tile, 0f, 0f) };
}
