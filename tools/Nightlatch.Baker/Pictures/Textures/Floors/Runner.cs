using static System.MathF;
using static Nightlatch.Baker.Pictures.Rendering.Clay;

namespace Nightlatch.Baker.Pictures.Textures.Floors;

/// <summary>The hall runner: a rust field of stepped lozenges between slate borders, worn to the warp down the middle.</summary>
internal sealed class Runner : Swatch
{
    public override string Name => "runner";

    public override int Width => 512;

    public override Texel At(float u, float v)
    {
        float x = Abs(u - .5f) * 2, weave = .5f + .5f * Sin(Tau * 128 * u) * Sin(Tau * 256 * v);
        float border = Ramp(.76f, .78f, x), edge = Ramp(.93f, .95f, x);
        // Stepped lozenges: Manhattan distance in a coarse grid gives the woven stair edge.
        float cy = Wrap(v * 4, 1), cx = u - .5f, step = Floor((Abs(cx) * 4 + Abs(cy) * 2) * 6) / 6;
        float lozenge = Wrap(step, 1f / 3) > 0 ? 1 : 0;
        float band = Dab(Wrap(v * 16 + .5f, 1) / .12f) * border * (1 - edge);
        float wear = Dab((u - .5f) / .25f) * Ramp(-.1f, .3f, Tile.Fractal(u, v, 4, 3, 60));
        float tone = border > .5f ? .3f + .35f * band : .33f + .2f * lozenge;
        tone = Mix(tone, .55f, .6f * wear) * (.85f + .3f * weave) * (1 - .6f * edge * (1 - Ramp(.985f, 1, x)));
        return new(Sat(tone), 1.5f * weave - 2 * wear, Warmth: border > .5f ? .25f : .9f, Blush: (1 - border) * (1 - .5f * wear), Grain: v
            * Height);
    }
}
