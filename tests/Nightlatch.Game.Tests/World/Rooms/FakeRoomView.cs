/*
 * Serves as the view of whichever room a test needs, holding its figures and noting requests as
 * text in Calls. Some requests change a property instead: Enter and Leave set IsShown, whispering
 * sets Whisper, and the television switch moves TVCounter. Two things run back into the game:
 * LookThrough releases the action stored by Blink, and the fourth GrowUpBelly raises
 * BabyActivated. FakeFigure plays one character in the room, and its Click starts that character's
 * dialogue.
 */
using Nightlatch.Engine.Graphics.Cameras;
using Nightlatch.Game.Data.DataModel;
using Nightlatch.Game.Data.Sound;
using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.World.DayNight;
using Nightlatch.Game.World.Rooms;
using Nightlatch.Game.World.StateObjects;
using IDialogManager = Nightlatch.Game.Dialogue.Manager.IDialogManager;

namespace Nightlatch.Game.Tests.World.Rooms;

/// <summary>
/// Any of the seven room views: it keeps the figures of the room and writes down what it is asked to do.
/// A blink waits until the player looks out through <see cref="LookThrough"/>.
/// </summary>
public sealed class FakeRoomView(IReadOnlyList<FakeFigure> figures)
    : IKitchenView, IOfficeView, IBigRoomView, IBathroomView, IEntranceRoomView, IBedroomView
{
    /// <summary>
    /// Holds one action; a second Blink before the player looks replaces the first.
    /// </summary>
    private Action? _blinkAction;

    public event Action? BabyActivated;

    public IReadOnlyList<ICharacterRoomObjectView> CharacterViews => figures;

    public IReadOnlyList<FakeFigure> Figures => figures;

    public List<string> Calls { get; } = [];

    /// <summary>Steps of the bedroom television's button counter.</summary>
    public int TVCounter { get; private set; }

    public ESound Whisper { get; private set; }

    public bool IsShown { get; private set; }

    /// <summary>
    /// Turned on by LookThrough and never turned off again.
    /// </summary>
    public bool HasDialogNow { get; private set; }

    public bool IsDead => false;

    public Camera? LinkedCamera => null;

    public float CameraDistance => 1;

    public float DialogCameraDistance => 1;

    /// <summary>
    /// Single throws when the room has no figure of that type, or more than one.
    /// </summary>
    public FakeFigure Figure(ECharacterType type) => figures.Single(f => f.Data.CharacterType == type);

    public void LookThrough()
    {
        // The slot is cleared before the call, so the action may ask for another blink and have it
        // wait for the next look.
        var action = _blinkAction;
        _blinkAction = null;
        action?.Invoke();
        // Set after the action has run, and also when no blink was waiting.
        HasDialogNow = true;
    }

    public void Blink(Action action) => _blinkAction = action;

    /// <summary>
    /// Each Init overload writes its own word, so Calls shows which one was used; the services
    /// passed in are not kept.
    /// </summary>
    public void Init(IDialogManager dialogManager, IDayNightController dayNightController, IVantreelSoundService soundService,
        IDataModelService dataModelService) => Calls.Add("Init");

    public void Init(Action<ICharacterRoomObjectView, bool> tvClickedAction, IGameplayEndingManager gameplayEndingManager,
        IDialogManager dialogManager, RoomsSaveData saveData)
    {
        Calls.Add("InitBedroom");
        // The television must be the first figure of a bedroom; an empty list throws here. Its
        // clicks reach the room through this handler.
        figures[0].DialogStarted += tvClickedAction;
    }

    public void Init(IDialogManager dialogManager, IGameplayEndingManager gameplayEndingManager, IStateObjectController stateObjectController) =>
        Calls.Add("InitBigRoom");

    public void Init(IGameplayEndingManager gameplayEndingManager, IDialogManager dialogManager, IDayNightController dayNightController) =>
        Calls.Add("InitBathroom");

    /// <summary>
    /// Only the latest sound is kept, without the time; StopWhispering puts it back to None.
    /// </summary>
    public void StartWhispering(ESound sound, float time) => Whisper = sound;

    public void StopWhispering(float time) => Whisper = ESound.None;

    public void SetDialogCompanion(ICharacterRoomObjectView character) => Calls.Add($"Companion {character.Data.CharacterType}");

    public void Enter() => IsShown = true;

    public void Leave() => IsShown = false;

    public void ChangeCharacterPose(ECharacterType character, ERoomPeopleState pose) => Calls.Add($"Pose {character} {pose}");

    /// <summary>
    /// Turning on adds one and turning off takes one away, so switching off first gives -1.
    /// </summary>
    public void SetTVActive(bool isActive) => TVCounter += isActive ? 1 : -1;

    /// <summary>The baby comes with the fourth growth, as the bedroom's view has it.</summary>
    public void GrowUpBelly()
    {
        // Added before counting, so the current call is included. The test is for exactly 4, so a
        // fifth growth does not raise the event again.
        Calls.Add("GrowUpBelly");
        if (Calls.Count(c => c == "GrowUpBelly") == 4)
            BabyActivated?.Invoke();
    }

    public void EnableObjects() => Calls.Add("EnableObjects");

    public void DisableObjects() => Calls.Add("DisableObjects");

    public void BreakDoor() => Calls.Add("BreakDoor");

    public void RepairDoor() => Calls.Add("RepairDoor");

    public void StartLeavingRoom() => Calls.Add("StartLeavingRoom");

    public void StopLeavingRoom() => Calls.Add("StopLeavingRoom");

    public void SetFridgeActivity(bool isActive) => Calls.Add($"Fridge {isActive}");

    public void SetEndingManager(IGameplayEndingManager gameplayEndingManager) => Calls.Add("EndingManager");

    public void ActivateBaby() => Calls.Add("ActivateBaby");

    public void OnLoad(RoomsSaveData saveData) => Calls.Add("OnLoad");

    public void RevealBlood() => Calls.Add("RevealBlood");

    public void CleanBlood() => Calls.Add("CleanBlood");

    public void LoadSink() => Calls.Add("LoadSink");

    public void BurnBackground() => Calls.Add("BurnBackground");

    public void DestroyedBackground() => Calls.Add("DestroyedBackground");

    public void DisableSexyButton() => Calls.Add("DisableSexyButton");
}

