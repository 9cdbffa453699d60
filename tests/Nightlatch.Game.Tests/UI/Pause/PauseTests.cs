using Nightlatch.Engine.Input.Devices;
using Nightlatch.Engine.UI;
using Nightlatch.Game.Core.Scenes;
using Nightlatch.Game.Core.Watching;

namespace Nightlatch.Game.Tests.UI.Pause;

public sealed class PauseTests : IDisposable
{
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
        _stage.Seconds(0.3);
        Assert.True(_stage.View.IsPaused);
        Assert.Equal(1f, _stage.View.CanvasGroup.Alpha);

        _stage.Tap(Key.Escape);
        _stage.Seconds(0.3);
        Assert.False(_stage.Controller.IsPaused);
        Assert.False(_stage.View.GameObject.ActiveSelf);
        Assert.Equal(1f, _stage.TimeScale);
        Assert.True(_stage.Holds.IsMovable);
        Assert.Equal([true, false], _stage.Changes);
    }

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
            case "film": _stage.Controller.IsFilmRequested = true; break;
        }
        _stage.Tap(Key.Escape);
        _stage.Seconds(0.3);
        Assert.False(_stage.Controller.IsPaused);
        Assert.Equal(1f, _stage.TimeScale);
        Assert.Empty(_stage.Changes);
    }

    [Fact]
    public void Continue_pressed_while_the_menu_opens_does_nothing_and_works_once_it_is_open()
    {
        _stage.Tap(Key.Escape);
        _stage.View.ContinueButton.OnClick.Invoke();
        Assert.True(_stage.Controller.IsPaused);
        _stage.Seconds(0.3);

        _stage.Tap(Key.DownArrow);
        Assert.Equal(_stage.View.ContinueButton.GameObject, Events.Selected);
        _stage.Tap(Key.Enter);
        _stage.Seconds(0.3);
        Assert.False(_stage.Controller.IsPaused);
        Assert.Equal(1f, _stage.TimeScale);
    }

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

        _stage.Tap(Key.Escape);
        _stage.Seconds(0.3);
        Assert.False(_stage.View.SettingsContent.IsShown);
        Assert.NotNull(_stage.DataModel.SettingsPrefsDataHandler.ScreenSettings);
        Assert.Null(_stage.Watchers.Top);
    }

    [Theory]
    [InlineData(13, 1)]
    [InlineData(14, 0)]
    public void Save_and_quit_writes_the_reserve_save_only_up_to_day_13(int day, int reserveSaves)
    {
        _stage.Day.Day = day;
        OpenPause();
        Choose(_stage.View.ExitButton);
        Assert.True(_stage.View.PopupWindow.GameObject.ActiveSelf);
        _stage.View.PopupWindow.PopupButtons[1].InvokeCommand();
        _stage.Seconds(1.5);

        Assert.Equal(reserveSaves, _stage.Saves.ReserveSaves);
        Assert.True(_stage.Hud.Host.Platform.QuitRequested);
        Assert.Equal(reserveSaves == 1, _stage.Hud.View.GameSaved.GameObject.ActiveSelf);
        Assert.Equal(1f, _stage.TimeScale);
    }

    [Fact]
    public void A_reserve_save_that_fails_does_not_quit_and_leaves_the_menu_usable()
    {
        _stage.Hud.Host.FailOnError = false;
        _stage.Saves.FailReserve = true;
        OpenPause();
        _stage.View.ExitGame();
        _stage.View.PopupWindow.PopupButtons[1].InvokeCommand();
        _stage.Seconds(1.5);

        Assert.False(_stage.Hud.Host.Platform.QuitRequested);
        Assert.False(_stage.Hud.View.GameSaved.GameObject.ActiveSelf);
        Assert.False(_stage.View.IsSaveAnQuitting);
        _stage.Tap(Key.Escape);
        _stage.Seconds(0.3);
        Assert.False(_stage.Controller.IsPaused);
    }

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
        Assert.Equal(1f, _stage.TimeScale);
        Assert.Equal(1, _stage.Saves.EventResets);
        Assert.Equal(0, _stage.Saves.ReserveSaves);
        Assert.Equal([ScenesChanger.MainMenu], _stage.App.Scenes.LoadedScenes.Select(s => s.BuildIndex));
    }

    public void Dispose() => _stage.Dispose();

    private void OpenPause()
    {
        _stage.Tap(Key.Escape);
        _stage.Seconds(0.3);
    }

    /// <summary>Walks down the menu by keys to a button and presses it.</summary>
    private void Choose(Engine.UI.Controls.Button button)
    {
        for (var i = 0; i < 6 && Events.Selected != button.GameObject; i++)
            _stage.Tap(Key.DownArrow);
        Assert.Equal(button.GameObject, Events.Selected);
        _stage.Tap(Key.Enter);
    }
}
