/*
 * Shapes boot leather from a 40 by 40 grid of cells for the pebble, with creases, scuffs and mud
 * laid over it by noise.
 */
using static Nightlatch.Baker.Pictures.Rendering.Clay;

namespace Nightlatch.Baker.Pictures.Textures.Things;

/// <summary>Boot leather: a fine pebble, deep creases across the flex, dried mud and pale scuffs.</summary>
internal sealed class Leather : Swatch
{
    public override string Name => "boot_leather";

    public override int Version => 2;

    public override int Width => 512;

    public override int Height => 512;

    public override Texel At(float u, float v)
    {
        var (near, second, _) = Tile.Cells(u, v, 40, 40, 90);
        // On the border between two cells both seeds are equally far, so the difference is 0 and a
        // groove forms; the pebble is full from .25.
        float pebble = Ramp(0, .25f, second - near);
        float crease = Dab((Tile.Fractal(u + .1f * v, v, 3, 3, 91) + .04f * Tile.Noise(u * 32, v * 4, 32, 4, 92)) / .012f);
        float scuff = .6f * Ramp(.3f, .45f, Tile.Fractal(u, v, 16, 3, 93)), mud = .35f * Ramp(.2f, .4f, Tile.Fractal(u, v, 5, 4, 94));
        float tone = (.26f + .06f * pebble) * (1 - .5f * crease) + .22f * scuff;
        // Mud comes last, so it also veils creases and scuffs; at its most, .35, it moves the tone
        // 28% of the way to .45.
        tone = Mix(tone, .45f, .8f * mud);
        return new(tone, 1.5f * pebble - 3 * crease + 2 * mud, Warmth: Mix(.9f, .5f, mud), Blush: .45f * (1 - mud));
    }
}
