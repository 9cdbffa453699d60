/*
 * Replaces the dialogue manager for HUD tests, working in both directions. Methods such as
 * StartDialog, Shoot and Die raise the matching event, as if the dialogue had reached that point.
 * Calls coming back from the HUD are recorded in ShotsCompleted, Subtitles and Popups for the test
 * to check. The rest of the interface is inert: its events discard handlers, its commands do
 * nothing and its queries return defaults.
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
using Nightlatch.Game.UI.HUD;
using EDream = Nightlatch.Game.World.DayNight.EDream;
using ERoomPeopleState = Nightlatch.Game.World.DayNight.ERoomPeopleState;

namespace Nightlatch.Game.Tests.UI.HUD;

/// <summary>A dialogue whose events the test raises, remembering what the HUD asked of it.</summary>
public sealed class FakeHudDialog : IDialogManager
{
    /// <summary>
    /// Grows by one with each CompleteShotAnimation call, so a test can tell a missing completion
    /// from a repeated one.
    /// </summary>
    public int ShotsCompleted { get; private set; }

    /// <summary>
    /// Kept in call order and never cleared, so a test that shows several subtitles should compare
    /// the whole list or its last entry.
    /// </summary>
    public List<(string Node, Camera? Camera)> Subtitles { get; } = [];

    /// <summary>
    /// Raises the event alone. IsOpened is not touched, so a test whose HUD reads that property has
    /// to set it as well.
    /// </summary>
    public void StartDialog() => DialogStarted?.Invoke();

    public void StartSubtitle() => SubtitleStarted?.Invoke();

    /// <summary>
    /// Sends a fixed pair, true then false; a test needing another outcome would have to have these
    /// made parameters.
    /// </summary>
    public void EndDialog() => DialogEnded?.Invoke(true, false);

    public void ShowBaseLine() => BaseDialogLineShowed?.Invoke();

    public void ShowButtonsLine() => ButtonsDialogLineShowed?.Invoke();

    public void Shoot() => GunShot?.Invoke();

    /// <summary>
    /// The camera is null in every death raised here, so handlers are exercised without a death
    /// camera.
    /// </summary>
    public void Die(string cause) => Dead?.Invoke(cause, null);

    /// <summary>
    /// The duration reaches the handler unchanged; no time passes here, so the test must advance
    /// its own clock.
    /// </summary>
    public void FadeIn(float duration) => FadedIn?.Invoke(duration);

    /// <summary>
    /// Set by the test, independently of the start and end events.
    /// </summary>
    public bool IsOpened { get; set; }

    /// <summary>
    /// Stays false even after StartSubtitle or ShowSubtitle.
    /// </summary>
    public bool IsOpenedSubtitle => default!;

    public bool EverRudeToFema => default!;

    /// <summary>
    /// Events declared without accessors keep their subscribers and can be raised by the methods
    /// above. To make one of the others raisable, remove its empty accessors and add a method that
    /// invokes it.
    /// </summary>
    public event Action? DialogStarted;

    public event Action? SubtitleStarted;

    public event Action<bool, bool>? DialogEnded;

    public event Action? GunShowed { add { } remove { } }

    public event Action? GunHidden { add { } remove { } }

    public event Action? GunShot;

    public event Action? FakedShot { add { } remove { } }

    public event Action? EnergyConsumed { add { } remove { } }

    public event Action<string, Camera?>? Dead;

    public event Action<ERoom>? RoomKilled { add { } remove { } }

    public event Action? EndingTriggered { add { } remove { } }

    public event Action? CutsceneTriggered { add { } remove { } }

    public event Action? ShowedAura { add { } remove { } }

    public event Action? GivenPovistka { add { } remove { } }

    public event Action? FedCat { add { } remove { } }

    public event Action<float>? FadedIn;

    public event Action<float>? FadedOut { add { } remove { } }

    /// <summary>
    /// An event that returns a value is a question to the subscriber; with the handler dropped, it
    /// is never asked.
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

    public event Action<ESound>? StartedWindowNoise { add { } remove { } }

    public event Action? ProphetDontCheckConditionMet { add { } remove { } }

    public event Action<ECharacterType, ERoomPeopleState>? PoseChanged { add { } remove { } }

    public event Action<ECharacterType, ERoomPeopleState>? PoseChangedTomorrow { add { } remove { } }

    public event Func<int>? GotEnergy { add { } remove { } }

    public event Action<bool>? SetFridgeActivity { add { } remove { } }

    public event Action? BaseDialogLineShowed;

    public event Action? ButtonsDialogLineShowed;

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

    /// <summary>
    /// The action is neither kept nor run, even when EndDialog is called later.
    /// </summary>
    public void AddOnDialogEndedAction(Action action)
    {
    }

    /// <summary>
    /// Starts nothing and raises no DialogStarted; the test calls StartDialog when it wants that
    /// event.
    /// </summary>
    public void RunDialog(CharacterSOData character, string nodeName, EDialogOverlayType overlayType, Camera? camera = null, DialogViewData? viewData = null, bool hideCharacter = false)
    {
    }

    public int GetCurrentDialogIndexForCharacter(CharacterSOData character) => default!;

    public void AddTalk(ECharacterType characterType)
    {
    }

    /// <summary>
    /// Keeps the node name and camera and ignores the overlay and autoskip. SubtitleStarted is not
    /// raised, so the HUD hears of a start only through StartSubtitle.
    /// </summary>
    public void ShowSubtitle(string dialogName, Camera? camera, EDialogOverlayType overlay, bool autoskip) => Subtitles.Add((dialogName, camera));

    /// <summary>
    /// Message types in the order they were asked for, repeats included.
    /// </summary>
    public List<EInfoMessageType> Popups { get; } = [];

    /// <summary>
    /// The time is not recorded, so a test cannot check how long a popup was meant to stay.
    /// </summary>
    public void ShowSubtitlePopup(EInfoMessageType messageType, float time) => Popups.Add(messageType);

    /// <summary>
    /// This text overload leaves Popups unchanged, unlike the one that takes a message type.
    /// </summary>
    public void ShowSubtitlePopup(string message)
    {
    }

    public void HideSubtitle()
    {
    }

    public void AddActionForNextDialogEnded(Action temporaryDialogAction)
    {
    }

    /// <summary>
    /// The HUD calls back here when its shot animation is over; Shoot by itself does not change the
    /// count.
    /// </summary>
    public void CompleteShotAnimation() => ShotsCompleted++;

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
    /// The condition is dropped and never evaluated, as with the other Initialize methods here.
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
    /// False for each node, including those already listed in Subtitles.
    /// </summary>
    public bool IsNodeVisited(string nodeName) => default!;
}
