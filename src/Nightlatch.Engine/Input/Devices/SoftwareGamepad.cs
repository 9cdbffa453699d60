using System.Numerics;

namespace Nightlatch.Engine.Input.Devices;

/// <summary>
/// A gamepad that on-screen sticks and buttons write into, so that the game's gamepad bindings read
/// the glass like a real pad. It matches "&lt;Gamepad&gt;" and its own layout name.
/// </summary>
public sealed class SoftwareGamepad : Gamepad
{
    public SoftwareGamepad(string layout, float deadzoneMin = 0.15f, float deadzoneMax = 0.95f)
        : base(layout, GamepadFamily.Other, layout)
    {
        Layout = layout;
        StickDeadzone = (deadzoneMin, deadzoneMax);
    }

    public string Layout { get; }

    public override bool IsVirtual => true;

    /// <summary>Writes a stick ("leftStick") or the d-pad's direction.</summary>
    public void WriteStick(string control, Vector2 value) => WriteByName(control, value);

    /// <summary>Writes a button or trigger ("buttonSouth", "rightTrigger") as 0 (up) to 1 (down).</summary>
    public void WriteButton(string control, float value) => WriteByName(control, new Vector2(value, 0f));
}