/// <summary>
/// Keeps a figure's state in plain flags. A figure once gone stays gone, and a corpse stays a
/// corpse, as nothing here resets either.
/// </summary>
public sealed class FakeFigure(CharacterSOData data, ESound nightRoomSound = ESound.None) : ICharacterRoomObjectView
{
    public event Action<ICharacterRoomObjectView, bool>? DialogStarted;

    public CharacterSOData Data { get; } = data;

    public ESound NightRoomSound { get; } = nightRoomSound;

    public bool IsButtonActive { get; set; } = true;

    public bool IsShown { get; private set; }

    public bool IsCorpse { get; private set; }

    public bool IsGone { get; private set; }

    /// <summary>
    /// Passes itself and false, without looking at IsButtonActive or IsShown, so the handler is
    /// reached even from a hidden figure.
    /// </summary>
    public void Click() => DialogStarted?.Invoke(this, false);

    /// <summary>
    /// A figure that is gone stays hidden, however often it is activated.
    /// </summary>
    public void Activate() => IsShown = !IsGone;

    public void Deactivate() => IsShown = false;

    /// <summary>
    /// Leaves IsShown alone, so a corpse can still be seen in the room.
    /// </summary>
    public void MakeCorpse() => IsCorpse = true;

    /// <summary>
    /// Hides the figure for good: IsGone makes each later Activate give false.
    /// </summary>
    public void GigaDeactivate() => (IsGone, IsShown) = (true, false);
}
