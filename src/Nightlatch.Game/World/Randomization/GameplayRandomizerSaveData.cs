using Nightlatch.Game.Data.GameSave;
using Nightlatch.Game.Dialogue.Characters;

namespace Nightlatch.Game.World.Randomization;

/// <summary>What is random about one run: its unlocks, the guests drawn so far and the extra visitors' slots.</summary>
public sealed class GameplayRandomizerSaveData : ASavableData
{
    /// <summary>Kept with the record; nothing reads it.</summary>
    public int Seed { get; set; }

    /// <summary>Random guests drawn in this run, in draw order; none is drawn twice.</summary>
    public List<ECharacterType> UsedCharacters { get; set; } = [];

    /// <summary>Slots given to extra visitors, by day.</summary>
    public Dictionary<int, List<int>> ExtraCharactersVisitOrders { get; set; } = [];

    /// <summary>Completed runs (early endings excluded) when this run began; -1 until set.</summary>
    public int CompletedGameTimesCountAtBegin { get; set; } = -1;
}
