using Nightlatch.Engine.Graphics;
using Nightlatch.Engine.Graphics.Materials;
using Nightlatch.Engine.Scenes;

namespace Nightlatch.Game.Scenes.Dreams;

/// <summary>
/// A picture cut out of the dark on a quad. Its alpha brings it out of black: the lit cut-out shader has
/// no blending, so alpha darkens the picture, and below a hair of it the picture is not drawn at all.
/// </summary>
public sealed class CutoutPicture : Component
{
    private float _alpha = 1f;

    public required Material Material { get; init; }

    public float Alpha
    {
        get => _alpha;
        set
        {
            _alpha = Math.Clamp(value, 0f, 1f);
            Material.Color = new Color(_alpha, _alpha, _alpha, _alpha > 0.01f ? 1f : 0f);
        }
    }

    public Texture2D? Picture
    {
        get => Material.MainTexture;
        set => Material.MainTexture = value;
    }

    public static Material Cutout(string name, Texture2D picture)
    {
        var material = new Material(Shaders.Lit, name) { MainTexture = picture, Tiling = new System.Numerics.Vector4(1f, 1f, 0f, 0f) };
        material.SetFloat("AlphaClip", 1f);
        return material;
    }
}
