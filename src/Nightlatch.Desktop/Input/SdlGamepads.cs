/*
 * Keeps the engine's list of gamepads in step with the pads SDL reports. SdlInput passes on the
 * plug, unplug, button and axis events; Added opens a pad and registers an engine device for it,
 * and the later events find that device by SDL's joystick id. Rumble goes the other way, through
 * the device's MotorsChanged event. Each opened handle is held in one table and closed on removal
 * or disposal.
 */
using System.Numerics;
using Nightlatch.Engine.Diagnostics;
using Nightlatch.Engine.Input;
using Nightlatch.Engine.Input.Devices;
using SDL;
using static SDL.SDL3;

namespace Nightlatch.Desktop.Input;

/// <summary>Opens pads as they are plugged in, feeds their buttons and axes, and passes rumble back.</summary>
internal sealed unsafe class SdlGamepads : IDisposable
{
    // SDL keeps a rumble going for at most about a minute; a held rumble is asked for that long.
    private const uint HeldRumbleMs = 65_000;

    private readonly InputSystem _input;
    private readonly Log _log;
    /// <summary>
    /// Holds the pads that are open now. The handle is stored as nint because C# doesn't allow
    /// pointer types as generic arguments.
    /// </summary>
    private readonly Dictionary<SDL_JoystickID, (nint Handle, Gamepad Device)> _pads = [];

    public SdlGamepads(InputSystem input, Log log)
    {
        _input = input;
        _log = log;
        // A failure is only logged, so the game goes on without pads.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD))
            log.Warning($"Gamepads are not available: {SDL_GetError()}");
    }

    public void Added(SDL_JoystickID id)
    {
        // A second report of the same pad is ignored, so it isn't opened or registered twice.
        if (_pads.ContainsKey(id))
            return;
        var handle = SDL_OpenGamepad(id);
        if (handle is null)
        {
            _log.Warning($"A gamepad was plugged in but can't be opened: {SDL_GetError()}");
            return;
        }
        var name = SDL_GetGamepadName(handle) ?? "Gamepad";
        var device = new Gamepad(name, Family(SDL_GetGamepadType(handle)));
        // The lambda captures this pad's own handle, so each device drives its own motors. A new
        // speed replaces the rumble under way, and 0 for both motors stops it.
        device.MotorsChanged += pad => SDL_RumbleGamepad(handle, Speed(pad.LowFrequencyMotor), Speed(pad.HighFrequencyMotor), HeldRumbleMs);
        _pads[id] = ((nint)handle, device);
        _input.AddDevice(device);
        _log.Info($"Gamepad connected: {name} ({device.GamepadFamily})");
    }

    public void Removed(SDL_JoystickID id)
    {
        // An id that was never opened, for instance after a failed open, has nothing to undo.
        if (!_pads.Remove(id, out var pad))
            return;
        // The engine lets go of the device before the handle its rumble uses is closed.
        _input.RemoveDevice(pad.Device);
        SDL_CloseGamepad((SDL_Gamepad*)pad.Handle);
        _log.Info($"Gamepad disconnected: {pad.Device.Name}");
    }

    public void Button(SDL_JoystickID id, SDL_GamepadButton button, bool down)
    {
        // Buttons from unknown pads, and those Map has no engine button for, are dropped.
        if (_pads.TryGetValue(id, out var pad) && Map(button) is { } mapped)
            pad.Device.SetButton(mapped, down);
    }

    public void Axis(SDL_JoystickID id, SDL_GamepadAxis axis, short value)
    {
        if (!_pads.TryGetValue(id, out var pad))
            return;
        var device = pad.Device;
        // SDL's range is -32768 to 32767, so the lowest value divides to slightly below -1 and is
        // clamped. Only the triggers use this amount.
        var amount = Math.Clamp(value / 32767f, -1f, 1f);
        var handle = (SDL_Gamepad*)pad.Handle;
        switch (axis)
        {
            // An event carries one axis, but the engine takes a stick as a whole vector. Either
            // axis therefore makes Stick read both current values from the pad, and the event's
            // own value isn't used.
            case SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX or SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY:
                device.SetStick(GamepadStick.Left, Stick(handle, SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX, SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY));
                break;
            case SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTX or SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTY:
                device.SetStick(GamepadStick.Right, Stick(handle, SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTX, SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTY));
                break;
            case SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFT_TRIGGER:
                device.SetTrigger(GamepadTrigger.Left, amount);
                break;
            case SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHT_TRIGGER:
                device.SetTrigger(GamepadTrigger.Right, amount);
                break;
        }
    }

