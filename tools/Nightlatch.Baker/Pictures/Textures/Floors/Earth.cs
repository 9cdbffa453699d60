/*
 * Builds packed earth from layered noise and an 18 by 18 grid of jittered cells, each cell holding
 * at most one pebble whose size, presence and tone hang on the cell's number.
 */
using static Nightlatch.Baker.Pictures.Rendering.Clay;

namespace Nightlatch.Baker.Pictures.Textures.Floors;

/// <summary>The cellar's packed earth: clods, a scatter of pebbles, a root or two and wet patches.</summary>
internal sealed class Earth : Swatch
{
    public override string Name => "earth";

    public override int Version => 2;

    public override Texel At(float u, float v)
    {
        float clods = Tile.Fractal(u, v, 6, 5, 50), fine = Tile.Fractal(u, v, 48, 2, 51);
        var (near, _, cell) = Tile.Cells(u, v, 18, 18, 52);
        float size = .12f + .16f * Hash(cell, 58);
        // The ramp runs backwards, full near the seed and gone beyond the pebble's size; noise
        // roughens the outline, and cells hashing below .4 stay empty.
        float pebble = Ramp(size + .05f, size - .03f, near + .06f * Tile.Fractal(u, v, 64, 2, 59)) * Ramp(.4f, .6f, Hash(cell, 53));
        float wet = .5f * Ramp(0, .35f, Tile.Fractal(u, v, 3, 3, 54));
        // A root is the thin contour where the noise passes .02, kept only where a second noise is
        // high enough.
        float root = Dab((Tile.Fractal(u, v, 4, 3, 55) - .02f) / .006f) * Ramp(.1f, .3f, Tile.Fractal(u, v, 2, 2, 56));
        float tone = (.45f + .15f * clods + .1f * fine) * (1 - .3f * wet);
        // Pebbles are mixed in after the wetting, so they keep their own tone in a damp patch.
        tone = Mix(tone, .55f + .2f * Hash(cell, 57), pebble) * (1 - .5f * root);
        float height = 4 * clods + 1.5f * fine + 2.5f * pebble + root;
        return new(tone, height, Warmth: Mix(.85f, .35f, wet) * (1 - .4f * pebble));
    }
}
