/*
 * Writes a temporary content tree that the room views load as if it were real: pictures under
 * pictures/rooms, with a room.yaml and, where there are figures, a figures.yaml beside them.
 * Furnished fills in a standard house through Room and Figures, which both draw with Picture and
 * place with Folder. Without those calls the root stays empty, which serves the test of missing
 * pictures. Disposing deletes the tree, so houses built on it must be closed first.
 */
using SkiaSharp;

namespace Nightlatch.Game.Tests.World.Rooms.Views;

/// <summary>
/// A content folder of room pictures made on the spot: plain coloured rooms, and things and figures whose
/// left half is opaque and right half clear, so the pointer can find where each lets through.
/// </summary>
public sealed class RoomFixture : IDisposable
{
    public RoomFixture()
    {
        // A new GUID for each fixture keeps tests that run side by side out of one another's
        // folders.
        Root = Path.Combine(Path.GetTempPath(), "nightlatch-rooms-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Root);
    }

    public string Root { get; }

    /// <summary>The kitchen with its fridge and cupboards and Anger on a chair, and the bedroom with its set, bed and curtain frames.</summary>
    public static RoomFixture Furnished()
    {
        var fixture = new RoomFixture();
        // Rectangles are x, y from the top, width and height on a 1920×1080 picture. Tests aim the
        // pointer by these numbers, so changing one means checking the points used there.
        fixture.Room("kitchen", [("Fridge", [812, 240, 300, 520]), ("Kitchen_Cupboards", [200, 100, 400, 300])]);
        fixture.Figures("kitchen", [("Anger", "Sitting", [640, 300, 380, 620], false), ("Anger", "Corpse", [600, 700, 500, 300], false),
            ("Anger", "Bags", [600, 700, 500, 300], false), ("Anger", "Staying", [640, 200, 380, 720], false),
            ("Alt", "Staying", [1300, 200, 300, 700], true)]);
        fixture.Room("bedroom", [("TV", [100, 300, 400, 300]), ("Bed", [900, 500, 800, 400]),
            ("BabyCurtain_0", [1500, 600, 200, 200]), ("BabyCurtain_1", [1500, 600, 200, 200])]);
        fixture.Figures("bedroom", [.. new[] { "Lying", "Pregnant1", "Pregnant2", "Pregnant3", "Corpse" }
            .Select(pose => ("Sexy", pose, new[] { 900, 450, 800, 400 }, false))]);
        // The entrance gets only its three porch pictures and no room.yaml, so it is written
        // without Room.
        foreach (var porch in new[] { "porch", "porch_burning", "porch_destroyed" })
            Picture(Path.Combine(fixture.Folder("entrance"), porch + ".webp"), 100, 100, SKColors.SlateGray, whole: true);
        fixture.Room("office", [("Baby", [300, 600, 200, 200])]);
        fixture.Room("bathroom", [("Sink", [300, 300, 300, 300]), ("Baby", [900, 600, 200, 200])]);
        fixture.Room("bigroom", [("Blood", [500, 800, 600, 200]), ("Apple", [1000, 500, 100, 100])]);
        return fixture;
    }

    /// <summary>
    /// Writes the day and night backgrounds, one picture for each thing, and the yaml that lists
    /// them. A second call for the same room replaces its room.yaml.
    /// </summary>
    public void Room(string name, IEnumerable<(string Thing, int[] Rect)> things)
    {
        var folder = Folder(name);
        Picture(Path.Combine(folder, "day.webp"), 1920, 1080, new SKColor(0x90, 0x90, 0x90), whole: true);
        Picture(Path.Combine(folder, "night.webp"), 1920, 1080, new SKColor(0x20, 0x28, 0x40), whole: true);
        var lines = new List<string> { "nightTint: '#6f7a8c'", "things:" };
        foreach (var (thing, rect) in things)
        {
            // Only the width and height matter to the file; the position goes into the yaml.
            Picture(Path.Combine(folder, "things", thing + ".webp"), rect[2], rect[3], SKColors.Brown, whole: false);
            lines.Add($"  - name: {thing}");
            lines.Add($"    picture: things/{thing}.webp");
            lines.Add($"    rect: [{string.Join(", ", rect)}]");
        }
        File.WriteAllLines(Path.Combine(folder, "room.yaml"), lines);
    }

    /// <summary>
    /// Character and pose together name the file, so a pair repeated within a room would overwrite
    /// its own picture.
    /// </summary>
    public void Figures(string name, IEnumerable<(string Character, string Pose, int[] Rect, bool CannotInteract)> figures)
    {
        var folder = Folder(name);
        var lines = new List<string> { "figures:" };
        foreach (var (character, pose, rect, cannotInteract) in figures)
        {
            var file = $"figures/{character}_{pose}.webp";
            Picture(Path.Combine(folder, file), rect[2], rect[3], SKColors.DarkOliveGreen, whole: false);
            lines.Add($"  - character: {character}");
            lines.Add($"    pose: {pose}");
            lines.Add($"    picture: {file}");
            lines.Add($"    rect: [{string.Join(", ", rect)}]");
            // Spelled out in lower case, because interpolating a bool would write True or False.
            lines.Add($"    cannotInteract: {(cannotInteract ? "true" : "false")}");
        }
        File.WriteAllLines(Path.Combine(folder, "figures.yaml"), lines);
    }

    public void Dispose() => Directory.Delete(Root, recursive: true);

    /// <summary>
    /// Can be called again for the same room, since creating a folder that exists does nothing.
    /// Picture relies on the two subfolders being there, as it creates none itself.
    /// </summary>
    public string Folder(string name)
    {
        var folder = Path.Combine(Root, "pictures", "rooms", name);
        Directory.CreateDirectory(Path.Combine(folder, "things"));
        Directory.CreateDirectory(Path.Combine(folder, "figures"));
        return folder;
    }

    private static void Picture(string path, int width, int height, SKColor color, bool whole)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);
        using var paint = new SKPaint { Color = color };
        // Unless whole, only the left half is painted. The fridge, 300 wide from x 812, is opaque
        // up to 962 and clear from there to 1112.
        surface.Canvas.DrawRect(0, 0, whole ? width : width / 2f, height, paint);
        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Webp, 90);
        File.WriteAllBytes(path, data.ToArray());
    }
}
