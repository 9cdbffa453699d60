using Nightlatch.Baker.Core;
using Nightlatch.Baker.Pictures.Films.Basement;
using Nightlatch.Baker.Pictures.Films.Enumerator;
using Nightlatch.Baker.Pictures.Films.Intro;
using SkiaSharp;

namespace Nightlatch.Baker.Pictures.Films;

/// <summary>The plates of the intro and of the endings: pictures/films/NAME.webp, named as content/films/*.yaml lists them.</summary>
internal static class FilmPictures
{
    public const string Folder = "pictures/films";

    /// <summary>Raised when the press shared by every plate changes; a single plate raises its own revision.</summary>
    public const int Version = 1;

    // In the order they are baked: the intro first, as New game plays it.
    public static IReadOnlyList<FilmPlate> Plates { get; } =
    [
        .. IntroPlates.All, .. BasementPlates.Household, .. BasementPlates.Alone, .. EnumeratorPlates.All, .. BasementPlates.WithThem,
    ];

    public static IEnumerable<Recipe> Recipes() =>
        from plate in Plates
        select new Recipe(
            $"{Folder}/{plate.Name}.webp",
            Fingerprint.Of("film", Version, plate.Name, plate.Revision, plate.Frame.Width, plate.Frame.Height, PlatePress.Draft, WebP.Quality),
            path =>
            {
                using SKBitmap picture = plate.Draw(plate.Frame);
                WebP.Save(picture, path);
            });
}
