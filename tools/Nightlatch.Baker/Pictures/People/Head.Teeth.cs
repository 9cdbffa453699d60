/*
 * Opens the mouth and sets teeth and gums behind the lips. OpenMouth carves the gap out of the
 * skin, while AddTeeth bends space along the dental arch with OnArch and asks Tooth which tooth a
 * point falls on. PaintTeeth uses the same two helpers, so colour and shape agree.
 */
using System.Numerics;
using Nightlatch.Baker.Core;
using Nightlatch.Baker.Pictures.Rendering;
using static System.MathF;
using static Nightlatch.Baker.Pictures.Rendering.Clay;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.People;

internal sealed partial class Head
{
    /// <summary>
    /// Distances from the midline to the tooth boundaries, ascending; tooth i lies between entries
    /// i and i + 1.
    /// </summary>
    static readonly float[] UpperEdges = [0, .86f, 1.52f, 2.27f, 2.95f, 3.6f, 4.5f, 5.5f];
    static readonly float[] LowerEdges = [0, .54f, 1.13f, 1.8f, 2.5f, 3.2f, 4.2f, 5.3f];

    float OpenMouth(V3 p, float skin)
    {
        if (_mood.Bare == 0) return skin;
        var (top, bottom, _, _) = LipLines(p.X);
        float gap = Hi(Hi(p.Y - top, bottom - p.Y) * .7f, Abs(p.X) - _mouthHalf);
        return Carve(skin, Hi(gap, 4.5f - p.Z), .22f);
    }

    /// Position along the dental arch, height above the bite, and distance out from the arch.
    V3 OnArch(V3 p) => new(Atan2(p.X, p.Z - 6.1f) * 2.8f, p.Y - _mouthY + .34f - .035f * p.X * p.X, Len(p.X, p.Z - 6.1f) - 2.8f);

    /// <summary>The lodger's teeth are all one size, and worn smooth like river pebbles.</summary>
    (float Across, float Half, float Wear) Tooth(float along, bool upper)
    {
        // Equal teeth .62 wide, shifted by half a width so that a gap falls on the midline.
        if (_mood.Lodger) return (Wrap(along + .31f, .62f), .31f, 0);
        float[] edges = upper ? UpperEdges : LowerEdges;
        // Stops at the last tooth, so points past the arch's end measure from it. An upper along
        // of -1 gives tooth 1: centre 1.19, half .33, across -.19.
        int i = 0;
        while (i < edges.Length - 2 && Abs(along) > edges[i + 1]) i++;
        float wear = Hash(i, along < 0 ? 1 : 2, upper ? 3 : 4) + (upper && i == 1 ? 1.4f : 0);
        return (Abs(along) - (edges[i] + edges[i + 1]) / 2, (edges[i + 1] - edges[i]) / 2, wear);
    }

    void AddTeeth(V3 p, float skin, ref Nearest nearest)
    {
        V3 a = OnArch(p);
        if (Abs(a.Y) > 2 || p.Z < 5.2f) return;
        bool upper = a.Y > -.04f;
        var (across, half, wear) = Tooth(a.X, upper);
        float rise = Abs(a.Y + .04f), depth = a.Z + (upper ? 0 : .16f), u = across / half, crown = upper ? .95f : .75f;
        float tooth = Plate(across + .025f * wear * rise, rise - .74f - .035f * Hi(wear, -.3f) - .015f * Noise(a.X * 7, 0), half + .006f,
            .75f, _mood.Lodger ? .3f : .11f);
        // The limit keeps teeth .2 beneath the skin, so skin must be the distance before carving;
        // the carved one would erase them from the gap.
        nearest.Add(Hi(Trim(tooth, Abs(depth + .02f * wear) - .2f + .08f * u * u, .08f), skin + .2f), Material.Teeth);
        // The gum edge dips by .26 at a tooth's sides, filling the spaces between crowns with
        // points.
        nearest.Add(Hi(Trim(Abs(depth) - .24f, (crown - .26f * u * u - rise) * .6f, .1f), skin + .3f), Material.Gum);
    }
}
