using System.Numerics;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.UI;
using Nightlatch.Game.World.Rooms.Views;

namespace Nightlatch.Game.World.Rooms.Display;

/// <summary>
/// Finds the room button under a point of the room canvas, walking the pictures topmost first: a button
/// is taken where it passes its pixel test and passed over where not; a picture that is no button ends
/// the walk unless a button was taken, so an opaque thing on top hides the buttons below it.
/// </summary>
public static class RoomPointer
{
    public static RoomButton? FindButton(RectTransform root, Vector2 canvasPoint)
    {
        RoomButton? taken = null;
        Walk(root, canvasPoint, ref taken);
        return taken;
    }

    // True once the walk is over: a button was taken, or a picture that is no button was hit first.
    private static bool Walk(RectTransform rect, Vector2 point, ref RoomButton? taken)
    {
        var gameObject = rect.GameObject;
        if (!gameObject.ActiveSelf)
            return false;
        if (gameObject.GetComponent<CanvasGroup>() is { IsActiveAndEnabled: true, BlocksRaycasts: false })
            return false;
        for (var i = rect.ChildCount - 1; i >= 0; i--)
        {
            if (rect.GetChild(i) is RectTransform child && Walk(child, point, ref taken))
                return true;
        }
        var local = rect.CanvasToLocal(point);
        if (!rect.Rect.Contains(local) || !gameObject.GetComponents<Graphic>().Any(g => g is { RaycastTarget: true, IsActiveAndEnabled: true }))
            return false;
        if (gameObject.GetComponent<RoomButton>() is not { } button)
            return true;
        if (!button.IsMousePosInSpriteArea(point))
            return false;
        taken = button;
        return true;
    }
}
