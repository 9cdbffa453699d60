/*
 * Divides the wall into 5 by 7 irregular cells, one to a stone, with joints along the cell borders
 * and moss from separate noise.
 */
using static Nightlatch.Baker.Pictures.Rendering.Clay;

namespace Nightlatch.Baker.Pictures.Textures.Walls;

/// <summary>Rubble stone of the old foundations, pointed with crumbling lime, green where water stood.</summary>
internal sealed class Stone : Swatch
{
    public override string Name => "stone";

    public override int Version => 2;

    public override Texel At(float u, float v)
    {
        var (near, second, cell) = Tile.Cells(u, v, 5, 7, 20, .9f);
        // Joint is full up to a gap of .03 and gone from .09, so mortar fills the narrow strip
        // between stones.
        float gap = second - near, joint = Ramp(.09f, .03f, gap);
        float face = Tile.Fractal(u, v, 16, 4, 21), own = Hash(cell, 22);
        float moss = .6f * Ramp(.1f, .4f, Tile.Fractal(u, v, 3, 3, 23));
        // Moss is applied after the joint, so it darkens stone and mortar alike.
        float tone = Mix(.5f + .12f * own + .12f * face, .3f, joint) * (1 - .25f * moss);
        float height = (1 - joint) * (3 * Ramp(0, .25f, gap) + 1.5f * face);
        return new(tone, height, Warmth: Mix(.45f + .2f * own, .2f, moss));
    }
}
