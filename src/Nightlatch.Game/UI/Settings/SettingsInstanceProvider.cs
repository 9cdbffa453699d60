namespace Nightlatch.Game.UI.Settings;

public interface ISettingsInstanceProvider
{
    SettingsInstance SettingsInstance { get; }
}

/// <summary>Hands the scene's settings screen to the settings service.</summary>
public sealed class SettingsInstanceProvider(SettingsInstance settings) : ISettingsInstanceProvider
{
    public SettingsInstance SettingsInstance => settings;
}
