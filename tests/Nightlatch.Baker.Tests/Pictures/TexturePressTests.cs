/*
 * Prints swatches and checks what comes out: one recipe gives identical bytes each time, a print
 * holds only the inks or mixtures of neighbouring ones, and repeating textures have sizes that fit
 * their lines. The ink test prints Ramp, measures each pixel against the ladder with
 * DistanceToSegment, and uses Brightest and InkComparer to see that both ends of the ladder are
 * reached.
 */
using System.Numerics;
using Nightlatch.Baker.Pictures.Rendering;
using Nightlatch.Baker.Pictures.Textures;
using Nightlatch.Baker.Pictures.Textures.Things;
using SkiaSharp;

namespace Nightlatch.Baker.Tests.Pictures;

public sealed class TexturePressTests
{
    /// <summary>A cold ramp from black to white across the picture.</summary>
    private sealed class Ramp : Swatch
    {
        public override string Name => "ramp";

        public override int Width => 64;

        public override int Height => 32;

        /// <summary>
        /// The tone passes 1 from about u = 0.83, so the lightest ink is due well before the right
        /// edge.
        /// </summary>
        public override Texel At(float u, float v) => new(u * 1.2f, Warmth: 0);
    }

    [Fact]
    public void The_same_recipe_makes_the_same_bytes()
    {
        using var folder = new ScratchFolder();
        // One recipe is made twice under different names, so neither the path nor an earlier run
        // may leave a trace in the bytes.
        var recipe = HouseTextures.RecipeFor(new Cloth());
        recipe.Make(folder.File("one.webp"));
        recipe.Make(folder.File("two.webp"));
        Assert.Equal(File.ReadAllBytes(folder.File("one.webp")), File.ReadAllBytes(folder.File("two.webp")));
    }

    [Fact]
    public void A_print_is_made_of_the_inks_and_runs_the_whole_ladder()
    {
        using SKBitmap print = TexturePress.Print(new Ramp());
        // Steps counts the gaps, so the ladder has Steps + 1 rungs, both ends included.
        Vector3[] ladder = [.. Enumerable.Range(0, Inks.Steps + 1).Select(step => Inks.At(step, 0, 0))];
        foreach (SKColor pixel in print.Pixels)
        {
            var colour = new Vector3(pixel.Red, pixel.Green, pixel.Blue);
            // Cut lines mix two neighbouring inks, so every pixel lies on a rung between them.
            float off = Enumerable.Range(0, Inks.Steps).Min(step => DistanceToSegment(colour, ladder[step], ladder[step + 1]));
            Assert.True(off < 6, $"{pixel} is no mixture of neighbouring inks");
        }
        Assert.Equal(ladder[0], Brightest(print, darkest: true), new InkComparer());
        Assert.Equal(ladder[^1], Brightest(print, darkest: false), new InkComparer());
    }

    [Fact]
    public void Every_house_texture_of_a_repeating_kind_fits_its_lines()
    {
        // A size that is no whole multiple of Pitch would break the lines at the seam where the
        // texture repeats.
        foreach (Swatch swatch in HouseTextures.Swatches.Where(swatch => swatch.Tiles))
            Assert.True(swatch.Width % swatch.Pitch == 0 && swatch.Height % swatch.Pitch == 0 && swatch.Width % 32 == 0, swatch.Name);
    }

    private static Vector3 Brightest(SKBitmap print, bool darkest)
    {
        // Brightness is the plain sum of the three channels. With darkest set, the result is the
        // lowest sum instead of the highest.
        var colours = print.Pixels.Select(p => new Vector3(p.Red, p.Green, p.Blue));
        return darkest ? colours.MinBy(c => c.X + c.Y + c.Z) : colours.MaxBy(c => c.X + c.Y + c.Z);
    }

    private static float DistanceToSegment(Vector3 p, Vector3 a, Vector3 b)
    {
        // t is how far along a to b the nearest point lies. The clamp keeps it on the segment, so
        // a colour beyond b is measured to b itself. The ends must differ, or this divides by
        // zero.
        float t = Math.Clamp(Vector3.Dot(p - a, b - a) / (b - a).LengthSquared(), 0, 1);
        return (p - (a + (b - a) * t)).Length();
    }

    private sealed class InkComparer : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => (a - b).Length() < 8;

        /// <summary>
        /// Colours that differ slightly can count as equal, so they must share one hash; a constant
        /// is the simple way to ensure it.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}
