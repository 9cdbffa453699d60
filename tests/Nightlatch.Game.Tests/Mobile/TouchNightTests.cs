/*
 * Plays one long stretch of the real house through touches, to prove that a phone player can get
 * from the menu to the next morning without any other device. The fingers do the acting, while the
 * route only tells where things stand and when a step is over. Steps whose timing isn't fixed are
 * polled: each poll checks the goal and, if it isn't reached, taps once more. The steps build on
 * each other, so a failure in one leaves nothing to run after it.
 */
using System.Numerics;
using Nightlatch.Game.Dialogue.View;
using Nightlatch.Game.Mobile;
using Nightlatch.Game.UI.Collection;
using Nightlatch.Game.Tests.Support;
using Nightlatch.Game.UI.Pause;
using Nightlatch.Game.World.Rooms;
using Nightlatch.Game.World.Rooms.Views;
using Nightlatch.Playtest.Route;
using Xunit;

namespace Nightlatch.Game.Tests.Mobile;

/// <summary>The first night and the morning after, from the menu's New game, played on a phone by fingers alone.</summary>
public sealed class TouchNightTests : IDisposable
{
    /// <summary>
    /// Each test instance gets a folder of its own, so no earlier save can change the start;
    /// Dispose deletes it after the game inside the test has been disposed.
    /// </summary>
    private readonly string _data = Directory.CreateTempSubdirectory("touch-night").FullName;

    public void Dispose() => Directory.Delete(_data, true);

    [Fact]
    public void Fingers_start_a_run_pause_turn_walk_to_the_door_look_out_and_talk_the_visit_through()
    {
        // The touch layer goes in through the prepare step with a fake phone, so it is there
        // before the first tap on the menu.
        using var game = new HouseGame(_data, RepositoryContent.Folder, prepare: app => PhoneTouchLayer.Install(app, new FakePhone()));
        var route = new HouseRoute(game);
        var fingers = new Fingers(game);
        fingers.Tap(game.Menu.Buttons.NewGame);
        var film = game.Find<CollectionWindow>().Player;
        // Either the film or the house ends this wait, so the run also goes on when no film is
        // showing by then.
        game.Until(() => film.IsShowing || game.IsInHouse, 10, "the intro");
        if (!game.IsInHouse)
        {
            var skip = fingers.Overlay.Buttons.Single(b => b.Control == "buttonSouth" && b.IsActiveAndEnabled);
            fingers.Hold(skip, () => !film.IsShowing, 5, "the intro skipped by holding Pular");
        }
        game.Until(() => game.IsInHouse, 15, "the house");
        game.Frames(3);

        fingers.TapPause();
        game.Until(() => route.Pause.IsPaused && game.Find<PauseMenuView>().IsPaused, 3, "the pause menu");
        // The same button also resumes; waiting for the menu to stop changing keeps the next swipe
        // from falling into its closing.
        fingers.TapPause();
        game.Until(() => !route.Pause.IsPaused && !game.Find<PauseMenuView>().IsChanging, 3, "the game again");

        // Turn to the front door by swiping, then walk there on the stick.
        fingers.TurnTo(route, new Vector3(-1f, 0f, 0f));
        // The turn left the player facing the door, so stick up walks straight at it until the
        // peephole can be used.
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
            // The goal is checked before tapping, so no extra tap follows once the visit is over.
            if (route.Events.AreAllDingDongsCompletedThisNight(0))
                return true;
            // With several answers on screen the first one is taken; with none, a tap on free
            // screen moves the lines on.
            if (ShownOptions(route) is [var first, ..])
            {
                answers.Add(first.AnswerText.Text);
                fingers.Tap(first);
            }
            else
                fingers.Tap(Fingers.FreeScreen);
            return false;
        }, 180, "the end of the first visit, by taps");

        // Without this the visit could pass on free-screen taps alone and say nothing about
        // tapping answers.
        Assert.NotEmpty(answers);
        Assert.True(route.DayNight.HasCompletedDaytimeGoal());

        // Back from the door with the back button, to bed, and through the morning's news by taps.
        game.Until(() =>
        {
            // The back button is looked up only while the player is still at the peephole, since
            // Single would throw if it weren't on screen.
            if (!route.Peephole.IsLooking)
                return true;
            fingers.Tap(fingers.Overlay.Buttons.Single(b => b.Control == "buttonEast" && b.IsActiveAndEnabled));
            return false;
        }, 5, "a step back from the door");
        game.Seconds(1);
        fingers.EnterRoom(route, ERoom.Bedroom);
        // Read before the bed is tapped, as waking up is recognised by the time of day differing
        // from this value.
        var night = route.DayNight.CurrentTimeOfDay;
        fingers.TapInRoom(route, game.Find<BedroomView>().Thing("Bed")!.Button, "the bed");
        game.Until(() => route.DayNight.CurrentTimeOfDay != night && route.DayNight.CanLeaveRooms, 30, "waking up");
        game.Until(() => route.Dialogue.IsOpened, 10, "the morning news");
        game.Until(() =>
        {
            if (!route.Dialogue.IsOpened)
                return true;
            fingers.Tap(Fingers.FreeScreen);
            return false;
        }, 120, "the end of the news, by taps");
        Assert.NotEqual("", route.LastNews);
        Assert.Empty(game.Host.Errors);
    }

    /// <summary>
    /// While the options group doesn't take touches the list is empty, even if option views are
    /// active; otherwise it holds those that are active and can be pressed.
    /// </summary>
    private static List<FakeOptionView> ShownOptions(HouseRoute route)
    {
        var runner = route.DoorScreen.View.FakeDialogRunner;
        return runner.OptionsListView.Group.BlocksRaycasts
            ? [.. runner.OptionsListView.OptionViews.Cast<FakeOptionView>().Where(v => v.GameObject.ActiveSelf && v.IsInteractable())]
            : [];
    }
}
