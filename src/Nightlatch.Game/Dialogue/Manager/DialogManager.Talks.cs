using Nightlatch.Game.Data.GameSave;
using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.Dialogue.Variables;

namespace Nightlatch.Game.Dialogue.Manager;

/// <summary>The talk counters, the sign-check streak, the conditions handed on, and the load.</summary>
public sealed partial class DialogManager
{
    public const string TalkPrefix = "talk_";

    public int GetCurrentDialogIndexForCharacter(CharacterSOData character) => _saveData.GetTalksCount(character.CharacterType);

    public void AddTalk(ECharacterType characterType) => _saveData.AddCharacterWithWhoTalkedToday(characterType);

    public void UpdateTalksCount() => _saveData.ApplyCharacterTalks();

    public void SetToLastTalk(ECharacterType character) => _saveData.SetToLastTalk(character);

    public void RefreshSignChecks()
    {
        var days = _saveData.HasCheckedSignsToday ? 0 : _saveData.DidntCheckSignsDays + 1;
        _saveData.DidntCheckSignsDays = days;
        _saveData.HasCheckedSignsToday = false;
        if (days >= _prophetDontCheckSignsDaysNeeded)
            ProphetDontCheckConditionMet?.Invoke();
    }

    public void InitializeProphetCondition(Func<int, bool> condition)
    {
        CheckProphetCondition = condition;
        _gameEventsManager.InitializeProphetCondition(condition);
    }

    public void InitializeMushroomeaterCondition(Func<int, bool> condition)
    {
        CheckMushroomeaterCondition = condition;
        _gameEventsManager.InitializeMushroomeaterCondition(condition);
    }

    public void InitializePriestCondition(Func<int, bool> condition)
    {
        CheckPriestCondition = condition;
        _gameEventsManager.InitializePriestCondition(condition);
    }

    public void InitializeGetDay(Func<int> func) => _getDay = func;

    /// <summary>Today, by the day cycle's query; 0 until it is handed in.</summary>
    public int Today => _getDay?.Invoke() ?? 0;

    /// <summary>Takes the loaded record; the scripts' variables are read from it from now on.</summary>
    protected override void OnSaveDataLoad(IGameSaveDataHandler saver)
    {
        // A save without this record starts the dialogue's memory afresh rather than leaving it without one.
        if (saver.LoadKey<DialogSaveData>(this) is { } loaded)
            _saveData = loaded;
        else
        {
            _saveData = new DialogSaveData();
            InitTalkMaxima();
        }
        _variableStorage.Init(_saveData);
        LinkSaveDataKey(this, _saveData, saver);
    }

    /// <summary>Each character's number of talk nodes: a character with N steps through 1 .. N, then repeats N.</summary>
    private void InitTalkMaxima()
    {
        foreach (var character in _characters)
        {
            var type = character.CharacterType;
            _saveData.AddMaxTalksCount(type, _reader.GetNodesCountContainsString(TalkPrefix + type.ToString().ToLowerInvariant()));
        }
    }
}
