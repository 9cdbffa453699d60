using Nightlatch.Engine;
using Nightlatch.Engine.Localization;
using Nightlatch.Engine.UI;
using Nightlatch.Game.Data.Settings;

namespace Nightlatch.Game.UI.Settings;

/// <summary>The language and typewriter record, and the choice of locale.</summary>
public sealed class TextSettings(GameApp app) : ISetting
{
    private TextSettingsData _settingsData = new();

    public ASettingsData SettingsData
    {
        get => _settingsData;
        set => _settingsData = (TextSettingsData)value;
    }

    public TextSettingsData Data => _settingsData;

    public bool IsUseTypewriter
    {
        get => _settingsData.IsUseTypewriter;
        set => _settingsData.IsUseTypewriter = value;
    }

    public void SelectLanguage(string locale)
    {
        _settingsData.SelectedLanguage = locale;
        app.Strings().SetLocale(locale);
        // Labels take their primary font from the locale, so scripts the book face lacks still read.
        if (app.TryGetService<UiSystem>() is { } ui)
            ui.Locale = locale;
    }
}
