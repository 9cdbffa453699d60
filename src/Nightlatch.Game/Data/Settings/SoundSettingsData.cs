namespace Nightlatch.Game.Data.Settings;

public sealed class SoundSettingsData : ASettingsData
{
    /// <summary>Slider positions, 0.001 to 1, by mixer group name.</summary>
    public Dictionary<string, float> VolumesByChanel { get; set; } = [];

    public bool IsNotFirstLaunch { get; set; }
}
