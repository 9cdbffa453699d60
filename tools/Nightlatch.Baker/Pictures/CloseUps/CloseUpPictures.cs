using Nightlatch.Baker.Core;
using Nightlatch.Baker.Pictures.CloseUps.Calendar;
using Nightlatch.Baker.Pictures.CloseUps.Cat;
using Nightlatch.Baker.Pictures.CloseUps.Consumables;
using Nightlatch.Baker.Pictures.CloseUps.Fridge;
using Nightlatch.Baker.Pictures.CloseUps.Mushrooms;
using Nightlatch.Baker.Pictures.CloseUps.Phone;
using Nightlatch.Baker.Pictures.CloseUps.Radio;
using SkiaSharp;

namespace Nightlatch.Baker.Pictures.CloseUps;

/// <summary>
/// The pictures of the close-ups, under pictures/closeups/: full-screen backgrounds laid out in the game's pixels
/// (fridge, radio, phone, mushroom list) and the cut-outs the game moves over them, the calendar's pages and the cat.
/// </summary>
internal static class CloseUpPictures
{
    public const int Version = 1;

    public static IEnumerable<Recipe> Recipes() => FridgeShots.Recipes().Concat(ConsumableShots.Recipes()).Concat(RadioShots.Recipes())
        .Concat(PhoneShots.Recipes()).Concat(MushroomShots.Recipes())
        .Concat(CalendarPages.Recipes()).Concat(CatShots.Recipes());

    /// <summary>One picture of the folder; raise its revision when only its own recipe changes.</summary>
    public static Recipe Picture(string name, int revision, Func<SKBitmap> take) => new(
        $"pictures/closeups/{name}.webp",
        Fingerprint.Of("closeup", Version, name, revision, WebP.Quality),
        path =>
        {
            using SKBitmap picture = take();
            WebP.Save(picture, path);
        });
}
