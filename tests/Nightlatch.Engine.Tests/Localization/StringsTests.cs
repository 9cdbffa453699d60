/*
 * Checks string tables read from YAML files under strings/<locale>/<table>.yaml, and tables added
 * from code. The constructor writes a small content tree into a temporary folder, each test builds
 * its strings over that root, and Dispose deletes it. Lookups go by the current locale unless one
 * is passed, and a missing table or key gives null, while a malformed file throws.
 */
using Nightlatch.Engine.Content;
using Nightlatch.Engine.Hosting;
using Nightlatch.Engine.Localization;
using Nightlatch.Engine.Tests.Support;

namespace Nightlatch.Engine.Tests.Localization;

public class StringsTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so every case gets its own folder and can add
    /// files without disturbing the others.
    /// </summary>
    private readonly string _root = Directory.CreateTempSubdirectory("nightlatch-strings-").FullName;

    public StringsTests()
    {
        Write("strings/en/UI.yaml", "# The menus\nlanguage_en: English\nmenu_continue: Continue\n");
        Write("strings/nb/UI.yaml", "language_nb: Norsk\n");
        Write("strings/ar/UI.yaml", "");
    }

    public void Dispose() => Directory.Delete(_root, recursive: true);

    private void Write(string path, string text)
    {
        var full = Path.Combine(_root, path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        File.WriteAllText(full, text);
    }

    [Fact]
    public void Lookups_follow_the_current_locale_and_give_null_for_what_is_missing()
    {
        var strings = new Strings(new ContentLibrary(_root));
        // English comes first although "ar" sorts before it, and the empty Arabic file is still
        // enough to list its locale.
        Assert.Equal(["en", "ar", "nb"], strings.Locales);
        Assert.Equal("Continue", strings.Get("UI", "menu_continue"));
        strings.SetLocale("nb");
        Assert.Equal("Norsk", strings.Get("UI", "language_nb"));
        // The key exists in English only, so null here shows that a lookup does not fall back to
        // another locale.
        Assert.Null(strings.Get("UI", "menu_continue"));
        Assert.Null(strings.Get("Credits", "anything"));
        Assert.Null(strings.Get("ar", "UI", "language_ar"));
        Assert.Throws<ArgumentException>(() => strings.SetLocale("xx"));
    }

    [Fact]
    public void A_table_from_code_adds_its_locale_and_replaces_a_file_of_its_name()
    {
        var strings = new Strings(new ContentLibrary(_root));
        strings.AddTable("en", "UI", new Dictionary<string, string> { ["menu_continue"] = "Go on" });
        strings.AddTable("zh-Hant", "Dialogs", new Dictionary<string, string> { ["line:1"] = "誰在門口？" });
        Assert.Equal("Go on", strings.Get("UI", "menu_continue"));
        // The file's other key is gone too: the added table replaces the whole file and is not
        // merged into it.
        Assert.Null(strings.Get("UI", "language_en"));
        Assert.Contains("zh-Hant", strings.Locales);
        strings.SetLocale("zh-Hant");
        Assert.Equal("誰在門口？", strings.Get("Dialogs", "line:1"));
    }

    [Fact]
    public void Listeners_hear_each_change_until_their_scene_ends()
    {
        using var host = new HeadlessHost(contentDirectory: _root);
        var heard = new List<string>();
        var scene = host.Load(_ => { });
        host.App.Strings().OnLocaleChanged(heard.Add, scene.Lifetime);
        host.App.Strings().SetLocale("nb");
        // Setting the locale it already has is not a change, so "nb" is heard once. Loading
        // another scene then ends the first one's lifetime, and "en" goes unheard.
        host.App.Strings().SetLocale("nb");
        host.Load(_ => { });
        host.App.Strings().SetLocale("en");
        Assert.Equal(["nb"], heard);
    }

    [Theory]
    [InlineData("greeting:\n  nested: no\n", 2)]
    [InlineData("a: one\na: two\n", 2)]
    [InlineData("a: one\nb: [two]\n", 2)]
    [InlineData("- a\n", 1)]
    [InlineData("a: 'unclosed\n", 1)]
    public void A_table_that_is_not_a_flat_map_names_its_file_and_line(string text, int line)
    {
        Write("strings/en/Bad.yaml", text);
        var strings = new Strings(new ContentLibrary(_root));
        // Building Strings over the bad file does not throw; the error comes from the first lookup
        // in that table.
        var error = Assert.Throws<ContentException>(() => strings.Get("Bad", "a"));
        Assert.Equal(("strings/en/Bad.yaml", line), (error.Path, error.Line));
    }
}
