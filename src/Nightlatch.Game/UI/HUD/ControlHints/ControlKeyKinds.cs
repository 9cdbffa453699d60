/*
 * Turns a key's readable name into the kind of picture a hint needs, with one table for keyboard
 * and mouse and one for gamepads. ControlView picks the table by device, then looks the kind up in
 * its sprite list.
 */
namespace Nightlatch.Game.UI.HUD.ControlHints;

/// <summary>Which picture a key's readable name calls for.</summary>
public static class ControlKeyKinds
{
    /// <summary>
    /// Matching is exact and case-sensitive: "Q" gives UsualKey, and the hint then writes the name
    /// out.
    /// </summary>
    public static EControlKeyType OfKey(string key) => key switch
    {
        "Space" => EControlKeyType.Space,
        "Shift" => EControlKeyType.Shift,
        "Left Button" => EControlKeyType.MouseClickedLeft,
        _ => EControlKeyType.UsualKey,
    };

    public static EControlKeyType OfButton(string key) => key switch
    {
        "Button North" => EControlKeyType.GamepadNorth,
        "Button East" => EControlKeyType.GamepadEast,
        "Button South" => EControlKeyType.GamepadSouth,
        "Button West" => EControlKeyType.GamepadWest,
        "Left Stick" => EControlKeyType.GamepadLeftStick,
        "Right Stick" => EControlKeyType.GamepadRightStick,
        "Left Shoulder" => EControlKeyType.GamepadLeftBumper,
        "Right Shoulder" => EControlKeyType.GamepadRightBumper,
        "Left Trigger" => EControlKeyType.GamepadLeftTrigger,
        "Right Trigger" => EControlKeyType.GamepadRightTrigger,
        _ => EControlKeyType.UsualKey,
    };
}