    public void Dispose()
    {
        // Does for each remaining pad what Removed does, in the same order, without the log line.
        foreach (var (handle, device) in _pads.Values)
        {
            _input.RemoveDevice(device);
            SDL_CloseGamepad((SDL_Gamepad*)handle);
        }
        _pads.Clear();
    }

    // SDL's sticks point down for positive y; the engine's point up.
    private static Vector2 Stick(SDL_Gamepad* pad, SDL_GamepadAxis x, SDL_GamepadAxis y) =>
        new(Math.Clamp(SDL_GetGamepadAxis(pad, x) / 32767f, -1f, 1f), -Math.Clamp(SDL_GetGamepadAxis(pad, y) / 32767f, -1f, 1f));

    /// <summary>
    /// Scales 0 to 1 onto SDL's full 16-bit range, clamping first so the cast can't overflow: 1
    /// gives 65535, 0.5 gives 32767.5, which rounds to 32768, and 1.5 counts as 1.
    /// </summary>
    private static ushort Speed(float motor) => (ushort)Math.Round(Math.Clamp(motor, 0f, 1f) * ushort.MaxValue);

    /// <summary>
    /// GameCube pads count as the Switch family, and types not listed, such as SDL's standard or
    /// unknown ones, fall to Other.
    /// </summary>
    internal static GamepadFamily Family(SDL_GamepadType type) => type switch
    {
        SDL_GamepadType.SDL_GAMEPAD_TYPE_XBOX360 or SDL_GamepadType.SDL_GAMEPAD_TYPE_XBOXONE => GamepadFamily.Xbox,
        SDL_GamepadType.SDL_GAMEPAD_TYPE_PS3 or SDL_GamepadType.SDL_GAMEPAD_TYPE_PS4 or SDL_GamepadType.SDL_GAMEPAD_TYPE_PS5 => GamepadFamily.PlayStation,
        SDL_GamepadType.SDL_GAMEPAD_TYPE_NINTENDO_SWITCH_PRO or SDL_GamepadType.SDL_GAMEPAD_TYPE_NINTENDO_SWITCH_JOYCON_LEFT
            or SDL_GamepadType.SDL_GAMEPAD_TYPE_NINTENDO_SWITCH_JOYCON_RIGHT or SDL_GamepadType.SDL_GAMEPAD_TYPE_NINTENDO_SWITCH_JOYCON_PAIR
            or SDL_GamepadType.SDL_GAMEPAD_TYPE_GAMECUBE => GamepadFamily.Switch,
        _ => GamepadFamily.Other,
    };

    /// <summary>
    /// Face buttons are matched by their place on the pad, not by their printed letter. Null means
    /// the engine gets no event for that button.
    /// </summary>
    private static GamepadButton? Map(SDL_GamepadButton button) => button switch
    {
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH => GamepadButton.South,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_EAST => GamepadButton.East,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_WEST => GamepadButton.West,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_NORTH => GamepadButton.North,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_LEFT_SHOULDER => GamepadButton.LeftShoulder,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER => GamepadButton.RightShoulder,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_START => GamepadButton.Start,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_BACK => GamepadButton.Select,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_LEFT_STICK => GamepadButton.LeftStickPress,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_RIGHT_STICK => GamepadButton.RightStickPress,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_UP => GamepadButton.DpadUp,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_DOWN => GamepadButton.DpadDown,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_LEFT => GamepadButton.DpadLeft,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_RIGHT => GamepadButton.DpadRight,
        _ => null,
    };
}
