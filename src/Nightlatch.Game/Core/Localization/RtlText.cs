using Nightlatch.Engine.Localization;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.UI;

namespace Nightlatch.Game.Core.Localization;

/// <summary>
/// A right-to-left capable text: what is set passes through the object's preprocessor, and the label
/// reads right to left while an Arabic locale is selected. Popups, captions and the version label use it.
/// </summary>
public sealed class RtlText : Component
{
    private string _text = "";

    public Label Label { get; set; } = null!;

    public ITextPreprocessor? Preprocessor { get; set; }

    public string Text
    {
        get => _text;
        set
        {
            _text = value ?? "";
            Refresh();
        }
    }

    /// <summary>Lays the text out anew, for a locale change that alters how it reads.</summary>
    public void Refresh()
    {
        if (Label is null)
            return;
        Label.Text = Preprocessor?.PreprocessText(_text) ?? _text;
        Label.RightToLeft = GameObject is not null && ArabicText.IsArabic(App.Strings().Locale) ? true : null;
    }

    protected override void Awake()
    {
        Label ??= GetComponent<Label>()!;
        // A text set on the label itself (a drop-down's caption) is taken over, not wiped.
        if (_text.Length == 0)
            _text = Label.Text;
        App.Strings().OnLocaleChanged(_ => Refresh(), DestroyToken);
        Refresh();
    }
}
