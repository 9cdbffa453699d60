using Nightlatch.Game.Data.Storage;

namespace Nightlatch.Game.Data.Settings;

/// <summary>The four settings panels' records, each null until its panel first stores it. Plain JSON.</summary>
public sealed class SettingsPrefsData : BaseDataStorage
{
    public ScreenSettingsData? ScreenSettingsData { get; set; }

    public TextSettingsData? TextSettingsData { get; set; }

    public SoundSettingsData? SoundSettingsData { get; set; }

    public ControlSettingsData? ControlSettingsData { get; set; }
}
