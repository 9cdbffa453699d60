using Nightlatch.Engine.Timing;

namespace Nightlatch.Game.World.Rooms;

public sealed partial class RoomsManager
{
    public const float FADE_DURATION = 0.5f;
    public const float ANGLE_TO_USE_GLOBAL_OVERLAY = 40;

    /// <summary>Whether a player facing <paramref name="playerYaw"/> is near enough the room's look angle for the local fade.</summary>
    public static bool UsesLocalFade(float roomYaw, float playerYaw) =>
        Math.Abs(NormalizeAngle(roomYaw) - NormalizeAngle(playerYaw)) < ANGLE_TO_USE_GLOBAL_OVERLAY;

    // Only angles just below a full turn wrap, so that 350 and 10 are 20 degrees apart.
    private static float NormalizeAngle(float angle) => angle > 360 - ANGLE_TO_USE_GLOBAL_OVERLAY ? angle - 360 : angle;

    private void SubscribeRooms()
    {
        foreach (var room in AllRooms)
        {
            room.Entered -= OnRoomEntered;
            room.Entered += OnRoomEntered;
            room.Left -= OnRoomLeft;
            room.Left += OnRoomLeft;
            room.DialogStarted -= OnRoomDialogStarted;
            room.DialogStarted += OnRoomDialogStarted;
            room.DialogFinished -= OnRoomDialogFinished;
            room.DialogFinished += OnRoomDialogFinished;
        }
    }

    private void UnsubscribeRooms()
    {
        foreach (var room in AllRooms)
        {
            room.Entered -= OnRoomEntered;
            room.Left -= OnRoomLeft;
            room.DialogStarted -= OnRoomDialogStarted;
            room.DialogFinished -= OnRoomDialogFinished;
        }
    }

    private void OnRoomEntered(ARoom room)
    {
        IsInRoom = true;
        _roomDisplayer.SetData(room.LinkedCamera, room.CameraDistance, room.DialogCameraDistance);
        OpenRoom(room).Forget("Opening a room");
    }

    private void OnRoomLeft(ARoom room)
    {
        IsInRoom = false;
        _roomDisplayer.CloseFade(FADE_DURATION).Forget("Closing a room");
    }

    private void OnRoomDialogStarted() => _roomDisplayer.SetBlockerActive(true);

    private void OnRoomDialogFinished() => _roomDisplayer.SetBlockerActive(false);

    // The peephole makes its own fade. Facing the room already, the room shows at once behind its own
    // overlay; turned away, the whole screen goes black first.
    private async Task OpenRoom(ARoom room)
    {
        if (room is EntranceRoom)
        {
            room.ShowView();
            return;
        }
        if (UsesLocalFade(room.LookDirection.Y, _playerService.LookDirection.Y))
        {
            var localFade = _roomDisplayer.OpenFadeLocal(FADE_DURATION);
            room.ShowView();
            await localFade;
            return;
        }
        var globalFade = _roomDisplayer.OpenFadeGlobal(FADE_DURATION);
        await _rooms.Frames.Delay(0.1f, cancel: _rooms.Lifetime);
        room.ShowView();
        await globalFade;
    }
}
