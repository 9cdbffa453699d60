namespace Nightlatch.Game.Mobile;

/// <summary>The keys the touch layer keeps in the preferences.</summary>
public static class TouchPreferences
{
    public const string Controls = "Nightlatch.TouchControls";
    public const string Vibration = "Nightlatch.TouchVibration";
    public const string HardwareSeen = "Nightlatch.HardwareSeen";
    public const string StickRadius = "Nightlatch.StickRadius";
    public const string StickDeadzone = "Nightlatch.StickDeadzone";
    public const string HudLayout = "Nightlatch.HudLayout.v1";

    /// <summary>The layout name of the on-screen gamepad, which the game's pad bindings read like a real one.</summary>
    public const string PadLayout = "NightlatchTouchGamepad";
}
