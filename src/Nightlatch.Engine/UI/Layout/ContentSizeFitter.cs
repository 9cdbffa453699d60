/*
 * Writes the SizeDelta that makes a rectangle as large as its content asks through LayoutSize.Of,
 * leaving an unconstrained axis alone.
 */
using Nightlatch.Engine.Scenes;

namespace Nightlatch.Engine.UI.Layout;

public enum FitMode
{
    Unconstrained,
    MinSize,
    PreferredSize,
}

/// <summary>Sizes its own rectangle to its content's minimum or preferred size, width first.</summary>
public sealed class ContentSizeFitter : Component
{
    public FitMode HorizontalFit { get; set; }

    public FitMode VerticalFit { get; set; }

    internal void Fit(RectTransform rect, RectangleF parentRect)
    {
        if (HorizontalFit != FitMode.Unconstrained)
            SetSize(rect, 0, Pick(LayoutSize.Of(rect, 0), HorizontalFit), parentRect);
        if (VerticalFit != FitMode.Unconstrained)
        {
            // Read after the width has been fitted, so that wrapped text is measured at the width
            // it will really have.
            var width = rect.LocalRect(parentRect).Width;
            SetSize(rect, 1, Pick(LayoutSize.Of(rect, 1, width), VerticalFit), parentRect);
        }
    }

    private static float Pick(LayoutSize size, FitMode mode) => mode == FitMode.MinSize ? size.Min : size.Preferred;

    private static void SetSize(RectTransform rect, int axis, float size, RectangleF parentRect)
    {
        var anchorSpan = axis == 0
            ? parentRect.Width * (rect.AnchorMax.X - rect.AnchorMin.X)
            : parentRect.Height * (rect.AnchorMax.Y - rect.AnchorMin.Y);
        // SizeDelta is what is added to the span between the anchors: with anchors at 0 and 1 in a
        // parent 400 wide, a size of 300 needs -100.
        var delta = rect.SizeDelta;
        var wanted = size - anchorSpan;
        var next = axis == 0 ? delta with { X = wanted } : delta with { Y = wanted };
        if (next != delta)
            rect.SizeDelta = next;
    }
}
