using Nightlatch.Engine.Audio;
using Nightlatch.Engine.Timing;
using Nightlatch.Game.Data.Settings;

namespace Nightlatch.Game.UI.Settings;

/// <summary>
/// Puts the sound panel's volumes into the mixer and the record. A change made before the scene's
/// services have started waits for the start, and is then applied in the order made.
/// </summary>
public sealed class SoundSettings : ISetting
{
    public const string VOLUME_SETTING = "Volume";

    private SoundSettingsData _settings = new();
    private AudioMixer? _audioMixer;
    private bool _isSceneStarted;

    public ASettingsData SettingsData
    {
        get => _settings;
        set => _settings = (SoundSettingsData)value;
    }

    public SoundSettingsData Data => _settings;

    public CancellationToken Lifetime { get; set; }

    public void Init(AudioMixer mixer) => _audioMixer = mixer;

    public void OnStarted() => _isSceneStarted = true;

    public void SetVolume(MixerGroup group, float decibels, float position) => Apply(group, decibels, position).Forget();

    private async Task Apply(MixerGroup group, float decibels, float position)
    {
        if (!_isSceneStarted)
            await Wait.Until(() => _isSceneStarted, Lifetime);
        if (_audioMixer?.FindGroup(group.Name) is null)
            return;
        _audioMixer.SetFloat(group.Name + VOLUME_SETTING, decibels);
        _settings.VolumesByChanel[group.Name] = position;
    }
}
