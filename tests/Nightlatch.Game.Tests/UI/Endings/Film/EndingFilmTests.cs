/*
 * Runs ending films on an EndingView built over a MenuGame and checks timing, subtitles, skipping
 * and what gets recorded. Screen wires the view to compiled dialogue and the game's data, and
 * ShowEnding starts the film. The tests then move time on through the host and read the view, its
 * events and the stored ending counts.
 */
using Nightlatch.Engine.Content;
using Nightlatch.Engine.Input.Devices;
using Nightlatch.Engine.Localization;
using Nightlatch.Game.Core.Input;
using Nightlatch.Game.Dialogue.Reading;
using Nightlatch.Game.Tests.Scenes;
using Nightlatch.Game.UI.Endings;
using Nightlatch.Game.UI.Endings.Film;

namespace Nightlatch.Game.Tests.UI.Endings.Film;

/// <summary>The films of content/films on the film screen, laid over the menu, played by the clock and by the skip key.</summary>
public sealed class EndingFilmTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so each has its own folder and no ending count
    /// carries over.
    /// </summary>
    private readonly string _data = Directory.CreateTempSubdirectory("films").FullName;

    public void Dispose() => Directory.Delete(_data, true);

    /// <summary>
    /// The English lines go into the same string table that the reader is given, so they are
    /// registered before the view is initialised. First throws if no film has the wanted ending.
    /// </summary>
    private static (EndingView View, EndingViewSOData Film) Screen(MenuGame game, EEnding ending)
    {
        var content = game.App.Content();
        var program = DialogueProject.Compile(content);
        DialogueProject.RegisterEnglishLines(program, game.App.Strings());
        var view = EndingViewBuilder.Build(game.Scene);
        view.Init(new CustomYarnReader(program, game.App.Strings(), game.App.Log), game.Find<InputHandling>(), game.Project.DataModel,
            game.Project.WatcherManager);
        var film = new EndingDataProvider(content).EndingsData.First(f => f.EndingType == ending);
        return (view, film);
    }

    [Fact]
    public void Every_film_reads_and_lasts_as_long_as_its_plates()
    {
        using var game = new MenuGame(_data);
        var films = new EndingDataProvider(game.App.Content()).EndingsData;
        Assert.Equal(12, films.Count);
        // The tolerance absorbs float rounding when many plate durations are added up.
        Assert.All(films, f => Assert.Equal(f.VideoClip.Length, f.VideoClip.Plates.Sum(p => p.Duration), 0.01f));
    }

    [Fact]
    public void A_recorded_film_types_its_subtitles_runs_its_length_and_records_the_ending_once()
    {
        using var game = new MenuGame(_data);
        var (view, film) = Screen(game, EEnding.Baby);
        var ended = 0;
        var unlocked = new List<bool>();
        view.Ended += () => ended++;
        view.EndingUnlocked += unlocked.Add;

        view.ShowEnding(film, isUnlock: true);
        var first = film.Subtitles[0];
        // Part way through typing the first line, the rest of it is laid out but clear.
        game.Host.RunSeconds(first.BeforeNodeDelay + 0.5);
        Assert.Contains("<color=#00000000>", view.SubtitlesText.Text);
        // Together the two runs reach half a second before the end: with a 30 s film and a 2 s
        // delay, 2.5 + 27 = 29.5. The next second passes the end at 30.5.
        game.Host.RunSeconds(film.VideoClip.Length - first.BeforeNodeDelay - 1);
        Assert.True(view.IsShowing);
        game.Host.RunSeconds(1);

        Assert.False(view.IsShowing);
        Assert.Equal(1, ended);
        // The list checks count and value together: one event, carrying false.
        Assert.Equal([false], unlocked);
        Assert.Equal(1, game.Project.DataModel.MetaPrefsDataHandler.Data.EndingsReachedCount[EEnding.Baby]);
    }

    [Fact]
    public void A_short_hold_resets_the_bar_and_a_full_hold_ends_a_replayed_film_at_once_recording_nothing()
    {
        using var game = new MenuGame(_data);
        var (view, film) = Screen(game, EEnding.Killer);
        var ended = 0;
        view.Ended += () => ended++;
        view.ShowEnding(film, isUnlock: false);
        game.Frames(2);

        game.Hands.Press(Key.Space);
        // Has to stay shorter than SkipDuration, or the film would end here.
        game.Host.RunSeconds(1);
        game.Hands.Release(Key.Space);
        game.Frames(2);
        Assert.Equal(0f, view.SkipFillBar.FillAmount);
        Assert.True(view.IsShowing);

        game.Hands.Press(Key.Space);
        // The bar was emptied, so the second hold needs the full duration again; 0.2 s is the
        // margin.
        game.Host.RunSeconds(EndingView.SkipDuration + 0.2);
        Assert.False(view.IsShowing);
        // The key stays down after the film has gone, to show that a continued hold does not raise
        // Ended again.
        game.Host.RunSeconds(2);
        game.Hands.Release(Key.Space);
        Assert.Equal(1, ended);
        Assert.False(game.Project.DataModel.MetaPrefsDataHandler.Data.EndingsReachedCount.ContainsKey(EEnding.Killer));
    }
}
