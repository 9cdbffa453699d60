/*
 * Takes characters out of the house, at once or on a planned morning, and keeps the list of
 * summons. Removals here go through ExileCharacter, which updates the save record before it tells
 * the room and raises CharacterRemoved. ExileAfterTomorrow files a character under a later day,
 * and BeginNewDay carries the plan out when called with that day.
 */
using Nightlatch.Game.Dialogue.Characters;

namespace Nightlatch.Game.Characters;

public sealed partial class CharactersManager
{
    public void ExileCharacter(ECharacterType character)
    {
        if (!IsCharacterAliveInside(character))
            return;
        _saveData.CharactersInside.Remove(character);
        _saveData.FEMARating.Remove(character);
        _saveData.ExiledCharacters.Add(character);
        _saveData.CharacterWithPovistka.Remove(character);
        if (GetCharacter(character) is { } data)
            RoomOf(data)?.ExileCharacter(character);
        CharacterRemoved?.Invoke(character);
    }

    public CharacterSOData? GetRandomCharacterToExile()
    {
        var exilable = _saveData.CharactersInside.Where(type => GetCharacter(type)?.CanExile == true).ToList();
        // With nobody exilable the choice falls to Sanya: nothing is removed unless Sanya is
        // inside, yet that data is still returned.
        var chosen = exilable.Count == 0 ? ECharacterType.Sanya : _random.Pick(exilable);
        ExileCharacter(chosen);
        return GetCharacter(chosen);
    }

    public void ExileAfterTomorrow(CharacterSOData character)
    {
        // Called on day 3, this plans for day 5; with no current day the entry goes under -1.
        var day = CurrentDay is { } today ? today + 2 : -1;
        if (!_saveData.ExilesOnDays.TryGetValue(day, out var planned))
            _saveData.ExilesOnDays[day] = planned = [];
        planned.Add(character.CharacterType);
    }

    public void ClearPovistkas() => _saveData.CharacterWithPovistka.Clear();

    public void GivePovistka(ECharacterType character)
    {
        if (GetCharacter(character) is not null)
            _saveData.CharacterWithPovistka.Add(character);
    }

    public void BeginNewDay(int day)
    {
        foreach (var type in _saveData.CharactersInside)
            AddRating(type, _tuning.EveryDayIncrement);
        if (_saveData.ExilesOnDays.TryGetValue(day, out var planned))
        {
            // The copy keeps the loop valid if a CharacterRemoved handler changes the plan.
            foreach (var type in planned.ToList())
                ExileCharacter(type);
        }
        _saveData.KilledTodayCharacters.Clear();
        if (day == 7 && _saveData.KilledByImposters.Count == 0)
            _achievements.Unlock("WEEK1_IMPOSTERS_DOESNT_KILL");
    }
}
