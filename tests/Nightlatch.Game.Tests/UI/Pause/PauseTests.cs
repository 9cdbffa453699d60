/*
 * Checks the pause menu from key press to outcome: when it may open, what it does to game time,
 * movement and watcher states, and how it saves, quits or leaves for the main menu. Tests drive a
 * PauseStage with keys where focus matters and call the view or popup directly where only the
 * answer matters. Opening and closing take time, so the tests let 0.3 seconds pass before they
 * treat the menu as open or closed. In the popup, answer 0 is no and answer 1 is yes.
 */
using Nightlatch.Engine.Input.Devices;
using Nightlatch.Engine.UI;
using Nightlatch.Game.Core.Localization;
using Nightlatch.Game.Core.Scenes;
using Nightlatch.Game.Core.Watching;

namespace Nightlatch.Game.Tests.UI.Pause;

public sealed class PauseTests : IDisposable
{
    /// <summary>
    /// xUnit creates the test class anew for each test case, so locks, saves and recorded changes
    /// start fresh every time.
    /// </summary>
    private readonly PauseStage _stage = new();

    private Engine.UI.Events.EventSystem Events => _stage.App.UiEvents();

    [Fact]
    public void The_pause_control_stops_game_time_and_the_exit_control_starts_it_again()
    {
        _stage.Tap(Key.Escape);
        Assert.True(_stage.Controller.IsPaused);
        Assert.Equal(0f, _stage.TimeScale);
        Assert.Equal(EWatcherState.Pause, _stage.Watchers.Top);
        Assert.False(_stage.Holds.IsMovable);
        // The controller is paused as soon as the key is tapped, but the view needs time to fade
        // in; 0.3 seconds is enough for its alpha to reach 1.
        _stage.Seconds(0.3);
        Assert.True(_stage.View.IsPaused);
        Assert.Equal(1f, _stage.View.CanvasGroup.Alpha);

        _stage.Tap(Key.Escape);
        _stage.Seconds(0.3);
        Assert.False(_stage.Controller.IsPaused);
        Assert.False(_stage.View.GameObject.ActiveSelf);
        Assert.Equal(1f, _stage.TimeScale);
        Assert.True(_stage.Holds.IsMovable);
        // The list is compared whole, so an event raised twice for one change would fail here as
        // well.
        Assert.Equal([true, false], _stage.Changes);
    }

    /// <summary>
    /// Each row sets a single hold and leaves the others off, which shows that any one of the six
    /// is enough to block the pause.
    /// </summary>
    [Theory]
    [InlineData("dialogue")]
    [InlineData("room")]
    [InlineData("window")]
    [InlineData("locations")]
    [InlineData("cutscene")]
    [InlineData("film")]
    public void Nothing_pauses_while_something_holds_the_player(string hold)
    {
        switch (hold)
        {
            case "dialogue": _stage.Hud.Dialog.IsOpened = true; break;
            case "room": _stage.Holds.InRoom = true; break;
            case "window": _stage.Holds.IsInWindow = true; break;
            case "locations": _stage.Holds.IsGoingThroughLocations = true; break;
            case "cutscene": _stage.Holds.IsShowingCutscene = true; break;
            // This flag sits on the controller itself, while the other holds come from the objects
            // it was given.
            case "film": _stage.Controller.IsFilmRequested = true; break;
        }
        _stage.Tap(Key.Escape);
        _stage.Seconds(0.3);
        Assert.False(_stage.Controller.IsPaused);
        Assert.Equal(1f, _stage.TimeScale);
        Assert.Empty(_stage.Changes);
    }

    /// <summary>
    /// Sends the same command twice, during the opening and after it, to show that only the timing
    /// decides whether it counts.
    /// </summary>
    [Fact]
    public void Continue_pressed_while_the_menu_opens_does_nothing_and_works_once_it_is_open()
    {
        _stage.Tap(Key.Escape);
        // Only the two frames of the tap have run, so the menu is still opening. The handler is
        // invoked directly, and the pause must survive it.
        _stage.View.ContinueButton.OnClick.Invoke();
        Assert.True(_stage.Controller.IsPaused);
        _stage.Seconds(0.3);

        // The first Down arrow lands on Continue, so Enter then goes through the event system to
        // the button ignored a moment ago.
        _stage.Tap(Key.DownArrow);
        Assert.Equal(_stage.View.ContinueButton.GameObject, Events.Selected);
        _stage.Tap(Key.Enter);
        _stage.Seconds(0.3);
        Assert.False(_stage.Controller.IsPaused);
        Assert.Equal(1f, _stage.TimeScale);
    }

