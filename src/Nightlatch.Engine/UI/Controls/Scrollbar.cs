using System.Numerics;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.UI.Events;

namespace Nightlatch.Engine.UI.Controls;

/// <summary>A handle along a track whose length shows how much of a list is in view and whose place shows where.</summary>
public sealed class Scrollbar : Selectable, IBeginDragHandler, IDragHandler, IPointerClickHandler
{
    private float _value;
    private float _size = 0.2f;
    private float _grabOffset;

    public RectTransform? HandleRect { get; set; }

    /// <summary>Vertical bars have 0 at the bottom and 1 at the top, as scroll positions do.</summary>
    public bool IsVertical { get; set; } = true;

    public float Value { get => _value; set => Set(value, notify: true); }

    /// <summary>The handle's length as a fraction of the track.</summary>
    public float Size { get => _size; set { _size = Math.Clamp(value, 0f, 1f); ShowValue(); } }

    public UiEvent<float> OnValueChanged { get; } = new();

    public void SetValueWithoutNotify(float value) => Set(value, notify: false);

    public void OnBeginDrag(PointerEventData data)
    {
        // Grabbing the handle away from its centre keeps it under the pointer instead of jumping.
        _grabOffset = HandleRect is { } handle && handle.ContainsCanvasPoint(CanvasPoint(data))
            ? Along(CanvasPoint(data)) - Along(handle.Rect.Center)
            : 0f;
    }

    public void OnDrag(PointerEventData data)
    {
        if (IsInteractable() && HandleRect?.Parent is RectTransform track)
        {
            var rect = track.Rect;
            var length = (IsVertical ? rect.Height : rect.Width) * (1f - _size);
            var start = (IsVertical ? rect.Y : rect.X) + (IsVertical ? rect.Height : rect.Width) * _size / 2f;
            if (length > 0f)
                Value = (Along(track.CanvasToLocal(CanvasPoint(data))) - _grabOffset - start) / length;
        }
    }

    public void OnPointerClick(PointerEventData data) { }

    public override void OnMove(UiEventData data)
    {
        var along = IsVertical
            ? data.MoveDirection switch { MoveDirection.Up => 1, MoveDirection.Down => -1, _ => 0 }
            : data.MoveDirection switch { MoveDirection.Right => 1, MoveDirection.Left => -1, _ => 0 };
        if (along == 0)
        {
            base.OnMove(data);
            return;
        }
        Value = _value + along * 0.1f;
        data.Used = true;
    }

    protected internal override void Start() => ShowValue();

    private Vector2 CanvasPoint(PointerEventData data) => UiSystem.ScreenToCanvas(RectTransform, data.Position);

    private float Along(Vector2 point) => IsVertical ? point.Y : point.X;

    private void Set(float value, bool notify)
    {
        var next = Math.Clamp(value, 0f, 1f);
        if (next == _value)
            return;
        _value = next;
        ShowValue();
        if (notify)
            OnValueChanged.Invoke(next);
    }

    private void ShowValue()
    {
        if (HandleRect is not { } handle)
            return;
        var start = (1f - _size) * _value;
        handle.AnchorMin = IsVertical ? new Vector2(0f, start) : new Vector2(start, 0f);
        handle.AnchorMax = IsVertical ? new Vector2(1f, start + _size) : new Vector2(start + _size, 1f);
    }
}
