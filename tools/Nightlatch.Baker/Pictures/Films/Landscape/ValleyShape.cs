using static System.MathF;
using static Nightlatch.Baker.Pictures.Rendering.Clay;

namespace Nightlatch.Baker.Pictures.Films.Landscape;

/// <summary>
/// The lie of the Skerrow valley in decametres: the pass at z = 0 and above, the river winding down
/// the valley floor along -z, Underby on its bank, and the dam across the far end.
/// </summary>
internal static class ValleyShape
{
    public const float DamZ = -430, VillageZ = -170;

    /// <summary>The river's line across the valley floor.</summary>
    public static float RiverX(float z) => 14 * Sin(z * .011f + .6f) - 6 * Sin(z * .027f);

    /// <summary>The valley floor falls gently towards the dam.</summary>
    public static float FloorY(float z) => 3.2f + .004f * (z - VillageZ);

    public static float VillageX => RiverX(VillageZ) + 16;

    public static float Ground(float x, float z)
    {
        float across = Abs(x - RiverX(z));
        float fells = Pow(Ramp(28, 170, across), 1.25f) * (62 + 22 * Noise(z * .008f, x * .006f, 11));
        float knolls = (1.6f * Noise(x * .03f, z * .03f, 12) + .8f * Noise(x * .12f, z * .12f, 13)) * Ramp(15, 70, across);
        float fields = .25f * Noise(x * .25f, z * .25f, 14);
        float channel = 1.4f * Dab(across / 4.5f);
        // The pass rises behind the viewer.
        float pass = 34 * Ramp(-60, 120, z);
        return FloorY(z) + fells + knolls + fields - channel + pass;
    }
}
