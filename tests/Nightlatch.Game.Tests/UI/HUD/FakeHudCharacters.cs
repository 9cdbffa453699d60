/*
 * Stands in for the household where the HUD needs an ICharactersManager but a test cares only
 * about the jump scare. Scream raises ScreamerShowed, the one event here that keeps its
 * subscribers. The other events drop their handlers, the commands do nothing, and the queries
 * return the default of their type, so no call changes what a later one returns.
 */
using Nightlatch.Game.Characters;
using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.World.Rooms;
using ARoom = Nightlatch.Game.Characters.ARoom;
using BaseDayNightData = Nightlatch.Game.World.DayNight.BaseDayNightData;

namespace Nightlatch.Game.Tests.UI.HUD;

/// <summary>A household that only shows a jump scare when told.</summary>
public sealed class FakeHudCharacters : ICharactersManager
{
    /// <summary>
    /// Does nothing when nobody has subscribed, so the HUD must be attached first for a scare to be
    /// seen.
    /// </summary>
    public void Scream() => ScreamerShowed?.Invoke();

    /// <summary>
    /// For an int the default is 0, so each of these counts reads as an empty household.
    /// </summary>
    public int ImpostersCount => default!;

    public int InnocentsCount => default!;

    public int Count => default!;

    public int InnocentsKilledCount => default!;

    public int EverImposterInHouse => default!;

    /// <summary>
    /// Here the default is null, and the exclamation mark only quiets the compiler. A test whose
    /// code walks this list needs a real one returned.
    /// </summary>
    public IReadOnlyList<ECharacterType> CharactersInside => default!;

    public int KilledByImpostersCount => default!;

    /// <summary>
    /// Empty accessors let the subscription compile and then discard it; the delegate is never
    /// called.
    /// </summary>
    public event Func<ERoom, ARoom?>? GetRoom { add { } remove { } }

    public event Func<BaseDayNightData>? GetBaseDayNightData { add { } remove { } }

    public event Action? ScreamerShowed;

    public event Action<ECharacterType>? CharacterRemoved { add { } remove { } }

    public event Action<ECharacterType, bool>? CharacterAdded { add { } remove { } }

    /// <summary>
    /// Nothing is stored or raised: CharactersInside and Count stay as they were, and no
    /// CharacterAdded follows.
    /// </summary>
    public void LetIn(CharacterSOData character, bool exileOldCharacterFromThisPlace)
    {
    }

    public void Refuse(CharacterSOData character)
    {
    }

    public void Kill(CharacterSOData character, bool isByPlayer)
    {
    }

    public void Kill(ECharacterType character)
    {
    }

    public CharacterSOData? GetRandomCharacterToExile() => default!;

    public void KillRandom()
    {
    }

    public void ClearPovistkas()
    {
    }

    public void GivePovistka(ECharacterType character)
    {
    }

    public void KillRoom(CharacterSOData characterOfRoom)
    {
    }

    public void ExileCharacter(ECharacterType character)
    {
    }

    public void KillTomorrow(CharacterSOData character)
    {
    }

    public void RunMorningOfSuicides()
    {
    }

    public CharacterSOData[]? ExilyByFEMA(int count) => default!;

    /// <summary>
    /// Yields the enum's zero value whichever character is asked for, so the result says nothing
    /// about a real room.
    /// </summary>
    public ERoom GetCharacterRoom(ECharacterType character) => default!;

    public bool IsImposter(ECharacterType character) => default!;

    public ECharacterPlace GetPlace(ECharacterType character) => default!;

    public void BeginNewDay(int day)
    {
    }

    public void OnGunStateSelected(bool isTaken)
    {
    }

    public void OnDialogStarted(ECharacterType character)
    {
    }

    public void OnDayDialogTalked(bool hasAlreadyTalkedToday)
    {
    }

    public void KillEveryone()
    {
    }

    public int GetPossibleCharactersToKillCount() => default!;

    /// <summary>
    /// False for everyone, in line with the zero counts.
    /// </summary>
    public bool IsCharacterAliveInside(ECharacterType characterType) => default!;

    public CharacterSOData? GetCharacter(ECharacterType characterType) => default!;

    public void ExileAfterTomorrow(CharacterSOData character)
    {
    }

    public bool EverRefused() => default!;
}
