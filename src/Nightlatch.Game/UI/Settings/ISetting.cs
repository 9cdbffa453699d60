using Nightlatch.Engine.Scenes;
using Nightlatch.Game.Data.Settings;

namespace Nightlatch.Game.UI.Settings;

/// <summary>Owns one panel's record and applies its values to the game.</summary>
public interface ISetting
{
    ASettingsData SettingsData { get; set; }
}

/// <summary>One panel of the settings screen.</summary>
public abstract class ASettingsInstance : Component
{
    public abstract ISetting Setting { get; }

    /// <summary>Wires the panel's controls; runs once, after the records are loaded.</summary>
    public virtual void Init() { }

    /// <summary>Shows the loaded record on the controls and applies it, whatever the controls showed before.</summary>
    public abstract void UpdateVisualsForLoadedData();

    public void Initialize()
    {
        Init();
        UpdateVisualsForLoadedData();
    }
}

public interface ISettingsInstanceProvider
{
    SettingsInstance SettingsInstance { get; }
}

/// <summary>Hands the scene's settings screen to the settings service.</summary>
public sealed class SettingsInstanceProvider(SettingsInstance settings) : ISettingsInstanceProvider
{
    public SettingsInstance SettingsInstance => settings;
}
