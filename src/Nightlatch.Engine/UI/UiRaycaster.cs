using System.Numerics;
using Nightlatch.Engine.Scenes;

namespace Nightlatch.Engine.UI;

/// <summary>
/// Finds the topmost graphic under a point of one canvas: children before parents and later siblings
/// before earlier ones, as they draw. Masks clip hits, canvas groups can let them through. Allocates nothing.
/// </summary>
internal sealed class UiRaycaster
{
    public Graphic? Raycast(Canvas canvas, Vector2 canvasPoint) =>
        Node(canvas.RectTransform, canvas.RectTransform, canvasPoint, passesThrough: false);

    private static Graphic? Node(RectTransform rect, RectTransform root, Vector2 point, bool passesThrough)
    {
        var gameObject = rect.GameObject;
        if (!gameObject.ActiveSelf)
            return null;
        if (rect != root && gameObject.GetComponent<Canvas>() is { IsActiveAndEnabled: true, OverrideSorting: true })
            return null;
        if (gameObject.GetComponent<CanvasGroup>() is { IsActiveAndEnabled: true } group)
            passesThrough = group.IgnoreParentGroups ? !group.BlocksRaycasts : passesThrough || !group.BlocksRaycasts;
        var local = rect.CanvasToLocal(point);
        if (gameObject.GetComponent<Mask>() is { IsActiveAndEnabled: true } mask && !mask.Admits(rect, local))
            return null;
        for (var i = rect.ChildCount - 1; i >= 0; i--)
        {
            if (rect.GetChild(i) is RectTransform child && Node(child, root, point, passesThrough) is { } hit)
                return hit;
        }
        if (passesThrough)
            return null;
        var components = gameObject.Components;
        for (var i = components.Count - 1; i >= 0; i--)
        {
            if (components[i] is Graphic { RaycastTarget: true, IsActiveAndEnabled: true } graphic &&
                rect.Rect.Contains(local) && graphic.HitTest(local))
                return graphic;
        }
        return null;
    }
}
