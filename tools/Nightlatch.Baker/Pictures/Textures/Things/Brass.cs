/*
 * Draws polished brass as a light metal tone darkened by broad tarnish and fine pits, with
 * scratches along level lines that noise bends.
 */
using static System.MathF;
using static Nightlatch.Baker.Pictures.Rendering.Clay;

namespace Nightlatch.Baker.Pictures.Textures.Things;

/// <summary>Handle brass: bright where hands wear it, dark tarnish in the pores, fine circular polishing scratches.</summary>
internal sealed class Brass : Swatch
{
    public override string Name => "brass";

    public override int Version => 5;

    public override int Width => 512;

    public override int Height => 512;

    public override Texel At(float u, float v)
    {
        float tarnish = .5f * Ramp(0, .35f, Tile.Fractal(u, v, 4, 4, 100));
        float pits = Ramp(.3f, .45f, Tile.Fractal(u, v, 64, 2, 101));
        // 512 / 8 gives 64 lines down the picture; being a whole number, it lets them meet again
        // at the tile's edge.
        float swirl = v * Height / Pitch + 2 * Tile.Fractal(u, v, 2, 8, 102);
        float scratches = Dab(Wrap(swirl + 3 * Tile.Fractal(u, v, 16, 2, 103), 1) / .04f) * Ramp(0, .3f, Tile.Fractal(u, v, 8, 2, 104));
        float tone = .8f - .22f * tarnish - .1f * pits + .1f * scratches;
        // Multiplying by Pitch undoes the press's division, so the cut lines run along the same
        // bent paths as the scratches.
        return new(tone, -.3f * pits + .3f * scratches, Warmth: 1 - .35f * tarnish, Blush: .15f * tarnish, Grain: swirl * Pitch);
    }
}
