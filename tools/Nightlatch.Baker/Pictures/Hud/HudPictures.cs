using Nightlatch.Baker.Core;
using SkiaSharp;

namespace Nightlatch.Baker.Pictures.Hud;

/// <summary>
/// The pictures of the first-person HUD, under pictures/hud/: hands/NAME/NN.webp, the frames of each hand animation in
/// the box <see cref="HandBooks.Box"/>; revolver/load_NN.webp and shot_NN.webp in <see cref="Revolvers.Box"/>;
/// scares/TYPE.webp, the lodgers' faces of the jump scare; cursors/arrow.webp and hand.webp.
/// </summary>
internal static class HudPictures
{
    public const int Version = 1;

    /// <summary>Raised when the poses, props or lighting of the flip-books change; the faces and pointers keep their pictures.</summary>
    public const int FramesRevision = 3;

    public static IEnumerable<Recipe> Recipes() =>
        HandBooks.All().SelectMany(book => Frames(new Flipbook(book, HandBooks.Box), $"hands/{book.Name}/"))
            .Concat(Frames(new Flipbook(Revolvers.Load(), Revolvers.Box), "revolver/load_"))
            .Concat(Frames(new Flipbook(Revolvers.Shot("shot", Revolvers.Box), Revolvers.Box), "revolver/shot_"))
            .Concat(Scares.Recipes()).Concat(Cursors.Recipes());

    static IEnumerable<Recipe> Frames(Flipbook book, string prefix) =>
        book.Book.Frames.Select((frame, i) => Picture($"{prefix}{i:00}", Fingerprint.Of(book.Book.Name, FramesRevision, i, frame, book.Book.Poses.Length), () => book.Frame(i)));

    /// <summary>One picture of the folder; <paramref name="recipe"/> names what decides its pixels besides the version.</summary>
    public static Recipe Picture(string name, string recipe, Func<SKBitmap> take) => new(
        $"pictures/hud/{name}.webp",
        Fingerprint.Of("hud", Version, name, recipe, WebP.Quality),
        path =>
        {
            using SKBitmap picture = take();
            WebP.Save(picture, path);
        });
}
