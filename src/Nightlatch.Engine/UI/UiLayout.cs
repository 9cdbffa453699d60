/*
 * Walks one canvas's tree from the root and stores on each active RectTransform its rectangle and,
 * where it or a parent is scaled or turned, the matrices to and from canvas space. LayOut seeds
 * the root, then Children and Node call each other down the branches. A child reads its parent's
 * results, so Node finishes a rectangle before visiting what lies below it.
 */
using System.Numerics;
using Nightlatch.Engine.Maths;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.UI.Layout;

namespace Nightlatch.Engine.UI;

/// <summary>
/// Places a canvas's rectangles top down: a content size fitter sizes its own rectangle, the rectangle
/// is computed from its parent's, and a layout group then places the children before they are visited.
/// </summary>
internal sealed class UiLayout
{
    public void LayOut(Canvas canvas, Vector2 size)
    {
        var root = canvas.RectTransform;
        root.Rect = new RectangleF(0f, 0f, size.X, size.Y);
        root.ToCanvas = root.FromCanvas = Matrix3x2.Identity;
        root.IsTransformed = false;
        Children(root);
    }

    private static void Node(RectTransform rect, RectTransform parent)
    {
        // An inactive branch is skipped whole, so its rectangles keep the values of an earlier
        // layout.
        if (!rect.GameObject.ActiveSelf)
            return;
        if (rect.GameObject.GetComponent<ContentSizeFitter>() is { IsActiveAndEnabled: true } fitter)
            fitter.Fit(rect, parent.Rect);
        rect.Rect = rect.LocalRect(parent.Rect);
        UpdateMatrix(rect, parent);
        Children(rect);
    }

    private static void Children(RectTransform rect)
    {
        if (rect.GameObject.GetComponent<LayoutGroup>() is { IsActiveAndEnabled: true } group)
            group.Arrange(rect);
        for (var i = 0; i < rect.ChildCount; i++)
        {
            if (rect.GetChild(i) is RectTransform child)
                Node(child, rect);
        }
    }

    private static void UpdateMatrix(RectTransform rect, RectTransform parent)
    {
        var scale = rect.LocalScale;
        var turn = rect.LocalRotation;
        var own = scale.X != 1f || scale.Y != 1f || turn != Quaternion.Identity;
        rect.IsTransformed = own || parent.IsTransformed;
        if (!rect.IsTransformed)
            return;
        var local = Matrix3x2.Identity;
        if (own)
        {
            var r = rect.Rect;
            var pivot = new Vector2(r.X + r.Width * rect.Pivot.X, r.Y + r.Height * rect.Pivot.Y);
            var degrees = Angles.ToEuler(turn).Z;
            // Row vectors apply the left matrix first: scale, then turn, both about the pivot.
            // With the pivot at (50, 20), scale 2 and a 90° turn, (60, 20) goes to (70, 20) and
            // then to (50, 40).
            local = Matrix3x2.CreateScale(scale.X, scale.Y, pivot) * Matrix3x2.CreateRotation(degrees * Angles.DegToRad, pivot);
        }
        rect.ToCanvas = local * parent.ToCanvas;
        // A scale of 0 on an axis leaves no inverse, and identity is used then.
        rect.FromCanvas = Matrix3x2.Invert(rect.ToCanvas, out var inverse) ? inverse : Matrix3x2.Identity;
    }
}
