using Nightlatch.Game.Data.GameSave;

namespace Nightlatch.Game.Player.Service;

public sealed partial class PlayerService
{
    // A reserve snapshot keeps where the player stood; a save-point snapshot puts them back at the start point.
    private void OnSave(bool isReserve)
    {
        if (!isReserve)
        {
            _saveData.PositionX = _saveData.PositionY = _saveData.PositionZ = 0f;
            return;
        }
        _saveData.Position = Character.Transform.Position;
        _saveData.Yaw = Character.Yaw;
    }

    // Loading moves the player but takes and releases no movement lock: whoever holds one keeps it.
    protected override void OnSaveDataLoad(IGameSaveDataHandler saver)
    {
        _saveData = saver.LoadKey<PlayerServiceSaveData>(this) ?? _saveData;
        Signs.Init(_saveData, _dayNightController);
        if (_saveData.Position.LengthSquared() < 9.9999994e-11f)
        {
            TeleportTo(_afterSaveStartPoint);
        }
        else
        {
            Controller.Transform.Position = _saveData.Position;
            Character.SetYaw(_saveData.Yaw);
        }
        LinkSaveDataKey(this, _saveData, saver);
    }
}
