using System.Globalization;
using Nightlatch.Engine.Audio;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.UI;
using Nightlatch.Engine.UI.Controls;

namespace Nightlatch.Game.UI.Settings;

/// <summary>One volume row: a slider from 0.001 to 1 for a mixer group, with its percentage.</summary>
public sealed class SoundSettingsVolumeSlider : Component
{
    private Action<MixerGroup, float, float>? _onVolumeChangedAction;

    public Slider Slider { get; set; } = null!;

    public Label ValueText { get; set; } = null!;

    public MixerGroup? MixerGroup { get; set; }

    /// <summary>The slider position as decibels: 20 × the natural logarithm, so half way is about -13.9 dB.</summary>
    public static float ToDecibels(float position) => 20f * MathF.Log(position);

    public static string Percent(float position, float maximum) =>
        Math.Round(position / maximum * 100f, MidpointRounding.ToEven).ToString("0", CultureInfo.InvariantCulture);

    public void Init(Action<MixerGroup, float, float> onVolumeChanged)
    {
        _onVolumeChangedAction = onVolumeChanged;
        Slider.MinValue = 0.001f;
        Slider.MaxValue = 1f;
        Slider.OnValueChanged.RemoveAll();
        Slider.OnValueChanged.Add(OnChanged);
        ShowLabel(Slider.Value);
    }

    public void SetValue(float value) => Slider.Value = value;

    /// <summary>Moves the slider and applies the position even when the slider already stood there.</summary>
    public void SetAndApply(float value)
    {
        Slider.SetValueWithoutNotify(value);
        OnChanged(Slider.Value);
    }

    private void OnChanged(float position)
    {
        if (MixerGroup is not null)
            _onVolumeChangedAction?.Invoke(MixerGroup, ToDecibels(position), position);
        ShowLabel(position);
    }

    private void ShowLabel(float position) => ValueText.Text = Percent(position, Slider.MaxValue);
}
