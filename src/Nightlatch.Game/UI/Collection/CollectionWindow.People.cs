/*
 * Adds the people's page to the collection window and switches between it and the endings.
 * UsePeople supplies the characters and portraits and should run before Open, whose refresh fills
 * the cards and the met count through RefreshPeople. ShowPage then displays whichever page the
 * shared flag names, using counts already worked out. NextGacha, reached from the tab button or
 * the switch key, moves the watcher's state, flips the flag and redraws. The flag survives
 * closing, so the window reopens on the page it was left on.
 */
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.UI.Controls;
using Nightlatch.Game.Core.Localization;
using Nightlatch.Game.Core.Watching;
using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.Dialogue.View;

namespace Nightlatch.Game.UI.Collection;

// The people's page: a card for everybody who can come to the door, their face once met.
public sealed partial class CollectionWindow
{
    /// <summary>Not people one meets at the door: never shown, never counted.</summary>
    public static readonly IReadOnlyList<ECharacterType> IgnoredCharacters =
        [ECharacterType.Empty, ECharacterType.Player, ECharacterType.TV, ECharacterType.Twins, ECharacterType.Phone, ECharacterType.Miner];

    private IReadOnlyList<CharacterSOData> _characters = [];
    private IPortraitArt? _portraits;
    private bool _isCurrentGachaIsEndings = true;

    public required GameObject EndingsPanel { get; init; }

    public required GameObject CharactersPanel { get; init; }

    public required IReadOnlyList<CharacterCard> CharacterCards { get; init; }

    public required RtlText TabTitle { get; init; }

    public required Button NextTab { get; init; }

    public required RtlText NextTabText { get; init; }

    public bool IsOnEndings => _isCurrentGachaIsEndings;

    public int CharactersTotalCount => _characters.Count(c => !IgnoredCharacters.Contains(c.CharacterType));

    /// <summary>
    /// Holds the result of the last RefreshPeople, whereas the total is counted afresh at each
    /// read.
    /// </summary>
    public int CharactersCurrentCount { get; private set; }

    public void UsePeople(IReadOnlyList<CharacterSOData> characters, IPortraitArt portraits)
    {
        (_characters, _portraits) = (characters, portraits);
        // Clearing first keeps a repeated call from adding a second handler, which would turn the
        // page twice on one click and land back where it began.
        NextTab.OnClick.RemoveAll();
        NextTab.OnClick.Add(NextGacha);
    }

    /// <summary>Turns to the other page.</summary>
    public void NextGacha()
    {
        // Item1 is the state being left and Item2 the one entered, both read before the flag
        // flips: from the endings, that is CollectionEndings, then CollectionCharacters.
        var state = (_isCurrentGachaIsEndings ? EWatcherState.CollectionEndings : EWatcherState.CollectionCharacters, _isCurrentGachaIsEndings
            ? EWatcherState.CollectionCharacters : EWatcherState.CollectionEndings);
        _watcher?.LeaveState(state.Item1);
        _watcher?.EnterState(state.Item2);
        // Must precede ShowPage and FocusPage, since both read the flag to choose the page.
        _isCurrentGachaIsEndings = !_isCurrentGachaIsEndings;
        ShowPage();
        FocusPage();
    }

    private EWatcherState CurrentState => _isCurrentGachaIsEndings ? EWatcherState.CollectionEndings : EWatcherState.CollectionCharacters;

    private void ShowPage()
    {
        EndingsPanel.SetActive(_isCurrentGachaIsEndings);
        CharactersPanel.SetActive(!_isCurrentGachaIsEndings);
        TabTitle.Text = Text(_isCurrentGachaIsEndings ? "collection_endings" : "collection_characters");
        NextTabText.Text = Text(_isCurrentGachaIsEndings ? "collection_characters" : "collection_endings");
        var (current, total) = _isCurrentGachaIsEndings ? (EndingsCurrentCount, EndingsTotalCount) : (CharactersCurrentCount, CharactersTotalCount);
        Progress.Text = $"{current} / {total}";
        // The cast avoids integer division, so 3 of 12 fills 0.25 rather than 0, and an empty list
        // gives an empty bar instead of dividing by zero.
        ProgressFill.FillAmount = total == 0 ? 0f : (float)current / total;
    }

    // An ignored person leaves no gap: the next one takes the free card.
    private void RefreshPeople(IReadOnlyCollection<ECharacterType> met)
    {
        var shown = _characters.Where(c => !IgnoredCharacters.Contains(c.CharacterType)).ToList();
        // Stops at the shorter of the two lists, so people beyond the last card are not shown and
        // spare cards are left as they were.
        for (var i = 0; i < CharacterCards.Count && i < shown.Count; i++)
        {
            // The face is null without portraits or when the emotion has no frames, and the card
            // then hides its picture. People not yet met get their face too, as the card darkens
            // it to an outline.
            var face = _portraits?.GetEmotion(shown[i], EDialogEmotionState.Base).Frames.FirstOrDefault();
            CharacterCards[i].Init(shown[i], met.Contains(shown[i].CharacterType), face);
        }
        // Counts over the people rather than the cards, so somebody met still counts without a
        // card. Repeated, ignored and unlisted types are dropped, which keeps this count from
        // exceeding the total.
        CharactersCurrentCount = met.Distinct().Count(c => !IgnoredCharacters.Contains(c) && shown.Any(s => s.CharacterType == c));
    }

    private string Text(string key) => App.GetLocalization(key, LocalizationExtension.UiTable);
}
