namespace Nightlatch.Game.World.Rooms.Views;

/// <summary>
/// The rooms' save record as every view sees it: the bedroom is handed the live one when the rooms are
/// set up and the loaded one after a load, and the others follow.
/// </summary>
public sealed class RoomsRecord
{
    public RoomsSaveData Data { get; private set; } = new();

    /// <summary>A saved run's record has come in.</summary>
    public event Action? Loaded;

    public void Use(RoomsSaveData data) => Data = data;

    public void Load(RoomsSaveData data)
    {
        Data = data;
        Loaded?.Invoke();
    }
}
