using Nightlatch.Game.Dialogue.Characters;

namespace Nightlatch.Game.World.Randomization;

public interface IGameplayRandomizer
{
    /// <summary>-1 until set.</summary>
    int CompletedGameTimesCountAtBegin { get; }

    /// <summary>
    /// The night's random guests in draw order, each with its slot. The counts (characters inside,
    /// impostors among them) play no part in the draw.
    /// </summary>
    (CharacterSOData Character, int Slot)[] GetRandomCharactersForDay(int day, (int Characters, int Imposters) charactersCount);

    /// <summary>A free slot for an extra visitor, recorded for that day.</summary>
    int GetFirstEmptyVisitSlot(int day);
}
