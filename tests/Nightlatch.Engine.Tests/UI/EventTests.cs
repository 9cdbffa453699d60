/*
 * Tests how pointer and navigation input turns into events and selection. Input is set on the
 * harness and frames are run, in which the event system finds what lies under a pointer and calls
 * the handlers. A Recorder component keeps the calls as text in one list, so a test can compare
 * their order as well as their number. Pointer 0 is the default one, and fingers get ids of their
 * own. The later tests use buttons and look at the selected object, the button's state and its
 * clicks.
 */
using System.Numerics;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.UI;
using Nightlatch.Engine.UI.Controls;
using Nightlatch.Engine.UI.Events;

namespace Nightlatch.Engine.Tests.UI;

public class EventTests
{
    /// <summary>Writes down every pointer event it gets.</summary>
    private sealed class Recorder : Component, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler,
        IPointerClickHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
    {
        /// <summary>
        /// The list is shared by all the handlers, so it keeps the order across different kinds of
        /// event.
        /// </summary>
        public List<string> Seen { get; } = [];

        public void OnPointerEnter(PointerEventData data) => Seen.Add($"enter {data.PointerId}");

        public void OnPointerExit(PointerEventData data) => Seen.Add($"exit {data.PointerId}");

        public void OnPointerDown(PointerEventData data) => Seen.Add($"down {data.PointerId}");

        public void OnPointerUp(PointerEventData data) => Seen.Add($"up {data.PointerId}");

        public void OnPointerClick(PointerEventData data) => Seen.Add($"click {data.PointerId}");

        public void OnBeginDrag(PointerEventData data) => Seen.Add("begin drag");

        /// <summary>
        /// Records the horizontal movement alone, which is all the drag test needs.
        /// </summary>
        public void OnDrag(PointerEventData data) => Seen.Add($"drag {data.Delta.X}");

        public void OnEndDrag(PointerEventData data) => Seen.Add("end drag");
    }

    [Fact]
    public void A_click_on_a_child_graphic_goes_to_the_nearest_parent_that_handles_it()
    {
        using var ui = new UiHarness();
        var parent = ui.Panel("Parent", new Vector2(100f, 100f), new Vector2(300f, 100f));
        var recorder = parent.GameObject.AddComponent(new Recorder());
        // The icon is placed relative to its parent, so it covers 100 to 150 both ways and is the
        // graphic hit at 110. It has no handler itself, so the events must climb to the parent.
        ui.Panel("Icon", Vector2.Zero, new Vector2(50f, 50f), parent.Transform);

        ui.Click(new Vector2(110f, 110f));
        // Moves off the panel to bring the exit event, which completes the list.
        ui.Input.Point(new Vector2(1000f, 1000f));
        ui.Frame();

        Assert.Equal(["enter 0", "down 0", "up 0", "click 0", "exit 0"], recorder.Seen);
    }

    [Fact]
    public void Releasing_elsewhere_is_no_click_and_moving_past_the_threshold_drags()
    {
        using var ui = new UiHarness();
        var recorder = ui.Panel("Handle", Vector2.Zero, new Vector2(100f, 100f)).GameObject.AddComponent(new Recorder());
        ui.Frame();

        ui.Input.Point(new Vector2(50f, 50f));
        ui.Input.Press();
        ui.Frame();
        // A movement of 5 units stays below the drag threshold and must leave no trace in the
        // list.
        ui.Input.Point(new Vector2(55f, 50f));
        ui.Frame();
        // Leaves the panel and passes the threshold in one frame, so the exit comes before the
        // drag begins. The delta is 300 − 55 = 245, counted from the last frame and not from the
        // press at 50.
        ui.Input.Point(new Vector2(300f, 50f));
        ui.Frame();
        ui.Input.Release();
        ui.Frame();

        // The panel is told of the release although the pointer is elsewhere, because it took the
        // press, but no click follows. The release comes before the end of the drag.
        Assert.Equal(["enter 0", "down 0", "exit 0", "begin drag", "drag 245", "up 0", "end drag"], recorder.Seen);
    }

    [Fact]
    public void Two_fingers_hold_two_buttons_at_once_and_lifting_one_lets_go_of_only_its_own()
    {
        using var ui = new UiHarness();
        var left = ui.Panel("Left", Vector2.Zero, new Vector2(200f, 200f)).GameObject.AddComponent(new Recorder());
        var right = ui.Panel("Right", new Vector2(1000f, 0f), new Vector2(200f, 200f)).GameObject.AddComponent(new Recorder());
        // Parks pointer 0 away from both panels, so that the lists hold finger events alone.
        ui.Input.Point(new Vector2(1800f, 1000f));
        ui.Frame();

        ui.Input.Point(new Vector2(100f, 100f), id: 1, held: true);
        ui.Input.Point(new Vector2(1100f, 100f), id: 2, held: true);
        ui.Frame();
        ui.Input.Lift(1);
        ui.Frame();

        // A lifted finger is gone and not just released, so its exit follows the release. The
        // other finger still holds its panel, which must have seen no release.
        Assert.Equal(["enter 1", "down 1", "up 1", "exit 1"], left.Seen);
        Assert.Equal(["enter 2", "down 2"], right.Seen);
    }

