/*
 * Covers the boards nailed over the windows for the basement endings. Each test sets up an
 * EndingsRun with the ending day and a household, then calls TryNailUpWindowForBasement, which
 * returns true on the board that completes the set of three. The fake house logs film requests and
 * started films with their times, and the rules expose the shared board count.
 */
using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.UI.Endings;
using Nightlatch.Game.UI.Endings.Gameplay;

namespace Nightlatch.Game.Tests.UI.Endings;

public class WindowBoardsTests
{
    [Fact]
    public void The_third_board_seals_the_house_and_starts_the_film_one_second_later()
    {
        using var run = new EndingsRun().In("last day, guest");
        var manager = run.Manager;

        Assert.False(manager.TryNailUpWindowForBasement());
        Assert.False(manager.TryNailUpWindowForBasement());
        // Read just before the third board, as the one second delay is measured from that call.
        var nailedAt = run.Host.App.Time.Time;
        Assert.True(manager.TryNailUpWindowForBasement());
        // The film is asked for at once, so nothing pauses or saves the run in the second before it.
        Assert.Equal(1, run.House.FilmRequests);
        // The two steps stop at 0.9 s and 1.1 s, either side of the one second mark.
        run.Host.RunSeconds(0.9);
        Assert.Empty(run.House.Films);
        run.Host.RunSeconds(0.2);

        var film = Assert.Single(run.House.Films);
        Assert.Equal(EEnding.Basement, film.Ending);
        // The upper bound leaves 0.05 s for the frame in which the delay runs out.
        Assert.InRange(film.At - nailedAt, 1, 1.05);
        // With the house sealed a fourth board is refused, and the two seconds after it must bring
        // no second film.
        Assert.False(manager.TryNailUpWindowForBasement());
        run.Host.RunSeconds(2);
        Assert.Single(run.House.Films);
    }

    [Fact]
    public void The_boards_are_one_count_whichever_basement_ending_is_due_as_each_goes_up()
    {
        using var run = new EndingsRun().In("last day");
        var manager = run.Manager;

        manager.TryNailUpWindowForBasement();
        // The household changes between boards, so a different basement ending can be due for each
        // one. The film follows the household at the third board, while all three rules report the
        // full count.
        run.In("guest");
        manager.TryNailUpWindowForBasement();
        run.In("impostor");
        Assert.True(manager.TryNailUpWindowForBasement());
        run.Host.RunSeconds(1.1);

        Assert.Equal([EEnding.BasementWithThem], run.House.Films.Select(film => film.Ending));
        Assert.All([EEnding.Basement, EEnding.BasementWithThem, EEnding.BasementAlone],
            ending => Assert.Equal(3, run.Rule<AGameplayEndingBasement>(ending).NailedUpWindowsCount));
    }

    [Fact]
    public void A_board_nailed_while_no_basement_ending_is_due_is_not_spent()
    {
        using var run = new EndingsRun().In("last day, guest");
        var manager = run.Manager;
        manager.TryNailUpWindowForBasement();

        // This attempt falls outside the ending day and is not counted: boards 1 and 3 make the
        // count 2, and the fourth call is the one that completes the set.
        run.DayNight.IsEndingDay = false;
        Assert.False(manager.TryNailUpWindowForBasement());
        run.DayNight.IsEndingDay = true;
        manager.TryNailUpWindowForBasement();

        Assert.Equal(2, run.Rule<GameplayEndingStayAlive>(EEnding.Basement).NailedUpWindowsCount);
        Assert.True(manager.TryNailUpWindowForBasement());
    }

    [Fact]
    public void The_boards_count_afresh_in_a_continued_run()
    {
        var first = new EndingsRun().In("last day, guest");
        first.Manager.TryNailUpWindowForBasement();
        first.Manager.TryNailUpWindowForBasement();

        using var run = new EndingsRun(first.SaveAndQuit()).In("last day");
        run.Characters.Inside.Add(ECharacterType.Sanya);

        Assert.Equal(0, run.Rule<GameplayEndingStayAlive>(EEnding.Basement).NailedUpWindowsCount);
        // Had the two boards of the first run been kept, this one would be the third and return
        // true.
        Assert.False(run.Manager.TryNailUpWindowForBasement());
    }
}
