using System.Numerics;
using Nightlatch.Engine.Scenes;

namespace Nightlatch.Engine.UI.Events;

public enum MoveDirection
{
    None,
    Left,
    Up,
    Right,
    Down,
}

public enum PointerButton
{
    Primary,
    Secondary,
}

/// <summary>What a UI event handler is told. A handler that marks it used stops nothing but tells the sender it acted.</summary>
public class UiEventData(EventSystem eventSystem)
{
    public EventSystem EventSystem { get; } = eventSystem;

    public bool Used { get; set; }

    public MoveDirection MoveDirection { get; internal set; }

    public Vector2 MoveVector { get; internal set; }
}

/// <summary>One pointer's state, reused from frame to frame: where it is, what it pressed, what it drags.</summary>
public sealed class PointerEventData(EventSystem eventSystem) : UiEventData(eventSystem)
{
    public int PointerId { get; internal set; }

    public PointerKind Kind { get; internal set; }

    public PointerButton Button { get; internal set; }

    /// <summary>Screen pixels from the bottom left.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>Movement since the last frame, in screen pixels.</summary>
    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    /// <summary>Wheel movement this frame, for scroll handlers.</summary>
    public Vector2 ScrollDelta { get; internal set; }

    /// <summary>The graphic under the pointer, or null.</summary>
    public Graphic? Hit { get; internal set; }

    /// <summary>The object that took the press (its nearest down or click handler), or null.</summary>
    public GameObject? Pressed { get; internal set; }

    public GameObject? Dragged { get; internal set; }

    public GameObject? Hovered { get; internal set; }

    public bool IsDragging { get; internal set; }

    internal bool WasHeld { get; set; }

    internal bool SeenThisFrame { get; set; }

    internal GameObject? ClickTarget { get; set; }
}
