using Nightlatch.Engine.Audio;

namespace Nightlatch.Game.UI.Settings;

/// <summary>The sound panel: a volume row per mixer group, stored by group name.</summary>
public sealed class SoundSettingsInstance : ASettingsInstance
{
    private readonly SoundSettings _soundSettings = new();

    public List<SoundSettingsVolumeSlider> VolumeSliders { get; } = [];

    public AudioMixer AudioMixer { get; set; } = null!;

    public override ISetting Setting => _soundSettings;

    public SoundSettings Settings => _soundSettings;

    public override void Init()
    {
        _soundSettings.Lifetime = Scene.Lifetime;
        _soundSettings.Init(AudioMixer);
        foreach (var row in VolumeSliders)
            row.Init(_soundSettings.SetVolume);
    }

    public override void UpdateVisualsForLoadedData()
    {
        var stored = new Dictionary<MixerGroup, float>();
        foreach (var (name, position) in _soundSettings.Data.VolumesByChanel)
        {
            if (AudioMixer.FindGroup(name) is { } group)
                stored[group] = position;
        }
        foreach (var (group, position) in stored)
            VolumeSliders.FirstOrDefault(row => row.MixerGroup == group)?.SetAndApply(position);
    }

    /// <summary>The scene's services have started: waiting volumes go through, and a first start sets the music to half.</summary>
    public void OnStarted()
    {
        _soundSettings.OnStarted();
        var data = _soundSettings.Data;
        if (data.IsNotFirstLaunch)
            return;
        data.IsNotFirstLaunch = true;
        VolumeSliders.FirstOrDefault(row => row.MixerGroup?.Name == "Music")?.SetAndApply(0.5f);
    }
}
