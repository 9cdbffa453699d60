using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.World.DayNight;
using Nightlatch.Game.World.Rooms;

namespace Nightlatch.Game.Characters;

/// <summary>The household: who is inside, who was turned away, exiled or killed, and who is a lodger.</summary>
public interface ICharactersManager
{
    /// <summary>Characters inside whose data marks them impostors.</summary>
    int ImpostersCount { get; }

    int InnocentsCount { get; }

    int Count { get; }

    int InnocentsKilledCount { get; }

    /// <summary>Impostors inside, and those killed who were impostors.</summary>
    int EverImposterInHouse { get; }

    IReadOnlyList<ECharacterType> CharactersInside { get; }

    /// <summary>Deaths in this run not by the player's hand.</summary>
    int KilledByImpostersCount { get; }

    /// <summary>Answered by the rooms; without an answer every room step is skipped.</summary>
    event Func<ERoom, ARoom?>? GetRoom;

    /// <summary>Answered by the day cycle; without an answer there is no current day.</summary>
    event Func<BaseDayNightData>? GetBaseDayNightData;

    /// <summary>A jump scare on an impostor's death.</summary>
    event Action? ScreamerShowed;

    event Action<ECharacterType>? CharacterRemoved;

    /// <summary>A character came in; the flag is true when a loaded run replays it.</summary>
    event Action<ECharacterType, bool>? CharacterAdded;

    void LetIn(CharacterSOData character, bool exileOldCharacterFromThisPlace);

    void Refuse(CharacterSOData character);

    void Kill(CharacterSOData character, bool isByPlayer);

    /// <summary>Kills the character, not by the player, when it is inside.</summary>
    void Kill(ECharacterType character);

    CharacterSOData? GetRandomCharacterToExile();

    /// <summary>The night murder: one killable guest at random; nothing when there is none.</summary>
    void KillRandom();

    void ClearPovistkas();

    void GivePovistka(ECharacterType character);

    /// <summary>Kills everyone else who lives in that character's room.</summary>
    void KillRoom(CharacterSOData characterOfRoom);

    void ExileCharacter(ECharacterType character);

    void KillTomorrow(CharacterSOData character);

    void RunMorningOfSuicides();

    /// <summary>Civil Relief takes up to <paramref name="count"/> guests; null when it takes nobody.</summary>
    CharacterSOData[]? ExilyByFEMA(int count);

    ERoom GetCharacterRoom(ECharacterType character);

    bool IsImposter(ECharacterType character);

    ECharacterPlace GetPlace(ECharacterType character);

    void BeginNewDay(int day);

    void OnGunStateSelected(bool isTaken);

    void OnDialogStarted(ECharacterType character);

    void OnDayDialogTalked(bool hasAlreadyTalkedToday);

    /// <summary>The body eater's night: everyone inside dies but the household's fixtures.</summary>
    void KillEveryone();

    int GetPossibleCharactersToKillCount();

    bool IsCharacterAliveInside(ECharacterType characterType);

    CharacterSOData? GetCharacter(ECharacterType characterType);

    /// <summary>Plans the character's exile for the morning two days from now.</summary>
    void ExileAfterTomorrow(CharacterSOData character);

    bool EverRefused();
}
