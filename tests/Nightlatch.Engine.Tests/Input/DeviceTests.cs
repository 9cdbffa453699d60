/*
 * Exercises the devices beneath the actions: which family was used last, touch phases, loss of
 * focus, rumble, the locked pointer, software gamepads and cursor pictures. A driver plays the
 * part of the operating system by queuing or setting device changes, and an update makes them
 * visible. Events such as device, focus and motor changes are gathered in lists, so a test can
 * check their order and that no extra one was raised. A small recording port takes the place of
 * the real cursor.
 */
using System.Numerics;
using Nightlatch.Engine.Input;
using Nightlatch.Engine.Input.Cursors;
using Nightlatch.Engine.Input.Devices;
using Nightlatch.Engine.Input.Testing;

namespace Nightlatch.Engine.Tests.Input;

public class DeviceTests
{
    /// <summary>
    /// Connecting a pad doesn't count as using it; the first change comes with the first button
    /// press.
    /// </summary>
    [Fact]
    public void Detection_follows_the_last_used_family_and_pad()
    {
        var set = new TestActionSet();
        var changes = new List<InputDevice>();
        set.Input.Detection.Changed += changes.Add;
        var first = set.Driver.ConnectGamepad("First", GamepadFamily.PlayStation);
        var second = set.Driver.ConnectGamepad("Second", GamepadFamily.Switch);

        set.Driver.Press(GamepadButton.South, first);
        set.Frame();
        Assert.Equal(DeviceFamily.Gamepad, set.Input.Detection.Family);
        Assert.Same(first, set.Input.CurrentGamepad);

        set.Driver.SetStick(GamepadStick.Right, new Vector2(0.9f, 0f), second);
        set.Frame();
        // A mouse movement of half a unit is too small to take over, so the second pad stays the
        // current device.
        set.Driver.AimMouse(new Vector2(0.5f, 0f));
        set.Frame();
        Assert.Same(second, set.Input.Detection.Device);

        set.Driver.FingerDown(1, new Vector2(10, 10));
        set.Frame();
        set.Driver.Press(Key.Space);
        set.Frame();

        // Exactly four changes: the small mouse movement adds none.
        Assert.Equal([first, second, set.Input.Touchscreen, set.Input.Keyboard], changes);
    }

    /// <summary>
    /// Hold freezes detection against use of other devices, but not against removal of the current
    /// one. The fallback to the keyboard happens at the disconnect itself, with no update in
    /// between.
    /// </summary>
    [Fact]
    public void Held_detection_ignores_other_devices_and_a_removed_pad_falls_back_to_the_keyboard()
    {
        var set = new TestActionSet();
        var pad = set.Driver.ConnectGamepad();
        set.Driver.Press(GamepadButton.Start);
        set.Frame();

        set.Input.Detection.Hold = true;
        set.Driver.Press(Key.E);
        set.Frame();
        Assert.Same(pad, set.Input.Detection.Device);

        set.Driver.Disconnect(pad);
        Assert.Equal(DeviceFamily.KeyboardMouse, set.Input.Detection.Family);
        Assert.Null(set.Input.CurrentGamepad);
    }

    /// <summary>
    /// Finger 7 touches and lifts before any update. Its two phases are spread over two updates,
    /// Began and then Ended, so a reader that polls once a frame can't miss the touch. It leaves
    /// the list in the third.
    /// </summary>
    [Fact]
    public void A_finger_lifted_between_frames_still_begins_and_then_ends()
    {
        var set = new TestActionSet();
        set.Driver.FingerDown(7, new Vector2(100, 50));
        set.Driver.FingerDown(8, new Vector2(300, 50));
        set.Driver.FingerUp(7);
        set.Frame();
        Assert.Equal([(7, TouchPhase.Began), (8, TouchPhase.Began)], set.Input.Touchscreen.Touches.Select(t => (t.Id, t.Phase)));

        set.Driver.FingerMove(8, new Vector2(320, 60));
        set.Frame();
        Assert.Equal([(7, TouchPhase.Ended), (8, TouchPhase.Moved)], set.Input.Touchscreen.Touches.Select(t => (t.Id, t.Phase)));
        // Delta is the movement since the previous update, from (300, 50) to (320, 60), while
        // StartPosition keeps the place of first contact.
        Assert.Equal(new Vector2(20, 10), set.Input.Touchscreen.Touches[1].Delta);
        Assert.Equal(new Vector2(300, 50), set.Input.Touchscreen.Touches[1].StartPosition);

        set.Frame();
        Assert.Equal([(8, TouchPhase.Stationary)], set.Input.Touchscreen.Touches.Select(t => (t.Id, t.Phase)));
    }

