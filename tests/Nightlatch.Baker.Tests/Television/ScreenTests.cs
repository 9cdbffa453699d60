/*
 * Checks the television set's geometry through Screen.OnGlass, which maps a pixel to a place in
 * the broadcast or to null off the glass, and then through the alpha of a finished picture.
 */
using Nightlatch.Baker.Pictures.Television;
using SkiaSharp;

namespace Nightlatch.Baker.Tests.Television;

public sealed class ScreenTests
{
    private const int Size = 400;

    [Fact]
    public void The_glass_lies_left_of_the_controls_and_shows_the_broadcast_upright()
    {
        // Walks the middle row from left to right and keeps the pixels that lie on the glass, so
        // the first and last entries are its two edges.
        var middle = Enumerable.Range(0, Size).Select(x => (X: x, At: Screen.OnGlass(x, Size / 2, Size))).Where(s => s.At is not null).ToList();
        Assert.NotEmpty(middle);
        Assert.True(middle[^1].X < Size * .76f, "the control panel on the right is not glass");
        Assert.Null(Screen.OnGlass(0, 0, Size));
        Assert.Null(Screen.OnGlass(Size - 1, Size - 1, Size));

        // Left on the glass is left in the picture, up is up, and the tube's curve leaves a dark rim past the picture's edge.
        var us = middle.Select(s => s.At!.Value.U).ToList();
        // Equal to its own sorted copy means U never falls from left to right.
        Assert.Equal(us.Order(), us);
        Assert.True(us[0] < -1 && us[^1] > 1);
        int x = middle[middle.Count / 2].X;
        // Pixel rows count downwards but V grows upwards, so row 160 must have a larger V than row
        // 240.
        Assert.True(Screen.OnGlass(x, Size / 2 - 40, Size)!.Value.V > Screen.OnGlass(x, Size / 2 + 40, Size)!.Value.V);
    }

    [Fact]
    public void The_set_is_opaque_and_clear_round_it()
    {
        using SKBitmap picture = Screen.Show(Snow.Fall(1));
        Assert.Equal((Screen.Size, Screen.Size), (picture.Width, picture.Height));
        Assert.Equal(0, picture.GetPixel(2, 2).Alpha);
        Assert.Equal(0, picture.GetPixel(Screen.Size / 2, 60).Alpha);
        Assert.Equal(255, picture.GetPixel(Screen.Size / 2, Screen.Size / 2).Alpha);
        // Seven eighths across lies beyond the glass, on the controls, which must be as solid as
        // the glass.
        Assert.Equal(255, picture.GetPixel(Screen.Size * 7 / 8, Screen.Size / 2).Alpha);
    }
}