    /// <summary>
    /// Two Down arrows reach Settings, the second stop after Continue. Opening it hides the pause
    /// content and puts the Settings state on top of the watchers.
    /// </summary>
    [Fact]
    public void The_settings_open_from_the_keys_and_closing_the_pause_closes_and_stores_them()
    {
        OpenPause();
        _stage.Tap(Key.DownArrow);
        _stage.Tap(Key.DownArrow);
        Assert.Equal(_stage.View.SettingsButton.GameObject, Events.Selected);
        _stage.Tap(Key.Enter);
        Assert.True(_stage.View.SettingsContent.IsShown);
        Assert.False(_stage.View.PauseContent.ActiveSelf);
        Assert.Equal(EWatcherState.Settings, _stage.Watchers.Top);

        // One Escape closes the whole pause from inside the settings, not just the settings page;
        // the empty watcher stack below shows that neither state is left behind.
        _stage.Tap(Key.Escape);
        _stage.Seconds(0.3);
        Assert.False(_stage.View.SettingsContent.IsShown);
        // The fresh in-memory preferences hold nothing beforehand, so a value here shows that
        // closing stored the settings.
        Assert.NotNull(_stage.DataModel.SettingsPrefsDataHandler.ScreenSettings);
        Assert.Null(_stage.Watchers.Top);
    }

    /// <summary>
    /// The two rows sit on either side of the limit: day 13 still writes one reserve save, day 14
    /// writes none and asks with the unsaved prompt. Both go on to quit.
    /// </summary>
    [Theory]
    [InlineData(13, 1, "common_sureToCloseSave")]
    [InlineData(14, 0, "common_sureToQuitUnsaved")]
    public void Save_and_quit_writes_the_reserve_save_only_up_to_day_13_and_its_prompt_says_which(int day, int reserveSaves, string prompt)
    {
        _stage.Day.Day = day;
        OpenPause();
        Choose(_stage.View.ExitButton);
        Assert.True(_stage.View.PopupWindow.GameObject.ActiveSelf);
        Assert.Equal(Ui(prompt), _stage.View.PopupWindow.Title.Text);
        _stage.View.PopupWindow.PopupButtons[1].InvokeCommand();
        // Leaves time for the save, the notice and the quit request that follow a yes.
        _stage.Seconds(1.5);

        Assert.Equal(reserveSaves, _stage.Saves.ReserveSaves);
        Assert.True(_stage.Hud.Host.Platform.QuitRequested);
        // The saved notice may show only when something was written, so on day 14 it has to stay
        // hidden.
        Assert.Equal(reserveSaves == 1, _stage.Hud.View.GameSaved.GameObject.ActiveSelf);
        Assert.Equal(1f, _stage.TimeScale);
    }

    /// <summary>
    /// Follows the selection across the popup and back: it enters on answer 0, Right moves it to
    /// answer 1, and cancelling returns it to the Exit button it came from, not to the top of the
    /// menu.
    /// </summary>
    [Fact]
    public void Keys_go_on_into_the_quit_prompt_and_back_to_the_menus_line_after_no()
    {
        OpenPause();
        Choose(_stage.View.ExitButton);
        var answers = _stage.View.PopupWindow.PopupButtons;
        Assert.Equal(answers[0].GameObject, Events.Selected);
        _stage.Tap(Key.RightArrow);
        Assert.Equal(answers[1].GameObject, Events.Selected);

        _stage.Tap(Key.Q);
        Assert.False(_stage.View.PopupWindow.GameObject.ActiveSelf);
        Assert.Equal(_stage.View.ExitButton.GameObject, Events.Selected);
    }

    /// <summary>
    /// Keeps the first save pending with an unfinished task, so the second yes falls in the middle
    /// of it. The count must stay at 1, and the quit must still go through once the task completes.
    /// </summary>
    [Fact]
    public void A_second_yes_while_the_first_one_saves_saves_nothing_more()
    {
        _stage.Saves.Slow = new TaskCompletionSource();
        OpenPause();
        _stage.View.ExitGame();
        var yes = _stage.View.PopupWindow.PopupButtons[1];
        yes.InvokeCommand();
        _stage.Seconds(0.1);
        yes.InvokeCommand();
        // Lets the pending save finish; until this call the first yes is still waiting on it.
        _stage.Saves.Slow.SetResult();
        _stage.Seconds(1.5);

        Assert.Equal(1, _stage.Saves.ReserveSaves);
        Assert.True(_stage.Hud.Host.Platform.QuitRequested);
    }

