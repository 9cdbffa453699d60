/*
 * Checks how texts reach labels: lookup and filling by locale, Arabic shaping, and the choice of
 * font. The constructor adds one small table for each of two locales to the game's strings, and
 * each test sets the locale it needs before reading. The expected results are then read from the
 * label that the text or font component writes to.
 */
using Nightlatch.Engine.Localization;
using Nightlatch.Engine.UI;
using Nightlatch.Game.Core.Localization;

namespace Nightlatch.Game.Tests.UI;

public sealed class LocalizationTests : IDisposable
{
    private readonly WidgetGame _game = new();
    private readonly Strings _strings;

    public LocalizationTests()
    {
        _strings = _game.App.Strings();
        _strings.AddTable("ar", "UI", new Dictionary<string, string> { ["day"] = "اليوم {0}" });
        _strings.AddTable("ru", "UI", new Dictionary<string, string> { ["day"] = "День {0}" });
    }

    [Fact]
    public void A_text_is_filled_from_the_current_locale_and_a_missing_one_shows_a_dash_and_is_logged()
    {
        // The missing key below logs an error on purpose, and the test wants to read it from the
        // host rather than be failed by it.
        _game.Host.FailOnError = false;
        _strings.SetLocale("ru");
        Assert.Equal("День 3", _game.App.GetLocalization("day", "UI", 3));
        // Without arguments the pattern comes back as it stands, placeholder included.
        Assert.Equal("День {0}", _game.App.GetLocalization("day", "UI"));

        Assert.Equal("-", _game.App.GetLocalization("no_such_key", "UI"));
        Assert.Contains(_game.Host.Errors, e => e.Message == "Can't find no_such_key in UI");
    }

    /// <summary>
    /// The middle case shapes because of its locale, the last because it is forced: its Russian
    /// word stays and only 12 turns into Arabic digits.
    /// </summary>
    [Theory]
    [InlineData("ru", false, "День 12")]
    [InlineData("ar", false, "اليوم ١٢")]
    [InlineData("ru", true, "День ١٢")]
    public void Arabic_texts_are_shaped_under_an_arabic_locale_or_always_when_forced(string locale, bool forced, string shown)
    {
        _strings.SetLocale(locale);
        var o = _game.Object("Text");
        var label = o.AddComponent(new Label());
        var text = o.AddComponent(new RtlText { Label = label });
        if (forced)
            o.AddComponent(new ForceArabicAutoFix());
        else
            o.AddComponent(new ArabicAutoFix());

        // The fixer is added before the text is set, so it is there when RtlText passes the words
        // on to the label.
        text.Text = _game.App.GetLocalization("day", "UI", 12);

        Assert.Equal(shown, label.Text);
        // Direction follows the locale and not the shaping: the forced Russian case leaves it
        // unset.
        Assert.Equal(locale == "ar" ? true : null, label.RightToLeft);
    }

    [Fact]
    public void Font_changers_follow_the_locale_hidden_ones_too_and_leave_with_their_scene()
    {
        var fonts = new FontChangerSOData { Fonts = { ["en"] = "Vollkorn", ["ru"] = "NotoSerif", ["ar"] = "NotoNaskhArabic" } };
        var hidden = _game.Object("Hidden");
        var label = hidden.AddComponent(new Label());
        hidden.AddComponent(new FontChanger { FontChangerSOData = fonts, Label = label });
        // The object is switched off before the initializer exists, so the changer can only get
        // its font if inactive objects are searched too.
        hidden.SetActive(false);
        _game.Scene.CreateObject("Fonts").AddComponent(new FontChangerInitializer());
        _game.Host.RunFrames(1);
        Assert.Equal("Vollkorn", label.FontFamily);

        _strings.SetLocale("ar");
        Assert.Equal("NotoNaskhArabic", label.FontFamily);

        // Loading another scene removes this one. The label then keeps its Arabic font when the
        // locale changes, which shows that the changer no longer listens.
        _game.Host.Run(_game.App.Scenes.LoadAsync(1));
        _strings.SetLocale("ru");
        Assert.Equal("NotoNaskhArabic", label.FontFamily);
    }

    public void Dispose() => _game.Dispose();
}
