/*
 * Plays endings through a whole HouseGame, with HouseRoute steering the player and EndingsRoute
 * reaching the ending's cutscene, film and rules. A test starts a new game, triggers an ending or
 * a step towards one, and follows it by game time and key presses. Results are read from the scene
 * reached, the stored ending counts, the pending achievements and the host's error list.
 */
using Nightlatch.Engine.Graphics.Cameras;
using Nightlatch.Engine.Input.Devices;
using Nightlatch.Game.Dialogue.Commands;
using Nightlatch.Game.Tests.Support;
using Nightlatch.Game.UI.Endings;
using Nightlatch.Game.UI.Endings.Gameplay;
using Nightlatch.Game.World.Rooms;
using Nightlatch.Game.World.Rooms.Views;
using Nightlatch.Playtest.Route;

namespace Nightlatch.Game.Tests.UI.Endings;

/// <summary>The endings in the house itself, from the menu's New game to the scene their film leads to.</summary>
public sealed class HouseEndingsTests : IDisposable
{
    /// <summary>
    /// Saves and ending counts are written per test instance, so the counts of exactly 1 below
    /// start from an empty folder. The game is a using local and is disposed before Dispose deletes
    /// it.
    /// </summary>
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
        // Subscribed before the first ShowCutscene, so the lists hold every start and end of the
        // run.
        endings.Cutscenes.CutsceneStarted += started.Add;
        endings.Cutscenes.CutsceneEnded += ended.Add;

        // The one at the door stops knocking the moment he breaks in.
        game.Until(() => route.IsKnocking, 90, "a knock at the door");
        endings.Cutscenes.ShowCutscene(ECutscene.Fek3d);
        game.Frames(2);
        Assert.False(route.IsKnocking);
        game.Seconds(1);
        // Asked for again while it is still playing: the started list must keep its single entry.
        endings.Cutscenes.ShowCutscene(ECutscene.Fek3d);
        Assert.Equal([ECutscene.Fek3d], started);
        // The view must have passed to the cutscene's own camera, the same object and not an equal
        // one.
        Assert.Same(endings.DoorBreak.Camera, game.Find<CameraBrain>().Live);
        // Movement is locked during the cutscene: half a second of the forward key may shift the
        // player by less than 0.01.
        var standing = route.Player.Position;
        game.Hands.Press(Key.W);
        game.Seconds(0.5);
        game.Hands.Release(Key.W);
        Assert.True(System.Numerics.Vector3.Distance(standing, route.Player.Position) < 0.01f);
        // Escape is swallowed too, so the cutscene cannot be paused.
        game.Tap(Key.Escape);
        Assert.False(route.Pause.IsPaused);

        endings.WaitForFilm();
        Assert.Equal([ECutscene.Fek3d], ended);
        // The film may come up only after the cutscene has run its full length.
        Assert.True(endings.DoorBreak.Time >= Game.Scenes.House.Cutscenes.DoorBreakCutscene.Length);
        // A third request, now after the end, must not replay it either.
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
    public void From_the_request_on_the_pause_is_refused_the_cult_film_watched_to_its_end_leads_to_the_credits_and_a_save_point_outlives_it()
    {
        using var game = new HouseGame(_data, RepositoryContent.Folder);
        var route = new HouseRoute(game);
        route.StartNewGame();
        var endings = new EndingsRoute(route);
        // A save point taken before the ending outlives it: the film drops only the reserve copy.
        var saver = game.Project.DataModel.GameSaveDataHandler;
        // Host.Run drives the save to completion, and its result must be true before the ending is
        // requested.
        Assert.True(game.Host.Run(saver.SaveAll()));

        // The delay leaves a gap of one second between request and film. The first Escape falls in
        // that gap and the second during the film, so both stages are shown to refuse the pause.
        endings.RequestFilm(EEnding.Cult, delay: 1f);
        game.Tap(Key.Escape);
        Assert.False(route.Pause.IsPaused);
        endings.WaitForFilm();
        game.Tap(Key.Escape);
        Assert.False(route.Pause.IsPaused);
        endings.WatchFilm();
        endings.LeaveHouse();

        Assert.True(endings.IsInCredits);
        // Asked after the house has been left, when the film has already done its own clearing.
        Assert.True(saver.HasSaveData());
        Assert.Equal(1, game.Project.DataModel.MetaPrefsDataHandler.Data.EndingsReachedCount[EEnding.Cult]);
        Assert.Contains("NO_SAVE", game.Project.Achievements.Pending);
        Assert.Empty(game.Host.Errors);
    }

    [Fact]
    public void An_ending_without_a_film_only_fades_the_screen_and_the_run_goes_on_with_its_pause()
    {
        using var game = new HouseGame(_data, RepositoryContent.Folder);
        var route = new HouseRoute(game);
        route.StartNewGame();
        var endings = new EndingsRoute(route);

        // Escape is tapped at once, while the fade is still running, and must be refused; 1.5 s
        // later the pause has to open normally.
        endings.Shower.ShowEnding(EEnding.TestEnding);
        game.Tap(Key.Escape);
        Assert.False(route.Pause.IsPaused);
        game.Seconds(1.5);

        Assert.False(endings.FilmScreen.IsShowing);
        route.OpenPause();
        Assert.True(game.IsInHouse);
    }

    [Fact]
    public void The_babies_are_found_in_turn_through_the_rooms_and_the_ending_rule_keeps_count()
    {
        using var game = new HouseGame(_data, RepositoryContent.Folder);
        var route = new HouseRoute(game);
        route.StartNewGame();
        // This is the rule the house itself uses, so finding a baby through it also changes what
        // the room views show.
        var baby = (GameplayEndingBaby)new EndingsRoute(route).Endings.GetEnding(EEnding.Baby)!;
        var office = game.Find<OfficeView>();
        var bathroom = game.Find<BathroomView>();
        Assert.False(office.Baby!.IsShown);

        // The bedroom's child is found as its curtain is clicked; the office's then shows, and is clicked in its room.
        baby.FindBaby(ERoom.Bedroom);
        Assert.True(office.Baby.IsShown);
        route.EnterRoom(ERoom.Office);
        route.ClickInRoom(office.Baby.Button, "the office's baby");
        // Gives the click time to take effect before the rule is read.
        game.Seconds(1);

        Assert.True(baby.IsOfficeBabyFound);
        Assert.True(bathroom.Baby!.IsShown);
        // Being shown is not being found: the office find reveals the bathroom's baby, but its
        // flag waits for its own click.
        Assert.False(baby.IsBathroomBabyFound);
        Assert.Empty(game.Host.Errors);
    }
}
