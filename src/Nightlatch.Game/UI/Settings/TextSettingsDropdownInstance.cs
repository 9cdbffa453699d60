using Nightlatch.Engine.Localization;
using Nightlatch.Engine.UI.Controls;
using Nightlatch.Game.Core.Input;
using Nightlatch.Game.Core.Localization;
using Nightlatch.Game.UI.Widgets;

namespace Nightlatch.Game.UI.Settings;

/// <summary>The language panel: the locales the game has strings for, each under its own name, and the typewriter switch.</summary>
public sealed class TextSettingsDropdownInstance : ASettingsInstance
{
    private readonly List<string> _locales = [];
    private TextSettings? _textSettings;

    public Toggle UseTypewriter { get; set; } = null!;

    public ScrollableDropdown Dropdown { get; set; } = null!;

    /// <summary>The font each language's name is drawn in, so that it reads in its own script.</summary>
    public FontChangerSOData? Fonts { get; set; }

    public InputHandling? InputHandler { get; set; }

    public TextSettings TextSettings => _textSettings ??= new TextSettings(App);

    public override ISetting Setting => TextSettings;

    public IReadOnlyList<string> Locales => _locales;

    public event Action? LanguageChanged;

    public override void Init()
    {
        var dropdown = Dropdown.Dropdown;
        dropdown.ClearOptions();
        _locales.Clear();
        _locales.AddRange(App.Strings().Locales);
        if (InputHandler is not null)
            Dropdown.InitModules(InputHandler);
        foreach (var locale in _locales)
        {
            var family = Fonts?.Fonts.GetValueOrDefault(locale);
            dropdown.Options.Add(new DropdownOption(App.GetLocalization("language_" + locale, LocalizationExtension.UiTable), family));
        }
        dropdown.RefreshShownValue();
        dropdown.OnValueChanged.RemoveAll();
        dropdown.OnValueChanged.Add(OnLanguageSelected);
        UseTypewriter.OnValueChanged.RemoveAll();
        UseTypewriter.OnValueChanged.Add(value => TextSettings.IsUseTypewriter = value);
    }

    public override void UpdateVisualsForLoadedData()
    {
        UseTypewriter.SetIsOnWithoutNotify(TextSettings.IsUseTypewriter);
        var index = _locales.IndexOf(TextSettings.Data.SelectedLanguage ?? "");
        // A stored language that is no longer offered counts as none: the first one is chosen and recorded.
        index = Math.Max(0, index);
        if (_locales.Count == 0)
            return;
        Dropdown.Dropdown.SetValueWithoutNotify(index);
        OnLanguageSelected(index);
    }

    /// <summary>Steps to the next language, after the last back to the first.</summary>
    public void RequestChangeLanguage()
    {
        if (_locales.Count > 0)
            Dropdown.Dropdown.Value = (Dropdown.Dropdown.Value + 1) % _locales.Count;
    }

    private void OnLanguageSelected(int index)
    {
        TextSettings.SelectLanguage(_locales[index]);
        LanguageChanged?.Invoke();
    }
}
