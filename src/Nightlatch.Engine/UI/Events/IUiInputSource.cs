using System.Numerics;

namespace Nightlatch.Engine.UI.Events;

public enum PointerKind
{
    Mouse,
    Touch,
    Pen,
}

/// <summary>
/// One pointer as the input system sees it this frame: a mouse, a finger or a pen. Position is in
/// screen pixels from the bottom left. A finger is listed while it touches and drops out when lifted.
/// </summary>
public readonly record struct UiPointer(int Id, PointerKind Kind, Vector2 Position, bool PrimaryHeld, bool SecondaryHeld = false);

/// <summary>What the event system reads from the input system each frame.</summary>
public interface IUiInputSource
{
    /// <summary>The pointers present this frame; the mouse, when there is one, stays listed with its buttons up.</summary>
    int PointerCount { get; }

    UiPointer GetPointer(int index);

    /// <summary>Wheel movement this frame, in lines; positive y scrolls up.</summary>
    Vector2 ScrollDelta { get; }

    /// <summary>The held navigation direction from arrows, a stick or a pad, each axis -1 to 1, y up.</summary>
    Vector2 Navigate { get; }

    bool SubmitPressed { get; }

    bool CancelPressed { get; }

    /// <summary>Whether the mouse is captured for looking: it then points at the screen's centre.</summary>
    bool PointerLocked { get; }
}
