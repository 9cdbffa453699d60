using Nightlatch.Engine.Content;
using Nightlatch.Engine.Scenes;
using Nightlatch.Game.Core.Localization;
using Nightlatch.Engine.Timing;
using Nightlatch.Engine.UI;
using Nightlatch.Engine.UI.Controls;
using Nightlatch.Engine.UI.Events;
using Nightlatch.Game.Core.Input;
using Nightlatch.Game.Core.Watching;
using Nightlatch.Game.Data.DataModel;
using Nightlatch.Game.Data.Sound;
using Nightlatch.Game.Dialogue.Reading;
using Nightlatch.Game.UI.Endings;
using Nightlatch.Game.UI.Endings.Film;
using Nightlatch.Game.UI.MainMenu;

namespace Nightlatch.Game.UI.Collection;

/// <summary>
/// The menu's collection of endings: a card for each film, reached ones played again on its own film
/// screen without being counted. The same screen plays the intro of a new game.
/// </summary>
public sealed partial class CollectionWindow : Component, IIntroFilm
{
    // The intro and the test film have no card, but the total counts the intro's place among the films.
    public static readonly IReadOnlyList<EEnding> IgnoredEndings = [EEnding.Intro, EEnding.TestEnding];
    private const float MusicFade = 1f;

    private IReadOnlyList<EndingViewSOData> _films = [];
    // Decoded once: the collection is opened again and again, and its pictures do not change.
    private readonly Dictionary<EndingViewSOData, Sprite?> _cardPictures = [];
    private IDataModelService? _dataModel;
    private WatcherManager? _watcher;
    private IVantreelSoundService? _sound;
    private InputHandling? _input;

    public required GameObject Panel { get; init; }

    public required IReadOnlyList<EndingCard> Cards { get; init; }

    public required RtlText Progress { get; init; }

    public required Image ProgressFill { get; init; }

    public required Button Back { get; init; }

    public required EndingView Player { get; init; }

    public int EndingsTotalCount => _films.Count - IgnoredEndings.Count + 1;

    public int EndingsCurrentCount { get; private set; }

    public bool IsOpen => Panel.ActiveSelf;

    /// <summary>The collection's film has ended, naturally or skipped.</summary>
    public event Action? CartoonEnded;

    public event Action? Closed;

    public void Init(IReadOnlyList<EndingViewSOData> films, IDataModelService dataModel, CustomYarnReader yarnReader, InputHandling input,
        WatcherManager watcher)
    {
        (_films, _dataModel, _watcher, _input) = (films, dataModel, watcher, input);
        Player.Init(yarnReader, input, dataModel, watcher);
        Player.Ended -= OnFilmEnded;
        Player.Ended += OnFilmEnded;
        Back.OnClick.RemoveAll();
        Back.OnClick.Add(Close);
    }

    /// <summary>The menu's music, faded out under a film and back after it.</summary>
    public void UseSound(IVantreelSoundService sound) => _sound = sound;

    public void Open()
    {
        Refresh();
        Panel.SetActive(true);
        ShowPage();
        _watcher?.EnterState(CurrentState);
        FocusPage();
    }

    public void Close()
    {
        if (!IsOpen)
            return;
        Panel.SetActive(false);
        _watcher?.LeaveState(EWatcherState.CollectionEndings);
        _watcher?.LeaveState(EWatcherState.CollectionCharacters);
        Closed?.Invoke();
    }

    /// <summary>Plays a film again; nothing is recorded.</summary>
    public void ShowEnding(EndingViewSOData film)
    {
        _sound?.FadeOut(ESoundSource.s0_MainMenuScene_MusicSource, MusicFade).Forget("Fading the menu's music");
        Player.ShowEnding(film, false);
        SetCardsActive(false);
    }

    public async Task Play(CancellationToken cancel)
    {
        if (_films.FirstOrDefault(f => f.EndingType == EEnding.Intro) is not { } intro)
            return;
        var ended = new TaskCompletionSource();
        void OnEnded() => ended.TrySetResult();
        CartoonEnded += OnEnded;
        try
        {
            ShowEnding(intro);
            await ended.Task.WaitAsync(cancel);
        }
        finally
        {
            CartoonEnded -= OnEnded;
        }
    }

    protected override void Update()
    {
        if (!IsOpen || Player.IsShowing || _input is not { } input)
            return;
        if (input.UICancelClicked || input.UIExitTriggered)
            Close();
        else if (input.UISwitchTab)
            NextGacha();
    }

    private void Refresh()
    {
        if (_dataModel is null)
            return;
        var reached = _dataModel.MetaPrefsDataHandler.GetUnlockedEndings();
        var shown = _films.Where(f => !IgnoredEndings.Contains(f.EndingType)).ToList();
        for (var i = 0; i < Cards.Count && i < shown.Count; i++)
        {
            var card = Cards[i];
            card.Init(shown[i], reached.Contains(shown[i].EndingType), CardPicture(shown[i]));
            card.WatchMovieClicked -= ShowEnding;
            card.WatchMovieClicked += ShowEnding;
        }
        EndingsCurrentCount = reached.Distinct().Count(e => !IgnoredEndings.Contains(e));
        RefreshPeople(_dataModel.MetaPrefsDataHandler.GetUnlockedCharacters());
    }

    private Sprite? CardPicture(EndingViewSOData film)
    {
        if (!_cardPictures.TryGetValue(film, out var picture))
            _cardPictures[film] = picture = CardPictures.Load(App.Content(), App.Log, film);
        return picture;
    }

    private void OnFilmEnded()
    {
        if (_sound is { } sound)
        {
            sound.FadeVolume(ESoundSource.s0_MainMenuScene_MusicSource, 1f, MusicFade).Forget("Bringing the menu's music back");
            sound.Start(ESoundSource.s0_MainMenuScene_MusicSource);
        }
        SetCardsActive(true);
        CartoonEnded?.Invoke();
    }

    /// <summary>Keys and the pad start at the page's first reached card, else at the page switch; the mouse starts with nothing chosen.</summary>
    private void FocusPage()
    {
        if (App.TryGetService<EventSystem>() is not { } events)
            return;
        var first = _isCurrentGachaIsEndings ? Cards.FirstOrDefault(c => c.IsUnlocked)?.Watch.GameObject : null;
        events.FirstSelected = first ?? NextTab.GameObject;
        events.SetSelected(_input?.CurrentDevice == EInputDevice.Gaypad ? events.FirstSelected : null);
    }

    private void SetCardsActive(bool active)
    {
        foreach (var card in Cards)
            card.GameObject.SetActive(active);
    }
}
