/*
 * Tests the slider, toggle, drop-down, scroll view and scrollbar the way a player uses them. A
 * UiHarness builds the objects, feeds pointer, navigation and submit input, and runs frames; the
 * tests then read the control's value and the rectangles it has laid out. Positions are in canvas
 * units with y going up, so a larger y is higher on the screen. Input set on ui.Input takes effect
 * in the next ui.Frame, while ui.Click and ui.Navigate are used as complete steps. A frame is
 * usually run after building, so that the rectangles are laid out before they are pointed at.
 */
using System.Numerics;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.UI;
using Nightlatch.Engine.UI.Controls;
using Nightlatch.Engine.UI.Layout;

namespace Nightlatch.Engine.Tests.UI;

public class ControlTests
{
    /// <summary>A 400×40 slider at (100, 100) with its track filling it and a handle on the track.</summary>
    private static Slider MakeSlider(UiHarness ui, SliderDirection direction = SliderDirection.LeftToRight)
    {
        var background = ui.Panel("Slider", new Vector2(100f, 100f), new Vector2(400f, 40f));
        var track = ui.Box("Track", Vector2.Zero, Vector2.Zero, background.Transform);
        // The track covers the whole panel, so x from 100 to 500 maps straight to the slider's
        // range.
        track.RectTransform.Fill();
        var fill = ui.Box("Fill", Vector2.Zero, Vector2.Zero, track.Transform);
        fill.AddComponent(new Image());
        var handle = ui.Panel("Handle", Vector2.Zero, new Vector2(20f, 0f), track.Transform);
        var slider = background.GameObject.AddComponent(new Slider
        {
            FillRect = fill.RectTransform,
            HandleRect = handle.RectTransform,
            TargetGraphic = handle,
            Direction = direction,
        });
        // With a zero size delta the fill adds no width of its own to what the slider gives it, so
        // its width can be checked as 400 × value.
        fill.RectTransform.SizeDelta = Vector2.Zero;
        return slider;
    }

    /// <summary>
    /// The pointer at 200 is 100 units into a track of 400, which is 0.25 from the left, or 0.75
    /// when the value grows from the right.
    /// </summary>
    [Theory]
    [InlineData(SliderDirection.LeftToRight, 200f, 0.25f)]
    [InlineData(SliderDirection.RightToLeft, 200f, 0.75f)]
    public void Pressing_a_slider_sets_it_to_the_pointer_and_the_fill_follows(SliderDirection direction, float x, float expected)
    {
        using var ui = new UiHarness();
        var slider = MakeSlider(ui, direction);
        var changes = new List<float>();
        slider.OnValueChanged.Add(changes.Add);
        ui.Frame();

        ui.Click(new Vector2(x, 120f));

        Assert.Equal(expected, slider.Value, 3);
        // A click is a press and a release at the same place, and together they must report one
        // change.
        Assert.Equal([expected], changes);
        var fill = slider.FillRect!.Rect;
        Assert.Equal(400f * expected, fill.Width, 1);
    }

    [Fact]
    public void A_whole_number_slider_is_dragged_in_steps_and_moved_by_keys()
    {
        using var ui = new UiHarness();
        var slider = MakeSlider(ui);
        (slider.MinValue, slider.MaxValue, slider.WholeNumbers) = (0f, 10f, true);
        ui.Frame();

        ui.Input.Point(new Vector2(110f, 120f));
        ui.Input.Press();
        ui.Frame();
        // 168 units along the track of 400 is 4.2 on the range of 0 to 10, which whole numbers
        // bring to 4.
        ui.Input.Point(new Vector2(268f, 120f));
        ui.Frame();
        ui.Frame();
        ui.Input.Release();
        ui.Frame();
        Assert.Equal(4f, slider.Value);

        // Two steps give 6 only if the press left the slider selected; otherwise the first step
        // would be spent on selecting something.
        ui.Navigate(new Vector2(1f, 0f));
        ui.Navigate(new Vector2(1f, 0f));
        Assert.Equal(6f, slider.Value);
        // The setter clamps to MaxValue.
        slider.Value = 42f;
        Assert.Equal(10f, slider.Value);
    }

    [Fact]
    public void In_a_toggle_group_turning_one_on_turns_the_others_off_and_the_last_one_stays_on()
    {
        using var ui = new UiHarness();
        var group = ui.Box("Group", Vector2.Zero, Vector2.Zero).AddComponent(new ToggleGroup());
        var toggles = Enumerable.Range(0, 3).Select(i =>
        {
            var toggle = ui.Panel($"T{i}", new Vector2(i * 200f, 0f), new Vector2(100f, 100f)).GameObject.AddComponent(new Toggle());
            toggle.Group = group;
            return toggle;
        }).ToArray();
        ui.Frame();

        ui.Click(new Vector2(50f, 50f));
        ui.Click(new Vector2(450f, 50f));
        Assert.Equal([false, false, true], toggles.Select(t => t.IsOn));
        // A second click would normally turn a toggle off, but in this group the one that is on
        // must stay on.
        ui.Click(new Vector2(450f, 50f));
        Assert.True(toggles[2].IsOn);
        Assert.Same(toggles[2], group.ActiveToggle);
    }

