using System.Numerics;
using Nightlatch.Engine.Scenes;

namespace Nightlatch.Engine.UI.Layout;

/// <summary>
/// Places the active children of its object, overriding their anchors, positions and (when it controls
/// them) sizes. Children are positioned from the top left; y grows downwards inside a group.
/// </summary>
public abstract class LayoutGroup : Component, ILayoutContent
{
    private readonly List<RectTransform> _children = [];

    public Padding Padding { get; set; }

    public Alignment ChildAlignment { get; set; } = Alignment.UpperLeft;

    public abstract void AddLayoutSize(int axis, float widthHint, ref LayoutSize size);

    internal abstract void Arrange(RectTransform self);

    /// <summary>The children that take part: active, and not marked to be left out of layout.</summary>
    protected List<RectTransform> LaidOutChildren()
    {
        _children.Clear();
        var transform = Transform;
        for (var i = 0; i < transform.ChildCount; i++)
        {
            if (transform.GetChild(i) is not RectTransform child || !child.GameObject.ActiveSelf)
                continue;
            if (child.GameObject.GetComponent<LayoutElement>() is { IsActiveAndEnabled: true, IgnoreLayout: true })
                continue;
            _children.Add(child);
        }
        return _children;
    }

    /// <summary>Places a child along one axis: pos from the left (axis 0) or from the top (axis 1) of the group.</summary>
    protected static void SetChildAlongAxis(RectTransform child, int axis, float position, float size)
    {
        Vector2 anchorMin = child.AnchorMin, anchorMax = child.AnchorMax, anchored = child.AnchoredPosition, delta = child.SizeDelta;
        if (axis == 0)
        {
            anchorMin.X = anchorMax.X = 0f;
            delta.X = size;
            anchored.X = position + size * child.Pivot.X;
        }
        else
        {
            anchorMin.Y = anchorMax.Y = 1f;
            delta.Y = size;
            anchored.Y = -(position + size * (1f - child.Pivot.Y));
        }
        if (anchorMin != child.AnchorMin || anchorMax != child.AnchorMax || anchored != child.AnchoredPosition || delta != child.SizeDelta)
            child.Place(anchorMin, anchorMax, child.Pivot, anchored, delta);
    }

    /// <summary>The size along an axis a child has now, for a group that does not control it.</summary>
    protected static float CurrentSize(RectTransform child, int axis, RectangleF groupRect)
    {
        var rect = child.LocalRect(groupRect);
        return axis == 0 ? rect.Width : rect.Height;
    }
}
