/*
 * Translates SDL's window events into calls on the engine's keyboard, mouse, touchscreen and
 * gamepad devices. Install makes the input system, registers it with the game and adds the handler
 * to the window, which then passes events to Handle. Positions go through ToScreen or Finger,
 * which both depend on the screen size that UpdateScreenSize keeps current. The object also owns
 * the gamepads and the cursor, and disposes both.
 */
using System.Numerics;
using Nightlatch.Desktop.Platform;
using Nightlatch.Desktop.Window;
using Nightlatch.Engine;
using Nightlatch.Engine.Diagnostics;
using Nightlatch.Engine.Input;
using Nightlatch.Engine.Input.Devices;
using SDL;
using static SDL.SDL3;

namespace Nightlatch.Desktop.Input;

/// <summary>
/// Feeds the window's keyboard, mouse, gamepad, finger and focus events into the engine's input
/// system, in screen pixels from the bottom left; and gives the input system's cursor to the window.
/// </summary>
internal sealed unsafe class SdlInput : ISdlEventHandler, IDisposable
{
    // The mouse acting as a finger takes an id no real finger gets.
    private const int MouseFingerId = 0;

    private readonly SDL_Window* _window;
    private readonly InputSystem _input;
    private readonly SdlGamepads _gamepads;
    private readonly SdlCursor _cursor;
    /// <summary>
    /// Maps SDL's finger ids to the engine's ids, for fingers that are down now.
    /// </summary>
    private readonly Dictionary<SDL_FingerID, int> _fingers = [];
    /// <summary>
    /// Starts above MouseFingerId, so a real finger and the mouse can't share an id.
    /// </summary>
    private int _nextFinger = 1;
    /// <summary>
    /// SDL gives mouse positions in window points, which differ from pixels on a high-density
    /// screen.
    /// </summary>
    private float _pixelsPerPoint = 1f;
    private bool _mouseAsFinger;

    public SdlInput(SDL_Window* window, InputSystem input, Log log)
    {
        _window = window;
        _input = input;
        _gamepads = new SdlGamepads(input, log);
        _cursor = new SdlCursor(window, input, log);
        input.Cursor.Attach(_cursor);
        // Sets the size and scale before the first event, as the position conversions need both.
        UpdateScreenSize();
    }

    /// <summary>Lets the mouse's left button act as one finger, to try touch controls at a desk.</summary>
    public bool MouseAsFinger
    {
        get => _mouseAsFinger;
        // Sets the cursor's flag together with this one, since a locked pointer would have no
        // position to press at.
        set => _mouseAsFinger = _cursor.NeverLock = value;
    }

    /// <summary>Makes the input system, gives it to the game and hands it the window's events.</summary>
    public static SdlInput Install(GameApp app, GameWindow window)
    {
        var input = new InputSystem();
        app.AddService(input);
        var handler = new SdlInput(window.Handle, input, app.Log);
        window.EventHandlers.Add(handler);
        return handler;
    }

