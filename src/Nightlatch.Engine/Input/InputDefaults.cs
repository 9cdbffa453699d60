namespace Nightlatch.Engine.Input;

/// <summary>Thresholds shared by devices and actions.</summary>
public static class InputDefaults
{
    /// <summary>A button or trigger counts as pressed from this far down.</summary>
    public const float PressPoint = 0.5f;

    /// <summary>A pressed button counts as released below this share of the press point, so a wobbling trigger doesn't chatter.</summary>
    public const float ReleaseShare = 0.75f;
}
