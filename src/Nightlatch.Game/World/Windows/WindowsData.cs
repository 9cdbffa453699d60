/*
 * Turns windows.yaml into the per-day picture lists that the window views index by day. Load reads
 * the file, sorts each window's entries by day and resolves their picture names through a cache to
 * decoded sprites. Missing content does not stop the load: no file gives empty data, and a missing
 * picture leaves a null frame.
 */
using System.Numerics;
using Nightlatch.Engine.Content;
using Nightlatch.Engine.Diagnostics;
using Nightlatch.Engine.UI;
using Nightlatch.Game.UI.Widgets;
using SkiaSharp;

namespace Nightlatch.Game.World.Windows;

/// <summary>Reads the windows' views from content: the day entries of windows.yaml and their pictures.</summary>
public static class WindowsData
{
    public const string PicturesFolder = "pictures/windows";

    /// <summary>The views, or none when the house has no windows.yaml yet (said once in the log).</summary>
    public static WindowsSOData Load(ContentLibrary content, Log log)
    {
        if (!content.Exists(WindowsFile.Path))
        {
            log.Info($"No {WindowsFile.Path}: the windows show the dark");
            return WindowsSOData.Empty;
        }
        var file = content.Load<WindowsFile>(WindowsFile.Path);
        // Nulls are cached too, so a name shared by several days or windows is decoded, or warned
        // about, only once per load.
        var pictures = new Dictionary<string, Sprite?>(StringComparer.Ordinal);
        Sprite? Picture(string name)
        {
            if (!pictures.TryGetValue(name, out var sprite))
                pictures[name] = sprite = Decode(content, log, name);
            return sprite;
        }
        // Only the order survives: InitImages uses the list position as the day, so entries must
        // run from 0 without gaps. Days 0, 1 and 3 would put day 3 at position 2.
        IReadOnlyList<WindowDayImageData> Days(List<WindowDayEntry> days) => [.. days.OrderBy(d => d.Day).Select(d => Day(d, Picture))];
        return new WindowsSOData(Days(file.Curtains), Days(file.Pantry), Days(file.Bedroom));
    }

    /// <summary>The picture names a window entry reads, in order: its own, or its numbered frames.</summary>
    public static IEnumerable<string> FrameNames(WindowPictureEntry entry) =>
        entry.Frames > 1 ? Enumerable.Range(0, entry.Frames).Select(i => $"{entry.Picture}_{i}") : [entry.Picture];

    private static WindowDayImageData Day(WindowDayEntry day, Func<string, Sprite?> picture) =>
        new([.. day.Pictures.Select(p => new WindowImageData(
            new AnimationData(p.Frames > 1 ? EAnimationCyclingType.Cycle : EAnimationCyclingType.FixLastFrame, [.. FrameNames(p).Select(picture)], (int)MathF.Round(p.Fps)),
            Pair(p.Position, 0f), Pair(p.Scale, 1f)))]);

    /// <summary>
    /// Missing values take the fallback one by one: a scale of [0.5] becomes (0.5, 1), and an empty
    /// position (0, 0).
    /// </summary>
    private static Vector2 Pair(List<float> values, float fallback) =>
        new(values.Count > 0 ? values[0] : fallback, values.Count > 1 ? values[1] : fallback);

    /// <summary>
    /// An absent file and data that does not decode end in the same warning and null.
    /// </summary>
    private static Sprite? Decode(ContentLibrary content, Log log, string name)
    {
        var path = $"{PicturesFolder}/{name}.webp";
        if (content.Exists(path) && SKImage.FromEncodedData(content.ReadBytes(path)) is { } image)
            return new Sprite(image);
        log.Warning($"The windows have no picture {path}");
        return null;
    }
}
