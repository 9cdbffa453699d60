/*
 * Runs the whole MainRoad playthrough over a temporary folder and checks the report it returns:
 * what happened on the nights, what was saved, and whether the continued run matches it.
 */
using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.Tests.Support;
using Nightlatch.Playtest.Route;
using Xunit.Abstractions;

namespace Nightlatch.Game.Tests.Scenes.House;

/// <summary>The main road through the game, played by the keys and the mouse from the menu's New game.</summary>
public sealed class MainRoadTests(ITestOutputHelper output) : IDisposable
{
    private readonly string _data = Directory.CreateTempSubdirectory("main-road").FullName;

    public void Dispose() => Directory.Delete(_data, true);

    [Fact]
    public void Two_nights_and_their_mornings_saved_at_the_pause_continue_where_they_were_to_the_next_knock()
    {
        var log = new StringWriter();
        var report = new MainRoad(_data, RepositoryContent.Folder, log).Play();
        // Written before the asserts, so the playthrough's log is there to read when one of them
        // fails.
        output.WriteLine(log.ToString());

        Assert.NotEmpty(report.FirstNight);
        // Both news items are expected, in this order and with nothing else between them.
        Assert.Equal(["tv_1_necessary", "tv_2_necessary"], report.News);
        Assert.Contains(ECharacterType.Daughter, report.LetIn);
        Assert.True(report.TeethShown && report.GunDrawn);
        Assert.Equal(2, report.Saved!.Day);
        // The state read after continuing must equal the one that was saved.
        Assert.Equal(report.Saved, report.Continued);
        Assert.Equal(2, report.NextNight);
        Assert.Empty(report.Errors);
    }
}
