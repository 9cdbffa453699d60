/*
 * Weaves a herringbone by reversing a diagonal rib in every other column, then lays felt and pills
 * of noise over it.
 */
using static System.MathF;
using static Nightlatch.Baker.Pictures.Rendering.Clay;

namespace Nightlatch.Baker.Pictures.Textures.Things;

/// <summary>Coat wool in a herringbone twill, felted and bobbled, in slate.</summary>
internal sealed class Cloth : Swatch
{
    public override string Name => "coat_cloth";

    public override int Width => 512;

    public override int Height => 512;

    public override Texel At(float u, float v)
    {
        const int Threads = 128, Chevrons = 16;
        float x = u * Threads, y = v * Threads, column = Floor(u * Chevrons);
        // A rib repeats every 4 threads and a column is 8 wide, so the phase agrees on both sides
        // of a column's edge and the ribs meet in points. Chevrons must stay even for the slopes
        // to alternate across the tile's edge.
        float slope = column % 2 == 0 ? 1 : -1, twill = Wrap((x * slope + y) / 4, 1);
        float rib = .5f + .5f * Cos(Tau * twill), felt = Tile.Fractal(u, v, 32, 3, 80);
        float pill = Ramp(.25f, .4f, Tile.Fractal(u, v, 64, 2, 81));
        float tone = .36f + .14f * rib + .08f * felt + .1f * pill;
        return new(tone, 1.2f * rib + felt, Warmth: .2f, Grain: (x * slope + y) * Pitch / 4);
    }
}
