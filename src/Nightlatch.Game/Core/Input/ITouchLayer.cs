using System.Numerics;
using Nightlatch.Engine.Input.Devices;

namespace Nightlatch.Game.Core.Input;

/// <summary>What the touch overlay adds to the input facade's answers. Without an overlay, nothing.</summary>
public interface ITouchLayer
{
    /// <summary>The HUD layout editor is open: walking, looking and pausing are off.</summary>
    bool IsEditingHud { get; }

    /// <summary>This frame's look from a finger swiping the screen.</summary>
    Vector2 SwipeLookDelta { get; }

    /// <summary>A tap in play this frame, which counts as a click, a skip and any key.</summary>
    bool GameplayTouchPressed { get; }

    /// <summary>Whether the pause button was tapped since last asked; asking clears it.</summary>
    bool ConsumePauseRequest();

    /// <summary>Whether the device is the overlay's on-screen gamepad rather than a real one.</summary>
    bool IsVirtualDevice(InputDevice device);
}

/// <summary>The touch layer of a machine without a touch overlay.</summary>
public sealed class NoTouchLayer : ITouchLayer
{
    public static readonly NoTouchLayer Instance = new();

    public bool IsEditingHud => false;

    public Vector2 SwipeLookDelta => Vector2.Zero;

    public bool GameplayTouchPressed => false;

    public bool ConsumePauseRequest() => false;

    public bool IsVirtualDevice(InputDevice device) => device.IsVirtual;
}
