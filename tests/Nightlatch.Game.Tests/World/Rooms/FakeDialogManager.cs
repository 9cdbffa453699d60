/*
 * Stands in for the dialogue system by recording what was asked for and leaving the timing to the
 * test. RunDialog records a run and opens it; End closes it, raises DialogEnded, then runs the
 * single next-end action and after it the queued ones. Subtitles have a list and an open flag of
 * their own, which End does not touch. KillRoom, ChangePose and StartWindowNoise let a test raise
 * events that a script would cause.
 */
using Nightlatch.Engine.Graphics.Cameras;
using Nightlatch.Game.Dialogue.Subtitles;
using Nightlatch.Game.Data.Sound;
using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.Dialogue.Commands;
using Nightlatch.Game.Dialogue.Manager;
using Nightlatch.Game.Player.CloseUps.Phone;
using Nightlatch.Game.World.Consumables;
using Nightlatch.Game.World.Rooms;
using EDream = Nightlatch.Game.World.DayNight.EDream;
using EHUDAnimation = Nightlatch.Game.UI.HUD.EHUDAnimation;
using ERoomPeopleState = Nightlatch.Game.World.DayNight.ERoomPeopleState;

namespace Nightlatch.Game.Tests.World.Rooms;

/// <summary>
/// A dialogue manager that runs no script: it records the nodes asked for and ends the open one when the
/// test says, raising the end before the queued end actions as the real one does.
/// </summary>
public sealed class FakeDialogManager : IDialogManager
{
    /// <summary>
    /// Run in the order they were added, once, at the next End.
    /// </summary>
    private readonly List<Action> _endActions = [];
    /// <summary>
    /// A single slot: setting a second action before the end replaces the first.
    /// </summary>
    private Action? _nextEndAction;

    /// <summary>
    /// RunDialog adds to this even when a dialogue is already open, so an unwanted second start
    /// shows up as an extra entry.
    /// </summary>
    public List<(CharacterSOData Character, string Node, EDialogOverlayType Overlay)> Runs { get; } = [];

    public Dictionary<ECharacterType, int> TalkIndices { get; } = [];

    public bool IsOpened { get; private set; }

    /// <summary>
    /// ShowSubtitle sets it and HideSubtitle clears it; a test may also set it directly.
    /// </summary>
    public bool IsOpenedSubtitle { get; set; }

    /// <summary>The subtitles shown, by node, in order.</summary>
    public List<string> Subtitles { get; } = [];

    public bool EverRudeToFema => false;

    public event Action? DialogStarted;

    /// <summary>
    /// Empty accessors accept a handler and drop it, so the event can never be raised. The events
    /// declared without accessors keep their handlers and are raised by the methods below.
    /// </summary>
    public event Action? SubtitleStarted { add { } remove { } }

    public event Action<bool, bool>? DialogEnded;

    public event Action? GunShowed { add { } remove { } }

    public event Action? GunHidden { add { } remove { } }

    public event Action? GunShot { add { } remove { } }

    public event Action? FakedShot { add { } remove { } }

    public event Action? EnergyConsumed { add { } remove { } }

    public event Action<string, Camera?>? Dead { add { } remove { } }

    public event Action<ERoom>? RoomKilled;

    public event Action? EndingTriggered { add { } remove { } }

    public event Action? CutsceneTriggered { add { } remove { } }

    public event Action? ShowedAura { add { } remove { } }

    public event Action? GivenPovistka { add { } remove { } }

    public event Action? FedCat { add { } remove { } }

    public event Action<float>? FadedIn { add { } remove { } }

    public event Action<float>? FadedOut { add { } remove { } }

    /// <summary>
    /// The same holds for events that return a value: the subscriber's answer is never asked for.
    /// </summary>
    public event Func<bool>? HasCompletedMushroomCheck { add { } remove { } }

    public event Action<ELocation>? WentToLocation { add { } remove { } }

    public event Action? CultistsBegun { add { } remove { } }

    public event Action? CatPet { add { } remove { } }

    public event Action? CatTaken { add { } remove { } }

    public event Action<EPhoneSubscriber>? UnlockedPhoneSubscriber { add { } remove { } }

    public event Func<EPhoneSubscriber, string?>? GotPhoneNumber { add { } remove { } }

    public event Func<bool>? CouldOrderCourier { add { } remove { } }

    public event Action<EConsumable, int>? OrderedCourier { add { } remove { } }

    public event Action<ESound>? StartedWindowNoise;

    public event Action? ProphetDontCheckConditionMet { add { } remove { } }

    public event Action<ECharacterType, ERoomPeopleState>? PoseChanged;

    /// <summary>
    /// Handlers are dropped here, while PoseChanged above is live; only an immediate change of pose
    /// can be played through this fake.
    /// </summary>
    public event Action<ECharacterType, ERoomPeopleState>? PoseChangedTomorrow { add { } remove { } }

