using Nightlatch.Engine.Graphics.Cameras;
using Nightlatch.Engine.Input.Devices;
using Nightlatch.Game.Dialogue.Commands;
using Nightlatch.Game.Tests.Support;
using Nightlatch.Game.UI.Endings;
using Nightlatch.Playtest.Route;

namespace Nightlatch.Game.Tests.UI.Endings;

/// <summary>The endings in the house itself, from the menu's New game to the scene their film leads to.</summary>
public sealed class HouseEndingsTests : IDisposable
{
    private readonly string _data = Directory.CreateTempSubdirectory("house-endings").FullName;

    public void Dispose() => Directory.Delete(_data, true);

    [Fact]
    public void The_break_in_plays_at_the_front_door_once_then_its_film_skipped_records_the_ending_and_leads_to_the_menu()
    {
        using var game = new HouseGame(_data, RepositoryContent.Folder);
        var route = new HouseRoute(game);
        route.StartNewGame();
        var endings = new EndingsRoute(route);
        var (started, ended) = (new List<ECutscene>(), new List<ECutscene>());
        endings.Cutscenes.CutsceneStarted += started.Add;
        endings.Cutscenes.CutsceneEnded += ended.Add;

        endings.Cutscenes.ShowCutscene(ECutscene.Fek3d);
        game.Seconds(1);
        endings.Cutscenes.ShowCutscene(ECutscene.Fek3d);
        Assert.Equal([ECutscene.Fek3d], started);
        Assert.Same(endings.DoorBreak.Camera, game.Find<CameraBrain>().Live);
        game.Tap(Key.Escape);
        Assert.False(route.Pause.IsPaused);

        endings.WaitForFilm();
        Assert.Equal([ECutscene.Fek3d], ended);
        Assert.True(endings.DoorBreak.Time >= Game.Scenes.House.Cutscenes.DoorBreakCutscene.Length);
        endings.Cutscenes.ShowCutscene(ECutscene.Fek3d);
        Assert.Single(started);
        endings.SkipFilm();
        endings.LeaveHouse();

        Assert.True(endings.IsOnMenu);
        var meta = game.Project.DataModel.MetaPrefsDataHandler;
        Assert.Equal(1, meta.Data.EndingsReachedCount[EEnding.KilledBySuper]);
        // A run without a refusal earns its achievement; an ending that loses the game earns no other.
        Assert.Contains("LET_ALL_IN", game.Project.Achievements.Pending);
        Assert.DoesNotContain("NO_SAVE", game.Project.Achievements.Pending);
        Assert.Empty(game.Host.Errors);
    }

    [Fact]
    public void From_the_request_on_the_pause_is_refused_and_the_cult_film_watched_to_its_end_leads_to_the_credits()
    {
        using var game = new HouseGame(_data, RepositoryContent.Folder);
        var route = new HouseRoute(game);
        route.StartNewGame();
        var endings = new EndingsRoute(route);

        endings.RequestFilm(EEnding.Cult, delay: 1f);
        game.Tap(Key.Escape);
        Assert.False(route.Pause.IsPaused);
        endings.WaitForFilm();
        game.Tap(Key.Escape);
        Assert.False(route.Pause.IsPaused);
        endings.WatchFilm();
        endings.LeaveHouse();

        Assert.True(endings.IsInCredits);
        Assert.Equal(1, game.Project.DataModel.MetaPrefsDataHandler.Data.EndingsReachedCount[EEnding.Cult]);
        Assert.Contains("NO_SAVE", game.Project.Achievements.Pending);
        Assert.Empty(game.Host.Errors);
    }
}