    [Fact]
    public void A_reserve_save_that_fails_says_so_and_goes_back_to_the_pause_menu()
    {
        // The failing save is expected to report an error, which would otherwise fail the run
        // before the menu's own reaction could be checked.
        _stage.Hud.Host.FailOnError = false;
        _stage.Saves.FailReserve = true;
        OpenPause();
        _stage.View.ExitGame();
        _stage.View.PopupWindow.PopupButtons[1].InvokeCommand();
        _stage.Seconds(1.5);

        Assert.False(_stage.Hud.Host.Platform.QuitRequested);
        Assert.False(_stage.Hud.View.GameSaved.GameObject.ActiveSelf);
        // The flag has to be cleared after the failure, or the menu would go on acting as if a
        // quit were under way.
        Assert.False(_stage.View.IsSaveAnQuitting);
        // The same popup now carries the failure text, while the game stays paused behind it with
        // time at 0.
        Assert.Equal(Ui("pause_saveFailed"), _stage.View.PopupWindow.Title.Text);
        Assert.Equal(0f, _stage.TimeScale);
        // Back to the menu's buttons with the interface's cancel, and the exit control still closes the pause.
        _stage.Tap(Key.Q);
        Assert.False(_stage.View.PopupWindow.GameObject.ActiveSelf);
        Assert.True(_stage.Controller.IsPaused);
        _stage.Tap(Key.Escape);
        _stage.Seconds(0.3);
        Assert.False(_stage.Controller.IsPaused);
    }

    /// <summary>
    /// Counts locks instead of checking a flag. Without a zoom they go 0, 1, 0; with one they go 1,
    /// 2, 1, so a resume that cleared them all would fail the second row.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void The_pause_gives_back_its_own_movement_lock_and_no_other(bool zoomedIn, int locksAfter)
    {
        // A look-at spot that has zoomed the player in holds a lock of its own.
        _stage.Holds.IsZoomed = zoomedIn;
        _stage.Holds.Locks = zoomedIn ? 1 : 0;
        OpenPause();
        Assert.Equal(locksAfter + 1, _stage.Holds.Locks);
        _stage.Tap(Key.Escape);
        _stage.Seconds(0.3);

        Assert.Equal(locksAfter, _stage.Holds.Locks);
    }

    /// <summary>
    /// Answers the prompt twice: first no by the cancel key, which leaves the pause standing, then
    /// yes, which loads the menu.
    /// </summary>
    [Fact]
    public void The_main_menu_asks_first_and_leaves_without_saving_at_full_speed()
    {
        OpenPause();
        Choose(_stage.View.MainMenuButton);
        // The interface's cancel answers no.
        _stage.Tap(Key.Q);
        Assert.False(_stage.View.PopupWindow.GameObject.ActiveSelf);
        Assert.True(_stage.Controller.IsPaused);

        _stage.View.GoToMenu();
        _stage.View.PopupWindow.PopupButtons[1].InvokeCommand();
        _stage.Seconds(0.2);
        // Time has to run again even though the pause was never closed by its own control;
        // otherwise the main menu would start frozen.
        Assert.Equal(1f, _stage.TimeScale);
        Assert.Equal(1, _stage.Saves.EventResets);
        Assert.Equal(0, _stage.Saves.ReserveSaves);
        // The whole list is compared, so the HUD's scene must be gone as well as the menu loaded.
        Assert.Equal([ScenesChanger.MainMenu], _stage.App.Scenes.LoadedScenes.Select(s => s.BuildIndex));
    }

    /// <summary>
    /// Looks the expected text up by key in the UI table, so the assertions don't depend on the
    /// wording or on the current language.
    /// </summary>
    private string Ui(string key) => _stage.App.GetLocalization(key, LocalizationExtension.UiTable);

    public void Dispose() => _stage.Dispose();

    /// <summary>
    /// Waits out the opening after the tap, because the buttons ignore presses until then.
    /// </summary>
    private void OpenPause()
    {
        _stage.Tap(Key.Escape);
        _stage.Seconds(0.3);
    }

    /// <summary>Walks down the menu by keys to a button and presses it.</summary>
    private void Choose(Engine.UI.Controls.Button button)
    {
        // Stops after six presses, so a button the keys can't reach fails the assertion below
        // instead of looping forever. A button already selected takes no press at all.
        for (var i = 0; i < 6 && Events.Selected != button.GameObject; i++)
            _stage.Tap(Key.DownArrow);
        Assert.Equal(button.GameObject, Events.Selected);
        _stage.Tap(Key.Enter);
    }
}
