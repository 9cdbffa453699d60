/*
 * Renders small scenes and reads back single pixels to check what graphics draw, and also covers
 * sprite swapping, screen-to-rectangle conversion and shaped masks. Each test builds its own
 * UiHarness, so no scene state passes between tests. Render scales the 1920×1080 canvas into a
 * picture of the given size, so at 192×108 one pixel stands for ten canvas units. Canvas y grows
 * upwards while picture rows count down from the top. The rendering tests call Render without a
 * layout first; ScreenToRect and Raycast are called after Ui.Layout.
 */
using System.Numerics;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.UI;
using Nightlatch.Engine.UI.Controls;
using SkiaSharp;

namespace Nightlatch.Engine.Tests.UI;

public class GraphicTests
{
    [Fact]
    public void A_mesh_draws_its_triangles_around_the_pivot_in_their_vertex_colours()
    {
        using var ui = new UiHarness();
        // The pivot at canvas (960, 540) falls on pixel (96, 54), and the mesh's 400 units cover
        // pixel columns 76 to 116. The box's own 10×10 size must not clip it: columns 86 and 106,
        // read below, lie outside the box.
        var mesh = ui.Box("Mesh", new Vector2(960f, 540f), new Vector2(10f, 10f)).AddComponent(new MeshGraphic());
        // A square 400 wide around the pivot, left half red and right half blue.
        var red = new SKColor(255, 0, 0);
        var blue = new SKColor(0, 0, 255);
        // Vertices on the middle line are listed twice, once per colour. A shared vertex could
        // hold only one colour, and the halves would then blend instead of meeting at a sharp
        // edge.
        mesh.SetMesh(
            [new(-200f, -200f), new(0f, -200f), new(0f, 200f), new(-200f, 200f), new(0f, -200f), new(200f, -200f), new(200f, 200f), new(0f, 200f)],
            [red, red, red, red, blue, blue, blue, blue],
            [0, 1, 2, 0, 2, 3, 4, 5, 6, 4, 6, 7]);

        using var pixels = ui.Render(192, 108);

        Assert.Equal(red, pixels.GetPixel(86, 54));
        Assert.Equal(blue, pixels.GetPixel(106, 54));
        // Column 60 is canvas x 600, left of the mesh's edge at 760.
        Assert.Equal(SKColors.Black, pixels.GetPixel(60, 54));
    }

    [Fact]
    public void A_raw_image_shows_the_part_of_its_picture_its_uv_rectangle_picks()
    {
        using var ui = new UiHarness();
        using var bitmap = new SKBitmap(2, 2);
        // Top row red, bottom row green, as pictures store rows from the top.
        bitmap.SetPixel(0, 0, SKColors.Red);
        bitmap.SetPixel(1, 0, SKColors.Red);
        bitmap.SetPixel(0, 1, SKColors.Lime);
        bitmap.SetPixel(1, 1, SKColors.Lime);
        var raw = ui.Box("Raw", Vector2.Zero, new Vector2(1920f, 1080f)).AddComponent(new RawImage
        {
            Texture = SKImage.FromBitmap(bitmap),
            UvRect = new RectangleF(0f, 0f, 1f, 0.5f),
        });

        // UV height counts from the bottom of the picture, so a rectangle from 0 to 0.5 picks the
        // bitmap's second row, the green one. The limits of 240 and 16 leave room for filtering
        // when two texels are stretched over the screen.
        using (var bottom = ui.Render(192, 108))
            Assert.True(bottom.GetPixel(96, 54) is { Green: > 240, Red: < 16 }, $"{bottom.GetPixel(96, 54)}");
        raw.UvRect = new RectangleF(0f, 0.5f, 1f, 0.5f);
        using var top = ui.Render(192, 108);
        Assert.True(top.GetPixel(96, 54) is { Red: > 240, Green: < 16 }, $"{top.GetPixel(96, 54)}");
    }

    [Fact]
    public void A_material_shader_paints_over_an_image()
    {
        using var ui = new UiHarness();
        var image = ui.Panel("Lit", Vector2.Zero, new Vector2(1920f, 1080f), color: SKColors.White);
        // The image itself is white, so the colour read back can only come from the shader.
        image.Material = new UiMaterial { Shader = SKShader.CreateColor(new SKColor(0x40, 0x55, 0x53)) };

        using var pixels = ui.Render(64, 36);

        Assert.Equal(new SKColor(0x40, 0x55, 0x53), pixels.GetPixel(32, 18));
    }

