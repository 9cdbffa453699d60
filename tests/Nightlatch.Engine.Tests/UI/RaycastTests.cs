/*
 * Checks which graphic Ui.Raycast returns for a screen point when panels overlap, sit on several
 * canvases, or are masked or scaled. Each test builds its scene in a fresh UiHarness and runs
 * Ui.Layout before the first raycast, and again after changing sibling or sort order. Flags such
 * as BlocksRaycasts and RaycastTarget are changed without a new layout and must count at once.
 * Without a size, the harness maps one screen pixel to one canvas unit.
 */
using System.Numerics;
using Nightlatch.Engine.UI;

namespace Nightlatch.Engine.Tests.UI;

public class RaycastTests
{
    [Fact]
    public void The_hit_is_the_topmost_graphic_children_over_parents_and_later_siblings_over_earlier()
    {
        using var ui = new UiHarness();
        // Back covers 100 to 500 on both axes, its child 100 to 200, and Front 300 to 700. The
        // point (400, 400) lies in both Back and Front, so sibling order alone decides it.
        var back = ui.Panel("Back", new Vector2(100f, 100f), new Vector2(400f, 400f));
        var child = ui.Panel("Child", new Vector2(0f, 0f), new Vector2(100f, 100f), back.Transform);
        var front = ui.Panel("Front", new Vector2(300f, 300f), new Vector2(400f, 400f));
        ui.Ui.Layout();

        Assert.Same(child, ui.Ui.Raycast(new Vector2(150f, 150f)));
        Assert.Same(back, ui.Ui.Raycast(new Vector2(250f, 250f)));
        Assert.Same(front, ui.Ui.Raycast(new Vector2(400f, 400f)));
        Assert.Null(ui.Ui.Raycast(new Vector2(1000f, 1000f)));

        front.Transform.SetAsFirstSibling();
        ui.Ui.Layout();
        Assert.Same(back, ui.Ui.Raycast(new Vector2(400f, 400f)));
    }

    [Fact]
    public void Canvases_are_hit_in_sort_order_and_a_group_that_lets_raycasts_through_is_skipped()
    {
        using var ui = new UiHarness();
        var under = ui.Panel("Under", Vector2.Zero, new Vector2(500f, 500f));
        var overCanvas = ui.Scene.CreateUiObject("Over").AddComponent(new Canvas { SortOrder = 5 });
        var over = ui.Panel("Over panel", Vector2.Zero, new Vector2(500f, 500f), overCanvas.Transform);
        ui.Ui.Layout();
        Assert.Same(over, ui.Ui.Raycast(new Vector2(10f, 10f)));

        var group = over.GameObject.AddComponent(new CanvasGroup { BlocksRaycasts = false });
        Assert.Same(under, ui.Ui.Raycast(new Vector2(10f, 10f)));

        group.BlocksRaycasts = true;
        over.RaycastTarget = false;
        Assert.Same(under, ui.Ui.Raycast(new Vector2(10f, 10f)));

        overCanvas.SortOrder = -1;
        // Over takes hits again here, so only the lower sort order can explain why Under wins.
        over.RaycastTarget = true;
        ui.Ui.Layout();
        Assert.Same(under, ui.Ui.Raycast(new Vector2(10f, 10f)));
    }

    [Fact]
    public void A_raycast_of_one_canvas_sees_only_its_own_graphics()
    {
        using var ui = new UiHarness();
        var under = ui.Panel("Under", Vector2.Zero, new Vector2(500f, 500f));
        var overCanvas = ui.Scene.CreateUiObject("Over").AddComponent(new Canvas { SortOrder = 5 });
        ui.Panel("Over panel", Vector2.Zero, new Vector2(200f, 200f), overCanvas.Transform);
        ui.Ui.Layout();

        var underCanvas = under.GameObject.GetComponentInParent<Canvas>()!;
        // Both panels cover (10, 10) and Over sorts higher, yet naming the canvas leaves it out.
        // At (300, 300) only Under has a panel, so the other canvas finds nothing.
        Assert.Same(under, ui.Ui.Raycast(underCanvas, new Vector2(10f, 10f)));
        Assert.Null(ui.Ui.Raycast(overCanvas, new Vector2(300f, 300f)));
    }

    [Fact]
    public void A_mask_cuts_hits_on_children_outside_it_and_points_scale_with_the_screen()
    {
        using var ui = new UiHarness(960, 540);
        var viewport = ui.Box("Viewport", new Vector2(100f, 100f), new Vector2(200f, 200f));
        viewport.AddComponent(new Mask());
        var content = ui.Panel("Content", Vector2.Zero, new Vector2(600f, 200f), viewport.Transform);
        ui.Ui.Layout();

        // Screen pixels are half canvas units at 960×540.
        Assert.Same(content, ui.Ui.Raycast(new Vector2(100f, 100f)));
        // This is canvas (400, 200): inside the content, which reaches x 700, but past the
        // viewport's edge at 300. The earlier point is canvas (200, 200), inside both.
        Assert.Null(ui.Ui.Raycast(new Vector2(200f, 100f)));
    }

    [Fact]
    public void A_scaled_rectangle_is_hit_where_it_is_drawn()
    {
        using var ui = new UiHarness();
        var box = ui.Panel("Box", new Vector2(1000f, 500f), new Vector2(100f, 100f));
        // Scaling works around the pivot, so a centred pivot makes the box cover x 900 to 1100
        // instead of 950 to 1050. 1090 hits only if the scale counts, and 1110 misses even then.
        box.RectTransform.Pivot = new Vector2(0.5f, 0.5f);
        box.Transform.LocalScale = new Vector3(2f, 2f, 1f);
        ui.Ui.Layout();

        Assert.Same(box, ui.Ui.Raycast(new Vector2(1090f, 500f)));
        Assert.Null(ui.Ui.Raycast(new Vector2(1110f, 500f)));
    }

    [Fact]
    public void Raycasting_a_quiet_frame_allocates_nothing()
    {
        using var ui = new UiHarness();
        for (var i = 0; i < 20; i++)
            ui.Panel($"Panel {i}", new Vector2(i * 50f, 0f), new Vector2(40f, 40f));
        ui.Ui.Layout();
        // One raycast runs before measuring, so first-use costs such as growing buffers don't
        // count.
        ui.Ui.Raycast(new Vector2(5f, 5f));

        // The counter covers this thread only, so tests running in parallel can't disturb it. The
        // points sweep x from 0 to 990, across the whole row of panels.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
            ui.Ui.Raycast(new Vector2(i * 10f, 5f));
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
