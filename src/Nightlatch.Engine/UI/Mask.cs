using System.Numerics;
using Nightlatch.Engine.Scenes;
using SkiaSharp;

namespace Nightlatch.Engine.UI;

/// <summary>
/// Clips the drawing of its object's children, and the hits on them, to its rectangle, or with
/// <see cref="ByShape"/> to the alpha of its object's image (a round peephole).
/// </summary>
public sealed class Mask : Component
{
    private readonly SKPaint _cut = new() { BlendMode = SKBlendMode.DstIn };

    /// <summary>Whether the object's own graphic is drawn, or only used to clip.</summary>
    public bool ShowMaskGraphic { get; set; } = true;

    /// <summary>Clips to the shape of the object's image instead of its rectangle; hits follow its alpha threshold.</summary>
    public bool ByShape { get; set; }

    internal bool Admits(RectTransform rect, Vector2 localPoint)
    {
        if (!rect.Rect.Contains(localPoint))
            return false;
        return !ByShape || GetComponent<Image>() is not { } image || image.HitTest(localPoint);
    }

    internal void Begin(UiDrawContext context, RectTransform rect)
    {
        var bounds = context.ToSkia(rect.Rect);
        if (ByShape)
            context.Canvas.SaveLayer(bounds, null);
        else
            context.Canvas.ClipRect(bounds, antialias: true);
    }

    /// <summary>Cuts what the children drew down to the image's alpha, for a mask by shape.</summary>
    internal void End(UiDrawContext context)
    {
        if (!ByShape || GetComponent<Image>() is not { } image)
            return;
        var alpha = context.Alpha;
        context.Alpha = 1f;
        context.Canvas.SaveLayer(_cut);
        image.Draw(context);
        context.Canvas.Restore();
        context.Alpha = alpha;
    }
}
