using System.Numerics;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.UI.Events;

namespace Nightlatch.Engine.UI.Controls;

/// <summary>
/// A view onto content larger than it: dragged, wheeled or scrolled by its bars, held inside its
/// bounds, and brought round to whatever keys or a pad select inside it.
/// </summary>
public sealed class ScrollRect : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    private Scrollbar? _vertical;
    private Scrollbar? _horizontal;
    private GameObject? _followed;

    public RectTransform? Content { get; set; }

    /// <summary>The visible area; its own rectangle when not set.</summary>
    public RectTransform? Viewport { get; set; }

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    /// <summary>Canvas units moved per line of wheel.</summary>
    public float ScrollSensitivity { get; set; } = 60f;

    /// <summary>Keeps the content from being moved past its edges.</summary>
    public bool Clamped { get; set; } = true;

    public UiEvent<Vector2> OnValueChanged { get; } = new();

    public Scrollbar? VerticalScrollbar
    {
        get => _vertical;
        set => Bind(ref _vertical, value, v => VerticalNormalizedPosition = v);
    }

    public Scrollbar? HorizontalScrollbar
    {
        get => _horizontal;
        set => Bind(ref _horizontal, value, v => HorizontalNormalizedPosition = v);
    }

    private RectTransform View => Viewport ?? GameObject.RectTransform;

    /// <summary>0 at the bottom of the content, 1 at its top; 1 when it all fits.</summary>
    public float VerticalNormalizedPosition
    {
        get
        {
            var (content, view) = Bounds();
            var hidden = content.Height - view.Height;
            return hidden <= 0.001f ? 1f : Math.Clamp((view.Y - content.Y) / hidden, 0f, 1f);
        }
        set
        {
            var (content, view) = Bounds();
            var hidden = content.Height - view.Height;
            if (hidden > 0.001f)
                MoveContent(new Vector2(0f, view.Y - hidden * Math.Clamp(value, 0f, 1f) - content.Y));
        }
    }

    /// <summary>0 at the left of the content, 1 at its right.</summary>
    public float HorizontalNormalizedPosition
    {
        get
        {
            var (content, view) = Bounds();
            var hidden = content.Width - view.Width;
            return hidden <= 0.001f ? 0f : Math.Clamp((view.X - content.X) / hidden, 0f, 1f);
        }
        set
        {
            var (content, view) = Bounds();
            var hidden = content.Width - view.Width;
            if (hidden > 0.001f)
                MoveContent(new Vector2(view.X - hidden * Math.Clamp(value, 0f, 1f) - content.X, 0f));
        }
    }

    public void OnBeginDrag(PointerEventData data) { }

    public void OnDrag(PointerEventData data)
    {
        MoveContent(Allowed(UiSystem.ScreenToCanvas(GameObject.RectTransform, data.Delta)));
    }

    public void OnEndDrag(PointerEventData data) { }

    public void OnScroll(PointerEventData data)
    {
        var delta = data.ScrollDelta;
        // A wheel on a sideways-only list scrolls it sideways.
        if (!Vertical && Horizontal && delta.X == 0f)
            delta = new Vector2(-delta.Y, 0f);
        MoveContent(Allowed(new Vector2(-delta.X, -delta.Y) * ScrollSensitivity));
        data.Used = true;
    }

    /// <summary>Scrolls the least distance that brings a rectangle inside the content fully into view.</summary>
    public void EnsureVisible(RectTransform target)
    {
        var view = View.Rect;
        var rect = target.Rect;
        var shift = Vector2.Zero;
        if (Vertical)
            shift.Y = rect.Top > view.Top ? view.Top - rect.Top : rect.Y < view.Y ? view.Y - rect.Y : 0f;
        if (Horizontal)
            shift.X = rect.X < view.X ? view.X - rect.X : rect.Right > view.Right ? view.Right - rect.Right : 0f;
        MoveContent(shift);
    }

    protected internal override void LateUpdate()
    {
        // What navigation selects inside the list is kept in view; pointers scroll by themselves.
        var events = App.TryGetService<EventSystem>();
        var selected = events?.Selected;
        if (selected == _followed || Content is null)
            return;
        _followed = selected;
        if (events!.IsNavigating && selected is not null && IsInContent(selected))
            EnsureVisible(selected.RectTransform);
    }

    private bool IsInContent(GameObject gameObject)
    {
        for (var t = gameObject.Transform.Parent; t is not null; t = t.Parent)
        {
            if (t == Content)
                return true;
        }
        return false;
    }

    private Vector2 Allowed(Vector2 delta) => new(Horizontal ? delta.X : 0f, Vertical ? delta.Y : 0f);

    /// <summary>The content's rectangle as it stands now, and the view's, both in the canvas's units.</summary>
    private (RectangleF Content, RectangleF View) Bounds()
    {
        if (Content is not { Parent: RectTransform parent } content)
            return (default, View.Rect);
        return (content.LocalRect(parent.Rect), View.Rect);
    }

    private void MoveContent(Vector2 delta)
    {
        if (Content is null)
            return;
        if (Clamped)
            delta = Clamp(delta);
        if (delta == Vector2.Zero)
            return;
        Content.AnchoredPosition += delta;
        // The rectangle follows at once, so that reads in the same frame see the new place.
        Content.Rect = Content.Rect.Offset(delta);
        _vertical?.SetValueWithoutNotify(VerticalNormalizedPosition);
        _horizontal?.SetValueWithoutNotify(HorizontalNormalizedPosition);
        OnValueChanged.Invoke(new Vector2(HorizontalNormalizedPosition, VerticalNormalizedPosition));
    }

    private Vector2 Clamp(Vector2 delta)
    {
        var (content, view) = Bounds();
        var moved = content.Offset(delta);
        // Content smaller than the view stays at its top left; larger content may not leave a gap at either end.
        var x = content.Width <= view.Width ? view.X - content.X : Math.Clamp(moved.X, view.Right - content.Width, view.X) - content.X;
        var y = content.Height <= view.Height ? view.Top - content.Top : Math.Clamp(moved.Y, view.Top - content.Height, view.Y) - content.Y;
        return new Vector2(Horizontal || content.Width <= view.Width ? x : 0f, Vertical || content.Height <= view.Height ? y : 0f);
    }

    private void Bind(ref Scrollbar? field, Scrollbar? bar, Action<float> onChanged)
    {
        field?.OnValueChanged.RemoveAll();
        field = bar;
        bar?.OnValueChanged.Add(onChanged);
    }
}
