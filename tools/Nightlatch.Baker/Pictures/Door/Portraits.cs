using Nightlatch.Baker.Core;
using Nightlatch.Baker.Pictures.People;
using Nightlatch.Baker.Pictures.Television;
using SkiaSharp;

namespace Nightlatch.Baker.Pictures.Door;

/// <summary>Each person at the door in each of their emotions: pictures/people/TYPE/EMOTION.webp.</summary>
internal static class Portraits
{
    /// <summary>Bumped whenever the modelling, lighting or printing of people changes.</summary>
    public const int Version = 1;

    // The television's pictures are the portraits of its character, and are baked with them.
    public static IEnumerable<Recipe> Recipes() => Singles().Concat(Company.Recipes()).Concat(TelevisionPictures.Recipes());

    private static IEnumerable<Recipe> Singles() =>
        from person in Cast.All
        where !Company.DrawsOwn(person.Record.Type)
        from emotion in person.Record.Emotions
        select new Recipe(
            $"pictures/people/{person.Record.Type}/{emotion}.webp",
            Fingerprint.Of("door", Version, person.Text, emotion, DoorShot.Size, WebP.Quality),
            path =>
            {
                using SKBitmap picture = DoorShot.Take(person.Record, emotion);
                WebP.Save(picture, path);
            });
}
