using Nightlatch.Baker.Core;
using SkiaSharp;

namespace Nightlatch.Baker.Pictures.Rooms.Entrance;

/// <summary>The entrance's pictures under pictures/rooms/entrance/: porch.webp, porch_burning.webp, porch_destroyed.webp
/// (the empty porch through the peephole, 1000×1000, clear outside the ring) and a room.yaml that holds no things.</summary>
internal static class PorchPictures
{
    /// <summary>Raised whenever the porch, its lights or the lens change.</summary>
    public const int Version = 1;

    public static readonly (PorchState State, string File)[] Pictures =
        [(PorchState.Empty, "porch"), (PorchState.Burning, "porch_burning"), (PorchState.Destroyed, "porch_destroyed")];

    public static IEnumerable<Recipe> Recipes()
    {
        foreach (var (state, file) in Pictures)
            yield return new(
                $"pictures/rooms/entrance/{file}.webp",
                Fingerprint.Of("porch", Version, state, PorchLook.Size, WebP.Quality),
                path =>
                {
                    using SKBitmap picture = PorchLook.Take(state);
                    WebP.Save(picture, path);
                });
        string layout = RoomLayout.Write((0x6f, 0x7a, 0x8c), []);
        yield return new("pictures/rooms/entrance/room.yaml", Fingerprint.Of("porch layout", layout), path => File.WriteAllText(path, layout));
    }
}
