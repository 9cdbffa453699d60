using System.Numerics;
using Nightlatch.Game.Dialogue.View;
using Nightlatch.Game.Mobile;
using Nightlatch.Game.Tests.Support;
using Nightlatch.Game.UI.Pause;
using Nightlatch.Playtest.Route;
using Xunit;

namespace Nightlatch.Game.Tests.Mobile;

/// <summary>The first night from the menu's New game, played on a phone by fingers alone.</summary>
public sealed class TouchNightTests : IDisposable
{
    private readonly string _data = Directory.CreateTempSubdirectory("touch-night").FullName;

    public void Dispose() => Directory.Delete(_data, true);

    [Fact]
    public void Fingers_start_a_run_pause_turn_walk_to_the_door_look_out_and_talk_the_visit_through()
    {
        using var game = new HouseGame(_data, RepositoryContent.Folder, prepare: app => PhoneTouchLayer.Install(app, new FakePhone()));
        var route = new HouseRoute(game);
        var fingers = new Fingers(game);
        fingers.Tap(game.Menu.Buttons.NewGame);
        game.Until(() => game.IsInHouse, 15, "the house");
        game.Frames(3);

        fingers.TapPause();
        game.Until(() => route.Pause.IsPaused && game.Find<PauseMenuView>().IsPaused, 3, "the pause menu");
        fingers.TapPause();
        game.Until(() => !route.Pause.IsPaused && !game.Find<PauseMenuView>().IsChanging, 3, "the game again");

        // Turn to the front door by swiping, then walk there on the stick.
        var sign = SwipeSign(game, route);
        fingers.Swipe(() =>
        {
            var forward = route.Player.Forward;
            var off = Wrap(MathF.Atan2(-1f, 0f) - MathF.Atan2(forward.X, forward.Z)) * 180f / MathF.PI;
            return MathF.Abs(off) < 2f ? 0f : sign * off * 4f;
        }, 15, "the player turned to the door");
        fingers.Walk(Vector2.UnitY, () => route.Peephole.RaycastTarget.IsTargeted, 20, "the peephole in reach");

        game.Until(() => route.IsKnocking, 60, "the first knock");
        game.Until(() =>
        {
            if (route.DoorScreen.View.Character.GameObject.ActiveSelf)
                return true;
            fingers.TapUse();
            return false;
        }, 8, "somebody at the peephole");

        // Lines are read on by taps on free screen, answers are tapped where they stand.
        var answers = new List<string>();
        game.Until(() =>
        {
            if (route.Events.AreAllDingDongsCompletedThisNight(0))
                return true;
            if (ShownOptions(route) is [var first, ..])
            {
                answers.Add(first.AnswerText.Text);
                fingers.Tap(first);
            }
            else
                fingers.Tap(Fingers.FreeScreen);
            return false;
        }, 180, "the end of the first visit, by taps");

        Assert.NotEmpty(answers);
        Assert.True(route.DayNight.HasCompletedDaytimeGoal());
        Assert.Empty(game.Host.Errors);
    }

    private static List<FakeOptionView> ShownOptions(HouseRoute route)
    {
        var runner = route.DoorScreen.View.FakeDialogRunner;
        return runner.OptionsListView.Group.BlocksRaycasts
            ? [.. runner.OptionsListView.OptionViews.Cast<FakeOptionView>().Where(v => v.GameObject.ActiveSelf && v.IsInteractable())]
            : [];
    }

    /// <summary>Which way a swipe to the right turns the heading.</summary>
    private static float SwipeSign(HouseGame game, HouseRoute route)
    {
        var before = Heading(route);
        game.Hands.FingerDown(20, Fingers.FreeScreen);
        game.Frames();
        game.Hands.FingerMove(20, Fingers.FreeScreen + new Vector2(20f, 0f));
        game.Frames(2);
        game.Hands.FingerUp(20);
        game.Frames(2);
        return Wrap(Heading(route) - before) >= 0f ? 1f : -1f;
    }

    private static float Heading(HouseRoute route) => MathF.Atan2(route.Player.Forward.X, route.Player.Forward.Z);

    private static float Wrap(float angle)
    {
        while (angle > MathF.PI)
            angle -= MathF.Tau;
        while (angle < -MathF.PI)
            angle += MathF.Tau;
        return angle;
    }
}
