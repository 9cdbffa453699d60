using System.Numerics;
using Nightlatch.Engine.Scenes;
using SkiaSharp;

namespace Nightlatch.Engine.UI;

/// <summary>Something a canvas draws in its object's rectangle: a colour, a material, and whether it takes hits.</summary>
public abstract class Graphic : Component
{
    public SKColor Color { get; set; } = SKColors.White;

    /// <summary>Whether raycasts stop at this graphic (and so whether it receives pointer events).</summary>
    public bool RaycastTarget { get; set; } = true;

    public UiMaterial? Material { get; set; }

    /// <summary>A colour the graphic is multiplied by on top of its own, set by a selectable's state.</summary>
    public SKColor Tint { get; set; } = SKColors.White;

    public RectTransform RectTransform => GameObject.RectTransform;

    public RectangleF Rect => RectTransform.Rect;

    /// <summary>Whether a point already inside the rectangle (in canvas units) hits the graphic's shape.</summary>
    public virtual bool HitTest(Vector2 canvasPoint) => true;

    protected internal abstract void Draw(UiDrawContext context);

    /// <summary>The colour to paint with: own colour times tint.</summary>
    protected SKColor DrawColor() => Multiply(Color, Tint);

    public static SKColor Multiply(SKColor a, SKColor b) =>
        new((byte)(a.Red * b.Red / 255), (byte)(a.Green * b.Green / 255), (byte)(a.Blue * b.Blue / 255), (byte)(a.Alpha * b.Alpha / 255));
}
