namespace Nightlatch.Game.World.Rooms;

/// <summary>Room objects that tell something of the house; looking at all of them is an achievement.</summary>
public enum ENarrativeObject
{
    Bedroom_Curtain = 0,
    Bedroom_Nightstand = 1,
    Bathroom_Window = 2,
    BigRoom_Cross = 3,
    BigRoom_Toy = 4,
    Kitchen_Cupboards = 5,
    Office_Pictures = 6,
    Office_Magazine = 7,
    Pantry_Box = 8,
}
