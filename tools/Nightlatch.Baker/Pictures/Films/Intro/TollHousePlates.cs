using Nightlatch.Baker.Pictures.Films.Lettering;
using Nightlatch.Baker.Pictures.Menu;
using Nightlatch.Baker.Pictures.Rendering;
using SkiaSharp;

namespace Nightlatch.Baker.Pictures.Films.Intro;

/// <summary>The toll house tonight, the game's name cut into the sky over it.</summary>
internal static class TollHousePlates
{
    public static SKBitmap Title(Frame frame)
    {
        var camera = new Camera(new(-72, 18, 90), new(28, 44, -250), 250);
        SKBitmap plate = TitleBackdrop.Take(frame.Width, frame.Height, camera);
        Engraved.Letter(plate, "NIGHTLATCH", .5f, .16f, .09f);
        return plate;
    }
}
