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
/// The one way the game starts, watches or ends a conversation, and the events by which what a script
/// does reaches the other services. Query events (functions) are answered by one listener; without one
/// the answer is false, 0 or nothing.
/// </summary>
public interface IDialogManager
{
    /// <summary>A full dialogue is open; a subtitle alone never sets it.</summary>
    bool IsOpened { get; }

    bool IsOpenedSubtitle { get; }

    bool EverRudeToFema { get; }

    /// <summary>A full dialogue opened.</summary>
    event Action? DialogStarted;

    event Action? SubtitleStarted;

    /// <summary>The running node completed: (was a dialogue, was a subtitle).</summary>
    event Action<bool, bool>? DialogEnded;

    event Action? GunShowed;

    event Action? GunHidden;

    /// <summary>A kill command, before the kill; the shot's animation then calls CompleteShotAnimation.</summary>
    event Action? GunShot;

    event Action? FakedShot;

    /// <summary>An answer tagged "energy" was chosen.</summary>
    event Action? EnergyConsumed;

    /// <summary>A script killed the player; raised once the dialogue has closed.</summary>
    event Action<string, Camera?>? Dead;

    event Action<ERoom>? RoomKilled;

    event Action? EndingTriggered;

    event Action? CutsceneTriggered;

    event Action? ShowedAura;

    event Action? GivenPovistka;

    event Action? FedCat;

    event Action<float>? FadedIn;

    event Action<float>? FadedOut;

    event Func<bool>? HasCompletedMushroomCheck;

    event Action<ELocation>? WentToLocation;

    event Action? CultistsBegun;

    event Action? CatPet;

    event Action? CatTaken;

    event Action<EPhoneSubscriber>? UnlockedPhoneSubscriber;

    event Func<EPhoneSubscriber, string?>? GotPhoneNumber;

    event Func<bool>? CouldOrderCourier;

    event Action<EConsumable, int>? OrderedCourier;

    event Action<ESound>? StartedWindowNoise;

    /// <summary>Signs went unchecked for the prophet's number of days.</summary>
    event Action? ProphetDontCheckConditionMet;

    event Action<ECharacterType, ERoomPeopleState>? PoseChanged;

    event Action<ECharacterType, ERoomPeopleState>? PoseChangedTomorrow;

    event Func<int>? GotEnergy;

    event Action<bool>? SetFridgeActivity;

    /// <summary>A line is up without answers.</summary>
    event Action? BaseDialogLineShowed;

    /// <summary>Answers are up.</summary>
    event Action? ButtonsDialogLineShowed;

    /// <summary>Answered with whether that sign of the player is the fake one.</summary>
    event Func<ECharacterSign, bool>? PlayerSignShowed;

    event Action? ArmpitsWashed;

    event Action? PlayerRevealedByVigilante;

    event Action? CultistsSaved;

    event Action? UnlockedDeathEnding;

    event Action<EHUDAnimation>? PlayedAnimation;

    event Action? UnlockedMushroomEnding;

    event Action? UnlockedKillerEnding;

    event Action? IntroSkipped;

    event Func<EDream, bool>? HadSeenDream;

    /// <summary>Queues an action for the next end of a node, after those already queued.</summary>
    void AddOnDialogEndedAction(Action action);

    void RunDialog(CharacterSOData character, string nodeName, EDialogOverlayType overlayType, Camera? camera = null, DialogViewData? viewData = null, bool hideCharacter = false);

    /// <summary>The character's talk index: its counted talk days, held at its last talk node.</summary>
    int GetCurrentDialogIndexForCharacter(CharacterSOData character);

    void AddTalk(ECharacterType characterType);

    /// <summary>Runs the node's lines in the small box; with autoskip each line goes on after 4 s.</summary>
    void ShowSubtitle(string dialogName, Camera? camera, EDialogOverlayType overlay, bool autoskip);

    void ShowSubtitlePopup(EInfoMessageType messageType, float time);

    void ShowSubtitlePopup(string message);

    void HideSubtitle();

    /// <summary>One action for the end of the current dialogue; a later call replaces one not yet run.</summary>
    void AddActionForNextDialogEnded(Action temporaryDialogAction);

    /// <summary>The shot has been seen: the line goes on.</summary>
    void CompleteShotAnimation();

    /// <summary>At the day change: one talk day for each character talked to today.</summary>
    void UpdateTalksCount();

    void SetToLastTalk(ECharacterType character);

    /// <summary>At a new day: counts the days on which no sign was looked at.</summary>
    void RefreshSignChecks();

    void InitializeProphetCondition(Func<int, bool> condition);

    void InitializeMushroomeaterCondition(Func<int, bool> condition);

    void InitializePriestCondition(Func<int, bool> condition);

    void InitializeGetDay(Func<int> func);

    bool IsNodeVisited(string nodeName);
}
