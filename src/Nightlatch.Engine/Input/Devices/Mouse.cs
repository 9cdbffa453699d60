using System.Numerics;

namespace Nightlatch.Engine.Input.Devices;

public enum MouseButton
{
    Left,
    Right,
    Middle,
    Back,
    Forward,
}

/// <summary>
/// The mouse: "position" in screen pixels from the bottom left, "delta" (pixels moved this frame, y up),
/// "scroll" (wheel notches this frame, y away from the player) and its buttons ("leftButton" ...).
/// While the cursor is locked the position reads as the screen's centre.
/// </summary>
public sealed class Mouse : InputDevice
{
    private static readonly string[] s_buttonNames = ["leftButton", "rightButton", "middleButton", "backButton", "forwardButton"];
    private readonly int _position;
    private readonly int _delta;
    private readonly int _scroll;
    private readonly int[] _buttons;
    private readonly int _press;

    public Mouse(string name = "Mouse") : base(name, DeviceFamily.KeyboardMouse, "Mouse", "Pointer")
    {
        _position = AddControl("position", ControlKind.Position);
        _delta = AddControl("delta", ControlKind.Delta);
        _scroll = AddControl("scroll", ControlKind.Delta);
        _buttons = s_buttonNames.Select(n => AddControl(n, ControlKind.Button)).ToArray();
        _press = AddControl("press", ControlKind.Button);
    }

    /// <summary>Set by the input system from the cursor, so that a locked pointer reads as the centre.</summary>
    internal Vector2? HeldAt { get; set; }

    public Vector2 Position => Read(_position);

    public Vector2 Delta => Read(_delta);

    public Vector2 Scroll => Read(_scroll);

    /// <summary>Where the host last saw the pointer, before any lock; the cursor warps from here.</summary>
    public Vector2 LivePosition => ReadLive(_position);

    public void MoveTo(Vector2 screenPosition) => WriteLive(_position, screenPosition);

    public void AddDelta(Vector2 delta) => WriteLive(_delta, delta);

    public void AddScroll(Vector2 notches) => WriteLive(_scroll, notches);

    public void SetButton(MouseButton button, bool down) => WriteLive(_buttons[(int)button], down ? Vector2.UnitX : Vector2.Zero);

    public bool IsHeld(MouseButton button) => Read(_buttons[(int)button]).X >= InputDefaults.PressPoint;

    public bool WasPressedThisFrame(MouseButton button) => WasPressedThisFrame(s_buttonNames[(int)button]);

    public bool WasReleasedThisFrame(MouseButton button) => WasReleasedThisFrame(s_buttonNames[(int)button]);

    protected override float UseDeltaThreshold => 1.5f;

    protected override void Derive(Vector2[] frame)
    {
        if (HeldAt is { } centre)
            frame[_position] = centre;
        frame[_press] = frame[_buttons[0]];
    }
}
