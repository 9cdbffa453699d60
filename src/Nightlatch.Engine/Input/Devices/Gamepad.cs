using System.Numerics;

namespace Nightlatch.Engine.Input.Devices;

public enum GamepadButton
{
    South, East, West, North,
    LeftShoulder, RightShoulder,
    Start, Select,
    LeftStickPress, RightStickPress,
    DpadUp, DpadDown, DpadLeft, DpadRight,
}

public enum GamepadTrigger
{
    Left,
    Right,
}

public enum GamepadStick
{
    Left,
    Right,
}

/// <summary>
/// A gamepad: "buttonSouth" ... "buttonNorth", shoulders, "leftTrigger"/"rightTrigger" (0 to 1), "start",
/// "select", stick presses, "dpad" with "dpad/up" ..., and "leftStick"/"rightStick" (y up) read through a
/// radial deadzone. Its two motors rumble for a time or until stopped.
/// </summary>
public class Gamepad : InputDevice
{
    private static readonly string[] s_buttonNames =
    [
        "buttonSouth", "buttonEast", "buttonWest", "buttonNorth", "leftShoulder", "rightShoulder", "start", "select",
        "leftStickPress", "rightStickPress", "dpad/up", "dpad/down", "dpad/left", "dpad/right",
    ];

    private readonly int[] _buttons;
    private readonly int[] _triggers;
    private readonly int[] _sticks;
    private readonly int _dpad;
    private double _rumbleUntil = double.PositiveInfinity;

    public Gamepad(string name, GamepadFamily family = GamepadFamily.Other, params string[] extraLayouts)
        : base(name, DeviceFamily.Gamepad, [.. extraLayouts, "Gamepad"])
    {
        GamepadFamily = family;
        _buttons = s_buttonNames.Select(n => AddControl(n, ControlKind.Button)).ToArray();
        _triggers = [AddControl("leftTrigger", ControlKind.Axis), AddControl("rightTrigger", ControlKind.Axis)];
        _sticks = [AddControl("leftStick", ControlKind.Stick), AddControl("rightStick", ControlKind.Stick)];
        _dpad = AddControl("dpad", ControlKind.Stick);
    }

    public GamepadFamily GamepadFamily { get; }

    /// <summary>Stick lengths below Min read as 0, above Max as 1, and scale evenly between.</summary>
    public (float Min, float Max) StickDeadzone { get; set; } = (0.125f, 0.925f);

    public float LowFrequencyMotor { get; private set; }

    public float HighFrequencyMotor { get; private set; }

    /// <summary>Raised when the motor speeds change, for the host to pass on to the pad.</summary>
    public event Action<Gamepad>? MotorsChanged;

    public void SetButton(GamepadButton button, bool down) => WriteLive(_buttons[(int)button], down ? Vector2.UnitX : Vector2.Zero);

    public void SetTrigger(GamepadTrigger trigger, float value) => WriteLive(_triggers[(int)trigger], new Vector2(Math.Clamp(value, 0f, 1f), 0f));

    /// <summary>Sets a stick's raw position, y up; the deadzone applies when it is read.</summary>
    public void SetStick(GamepadStick stick, Vector2 value) => WriteLive(_sticks[(int)stick], value);

    public bool IsHeld(GamepadButton button) => Read(_buttons[(int)button]).X >= InputDefaults.PressPoint;

    public bool WasPressedThisFrame(GamepadButton button) => WasPressedThisFrame(s_buttonNames[(int)button]);

    public bool WasReleasedThisFrame(GamepadButton button) => WasReleasedThisFrame(s_buttonNames[(int)button]);

    public float ReadTrigger(GamepadTrigger trigger) => Read(_triggers[(int)trigger]).X;

    public Vector2 ReadStick(GamepadStick stick) => Read(_sticks[(int)stick]);

    /// <summary>Runs the motors (0 to 1 each) until changed again.</summary>
    public void SetMotorSpeeds(float low, float high)
    {
        _rumbleUntil = double.PositiveInfinity;
        SetMotors(low, high);
    }

    /// <summary>Runs the motors for the given seconds of real time, then stops them.</summary>
    public void Rumble(float low, float high, float seconds, double now)
    {
        SetMotors(low, high);
        _rumbleUntil = now + seconds;
    }

    public void StopRumble() => SetMotorSpeeds(0f, 0f);

    internal void UpdateRumble(double now)
    {
        if (now >= _rumbleUntil)
            SetMotorSpeeds(0f, 0f);
    }

    protected override void Derive(Vector2[] frame)
    {
        foreach (var stick in _sticks)
            frame[stick] = ApplyDeadzone(frame[stick], StickDeadzone.Min, StickDeadzone.Max);
        var up = frame[_buttons[(int)GamepadButton.DpadUp]].X;
        var down = frame[_buttons[(int)GamepadButton.DpadDown]].X;
        var left = frame[_buttons[(int)GamepadButton.DpadLeft]].X;
        var right = frame[_buttons[(int)GamepadButton.DpadRight]].X;
        frame[_dpad] = new Vector2(right - left, up - down);
    }

    /// <summary>Writes a control by its name, as on-screen controls address a pad by path.</summary>
    protected void WriteByName(string control, Vector2 value)
    {
        var index = FindControl(control);
        if (index < 0)
            throw new ArgumentException($"A gamepad has no control '{control}'", nameof(control));
        WriteLive(index, value);
    }

    internal static Vector2 ApplyDeadzone(Vector2 value, float min, float max)
    {
        var length = value.Length();
        if (length <= min || length < 1e-6f)
            return Vector2.Zero;
        var scaled = Math.Min(1f, (length - min) / Math.Max(1e-6f, max - min));
        return value / length * scaled;
    }

    private void SetMotors(float low, float high)
    {
        low = Math.Clamp(low, 0f, 1f);
        high = Math.Clamp(high, 0f, 1f);
        if (low == LowFrequencyMotor && high == HighFrequencyMotor)
            return;
        LowFrequencyMotor = low;
        HighFrequencyMotor = high;
        MotorsChanged?.Invoke(this);
    }
}
