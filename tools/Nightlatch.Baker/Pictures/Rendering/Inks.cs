using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.Rendering;

/// <summary>
/// The eight inks of the book, arranged as three ladders from black to bone: cold (night blue, slate
/// green, lichen), warm (umber, amber) and rust. A printed tone is a step on a blend of the ladders.
/// </summary>
internal static class Inks
{
    public static readonly V3 Black = Rgb(0x090c12), NightBlue = Rgb(0x16202d), SlateGreen = Rgb(0x405553), Lichen = Rgb(0x8a9d92);
    public static readonly V3 Umber = Rgb(0x5c4c3c), Amber = Rgb(0xb39466), Rust = Rgb(0x6e4132), Bone = Rgb(0xe6dabc);

    // Second steps of the warm and rust ladders are overprints of black on umber or rust.
    private static readonly V3[] Warm = [Black, Rgb(0x222329), Umber, Amber, Bone];
    private static readonly V3[] Reddish = [Black, Rgb(0x2a1f24), Rust, Rgb(0xad7650), Bone];
    private static readonly V3[] Cold = [Black, NightBlue, SlateGreen, Lichen, Bone];

    public const int Steps = 4;

    /// <summary>Ink number <paramref name="step"/> (0 black to 4 bone) for a surface of this warmth and blush.</summary>
    public static V3 At(int step, float warmth, float blush) =>
        V3.Lerp(Cold[step], V3.Lerp(Warm[step], Reddish[step], blush), warmth);

    public static V3 Rgb(int c) => new(c >> 16, c >> 8 & 255, c & 255);
}
