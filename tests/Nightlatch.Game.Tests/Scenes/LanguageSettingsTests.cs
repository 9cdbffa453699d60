/*
 * Checks that picking a language changes the menu's texts at once and is remembered by the next
 * game. Both games share one data folder and both add the Russian table through the prepare hook;
 * the first makes the choice and the second has to find it stored.
 */
using Nightlatch.Engine;
using Nightlatch.Engine.Localization;
using Nightlatch.Engine.UI;

namespace Nightlatch.Game.Tests.Scenes;

public sealed class LanguageSettingsTests : IDisposable
{
    private readonly string _data = Directory.CreateTempSubdirectory("nightlatch-language-").FullName;

    /// <summary>A second language: the English texts with a few of them in Russian.</summary>
    private static void AddRussian(GameApp app)
    {
        var strings = app.Strings();
        // Works on a copy of the English table, so English stays as it was and keys without a
        // Russian text keep the English one.
        var russian = strings.Table("en", "UI").ToDictionary();
        russian["language_ru"] = "Русский";
        russian["settings_fullscreen"] = "Окно";
        russian["fullscreen_settings_Windowed"] = "В окне";
        russian["menu_settings"] = "Настройки";
        strings.AddTable("ru", "UI", russian);
    }

    [Fact]
    public void A_chosen_language_relabels_the_screen_at_once_and_is_chosen_again_after_a_restart()
    {
        // The block closes the first game before the second opens the same folder.
        using (var game = new MenuGame(_data, prepare: AddRussian))
        {
            var text = game.Settings.TextSettings;
            Assert.Equal(["en", "ru"], text.Locales);
            Assert.Equal("English", text.Dropdown.Dropdown.Caption!.Text);

            game.View.ShowSettings();
            // The index follows Locales, where 1 is "ru".
            text.Dropdown.Dropdown.Value = 1;
            game.Frames(1);

            Assert.Equal("ru", game.App.Strings().Locale);
            // Entry 3 is the windowed mode, whose text comes from fullscreen_settings_Windowed
            // above.
            Assert.Equal("В окне", game.Settings.ScreenSettings.FullScreenDropdown.Dropdown.Options[3].Text);
            Assert.Contains(game.Scene.FindComponents<Label>(includeInactive: true), label => label.Text == "Окно");
            Assert.Contains(game.Scene.FindComponents<Label>(includeInactive: true), label => label.Text == "Настройки");
            game.View.CloseSettings();
            game.Frames(3);
        }

        using var again = new MenuGame(_data, prepare: AddRussian);
        Assert.Equal("ru", again.App.Strings().Locale);
        Assert.Equal("Русский", again.Settings.TextSettings.Dropdown.Dropdown.Caption!.Text);
    }

    public void Dispose() => Directory.Delete(_data, recursive: true);
}
