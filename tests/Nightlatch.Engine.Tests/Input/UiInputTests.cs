/*
 * Checks how the UI reads player input through a scripted driver. Each test queues raw device
 * events on the driver, runs a frame so the input system takes them in, and only then reads the
 * UiInput built over the same input. Pointer state, submit, cancel and navigation are therefore
 * per-frame results.
 */
using System.Numerics;
using Nightlatch.Engine.Input;
using Nightlatch.Engine.Input.Cursors;
using Nightlatch.Engine.Input.Devices;
using Nightlatch.Engine.UI.Events;

namespace Nightlatch.Engine.Tests.Input;

public class UiInputTests
{
    [Fact]
    public void The_mouse_and_each_finger_are_pointers_and_a_lifted_finger_is_listed_up_once()
    {
        var set = new TestActionSet();
        var ui = new UiInput(set.Input);
        set.Driver.MoveMouse(new Vector2(10, 20));
        set.Driver.PressMouse();
        set.Driver.FingerDown(3, new Vector2(500, 400));
        set.Frame();

        Assert.Equal(
            [new UiPointer(UiInput.MousePointerId, PointerKind.Mouse, new Vector2(10, 20), true), new UiPointer(3, PointerKind.Touch, new Vector2(500, 400), true)],
            Enumerable.Range(0, ui.PointerCount).Select(ui.GetPointer));

        // The lifted finger stays at index 1 for one frame with PrimaryHeld false, so the UI can
        // see the release; the next frame drops it and leaves the mouse.
        set.Driver.FingerUp(3);
        set.Frame();
        Assert.False(ui.GetPointer(1).PrimaryHeld);
        set.Frame();
        Assert.Equal(1, ui.PointerCount);
    }

    [Fact]
    public void Submit_cancel_and_navigate_come_from_keys_and_pads_or_from_the_games_actions()
    {
        var set = new TestActionSet();
        var ui = new UiInput(set.Input);
        var pad = set.Driver.ConnectGamepad();
        set.Driver.Press(GamepadButton.South, pad);
        set.Driver.Press(GamepadButton.DpadLeft, pad);
        set.Input.Cursor.Mode = CursorMode.Locked;
        set.Frame();

        Assert.True(ui.SubmitPressed);
        Assert.False(ui.CancelPressed);
        Assert.Equal(new Vector2(-1, 0), ui.Navigate);
        Assert.True(ui.PointerLocked);

        // The action set must be enabled before the key is tapped, or Exit would not fire.
        set.Ui.Enable();
        ui.CancelAction = set.Ui["Exit"];
        set.Driver.Tap(Key.Q);
        set.Frame();
        Assert.True(ui.CancelPressed);
    }
}
