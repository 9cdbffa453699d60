namespace Nightlatch.Engine.Input.Devices;

/// <summary>How a control's value reads and what counts as using it.</summary>
public enum ControlKind
{
    /// <summary>0 or 1 (or a pressure between), read from X.</summary>
    Button,

    /// <summary>A single value in X, such as a trigger (0 to 1).</summary>
    Axis,

    /// <summary>A direction with length up to 1, such as a stick or the d-pad.</summary>
    Stick,

    /// <summary>Movement summed over the frame, such as the mouse's delta or its scroll.</summary>
    Delta,

    /// <summary>A place in screen pixels; moving it alone does not count as using the device.</summary>
    Position,
}
