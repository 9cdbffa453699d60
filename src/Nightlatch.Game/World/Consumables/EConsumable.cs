namespace Nightlatch.Game.World.Consumables;

/// <summary>Things the player can eat, drink, smoke or use up. Stored by value.</summary>
public enum EConsumable
{
    Bobeer = 0,
    Cigarette = 1,
    Coffee = 2,
    Enerjeka = 3,
    Pills = 4,
    Mushroom = 5,
    CatFood = 6,
    Povistka = 7,
    Kombucha = 8,
    Photo = 9,
    Cockroach = 100,
}
