/*
 * Checks that preferences survive a save and a reopen, that reads of the wrong kind give the
 * fallback, and that damaged files are recovered from. Opening the same folder again stands for
 * the next run of the game, and the shared log's warning count shows how many damaged files were
 * met. The last test covers the in-memory store of the headless host.
 */
using Nightlatch.Engine.Diagnostics;
using Nightlatch.Engine.Hosting;
using Nightlatch.Engine.Storage;

namespace Nightlatch.Engine.Tests.Storage;

public class PreferencesTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case and disposes it afterwards, so
    /// the platform and the log are not shared between cases.
    /// </summary>
    private readonly HeadlessPlatform _platform = new();
    private readonly Log _log = new();

    private string Folder => _platform.DataDirectory;

    public void Dispose() => _platform.Dispose();

    [Fact]
    public void Values_of_each_kind_come_back_in_the_next_run()
    {
        var first = FilePreferences.Open(Folder, _log);
        // Quotes, a line break and a non-ASCII letter all have to survive the JSON text.
        first.SetString("name", "Ingrid \"the keeper\"\nØvre");
        first.SetInt("day", 14);
        first.SetFloat("volume", 0.1f + 0.2f);
        first.SetInt("gone", 1);
        first.DeleteKey("gone");
        first.Save();

        var next = FilePreferences.Open(Folder, _log);
        Assert.Equal("Ingrid \"the keeper\"\nØvre", next.GetString("name"));
        Assert.Equal(14, next.GetInt("day"));
        // Compared without a tolerance, so the stored text must keep the float's full precision.
        Assert.Equal(0.1f + 0.2f, next.GetFloat("volume"));
        Assert.False(next.HasKey("gone"));
        Assert.Equal(0, _log.WarningCount);
    }

    [Fact]
    public void A_key_read_as_another_kind_or_missing_gives_the_fallback()
    {
        var preferences = new InMemoryPreferences();
        preferences.SetInt("day", 3);
        Assert.Equal("none", preferences.GetString("day", "none"));
        Assert.Equal(-1f, preferences.GetFloat("day", -1f));
        Assert.Equal(7, preferences.GetInt("night", 7));
        preferences.SetString("day", "three");
        // Setting a key again replaces its kind as well, so the earlier int 3 is gone and the
        // default fallback 0 comes back.
        Assert.Equal(0, preferences.GetInt("day"));
    }

    [Fact]
    public void Changes_not_saved_are_not_stored()
    {
        var preferences = FilePreferences.Open(Folder, _log);
        preferences.SetInt("day", 1);
        preferences.Save();
        preferences.SetInt("day", 2);
        // A second Open reads from disk, so it sees the saved 1 and not the 2 held by the first
        // object.
        Assert.Equal(1, FilePreferences.Open(Folder, _log).GetInt("day"));
    }

    /// <summary>
    /// The cases are JSON cut off midway, an empty file, an int whose text is no number, and a file
    /// without a version.
    /// </summary>
    [Theory]
    [InlineData("{\"version\": 1, \"values\": {\"day\": [\"int\", \"2\"")]
    [InlineData("")]
    [InlineData("{\"version\": 1, \"values\": {\"day\": [\"int\", \"two\"]}}")]
    [InlineData("{\"values\": {}}")]
    public void A_damaged_newest_file_falls_back_to_the_previous_one(string damaged)
    {
        var preferences = FilePreferences.Open(Folder, _log);
        preferences.SetInt("day", 1);
        preferences.Save();
        preferences.SetInt("day", 2);
        // The second save is what leaves day = 1 in the previous file, which the fallback needs.
        preferences.Save();
        Assert.Equal(2, FilePreferences.Open(Folder, _log).GetInt("day"));
        File.WriteAllText(Path.Combine(Folder, FilePreferences.FileName), damaged);

        Assert.Equal(1, FilePreferences.Open(Folder, _log).GetInt("day"));
        // The count covers the whole test, so the earlier opens of good files must have logged
        // nothing.
        Assert.Equal(1, _log.WarningCount);
        Assert.False(File.Exists(Path.Combine(Folder, FilePreferences.FileName + ".tmp")));
    }

    [Fact]
    public void With_both_files_damaged_it_starts_empty()
    {
        File.WriteAllText(Path.Combine(Folder, FilePreferences.FileName), "{");
        File.WriteAllText(Path.Combine(Folder, FilePreferences.PreviousFileName), "not json");
        var preferences = FilePreferences.Open(Folder, _log);
        Assert.Empty(preferences.Keys);
        Assert.Equal(2, _log.WarningCount);
        // Starting empty must not block later use: a save over the damaged files is read back
        // normally.
        preferences.SetInt("day", 5);
        preferences.Save();
        Assert.Equal(5, FilePreferences.Open(Folder, _log).GetInt("day"));
    }

    [Fact]
    public void The_headless_host_gives_each_game_fresh_preferences_in_memory()
    {
        using var host = new HeadlessHost();
        host.App.Preferences().SetInt("day", 2);
        host.App.Preferences().Save();
        Assert.Equal(1, host.Preferences.SaveCount);
        // Made while the first host is still alive, so a store shared between hosts would show the
        // key here.
        using var other = new HeadlessHost();
        Assert.False(other.App.Preferences().HasKey("day"));
    }
}
