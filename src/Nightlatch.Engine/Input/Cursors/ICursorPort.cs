using System.Numerics;

namespace Nightlatch.Engine.Input.Cursors;

/// <summary>What the host does with the operating system's pointer.</summary>
public interface ICursorPort
{
    void Apply(CursorMode mode, bool visible);

    /// <summary>Shows the picture as the pointer; null returns to the system's arrow.</summary>
    void SetImage(CursorImage? image);

    /// <summary>Moves the pointer to a place in screen pixels from the bottom left.</summary>
    void Warp(Vector2 screenPosition);
}
