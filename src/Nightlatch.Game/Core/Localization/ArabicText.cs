using System.Text;
using Nightlatch.Engine;
using Nightlatch.Engine.Localization;

namespace Nightlatch.Game.Core.Localization;

/// <summary>
/// The game's side of Arabic text: which locales are Arabic, and the digits they read. Joining the
/// letters and ordering the runs right to left is the label's shaper's work; this only readies the text.
/// </summary>
public static class ArabicText
{
    private const char EasternZero = '\u0660';

    public static bool IsArabic(string? locale) => locale is not null && locale.StartsWith("ar", StringComparison.Ordinal);

    public static bool IsArabicLocale(GameApp app) => IsArabic(app.Strings().Locale);

    /// <summary>The text with its Western digits written as Eastern Arabic ones; empty text stays as it is.</summary>
    public static string Shape(string text)
    {
        if (string.IsNullOrEmpty(text))
            return text;
        var shaped = new StringBuilder(text.Length);
        foreach (var c in text)
            shaped.Append(c is >= '0' and <= '9' ? (char)(EasternZero + (c - '0')) : c);
        return shaped.ToString();
    }
}

/// <summary>Shapes a text only while an Arabic locale is selected.</summary>
public sealed class ArabicTextPreprocessor(GameApp app) : ITextPreprocessor
{
    public bool IsArabicLocale() => ArabicText.IsArabicLocale(app);

    public string PreprocessText(string text) => IsArabicLocale() ? ArabicText.Shape(text) : text;
}

/// <summary>Shapes a text under every locale: for texts that are always Arabic.</summary>
public sealed class ForceArabicTextPreprocessor(GameApp app) : ITextPreprocessor
{
    public bool IsArabicLocale() => ArabicText.IsArabicLocale(app);

    public string PreprocessText(string text) => ArabicText.Shape(text);
}
