namespace Nightlatch.Game.World.Rooms.Views;

/// <summary>
/// A baby of the baby ending in a room. The babies are found in turn, the bedroom's, the office's, the
/// bathroom's; each is shown only once the one before it was found, and stays hidden once found.
/// </summary>
public sealed class RoomBaby(ERoom room, RoomViewServices services)
{
    private static readonly ERoom[] s_order = [ERoom.Bedroom, ERoom.Office, ERoom.Bathroom];

    private RoomsSaveData Record => services.Record.Data;

    public bool IsFound => Record.FoundBabies.Contains(room);

    /// <summary>Whether the baby is due in a loaded run: the belly came to term, the one before was found and this one not.</summary>
    public bool IsDueAfterLoad
    {
        get
        {
            var index = Array.IndexOf(s_order, room);
            return Record.BellyProgress > 3 && !IsFound && (index == 0 || Record.FoundBabies.Contains(s_order[index - 1]));
        }
    }

    public void Find()
    {
        if (!IsFound)
            Record.FoundBabies.Add(room);
        services.Endings?.FindBaby(room);
    }
}
