/*
 * Blends trowel waves, cracks and smoke into a pale ceiling, each from its own noise layers so
 * that they do not follow one another.
 */
using static Nightlatch.Baker.Pictures.Rendering.Clay;

namespace Nightlatch.Baker.Pictures.Textures.Walls;

/// <summary>Lime-washed ceiling plaster: soft trowel waves, a net of hairline cracks, smoke over the years.</summary>
internal sealed class Plaster : Swatch
{
    public override string Name => "ceiling";

    public override int Version => 2;

    public override Texel At(float u, float v)
    {
        float waves = Tile.Fractal(u + .05f * Tile.Fractal(u, v, 3, 2, 5), v, 3, 4, 6);
        var (near, second, _) = Tile.Cells(u, v, 5, 5, 7);
        // Cracks run where the two nearest seeds are equally far, the borders of the cells; the
        // second factor breaks the net wherever its noise is 0 or less.
        float crack = Dab((second - near + .02f * Tile.Fractal(u, v, 24, 2, 11)) / .01f) * Ramp(0, .25f, Tile.Fractal(u, v, 6, 3, 8));
        float smoke = Ramp(-.2f, .4f, Tile.Fractal(u, v, 2, 3, 9));
        float tone = .82f - .1f * smoke - .2f * crack + .05f * Tile.Fractal(u, v, 64, 2, 10);
        return new(tone, 3 * waves - 1.5f * crack, Warmth: .55f + .2f * smoke);
    }
}
