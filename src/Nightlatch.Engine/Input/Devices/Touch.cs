using System.Numerics;

namespace Nightlatch.Engine.Input.Devices;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
}

/// <summary>One finger on the screen in this frame; positions in screen pixels from the bottom left.</summary>
public readonly record struct Touch(int Id, Vector2 Position, Vector2 StartPosition, Vector2 Delta, TouchPhase Phase)
{
    /// <summary>The finger is on the glass (it has not been lifted or cancelled).</summary>
    public bool IsPressed => Phase is not (TouchPhase.Ended or TouchPhase.Canceled);

    public bool PressedThisFrame => Phase == TouchPhase.Began;
}
