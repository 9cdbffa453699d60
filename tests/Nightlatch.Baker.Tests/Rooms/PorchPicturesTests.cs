/*
 * Checks the entrance's recipes and its pictures. The recipes must come in a fixed order, three
 * porches and then the room's YAML, each with its own fingerprint. The second test takes the empty
 * and the burning porch and compares them by Redness over one patch of the valley.
 */
using Nightlatch.Baker.Core;
using Nightlatch.Baker.Pictures.Rooms.Entrance;
using SkiaSharp;

namespace Nightlatch.Baker.Tests.Rooms;

public sealed class PorchPicturesTests
{
    [Fact]
    public void The_entrance_has_its_three_porches_and_a_room_yaml_without_things()
    {
        var recipes = PorchPictures.Recipes().ToList();
        Assert.Equal(["pictures/rooms/entrance/porch.webp", "pictures/rooms/entrance/porch_burning.webp",
            "pictures/rooms/entrance/porch_destroyed.webp", "pictures/rooms/entrance/room.yaml"], recipes.Select(recipe => recipe.Output));
        Assert.Equal(recipes.Count, recipes.Select(recipe => recipe.Fingerprint).Distinct().Count());
        string yaml = Path.GetTempFileName();
        // The YAML recipe is the last one. GetTempFileName has already created an empty file, so
        // Make must write over an existing one.
        recipes[^1].Make(yaml);
        Assert.Equal("nightTint: '#6f7a8c'\nthings: []\n", File.ReadAllText(yaml));
        File.Delete(yaml);
    }

    [Fact]
    public void The_porch_is_seen_through_the_lens_and_burning_the_valley_glows()
    {
        Workers.Limit(4);
        using SKBitmap empty = PorchLook.Take(PorchState.Empty), burning = PorchLook.Take(PorchState.Burning);
        Assert.Equal((PorchLook.Size, PorchLook.Size), (empty.Width, empty.Height));
        // The corner is clear while the middle is opaque, so the view does not fill the square
        // picture.
        Assert.Equal(0, empty.GetPixel(10, 10).Alpha);
        Assert.Equal(255, empty.GetPixel(PorchLook.Size / 2, PorchLook.Size / 2).Alpha);
        // Down the valley, left of the middle on the skyline, the burning town is far redder than the fog it replaces.
        Assert.True(Redness(burning) > Redness(empty) + 25, $"{Redness(burning)} against {Redness(empty)}");
    }

    /// <summary>
    /// Returns the mean of red minus blue over a fixed patch of 200 by 80 pixels; grey gives 0 and
    /// a bluish fog less. The patch is in picture pixels, so a change of PorchLook.Size or of the
    /// view can move the valley out of it.
    /// </summary>
    private static float Redness(SKBitmap picture)
    {
        float sum = 0;
        int count = 0;
        for (int y = 520; y < 600; y++)
            for (int x = 250; x < 450; x++, count++)
            {
                SKColor c = picture.GetPixel(x, y);
                sum += c.Red - c.Blue;
            }
        return sum / count;
    }
}
