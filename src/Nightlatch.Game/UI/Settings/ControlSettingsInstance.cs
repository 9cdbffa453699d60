/*
 * Connects the control panel's toggles and sliders to the setters of ControlSettings, which it
 * creates on first use. Loaded values reach the game in two steps: UpdateVisualsForLoadedData
 * applies only the vibration, and OnStarted later applies the sensitivities and inversions. The
 * record must therefore be loaded before either runs.
 */
using Nightlatch.Engine.UI.Controls;
using Nightlatch.Game.Core.Boot;
using Nightlatch.Game.Core.Input;

namespace Nightlatch.Game.UI.Settings;

/// <summary>The control panel: look sensitivities, inverted looking and the gamepad's rumble.</summary>
public sealed class ControlSettingsInstance : ASettingsInstance
{
    private ControlSettings? _controlSettings;

    public Toggle GamepadVibrationToggle { get; set; } = null!;

    public Toggle InvertMouseY { get; set; } = null!;

    public Toggle InvertGamepadY { get; set; } = null!;

    public FakeSlider GamepadSensitivity { get; set; } = null!;

    public FakeSlider GamepadRoomSensitivity { get; set; } = null!;

    public FakeSlider MouseSensitivity { get; set; } = null!;

    /// <summary>
    /// The vibrator is looked up once, at the first access; if no ProjectScope is found then, this
    /// panel's vibration switch only changes the record.
    /// </summary>
    public ControlSettings Settings => _controlSettings ??= new ControlSettings(App.TryGetService<ProjectScope>()?.Vibrator);

    public override ISetting Setting => Settings;

    public void InitModules(InputHandling inputHandler) => Settings.InitModules(inputHandler);

    public override void Init()
    {
        // Old listeners go first, so a repeated Init does not call a setter twice for one change.
        GamepadVibrationToggle.OnValueChanged.RemoveAll();
        GamepadVibrationToggle.OnValueChanged.Add(Settings.SetGamepadVibration);
        InvertMouseY.OnValueChanged.RemoveAll();
        InvertMouseY.OnValueChanged.Add(Settings.SetMouseInvertY);
        InvertGamepadY.OnValueChanged.RemoveAll();
        InvertGamepadY.OnValueChanged.Add(Settings.SetGamepadInvertY);
        GamepadSensitivity.Init(Settings.SetGamepadSensitivity);
        GamepadRoomSensitivity.Init(Settings.SetGamepadRoomSensitivity);
        MouseSensitivity.Init(Settings.SetMouseSensitivity);
    }

    public override void UpdateVisualsForLoadedData()
    {
        GamepadVibrationToggle.SetIsOnWithoutNotify(Settings.Data.GamepadVibration);
        Settings.SetGamepadVibration(Settings.Data.GamepadVibration);
    }

    /// <summary>Once every service of the scene exists, the stored looks go into the input facade, shown or not.</summary>
    public void OnStarted()
    {
        var data = Settings.Data;
        var (invertPad, invertMouse) = (data.InvertGamepadY, data.InvertMouseY);
        // SetAndApply runs the setter even when the slider already stands at the value, so the
        // input handler gets it in any case.
        GamepadSensitivity.SetAndApply(data.GamepadSensitivity);
        GamepadRoomSensitivity.SetAndApply(data.GamepadRoomSensitivity);
        MouseSensitivity.SetAndApply(data.MouseSensitivity);
        // The toggle is moved silently and the setter called by hand, so it runs once whether or
        // not the toggle changed.
        InvertGamepadY.SetIsOnWithoutNotify(invertPad);
        Settings.SetGamepadInvertY(invertPad);
        InvertMouseY.SetIsOnWithoutNotify(invertMouse);
        Settings.SetMouseInvertY(invertMouse);
    }
}
