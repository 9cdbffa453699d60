/*
 * Gives the pantry its room type; everything else comes from ARoom.
 */
namespace Nightlatch.Game.World.Rooms;

public sealed class PantryRoom(RoomContext context) : ARoom(context)
{
    public override ERoom RoomType => ERoom.Pantry;
}
