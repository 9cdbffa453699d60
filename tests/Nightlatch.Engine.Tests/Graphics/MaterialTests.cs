/*
 * Covers the data a surface is drawn with: materials and their named properties, colours read from
 * hex, and textures decoded from picture files. Nothing here needs a graphics device, since the
 * objects are checked through their own getters.
 */
using System.Numerics;
using Nightlatch.Engine.Graphics;
using Nightlatch.Engine.Graphics.Materials;
using SkiaSharp;

namespace Nightlatch.Engine.Tests.Graphics;

public class MaterialTests
{
    [Fact]
    public void Properties_are_found_by_name_and_a_copy_changes_without_touching_the_original()
    {
        var texture = new Texture2D(2, 2);
        var original = new Material(Shaders.Lit, "Wall") { MainTexture = texture };
        original.SetFloat("AlphaClip", 0.5f);
        original.SetVector("Tiling", new Vector4(2f, 2f, 0f, 0f));
        original.SetColor("Emission", Inks.Amber);

        // The copy takes over the original's properties and then gets its own colour and
        // AlphaClip. The checks below read the original first, to show that neither change reached
        // it.
        var copy = new Material(original) { Color = Inks.Rust };
        copy.SetFloat("AlphaClip", 0f);

        Assert.Same(texture, original.GetTexture(Material.MainTextureProperty));
        Assert.Equal(0.5f, original.GetFloat("AlphaClip"));
        Assert.Equal(new Vector4(2f, 2f, 0f, 0f), original.GetVector("Tiling"));
        Assert.Equal(Inks.Amber, original.GetColor("Emission"));
        // No colour was set on the original, so white is the default; likewise an untouched Tiling
        // is one repeat with no offset.
        Assert.Equal(Color.White, original.Color);
        Assert.Equal(new Vector4(1f, 1f, 0f, 0f), new Material(Shaders.Unlit).Tiling);
        Assert.Equal(Inks.Rust, copy.Color);
        Assert.Equal(0f, copy.GetFloat("AlphaClip"));
        Assert.True(copy.HasProperty("Tiling"));
        // "Glow" was never set: HasProperty says so, and GetFloat returns the caller's fallback.
        Assert.False(copy.HasProperty("Glow"));
        Assert.Equal(3f, copy.GetFloat("Glow", fallback: 3f));
    }

    [Fact]
    public void An_unknown_shader_is_refused_by_name()
    {
        // The name is checked in the constructor, so a wrong one fails where the material is made,
        // with the name quoted in the message.
        var refused = Assert.Throws<ArgumentException>(() => new Material("Standard"));
        Assert.Contains("'Standard'", refused.Message);
    }

    /// <summary>
    /// The leading # is optional, and a fourth pair of digits is alpha: 80 is 128, while six digits
    /// mean a full 255.
    /// </summary>
    [Theory]
    [InlineData("#090c12", 9, 12, 18, 255)]
    [InlineData("e6dabc", 230, 218, 188, 255)]
    [InlineData("#b3946680", 179, 148, 102, 128)]
    public void Colours_are_read_from_hex(string hex, int r, int g, int b, int a)
    {
        var color = Color.FromHex(hex);
        Assert.Equal(new Color(r / 255f, g / 255f, b / 255f, a / 255f), color);
        // Writing the colour out and reading it again must lose nothing, including the alpha.
        Assert.Equal(Color.FromHex(color.ToHex()), color);
    }

    [Theory]
    [InlineData("#12345")]
    [InlineData("#gg0000")]
    [InlineData("")]
    public void A_colour_that_is_not_hex_is_refused(string hex) => Assert.Throws<FormatException>(() => Color.FromHex(hex));

    [Fact]
    public void A_texture_decodes_a_picture_file_top_row_first_and_takes_its_size()
    {
        using var bitmap = new SKBitmap(new SKImageInfo(3, 2, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        bitmap.Erase(new SKColor(0, 0, 255));
        // One red pixel at the top left of a blue 3 by 2 picture gives away flipped rows or
        // swapped sides, and PNG is lossless, so colours can be compared exactly.
        bitmap.SetPixel(0, 0, new SKColor(255, 0, 0));
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        // The starting size is deliberately unlike the picture's, as loading must replace it.
        var texture = new Texture2D(512, 512);
        var version = texture.Version;

        texture.LoadImage(png.ToArray());

        Assert.Equal((3, 2), (texture.Width, texture.Height));
        Assert.Equal(new Color(1f, 0f, 0f), texture.GetPixel(0, 0));
        Assert.Equal(new Color(0f, 0f, 1f), texture.GetPixel(2, 1));
        // The version has to change with the pixels, so that a holder of the old number can tell
        // its copy is stale.
        Assert.NotEqual(version, texture.Version);
        Assert.Throws<InvalidDataException>(() => texture.LoadImage([1, 2, 3, 4]));
    }
}
