namespace Nightlatch.Game.World.Rooms;

/// <summary>The rooms of the house; also the fixed room a guest lives in.</summary>
public enum ERoom
{
    Kitchen = 0,
    Office = 1,
    BigRoom = 2,
    Bathroom = 3,
    Pantry = 4,
    Entrance = 5,
    Bedroom = 6,
}
