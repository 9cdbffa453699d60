using Nightlatch.Baker.Core;
using Nightlatch.Baker.Pictures.People;
using SkiaSharp;

namespace Nightlatch.Baker.Pictures.Menu;

/// <summary>
/// The title screen: pictures/menu/backdrop.webp; face.webp with face.yaml, which places the frames of its
/// two reels, eyes/TYPE_human.webp and teeth/TYPE_lodger.webp and so on, one of each for every person.
/// </summary>
internal static class MenuPictures
{
    public const int Version = 1;

    /// <summary>A dozen people are enough for the reels to seem endless; named, so that a new face in the cast leaves them be.</summary>
    private static readonly HashSet<string> ReelPeople =
    [
        "Alkonost", "Ballerina", "Cold", "CultistTwo", "Experienced", "Foreigner", "GraveDigger", "Jacob", "MushroomEater", "Provocateur",
        "Sexy", "Teacher",
    ];

    public static IEnumerable<Recipe> Recipes()
    {
        yield return Picture("pictures/menu/backdrop.webp", "backdrop", () => TitleBackdrop.Take());
        yield return Picture("pictures/menu/face.webp", "face", TitleFace.Face);
        string layout = TitleFace.Layout();
        yield return new("pictures/menu/face.yaml", Fingerprint.Of("layout", layout), path => File.WriteAllText(path, layout));
        foreach (var (record, text) in Cast.All.Where(entry => ReelPeople.Contains(entry.Record.Type)))
            foreach (bool lodger in new[] { false, true })
            {
                string name = $"{record.Type}_{(lodger ? "lodger" : "human")}";
                yield return Picture($"pictures/menu/eyes/{name}.webp", "eyes" + text + lodger, () => TitleFace.EyesOf(record.Aged(), lodger));
                yield return Picture($"pictures/menu/teeth/{name}.webp", "teeth" + text + lodger, () => TitleFace.TeethOf(record.Aged(), lodger));
            }
    }

    private static Recipe Picture(string output, string what, Func<SKBitmap> take) => new(
        output,
        Fingerprint.Of("menu", Version, what, WebP.Quality),
        path =>
        {
            using SKBitmap picture = take();
            WebP.Save(picture, path);
        });
}
