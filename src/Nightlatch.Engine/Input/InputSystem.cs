using System.Numerics;
using Nightlatch.Engine.Hosting;
using Nightlatch.Engine.Input.Actions;
using Nightlatch.Engine.Input.Cursors;
using Nightlatch.Engine.Input.Devices;

namespace Nightlatch.Engine.Input;

/// <summary>
/// The devices of one game and the actions read from them. The host feeds the devices between frames;
/// at the start of each frame their state is taken for the whole frame and the enabled actions update.
/// </summary>
public sealed class InputSystem : IFrameSystem
{
    private readonly List<InputDevice> _devices = [];
    private readonly List<InputAction> _enabled = [];
    private readonly List<(long Update, Action Run)> _scheduled = [];
    private int _nextDeviceId = 1;

    public InputSystem()
    {
        Keyboard = AddDevice(new Keyboard());
        Mouse = AddDevice(new Mouse());
        Touchscreen = AddDevice(new Touchscreen());
        Cursor = new Cursor(Mouse);
        Detection = new DeviceDetection(Keyboard);
    }

    public FramePhase Phase => FramePhase.Input;

    public Keyboard Keyboard { get; }

    public Mouse Mouse { get; }

    public Touchscreen Touchscreen { get; }

    public Cursor Cursor { get; }

    public DeviceDetection Detection { get; }

    public IReadOnlyList<InputDevice> Devices => _devices;

    public IEnumerable<Gamepad> Gamepads => _devices.OfType<Gamepad>();

    /// <summary>The gamepad last used, or else the last connected; none without a pad.</summary>
    public Gamepad? CurrentGamepad { get; private set; }

    /// <summary>The window's drawable size in pixels; a locked pointer reads as its centre.</summary>
    public Vector2 ScreenSize { get; set; } = new(1920, 1080);

    public bool HasFocus { get; private set; } = true;

    public event Action<bool>? FocusChanged;

    public event Action<InputDevice>? DeviceAdded;

    public event Action<InputDevice>? DeviceRemoved;

    /// <summary>Counts input updates; "this frame" for actions means the last update.</summary>
    public long UpdateCount { get; private set; }

    /// <summary>Unscaled seconds at the last update, for holds and timed rumble.</summary>
    public double Now { get; private set; }

    /// <summary>Bumped when devices come or go, so that resolved bindings look again.</summary>
    internal int DevicesVersion { get; private set; }

    public T AddDevice<T>(T device) where T : InputDevice
    {
        device.Id = _nextDeviceId++;
        _devices.Add(device);
        DevicesVersion++;
        if (device is Gamepad gamepad)
            CurrentGamepad = gamepad;
        DeviceAdded?.Invoke(device);
        return device;
    }

    public void RemoveDevice(InputDevice device)
    {
        if (!_devices.Remove(device))
            return;
        DevicesVersion++;
        if (device == CurrentGamepad)
            CurrentGamepad = Gamepads.LastOrDefault();
        Detection.Forget(device, Keyboard);
        DeviceRemoved?.Invoke(device);
    }

    /// <summary>The window gained or lost focus. Losing it lets go of every key, button and finger.</summary>
    public void SetFocus(bool focused)
    {
        if (HasFocus == focused)
            return;
        HasFocus = focused;
        if (!focused)
        {
            foreach (var device in _devices)
                device.ReleaseAll();
        }
        FocusChanged?.Invoke(focused);
    }

    /// <summary>Runs something before the devices are read in the given later update: 1 is the next one (a tap's release uses 2).</summary>
    internal void Schedule(int updatesFromNow, Action action) => _scheduled.Add((UpdateCount + updatesFromNow, action));

    public void RunFrame(GameApp app) => Update(app.Time.UnscaledTime);

    /// <summary>One input update: take the devices' state, see who is playing, update the enabled actions.</summary>
    public void Update(double unscaledTime)
    {
        Now = unscaledTime;
        UpdateCount++;
        var due = _scheduled.Where(s => s.Update <= UpdateCount).ToList();
        _scheduled.RemoveAll(s => s.Update <= UpdateCount);
        foreach (var (_, run) in due)
            run();
        Mouse.HeldAt = Cursor.Mode == CursorMode.Locked ? ScreenSize / 2f : null;
        foreach (var device in _devices)
            device.BeginFrame();
        foreach (var gamepad in Gamepads)
        {
            gamepad.UpdateRumble(Now);
            if (gamepad.WasUsedThisFrame())
                CurrentGamepad = gamepad;
        }
        Detection.Observe(_devices);
        foreach (var action in _enabled.ToArray())
            action.Update();
    }

    internal void Track(InputAction action)
    {
        if (!_enabled.Contains(action))
            _enabled.Add(action);
    }

    internal void Untrack(InputAction action) => _enabled.Remove(action);
}
