using System.Numerics;
using Nightlatch.Engine.Input.Actions;
using Nightlatch.Engine.Input.Cursors;
using Nightlatch.Engine.Input.Devices;
using Nightlatch.Engine.UI.Events;

namespace Nightlatch.Engine.Input;

/// <summary>
/// What the UI's event system reads, from the input system: the mouse and the fingers as pointers, the
/// wheel, and navigate, submit and cancel. Those three come from the given actions when set (the game's UI
/// map), else from arrows, d-pad and left stick, Enter or the south button, and Escape or the east button.
/// </summary>
public sealed class UiInput : IUiInputSource
{
    /// <summary>The mouse's pointer id; fingers keep their own ids.</summary>
    public const int MousePointerId = -1;

    private readonly InputSystem _input;
    private readonly List<UiPointer> _pointers = [];
    private long _builtFor = -1;

    public UiInput(InputSystem input) => _input = input;

    public InputAction? NavigateAction { get; set; }

    public InputAction? SubmitAction { get; set; }

    public InputAction? CancelAction { get; set; }

    public int PointerCount => Pointers().Count;

    public UiPointer GetPointer(int index) => Pointers()[index];

    public Vector2 ScrollDelta => _input.Mouse.Scroll;

    public Vector2 Navigate => NavigateAction is { } action ? action.ReadValue<Vector2>() : DefaultNavigate();

    public bool SubmitPressed => SubmitAction?.WasPressedThisFrame() ??
        (_input.Keyboard.WasPressedThisFrame(Key.Enter) || _input.Keyboard.WasPressedThisFrame(Key.NumpadEnter) || AnyPad(GamepadButton.South));

    public bool CancelPressed => CancelAction?.WasPressedThisFrame() ??
        (_input.Keyboard.WasPressedThisFrame(Key.Escape) || AnyPad(GamepadButton.East));

    public bool PointerLocked => _input.Cursor.Mode == CursorMode.Locked;

    private List<UiPointer> Pointers()
    {
        if (_builtFor == _input.UpdateCount)
            return _pointers;
        _builtFor = _input.UpdateCount;
        _pointers.Clear();
        var mouse = _input.Mouse;
        _pointers.Add(new UiPointer(MousePointerId, PointerKind.Mouse, mouse.Position, mouse.IsHeld(MouseButton.Left), mouse.IsHeld(MouseButton.Right)));
        foreach (var touch in _input.Touchscreen.Touches)
        {
            // A lifted finger is listed once more, up, so that its release lands where it was lifted.
            if (touch.Phase != TouchPhase.Canceled)
                _pointers.Add(new UiPointer(touch.Id, PointerKind.Touch, touch.Position, touch.IsPressed));
        }
        return _pointers;
    }

    private Vector2 DefaultNavigate()
    {
        var keyboard = _input.Keyboard;
        var keys = new Vector2(
            (keyboard.IsHeld(Key.RightArrow) ? 1 : 0) - (keyboard.IsHeld(Key.LeftArrow) ? 1 : 0),
            (keyboard.IsHeld(Key.UpArrow) ? 1 : 0) - (keyboard.IsHeld(Key.DownArrow) ? 1 : 0));
        if (keys != Vector2.Zero)
            return keys;
        foreach (var pad in _input.Gamepads)
        {
            var direction = pad.ReadVector("dpad") + pad.ReadStick(GamepadStick.Left);
            if (direction.LengthSquared() > 0.25f)
                return Vector2.Clamp(direction, -Vector2.One, Vector2.One);
        }
        return Vector2.Zero;
    }

    private bool AnyPad(GamepadButton button) => _input.Gamepads.Any(p => p.WasPressedThisFrame(button));
}
