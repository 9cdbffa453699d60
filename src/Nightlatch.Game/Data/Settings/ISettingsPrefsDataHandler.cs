namespace Nightlatch.Game.Data.Settings;

/// <summary>The settings record. Writing a panel's record stores the whole record, without waiting.</summary>
public interface ISettingsPrefsDataHandler
{
    SoundSettingsData? SoundSettings { get; set; }

    TextSettingsData? TextSettings { get; set; }

    ScreenSettingsData? ScreenSettings { get; set; }

    ControlSettingsData? ControlSettings { get; set; }

    Task LoadData();
}
