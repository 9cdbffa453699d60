/*
 * Builds the sample screen in a headless harness, moves the selection once, and draws the UI with
 * its dropdown closed and then open. Both pictures are saved as PNG files before any pixel is
 * checked, so they can still be looked at when a colour assertion fails. The pixel checks read
 * just the closed picture.
 */
using System.Numerics;
using Nightlatch.Engine.UI.Controls;
using SkiaSharp;

namespace Nightlatch.Engine.Tests.UI;

public class SampleScreenTests
{
    [Fact]
    public void The_sample_screen_is_drawn_to_a_picture_with_the_first_answer_chosen_in_amber()
    {
        using var ui = new UiHarness(1280, 720);
        var (buttons, _, dropdown) = SampleScreen.Build(ui);
        ui.Frames(2);
        ui.Navigate(new Vector2(0f, -1f));
        Assert.Equal(SelectionState.Selected, buttons[0].State);

        using var closed = ui.Render(1280, 720);
        Save(closed, "ui-sample.png");
        dropdown.Show();
        ui.Frame();
        using var open = ui.Render(1280, 720);
        Save(open, "ui-sample-dropdown.png");

        Assert.Equal(SampleScreen.Black, closed.GetPixel(100, 100));
        Assert.Contains(closed.Pixels, c => Near(c, SampleScreen.Amber));
        Assert.Contains(closed.Pixels, c => Near(c, SampleScreen.Bone));
        Assert.Contains(closed.Pixels, c => Near(c, SampleScreen.Lichen));
    }

    /// <summary>
    /// Allows a difference of up to 5 in each of red, green and blue, so 250 matches 255 and 249
    /// does not. Alpha is not compared.
    /// </summary>
    private static bool Near(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) < 6 && Math.Abs(a.Green - b.Green) < 6 && Math.Abs(a.Blue - b.Blue) < 6;

    private static void Save(SKBitmap bitmap, string name)
    {
        var folder = Path.Combine(RepositoryRoot(), "artifacts", "screens");
        Directory.CreateDirectory(folder);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(Path.Combine(folder, name), data.ToArray());
    }

    private static string RepositoryRoot()
    {
        // Climbs from the folder of the test binaries until one holds the solution file. If the
        // drive's root is passed without a match, the pictures go under the binaries' folder.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Nightlatch.sln")))
                return dir.FullName;
        }
        return AppContext.BaseDirectory;
    }
}
