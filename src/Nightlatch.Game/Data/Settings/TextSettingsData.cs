namespace Nightlatch.Game.Data.Settings;

public sealed class TextSettingsData : ASettingsData
{
    /// <summary>The chosen locale's code, e.g. "en"; null until one is chosen.</summary>
    public string? SelectedLanguage { get; set; }

    /// <summary>Dialogue lines appear letter by letter.</summary>
    public bool IsUseTypewriter { get; set; }
}
