using Nightlatch.Baker.Core;
using Nightlatch.Baker.Pictures.CloseUps;
using Nightlatch.Baker.Pictures.Rendering;
using SkiaSharp;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.Hidden;

/// <summary>
/// The six little plates that a typed word hangs on the hallway's walls, under pictures/hidden/: the lock gate, the
/// heron, the steeple in the reservoir, the lantern, the dog and the key, each printed square on its paper.
/// </summary>
internal static class HiddenPictures
{
    public const int Version = 1;
    public const int Size = 512;

    public static IEnumerable<Recipe> Recipes() =>
        Enum.GetValues<Keepsake.Kind>().Select((kind, i) => Plate($"hidden_{i + 1}", kind));

    private static Recipe Plate(string name, Keepsake.Kind kind) => new(
        $"pictures/hidden/{name}.webp",
        Fingerprint.Of("hidden", Version, name, WebP.Quality),
        path =>
        {
            // Seen straight on, a little above, lit from the upper left as a print in a book would be.
            var camera = new Camera(new V3(0, 6, 90), new V3(0, 5, 0), 12.5f);
            using SKBitmap picture = Shot.Frame(new Keepsake(kind), camera, Daylight.From(new(-50, 70, 80), 200, .2f, .6f), Size, Size);
            WebP.Save(picture, path);
        });
}