    public void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            // The guard covers both patterns. Repeats of a held key are dropped, so the engine
            // sees one press and one release.
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when !e.key.repeat:
                _input.Keyboard.SetKey(SdlKeys.From(e.key.scancode), e.key.down);
                break;
            // SDL can also report a touch as mouse events. Those are skipped here and in the
            // button and wheel cases, because the finger events already carry the touch.
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION when e.motion.which != SDL_TOUCH_MOUSEID:
                Motion(e.motion);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.which != SDL_TOUCH_MOUSEID:
                Click(e.button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL when e.wheel.which != SDL_TOUCH_MOUSEID:
                // Undoes the reversal SDL reports for natural scrolling, so the engine gets one
                // direction whatever the system setting.
                var flip = e.wheel.direction == SDL_MouseWheelDirection.SDL_MOUSEWHEEL_FLIPPED ? -1f : 1f;
                _input.Mouse.AddScroll(new Vector2(e.wheel.x, e.wheel.y) * flip);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_ADDED:
                _gamepads.Added(e.gdevice.which);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED:
                _gamepads.Removed(e.gdevice.which);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_UP:
                _gamepads.Button(e.gbutton.which, (SDL_GamepadButton)e.gbutton.button, e.gbutton.down);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_AXIS_MOTION:
                _gamepads.Axis(e.gaxis.which, (SDL_GamepadAxis)e.gaxis.axis, e.gaxis.value);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN or SDL_EventType.SDL_EVENT_FINGER_MOTION
                or SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                Finger(e.Type, e.tfinger);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                _input.SetFocus(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                _input.SetFocus(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EventType.SDL_EVENT_WINDOW_RESIZED:
                UpdateScreenSize();
                break;
        }
    }

    public void Dispose()
    {
        _gamepads.Dispose();
        _cursor.Dispose();
    }

    private void Motion(in SDL_MouseMotionEvent motion)
    {
        // Moves the mouse in every mode; the finger follows only while the left button is held.
        var position = ToScreen(motion.x, motion.y);
        _input.Mouse.MoveTo(position);
        // A mouse playing a finger looks around by the swipe alone, as on a phone, not by mouse look too.
        if (!MouseAsFinger)
            _input.Mouse.AddDelta(new Vector2(motion.xrel, -motion.yrel) * _pixelsPerPoint); // SDL's y grows downwards
        if (MouseAsFinger && (motion.state & SDL_MouseButtonFlags.SDL_BUTTON_LMASK) != 0)
            _input.Touchscreen.FingerMove(MouseFingerId, position);
    }

    private void Click(in SDL_MouseButtonEvent button)
    {
        var position = ToScreen(button.x, button.y);
        // Moves the pointer before setting the button, so that a press counts at the place
        // clicked.
        _input.Mouse.MoveTo(position);
        MouseButton? which = button.button switch
        {
            1 => MouseButton.Left,
            2 => MouseButton.Middle,
            3 => MouseButton.Right,
            4 => MouseButton.Back,
            5 => MouseButton.Forward,
            _ => null,
        };
        // Buttons beyond the fifth move the pointer but press nothing.
        if (which is { } known)
            _input.Mouse.SetButton(known, button.down);
        // In finger mode the left button acts twice, as a mouse button and as a finger; the others
        // stay mouse buttons only.
        if (!MouseAsFinger || which != MouseButton.Left)
            return;
        if (button.down)
            _input.Touchscreen.FingerDown(MouseFingerId, position);
        else
            _input.Touchscreen.FingerUp(MouseFingerId, position);
    }

    private void Finger(SDL_EventType type, in SDL_TouchFingerEvent finger)
    {
        var size = _input.ScreenSize;
        // SDL gives finger positions as fractions of the window from the top left. On a 1600×1200
        // screen (0.25, 0.25) becomes (400, 900) from the bottom left.
        var position = new Vector2(finger.x * size.X, (1f - finger.y) * size.Y);
        if (type == SDL_EventType.SDL_EVENT_FINGER_DOWN)
        {
            // Each touch gets a new number, so a finger that lifts and lands again is a new one to
            // the engine even if SDL reuses its id.
            var id = _nextFinger++;
            _fingers[finger.fingerID] = id;
            _input.Touchscreen.FingerDown(id, position);
            return;
        }
        // A move or lift with no recorded press is ignored.
        if (!_fingers.TryGetValue(finger.fingerID, out var known))
            return;
        if (type == SDL_EventType.SDL_EVENT_FINGER_MOTION)
            _input.Touchscreen.FingerMove(known, position);
        else
        {
            // A lift and a cancel both end the entry, but the engine is told which it was, and a
            // cancel carries no position.
            _fingers.Remove(finger.fingerID);
            if (type == SDL_EventType.SDL_EVENT_FINGER_UP)
                _input.Touchscreen.FingerUp(known, position);
            else
                _input.Touchscreen.FingerCancel(known);
        }
    }

    /// <summary>
    /// Scales points to pixels and flips y. With 2 pixels per point and a 1200-pixel-high screen,
    /// (100, 50) becomes (200, 1100).
    /// </summary>
    private Vector2 ToScreen(float x, float y) => new(x * _pixelsPerPoint, _input.ScreenSize.Y - y * _pixelsPerPoint);

    private void UpdateScreenSize()
    {
        int width, height, pixelWidth, pixelHeight;
        SDL_GetWindowSize(_window, &width, &height);
        SDL_GetWindowSizeInPixels(_window, &pixelWidth, &pixelHeight);
        // A window without a width keeps the last good size and scale, which also avoids dividing
        // by zero.
        if (width <= 0 || pixelWidth <= 0)
            return;
        _pixelsPerPoint = pixelWidth / (float)width;
        _input.ScreenSize = new Vector2(pixelWidth, pixelHeight);
    }
}
