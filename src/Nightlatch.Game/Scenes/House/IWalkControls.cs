using System.Numerics;

namespace Nightlatch.Game.Scenes.House;

/// <summary>
/// What the walker reads each frame: movement on the ground (x strafe, y forward, each -1 to 1) and the
/// look delta in mouse pixels. The desktop program provides it until the input system takes over.
/// </summary>
public interface IWalkControls
{
    Vector2 Move { get; }

    Vector2 Look { get; }

    bool Crouch { get; }
}
