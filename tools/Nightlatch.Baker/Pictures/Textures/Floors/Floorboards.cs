/*
 * Lays six boards side by side, each cut into two pieces, and takes ring pattern, tone and knots
 * from Grain by piece number, so that neighbouring lengths look like different timber.
 */
using Nightlatch.Baker.Pictures.Textures.Wood;
using static System.MathF;
using static Nightlatch.Baker.Pictures.Rendering.Clay;

namespace Nightlatch.Baker.Pictures.Textures.Floors;

/// <summary>Pine boards running down the picture, butted end to end, worn pale in the middle and dark at the joints.</summary>
internal sealed class Floorboards : Swatch
{
    private const int Boards = 6;

    public override string Name => "floorboards";

    public override Texel At(float u, float v)
    {
        int board = (int)Floor(u * Boards);
        // Each board is shifted by .37 more than the last, plus a little chance, so joints do not
        // line up across the floor.
        float across = u * Boards - board, end = Tile.Wrap01(v + .37f * board + .13f * Hash(board, 1));
        int piece = board * 2 + (end < .55f ? 0 : 1);
        // The ring pattern breaks where end wraps from 1 to 0, but a joint is drawn there and
        // hides it.
        float along = end * 3 + 11 * piece, rings = Grain.Rings(across, along, piece);
        float gap = Hi(Ramp(.03f, .005f, across), Ramp(.97f, .995f, across));
        float joint = Hi(Ramp(.004f, 0, Abs(end - .55f)), Ramp(.004f, 0, Lo(end, 1 - end)));
        float nail = Dab(Len((across - .15f) / .012f, Wrap(end - .53f, .55f) / .004f))
            + Dab(Len((across - .85f) / .012f, Wrap(end - .02f, .55f) / .004f));
        float wear = Dab((across - .5f) / .9f) * .15f + .08f * Tile.Fractal(u, v, 8, 3, 2);
        float tone = (.46f + .08f * Hash(piece, 3) + wear) * Grain.Tone(rings) * (1 - .9f * Hi(gap, joint)) * (1 - .7f * Sat(nail));
        float height = 2 * (1 - Hi(gap, joint)) + .4f * Grain.Tone(rings) + 1.5f * Grain.Knot(across, along, piece);
        // The press divides grain by Pitch, so one ring gets one cut line.
        return new(tone, height, Warmth: .95f, Grain: rings * Pitch);
    }
}
