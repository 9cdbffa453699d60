/*
 * Loads the windows' views from a temporary content folder with WindowsData.Load and checks what
 * comes out. One test first writes the YAML and small WebP pictures into that folder, since the
 * loader looks for both; the other loads from the bare folder. xUnit builds a new instance for
 * each test, so each has its own root, which Dispose deletes with what was written.
 */
using System.Numerics;
using Nightlatch.Engine.Content;
using Nightlatch.Engine.Hosting;
using Nightlatch.Game.UI.Widgets;
using Nightlatch.Game.World.Windows;
using SkiaSharp;

namespace Nightlatch.Game.Tests.World.Windows;

/// <summary>The windows' views as the art writes them: content/data/windows.yaml and its pictures.</summary>
public sealed class WindowsDataTests : IDisposable
{
    /// <summary>
    /// Day 1 stands before day 0 so that sorting by day can be told from file order. The pantry has
    /// a day with no pictures, and the bedroom names a picture that is never written.
    /// </summary>
    private const string Yaml = """
        curtains:
          - day: 1
            pictures:
              - picture: road_dusk
          - day: 0
            pictures:
              - picture: road_night
              - picture: lantern
                frames: 3
                fps: 4
                position: [0.1, -0.2]
                scale: [0.3, 0.4]
        pantry:
          - day: 0
            pictures: []
        bedroom:
          - day: 0
            pictures:
              - picture: not_painted_yet
        """;

    private readonly string _root = Directory.CreateTempSubdirectory("windows-data").FullName;

    public void Dispose() => Directory.Delete(_root, true);

    [Fact]
    public void Days_are_read_in_order_with_their_flip_books_offsets_and_sizes_and_a_missing_picture_is_told_and_left_empty()
    {
        Directory.CreateDirectory(Path.Combine(_root, "data"));
        File.WriteAllText(Path.Combine(_root, "data", "windows.yaml"), Yaml);
        // A flip book is one file per frame, numbered from 0: frames: 3 needs lantern_0 to
        // lantern_2.
        foreach (var name in new[] { "road_dusk", "road_night", "lantern_0", "lantern_1", "lantern_2" })
            Picture(name);
        using var host = new HeadlessHost();

        var data = WindowsData.Load(new ContentLibrary(_root), host.App.Log);

        // Day 0 has two pictures and day 1 has one, so unsorted entries would give [1, 2].
        Assert.Equal([2, 1], data.CurtainsData.Select(d => d.WindowImageData.Count));
        var lantern = data.CurtainsData[0].WindowImageData[1];
        Assert.Equal((EAnimationCyclingType.Cycle, 3, 4), (lantern.Animation.CyclingType, lantern.Animation.Frames.Count, lantern.Animation.FramesPerSecond));
        Assert.All(lantern.Animation.Frames, Assert.NotNull);
        Assert.Equal((new Vector2(0.1f, -0.2f), new Vector2(0.3f, 0.4f)), (lantern.PositionShift, lantern.ScaleShift));
        // road_night gives neither position nor scale, so it falls back to no shift and full size.
        Assert.Equal((Vector2.Zero, Vector2.One), (data.CurtainsData[0].WindowImageData[0].PositionShift, data.CurtainsData[0].WindowImageData[0].ScaleShift));
        Assert.Empty(data.BlindsPantryData[0].WindowImageData);
        // The missing picture keeps its entry with a single null frame, and loading goes on.
        Assert.Null(Assert.Single(data.BlindsBedroomData[0].WindowImageData[0].Animation.Frames));
        Assert.Contains(host.LogEntries, e => e.Message.Contains("not_painted_yet"));
    }

    [Fact]
    public void A_house_without_the_file_shows_the_dark_at_every_window()
    {
        using var host = new HeadlessHost();
        var data = WindowsData.Load(new ContentLibrary(_root), host.App.Log);
        Assert.Equal(0, data.CurtainsData.Count + data.BlindsPantryData.Count + data.BlindsBedroomData.Count);
    }

    private void Picture(string name)
    {
        var folder = Path.Combine(_root, "pictures", "windows");
        Directory.CreateDirectory(folder);
        using var surface = SKSurface.Create(new SKImageInfo(8, 6));
        surface.Canvas.Clear(SKColors.DarkSlateGray);
        using var image = surface.Snapshot();
        using var encoded = image.Encode(SKEncodedImageFormat.Webp, 80);
        File.WriteAllBytes(Path.Combine(folder, name + ".webp"), encoded.ToArray());
    }
}
