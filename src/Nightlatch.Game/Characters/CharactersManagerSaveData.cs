using Nightlatch.Game.Data.GameSave;
using Nightlatch.Game.Dialogue.Characters;

namespace Nightlatch.Game.Characters;

/// <summary>The household as a saved run keeps it.</summary>
public sealed class CharactersManagerSaveData : ASavableData
{
    /// <summary>In the order they came in, each once.</summary>
    public List<ECharacterType> CharactersInside { get; set; } = [];

    /// <summary>Holders of a Relief summons; Relief takes them first. Repeats are possible.</summary>
    public List<ECharacterType> CharacterWithPovistka { get; set; } = [];

    public List<ECharacterType> KilledCharacters { get; set; } = [];

    public List<ECharacterType> ExiledCharacters { get; set; } = [];

    /// <summary>Every refusal at the door, repeats kept.</summary>
    public List<ECharacterType> RefusedCharacters { get; set; } = [];

    public List<ECharacterType> SelfKillNextDayCharacters { get; set; } = [];

    public List<ECharacterType> InnocentsKilledByPlayer { get; set; } = [];

    /// <summary>Every death not caused by the player.</summary>
    public List<ECharacterType> KilledByImposters { get; set; } = [];

    /// <summary>Deaths since the last morning.</summary>
    public List<ECharacterType> KilledTodayCharacters { get; set; } = [];

    /// <summary>
    /// Standing with Civil Relief of each character inside. A dictionary enumerates in the order
    /// entries were added, a new entry taking the place of the last removed one; the Relief draw
    /// relies on that order for equal ratings, and a loaded table keeps its saved order.
    /// </summary>
    public Dictionary<ECharacterType, float> FEMARating { get; set; } = [];

    /// <summary>The day each character was let in; kept after exile or death.</summary>
    public Dictionary<ECharacterType, int> CharactersCameInDays { get; set; } = [];

    /// <summary>The impostor flag as it was when the character came in.</summary>
    public Dictionary<ECharacterType, bool> AreCharactersImposters { get; set; } = [];

    /// <summary>Exiles planned for the morning of a day.</summary>
    public Dictionary<int, List<ECharacterType>> ExilesOnDays { get; set; } = [];
}