    /// <summary>
    /// Builds a closed drop-down whose box spans y 700 to 760. Rows are 50 high and the list at
    /// most 250, so five rows fit: 3 options show in full, while 12 need 600 and have to scroll.
    /// </summary>
    private static Dropdown MakeDropdown(UiHarness ui, int options)
    {
        var box = ui.Panel("Dropdown", new Vector2(100f, 700f), new Vector2(400f, 60f));
        var caption = ui.Box("Caption", Vector2.Zero, Vector2.Zero, box.Transform).AddComponent(new Label { FontSize = 30f });
        caption.RectTransform.Fill();
        var dropdown = box.GameObject.AddComponent(new Dropdown { Caption = caption, TargetGraphic = box, ItemHeight = 50f, MaxListHeight = 250f });
        dropdown.AddOptions(Enumerable.Range(0, options).Select(i => $"Option {i}").ToArray());
        return dropdown;
    }

    [Fact]
    public void A_dropdown_opens_a_list_above_other_UI_and_a_click_on_an_option_chooses_it()
    {
        using var ui = new UiHarness();
        var dropdown = MakeDropdown(ui, 3);
        // Drawn later than the drop-down, this panel would cover its list were the list not on top.
        var cover = ui.Panel("Cover", new Vector2(0f, 400f), new Vector2(1000f, 300f));
        var chosen = new List<int>();
        dropdown.OnValueChanged.Add(chosen.Add);
        ui.Frame();

        ui.Click(new Vector2(150f, 730f));
        Assert.True(dropdown.IsExpanded);
        Assert.Equal("Option 0", dropdown.Caption!.Text);
        // Opening moves the selection to the row of the current value, so that a pad can go on
        // from there.
        Assert.Same(dropdown.Items[0].GameObject, ui.Events.Selected);
        var second = dropdown.Items[1].RectTransform.Rect;
        // The list hangs below the box, whose lower edge is at 700, and the row's centre lies over
        // the cover panel, so the next click tests which of the two gets it.
        Assert.True(second.Top <= 700f && cover.Rect.Contains(second.Center));
        Assert.Equal(400f, second.Width, 1);

        ui.Click(second.Center);
        Assert.False(dropdown.IsExpanded);
        Assert.Equal(1, dropdown.Value);
        Assert.Equal([1], chosen);
        Assert.Equal("Option 1", dropdown.Caption.Text);
        // With the list closed, the same point must reach the panel again; a leftover list would
        // still catch the pointer.
        Assert.Same(cover, ui.Ui.Raycast(second.Center));
    }

    [Fact]
    public void A_pad_moves_down_a_long_open_list_which_scrolls_to_keep_the_choice_in_view()
    {
        using var ui = new UiHarness();
        var dropdown = MakeDropdown(ui, 12);
        ui.Frame();
        dropdown.Select();
        ui.Input.SubmitPressed = true;
        ui.Frame();
        // Lowered before the next frame, so that opening the list and choosing from it remain two
        // separate presses.
        ui.Input.SubmitPressed = false;
        ui.Frame();
        Assert.True(dropdown.IsExpanded);

        // Eight steps from option 0 reach option 8, which lies beyond the five rows that fit and
        // forces the list to scroll.
        for (var i = 0; i < 8; i++)
            ui.Navigate(new Vector2(0f, -1f));
        var item = dropdown.Items[8];
        Assert.Same(item.GameObject, ui.Events.Selected);
        var view = dropdown.ListScroll!.Viewport!.Rect;
        // The row must lie wholly inside the viewport, with half a unit of slack at either edge
        // for rounding.
        Assert.True(item.RectTransform.Rect.Y >= view.Y - 0.5f && item.RectTransform.Rect.Top <= view.Top + 0.5f);
        // A normalized position of 1 is the top, so anything less shows that the list has moved.
        Assert.True(dropdown.ListScroll.VerticalNormalizedPosition < 1f);

        ui.Input.SubmitPressed = true;
        ui.Frame();
        Assert.Equal(8, dropdown.Value);
        Assert.False(dropdown.IsExpanded);
        // The selection goes back from the removed row to the drop-down, so a pad is not left
        // without a place.
        Assert.Same(dropdown.GameObject, ui.Events.Selected);
    }

