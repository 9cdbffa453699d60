/*
 * Renders small UI scenes to a bitmap through UiHarness and checks single pixels, so a test shows
 * what reaches the screen and not just what was set. The canvas measures 1920 by 1080 units with y
 * going up, while bitmap rows count downwards, so a test has to flip y when it turns a position
 * into a pixel. At 192 by 108 one pixel covers ten units; at 1920 by 1080 it covers one. Sample
 * points lie away from edges, where smoothing could blend colours. One test measures memory
 * instead and draws to its own surface.
 */
using System.Numerics;
using Nightlatch.Engine.UI;
using SkiaSharp;

namespace Nightlatch.Engine.Tests.UI;

public class DrawingTests
{
    private static readonly SKColor Amber = new(0xb3, 0x94, 0x66);
    private static readonly SKColor Bone = new(0xe6, 0xda, 0xbc);

    [Fact]
    public void Rectangles_are_drawn_y_up_scaled_to_the_pixels_and_in_sort_order()
    {
        using var ui = new UiHarness();
        ui.Panel("Lower left", Vector2.Zero, new Vector2(960f, 540f), color: Amber);
        // A second canvas with a higher sort order, so its panel must cover the lower one where
        // they overlap.
        var top = ui.Scene.CreateUiObject("Top").AddComponent(new Canvas { SortOrder = 1 });
        ui.Panel("Over", new Vector2(0f, 0f), new Vector2(480f, 270f), top.Transform, Bone);

        using var pixels = ui.Render(192, 108);

        // The lower panel fills pixels 0 to 96 across and 54 to 108 down. This point is inside it
        // but outside the upper panel, which starts at row 81.
        Assert.Equal(Amber, pixels.GetPixel(60, 60));
        Assert.Equal(Bone, pixels.GetPixel(10, 100));
        Assert.Equal(SKColors.Black, pixels.GetPixel(150, 20));
    }

    [Fact]
    public void Group_alpha_fades_a_branch_and_a_mask_clips_its_children()
    {
        using var ui = new UiHarness();
        var faded = ui.Panel("Faded", Vector2.Zero, new Vector2(960f, 1080f), color: SKColors.White);
        faded.GameObject.AddComponent(new CanvasGroup { Alpha = 0.5f });
        // The window spans pixels 96 to 144, while its child would reach 192. Column 120 therefore
        // shows the child and column 170 must be cut off.
        var window = ui.Box("Window", new Vector2(960f, 0f), new Vector2(480f, 1080f));
        window.AddComponent(new Mask());
        ui.Panel("Wide", Vector2.Zero, new Vector2(960f, 1080f), window.Transform, Bone);

        using var pixels = ui.Render(192, 108);

        // White at half alpha over black is about 127; the range allows for rounding.
        Assert.InRange(pixels.GetPixel(40, 50).Red, 120, 135);
        Assert.Equal(Bone, pixels.GetPixel(120, 50));
        Assert.Equal(SKColors.Black, pixels.GetPixel(170, 50));
    }

    /// <summary>
    /// The image is 108 pixels square, so its halves meet at 54. The points count y upwards, like
    /// the canvas, and are flipped when read. Filling starts from the left, from the bottom and,
    /// for the radial method, with the right half.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Horizontal, 20, 50, 80, 50)]
    [InlineData(FillMethod.Vertical, 50, 20, 50, 80)]
    [InlineData(FillMethod.Radial360, 80, 20, 20, 20)]
    public void A_half_filled_image_shows_the_half_its_fill_starts_from(FillMethod method, int inX, int inY, int outX, int outY)
    {
        using var ui = new UiHarness();
        var image = ui.Panel("Fill", Vector2.Zero, new Vector2(1080f, 1080f), color: Amber);
        (image.Type, image.FillMethod, image.FillAmount) = (ImageType.Filled, method, 0.5f);
        // A white sprite tinted by the image's colour comes out as exactly that colour.
        image.Sprite = Sprite(SKColors.White);

        using var pixels = ui.Render(192, 108);

        Assert.Equal(Amber, pixels.GetPixel(inX, 108 - inY));
        Assert.Equal(SKColors.Black, pixels.GetPixel(outX, 108 - outY));
    }

