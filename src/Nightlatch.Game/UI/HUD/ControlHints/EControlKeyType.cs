/*
 * Links key names to pictures: ControlKeyKinds picks a value for a name, and ControlView finds the
 * sprite filed under that value.
 */
namespace Nightlatch.Game.UI.HUD.ControlHints;

/// <summary>The kind of key or button a hint's picture stands for.</summary>
public enum EControlKeyType
{
    /// <summary>
    /// The fallback for a name that the table in use doesn't list.
    /// </summary>
    UsualKey = 0,
    Shift = 1,
    Space = 2,
    Enter = 3,
    Mouse = 4,
    MouseClickedLeft = 5,
    MouseClickedRight = 6,
    MouseWheel = 7,
    GamepadCircle = 8,
    GamepadTrigger = 9,
    GamepadNorth = 10,
    GamepadEast = 11,
    GamepadSouth = 12,
    GamepadWest = 13,
    GamepadLeftStick = 14,
    GamepadRightStick = 15,
    GamepadLeftBumper = 16,
    GamepadRightBumper = 17,
    GamepadLeftTrigger = 18,
    GamepadRightTrigger = 19,
    GamepadStart = 20,
    GamepadSelect = 21,
}
