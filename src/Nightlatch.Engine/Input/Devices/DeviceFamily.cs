namespace Nightlatch.Engine.Input.Devices;

/// <summary>The kinds of device the player can be using, as far as prompts and schemes care.</summary>
public enum DeviceFamily
{
    KeyboardMouse,
    Gamepad,
    Touch,
}

/// <summary>Which button glyphs a gamepad wants.</summary>
public enum GamepadFamily
{
    Other,
    Xbox,
    PlayStation,
    Switch,
}
