using Nightlatch.Baker.Core;
using Nightlatch.Baker.Pictures.Door;
using Nightlatch.Baker.Pictures.People;
using Nightlatch.Baker.Pictures.Signs;
using SkiaSharp;

namespace Nightlatch.Baker.Pictures.Television;

/// <summary>
/// What the bedroom television shows, as the portraits of its character: pictures/people/TV/NAME.webp,
/// one for each reader of the morning news and each reportage worth a picture.
/// </summary>
internal static class TelevisionPictures
{
    /// <summary>Bumped whenever the set, its screen or a programme changes.</summary>
    public const int Version = 1;

    public const string Folder = "pictures/people/TV";

    const string OfficerOnAir = "TV_FEMAPropaganda";

    /// <summary>The programmes by the portrait name the scripts set: the readers, the six signs, the news on location, no signal.</summary>
    public static readonly IReadOnlyDictionary<string, Func<Broadcast>> Programmes = new Dictionary<string, Func<Broadcast>>
    {
        ["Base"] = () => Studio.Reader(Studio.Ness, new(Worry: .1f, Yaw: .04f)),
        ["TV_FakeTVPresenter"] = () => Studio.Reader(Studio.Lien, new(Worry: .5f, Stare: .2f, Yaw: -.05f)),
        ["TV_Margoro"] = () => Studio.Reader(Studio.Rand, new(Frown: .2f, Stare: .1f, Yaw: .03f)),
        ["TV_Teeth"] = () => Closeups.Show(Sign.Teeth),
        ["TV_Nails"] = () => Closeups.Show(Sign.Hands),
        ["TV_Eyes"] = () => Closeups.Show(Sign.Eye),
        ["TV_Armpits"] = () => Closeups.Show(Sign.Armpit),
        ["TV_Auracam"] = () => Closeups.Show(Sign.AuraPhoto),
        ["TV_Ear"] = () => Closeups.Show(Sign.Ear),
        ["TV_FirstDay"] = Barrier.Film,
        ["TV_Fire"] = Fire.Film,
        [OfficerOnAir] = () => Studio.Officer(Officer.Record),
        ["TV_Static"] = () => Snow.Fall(13),
    };

    static (CastRecord Record, string Text) Officer => Cast.All.Single(person => person.Record.Type == Company.Masked);

    public static IEnumerable<Recipe> Recipes() =>
        from programme in Programmes
        select new Recipe(
            $"{Folder}/{programme.Key}.webp",
            // The officer on the air is drawn from his record, so his programme changes with it.
            Fingerprint.Of("television", Version, programme.Key, programme.Key == OfficerOnAir ? Officer.Text : "", Screen.Size, WebP.Quality),
            path =>
            {
                using SKBitmap picture = Screen.Show(programme.Value());
                WebP.Save(picture, path);
            });
}