    public event Func<int>? GotEnergy { add { } remove { } }

    public event Action<bool>? SetFridgeActivity { add { } remove { } }

    public event Action? BaseDialogLineShowed { add { } remove { } }

    public event Action? ButtonsDialogLineShowed { add { } remove { } }

    public event Func<ECharacterSign, bool>? PlayerSignShowed { add { } remove { } }

    public event Action? ArmpitsWashed { add { } remove { } }

    public event Action? PlayerRevealedByVigilante { add { } remove { } }

    public event Action? CultistsSaved { add { } remove { } }

    public event Action? UnlockedDeathEnding { add { } remove { } }

    public event Action<EHUDAnimation>? PlayedAnimation { add { } remove { } }

    public event Action? UnlockedMushroomEnding { add { } remove { } }

    public event Action? UnlockedKillerEnding { add { } remove { } }

    public event Action? IntroSkipped { add { } remove { } }

    public event Func<EDream, bool>? HadSeenDream { add { } remove { } }

    public void RunDialog(CharacterSOData character, string nodeName, EDialogOverlayType overlayType, Camera? camera = null,
        DialogViewData? viewData = null, bool hideCharacter = false)
    {
        // Recorded and marked open before the event, so a DialogStarted handler already sees the
        // new run. The camera, the view data and hideCharacter are not kept.
        Runs.Add((character, nodeName, overlayType));
        IsOpened = true;
        DialogStarted?.Invoke();
    }

    /// <summary>Ends the open dialogue.</summary>
    public void End()
    {
        // Cleared first, so a dialogue started by a handler or an end action below stays marked as
        // open.
        IsOpened = false;
        // Handlers get true and false at every end; no other kind of ending can be played.
        DialogEnded?.Invoke(true, false);
        // The slot is emptied before the call, so the action can set a new one for the following
        // end without having it wiped.
        var next = _nextEndAction;
        _nextEndAction = null;
        next?.Invoke();
        // Works on a copy, because an action may queue another one, and changing the list during
        // the loop would throw. If A and B are queued and A adds C, then A and B run now and C
        // waits for the next End.
        var queued = _endActions.ToList();
        _endActions.Clear();
        foreach (var action in queued)
            action();
    }

    public void KillRoom(ERoom room) => RoomKilled?.Invoke(room);

    public void ChangePose(ECharacterType character, ERoomPeopleState pose) => PoseChanged?.Invoke(character, pose);

    public void AddOnDialogEndedAction(Action action) => _endActions.Add(action);

    /// <summary>
    /// Assigns instead of adding, so only the latest action survives until End.
    /// </summary>
    public void AddActionForNextDialogEnded(Action temporaryDialogAction) => _nextEndAction = temporaryDialogAction;

    /// <summary>
    /// A character without an entry counts as 0; a test picks a later talk by writing to
    /// TalkIndices.
    /// </summary>
    public int GetCurrentDialogIndexForCharacter(CharacterSOData character) => TalkIndices.GetValueOrDefault(character.CharacterType);

    /// <summary>
    /// The first call for a character gives 1, since a missing entry counts as 0.
    /// </summary>
    public void AddTalk(ECharacterType characterType) => TalkIndices[characterType] = TalkIndices.GetValueOrDefault(characterType) + 1;

    public void ShowSubtitle(string dialogName, Camera? camera, EDialogOverlayType overlay, bool autoskip)
    {
        // The camera, the overlay and autoskip are ignored: the subtitle stays open until
        // HideSubtitle, even when autoskip is asked for.
        Subtitles.Add(dialogName);
        IsOpenedSubtitle = true;
    }

    /// <summary>A script's noise outside every window.</summary>
    public void StartWindowNoise(ESound sound) => StartedWindowNoise?.Invoke(sound);

    /// <summary>
    /// Popups are not recorded, so Subtitles holds only what came through ShowSubtitle.
    /// </summary>
    public void ShowSubtitlePopup(EInfoMessageType messageType, float time)
    {
    }

    public void ShowSubtitlePopup(string message)
    {
    }

    public void HideSubtitle() => IsOpenedSubtitle = false;

    public void CompleteShotAnimation()
    {
    }

    public void UpdateTalksCount()
    {
    }

    public void SetToLastTalk(ECharacterType character)
    {
    }

    public void RefreshSignChecks()
    {
    }

    /// <summary>
    /// The condition is dropped and never called; the same goes for the other conditions and the
    /// day function below.
    /// </summary>
    public void InitializeProphetCondition(Func<int, bool> condition)
    {
    }

    public void InitializeMushroomeaterCondition(Func<int, bool> condition)
    {
    }

    public void InitializePriestCondition(Func<int, bool> condition)
    {
    }

    public void InitializeGetDay(Func<int> func)
    {
    }

    /// <summary>
    /// False even for nodes listed in Runs, so code that asks sees every node as new.
    /// </summary>
    public bool IsNodeVisited(string nodeName) => false;
}
