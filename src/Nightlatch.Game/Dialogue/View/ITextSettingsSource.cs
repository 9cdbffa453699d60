using Nightlatch.Game.Data.Settings;

namespace Nightlatch.Game.Dialogue.View;

/// <summary>Where the dialogue reads the text settings from, and hears that they changed (loaded or saved).</summary>
public interface ITextSettingsSource
{
    TextSettingsData? TextSettingsData { get; }

    event Action? Changed;
}
