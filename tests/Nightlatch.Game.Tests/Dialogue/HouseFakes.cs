/*
 * Replaces the services around the dialogue with one object that implements nine interfaces. Most
 * of what the dialogue asks of them becomes a short text in the shared Calls list, so a test can
 * check the order of requests across different services. The consumables part works on real
 * numbers: Add, TryRemove and Count share Stock and leave no entry in Calls. Other members do
 * nothing or give a fixed answer. Each room is a RecordingRoom with a Calls list of its own, apart
 * from the shared one.
 */
using Nightlatch.Engine.Graphics.Cameras;
using Nightlatch.Game.Characters;
using Nightlatch.Game.Core.Cursor;
using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.Dialogue.Commands;
using Nightlatch.Game.Dialogue.Manager;
using Nightlatch.Game.World.Consumables;
using Nightlatch.Game.World.DayNight;
using Nightlatch.Game.World.GameEvents;
using Nightlatch.Game.World.Rooms;
using ARoom = Nightlatch.Game.Characters.ARoom;
using IStateObjectController = Nightlatch.Game.World.StateObjects.IStateObjectController;
using ICatController = Nightlatch.Game.World.Cat.ICatController;
using EInfoMessageType = Nightlatch.Game.Dialogue.Subtitles.EInfoMessageType;
using IEffectsController = Nightlatch.Game.World.Effects.IEffectsController;
using ICutscenesManager = Nightlatch.Game.World.Cutscenes.ICutscenesManager;

namespace Nightlatch.Game.Tests.Dialogue;