    [Fact]
    public void A_sliced_sprite_keeps_its_corners_and_an_alpha_threshold_ignores_its_clear_parts()
    {
        using var ui = new UiHarness();
        // A 30×30 frame: a 10 pixel opaque border around a clear centre.
        using var bitmap = new SKBitmap(30, 30);
        bitmap.Erase(SKColors.White);
        for (var y = 10; y < 20; y++)
            for (var x = 10; x < 20; x++)
                bitmap.SetPixel(x, y, SKColors.Transparent);
        // Stretched from 30 by 30 to 600 by 300, the border must stay 10 units wide, from 590 to
        // 600 on the right. Plain stretching would make it 200 wide and paint the point at 580.
        var frame = ui.Panel("Frame", Vector2.Zero, new Vector2(600f, 300f), color: Bone);
        frame.Sprite = new Sprite(SKImage.FromBitmap(bitmap), border: SpriteBorder.All(10));
        (frame.Type, frame.AlphaHitThreshold) = (ImageType.Sliced, 0.5f);

        using var pixels = ui.Render(1920, 1080);
        ui.Ui.Layout();

        Assert.Equal(Bone, pixels.GetPixel(595, 1080 - 150));
        Assert.Equal(SKColors.Black, pixels.GetPixel(580, 1080 - 150));
        Assert.Same(frame, ui.Ui.Raycast(new Vector2(595f, 150f)));
        // The centre is inside the rectangle, but its alpha of 0 is under the threshold, so the
        // pointer passes through.
        Assert.Null(ui.Ui.Raycast(new Vector2(300f, 150f)));
    }

    [Fact]
    public void A_label_draws_its_text_in_its_colour_and_the_typewriter_hides_what_is_not_yet_shown()
    {
        using var ui = new UiHarness();
        var label = ui.Box("Title", new Vector2(0f, 0f), new Vector2(1920f, 1080f)).AddComponent(new Label
        {
            Text = "MMMM",
            FontSize = 400f,
            Color = Bone,
        });

        // At a tenth of the size the letters are still about 40 pixels high, so their strokes are
        // thick enough to hold pixels of the pure colour, not just blended edges.
        using (var pixels = ui.Render(192, 108))
            Assert.Contains(Bone, Colors(pixels));

        label.MaxVisibleCharacters = 0;
        using (var pixels = ui.Render(192, 108))
            Assert.DoesNotContain(Colors(pixels), c => c.Red > 40);
    }

    [Fact]
    public void A_quiet_frame_of_layout_and_drawing_allocates_nothing()
    {
        using var ui = new UiHarness();
        var panel = ui.Panel("Panel", new Vector2(100f, 100f), new Vector2(800f, 600f), color: new SKColor(0x16, 0x20, 0x2d));
        ui.Box("Text", Vector2.Zero, new Vector2(700f, 400f), panel.Transform).AddComponent(new Label
        {
            Text = "“They let the water out, <color=#b39466>so I went</color> down to see my house.”",
            FontSize = 36f,
        });
        using var surface = SKSurface.Create(new SKImageInfo(640, 360));
        // One layout and one draw come before the measurement, so that work done only the first
        // time is not counted.
        ui.Ui.Layout();
        ui.Ui.Draw(surface.Canvas, 640, 360);

        // The counter covers this thread alone, so other threads cannot disturb it. Anything added
        // to the loop below must not allocate either.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 10; i++)
        {
            ui.Ui.Layout();
            ui.Ui.Draw(surface.Canvas, 640, 360);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void A_sprite_kept_in_aspect_is_centred_and_a_tiled_one_repeats_at_its_size()
    {
        using var ui = new UiHarness();
        var wide = ui.Panel("Wide", Vector2.Zero, new Vector2(960f, 1080f), color: SKColors.White);
        (wide.Sprite, wide.PreserveAspect) = (Sprite(Amber, 4, 2), true);
        // One tile is 20 units wide, bone on its left half and black on its right.
        using var checker = new SKBitmap(20, 10);
        checker.Erase(Bone);
        for (var y = 0; y < 10; y++)
            for (var x = 10; x < 20; x++)
                checker.SetPixel(x, y, SKColors.Black);
        var tiles = ui.Panel("Tiles", new Vector2(960f, 0f), new Vector2(960f, 1080f), color: SKColors.White);
        (tiles.Sprite, tiles.Type) = (new Sprite(SKImage.FromBitmap(checker)), ImageType.Tiled);

        using var pixels = ui.Render(1920, 1080);

        // 960 wide at 2:1 is 480 tall, centred: from 300 to 780 on the screen.
        Assert.Equal(SKColors.Black, pixels.GetPixel(480, 200));
        Assert.Equal(Amber, pixels.GetPixel(480, 540));
        // These columns are 5, 15 and 25 units into the panel: the first half of a tile, its
        // second half, and the first half of the next tile.
        Assert.Equal(Bone, pixels.GetPixel(965, 500));
        Assert.Equal(SKColors.Black, pixels.GetPixel(975, 500));
        Assert.Equal(Bone, pixels.GetPixel(985, 500));
    }

    /// <summary>
    /// Makes a sprite of one flat colour. SKImage.FromBitmap copies the pixels of a bitmap that is
    /// not marked immutable, so the bitmap can be disposed on return.
    /// </summary>
    private static Sprite Sprite(SKColor color, int width = 4, int height = 4)
    {
        using var bitmap = new SKBitmap(width, height);
        bitmap.Erase(color);
        return new Sprite(SKImage.FromBitmap(bitmap));
    }

    private static IEnumerable<SKColor> Colors(SKBitmap bitmap) => bitmap.Pixels;
}
