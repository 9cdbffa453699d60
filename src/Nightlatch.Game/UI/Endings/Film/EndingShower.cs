/*
 * Carries the game from a decided ending to the next scene. A film request is raised, the screen
 * goes black, and the film matching the ending is handed to the view; without a match the request
 * is withdrawn and play goes on. When the film is over the view calls back twice: first with the
 * recorded ending, where achievements are judged, then with the plain end, where the next scene is
 * picked from the ending remembered at the start.
 */
using Nightlatch.Engine.Timing;
using Nightlatch.Game.Characters;
using Nightlatch.Game.Core.Composition;
using Nightlatch.Game.Core.Input;
using Nightlatch.Game.Core.Scenes;
using Nightlatch.Game.Core.Watching;
using Nightlatch.Game.Data.DataModel;
using Nightlatch.Game.Data.Sound;
using Nightlatch.Game.Data.Store;
using Nightlatch.Game.Dialogue.Commands;
using Nightlatch.Game.Dialogue.Reading;
using Nightlatch.Game.UI.HUD;
using Nightlatch.Game.World.Consumables;

namespace Nightlatch.Game.UI.Endings.Film;

/// <summary>
/// Plays an ending's film in the house: behind a black fade, with the day's and the night's music gone,
/// the run's reserve copy dropped; then unlocks what the run earned and leaves for the credits, or for
/// the menu after an ending that loses the game.
/// </summary>
public sealed class EndingShower : IEndingShower, IInitializable
{
    private const float Fade = 0.5f;
    private const float MusicFade = 1f;

    private readonly EndingView _view;
    private readonly IReadOnlyList<EndingViewSOData> _endings;
    private readonly InputHandling _inputHandling;
    private readonly IHUDPresenter _hudPresenter;
    private readonly IDataModelService _dataModelService;
    private readonly IVantreelSoundService _soundService;
    private readonly ICharactersManager _charactersManager;
    private readonly IConsumablesController _consumablesController;
    private readonly SteamAchievements _achievements;
    /// <summary>
    /// Set before the film is looked up, so it also holds an ending that has no film. Until the
    /// first showing it reads TestEnding, the enum's zero value.
    /// </summary>
    private EEnding _currentEnding;

    public EndingShower(EndingView view, IEndingDataProvider endings, IVantreelSoundService soundService, CustomYarnReader yarnReader,
        IInputHandlerProvider inputHandlerProvider, IHUDPresenter hudPresenter, IDataModelService dataModelService,
        ICharactersManager charactersManager, IConsumablesController consumablesController, WatcherManager watcherManager,
        SteamAchievements achievements)
    {
        (_view, _endings, _soundService, _hudPresenter) = (view, endings.EndingsData, soundService, hudPresenter);
        (_dataModelService, _charactersManager, _consumablesController, _achievements) = (dataModelService, charactersManager, consumablesController, achievements);
        _inputHandling = inputHandlerProvider.InputHandler;
        // The view needs these services before a film is shown: without them it passes over the
        // skip and the recording of the ending.
        _view.Init(yarnReader, _inputHandling, dataModelService, watcherManager);
        _view.EndingUnlocked -= OnEndingUnlocked;
        _view.EndingUnlocked += OnEndingUnlocked;
    }

    public EEnding CurrentEnding => _currentEnding;

    public bool IsFilmRequested { get; private set; }

    /// <summary>True when a film is requested; false again when the ending asked for has no film and play goes on.</summary>
    public event Action<bool>? FilmRequestChanged;

    public void Initialize()
    {
    }

    public void RequestFilm()
    {
        // A caller may raise the request ahead of the ending, and ShowEnding raises it again;
        // listeners hear true once until a missing film lowers the flag.
        if (IsFilmRequested)
            return;
        IsFilmRequested = true;
        FilmRequestChanged?.Invoke(true);
    }

    public void ShowEnding(EEnding endingType)
    {
        RequestFilm();
        Show(endingType).Forget($"Showing the {endingType} film");
    }

    /// <summary>The body eater's cutscene leads to the only film that follows it.</summary>
    public void OnCutsceneEnded(ECutscene cutscene)
    {
        if (cutscene == ECutscene.Fek3d)
            ShowEnding(EEnding.KilledBySuper);
    }

    private async Task Show(EEnding endingType)
    {
        _currentEnding = endingType;
        await _hudPresenter.FadeIn(Fade);
        // Started before the lookup and not awaited, so the black lifts whether or not a film is
        // found, and the film is set up while it is still lifting.
        _hudPresenter.FadeOut(Fade).Forget("Fading in the film");
        if (_endings.FirstOrDefault(f => f.EndingType == endingType) is not { } film)
        {
            IsFilmRequested = false;
            FilmRequestChanged?.Invoke(false);
            return;
        }
        _inputHandling.SetIsInUIState(true);
        // Removing the handler first keeps a single subscription, so a repeated showing can't run
        // OnEnded twice for one end.
        _view.Ended -= OnEnded;
        _view.Ended += OnEnded;
        _view.ShowEnding(film, true);
        _soundService.DisableDayTheme(MusicFade);
        _soundService.DisableNightTheme(MusicFade);
        // Only the game save is cleared here. The reached ending goes to the meta prefs, which the
        // view writes when the film ends.
        var saver = _dataModelService.GameSaveDataHandler;
        saver.ClearSavedData();
        saver.ResetEvents();
    }

    /// <summary>
    /// Refusing nobody counts even when the ending loses the game, while the second achievement
    /// also needs an ending that doesn't. A losing run that refused nobody and drank no Kombucha
    /// unlocks LET_ALL_IN alone.
    /// </summary>
    private void OnEndingUnlocked(bool isGameOver)
    {
        if (!_charactersManager.EverRefused())
            _achievements.Unlock("LET_ALL_IN");
        if (!isGameOver && !_consumablesController.EverUsedConsumableThisRun(EConsumable.Kombucha))
            _achievements.Unlock("NO_SAVE");
    }

    private void OnEnded()
    {
        _view.Ended -= OnEnded;
        _hudPresenter.FadeIn(0f).Forget("Blacking out after the film");
        // Ended carries no argument, so the choice rests on the ending that Show kept.
        var next = _dataModelService.MetaPrefsDataHandler.IsGameOverEnding(_currentEnding) ? ScenesChanger.MainMenu : ScenesChanger.Credits;
        ScenesChanger.OpenScene(next).Forget("Leaving the house after the film");
    }
}
