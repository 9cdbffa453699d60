using Newtonsoft.Json;
using Nightlatch.Game.Dialogue.Characters;

namespace Nightlatch.Game.Dialogue.Variables;

/// <summary>How many talk days each guest has had, and the highest talk node each one has.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class CharactersTalksCountData
{
    [JsonProperty("_charactersTalksCount")]
    private Dictionary<ECharacterType, int> _charactersTalksCount = [];

    [JsonProperty("_charactersMaxTalksCount")]
    private Dictionary<ECharacterType, int> _charactersMaxTalksCount = [];

    public void AddTalk(ECharacterType type) => _charactersTalksCount[type] = _charactersTalksCount.GetValueOrDefault(type) + 1;

    /// <summary>The talk node to play now: the count, held at the character's last talk node.</summary>
    public int GetTalksCount(ECharacterType type) =>
        Math.Max(0, Math.Min(_charactersMaxTalksCount.GetValueOrDefault(type), _charactersTalksCount.GetValueOrDefault(type)));

    public void SetToLast(ECharacterType type) => _charactersTalksCount[type] = _charactersMaxTalksCount.GetValueOrDefault(type);

    /// <summary>Takes the number of the character's talk nodes; the highest index is one less.</summary>
    public void SetMaxTalks(ECharacterType type, int count) => _charactersMaxTalksCount[type] = count - 1;
}
