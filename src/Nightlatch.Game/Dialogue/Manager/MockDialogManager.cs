/*
 * Stands in for a dialogue manager by satisfying IDialogManager with no dialogue behind it.
 * Reading a flag or adding and removing event handlers works at any time and in any order, so
 * listeners can be wired up as usual. Handlers are only held, which keeps their targets referenced
 * until they are removed or this object goes. Every method throws at the call itself, before
 * looking at its arguments, so a caller must stay off the methods in a scene that uses this class.
 */
using Nightlatch.Engine.Graphics.Cameras;
using Nightlatch.Game.Dialogue.Subtitles;
using Nightlatch.Game.Data.Sound;
using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.Dialogue.Commands;
using Nightlatch.Game.Player.CloseUps.Phone;
using Nightlatch.Game.World.Consumables;
using Nightlatch.Game.World.Rooms;
using EDream = Nightlatch.Game.World.DayNight.EDream;
using EHUDAnimation = Nightlatch.Game.UI.HUD.EHUDAnimation;
using ERoomPeopleState = Nightlatch.Game.World.DayNight.ERoomPeopleState;

namespace Nightlatch.Game.Dialogue.Manager;

/// <summary>
/// The dialogue manager of a scene where nobody talks (the strange morning): its flags are false, its
/// events can be listened to and never fire, and asking it to do anything is an error.
/// </summary>
public sealed class MockDialogManager : IDialogManager
{
    /// <summary>
    /// Computed on each read and without a setter, so nothing can turn it true; a wait for the
    /// dialogue to close is satisfied at its first check.
    /// </summary>
    public bool IsOpened => false;

    public bool IsOpenedSubtitle => false;

    public bool EverRudeToFema => false;

    // Listened to, never raised: nothing happens here to tell anyone of.
#pragma warning disable CS0067
    public event Action? DialogStarted;

    public event Action? SubtitleStarted;

    /// <summary>
    /// With no dialogue to end, this does not come: work that must happen in such a scene cannot
    /// hang on it.
    /// </summary>
    public event Action<bool, bool>? DialogEnded;

    public event Action? GunShowed;

    public event Action? GunHidden;

    public event Action? GunShot;

    public event Action? FakedShot;

    public event Action? EnergyConsumed;

    public event Action<string, Camera?>? Dead;

    public event Action<ERoom>? RoomKilled;

    public event Action? EndingTriggered;

    public event Action? CutsceneTriggered;

    public event Action? ShowedAura;

    public event Action? GivenPovistka;

    public event Action? FedCat;

    public event Action<float>? FadedIn;

    public event Action<float>? FadedOut;

    /// <summary>
    /// A Func event asks its listener for an answer. Nobody asks here, so the handler does not run
    /// and its result is not used.
    /// </summary>
    public event Func<bool>? HasCompletedMushroomCheck;

    public event Action<ELocation>? WentToLocation;

    public event Action? CultistsBegun;

    public event Action? CatPet;

    public event Action? CatTaken;

    public event Action<EPhoneSubscriber>? UnlockedPhoneSubscriber;

    public event Func<EPhoneSubscriber, string?>? GotPhoneNumber;

    public event Func<bool>? CouldOrderCourier;

    public event Action<EConsumable, int>? OrderedCourier;

    public event Action<ESound>? StartedWindowNoise;

    public event Action? ProphetDontCheckConditionMet;

    public event Action<ECharacterType, ERoomPeopleState>? PoseChanged;

    public event Action<ECharacterType, ERoomPeopleState>? PoseChangedTomorrow;

    public event Func<int>? GotEnergy;

    public event Action<bool>? SetFridgeActivity;

    public event Action? BaseDialogLineShowed;

    public event Action? ButtonsDialogLineShowed;

    public event Func<ECharacterSign, bool>? PlayerSignShowed;

    public event Action? ArmpitsWashed;

    public event Action? PlayerRevealedByVigilante;

    public event Action? CultistsSaved;

    public event Action? UnlockedDeathEnding;

    public event Action<EHUDAnimation>? PlayedAnimation;

    public event Action? UnlockedMushroomEnding;

    public event Action? UnlockedKillerEnding;

    public event Action? IntroSkipped;

    public event Func<EDream, bool>? HadSeenDream;
#pragma warning restore CS0067

    /// <summary>
    /// Throws before the action is stored, so it is neither kept for later nor run at once.
    /// </summary>
    public void AddOnDialogEndedAction(Action action) => throw new NotImplementedException();

    /// <summary>
    /// The optional arguments change nothing: the short call and the full one both throw.
    /// </summary>
    public void RunDialog(CharacterSOData character, string nodeName, EDialogOverlayType overlayType, Camera? camera = null, DialogViewData? viewData = null, bool hideCharacter = false) => throw new NotImplementedException();

    /// <summary>
    /// Throws instead of returning 0, which a caller could take for a real index.
    /// </summary>
    public int GetCurrentDialogIndexForCharacter(CharacterSOData character) => throw new NotImplementedException();

    public void AddTalk(ECharacterType characterType) => throw new NotImplementedException();

    public void ShowSubtitle(string dialogName, Camera? camera, EDialogOverlayType overlay, bool autoskip) => throw new NotImplementedException();

    public void ShowSubtitlePopup(EInfoMessageType messageType, float time) => throw new NotImplementedException();

    public void ShowSubtitlePopup(string message) => throw new NotImplementedException();

    /// <summary>
    /// Hiding throws too, even though no subtitle is open, so clean-up code has to check
    /// IsOpenedSubtitle before calling it.
    /// </summary>
    public void HideSubtitle() => throw new NotImplementedException();

    public void AddActionForNextDialogEnded(Action temporaryDialogAction) => throw new NotImplementedException();

    public void CompleteShotAnimation() => throw new NotImplementedException();

    public void UpdateTalksCount() => throw new NotImplementedException();

    public void SetToLastTalk(ECharacterType character) => throw new NotImplementedException();

    public void RefreshSignChecks() => throw new NotImplementedException();

    /// <summary>
    /// Setup calls are refused like the rest: the condition is not kept, and code that hands
    /// conditions over at scene start cannot run against this class.
    /// </summary>
    public void InitializeProphetCondition(Func<int, bool> condition) => throw new NotImplementedException();

    public void InitializeMushroomeaterCondition(Func<int, bool> condition) => throw new NotImplementedException();

    public void InitializePriestCondition(Func<int, bool> condition) => throw new NotImplementedException();

    public void InitializeGetDay(Func<int> func) => throw new NotImplementedException();

    /// <summary>
    /// Throws where false would read as a real answer, that the node was not visited.
    /// </summary>
    public bool IsNodeVisited(string nodeName) => throw new NotImplementedException();
}
