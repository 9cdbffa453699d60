using Nightlatch.Engine.Timing;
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

    public void GoToMenu() => PopupWindow.Show(Text("common_sureToClose"),
        new PopupButtonData("common_no", () => ClosePopup(MainMenuButton)),
        new PopupButtonData("common_yes", LeaveForMenu));

    public void ExitGame() => PopupWindow.Show(Text("common_sureToCloseSave"),
        new PopupButtonData("common_no", () => ClosePopup(ExitButton)),
        new PopupButtonData("common_yes", () => SaveAndQuit().Forget("Saving and quitting")));

    private void ClosePopup(Engine.UI.Controls.Button focus)
    {
        PopupWindow.Hide();
        SelectOnGamepad(focus);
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
        PauseFade.GameObject.SetActive(true);
        try
        {
            await _dataModelService.GameSaveDataHandler.SaveAllReserve();
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            // A save that failed must not quit as if it had worked; the player stays, paused, to try again.
            App.Log.Exception(exception, "Saving before quitting");
            IsSaveAnQuitting = false;
            PauseFade.GameObject.SetActive(false);
            App.Time.TimeScale = 0f;
            return;
        }
        _ = HudTweens.AlphaTo(PauseFade, 1f, QuitFadeTime).SetCancellation(DestroyToken);
        await _hudPresenter.ShowGameSavedOnClose();
        App.Platform.Quit();
    }

    private string Text(string key) => App.GetLocalization(key, LocalizationExtension.UiTable);
}
