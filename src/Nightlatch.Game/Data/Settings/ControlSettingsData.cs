/*
 * Holds the control panel's choices as plain values; the initialisers give a new record vibration
 * on, all sensitivities at 1 and no inversion.
 */
namespace Nightlatch.Game.Data.Settings;

public sealed class ControlSettingsData : ASettingsData
{
    public bool GamepadVibration { get; set; } = true;

    public float MouseSensitivity { get; set; } = 1f;

    public float GamepadSensitivity { get; set; } = 1f;

    /// <summary>Extra sensitivity of the gamepad cursor in rooms.</summary>
    public float GamepadRoomSensitivity { get; set; } = 1f;

    public bool InvertMouseY { get; set; }

    public bool InvertGamepadY { get; set; }
}
