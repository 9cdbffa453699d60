using Nightlatch.Engine.Timing;
using Nightlatch.Game.Core.Input;
using Nightlatch.Game.Core.Localization;
using Nightlatch.Game.Core.Scenes;
using Nightlatch.Game.Core.Watching;
using Nightlatch.Game.UI.HUD;
using Nightlatch.Game.UI.Widgets;

namespace Nightlatch.Game.UI.Pause;

/// <summary>The two ways out of the pause: back to the main menu, and save and quit.</summary>
public sealed partial class PauseMenuView
{
    /// <summary>The last day on which quitting writes the reserve snapshot; later days quit without saving.</summary>
    public const int LastSavingDay = 13;

    private const float QuitFadeTime = 0.66f;

    private bool _isQuitting;

    public void GoToMenu() => ShowPopup(Text("common_sureToClose"),
        new PopupButtonData("common_no", () => ClosePopup(MainMenuButton)),
        new PopupButtonData("common_yes", LeaveForMenu));

    /// <summary>From day 14 on quitting saves nothing, and the prompt says so.</summary>
    public void ExitGame() => ShowPopup(Text(_dayNightController.Day > LastSavingDay ? "common_sureToQuitUnsaved" : "common_sureToCloseSave"),
        new PopupButtonData("common_no", () => ClosePopup(ExitButton)),
        new PopupButtonData("common_yes", AnswerQuit));

    // A second click on yes, while the first one saves, is not a second save.
    private void AnswerQuit()
    {
        if (_isQuitting)
            return;
        _isQuitting = true;
        SaveAndQuit().Forget("Saving and quitting");
    }

    // Keys and a pad go on from the popup's first answer, as they came from the menu's line.
    private void ShowPopup(string title, params PopupButtonData[] buttons)
    {
        PopupWindow.Show(title, buttons);
        if (Events is not { } events)
            return;
        var first = PopupWindow.PopupButtons[0].GameObject;
        events.FirstSelected = first;
        if (events.Selected is not null || _inputHandler.CurrentDevice == EInputDevice.Gaypad)
            events.SetSelected(first);
    }

    private void ClosePopup(Engine.UI.Controls.Button focus)
    {
        // Hiding the popup drops the selection of its answer, so whether there was one is asked first.
        var byKeys = Events?.Selected is not null || _inputHandler.CurrentDevice == EInputDevice.Gaypad;
        PopupWindow.Hide();
        if (Events is not { } events)
            return;
        events.FirstSelected = ContinueButton.GameObject;
        if (byKeys)
            events.SetSelected(focus.GameObject);
    }

    /// <summary>Nothing is saved: the run goes on from its last save point.</summary>
    private void LeaveForMenu()
    {
        _dataModelService.GameSaveDataHandler.ResetEvents();
        App.Time.TimeScale = 1f;
        ScenesChanger.OpenScene(ScenesChanger.MainMenu).Forget("Opening the main menu");
        _watcherManager.LeaveState(EWatcherState.Popup);
        _watcherManager.LeaveState(EWatcherState.Pause);
        _watcherManager.LeaveState(EWatcherState.World3d);
    }

    private async Task SaveAndQuit()
    {
        App.Time.TimeScale = 1f;
        if (_dayNightController.Day > LastSavingDay)
        {
            App.Platform.Quit();
            return;
        }
        IsSaveAnQuitting = true;
        PopupWindow.Hide();
        PauseFade.GameObject.SetActive(true);
        try
        {
            await _dataModelService.GameSaveDataHandler.SaveAllReserve();
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            App.Log.Exception(exception, "Saving before quitting");
            ReturnAfterFailedSave();
            return;
        }
        _ = HudTweens.AlphaTo(PauseFade, 1f, QuitFadeTime).SetCancellation(DestroyToken);
        await _hudPresenter.ShowGameSavedOnClose();
        App.Platform.Quit();
    }

    // A save that failed must not quit as if it had worked: the player is told, and stays in the
    // paused game to try again or play on.
    private void ReturnAfterFailedSave()
    {
        IsSaveAnQuitting = false;
        _isQuitting = false;
        PauseFade.GameObject.SetActive(false);
        App.Time.TimeScale = 0f;
        ShowPopup(Text("pause_saveFailed"),
            new PopupButtonData("common_back", () => ClosePopup(ExitButton)),
            new PopupButtonData("pause_tryAgain", AnswerQuit));
    }

    private string Text(string key) => App.GetLocalization(key, LocalizationExtension.UiTable);
}
