/*
 * Builds one QuietRoomView per ERoom value up front and serves each room property from that
 * dictionary, so repeated reads return the same view and its state.
 */
using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.World.Rooms;

namespace Nightlatch.Game.Scenes.House.Composition;

/// <summary>The house's seven room views, each with a figure for every character who lives in that room.</summary>
public sealed class QuietRooms : IRoomsViewProvider
{
    private readonly Dictionary<ERoom, QuietRoomView> _views;

    /// <summary>
    /// The TV character is put in the Bedroom whatever its own Room says, and sorts first because
    /// false orders before true. The sort is stable, so bedroom data in the order A, TV, B gives
    /// figures TV, A, B.
    /// </summary>
    public QuietRooms(ICharactersSODataProvider characters) =>
        _views = Enum.GetValues<ERoom>().ToDictionary(room => room, room => new QuietRoomView(
            [.. characters.CharactersData.Where(c => c.Room == room || (room == ERoom.Bedroom && c.CharacterType == ECharacterType.TV))
                .OrderBy(c => c.CharacterType != ECharacterType.TV)
                .Select(c => new QuietFigure(c))]));

    public IKitchenView Kitchen => _views[ERoom.Kitchen];

    public IOfficeView Office => _views[ERoom.Office];

    public IBedroomView Bedroom => _views[ERoom.Bedroom];

    public IBigRoomView BigRoom => _views[ERoom.BigRoom];

    public IBathroomView Bathroom => _views[ERoom.Bathroom];

    public IRoomView Pantry => _views[ERoom.Pantry];

    public IEntranceRoomView Entrance => _views[ERoom.Entrance];
}
