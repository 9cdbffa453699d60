using Nightlatch.Game.Data.GameSave;
using Nightlatch.Game.Dialogue.Characters;

namespace Nightlatch.Game.Dialogue.Variables;

/// <summary>What the dialogue remembers across a saved run: the scripts' variables, the talk counters, today's talks.</summary>
public sealed class DialogSaveData : ASavableData
{
    public Dictionary<string, bool> YarnBoolVariables { get; set; } = [];

    /// <summary>Numbers, the nodes' visit counters among them.</summary>
    public Dictionary<string, float> YarnFloatVariables { get; set; } = [];

    public Dictionary<string, string> YarnStringVariables { get; set; } = [];

    /// <summary>One entry per finished talk today, repeats kept.</summary>
    public List<ECharacterType> CharacterWithWhomTalkedToday { get; set; } = [];

    public CharactersTalksCountData CharactersTalksCount { get; set; } = new();

    public DialogCourierOrderData? CourierOrderData { get; set; } = new();

    public int DidntCheckSignsDays { get; set; }

    public bool HasCheckedSignsToday { get; set; }

    public bool EverRudeToFema { get; set; }

    public void AddCharacterWithWhoTalkedToday(ECharacterType type) => CharacterWithWhomTalkedToday.Add(type);

    public bool HasAlreadyTalkedToday(ECharacterType type) => CharacterWithWhomTalkedToday.Contains(type);

    /// <summary>At the day change: one talk for each guest talked to today, however often.</summary>
    public void ApplyCharacterTalks()
    {
        foreach (var type in CharacterWithWhomTalkedToday.Distinct().ToArray())
            CharactersTalksCount.AddTalk(type);
        CharacterWithWhomTalkedToday.Clear();
    }

    public int GetTalksCount(ECharacterType type) => CharactersTalksCount.GetTalksCount(type);

    public void SetToLastTalk(ECharacterType type) => CharactersTalksCount.SetToLast(type);

    public void AddMaxTalksCount(ECharacterType type, int count) => CharactersTalksCount.SetMaxTalks(type, count);
}
