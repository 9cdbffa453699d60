/*
 * Keeps the current language and switches the engine's string table to the locale that matches it.
 * Next and previous walk the enum as a ring, while ChangeLanguage jumps straight to a given value.
 * Each change also raises LanguageChanged.
 */
using Nightlatch.Engine;
using Nightlatch.Engine.Localization;
using Nightlatch.Game.Data.DataModel;

namespace Nightlatch.Game.UI.Settings;

/// <summary>
/// Stepping adds or subtracts one, so the values must stay without gaps, and a new first or last
/// entry needs both wrap checks changed. The names also serve as locale codes.
/// </summary>
public enum ELanguage
{
    en = 0,
    ru = 1,
    zh = 2,
    zh_Hant = 3,
    ja = 4,
}

public interface ILocalizationManager
{
    ELanguage CurrentLanguage { get; }

    event Action<ELanguage>? LanguageChanged;

    void NextLanguage();

    void PreviousLanguage();
}

/// <summary>Steps through the game's own list of languages and selects the matching locale.</summary>
public sealed class LocalizationManager(IDataModelService dataModelService, GameApp app) : ILocalizationManager
{
    private readonly IDataModelService _dataModelService = dataModelService;

    public ELanguage CurrentLanguage { get; private set; } = ELanguage.en;

    public event Action<ELanguage>? LanguageChanged;

    public IDataModelService DataModelService => _dataModelService;

    public void NextLanguage()
    {
        // From zh_Hant (3) the step gives ja (4), and from ja it wraps to en (0).
        CurrentLanguage = CurrentLanguage == ELanguage.ja ? ELanguage.en : CurrentLanguage + 1;
        SelectLocale(CurrentLanguage);
        LanguageChanged?.Invoke(CurrentLanguage);
    }

    public void PreviousLanguage()
    {
        CurrentLanguage = CurrentLanguage == ELanguage.en ? ELanguage.ja : CurrentLanguage - 1;
        SelectLocale(CurrentLanguage);
        LanguageChanged?.Invoke(CurrentLanguage);
    }

    public void ChangeLanguage(ELanguage language)
    {
        CurrentLanguage = language;
        // Listeners run before the locale is selected here, but after it in the two stepping
        // methods.
        LanguageChanged?.Invoke(language);
        SelectLocale(language);
    }

    /// <summary>The locale of a language: its name with "-" for "_", else the first locale there is.</summary>
    public static string LocaleFor(ELanguage language, IReadOnlyList<string> locales)
    {
        // zh_Hant becomes "zh-Hant". An empty locale list makes the fallback below throw.
        var code = language.ToString().Replace('_', '-');
        return locales.Contains(code) ? code : locales[0];
    }

    private void SelectLocale(ELanguage language)
    {
        var strings = app.Strings();
        strings.SetLocale(LocaleFor(language, strings.Locales));
    }
}
