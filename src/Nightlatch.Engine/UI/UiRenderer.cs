/*
 * Draws one canvas's tree by recursion: a node sets its alpha and matrix, draws its own graphics,
 * then its children over them inside the mask's clip or layer. One context serves the whole walk,
 * so each node puts back the alpha and the canvas's save count before it returns.
 */
using Nightlatch.Engine.Scenes;

namespace Nightlatch.Engine.UI;

/// <summary>Draws a canvas's graphics depth first, parents under children, with group alpha and mask clips.</summary>
internal static class UiRenderer
{
    public static void DrawCanvas(Canvas canvas, UiDrawContext context) => Node(canvas.RectTransform, canvas.RectTransform, context);

    private static void Node(RectTransform rect, RectTransform root, UiDrawContext context)
    {
        var gameObject = rect.GameObject;
        if (!gameObject.ActiveSelf)
            return;
        // A nested canvas with its own sorting is left out of this walk; the test against root
        // still lets it draw when it is the canvas passed to DrawCanvas.
        if (rect != root && gameObject.GetComponent<Canvas>() is { IsActiveAndEnabled: true, OverrideSorting: true })
            return;
        var alpha = context.Alpha;
        // A group of 0.5 under an inherited 0.5 gives 0.25, or 0.5 if it ignores its parents.
        if (gameObject.GetComponent<CanvasGroup>() is { IsActiveAndEnabled: true } group)
            context.Alpha = group.IgnoreParentGroups ? group.Alpha : alpha * group.Alpha;
        context.UseTransform(rect);
        var mask = gameObject.GetComponent<Mask>() is { IsActiveAndEnabled: true } found ? found : null;
        var components = gameObject.Components;
        // A faded-out branch draws nothing itself, but a group below it may ignore its parents.
        var visible = context.Alpha > 0f && (mask is null || mask.ShowMaskGraphic);
        for (var i = 0; i < components.Count && visible; i++)
        {
            if (components[i] is Graphic { IsActiveAndEnabled: true } graphic)
                graphic.Draw(context);
        }
        var canvas = context.Canvas;
        // Saved before the mask begins, so that RestoreToCount undoes its clip or layer too.
        var saved = canvas.Save();
        mask?.Begin(context, rect);
        for (var i = 0; i < rect.ChildCount; i++)
        {
            if (rect.GetChild(i) is RectTransform child)
                Node(child, root, context);
        }
        if (mask is not null)
        {
            // The children left their own matrices on the canvas, and the mask's image must be
            // drawn with this node's, before the layer is restored.
            context.UseTransform(rect);
            mask.End(context);
        }
        canvas.RestoreToCount(saved);
        context.Alpha = alpha;
    }
}
