/*
 * Holds per-object layout settings: LayoutGroup skips a child with IgnoreLayout, and LayoutSize.Of
 * applies Override after the content has been measured.
 */
using Nightlatch.Engine.Scenes;

namespace Nightlatch.Engine.UI.Layout;

/// <summary>Overrides the sizes an object's content gives for layout; negative values leave them be.</summary>
public sealed class LayoutElement : Component
{
    public bool IgnoreLayout { get; set; }

    public float MinWidth { get; set; } = -1f;

    public float MinHeight { get; set; } = -1f;

    public float PreferredWidth { get; set; } = -1f;

    public float PreferredHeight { get; set; } = -1f;

    public float FlexibleWidth { get; set; } = -1f;

    public float FlexibleHeight { get; set; } = -1f;

    internal void Override(int axis, ref LayoutSize size)
    {
        // Zero is a real override. LayoutSize.Of raises Preferred to Min afterwards, so a minimum
        // of 80 beats a preferred 50.
        var (min, preferred, flexible) = axis == 0 ? (MinWidth, PreferredWidth, FlexibleWidth) : (MinHeight, PreferredHeight, FlexibleHeight);
        if (min >= 0f)
            size.Min = min;
        if (preferred >= 0f)
            size.Preferred = preferred;
        if (flexible >= 0f)
            size.Flexible = flexible;
    }
}
