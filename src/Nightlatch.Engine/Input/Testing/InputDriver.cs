using System.Numerics;
using Nightlatch.Engine.Input.Devices;

namespace Nightlatch.Engine.Input.Testing;

/// <summary>
/// Plays the devices of a game by hand, for tests on the headless host. Presses take effect in the next
/// frame; a tap or click is down for exactly one frame and up in the one after.
/// </summary>
public sealed class InputDriver
{
    private readonly InputSystem _input;

    public InputDriver(InputSystem input) => _input = input;

    public InputDriver(GameApp app) : this(app.Input()) { }

    public void Press(Key key) => _input.Keyboard.SetKey(key, true);

    public void Release(Key key) => _input.Keyboard.SetKey(key, false);

    public void Tap(Key key)
    {
        Press(key);
        _input.Schedule(2, () => Release(key));
    }

    /// <summary>Puts the pointer at a place in screen pixels from the bottom left.</summary>
    public void MoveMouse(Vector2 position)
    {
        _input.Mouse.AddDelta(position - _input.Mouse.LivePosition);
        _input.Mouse.MoveTo(position);
    }

    /// <summary>Moves the mouse by so many pixels this frame, as when looking around with a locked pointer.</summary>
    public void AimMouse(Vector2 delta) => _input.Mouse.AddDelta(delta);

    public void Scroll(Vector2 notches) => _input.Mouse.AddScroll(notches);

    public void PressMouse(MouseButton button = MouseButton.Left) => _input.Mouse.SetButton(button, true);

    public void ReleaseMouse(MouseButton button = MouseButton.Left) => _input.Mouse.SetButton(button, false);

    public void Click(MouseButton button = MouseButton.Left)
    {
        PressMouse(button);
        _input.Schedule(2, () => ReleaseMouse(button));
    }

    public Gamepad ConnectGamepad(string name = "Test Pad", GamepadFamily family = GamepadFamily.Xbox) =>
        _input.AddDevice(new Gamepad(name, family));

    public void Disconnect(InputDevice device) => _input.RemoveDevice(device);

    public void Press(GamepadButton button, Gamepad? pad = null) => Pad(pad).SetButton(button, true);

    public void Release(GamepadButton button, Gamepad? pad = null) => Pad(pad).SetButton(button, false);

    public void Tap(GamepadButton button, Gamepad? pad = null)
    {
        var target = Pad(pad);
        target.SetButton(button, true);
        _input.Schedule(2, () => target.SetButton(button, false));
    }

    public void SetStick(GamepadStick stick, Vector2 value, Gamepad? pad = null) => Pad(pad).SetStick(stick, value);

    public void SetTrigger(GamepadTrigger trigger, float value, Gamepad? pad = null) => Pad(pad).SetTrigger(trigger, value);

    public void FingerDown(int id, Vector2 position) => _input.Touchscreen.FingerDown(id, position);

    public void FingerMove(int id, Vector2 position) => _input.Touchscreen.FingerMove(id, position);

    public void FingerUp(int id) => _input.Touchscreen.FingerUp(id);

    public void LoseFocus() => _input.SetFocus(false);

    public void GainFocus() => _input.SetFocus(true);

    private Gamepad Pad(Gamepad? pad) =>
        pad ?? _input.CurrentGamepad ?? throw new InvalidOperationException("No gamepad is connected; call ConnectGamepad first");
}
