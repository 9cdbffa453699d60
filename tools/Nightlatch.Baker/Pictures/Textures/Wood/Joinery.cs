using static System.MathF;
using static Nightlatch.Baker.Pictures.Rendering.Clay;

namespace Nightlatch.Baker.Pictures.Textures.Wood;

/// <summary>Skirting and frames: grain along the picture under brown varnish, rubbed through where hands and boots touch.</summary>
internal sealed class Joinery : Swatch
{
    private const int Strips = 4;

    public override string Name => "joinery";

    public override int Version => 3;

    public override Texel At(float u, float v)
    {
        int strip = (int)Floor(v * Strips);
        float across = v * Strips - strip, along = u * Tau;
        // Along the strip the rings must come round again at the tile's edge, so they ride on a circle.
        float rings = Grain.Rings(across, Sin(along) * .9f + 2 * strip, strip, .9f, knots: false) + .6f * Cos(along) + 2
            * Tile.Fractal(u, v, 8, 2, 70);
        float varnish = Ramp(-.1f, .35f, Tile.Fractal(u, v, 4, 4, 71));
        float scuff = .5f * Ramp(.3f, .45f, Tile.Fractal(u, v, 16, 3, 72)) * Ramp(.6f, .95f, across);
        float tone = (.5f + .1f * Hash(strip, 73)) * Grain.Tone(rings) * (1 - .08f * varnish) + .2f * scuff;
        return new(tone, .6f * Grain.Tone(rings) - scuff, Warmth: .95f, Blush: .25f, Grain: rings * Pitch);
    }
}
