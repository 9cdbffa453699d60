/*
 * Plays a new game through HouseRoute and asks the DreamController for dreams, first several in
 * one run, then one across a save and quit. Each test has its own temporary data folder. The games
 * are disposed inside the tests, before Dispose deletes the folder.
 */
using Nightlatch.Game.Tests.Support;
using Nightlatch.Game.World.DayNight;
using Nightlatch.Game.World.Dreams;
using Nightlatch.Playtest.Route;

namespace Nightlatch.Game.Tests.World.Dreams;

/// <summary>Which dream the house's dreams service keeps when several are asked for, and that a wish outlives a continue.</summary>
public sealed class DreamWishesTests : IDisposable
{
    /// <summary>
    /// Lives as long as the test and not the game, so a second HouseGame on the same folder finds
    /// what the first one saved.
    /// </summary>
    private readonly string _data = Directory.CreateTempSubdirectory("dream-wishes").FullName;

    public void Dispose() => Directory.Delete(_data, true);

    /// <summary>
    /// Mushroom then Ball keeps Ball, the latest. Once BodyEater is wished for it stays, whether
    /// Mushroom came before it or Ball comes after it.
    /// </summary>
    [Theory]
    [InlineData(new[] { EDream.BodyEater, EDream.Mushroom }, EDream.BodyEater)]
    [InlineData(new[] { EDream.Mushroom, EDream.BodyEater }, EDream.BodyEater)]
    [InlineData(new[] { EDream.Mushroom, EDream.Ball }, EDream.Ball)]
    [InlineData(new[] { EDream.BodyEater, EDream.BodyEater, EDream.Ball }, EDream.BodyEater)]
    public void The_body_eaters_dream_is_never_displaced_and_any_other_wish_gives_way_to_the_latest(EDream[] wishes, EDream kept)
    {
        using var game = new HouseGame(_data, RepositoryContent.Folder);
        var route = new HouseRoute(game);
        route.StartNewGame();
        var dreams = route.Service<DreamController>();
        Assert.False(dreams.NeedToShowDream);

        foreach (var wish in wishes)
            dreams.WantToShowDream(wish);

        Assert.True(dreams.NeedToShowDream);
        Assert.Equal(kept, dreams.DreamToShow);
    }

    [Fact]
    public void A_dream_wanted_before_save_and_quit_is_still_wanted_in_the_continued_run()
    {
        // The first game has to be closed before the second opens the same folder, so the wish can
        // reach the continued run only through the saved data.
        using (var game = new HouseGame(_data, RepositoryContent.Folder))
        {
            var route = new HouseRoute(game);
            route.StartNewGame();
            route.Service<DreamController>().WantToShowDream(EDream.Mushroom);
            route.OpenPause();
            route.SaveAndQuit();
        }
        using (var game = new HouseGame(_data, RepositoryContent.Folder))
        {
            var route = new HouseRoute(game);
            route.ContinueRun();
            var dreams = route.Service<DreamController>();

            Assert.True(dreams.NeedToShowDream);
            Assert.Equal(EDream.Mushroom, dreams.DreamToShow);
            // A continue that restored the wish but reported errors on the way would still fail.
            Assert.Empty(game.Host.Errors);
        }
    }
}
