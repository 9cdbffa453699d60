using System.Numerics;

namespace Nightlatch.Engine.Scenes;

/// <summary>
/// A UI rectangle placed inside its parent's rectangle by anchors (fractions of the parent), a pivot
/// (a fraction of itself), an offset of the pivot from the anchors and a size beyond the anchors' span.
/// Units are canvas pixels at 1920×1080, y up.
/// </summary>
public sealed class RectTransform : Transform
{
    private Vector2 _anchorMin = new(0.5f, 0.5f);
    private Vector2 _anchorMax = new(0.5f, 0.5f);
    private Vector2 _pivot = new(0.5f, 0.5f);
    private Vector2 _anchoredPosition;
    private Vector2 _sizeDelta = new(100f, 100f);

    public Vector2 AnchorMin { get => _anchorMin; set { _anchorMin = value; Touch(); } }

    public Vector2 AnchorMax { get => _anchorMax; set { _anchorMax = value; Touch(); } }

    public Vector2 Pivot { get => _pivot; set { _pivot = value; Touch(); } }

    public Vector2 AnchoredPosition { get => _anchoredPosition; set { _anchoredPosition = value; Touch(); } }

    public Vector2 SizeDelta { get => _sizeDelta; set { _sizeDelta = value; Touch(); } }

    /// <summary>The rectangle in its canvas's units as of the last layout, before any scale or rotation.</summary>
    public RectangleF Rect { get; internal set; }

    /// <summary>Maps the rectangle's space to the canvas, with the scale and z rotation of it and its parents.</summary>
    public Matrix3x2 ToCanvas { get; internal set; } = Matrix3x2.Identity;

    internal Matrix3x2 FromCanvas { get; set; } = Matrix3x2.Identity;

    /// <summary>Whether this or a parent is scaled or turned, so that points must go through the matrices.</summary>
    internal bool IsTransformed { get; set; }

    /// <summary>Whether a point in canvas units lies in the rectangle as drawn.</summary>
    public bool ContainsCanvasPoint(Vector2 canvasPoint) => Rect.Contains(CanvasToLocal(canvasPoint));

    public Vector2 CanvasToLocal(Vector2 canvasPoint) => IsTransformed ? Vector2.Transform(canvasPoint, FromCanvas) : canvasPoint;

    /// <summary>Sets anchors, pivot, position and size at once: the usual way a builder places a rectangle.</summary>
    public void Place(Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 anchoredPosition, Vector2 sizeDelta)
    {
        (_anchorMin, _anchorMax, _pivot, _anchoredPosition, _sizeDelta) = (anchorMin, anchorMax, pivot, anchoredPosition, sizeDelta);
        Touch();
    }

    /// <summary>Anchors and pivots at one point of the parent (0..1 each way) and sets the size there.</summary>
    public void Place(Vector2 anchor, Vector2 anchoredPosition, Vector2 size) => Place(anchor, anchor, anchor, anchoredPosition, size);

    /// <summary>Stretches to fill the parent, inset by the given margins (left, bottom, right, top).</summary>
    public void Fill(float left = 0, float bottom = 0, float right = 0, float top = 0)
    {
        _anchorMin = Vector2.Zero;
        _anchorMax = Vector2.One;
        _pivot = new Vector2(0.5f, 0.5f);
        _sizeDelta = new Vector2(-(left + right), -(bottom + top));
        _anchoredPosition = new Vector2((left - right) / 2f, (bottom - top) / 2f);
        Touch();
    }

    /// <summary>The rectangle relative to the parent rectangle's pivot, as x, y (bottom left), width, height.</summary>
    public RectangleF LocalRect(RectangleF parentRect)
    {
        var anchorLeft = parentRect.X + parentRect.Width * _anchorMin.X;
        var anchorRight = parentRect.X + parentRect.Width * _anchorMax.X;
        var anchorBottom = parentRect.Y + parentRect.Height * _anchorMin.Y;
        var anchorTop = parentRect.Y + parentRect.Height * _anchorMax.Y;
        var width = anchorRight - anchorLeft + _sizeDelta.X;
        var height = anchorTop - anchorBottom + _sizeDelta.Y;
        var pivotX = anchorLeft + (anchorRight - anchorLeft) * _pivot.X + _anchoredPosition.X;
        var pivotY = anchorBottom + (anchorTop - anchorBottom) * _pivot.Y + _anchoredPosition.Y;
        return new RectangleF(pivotX - width * _pivot.X, pivotY - height * _pivot.Y, width, height);
    }
}

/// <summary>An axis-aligned rectangle, y up: X and Y are the bottom-left corner.</summary>
public readonly record struct RectangleF(float X, float Y, float Width, float Height)
{
    public float Right => X + Width;

    public float Top => Y + Height;

    public Vector2 Center => new(X + Width / 2f, Y + Height / 2f);

    public Vector2 Size => new(Width, Height);

    public bool Contains(Vector2 point) => point.X >= X && point.X <= Right && point.Y >= Y && point.Y <= Top;

    public RectangleF Offset(Vector2 by) => this with { X = X + by.X, Y = Y + by.Y };
}
