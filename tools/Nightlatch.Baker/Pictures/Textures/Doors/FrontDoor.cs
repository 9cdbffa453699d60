/*
 * Works out the front door's surface one point at a time, for TexturePress to light and print. At
 * turns u and v into pixels of a 512 by 1024 picture, masks off frame and seams, and lets noise
 * decide where paint has flaked. Fittings then overwrites tone, height, warmth and blush by
 * reference where metalwork covers the wood, so it has to run after they are worked out.
 */
using static System.MathF;
using static Nightlatch.Baker.Pictures.Rendering.Clay;

namespace Nightlatch.Baker.Pictures.Textures.Doors;

/// <summary>
/// The toll house's front door: tongued planks behind a heavy frame, painted night blue and weathered,
/// with the peephole at eye height, a letter flap and the box of the night latch.
/// </summary>
internal sealed class FrontDoor : Swatch
{
    /// <summary>Where the peephole's lens sits, in 0 to 1 of the picture, for the game's close-up.</summary>
    public const float PeepholeU = .5f, PeepholeV = .22f;

    public override string Name => "door_front";

    public override int Version => 2;

    public override int Width => 512;

    public override bool Tiles => false;

    public override Texel At(float u, float v)
    {
        float x = u * Width, y = v * Height;
        // Full within 40 px of each edge and gone by 46, plus a cross rail about y = 600; Hi takes
        // the strongest, so corners do not add up.
        float frame = Hi(Hi(Ramp(46, 40, x), Ramp(466, 472, x)), Hi(Ramp(46, 40, y), Hi(Ramp(978, 984, y), Dab((y - 600) / 30))));
        int plank = (int)Floor((x - 40) / 72);
        float seam = Dab(Wrap(x - 40, 72) / 2.2f) * (1 - frame);
        float weather = Ramp(.55f, 1, v) * (.5f + .5f * Tile.Fractal(u, v, 6, 4, 120));
        // Weather lowers the noise that flaking needs: at full weather it begins at .11 instead of
        // .36, so the foot of the door peels first.
        float flaking = Ramp(.36f, .44f, Tile.Fractal(u, v, 20, 3, 121) + .25f * weather);
        float tone = Mix(.36f, .5f, flaking) * (1 - .7f * seam) * (1 - .2f * weather) + .06f * Hash(plank, 122);
        float height = 5 * frame + 1 - 3 * seam - .8f * flaking;
        float warmth = Mix(.1f, .9f, flaking), blush = 0;
        Fittings(x, y, ref tone, ref height, ref warmth, ref blush);
        // Cuts follow lines of equal grain, so y makes them level on the three rails and x makes
        // them upright on stiles and planks.
        float grain = frame > .5f && (y < 46 || y > 978 || Abs(y - 600) < 30) ? y : x + 2 * Tile.Noise(u * 8, v * 4, 8, 4, 123);
        return new(Sat(tone), height, warmth, blush, grain);
    }

    private static void Fittings(float x, float y, ref float tone, ref float height, ref float warmth, ref float blush)
    {
        float ring = Len(x - PeepholeU * 512, y - PeepholeV * 1024);
        if (ring < 16)
        {
            (tone, height, warmth) = ring < 8 ? (.08f + .5f * Dab((ring - 3) / 1.5f, 0), 2f, .1f)
                : (.8f - .25f * Dab((ring - 12) / 2), 7 - .3f * ring, 1f);
            return;
        }
        float flap = Plate(x - 256, y - 700, 70, 14, 3);
        float latch = Plate(x - 420, y - 520, 26, 44, 4), knob = Len(x - 420, y - 500) - 11, key = Plate(x - 420, y - 545, 3, 8, 2);
        // Keyhole and knob lie inside the latch's box, so they must be tested before it or the box
        // would cover them.
        if (key < 0) (tone, height, warmth) = (.05f, 0, .2f);
        else if (knob < 0) (tone, height, warmth) = (.75f + .2f * Dab(Len(x - 416, y - 496) / 4), 10 - .5f * Len(x - 420, y - 500), 1);
        else if (latch < 0) (tone, height, warmth, blush) = (.3f, 5, .5f, .3f);
        else if (flap < 0) (tone, height, warmth) = (.7f - .5f * Dab((y - 700) / 2), 4, 1);
    }
}
