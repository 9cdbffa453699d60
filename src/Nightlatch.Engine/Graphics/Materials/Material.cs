/*
 * Holds a shader name and four dictionaries of values, one per type: colours, floats, vectors and
 * textures. The shader is checked against Shaders when the material is made and has no setter,
 * while the values can change at any time. The Color, MainTexture and Tiling properties are
 * shortcuts into the same dictionaries, so setting one also changes what the by-name getters
 * return. A getter gives a default for a missing name instead of throwing.
 */
using System.Numerics;

namespace Nightlatch.Engine.Graphics.Materials;

/// <summary>
/// A shader by name and the values it is drawn with, each looked up by name. Unknown shader names are
/// refused at once rather than drawn wrong.
/// </summary>
public sealed class Material
{
    public const string ColorProperty = "Color";
    public const string MainTextureProperty = "MainTex";
    public const string EmissionProperty = "Emission";

    /// <summary>Scales (x, y) and offsets (z, w) the main texture's coordinates.</summary>
    public const string TilingProperty = "Tiling";

    private readonly Dictionary<string, Color> _colors = [];
    private readonly Dictionary<string, float> _floats = [];
    private readonly Dictionary<string, Vector4> _vectors = [];
    private readonly Dictionary<string, Texture2D> _textures = [];

    public Material(string shader, string name = "")
    {
        if (!Shaders.IsKnown(shader))
            throw new ArgumentException($"No shader is called '{shader}'", nameof(shader));
        Shader = shader;
        Name = name;
        // White and a tiling of (1, 1, 0, 0) are neutral starting values; without these entries
        // the getters would return black and a zero scale.
        _colors[ColorProperty] = Color.White;
        _vectors[TilingProperty] = new Vector4(1f, 1f, 0f, 0f);
    }

    /// <summary>A material with the same shader and values, to change without touching the original.</summary>
    public Material(Material source)
    {
        Shader = source.Shader;
        Name = source.Name;
        // Each dictionary is copied, so setting a value on one material leaves the other alone,
        // but the Texture2D objects in them are shared: changing a texture's pixels shows in both.
        _colors = new(source._colors);
        _floats = new(source._floats);
        _vectors = new(source._vectors);
        _textures = new(source._textures);
    }

    public string Shader { get; }

    public string Name { get; set; }

    public Color Color
    {
        get => GetColor(ColorProperty);
        set => SetColor(ColorProperty, value);
    }

    public Texture2D? MainTexture
    {
        get => GetTexture(MainTextureProperty);
        set => SetTexture(MainTextureProperty, value);
    }

    public Vector4 Tiling
    {
        get => GetVector(TilingProperty);
        set => SetVector(TilingProperty, value);
    }

    public void SetColor(string name, Color value) => _colors[name] = value;

    public Color GetColor(string name) => _colors.GetValueOrDefault(name, Color.Black);

    public void SetFloat(string name, float value) => _floats[name] = value;

    public float GetFloat(string name, float fallback = 0f) => _floats.GetValueOrDefault(name, fallback);

    public void SetVector(string name, Vector4 value) => _vectors[name] = value;

    /// <summary>
    /// A missing name gives the zero vector.
    /// </summary>
    public Vector4 GetVector(string name) => _vectors.GetValueOrDefault(name);

    public void SetTexture(string name, Texture2D? texture)
    {
        // Null removes the entry instead of storing it, so HasProperty is true for a texture name
        // only while a texture is set.
        if (texture is null)
            _textures.Remove(name);
        else
            _textures[name] = texture;
    }

    public Texture2D? GetTexture(string name) => _textures.GetValueOrDefault(name);

    public bool HasProperty(string name) =>
        _colors.ContainsKey(name) || _floats.ContainsKey(name) || _vectors.ContainsKey(name) || _textures.ContainsKey(name);

    public override string ToString() => $"{Name} ({Shader})";
}
