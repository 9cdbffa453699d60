using System.Globalization;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.UI;
using Nightlatch.Engine.UI.Controls;

namespace Nightlatch.Game.UI.Settings;

/// <summary>A labelled slider of the control panel: its value with two decimals beside it.</summary>
public sealed class FakeSlider : Component
{
    private Action<float>? _onValueChangedAction;

    public Slider Slider { get; set; } = null!;

    public Label ValueText { get; set; } = null!;

    public void Init(Action<float> onValueChanged)
    {
        _onValueChangedAction = onValueChanged;
        Slider.OnValueChanged.RemoveAll();
        Slider.OnValueChanged.Add(OnChanged);
        ShowLabel();
    }

    public void SetValue(float value) => Slider.Value = value;

    /// <summary>Moves the slider and hands the value on even when the slider already stood there.</summary>
    public void SetAndApply(float value)
    {
        Slider.SetValueWithoutNotify(value);
        OnChanged(Slider.Value);
    }

    private void OnChanged(float value)
    {
        ShowLabel();
        _onValueChangedAction?.Invoke(value);
    }

    private void ShowLabel() => ValueText.Text = Slider.Value.ToString("F2", CultureInfo.InvariantCulture);
}