    [Fact]
    public void A_locked_pointer_points_at_the_centre_of_the_screen()
    {
        using var ui = new UiHarness();
        // Spans 910 to 1010 and 490 to 590, so its middle is (960, 540), the centre of the canvas.
        var centre = ui.Panel("Centre", new Vector2(910f, 490f), new Vector2(100f, 100f));
        // The pointer's own position is well outside the panel, so a hit can come only from the
        // lock.
        ui.Input.Point(new Vector2(5f, 5f));
        ui.Input.PointerLocked = true;
        ui.Frame();
        ui.Frame();

        Assert.Same(centre, ui.Events.Pointer(0)!.Hit);
        Assert.True(ui.Events.IsPointerOverUi(0));
    }

    [Fact]
    public void Navigation_selects_first_then_moves_by_geometry_and_submit_clicks_the_selected_button()
    {
        using var ui = new UiHarness();
        // The three buttons stand in a column at y 700, 600 and 500; Side is to their right, level
        // with Middle.
        var buttons = new[] { "Top", "Middle", "Bottom" }.Select((name, i) =>
        {
            var image = ui.Panel(name, new Vector2(800f, 700f - i * 100f), new Vector2(300f, 60f));
            return image.GameObject.AddComponent(new Button { TargetGraphic = image });
        }).ToArray();
        var side = ui.Panel("Side", new Vector2(1300f, 600f), new Vector2(200f, 60f)).GameObject.AddComponent(new Button());
        var clicked = new List<string>();
        // Each pass of foreach has its own button variable, so every callback reports its own
        // name.
        foreach (var button in buttons.Append(side))
            button.OnClick.Add(() => clicked.Add(button.GameObject.Name));
        ui.Frame();

        // With nothing selected, the first step selects the top button and does not move on from
        // it.
        ui.Navigate(new Vector2(0f, -1f));
        Assert.Same(buttons[0].GameObject, ui.Events.Selected);
        Assert.Equal(SelectionState.Selected, buttons[0].State);
        ui.Navigate(new Vector2(0f, -1f));
        ui.Navigate(new Vector2(0f, -1f));
        Assert.Same(buttons[2].GameObject, ui.Events.Selected);
        Assert.Equal(SelectionState.Normal, buttons[0].State);
        // Bottom has nothing straight to its right, so the step must find Side although it lies
        // 100 units higher.
        ui.Navigate(new Vector2(1f, 0f));
        Assert.Same(side.GameObject, ui.Events.Selected);

        ui.Input.SubmitPressed = true;
        ui.Frame();
        Assert.Equal(["Side"], clicked);
    }

    [Fact]
    public void A_held_direction_repeats_after_a_delay()
    {
        using var ui = new UiHarness();
        // Six buttons leave one beyond the expected fifth, so a repeat that runs too fast would
        // show.
        var buttons = Enumerable.Range(0, 6)
            .Select(i => ui.Panel($"B{i}", new Vector2(100f, 900f - i * 100f), new Vector2(100f, 50f)).GameObject.AddComponent(new Button()))
            .ToArray();
        ui.Frame();
        ui.Events.SetSelected(buttons[0].GameObject);

        // Set directly and left in place, so the direction stays held over the frames that follow.
        // The first step comes at once, to B1, and the delay keeps it there at 0.45 s.
        ui.Input.Navigate = new Vector2(0f, -1f);
        ui.Host.RunSeconds(0.45);
        Assert.Same(buttons[1].GameObject, ui.Events.Selected);
        // Then one step every tenth of a second: at 0.5, 0.6 and 0.7.
        ui.Host.RunSeconds(0.3);
        Assert.Same(buttons[4].GameObject, ui.Events.Selected);
    }

    [Fact]
    public void A_button_in_a_group_that_is_not_interactable_ignores_clicks_and_shows_disabled()
    {
        using var ui = new UiHarness();
        var image = ui.Panel("Button", Vector2.Zero, new Vector2(200f, 100f));
        var button = image.GameObject.AddComponent(new Button { TargetGraphic = image });
        var clicks = 0;
        button.OnClick.Add(() => clicks++);
        // The group sits on the button's own object and must rule it there too, not just on its
        // children.
        var group = image.GameObject.AddComponent(new CanvasGroup { Interactable = false });

        ui.Click(new Vector2(50f, 50f));
        Assert.Equal(0, clicks);
        Assert.Equal(SelectionState.Disabled, button.State);

        group.Interactable = true;
        // The same click now counts, which shows that the group alone was holding the button back
        // and that its setting can change while the button is in use.
        ui.Click(new Vector2(50f, 50f));
        Assert.Equal(1, clicks);
    }
}