    /// <summary>
    /// No release arrives for keys or fingers that go up while the window lacks focus, so they
    /// would otherwise stay down. Fingers end as Canceled, which sets them apart from a normal
    /// lift.
    /// </summary>
    [Fact]
    public void Losing_focus_lets_go_of_held_keys_and_fingers()
    {
        var set = new TestActionSet();
        var focus = new List<bool>();
        set.Input.FocusChanged += focus.Add;
        set.Driver.Press(Key.W);
        set.Driver.FingerDown(1, Vector2.One);
        set.Frame();

        set.Driver.LoseFocus();
        set.Frame();

        Assert.False(set.Input.Keyboard.IsHeld(Key.W));
        Assert.Equal(TouchPhase.Canceled, set.Input.Touchscreen.Touches.Single().Phase);
        Assert.Equal([false], focus);
    }

    [Fact]
    public void Timed_rumble_stops_by_itself_and_reports_each_change()
    {
        var input = new InputSystem();
        var pad = new InputDriver(input).ConnectGamepad();
        var reported = new List<(float, float)>();
        pad.MotorsChanged += p => reported.Add((p.LowFrequencyMotor, p.HighFrequencyMotor));

        input.Update(1.0);
        // The end is measured from the time passed in: 1.0 + 0.33 = 1.33. The update at 1.2 leaves
        // the motors running and the one at 1.34 stops them.
        pad.Rumble(0.6f, 1f, 0.33f, input.Now);
        input.Update(1.2);
        Assert.Equal(0.6f, pad.LowFrequencyMotor);
        input.Update(1.34);

        // Both motors change together and raise one event each time, and updates without a change
        // raise none.
        Assert.Equal([(0.6f, 1f), (0f, 0f)], reported);
    }

    /// <summary>
    /// While locked, the position is fixed at half the screen size, (640, 360), but movement still
    /// arrives through Delta.
    /// </summary>
    [Fact]
    public void A_locked_pointer_reads_as_the_screen_centre_and_still_moves()
    {
        var set = new TestActionSet();
        var port = new RecordingPort();
        set.Input.Cursor.Attach(port);
        set.Input.ScreenSize = new Vector2(1280, 720);
        set.Driver.MoveMouse(new Vector2(100, 100));
        set.Frame();
        Assert.Equal(new Vector2(100, 100), set.Input.Mouse.Position);

        set.Input.Cursor.Mode = CursorMode.Locked;
        set.Input.Cursor.Visible = false;
        set.Driver.AimMouse(new Vector2(5, 0));
        set.Frame();

        Assert.Equal(new Vector2(640, 360), set.Input.Mouse.Position);
        Assert.Equal(new Vector2(5, 0), set.Input.Mouse.Delta);
        // Attaching applies the current state at once; after that each property set applies the
        // full pair again.
        Assert.Equal([(CursorMode.Free, true), (CursorMode.Locked, true), (CursorMode.Locked, false)], port.Applied);
    }

    [Fact]
    public void A_software_pad_reads_like_a_gamepad_through_its_own_deadzone()
    {
        var set = new TestActionSet();
        set.World.Enable();
        // The two numbers bound this pad's own deadzone, so a stick value of 0.55 reads as (0.55 -
        // 0.15) / (0.95 - 0.15) = 0.5.
        var glass = set.Input.AddDevice(new SoftwareGamepad("TouchGamepad", 0.15f, 0.95f));

        glass.WriteStick("leftStick", new Vector2(0f, 0.55f));
        glass.WriteButton("buttonSouth", 1f);
        set.Frame();

        Assert.True(glass.IsVirtual);
        // Bindings written for <Gamepad> work on this pad because it matches the general layout as
        // well as its own name.
        Assert.True(glass.MatchesLayout("Gamepad") && glass.MatchesLayout("TouchGamepad"));
        Assert.Equal(0.5f, set.World["Move"].ReadValue<Vector2>().Y, 4);
        Assert.True(set.World["Interact"].WasPressedThisFrame());
    }

    /// <summary>
    /// The second pixel is blue at half opacity. Its blue must stay 255 beside an alpha of 128;
    /// premultiplied colour would give about 128 there.
    /// </summary>
    [Fact]
    public void A_cursor_picture_keeps_straight_colours_and_its_hot_spot()
    {
        using var bitmap = new SkiaSharp.SKBitmap(2, 1);
        bitmap.SetPixel(0, 0, new SkiaSharp.SKColor(255, 0, 0, 255));
        bitmap.SetPixel(1, 0, new SkiaSharp.SKColor(0, 0, 255, 128));

        var image = CursorImage.FromBitmap(bitmap, new Vector2(1, 0));

        Assert.Equal(new byte[] { 255, 0, 0, 255, 0, 0, 255, 128 }, image.Rgba);
        Assert.Equal(new Vector2(1, 0), image.HotSpot);
    }

    /// <summary>
    /// Keeps each applied mode and visibility in order; pictures and warps are ignored because no
    /// test here looks at them.
    /// </summary>
    private sealed class RecordingPort : ICursorPort
    {
        public List<(CursorMode, bool)> Applied { get; } = [];

        public void Apply(CursorMode mode, bool visible) => Applied.Add((mode, visible));

        public void SetImage(CursorImage? image) { }

        public void Warp(Vector2 screenPosition) { }
    }
}
