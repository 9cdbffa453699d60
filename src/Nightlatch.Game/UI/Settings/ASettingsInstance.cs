using Nightlatch.Engine.Scenes;

namespace Nightlatch.Game.UI.Settings;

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
