/*
 * Tests Cutout.From on shots made by hand instead of rendered. A shot pairs a plain picture with
 * an owner map that has two samples to a pixel each way, and each sample names the thing seen
 * there. From gathers one owner's samples, and the tests check the crop, the soft edge and the
 * error for an owner with none.
 */
using Nightlatch.Baker.Pictures.Rooms;
using SkiaSharp;

namespace Nightlatch.Baker.Tests.Rooms;

public sealed class CutoutTests
{
    /// <summary>
    /// The owner map starts as all zeros, and own paints things into it before the shot is made.
    /// </summary>
    private static RoomShot Shot(Action<byte[]> own)
    {
        var picture = new SKBitmap(RoomSet.Width, RoomSet.Height);
        picture.Erase(new SKColor(10, 20, 30));
        var owners = new byte[RoomShot.PlateWidth * RoomShot.PlateHeight];
        own(owners);
        return new RoomShot(picture, owners);
    }

    /// <summary>
    /// A later fill overwrites an earlier one. The block must fit the plate's width, or it runs on
    /// into the next row.
    /// </summary>
    private static void Fill(byte[] owners, int left, int top, int width, int height, byte owner)
    {
        for (int y = top; y < top + height; y++)
            for (int x = left; x < left + width; x++) owners[y * RoomShot.PlateWidth + x] = owner;
    }

    [Fact]
    public void A_thing_is_cut_to_its_pixels_and_keeps_its_outline()
    {
        // Samples 400..599 across and 100..199 down: pixels 200..299 and 50..99, grown by one sample each way.
        var cut = Cutout.From(Shot(owners => Fill(owners, 400, 100, 200, 100, 2)), 2, "Fridge");
        // Grown samples run from 399 to 600 across, so the pixels run from 199 to 300 and the
        // exclusive right edge is 301.
        Assert.Equal(new SKRectI(199, 49, 301, 101), cut.Rect);
        Assert.Equal((cut.Rect.Width, cut.Rect.Height), (cut.Picture.Width, cut.Picture.Height));
        Assert.Equal(255, cut.Picture.GetPixel(50, 25).Alpha);
        Assert.Equal(new SKColor(10, 20, 30), cut.Picture.GetPixel(50, 25).WithAlpha(255));
        // The grown edge covers half of each pixel along the sides and a quarter at the corners.
        Assert.Equal(127, cut.Picture.GetPixel(0, 25).Alpha);
        Assert.Equal(63, cut.Picture.GetPixel(0, 0).Alpha);
    }

    [Fact]
    public void Other_things_stay_out_and_a_thing_that_cannot_be_seen_is_an_error()
    {
        RoomShot shot = Shot(owners =>
        {
            Fill(owners, 400, 100, 200, 100, 1);
            Fill(owners, 1000, 1000, 10, 10, 2);
        });
        // Samples 1000 to 1009 grow to 999 to 1010, which gives pixels 499 to 505; the larger
        // block of owner 1 does not widen the cut.
        Assert.Equal(new SKRectI(499, 499, 506, 506), Cutout.From(shot, 2, "Sink").Rect);
        var error = Assert.Throws<InvalidOperationException>(() => Cutout.From(shot, 3, "Baby"));
        Assert.Contains("Baby", error.Message);
    }
}
