/*
 * Sizes and places children along a main axis, where their sizes add up, and a cross axis, where
 * each is fitted on its own. AddLayoutSize reports the size the group wants, and Arrange writes
 * the children's rectangles for the size it has. Both measure through ChildSize, which asks the
 * child's content or, on an axis the group does not control, takes its current size. Arrange
 * settles widths before heights, because wrapped content needs its width to know its height.
 */
using Nightlatch.Engine.Scenes;

namespace Nightlatch.Engine.UI.Layout;

/// <summary>Lines children up in a row or a column, with spacing, sharing out spare room by flexibility.</summary>
public abstract class StackLayoutGroup : LayoutGroup
{
    /// <summary>
    /// The widths given in the current Arrange, by child index: filled on axis 0, read as hints on
    /// axis 1.
    /// </summary>
    private readonly List<float> _widths = [];

    public float Spacing { get; set; }

    public bool ControlChildWidth { get; set; } = true;

    public bool ControlChildHeight { get; set; } = true;

    public bool ForceExpandWidth { get; set; }

    public bool ForceExpandHeight { get; set; }

    protected abstract bool IsVertical { get; }

    public override void AddLayoutSize(int axis, float widthHint, ref LayoutSize size)
    {
        var children = LaidOutChildren();
        var main = axis == (IsVertical ? 1 : 0);
        var padding = axis == 0 ? Padding.Horizontal : Padding.Vertical;
        float min = 0f, preferred = 0f, flexible = 0f;
        var innerWidth = widthHint - Padding.Horizontal;
        foreach (var child in children)
        {
            // A height depends on the width the child will get: the inner width in a column that
            // controls it, the child's present width in one that does not. In a row the shares are
            // not settled yet, so the preferred width stands in.
            var hint = axis == 1 ? (IsVertical ? (ControlChildWidth ? innerWidth : child.Rect.Width) : LayoutSize.Of(child, 0).Preferred) : widthHint;
            var (childMin, childPreferred, childFlexible) = ChildSize(child, axis, hint, default);
            if (main)
            {
                min += childMin;
                preferred += childPreferred;
                flexible += childFlexible;
            }
            else
            {
                min = Math.Max(min, childMin);
                preferred = Math.Max(preferred, childPreferred);
                flexible = Math.Max(flexible, childFlexible);
            }
        }
        // Gaps lie only between children on the main axis: 3 children have 2.
        var spacing = main && children.Count > 1 ? Spacing * (children.Count - 1) : 0f;
        size.Include(min + padding + spacing, preferred + padding + spacing, flexible);
    }

    internal override void Arrange(RectTransform self)
    {
        var children = LaidOutChildren();
        _widths.Clear();
        ArrangeAxis(self, children, 0);
        ArrangeAxis(self, children, 1);
    }

    private void ArrangeAxis(RectTransform self, List<RectTransform> children, int axis)
    {
        var rect = self.Rect;
        var inner = axis == 0 ? rect.Width - Padding.Horizontal : rect.Height - Padding.Vertical;
        var start = axis == 0 ? Padding.Left : Padding.Top;
        if (axis == (IsVertical ? 1 : 0))
            ArrangeMain(self, children, axis, inner, start);
        else
            ArrangeCross(self, children, axis, inner, start);
    }

    private void ArrangeMain(RectTransform self, List<RectTransform> children, int axis, float inner, float start)
    {
        float totalMin = 0f, totalPreferred = 0f, totalFlexible = 0f;
        for (var i = 0; i < children.Count; i++)
        {
            var (min, preferred, flexible) = ChildSize(children[i], axis, WidthHint(i, axis), self.Rect);
            totalMin += min;
            totalPreferred += preferred;
            totalFlexible += flexible;
        }
        var spacing = children.Count > 1 ? Spacing * (children.Count - 1) : 0f;
        var available = inner - spacing;
        // How far sizes go from minimum to preferred: with totals of 100 and 200 and 150
        // available, 0.5 puts each child halfway. Below the total minimum it stays 0, so children
        // keep their minimum and run over the edge. Equal totals take 1 to avoid dividing by zero.
        var squeeze = totalPreferred > totalMin ? Math.Clamp((available - totalMin) / (totalPreferred - totalMin), 0f, 1f) : 1f;
        var spare = Math.Max(0f, available - totalPreferred);
        var position = start;
        // Spare room moves the whole line by its alignment only when no child is flexible;
        // otherwise the children absorb it below. When room is short the shift comes to 0.
        if (totalFlexible <= 0f || available < totalPreferred)
            position += Math.Max(0f, available - Math.Min(totalPreferred, available)) * ChildAlignment.Fraction(axis);
        for (var i = 0; i < children.Count; i++)
        {
            var (min, preferred, flexible) = ChildSize(children[i], axis, WidthHint(i, axis), self.Rect);
            var size = available < totalPreferred ? min + (preferred - min) * squeeze : preferred;
            // Spare room is shared by weight: 60 between flexibilities 1 and 2 gives 20 and 40.
            if (totalFlexible > 0f && available >= totalPreferred)
                size += spare * flexible / totalFlexible;
            Place(children[i], axis, position, size);
            position += size + Spacing;
        }
    }

    private void ArrangeCross(RectTransform self, List<RectTransform> children, int axis, float inner, float start)
    {
        for (var i = 0; i < children.Count; i++)
        {
            var (min, preferred, flexible) = ChildSize(children[i], axis, WidthHint(i, axis), self.Rect);
            // A flexible child fills the group but keeps its minimum. Others take the inner size
            // within their own limits: with a minimum of 50 and a preferred 120, an inner size of
            // 80 gives 80 and 200 gives 120.
            var size = flexible > 0f ? Math.Max(min, inner) : Math.Clamp(inner, min, Math.Max(min, preferred));
            if (!Controls(axis))
                size = CurrentSize(children[i], axis, self.Rect);
            var position = start + (inner - size) * ChildAlignment.Fraction(axis);
            Place(children[i], axis, position, size);
        }
    }

    private void Place(RectTransform child, int axis, float position, float size)
    {
        SetChildAlongAxis(child, axis, position, size);
        // Each child is placed once on axis 0, in list order, which keeps these indices matched to
        // the children.
        if (axis == 0)
            _widths.Add(size);
    }

    private float WidthHint(int child, int axis) => axis == 1 && child < _widths.Count ? _widths[child] : float.PositiveInfinity;

    private bool Controls(int axis) => axis == 0 ? ControlChildWidth : ControlChildHeight;

    private bool ForcesExpansion(int axis) => axis == 0 ? ForceExpandWidth : ForceExpandHeight;

    private LayoutSize ChildSize(RectTransform child, int axis, float widthHint, RectangleF groupRect)
    {
        if (!Controls(axis))
        {
            // Minimum and preferred are the same here, so squeezing leaves the child's size as it
            // is.
            var current = CurrentSize(child, axis, groupRect);
            return new LayoutSize(current, current, ForcesExpansion(axis) ? 1f : 0f);
        }
        var size = LayoutSize.Of(child, axis, widthHint);
        // Forced expansion gives a weight of at least 1, and a larger one from the child still
        // counts.
        if (ForcesExpansion(axis))
            size.Flexible = Math.Max(size.Flexible, 1f);
        return size;
    }
}

public sealed class HorizontalLayoutGroup : StackLayoutGroup
{
    protected override bool IsVertical => false;
}

public sealed class VerticalLayoutGroup : StackLayoutGroup
{
    protected override bool IsVertical => true;
}
