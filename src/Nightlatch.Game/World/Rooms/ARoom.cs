using System.Numerics;
using Nightlatch.Engine.Graphics.Cameras;
using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.World.DayNight;

namespace Nightlatch.Game.World.Rooms;

/// <summary>
/// The model of one room of the house: who lives in it, who is still alive, whose bodies lie there until
/// the next change of the time of day, who whispers at night, and the talks started by a click on a guest.
/// </summary>
public abstract partial class ARoom : Nightlatch.Game.Characters.ARoom, IRoom
{
    public const int MAXIMUM_CHARACTERS_IN_ROOM = 10;

    private IRoomView? _view;
    private AActionableObjectView? _linkedActionableObject;

    protected ARoom(RoomContext context) => Context = context;

    public event Action<ARoom>? Entered;

    public event Action<ARoom>? Left;

    public event Action? DialogStarted;

    public event Action? DialogFinished;

    public abstract ERoom RoomType { get; }

    /// <summary>Every character let in and not exiled, the dead included, in order of entry.</summary>
    public List<ECharacterType> CharactersInside { get; } = new(MAXIMUM_CHARACTERS_IN_ROOM);

    public List<ECharacterType> AliveCharactersInside { get; } = new(MAXIMUM_CHARACTERS_IN_ROOM);

    /// <summary>Figures turned into bodies since the last change of the time of day.</summary>
    public List<ICharacterRoomObjectView> KilledCharacters { get; } = new(MAXIMUM_CHARACTERS_IN_ROOM);

    public bool SuspendedExit { get; protected set; }

    public bool HasDialogNow => View.HasDialogNow || View.IsDead;

    public float CameraDistance => View.CameraDistance;

    public float DialogCameraDistance => View.DialogCameraDistance;

    public Camera? LinkedCamera => View.LinkedCamera;

    /// <summary>The yaw at which the player faces into the room, as the look-at spot awaits it.</summary>
    public Vector3 LookDirection => new(0, _linkedActionableObject?.AwaitedPlayerLookAngle ?? 0, 0);

    public AActionableObjectView? LinkedActionableObject => _linkedActionableObject;

    protected RoomContext Context { get; }

    protected IRoomView View => _view ?? throw new InvalidOperationException($"The {RoomType} room has no view yet");

    public void Init(IRoomView view)
    {
        _view = view;
        view.Init(Context.DialogManager, Context.DayNightController, Context.SoundService, Context.DataModelService);
        OnViewBound();
    }

    public void LinkActionableObject(AActionableObjectView actionableObject) => _linkedActionableObject = actionableObject;

    public void Enter()
    {
        Entered?.Invoke(this);
        EnterInner();
    }

    public void Leave()
    {
        Left?.Invoke(this);
        View.Leave();
    }

    /// <summary>Shows the room's pictures; the rooms service calls it inside its opening fade.</summary>
    public void ShowView() => View.Enter();

    public void ChangeCharacterPose(ECharacterType character, ERoomPeopleState pose) => View.ChangeCharacterPose(character, pose);

    public void EnableObjects() => View.EnableObjects();

    public void DisableObjects() => View.DisableObjects();

    public void StartLeavingRoom() => View.StartLeavingRoom();

    public void StopLeavingRoom() => View.StopLeavingRoom();

    public void BreakDoor()
    {
        _linkedActionableObject?.Disable();
        View.BreakDoor();
    }

    public void RepairDoor()
    {
        _linkedActionableObject?.Enable();
        View.RepairDoor();
    }

    /// <summary>Hides every body: they lie until the time of day changes.</summary>
    public void ClearCorpses()
    {
        foreach (var corpse in KilledCharacters)
            corpse.Deactivate();
        KilledCharacters.Clear();
    }

    /// <summary>Runs once the view is bound; the rooms with views of their own set them up here.</summary>
    protected virtual void OnViewBound()
    {
    }

    protected virtual void EnterInner()
    {
    }

    protected void RaiseDialogStarted() => DialogStarted?.Invoke();

    protected void RaiseDialogFinished() => DialogFinished?.Invoke();
}
