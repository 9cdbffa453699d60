using Nightlatch.Game.Dialogue.Characters;

namespace Nightlatch.Game.World.DayNight;

/// <summary>A pose change ordered for the next morning.</summary>
public sealed class ChangePoseData(ECharacterType character, ERoomPeopleState state)
{
    public ECharacterType Character { get; } = character;

    public ERoomPeopleState State { get; } = state;
}

/// <summary>The pose of a character's picture in a room; <see cref="Corpse"/> and <see cref="Bags"/> are the two corpse forms.</summary>
public enum ERoomPeopleState
{
    FullSize = 0,
    Staying = 1,
    Sitting = 2,
    Something = 3,
    Corpse = 4,
    Lying = 5,
    Pregnant1 = 6,
    Pregnant2 = 7,
    Pregnant3 = 8,
    Bags = 9,
    Twisted = 10,
    Hanged = 11,
    Burned = 12,
    LostChild = 13,
    LostChildCorpse = 14,
    Vomit = 15,
    Dude_Chilling = 16,
}
