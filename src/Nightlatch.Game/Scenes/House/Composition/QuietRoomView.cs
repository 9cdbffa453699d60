/*
 * Stands in for six kinds of room view with one class, so that room logic can run against a room
 * without an interior. Its only behaviour is the blink: Blink stores an action, and Enter or an
 * already shown room runs it through RunBlink. The figures come from the constructor and are
 * handed out unchanged, while the remaining members return fixed values or do nothing.
 */
using Nightlatch.Engine.Graphics.Cameras;
using Nightlatch.Game.Data.DataModel;
using Nightlatch.Game.Data.Sound;
using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.World.DayNight;
using Nightlatch.Game.World.Rooms;
using Nightlatch.Game.World.StateObjects;
using IDialogManager = Nightlatch.Game.Dialogue.Manager.IDialogManager;

namespace Nightlatch.Game.Scenes.House.Composition;

/// <summary>
/// A room of the house that has no drawn interior yet: it keeps its residents' figures so that letting
/// someone in, a murder or an exile finds them. Its blink, which opens a visit, comes as soon as the
/// player looks in, at once when they already do.
/// </summary>
public sealed class QuietRoomView(IReadOnlyList<ICharacterRoomObjectView> figures)
    : IKitchenView, IOfficeView, IBigRoomView, IBathroomView, IEntranceRoomView, IBedroomView
{
    /// <summary>
    /// Holds at most one waiting action, null when none waits. A second Blink before the player
    /// looks in replaces the first, so after Blink(a), Blink(b) and Enter only b runs.
    /// </summary>
    private Action? _blinkAction;
    private bool _isShown;

    public event Action? BabyActivated { add { } remove { } }

    public IReadOnlyList<ICharacterRoomObjectView> CharacterViews => figures;

    public bool HasDialogNow => false;

    public bool IsDead => false;

    public Camera? LinkedCamera => null;

    public float CameraDistance => 1f;

    public float DialogCameraDistance => 1f;

    /// <summary>
    /// Stores the action before checking _isShown, because RunBlink takes it from the field. In a
    /// shown room the action has therefore run by the time this returns; otherwise it waits for
    /// Enter.
    /// </summary>
    public void Blink(Action action)
    {
        _blinkAction = action;
        if (_isShown)
            RunBlink();
    }

    public void Init(IDialogManager dialogManager, IDayNightController dayNightController, IVantreelSoundService soundService,
        IDataModelService dataModelService)
    {
    }

    public void Init(Action<ICharacterRoomObjectView, bool> tvClickedAction, IGameplayEndingManager gameplayEndingManager,
        IDialogManager dialogManager, RoomsSaveData saveData)
    {
    }

    public void Init(IDialogManager dialogManager, IGameplayEndingManager gameplayEndingManager, IStateObjectController stateObjectController)
    {
    }

    public void Init(IGameplayEndingManager gameplayEndingManager, IDialogManager dialogManager, IDayNightController dayNightController)
    {
    }

    public void StartWhispering(ESound sound, float time)
    {
    }

    public void StopWhispering(float time)
    {
    }

    public void SetDialogCompanion(ICharacterRoomObjectView character)
    {
    }

    /// <summary>
    /// Sets _isShown first, so that an action calling Blink during RunBlink finds the room shown
    /// and has its new action run at once.
    /// </summary>
    public void Enter()
    {
        _isShown = true;
        RunBlink();
    }

    /// <summary>
    /// Leaves a waiting action in place, so it still runs on the next Enter.
    /// </summary>
    public void Leave() => _isShown = false;

    /// <summary>
    /// The field is cleared before the call so that each stored action runs once. If it were
    /// cleared afterwards, an action that led to Enter would start itself again, and one that left
    /// the room and queued another blink would have that blink wiped. With nothing stored this does
    /// nothing.
    /// </summary>
    private void RunBlink()
    {
        var action = _blinkAction;
        _blinkAction = null;
        action?.Invoke();
    }

    public void ChangeCharacterPose(ECharacterType character, ERoomPeopleState pose)
    {
    }

    public void SetTVActive(bool isActive)
    {
    }

    public void GrowUpBelly()
    {
    }

    public void EnableObjects()
    {
    }

    public void DisableObjects()
    {
    }

    public void BreakDoor()
    {
    }

    public void RepairDoor()
    {
    }

    public void StartLeavingRoom()
    {
    }

    public void StopLeavingRoom()
    {
    }

    public void SetFridgeActivity(bool isActive)
    {
    }

    public void SetEndingManager(IGameplayEndingManager gameplayEndingManager)
    {
    }

    public void ActivateBaby()
    {
    }

    public void OnLoad(RoomsSaveData saveData)
    {
    }

    public void RevealBlood()
    {
    }

    public void CleanBlood()
    {
    }

    public void LoadSink()
    {
    }

    public void BurnBackground()
    {
    }

    public void DestroyedBackground()
    {
    }

    public void DisableSexyButton()
    {
    }
}
