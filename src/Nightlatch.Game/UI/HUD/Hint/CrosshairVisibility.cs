using Nightlatch.Engine;
using Nightlatch.Engine.Input;
using Nightlatch.Engine.Input.Cursors;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.UI;

namespace Nightlatch.Game.UI.HUD.Hint;

/// <summary>
/// The crosshair is where a locked pointer aims; while the pointer is free (a close-up, a menu) the
/// player aims with the cursor itself, and a second mark in the middle of the screen would mislead.
/// </summary>
public sealed class CrosshairVisibility : Component
{
    public required CanvasGroup Group { get; init; }

    protected override void LateUpdate() =>
        Group.Alpha = GameApp.Current.Input().Cursor.Mode == CursorMode.Locked ? 1f : 0f;
}
