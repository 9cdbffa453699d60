using Nightlatch.Baker.Core;
using SkiaSharp;

namespace Nightlatch.Baker.Pictures.Signs;

/// <summary>
/// The sign pictures of each group, pictures/signs/GROUP/SIGN_human.webp and SIGN_lodger.webp, and
/// pictures/signs/groups.yaml, which says whose group is whose. "lodger" is how the sign looks when it shows.
/// </summary>
internal static class SignPictures
{
    public const int Version = 1;

    public static IEnumerable<Recipe> Recipes()
    {
        var groups = SignGroups.All().ToList();
        foreach (var (group, sitter, text) in groups)
            foreach (Sign sign in Enum.GetValues<Sign>())
                foreach (bool lodger in new[] { false, true })
                {
                    yield return new(
                        $"pictures/signs/{group}/{sign}_{(lodger ? "lodger" : "human")}.webp",
                        Stamp(text, sign, lodger),
                        path =>
                        {
                            using SKBitmap picture = SignShots.Take(sign, sitter, lodger);
                            WebP.Save(picture, path);
                        });
                }
        string index = Index();
        yield return new("pictures/signs/groups.yaml", Fingerprint.Of("groups", index), path => File.WriteAllText(path, index));
    }

    // A sign's revision joins the fingerprint only once raised, so the first bake's stamps hold.
    private static string Stamp(string text, Sign sign, bool lodger) => SignShots.Revision(sign) > 1
        ? Fingerprint.Of("sign", Version, text, sign, lodger, SignShots.Width, WebP.Quality, SignShots.Revision(sign))
        : Fingerprint.Of("sign", Version, text, sign, lodger, SignShots.Width, WebP.Quality);

    private static string Index() =>
        "# Whose sign pictures each character type shows: pictures/signs/GROUP/.\n"
        + string.Concat(People.Cast.All.Select(person => person.Record).OrderBy(record => record.Type, StringComparer.Ordinal)
            .Select(record => $"{record.Type}: {SignGroups.Of(record)}\n"));
}
