using Nightlatch.Baker.Core;
using Nightlatch.Baker.Pictures.People;
using SkiaSharp;

namespace Nightlatch.Baker.Pictures.Door;

/// <summary>
/// The visitors who are more than one plain person at the lens: those who come in pairs, the Relief
/// officer behind his mask, and the cousin whose face will not stay on.
/// </summary>
internal static class Company
{
    /// <summary>Bumped whenever one of these pictures changes.</summary>
    public const int Version = 1;

    /// <summary>Who stands at the door together, by the types of their records: left of the lens, and a step behind on the right.</summary>
    public static readonly IReadOnlyDictionary<string, (string Left, string Right, Emotion[] Emotions)> Pairs =
        new Dictionary<string, (string, string, Emotion[])>
        {
            ["Couple"] = ("Couple", "CoupleEirik", [Emotion.Base, Emotion.Happy, Emotion.Sad]),
            ["Twins"] = ("Alkonost", "Sirin", [Emotion.Base, Emotion.Sad]),
        };

    public const string Masked = "Gasmask", Slipping = "NotTrue";

    /// <summary>Bumped when only the loose faces change, so the pairs and the officer are not baked again.</summary>
    const int SlipRevision = 2;

    /// <summary>Where Nils's face goes when what he says is not so, by the portrait's name.</summary>
    public static readonly IReadOnlyDictionary<string, Drift> Slips = new Dictionary<string, Drift>
    {
        ["Untrue_FloatingFace1"] = new(new(6, 2.5f, 3.5f), .25f, -.2f, Emotion.Happy),
        ["Untrue_FloatingFace3"] = new(new(-8, 3.5f, 4), -.45f, .3f, Emotion.Happy),
        ["Untrue_FloatingFace7"] = new(new(9.5f, 8, 2), .5f, -.55f, Emotion.Sad),
        ["Untrue_FloatingFace12"] = new(new(-10.5f, -4, 6), -.3f, .15f, Emotion.Suspicious),
        ["Untrue_FloatingFace15"] = new(new(2.5f, 3, 13), .1f, -.1f, Emotion.Angry),
    };

    /// <summary>Whether a record is drawn here rather than as a single portrait of its own.</summary>
    public static bool DrawsOwn(string type) => type == Masked || Pairs.ContainsKey(type) || OnlyInPairs.Contains(type);

    /// <summary>Records of people who never come to the door alone, and so have no portraits of their own.</summary>
    static readonly string[] OnlyInPairs = ["CoupleEirik"];

    public static IEnumerable<Recipe> Recipes()
    {
        var records = Cast.All.ToDictionary(person => person.Record.Type);
        foreach (var (type, (left, right, emotions)) in Pairs)
            foreach (Emotion emotion in emotions)
                yield return Make(type, emotion.ToString(), [records[left].Text, records[right].Text],
                    () => PairShot.Take(records[left].Record, records[right].Record, emotion));
        var (mask, maskText) = records[Masked];
        foreach (Emotion emotion in mask.Emotions)
            yield return Make(Masked, emotion.ToString(), [maskText], () =>
            {
                var camera = DoorShot.Aim(mask.Stature);
                return DoorShot.Through(new GasMask(mask.Aged(), Emotions.Face(emotion, mask.Turn), camera.From), camera);
            });
        var (cousin, cousinText) = records[Slipping];
        foreach (var (name, drift) in Slips)
            yield return Make(Slipping, name, [cousinText, SlipRevision, FormattableString.Invariant($"{drift.By.X} {drift.By.Y} {drift.By.Z} {drift.Yaw} {drift.Roll} {drift.Mood}")], () =>
            {
                var camera = DoorShot.Aim(cousin.Stature);
                return DoorShot.Through(new Afloat(cousin.Aged(), cousin.Turn, drift, camera.From), camera);
            });
    }

    static Recipe Make(string type, string name, object[] what, Func<SKBitmap> take) => new(
        $"pictures/people/{type}/{name}.webp",
        Fingerprint.Of(["door company", Version, .. what, name, DoorShot.Size, WebP.Quality]),
        path =>
        {
            using SKBitmap picture = take();
            WebP.Save(picture, path);
        });
}