    [Fact]
    public void A_sprite_swap_shows_the_highlighted_sprite_while_the_pointer_is_over()
    {
        using var ui = new UiHarness();
        var normal = Solid(SKColors.Gray);
        var lit = Solid(SKColors.White);
        var image = ui.Panel("Button", Vector2.Zero, new Vector2(200f, 100f));
        // The image holds its normal sprite before the first frame, and SpriteState names only the
        // highlighted one. Going back at the end therefore relies on the button remembering what
        // the image showed.
        image.Sprite = normal;
        image.GameObject.AddComponent(new Button { TargetGraphic = image, Transition = Transition.SpriteSwap, Sprites = new SpriteState(Highlighted: lit) });
        ui.Frame();

        ui.Input.Point(new Vector2(50f, 50f));
        ui.Frame();
        Assert.Same(lit, image.Sprite);
        ui.Input.Point(new Vector2(500f, 500f));
        ui.Frame();
        Assert.Same(normal, image.Sprite);
    }

    [Fact]
    public void A_screen_point_reaches_a_rectangle_through_the_canvas_scale_and_its_own()
    {
        using var ui = new UiHarness(960, 540);
        var stick = ui.Box("Stick", new Vector2(400f, 300f), new Vector2(250f, 250f)).RectTransform;
        // Moving the pivot leaves the anchored position alone, so the stick's centre, not its
        // corner, ends up on (400, 300).
        stick.Pivot = new Vector2(0.5f, 0.5f);
        stick.LocalScale = new Vector3(2f, 2f, 1f);
        ui.Ui.Layout();

        // The pivot sits at canvas (400, 300), screen (200, 150); 50 pixels right is 100 canvas units, 50 in the doubled stick.
        Assert.Equal(new Vector2(50f, 0f), UiSystem.ScreenToRect(stick, new Vector2(250f, 150f)));
    }

    [Fact]
    public void A_group_that_ignores_its_parents_draws_at_its_own_alpha()
    {
        using var ui = new UiHarness();
        var outer = ui.Box("Outer", Vector2.Zero, new Vector2(1920f, 1080f));
        // An inherited alpha of 0 would leave the pixel black, so white proves that the inner
        // group drops it.
        outer.AddComponent(new CanvasGroup { Alpha = 0f });
        var inner = ui.Panel("Inner", Vector2.Zero, new Vector2(1920f, 1080f), outer.Transform, SKColors.White);
        inner.GameObject.AddComponent(new CanvasGroup { IgnoreParentGroups = true });

        using var pixels = ui.Render(32, 18);

        Assert.Equal(SKColors.White, pixels.GetPixel(16, 9));
    }

    [Fact]
    public void A_mask_by_shape_shows_and_takes_hits_only_inside_its_picture()
    {
        using var ui = new UiHarness();
        using var disc = new SKBitmap(64, 64);
        using (var canvas = new SKCanvas(disc))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.DrawCircle(32f, 32f, 32f, new SKPaint { Color = SKColors.White });
        }
        // 1080 units become 108 pixels, so the disc has a radius of 54 around pixel (54, 54). The
        // corner points (4, 4) and (3, 3) lie about 71 and 72 pixels from that centre, both
        // outside.
        var peephole = ui.Panel("Peephole", Vector2.Zero, new Vector2(1080f, 1080f));
        (peephole.Sprite, peephole.AlphaHitThreshold) = (new Sprite(SKImage.FromBitmap(disc)), 0.5f);
        // The white disc stays out of the picture, but its alpha still decides where the child
        // shows.
        peephole.GameObject.AddComponent(new Mask { ByShape = true, ShowMaskGraphic = false });
        var view = ui.Panel("View", Vector2.Zero, new Vector2(1080f, 1080f), peephole.Transform, new SKColor(0x40, 0x55, 0x53));

        using var pixels = ui.Render(192, 108);
        ui.Ui.Layout();

        Assert.Equal(new SKColor(0x40, 0x55, 0x53), pixels.GetPixel(54, 54));
        Assert.Equal(SKColors.Black, pixels.GetPixel(4, 4));
        // Drawing set the screen to the picture's size, so points are in its pixels.
        Assert.Same(view, ui.Ui.Raycast(new Vector2(54f, 54f)));
        Assert.Null(ui.Ui.Raycast(new Vector2(3f, 3f)));
    }

    /// <summary>
    /// FromBitmap copies the pixels of a bitmap not marked immutable, so the sprite outlives the
    /// disposed bitmap.
    /// </summary>
    private static Sprite Solid(SKColor color)
    {
        using var bitmap = new SKBitmap(2, 2);
        bitmap.Erase(color);
        return new Sprite(SKImage.FromBitmap(bitmap));
    }
}