    [Fact]
    public void Cancel_or_a_click_outside_closes_the_list_without_choosing()
    {
        using var ui = new UiHarness();
        var dropdown = MakeDropdown(ui, 3);
        ui.Frame();

        ui.Click(new Vector2(150f, 730f));
        ui.Input.CancelPressed = true;
        ui.Frame();
        ui.Input.CancelPressed = false;
        Assert.False(dropdown.IsExpanded);

        ui.Click(new Vector2(150f, 730f));
        // Far to the right of the box and its list, which both end at x 500.
        ui.Click(new Vector2(1500f, 100f));
        Assert.False(dropdown.IsExpanded);
        Assert.Equal(0, dropdown.Value);
    }

    [Fact]
    public void A_scroll_view_is_wheeled_and_dragged_within_its_content()
    {
        using var ui = new UiHarness();
        var view = ui.Panel("View", new Vector2(100f, 100f), new Vector2(300f, 300f));
        view.GameObject.AddComponent(new Mask());
        var content = ui.Box("Content", Vector2.Zero, new Vector2(0f, 1000f), view.Transform);
        // Stretched across the view and hung from its top edge with the pivot at the top, so
        // AnchoredPosition.Y is the distance scrolled. With 1000 units of content in a view of 300
        // it runs from 0 to 700.
        content.RectTransform.Place(new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(0f, 1000f));
        var scroll = view.GameObject.AddComponent(new ScrollRect { Content = content.RectTransform, ScrollSensitivity = 50f });
        ui.Frame();
        Assert.Equal(1f, scroll.VerticalNormalizedPosition);

        ui.Input.Point(new Vector2(200f, 200f));
        // Two notches down at a sensitivity of 50 scroll by 100.
        ui.Input.ScrollDelta = new Vector2(0f, -2f);
        ui.Frame();
        ui.Input.ScrollDelta = Vector2.Zero;
        Assert.Equal(100f, content.RectTransform.AnchoredPosition.Y, 2);

        // Dragging the content down past its top stops at the top.
        ui.Input.Press();
        ui.Frame();
        ui.Input.Point(new Vector2(200f, 50f));
        ui.Frame();
        ui.Input.Point(new Vector2(200f, 0f));
        ui.Frame();
        Assert.Equal(1f, scroll.VerticalNormalizedPosition, 3);
        // Far more than the 700 units there are to scroll, so the content must stop at its bottom
        // end.
        ui.Input.Point(new Vector2(200f, 1000f));
        ui.Frame();
        Assert.Equal(0f, scroll.VerticalNormalizedPosition, 3);
        Assert.Equal(700f, content.RectTransform.AnchoredPosition.Y, 2);
        ui.Input.Release();
        ui.Frame();
    }

    [Fact]
    public void A_scrollbar_follows_the_view_and_moves_it()
    {
        using var ui = new UiHarness();
        var view = ui.Panel("View", new Vector2(100f, 100f), new Vector2(300f, 300f));
        var content = ui.Box("Content", Vector2.Zero, Vector2.Zero, view.Transform);
        content.RectTransform.Place(new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(0f, 900f));
        var track = ui.Box("Track", new Vector2(400f, 100f), new Vector2(20f, 300f));
        var handle = ui.Panel("Handle", Vector2.Zero, Vector2.Zero, track.Transform);
        handle.RectTransform.SizeDelta = Vector2.Zero;
        // Size is the visible share, 300 of 900, and the value 1 matches a view that starts at the
        // top.
        var bar = track.AddComponent(new Scrollbar { HandleRect = handle.RectTransform, Size = 1f / 3f, Value = 1f });
        var scroll = view.GameObject.AddComponent(new ScrollRect { Content = content.RectTransform, VerticalScrollbar = bar });
        ui.Frame();

        ui.Input.Point(new Vector2(200f, 200f));
        ui.Input.ScrollDelta = new Vector2(0f, -20f);
        ui.Frame();
        ui.Input.ScrollDelta = Vector2.Zero;
        Assert.Equal(0f, bar.Value, 3);

        bar.Value = 0.5f;
        // Read without running a frame: setting the bar moves the view at once. Half of the 600
        // units that can be scrolled is 300.
        Assert.Equal(0.5f, scroll.VerticalNormalizedPosition, 3);
        Assert.Equal(300f, content.RectTransform.AnchoredPosition.Y, 2);
        // The handle's rectangle does need a layout. It is a third of the 300 track, 100 high,
        // which leaves 200 to travel; half of that above the track's start at 100 is 200.
        ui.Frame();
        Assert.Equal((200f, 100f), (handle.Rect.Y, handle.Rect.Height));
    }
}
