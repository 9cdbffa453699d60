namespace Nightlatch.Engine.Input.Cursors;

public enum CursorMode
{
    /// <summary>The pointer may leave the window.</summary>
    Free,

    /// <summary>The pointer stays inside the window.</summary>
    Confined,

    /// <summary>The pointer is held in place and reports only movement; its position reads as the screen's centre.</summary>
    Locked,
}
