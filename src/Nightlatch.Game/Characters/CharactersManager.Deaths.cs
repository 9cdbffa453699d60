/*
 * Takes characters out of the saved list of those inside and records how they died. The group and
 * delayed kills choose victims and lead to the Kill that takes character data, which updates the
 * save, the room and then the listeners. Those paths pass false for isByPlayer, so only a direct
 * call can credit the player with a death.
 */
using Nightlatch.Game.Dialogue.Characters;

namespace Nightlatch.Game.Characters;

public sealed partial class CharactersManager
{
    /// <summary>Kept alive by the body eater: the television, the miner, the empty chair and the player.</summary>
    private static readonly ECharacterType[] s_spared =
        [ECharacterType.TV, ECharacterType.Miner, ECharacterType.Empty, ECharacterType.Player];

    /// <summary>Also records a visitor at the door who was never let in.</summary>
    public void Kill(CharacterSOData character, bool isByPlayer)
    {
        var type = character.CharacterType;
        _saveData.CharactersInside.Remove(type);
        _saveData.FEMARating.Remove(type);
        _saveData.CharacterWithPovistka.Remove(type);
        _saveData.KilledCharacters.Add(type);
        // Any death not by the player lands in KilledByImposters, queued ones included. An
        // imposter killed by the player enters neither this set nor the innocents.
        if (!isByPlayer)
            _saveData.KilledByImposters.Add(type);
        else if (!character.IsImposter)
            _saveData.InnocentsKilledByPlayer.Add(type);
        _saveData.KilledTodayCharacters.Add(type);
        RoomOf(character)?.KillCharacter(type);
        // The random number is drawn only for an imposter, since && stops before it otherwise.
        if (character.IsImposter && _random.Value < _tuning.ScreamerOnImposterChance)
            ScreamerShowed?.Invoke();
        if (isByPlayer)
            RecordKillInMeta(character);
        // Raised after the save and the room have changed, so listeners find the character already
        // gone.
        CharacterRemoved?.Invoke(type);
        if (isByPlayer)
            _achievements.Unlock(character.IsImposter ? "KILL_IMPOSTER" : "KILL_HUMAN");
    }

    /// <summary>
    /// Does nothing for a character who is not alive inside, so callers may pass one who has died
    /// since their list was made.
    /// </summary>
    public void Kill(ECharacterType character)
    {
        if (IsCharacterAliveInside(character))
            Kill(Required(character), false);
    }

    public void KillRandom()
    {
        var candidates = GetPossibleCharactersToKill();
        if (candidates.Count > 0)
            Kill(_random.Pick(candidates), false);
    }

    public void KillRoom(CharacterSOData characterOfRoom)
    {
        var room = characterOfRoom.Room;
        // Copied to a list first, because each Kill removes from CharactersInside while the
        // victims are being walked.
        var victims = _saveData.CharactersInside
            .Where(type => type != characterOfRoom.CharacterType && GetCharacter(type)?.Room == room)
            .ToList();
        foreach (var victim in victims)
            Kill(victim);
    }

    public void KillTomorrow(CharacterSOData character) => _saveData.SelfKillNextDayCharacters.Add(character.CharacterType);

    /// <summary>
    /// Carries out what KillTomorrow queued. Someone who died in the meantime is passed over by
    /// Kill, and the queue is emptied either way.
    /// </summary>
    public void RunMorningOfSuicides()
    {
        foreach (var type in _saveData.SelfKillNextDayCharacters.ToList())
            Kill(type);
        _saveData.SelfKillNextDayCharacters.Clear();
    }

    public void KillEveryone()
    {
        // A copy again, as Kill changes the collection. KillRoom and KillRandom do not consult the
        // spared list.
        foreach (var type in _saveData.CharactersInside.ToList())
        {
            if (!s_spared.Contains(type))
                Kill(type);
        }
    }

    public int GetPossibleCharactersToKillCount() => GetPossibleCharactersToKill().Count;

    /// <summary>Humans inside who came in at least two mornings ago: safe until the second day after arrival.</summary>
    private List<CharacterSOData> GetPossibleCharactersToKill()
    {
        // With no current day nobody qualifies, and KillRandom then does nothing.
        if (CurrentDay is not { } today)
            return [];
        // Someone who came in on day 3 is kept out on day 4 (3 + 1 < 4 is false) and can be picked
        // from day 5.
        return [.. _saveData.CharactersCameInDays
            .Where(entry => IsCharacterAliveInside(entry.Key) && entry.Value + 1 < today)
            .Select(entry => Required(entry.Key))
            .Where(character => !character.IsImposter)];
    }

    private void RecordKillInMeta(CharacterSOData character)
    {
        var meta = _dataModelService.MetaPrefsDataHandler;
        if (character.IsImposter)
            meta.KillImposter(character.CharacterType);
        else
            meta.KillInnocent(character.CharacterType);
    }
}
