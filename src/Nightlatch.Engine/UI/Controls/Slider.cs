using System.Numerics;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.UI.Events;

namespace Nightlatch.Engine.UI.Controls;

public enum SliderDirection
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,
}

/// <summary>
/// A value between a minimum and a maximum, set by dragging or clicking along it, or by the keys or pad
/// along its axis. It stretches its fill rectangle to the value and moves its handle there.
/// </summary>
public sealed class Slider : Selectable, IDragHandler, IPointerClickHandler
{
    private float _value;
    private float _min;
    private float _max = 1f;

    /// <summary>Anchored from the start of the slider to the value.</summary>
    public RectTransform? FillRect { get; set; }

    /// <summary>Anchored at the value; its parent's rectangle is the track that pointer positions map to.</summary>
    public RectTransform? HandleRect { get; set; }

    public SliderDirection Direction { get; set; }

    public bool WholeNumbers { get; set; }

    /// <summary>How far one press of a key or pad moves it, as a fraction of the range (whole numbers: one).</summary>
    public float KeyStep { get; set; } = 0.1f;

    public float MinValue { get => _min; set { _min = value; Set(_value, notify: true); } }

    public float MaxValue { get => _max; set { _max = value; Set(_value, notify: true); } }

    public float Value { get => _value; set => Set(value, notify: true); }

    public float NormalizedValue
    {
        get => _max == _min ? 0f : (_value - _min) / (_max - _min);
        set => Value = _min + (_max - _min) * value;
    }

    public UiEvent<float> OnValueChanged { get; } = new();

    private bool IsHorizontal => Direction is SliderDirection.LeftToRight or SliderDirection.RightToLeft;

    private bool IsReversed => Direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;

    public void SetValueWithoutNotify(float value) => Set(value, notify: false);

    public override void OnPointerDown(PointerEventData data)
    {
        base.OnPointerDown(data);
        if (IsInteractable() && data.Button == PointerButton.Primary)
            SetFromPointer(data);
    }

    public void OnDrag(PointerEventData data)
    {
        if (IsInteractable() && data.Button == PointerButton.Primary)
            SetFromPointer(data);
    }

    // Taking clicks keeps a click on the slider from reaching a button under it.
    public void OnPointerClick(PointerEventData data) { }

    public override void OnMove(UiEventData data)
    {
        var along = IsHorizontal
            ? data.MoveDirection switch { MoveDirection.Left => -1, MoveDirection.Right => 1, _ => 0 }
            : data.MoveDirection switch { MoveDirection.Down => -1, MoveDirection.Up => 1, _ => 0 };
        if (along == 0 || Navigation.Mode == NavigationMode.Explicit && (IsHorizontal ? Navigation.Left ?? Navigation.Right : Navigation.Up ?? Navigation.Down) is not null)
        {
            base.OnMove(data);
            return;
        }
        if (IsReversed)
            along = -along;
        var step = WholeNumbers ? 1f : (_max - _min) * KeyStep;
        Value = _value + along * step;
        data.Used = true;
    }

    protected internal override void Start() => ShowValue();

    private void SetFromPointer(PointerEventData data)
    {
        var track = (HandleRect?.Parent ?? FillRect?.Parent ?? Transform) as RectTransform;
        if (track is null)
            return;
        var point = track.CanvasToLocal(UiSystem.ScreenToCanvas(track, data.Position));
        var rect = track.Rect;
        var fraction = IsHorizontal ? (point.X - rect.X) / rect.Width : (point.Y - rect.Y) / rect.Height;
        fraction = Math.Clamp(fraction, 0f, 1f);
        NormalizedValue = IsReversed ? 1f - fraction : fraction;
    }

    private void Set(float value, bool notify)
    {
        var (low, high) = (Math.Min(_min, _max), Math.Max(_min, _max));
        var next = Math.Clamp(value, low, high);
        if (WholeNumbers)
            next = MathF.Round(next);
        if (next == _value)
        {
            ShowValue();
            return;
        }
        _value = next;
        ShowValue();
        if (notify)
            OnValueChanged.Invoke(next);
    }

    private void ShowValue()
    {
        var t = Math.Clamp(NormalizedValue, 0f, 1f);
        var axis = IsHorizontal ? 0 : 1;
        if (FillRect is { } fill)
        {
            Vector2 min = Vector2.Zero, max = Vector2.One;
            if (IsReversed)
                min = axis == 0 ? min with { X = 1f - t } : min with { Y = 1f - t };
            else
                max = axis == 0 ? max with { X = t } : max with { Y = t };
            fill.AnchorMin = min;
            fill.AnchorMax = max;
        }
        if (HandleRect is { } handle)
        {
            var at = IsReversed ? 1f - t : t;
            handle.AnchorMin = axis == 0 ? new Vector2(at, 0f) : new Vector2(0f, at);
            handle.AnchorMax = axis == 0 ? new Vector2(at, 1f) : new Vector2(1f, at);
        }
    }
}