/// <summary>The services around the dialogue, each writing down what it was asked.</summary>
public sealed class HouseFakes : IDialogView, ISubtitlesView, IGameEventsManager, IConsumablesController,
    IStateObjectController, ICatController, ICutscenesManager, IEffectsController, ICursorController
{
    /// <summary>
    /// Entries stand in the order the calls arrived. Tests compare whole entries or pick them by
    /// their first word, such as "sign", "behind" or "popup", so changing the wording of an entry
    /// breaks those tests.
    /// </summary>
    public List<string> Calls { get; } = [];

    /// <summary>
    /// A consumable has no key here until it is first added; Count reads a missing key as 0.
    /// </summary>
    public Dictionary<EConsumable, int> Stock { get; } = [];

    /// <summary>
    /// Holds a room for every defined ERoom value from the start, so looking one up needs no check.
    /// ToDictionary throws on a repeated key, so two ERoom names with the same number would stop
    /// the fakes from being built.
    /// </summary>
    public Dictionary<ERoom, RecordingRoom> Rooms { get; } = Enum.GetValues<ERoom>().ToDictionary(r => r, _ => new RecordingRoom());

    // The view.
    public void StartDialog(CharacterSOData character, EDialogOverlayType overlayType, Camera? camera, DialogViewData viewData, bool hideCharacter) =>
        Calls.Add($"start {character.CharacterType} {overlayType}");

    public void EndDialog() => Calls.Add("end");

    public void ShowSubtitle(Camera? camera, EDialogOverlayType overlay) => Calls.Add($"subtitle {overlay}");

    /// <summary>
    /// Starts with "hide", so a filter on entries that start with "subtitle" counts only the
    /// subtitles shown.
    /// </summary>
    public void HideSubtitle() => Calls.Add("hide subtitle");

    public void SetCharacterEmotion(EDialogEmotionState emotion) => Calls.Add($"emotion {emotion}");

    /// <summary>
    /// The character types are joined by commas without spaces: one sad Hunter gives "behind Sad
    /// Hunter". An empty array still writes an entry, which ends after the emotion and a space.
    /// </summary>
    public void SetBackgroundCharacters(EDialogEmotionState emotion, CharacterSOData[] characters) =>
        Calls.Add($"behind {emotion} {string.Join(",", characters.Select(c => c.CharacterType))}");

    public void ShowSign(CharacterSOData character, ECharacterSign sign) => Calls.Add($"sign {character.CharacterType} {sign}");

    public void StopShowingSign() => Calls.Add("stop sign");

    /// <summary>
    /// Leaves the duration out of the entry, so a test on Calls can't check how long a popup was to
    /// stay. The text overload below does the same and shares the "popup" prefix.
    /// </summary>
    public void ShowDialogForTime(EInfoMessageType messageType, float duration) => Calls.Add($"popup {messageType}");

    public void ShowDialogForTime(string message, float duration) => Calls.Add($"popup {message}");

    // The visitor schedule.
#pragma warning disable CS0067 // events the dialogue never listens to
    public event Action? AnyEventCompleted;

    public event Action<string>? SpecifiedEventCompleted;

    public event Func<BaseDayNightData>? GetBaseDayNightData;

    public event Action<CharacterDingDongEvent>? CharacterCame;

    public event Action? CharacterSoonCame;

    public event Action<EConsumable, int>? UpdatedCount;

    public event Action<EConsumable, int>? ReceivedWithHint;

    public event Action<EConsumable, int>? GivenAwayWithHint;

    public event Action? Locked;

    public event Action<bool>? Unlocked;
#pragma warning restore CS0067

    public event Func<(int Characters, int Imposters)>? GetCharactersAndImpostersCount;

    /// <summary>
    /// Raises the event from outside, as a test has to, since only the declaring class may invoke
    /// it. It needs a subscriber beforehand and throws a null reference without one; with several,
    /// the answer of the last one comes back.
    /// </summary>
    public (int Characters, int Imposters) AskCounts() => GetCharactersAndImpostersCount!();

    /// <summary>
    /// Throws instead of returning a dummy, so code that starts to read it fails loudly in the
    /// test.
    /// </summary>
    public Nightlatch.Game.Core.Updates.IUpdateable Updateable => throw new NotSupportedException();

    public void CompleteEvent(string eventName) => Calls.Add($"event {eventName}");

    /// <summary>
    /// Answers true for any day, so a condition that waits for the night's visits to be over is met
    /// at once.
    /// </summary>
    public bool AreAllDingDongsCompletedThisNight(int day) => true;

    public void GenerateBabyEvents(int day) => Calls.Add($"babies {day}");

    public void CheckOtherEvents() { }

    /// <summary>
    /// Returns a task that is already finished, so awaiting it goes straight on.
    /// </summary>
    public Task GenerateDingDongEventsForDayAsync(int day) => Task.CompletedTask;

    public void GenerateDingDongEventsForSkip() { }

    public void GenerateCharacterDingDongEventsForDay(int day, ECharacterType characterType) { }

    public void InitializeProphetCondition(Func<int, bool> condition) { }

    public void InitializeMushroomeaterCondition(Func<int, bool> condition) { }

    public void InitializePriestCondition(Func<int, bool> checkPriestCondition) { }

    public void CallFema() => Calls.Add("fema");

    public void BeginNewDay() { }

    public void InitializeGetDay(Func<int> func) { }

    public void DisableSuperForDay(int day) { }

    // The stock.
    public int PovistaskUsedCount => 0;

    /// <summary>
    /// Adds to what is held and creates the key on first use: 2 added to nothing gives 2. The hint
    /// flag is ignored and no event is raised.
    /// </summary>
    public void Add(EConsumable consumable, int count, bool isShowHint) => Stock[consumable] = Count(consumable) + count;

    /// <summary>
    /// Takes the whole count or nothing: asked for 2 with 1 held, it returns false and leaves the 1
    /// in place.
    /// </summary>
    public bool TryRemove(EConsumable consumable, int count, bool isShowHint)
    {
        if (Count(consumable) < count)
            return false;
        // For a positive count, the check above has shown that the key exists, so the indexer can
        // read it.
        Stock[consumable] -= count;
        return true;
    }

    public int Count(EConsumable consumable) => Stock.GetValueOrDefault(consumable);

    public bool IsNeedToGetDeficitItem() => false;

    public EConsumable GetDeficitItem() => EConsumable.Bobeer;

    public void UpdateDeficitDay() { }

    public bool EverUsedConsumableThisRun(EConsumable consumable) => false;

    // The rest of the house.
    public event Action<EStateObjectType>? ReachedLastState { add { } remove { } }

    public event Action<EStateObjectType, int>? StateChanged { add { } remove { } }

    /// <summary>
    /// Only writes the request down. GetState goes on returning 0 afterwards, so a test has to look
    /// for the change in Calls.
    /// </summary>
    public void SetState(EStateObjectType type, int index) => Calls.Add($"state {type} {index}");

    public void IncrementState(EStateObjectType stateObjectType)
    {
    }

    public int GetState(EStateObjectType stateObjectType) => 0;

    public void SetStateDelayed(EStateObjectType state, int index, int day)
    {
    }

    public void CheckChangesForDay(int day)
    {
    }

    public void ActivateCat() => Calls.Add("cat");

    public event Action? DayStarted { add { } remove { } }

    public event Action? NightStarted { add { } remove { } }

    /// <summary>
    /// Read from the log and not from a flag: it turns true once ActivateCat has run, and clearing
    /// Calls would turn it false again.
    /// </summary>
    public bool IsCatActive => Calls.Contains("cat");

    public void ChangePosition(ETimeOfDay timeOfDay)
    {
    }

    public void PlayAnimation()
    {
    }

    public bool IsShowingCutscene => false;

    public event Action<ECutscene>? CutsceneStarted { add { } remove { } }

    public event Action<ECutscene>? CutsceneEnded { add { } remove { } }

    /// <summary>
    /// Logs the cutscene but starts nothing: IsShowingCutscene stays false and neither cutscene
    /// event fires, so nothing may wait for the end of one.
    /// </summary>
    public void ShowCutscene(ECutscene cutscene) => Calls.Add($"cutscene {cutscene}");

    public void EnableSmoke3D() => Calls.Add("smoke");

    public void EnableFog(float startDistance, float endDistance, Engine.Graphics.Color color) { }

    public void ChangeVolumeProfile(Engine.Graphics.Effects.PostProcessProfile volumeProfile) { }

    public void ChangeVolumeProfile(string profileName) { }

    public void ChangeSkybox(Engine.Graphics.Materials.Material skybox) { }

    public void SetVolumeActive(bool isActive) { }

    public void DisableFog() { }

    /// <summary>
    /// Leaves no entry, and "smoke" stays in Calls, so the log tells that smoke was asked for and
    /// not whether it is still on.
    /// </summary>
    public void DisableSmoke3D() { }

    public void Lock() { }

    public void Unlock() { }

    public void SetType(ECursorType type) { }

    public void Reset() { }

    public void SetThrough(bool isThrough) { }
}

/// <summary>A room that writes down the figures it was asked to show, exile and kill.</summary>
public sealed class RecordingRoom : ARoom
{
    /// <summary>
    /// Separate for each room, so it shows the order within that room but not against other rooms
    /// or the services in HouseFakes.
    /// </summary>
    public List<string> Calls { get; } = [];

    /// <summary>
    /// The suffix keeps the two ways of adding apart: "add Hunter" against "add Hunter silently".
    /// </summary>
    public override void AddCharacter(ECharacterType character, bool isAddSilently) =>
        Calls.Add($"add {character}{(isAddSilently ? " silently" : "")}");

    public override void ExileCharacter(ECharacterType character) => Calls.Add($"exile {character}");

    public override void KillCharacter(ECharacterType character) => Calls.Add($"kill {character}");
}
