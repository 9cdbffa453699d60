namespace Nightlatch.Baker.Pictures.Rooms;

/// <summary>Every room of the house that has been furnished, in the order the rooms are listed in the game.</summary>
internal static class RoomSets
{
    public static IReadOnlyList<RoomSet> All { get; } =
    [
        new Kitchen.KitchenSet(),
        new Office.OfficeSet(),
        new BigRoom.BigRoomSet(),
        new Bathroom.BathroomSet(),
        new Pantry.PantrySet(),
        new Bedroom.BedroomSet(),
    ];
}
