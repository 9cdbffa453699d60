using Nightlatch.Game.Data.Settings;

namespace Nightlatch.Game.UI.Settings;

/// <summary>Owns one panel's record and applies its values to the game.</summary>
public interface ISetting
{
    ASettingsData SettingsData { get; set; }
}
