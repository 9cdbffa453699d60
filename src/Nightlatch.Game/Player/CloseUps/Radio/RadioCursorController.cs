using Nightlatch.Engine.Scenes;

namespace Nightlatch.Game.Player.CloseUps.Radio;

/// <summary>The needle behind the band scale's glass, following the knob from one end of the scale to the other.</summary>
public sealed class RadioCursorController : Component
{
    public required RadioKnobController Knob { get; init; }

    public required RectTransform Scale { get; init; }

    private RectTransform Cursor => GameObject.RectTransform;

    /// <summary>Puts the needle where the knob's value reads on the scale, keeping its height.</summary>
    public void OnValueChanged(float value)
    {
        var half = Cursor.SizeDelta.X / 2f;
        var left = -Scale.SizeDelta.X * Scale.Pivot.X + half;
        var right = Scale.SizeDelta.X * (1f - Scale.Pivot.X) - half;
        var x = Scale.AnchoredPosition.X + left + Math.Clamp(value, 0f, 1f) * (right - left);
        Cursor.AnchoredPosition = Cursor.AnchoredPosition with { X = x };
    }

    protected override void OnEnable()
    {
        Knob.ValueChanged -= OnValueChanged;
        Knob.ValueChanged += OnValueChanged;
    }

    protected override void OnDisable() => Knob.ValueChanged -= OnValueChanged;
}
