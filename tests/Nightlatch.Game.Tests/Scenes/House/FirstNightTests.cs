using Nightlatch.Engine.Audio;
using Nightlatch.Engine.Input.Devices;
using Nightlatch.Game.Data.Sound;
using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.Dialogue.View;
using Nightlatch.Game.Player.LookAt;
using Nightlatch.Game.Scenes.House;
using Nightlatch.Game.Scenes.House.Composition;
using Nightlatch.Game.UI.Pause;
using Nightlatch.Game.World.GameEvents;

namespace Nightlatch.Game.Tests.Scenes.House;

/// <summary>The whole house from the menu's New game, played with the keyboard and the mouse only.</summary>
public sealed class FirstNightTests : IDisposable
{
    private readonly string _data = Directory.CreateTempSubdirectory("first-night").FullName;

    public void Dispose() => Directory.Delete(_data, true);

    [Fact]
    public void Anders_knocks_and_at_the_peephole_the_door_dialogue_runs_by_skip_and_click_to_the_end_of_his_visit()
    {
        using var game = new MenuGame(_data);
        game.Click(game.View.Buttons.NewGame);
        game.View.StartNewGame();
        game.Host.RunUntil(() => game.App.Scenes.LoadedScenes.Any(s => s.BuildIndex == HallwayScene.Index), 10, "the house");
        game.Frames(3);
        var house = game.Find<GameplaySceneInstaller.Runner>().House!;
        var events = (GameEventsManager)house.Scope.Services.Single(s => s is GameEventsManager);
        var peephole = game.Find<PeepholeTrigger>();
        var runner = house.DoorScreen.View.FakeDialogRunner;
        var pause = (PauseController)house.Scope.Services.Single(s => s is PauseController);

        // The pause opens and closes in the hallway, through the house's own loop.
        game.Tap(Key.Escape);
        game.Host.RunSeconds(0.5);
        Assert.True(pause.IsPaused);
        game.Tap(Key.Escape);
        game.Host.RunSeconds(0.5);
        Assert.False(pause.IsPaused);

        // Down the hallway to the front door, which the player faces from the start.
        game.Hands.Press(Key.W);
        game.Host.RunUntil(() => peephole.RaycastTarget.IsTargeted, 20, "the peephole in reach");
        game.Hands.Release(Key.W);
        var visit = events.Data.DingDongEvents.Single(e => e.Condition.Day.Contains(0));
        Assert.Equal(ECharacterType.Neighbour, visit.Character);

        // He knocks and waits, however long, until somebody looks out.
        var knock = game.Scene.FindObject(nameof(ESoundSource.s1_GameScene_KnockSource), true)!.GetComponent<AudioSource>()!;
        game.Host.RunUntil(() => knock.IsPlaying, 60, "Anders's knock");
        game.Host.RunSeconds(3);
        Assert.False(house.DoorScreen.View.Character.GameObject.ActiveSelf);
        game.Tap(Key.E);
        game.Host.RunUntil(() => house.DoorScreen.View.Character.GameObject.ActiveSelf, 5, "Anders at the peephole");
        game.Host.RunUntil(() => peephole.IsLooking, 3, "the player at the peephole");

        var answered = 0;
        game.Host.RunUntil(() =>
        {
            var shown = runner.OptionsListView.Group.BlocksRaycasts
                ? runner.OptionsListView.OptionViews.Cast<FakeOptionView>().Where(v => v.GameObject.ActiveSelf && v.IsInteractable()).ToList()
                : [];
            if (shown.Count > 0)
            {
                game.Click(shown[0]);
                answered++;
            }
            else
                game.Tap(Key.Space);
            return events.AreAllDingDongsCompletedThisNight(0);
        }, 120, "the end of Anders's visit");

        Assert.True(answered > 0);
        Assert.False(house.DoorScreen.View.Character.GameObject.ActiveSelf);
        Assert.Empty(game.Host.Errors);
    }
}
