using System.Numerics;
using Nightlatch.Engine.Maths;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.Timing;
using Nightlatch.Game.Core.Watching;
using Nightlatch.Game.World.Rooms;

namespace Nightlatch.Game.Player.LookAt;

/// <summary>
/// A room's door: stepping up to it swings it open and shows the room with a free cursor; stepping
/// back swings it shut and closes the room. A new guest leaves it ajar while the player is elsewhere.
/// </summary>
public sealed class DoorTrigger : AActionableObjectView
{
    private IRoom? _room;
    private bool _isRoomLooked;
    private Vector3 _startRotation;
    private bool _isStarted;

    /// <summary>The hinge that turns.</summary>
    public required Transform DoorPivot { get; init; }

    /// <summary>Degrees added to the hinge's yaw when open.</summary>
    public float OpenAngle { get; init; } = 70f;

    public float SlightOpenAngle { get; init; } = 10f;

    /// <summary>Seconds the door takes to open; closing takes this over <see cref="CloseSpeedModifier"/>.</summary>
    public float Duration { get; init; } = 0.8f;

    public float CloseSpeedModifier { get; init; } = 1.5f;

    public ERoom LinkedRoom { get; init; }

    /// <summary>Takes the slight opening, so that an ajar door also moves its collider.</summary>
    public Transform? DoorCollider { get; init; }

    public override bool CanLeave =>
        Room is not { HasDialogNow: true }
        && Context?.DayNightController is not { CanLeaveRooms: false }
        && Context?.CloseUpsController is not { IsAnyCloseUpActive: true };

    protected override Func<Task> ExtraActionIn => Open;

    protected override Func<Task> ExtraActionOut => Close;

    private IRoom? Room
    {
        get
        {
            if (!_isRoomLooked && Context?.RoomsManager is { } rooms)
            {
                _room = rooms.GetRoom(LinkedRoom);
                _isRoomLooked = true;
            }
            return _room;
        }
    }

    public override void Init(ActionableObjectContext context)
    {
        base.Init(context);
        context.RoomsManager?.LinkActionableToRoom(LinkedRoom, this);
    }

    /// <summary>Leaves the door ajar, unless the player is at it; waits for the door's first frame.</summary>
    public void SlightlyOpenDoor() => OpenSlightly().Forget();

    protected override void ExtraActionBeforeIn() => Room?.EnableObjects();

    protected override void ExtraActionBeforeOut() => Room?.DisableObjects();

    protected override void Awake() => _startRotation = Wrapped(DoorPivot.EulerAngles);

    protected override void Start() => _isStarted = true;

    private async Task Open()
    {
        Room?.Enter();
        Context?.Vibrator?.VibrateForTime(Duration * 0.5f, 0.003f, 0f).Forget();
        await Turn(OpenAngle, Duration, Ease.OutCubic);
        if (Context is not { } context)
            return;
        context.PlayerService.IsMouseEnabled = true;
        context.WatcherManager?.EnterState(EWatcherState.Room);
        context.InputHandler.SetGamepadCursorActiveState(true);
    }

    private async Task Close()
    {
        if (Context is { } context)
        {
            context.PlayerService.IsMouseEnabled = false;
            context.WatcherManager?.LeaveState(EWatcherState.Room);
            context.InputHandler.SetGamepadCursorActiveState(false);
        }
        Context?.Vibrator?.VibrateForTime(Duration * 0.5f, 0.003f, 0f).Forget();
        await Turn(0f, Duration / CloseSpeedModifier, Ease.InSine);
        Room?.Leave();
    }

    // Along the shorter way from wherever the hinge stands to the start yaw plus the angle.
    private Task Turn(float angle, float duration, Ease ease)
    {
        var to = Angles.ToRotation(_startRotation with { Y = _startRotation.Y + angle });
        return Tween.To(() => DoorPivot.Rotation, r => DoorPivot.Rotation = r, to, duration).SetEase(ease).SetCancellation(DestroyToken).Completion;
    }

    private async Task OpenSlightly()
    {
        await Wait.Until(() => _isStarted, DestroyToken);
        if (!IsLooking && DoorCollider is not null)
            DoorCollider.EulerAngles = _startRotation with { Y = _startRotation.Y + SlightOpenAngle };
    }

    private static Vector3 Wrapped(Vector3 euler) => new(Wrap360(euler.X), Wrap360(euler.Y), Wrap360(euler.Z));

    private static float Wrap360(float degrees) => ((degrees % 360f) + 360f) % 360f;
}
