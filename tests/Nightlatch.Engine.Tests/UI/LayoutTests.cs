/*
 * Checks where rectangles end up: by anchors and pivot, by canvas scaling, and under the vertical,
 * horizontal, grid and fitter components. Each test builds a tree in its own UiHarness, calls
 * Ui.Layout once and then compares Rect values, which are not up to date before that call. The
 * origin is the lower left with y growing upwards, so the first child in a column has the highest
 * y. Parents of laid-out children sit at the canvas origin, so the expected numbers need no parent
 * offset.
 */
using System.Numerics;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.UI;
using Nightlatch.Engine.UI.Layout;

namespace Nightlatch.Engine.Tests.UI;

public class LayoutTests
{
    /// <summary>
    /// Size is the anchor span plus the size delta, and the pivot point lands on the anchor point
    /// plus the position. Fourth row: the width is 1920 − 40 = 1880, and x is 960 − 1880 / 2 = 20.
    /// Fifth row, a bar hung from the top: y is 1080 − 30 − 80 = 970.
    /// </summary>
    [Theory]
    // anchorMin, anchorMax, pivot, anchored position, size delta -> x, y, width, height in a 1920×1080 canvas
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0f, 0f, 200f, 100f, 860f, 490f, 200f, 100f)]
    [InlineData(0f, 0f, 0f, 0f, 0f, 0f, 10f, 20f, 200f, 100f, 10f, 20f, 200f, 100f)]
    [InlineData(1f, 1f, 1f, 1f, 1f, 1f, -10f, -20f, 200f, 100f, 1710f, 960f, 200f, 100f)]
    [InlineData(0f, 0f, 1f, 1f, 0.5f, 0.5f, 0f, 0f, -40f, -20f, 20f, 10f, 1880f, 1060f)]
    [InlineData(0f, 1f, 1f, 1f, 0.5f, 1f, 0f, -30f, 0f, 80f, 0f, 970f, 1920f, 80f)]
    public void A_rectangle_is_placed_by_anchors_pivot_position_and_size(
        float minX, float minY, float maxX, float maxY, float pivotX, float pivotY, float posX, float posY,
        float sizeX, float sizeY, float x, float y, float width, float height)
    {
        using var ui = new UiHarness();
        var box = ui.Scene.CreateUiObject("Box", ui.Canvas.Transform).RectTransform;
        box.Place(new Vector2(minX, minY), new Vector2(maxX, maxY), new Vector2(pivotX, pivotY), new Vector2(posX, posY), new Vector2(sizeX, sizeY));

        ui.Ui.Layout();

        Assert.Equal(new RectangleF(x, y, width, height), box.Rect);
    }

    /// <summary>
    /// These screens share the 16:9 shape of the reference, so the canvas stays 1920×1080 and only
    /// the factor changes, as in 1280 / 1920 = 2/3.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1f, 1920f, 1080f)]
    [InlineData(1280, 720, 2f / 3f, 1920f, 1080f)]
    [InlineData(3840, 2160, 2f, 1920f, 1080f)]
    public void The_canvas_scales_the_reference_resolution_to_the_screen(int width, int height, float scale, float canvasWidth, float canvasHeight)
    {
        using var ui = new UiHarness(width, height);
        ui.Ui.Layout();

        Assert.Equal(scale, ui.Canvas.ScaleFactor, 4);
        Assert.Equal(new Vector2(canvasWidth, canvasHeight), ui.Canvas.Size);
    }

    [Fact]
    public void A_wider_screen_keeps_the_height_in_between_and_anchors_spread_things_out()
    {
        // Width alone would give a scale of 4/3 and a canvas of 1920×810; height alone would give
        // 1 and 2560×1080. The checks want a result strictly between the two.
        using var ui = new UiHarness(2560, 1080);
        var right = ui.Box("Right", new Vector2(-10f, 0f), new Vector2(100f, 100f), anchor: new Vector2(1f, 0.5f)).RectTransform;
        ui.Ui.Layout();

        Assert.True(ui.Canvas.Size.X > 1920f && ui.Canvas.Size.Y < 1080f && ui.Canvas.Size.Y > 810f);
        // The box hangs from the right edge, so it follows the wider canvas and keeps its gap of
        // 10.
        Assert.Equal(ui.Canvas.Size.X - 10f, right.Rect.Right, 3);
    }

    [Fact]
    public void A_vertical_group_stacks_children_from_the_top_and_shares_spare_height_by_flexibility()
    {
        using var ui = new UiHarness();
        var column = ui.Box("Column", Vector2.Zero, new Vector2(300f, 400f));
        // The children are made with zero size, so their heights come from their LayoutElement and
        // their width of 280 from the forced expansion inside the padding.
        column.AddComponent(new VerticalLayoutGroup { Padding = new Padding(10f, 10f, 20f, 20f), Spacing = 10f, ForceExpandWidth = true });
        var fixedRow = ui.Box("Fixed", Vector2.Zero, Vector2.Zero, column.Transform);
        fixedRow.AddComponent(new LayoutElement { PreferredHeight = 50f });
        var oneShare = ui.Box("One", Vector2.Zero, Vector2.Zero, column.Transform);
        oneShare.AddComponent(new LayoutElement { PreferredHeight = 50f, FlexibleHeight = 1f });
        var twoShares = ui.Box("Two", Vector2.Zero, Vector2.Zero, column.Transform);
        twoShares.AddComponent(new LayoutElement { PreferredHeight = 50f, FlexibleHeight = 2f });

        ui.Ui.Layout();

        // 360 inside the padding, 20 of spacing, 150 preferred: 190 spare split 1:2.
        Assert.Equal(new RectangleF(10f, 330f, 280f, 50f), fixedRow.RectTransform.Rect);
        Assert.Equal(50f + 190f / 3f, oneShare.RectTransform.Rect.Height, 3);
        Assert.Equal(50f + 190f * 2f / 3f, twoShares.RectTransform.Rect.Height, 3);
        // The last child ends exactly on the bottom padding: 330 − 10 − 113.33 − 10 − 176.67 = 20,
        // so the spare height is used up.
        Assert.Equal(20f, twoShares.RectTransform.Rect.Y, 3);
    }

    [Theory]
    [InlineData(Alignment.UpperLeft, 0f)]
    [InlineData(Alignment.MiddleCenter, 100f)]
    [InlineData(Alignment.LowerRight, 200f)]
    public void A_row_that_is_not_full_places_its_children_by_alignment(Alignment alignment, float firstX)
    {
        using var ui = new UiHarness();
        var row = ui.Box("Row", Vector2.Zero, new Vector2(400f, 100f));
        // With child control off, the children keep their own 100×40, which leaves 200 spare
        // across and 60 spare upwards.
        row.AddComponent(new HorizontalLayoutGroup { ChildAlignment = alignment, ControlChildWidth = false, ControlChildHeight = false });
        var a = ui.Box("A", Vector2.Zero, new Vector2(100f, 40f), row.Transform);
        var b = ui.Box("B", Vector2.Zero, new Vector2(100f, 40f), row.Transform);

        ui.Ui.Layout();

        Assert.Equal(firstX, a.RectTransform.Rect.X, 3);
        Assert.Equal(firstX + 100f, b.RectTransform.Rect.X, 3);
        // Dividing the enum value by 3 gives the row: 0 upper, 1 middle, 2 lower. Upper puts y at
        // 60, middle at 30 and lower at 0, so each row moves the child down by 30.
        Assert.Equal(30f * ((int)alignment / 3), 60f - a.RectTransform.Rect.Y, 3);
    }

    [Fact]
    public void A_grid_fills_rows_from_the_top_left_with_as_many_columns_as_fit()
    {
        using var ui = new UiHarness();
        var grid = ui.Box("Grid", Vector2.Zero, new Vector2(350f, 400f));
        // Three columns need 3 × 100 + 2 × 10 = 320 of the 350; a fourth would need 430. The
        // fourth cell therefore wraps, from y 400 − 50 = 350 down by 60 to 290.
        grid.AddComponent(new GridLayoutGroup { CellSize = new Vector2(100f, 50f), Spacing = new Vector2(10f, 10f) });
        var cells = Enumerable.Range(0, 4).Select(i => ui.Box($"Cell {i}", Vector2.Zero, Vector2.Zero, grid.Transform).RectTransform).ToList();

        ui.Ui.Layout();

        Assert.Equal(new[] { 0f, 110f, 220f, 0f }, cells.Select(c => c.Rect.X));
        Assert.Equal(new[] { 350f, 350f, 350f, 290f }, cells.Select(c => c.Rect.Y));
    }

    [Fact]
    public void A_fitter_sizes_a_column_to_its_wrapped_text()
    {
        using var ui = new UiHarness();
        // The starting height of 10 is only a placeholder for the fitter to replace; the width of
        // 400 stays and sets where the text wraps.
        var column = ui.Box("Column", Vector2.Zero, new Vector2(400f, 10f));
        column.AddComponent(new VerticalLayoutGroup { Padding = Padding.All(10f) });
        column.AddComponent(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        var text = ui.Box("Text", Vector2.Zero, Vector2.Zero, column.Transform).AddComponent(new Label
        {
            Text = "They let the water out, so I went down to see my house. Somebody had lit the stove.",
            FontSize = 30f,
        });

        ui.Ui.Layout();

        var lines = text.EnsureLaidOut()!.Lines.Count;
        // Several lines prove that the text wrapped at the column's width before its height was
        // taken; one long line would make the next check too weak. The extra 20 is the padding
        // above and below.
        Assert.True(lines >= 3, $"{lines} lines");
        Assert.Equal(text.TextLayout.Height + 20f, column.RectTransform.Rect.Height, 2);
    }
}
