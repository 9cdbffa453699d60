/*
 * Holds the control record and pushes each changed value on to the input handler or the vibrator.
 * Every setter writes the record first and then the device side, so the two stay in step.
 * Replacing the record through SettingsData pushes nothing; the values take effect only when the
 * setters are called with them.
 */
using Nightlatch.Game.Core.Input;
using Nightlatch.Game.Core.Rumble;
using Nightlatch.Game.Data.Settings;

namespace Nightlatch.Game.UI.Settings;

/// <summary>Puts the control record into the input facade and the rumble switch, each change at once.</summary>
public sealed class ControlSettings(Vibrator? vibrator) : ISetting
{
    private ControlSettingsData _settings = new();
    /// <summary>
    /// Null until InitModules runs; until then the look setters change only the record.
    /// </summary>
    private InputHandling? _inputHandler;

    public ASettingsData SettingsData
    {
        get => _settings;
        set => _settings = (ControlSettingsData)value;
    }

    public ControlSettingsData Data => _settings;

    public void InitModules(InputHandling inputHandler) => _inputHandler = inputHandler;

    public void SetGamepadVibration(bool value)
    {
        _settings.GamepadVibration = value;
        vibrator?.SetEnabledState(value);
    }

    public void SetMouseSensitivity(float value)
    {
        _settings.MouseSensitivity = value;
        // Sensitivity and inversion travel in one call, so each of the two setters takes the other
        // value from the record.
        _inputHandler?.SetMouseSensitivity(value, _settings.InvertMouseY);
    }

    public void SetMouseInvertY(bool value)
    {
        _settings.InvertMouseY = value;
        _inputHandler?.SetMouseSensitivity(_settings.MouseSensitivity, value);
    }

    public void SetGamepadSensitivity(float value)
    {
        _settings.GamepadSensitivity = value;
        _inputHandler?.SetGamepadSensitivity(value, _settings.InvertGamepadY);
    }

    public void SetGamepadInvertY(bool value)
    {
        _settings.InvertGamepadY = value;
        _inputHandler?.SetGamepadSensitivity(_settings.GamepadSensitivity, value);
    }

    public void SetGamepadRoomSensitivity(float value)
    {
        _settings.GamepadRoomSensitivity = value;
        _inputHandler?.SetGamepadRoomSensitivity(value);
    }
}
