/*
 * Covers the watcher, which keeps a stack of game states and sets the pointer and the UI focus to
 * suit the top state and the input device. ChangeInput gives it the device, EnterState and
 * LeaveState move the stack, and Tick does the work that takes time. RecordingCursor stands where
 * the real pointer would be and lists the calls. Gamepad rumble and the camera viewport are tested
 * here too, without the watcher.
 */
using Nightlatch.Engine.Hosting;
using Nightlatch.Engine.Input;
using Nightlatch.Engine.Input.Testing;
using Nightlatch.Engine.UI;
using Nightlatch.Engine.UI.Events;
using Nightlatch.Game.Core.Cameras;
using Nightlatch.Game.Core.Cursor;
using Nightlatch.Game.Core.Input;
using Nightlatch.Game.Core.Rumble;
using Nightlatch.Game.Core.Watching;

namespace Nightlatch.Game.Tests.Core;

public class WatcherAndRumbleTests
{
    private readonly HeadlessHost _host = new();
    private readonly RecordingCursor _cursor = new();
    private readonly WatcherManager _watcher;

    public WatcherAndRumbleTests() => _watcher = new WatcherManager(_cursor, _host.App);

    /// <summary>
    /// Only Dialog depends on the device in these rows: a gamepad locks the pointer, while the
    /// mouse or no device frees it. Room frees it even for a gamepad, and Peephole locks it even
    /// for the mouse.
    /// </summary>
    [Theory]
    [InlineData(EWatcherState.Room, EInputDevice.Gaypad, "unlock")]
    [InlineData(EWatcherState.Dialog, EInputDevice.Gaypad, "lock")]
    [InlineData(EWatcherState.Dialog, EInputDevice.MouseAndKeyboard, "unlock")]
    [InlineData(EWatcherState.Dialog, EInputDevice.None, "unlock")]
    [InlineData(EWatcherState.Peephole, EInputDevice.MouseAndKeyboard, "lock")]
    public void The_top_state_locks_or_frees_the_pointer_for_the_device(EWatcherState state, EInputDevice device, string expected)
    {
        _watcher.ChangeInput(device);
        // With no state entered, a change of device is remembered but the pointer is left alone.
        Assert.Empty(_cursor.Calls);
        _watcher.EnterState(state);
        Assert.Equal(expected, _cursor.Calls[^1]);
    }

    [Fact]
    public void States_leave_only_from_the_top_and_an_empty_stack_changes_nothing()
    {
        _watcher.LeaveState(EWatcherState.Pause);
        Assert.Empty(_cursor.Calls);

        _watcher.EnterState(EWatcherState.Pause);
        _watcher.EnterState(EWatcherState.Popup);
        _watcher.EnterState(EWatcherState.Popup);
        // Pause lies under Popup, so this is ignored and Popup stays on top.
        _watcher.LeaveState(EWatcherState.Pause);
        Assert.Equal(EWatcherState.Popup, _watcher.Top);
        _watcher.LeaveState(EWatcherState.Popup);
        // Pause ends on top whether or not a repeated Popup is stacked twice: this call removes
        // the copy, or finds Pause on top and does nothing.
        _watcher.LeaveState(EWatcherState.Popup);
        Assert.Equal(EWatcherState.Pause, _watcher.Top);
    }

    [Fact]
    public void With_a_gamepad_the_state_s_first_element_gets_the_focus_back_within_a_second()
    {
        var ui = new UiSystem(_host.App);
        var events = new EventSystem(_host.App, ui);
        // The watcher was built earlier with just the cursor and the app, so the event system has
        // to be among the app's services.
        _host.App.AddService(events);
        var scene = _host.App.Scenes.Persistent;
        var first = scene.CreateUiObject("Answer 1");
        // The object needs both markers: one ties it to the dialogue state, the other makes it the
        // element to focus.
        first.AddComponent<DialogMarker>();
        first.AddComponent<FirstMarker>();
        var other = scene.CreateUiObject("Elsewhere");

        _watcher.ChangeInput(EInputDevice.Gaypad);
        _watcher.EnterState(EWatcherState.Dialog);
        events.SetSelected(other);
        // Nothing else here runs the watcher, so each round ticks it by hand and then advances a
        // frame. The focus need only be back by the end.
        for (var i = 0; i < 70; i++)
        {
            _watcher.Tick();
            _host.RunFrames(1);
        }

        Assert.Same(first, events.Selected);
    }

    [Fact]
    public void Rumble_switched_off_does_nothing_but_stopping_always_stops()
    {
        var input = new InputSystem();
        var pad = new InputDriver(input).ConnectGamepad();
        input.Update(0);
        var vibrator = new Vibrator(input);

        vibrator.StartVibrate(0.5f, 0.7f);
        vibrator.SetEnabledState(false);
        vibrator.StartVibrate(1f, 1f);
        // Still the first strength: switching off neither stops a running motor nor lets the later
        // start change it.
        Assert.Equal(0.5f, pad.LowFrequencyMotor);
        // While switched off, the timed call returns a finished task, so a caller awaiting it is
        // not held for the second.
        Assert.True(vibrator.VibrateForTime(1f, 1f, 1f).IsCompleted);
        vibrator.StopVibrate();

        Assert.Equal(0f, pad.LowFrequencyMotor);
    }

    /// <summary>
    /// The largest 16:9 area is centred and given as fractions of the screen. For 1024 by 768 its
    /// height is 1024 * 9 / 16 = 576, which is 0.75 of 768, and the remaining 0.25 is split into
    /// 0.125 above and below. For 2560 by 1080 the same happens to the width, 1920 / 2560 = 0.75.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 0f, 0f, 1f, 1f)]
    [InlineData(1024, 768, 0f, 0.125f, 1f, 0.75f)]
    [InlineData(2560, 1080, 0.125f, 0f, 0.75f, 1f)]
    public void The_viewport_keeps_sixteen_by_nine(int width, int height, float x, float y, float w, float h)
    {
        var rect = CameraResolutionFix.ViewportFor(width, height);
        Assert.Equal((x, y, w, h), (rect.X, rect.Y, rect.Width, rect.Height), new Within(1e-4f));
    }

    private sealed class Within(float tolerance) : IEqualityComparer<(float, float, float, float)>
    {
        public bool Equals((float, float, float, float) a, (float, float, float, float) b) =>
            MathF.Abs(a.Item1 - b.Item1) < tolerance && MathF.Abs(a.Item2 - b.Item2) < tolerance &&
            MathF.Abs(a.Item3 - b.Item3) < tolerance && MathF.Abs(a.Item4 - b.Item4) < tolerance;

        /// <summary>
        /// Equality has a tolerance, so values that differ slightly must still share a hash code; a
        /// constant ensures that.
        /// </summary>
        public int GetHashCode((float, float, float, float) value) => 0;
    }

    /// <summary>
    /// Notes each Lock and Unlock before raising its event, so calls made by a subscriber would be
    /// listed after the one that caused them. The remaining methods do nothing and leave no entry.
    /// </summary>
    private sealed class RecordingCursor : ICursorController
    {
        public event Action? Locked;

        public event Action<bool>? Unlocked;

        public List<string> Calls { get; } = [];

        public void Lock()
        {
            Calls.Add("lock");
            Locked?.Invoke();
        }

        public void Unlock()
        {
            Calls.Add("unlock");
            Unlocked?.Invoke(false);
        }

        public void SetType(ECursorType type) { }

        public void Reset() { }

        public void SetThrough(bool isThrough) { }
    }
}
