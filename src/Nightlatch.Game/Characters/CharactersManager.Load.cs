using Nightlatch.Game.Data.GameSave;
using Nightlatch.Game.Dialogue.Characters;

namespace Nightlatch.Game.Characters;

public sealed partial class CharactersManager
{
    /// <summary>Takes the loaded household and shows it again: the living in their rooms, the night's dead as corpses.</summary>
    protected override void OnSaveDataLoad(IGameSaveDataHandler saver)
    {
        // A save without this record (an older run, a damaged file) starts the household empty rather
        // than leaving the service without one.
        _saveData = saver.LoadKey<CharactersManagerSaveData>(this) ?? new CharactersManagerSaveData();
        foreach (var type in _saveData.CharactersInside.ToList())
        {
            var character = Required(type);
            RoomOf(character)?.AddCharacter(type, true);
            CharacterAdded?.Invoke(type, true);
            RestoreStatus(character);
        }
        foreach (var type in _saveData.KilledTodayCharacters)
        {
            var character = Required(type);
            RestoreStatus(character);
            if (RoomOf(character) is { } room)
            {
                room.AddCharacter(type, true);
                room.KillCharacter(type);
            }
        }
        _saveData.CharactersInside = [.. _saveData.CharactersInside.Distinct()];
        LinkSaveDataKey(this, _saveData, saver);
    }

    private void RestoreStatus(CharacterSOData character)
    {
        if (_saveData.AreCharactersImposters.TryGetValue(character.CharacterType, out var recorded))
            character.IsImposter = recorded;
        else
            _saveData.AreCharactersImposters[character.CharacterType] = character.IsImposter;
    }
}
