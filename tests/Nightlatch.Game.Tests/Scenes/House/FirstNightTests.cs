using Nightlatch.Engine.Input.Devices;
using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.Tests.Support;
using Nightlatch.Playtest.Route;

namespace Nightlatch.Game.Tests.Scenes.House;

/// <summary>The first night from the menu's New game, played with the keyboard and the mouse only.</summary>
public sealed class FirstNightTests : IDisposable
{
    private readonly string _data = Directory.CreateTempSubdirectory("first-night").FullName;

    public void Dispose() => Directory.Delete(_data, true);

    [Fact]
    public void Anders_knocks_and_at_the_peephole_the_door_dialogue_runs_by_skip_and_click_to_the_end_of_his_visit()
    {
        using var game = new HouseGame(_data, RepositoryContent.Folder);
        var route = new HouseRoute(game);
        route.StartNewGame();

        // The pause opens and closes in the hallway, through the house's own loop.
        route.OpenPause();
        route.ClosePause();

        route.WalkToPeephole();
        var visit = route.Events.Data.DingDongEvents.Single(e => e.Condition.Day.Contains(0));
        Assert.Equal(ECharacterType.Neighbour, visit.Character);

        // He knocks and waits, however long, until somebody looks out.
        game.Until(() => route.IsKnocking, 60, "Anders's knock");
        game.Seconds(3);
        Assert.False(route.DoorScreen.View.Character.GameObject.ActiveSelf);
        route.LookOut();
        game.Until(() => route.Peephole.IsLooking, 3, "the player at the peephole");

        var answers = route.Talk(() => route.Events.AreAllDingDongsCompletedThisNight(0), "the end of Anders's visit");

        Assert.NotEmpty(answers);
        Assert.False(route.DoorScreen.View.Character.GameObject.ActiveSelf);
        Assert.True(route.DayNight.HasCompletedDaytimeGoal());

        // Back from the door, the night over, the pause opens again.
        route.StepBack();
        route.OpenPause();
        Assert.Empty(game.Host.Errors);
    }
}
