/*
 * Runs over the real plans in WindowDays.All and compares prints with and without each named thing
 * through ViewPrint.Changes. A name that the window's drawing code does not know changes nothing,
 * and that is how a misspelt or undrawn thing is found. The last test checks the outputs of the
 * recipes made for the windows.
 */
using Nightlatch.Baker.Core;
using Nightlatch.Baker.Pictures.Windows;

namespace Nightlatch.Baker.Tests.Windows;

/// <summary>The eighteen days of each window: all there, and every thing a day names is really drawn by its window.</summary>
public sealed class WindowDaysTests
{
    [Fact]
    public void Each_window_has_a_view_for_every_day_with_a_few_pictures()
    {
        Assert.Equal(["curtains", "pantry", "bedroom"], WindowDays.All.Select(plan => plan.Window));
        foreach (WindowPlan plan in WindowDays.All)
        {
            Assert.Equal(18, plan.Days.Count);
            Assert.All(plan.Days, day => Assert.InRange(day.Layers.Length, 0, 5));
        }
    }

    [Fact]
    public void Every_thing_named_changes_the_view_it_is_named_in()
    {
        // Gathers the idle things first, so one failure names them all.
        var idle = new List<string>();
        foreach (WindowPlan plan in WindowDays.All)
        {
            // A backdrop without things equals the empty evening and is left out; the others must
            // differ from it.
            foreach (Backdrop backdrop in plan.Backdrops.Where(backdrop => backdrop.Things.Length > 0))
                if (!ViewPrint.Changes(plan.Outside, Tonight.Of([]), WindowPlan.Under(backdrop))) idle.Add($"{plan.Window} {backdrop.Name}");
            // A layer is measured against its own backdrop, not the empty evening, so one hidden
            // behind the backdrop's things is caught.
            foreach (var (backdrop, layer) in plan.Cutouts)
                if (!ViewPrint.Changes(plan.Outside, WindowPlan.Under(backdrop), WindowPlan.Over(backdrop, layer, 0))) idle.Add($"{plan.Window} {backdrop.Name} {layer.Thing}");
        }
        Assert.Empty(idle);
    }

    [Fact]
    public void A_flip_books_frames_differ_from_each_other()
    {
        foreach (WindowPlan plan in WindowDays.All)
            foreach (var (backdrop, layer) in plan.Cutouts.Where(cut => cut.Layer.Frames > 1))
                Assert.True(ViewPrint.Changes(plan.Outside, WindowPlan.Over(backdrop, layer, 0), WindowPlan.Over(backdrop, layer, 1)), $"{layer.Thing} stands still");
    }

    [Fact]
    public void The_recipes_make_each_picture_once_and_the_layout()
    {
        var outputs = WindowPictures.Recipes().Select(recipe => recipe.Output).ToList();
        // Two recipes with the same output would write over each other.
        Assert.Equal(outputs.Count, outputs.Distinct().Count());
        Assert.Contains(WindowPictures.Yaml, outputs);
        Assert.Contains("pictures/windows/window_curtains_road_town_fire_3.webp", outputs);
    }
}
