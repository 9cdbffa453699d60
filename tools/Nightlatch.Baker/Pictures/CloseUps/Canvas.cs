using Nightlatch.Baker.Pictures.Rendering;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.CloseUps;

/// <summary>
/// A full-screen close-up laid out in the game's pixels: the plane z = 0 is seen straight on, one centimetre to
/// <paramref name="PixelsPerCm"/> pixels of the 1920×1080 picture, from a camera <paramref name="Range"/> in front of it.
/// The game places its buttons and texts in pixels, so the parts that meet them are put where the pixels say.
/// </summary>
internal sealed record Canvas(float PixelsPerCm, float Range = 160)
{
    public const int Width = 1920, Height = 1080;

    public Camera Camera => new(new(0, 0, Range), V3.Zero, Height / PixelsPerCm);

    /// <summary>The point of the plane z (in front of the picture's plane, towards the camera) that is seen at the pixel, in centimetres.</summary>
    public V3 At(float x, float y, float z = 0)
    {
        float grow = (Range - z) / Range;
        return new((x - Width / 2f) / PixelsPerCm * grow, (Height / 2f - y) / PixelsPerCm * grow, z);
    }

    /// <summary>A length in pixels as centimetres on the picture's plane.</summary>
    public float Cm(float pixels) => pixels / PixelsPerCm;
}
