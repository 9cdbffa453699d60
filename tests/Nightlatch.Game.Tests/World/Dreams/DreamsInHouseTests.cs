using Nightlatch.Game.Core.Watching;
using Nightlatch.Game.Data.Sound;
using Nightlatch.Game.Scenes.Dreams;
using Nightlatch.Game.Scenes.House;
using Nightlatch.Game.Tests.Support;
using Nightlatch.Game.World.DayNight;
using Nightlatch.Game.World.Rooms;
using Nightlatch.Game.World.Rooms.Views;
using Nightlatch.Game.World.Dreams;
using Nightlatch.Playtest.Route;

namespace Nightlatch.Game.Tests.World.Dreams;

/// <summary>Dreams dreamt in the house, played from the menu's New game to the first night's bed.</summary>
public sealed class DreamsInHouseTests : IDisposable
{
    private readonly string _data = Directory.CreateTempSubdirectory("dreams").FullName;

    public void Dispose() => Directory.Delete(_data, true);

    [Theory]
    [InlineData(EDream.Mushroom, MushroomDreamScene.Index, 21, "DREAM_MUSHROOM")]
    [InlineData(EDream.BodyEater, BallDreamScene.Index, 73, "BODY_EATER")]
    public void A_wanted_dream_plays_on_top_of_the_house_at_sleep_closes_itself_and_hands_the_night_back(EDream dream, int scene,
        int lasts, string achievement)
    {
        using var game = new HouseGame(_data, RepositoryContent.Folder);
        var route = FirstNightDone(game);
        var dreams = route.Service<DreamController>();
        var scenes = new List<string>();
        game.App.Scenes.SceneLoaded += s => scenes.Add($"+{s.BuildIndex}@{s.TimeSinceLoad:0}");
        game.App.Scenes.SceneUnloaded += s => scenes.Add($"-{s.BuildIndex}@{s.TimeSinceLoad:0}");
        var statesInDream = new List<EWatcherState?>();
        game.App.Scenes.SceneLoaded += _ => statesInDream.Add(game.Project.WatcherManager.Top);
        var sound = route.Service<VantreelSoundService>();
        const ESoundSource knock = ESoundSource.s1_GameScene_KnockSource;
        var knockAtTheEnd = new List<float>();
        game.App.Scenes.SceneUnloaded += _ => knockAtTheEnd.Add(sound.GetVolume(knock));
        sound.FadeVolume(knock, 0.4f, 0f);

        dreams.WantToShowDream(dream);
        SleepThroughTheDream(route);

        // Loaded once, on top of the house, and gone by itself when it has played.
        Assert.Equal([$"+{scene}@0", $"-{scene}@{lasts}"], scenes);
        Assert.Equal([EWatcherState.Dream], statesInDream);
        // No knocking is heard in a dream, and the door is at full volume again after it.
        Assert.Equal([0f], knockAtTheEnd);
        Assert.Equal(1f, sound.GetVolume(knock));
        Assert.NotEqual(EWatcherState.Dream, game.Project.WatcherManager.Top);
        Assert.Single(game.App.Scenes.LoadedScenes, s => s.BuildIndex == HallwayScene.Index);
        Assert.False(dreams.NeedToShowDream);
        Assert.True(dreams.HasSeen(dream));
        Assert.Contains(achievement, game.Project.Achievements.Pending);
        Assert.Empty(game.Host.Errors);
    }

    /// <summary>Into the bedroom and a click on the bed, then as long as the dream takes until the player wakes.</summary>
    private static void SleepThroughTheDream(HouseRoute route)
    {
        route.EnterRoom(ERoom.Bedroom);
        var before = route.DayNight.CurrentTimeOfDay;
        route.ClickInRoom(route.Game.Find<BedroomView>().Thing("Bed")!.Button, "the bed");
        route.Game.Until(() => route.DayNight.CurrentTimeOfDay != before && route.DayNight.CanLeaveRooms, 120, "waking up");
    }

    private static HouseRoute FirstNightDone(HouseGame game)
    {
        var route = new HouseRoute(game);
        route.StartNewGame();
        route.WalkToPeephole();
        route.AnswerTheNight();
        return route;
    }
}
