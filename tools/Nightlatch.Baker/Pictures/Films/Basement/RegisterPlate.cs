/*
 * Draws a register page as a flat picture, with no camera, model or lights. Page colours every
 * pixel through Paper, then letters the heading and entries on top. Positions are fractions of the
 * frame, so the layout follows its size. The caller owns the returned bitmap and must dispose it.
 */
using Nightlatch.Baker.Pictures.Films.Lettering;
using Nightlatch.Baker.Pictures.Rendering;
using SkiaSharp;
using static System.MathF;
using static Nightlatch.Baker.Pictures.Rendering.Clay;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.Films.Basement;

/// <summary>A page of the valley register, the households in a clerk's hand, the toll house the last of them.</summary>
internal static class RegisterPlate
{
    static readonly string[] Entries =
    [
        "Holt, the sawmill  . . . . . . . . 2", "Brekke, the dairy  . . . . . . . . 0", "Fjell, Kirkegata 4  . . . . . . . 1",
        "Dahl, the ferry house . . . . . . 0", "The toll house  . . . . . . . . . . 1",
    ];

    public static SKBitmap Page(Frame frame)
    {
        var (width, height) = frame;
        var page = new SKBitmap(width, height);
        var pixels = new SKColor[width * height];
        // Both coordinates are divided by the height, so the grain and rules keep their
        // proportions on a wide frame: y runs from 0 to 1, x from 0 to the aspect.
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++) pixels[y * width + x] = Paper(x / (float)height, y / (float)height, width / (float)height);
        // The paper must go in before any lettering, because this replaces the whole bitmap.
        page.Pixels = pixels;
        Engraved.Letter(page, "Skerrow valley: households, November", .5f, .16f, .06f, "Vollkorn-Italic.ttf", Inks.Black);
        for (int i = 0; i < Entries.Length; i++)
            Engraved.Letter(page, Entries[i], .5f, .32f + .13f * i, .052f, "Vollkorn-Italic.ttf", i == Entries.Length - 1 ? Inks.Black : Inks.Umber);
        return page;
    }

    /// <summary>Laid paper under lamplight: bone in the middle, browning to amber and umber at the edges, ruled in faint lichen.</summary>
    static SKColor Paper(float x, float y, float aspect)
    {
        float edge = Ramp(.25f, .75f, Len((x / aspect - .5f) * 1.6f, (y - .5f) * 1.3f)) + .15f * Noise(x * 9, y * 9, 70);
        V3 ink = V3.Lerp(Inks.Bone, Inks.Amber, Sat(edge * 1.3f));
        ink = V3.Lerp(ink, Inks.Umber, Sat(edge - .6f) * 1.5f);
        // Rules fall at y = .255, .385, .515 and so on, midway between the entries' .32, .45, .58;
        // a change to the row spacing in Page must be repeated here.
        bool ruled = y > .25f && Abs(Wrap(y - .32f + .065f, .13f)) < .0012f || Abs(x - .16f * aspect) < .0012f;
        if (ruled) ink = V3.Lerp(ink, Inks.Lichen, .6f);
        ink *= 1 - .04f * Noise(x * 300, y * 40, 71);
        return new((byte)ink.X, (byte)ink.Y, (byte)ink.Z);
    }
}
