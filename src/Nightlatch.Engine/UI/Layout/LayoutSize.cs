using Nightlatch.Engine.Scenes;

namespace Nightlatch.Engine.UI.Layout;

/// <summary>How big an element wants to be along one axis: at least Min, ideally Preferred, and its share of what is left.</summary>
public record struct LayoutSize(float Min, float Preferred, float Flexible)
{
    public static LayoutSize Of(RectTransform rect, int axis, float widthHint = float.PositiveInfinity)
    {
        var size = default(LayoutSize);
        var components = rect.GameObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is ILayoutContent { IsActiveAndEnabled: true } content)
                content.AddLayoutSize(axis, widthHint, ref size);
        }
        if (rect.GameObject.GetComponent<LayoutElement>() is { IsActiveAndEnabled: true } element)
            element.Override(axis, ref size);
        size.Preferred = Math.Max(size.Preferred, size.Min);
        return size;
    }

    /// <summary>Takes the larger of each measure, as when several components of one object ask.</summary>
    public void Include(float min, float preferred, float flexible = 0f)
    {
        Min = Math.Max(Min, min);
        Preferred = Math.Max(Preferred, preferred);
        Flexible = Math.Max(Flexible, flexible);
    }
}

/// <summary>A component whose content gives its object a size for layout: text, a picture, a layout group.</summary>
public interface ILayoutContent
{
    bool IsActiveAndEnabled { get; }

    /// <param name="axis">0 for width, 1 for height.</param>
    /// <param name="widthHint">For heights: the width the object will have, as wrapped text needs it.</param>
    void AddLayoutSize(int axis, float widthHint, ref LayoutSize size);
}
