/*
 * Runs the ways from the title screen into the house, and the wait for stored data that unlocks
 * the buttons. StartNewGame and LoadGame share the flag _isAlreadyStarted, and both end in
 * ChangeScene, which stops the reels, leaves the menu's watcher state and opens the house. A new
 * game has already faded out before its film, so it skips the fade there; continue leaves the fade
 * to ChangeScene.
 */
using Nightlatch.Engine.Timing;
using Nightlatch.Engine.UI.Events;
using Nightlatch.Game.Core.Scenes;
using Nightlatch.Game.Core.Watching;
using Nightlatch.Game.Data.Sound;
using Nightlatch.Game.UI.Endings;

namespace Nightlatch.Game.UI.MainMenu;

/// <summary>The ways into the house: a new fortnight, or the saved one.</summary>
public sealed partial class MainMenuView
{
    public void StartNewGame()
    {
        if (_isAlreadyStarted || !_dataModelService.IsInitialized)
            return;
        _isAlreadyStarted = true;
        NewGame().Forget();
    }

    public void LoadGame()
    {
        var save = _dataModelService.GameSaveDataHandler;
        if (_isAlreadyStarted || !_dataModelService.IsInitialized || !save.HasSaveData())
            return;
        _isAlreadyStarted = true;
        Buttons.SetInteractable(false);
        save.PrepareToLoadGame();
        ChangeScene(isSkipFade: false).Forget();
    }

    private async Task NewGame()
    {
        Buttons.SetInteractable(false);
        // Not awaited, so the music and the picture fade during the same second.
        _soundService?.FadeOut(ESoundSource.s0_MainMenuScene_MusicSource, 1f).Forget();
        await FadeOut(1f);
        await Wait.Seconds(0.5f, Scene.Lifetime);
        if (IntroFilm is { } film)
        {
            // Recorded before the film plays, so a film broken off midway still counts as reached.
            _dataModelService.MetaPrefsDataHandler.ReachEnding(EEnding.Intro);
            await film.Play(Scene.Lifetime);
        }
        _dataModelService.GameSaveDataHandler.UnprepareToLoadGame();
        await ChangeScene(isSkipFade: true);
    }

    private async Task ChangeScene(bool isSkipFade)
    {
        foreach (var line in SignLines)
            line.Stop();
        if (isSkipFade)
        {
            Fade.Color = Fade.Color.WithAlpha(255);
        }
        else
        {
            _soundService?.FadeOut(ESoundSource.s0_MainMenuScene_MusicSource, 1.5f).Forget();
            await Wait.Seconds(0.5f, Scene.Lifetime);
            await FadeOut(1f);
        }
        _watcherManager.LeaveState(EWatcherState.MainMenu);
        ScenesChanger.OpenScene(ScenesChanger.House).Forget();
    }

    private async Task FadeOut(float seconds)
    {
        Fade.RaycastTarget = true;
        // The colour's byte alpha is tweened as a fraction from 0 to 1: halfway, 0.5 gives 127.5,
        // which rounds to 128.
        await Tween.To(() => Fade.Color.Alpha / 255f, a => Fade.Color = Fade.Color.WithAlpha((byte)MathF.Round(a * 255f)), 1f, seconds)
            .SetEase(Ease.InSine)
            .SetCancellation(Scene.Lifetime);
    }

    /// <summary>The buttons wait for the stored data; continue then only when there is a saved run.</summary>
    private async Task WaitForData()
    {
        Buttons.SetInteractable(false);
        await _dataModelService.WaitForInitialization();
        Buttons.SetInteractable(true);
        // Must follow SetInteractable(true), which enables every button and would otherwise offer
        // Continue without a saved run.
        Buttons.Continue.Interactable = _dataModelService.GameSaveDataHandler.HasSaveData();
        var first = Buttons.Continue.Interactable ? Buttons.Continue : Buttons.NewGame;
        if (App.TryGetService<EventSystem>() is { } events)
            events.FirstSelected = first.GameObject;
        Buttons.MarkFirst(first);
    }
}
