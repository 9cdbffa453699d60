/*
 * Tracks who is inside and answers questions about them, with _saveData as the shared state. LetIn
 * is the main path: it checks the place, records the newcomer, shows it in its room, rolls its
 * impostor flag and raises CharacterAdded last. Rooms and the current day come from the
 * subscribers of GetRoom and GetBaseDayNightData. OnDialogStarted must come before the gun and
 * talk calls, which change the rating of the character it stored.
 */
using Nightlatch.Engine.Diagnostics;
using Nightlatch.Engine.Timing;
using Nightlatch.Game.Data.DataModel;
using Nightlatch.Game.Data.GameSave;
using Nightlatch.Game.Data.Store;
using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.World.DayNight;
using Nightlatch.Game.World.GameEvents;
using Nightlatch.Game.World.Rooms;

namespace Nightlatch.Game.Characters;

/// <summary>
/// The household service: lets characters in on their places, rolls the lodgers among them, kills and
/// exiles them, and keeps all of it in the run's save record.
/// </summary>
public sealed partial class CharactersManager : ASavableClass<CharactersManagerSaveData>, ICharactersManager,
    World.DayNight.ICharactersManager, IDisposable
{
    private readonly IReadOnlyList<CharacterSOData> _characterData;
    private readonly IGameEventsManager _gameEventsManager;
    private readonly IDataModelService _dataModelService;
    private readonly SteamAchievements _achievements;
    private readonly CharactersTuning _tuning;
    private readonly GameRandom _random;
    private readonly Log _log;
    /// <summary>
    /// OnSaveDataLoad puts another object here, so a reference kept to this record or its lists
    /// goes stale after a load.
    /// </summary>
    private CharactersManagerSaveData _saveData = new();
    private ECharacterType _currentDialogCharacter;

    public CharactersManager(CharactersManagerContext context)
    {
        _characterData = context.Characters.CharactersData;
        _gameEventsManager = context.GameEvents;
        _dataModelService = context.DataModel;
        _achievements = context.Achievements;
        _tuning = context.Tuning;
        _random = context.Random;
        _log = context.Log;
        _gameEventsManager.GetCharactersAndImpostersCount -= GetCharactersAndImpostersCount;
        _gameEventsManager.GetCharactersAndImpostersCount += GetCharactersAndImpostersCount;
        // Links the empty record so that a run started without a load has one; OnSaveDataLoad
        // links again after replacing it.
        LinkSaveDataKey(this, _saveData, _dataModelService.GameSaveDataHandler);
    }

    public event Func<ERoom, ARoom?>? GetRoom;

    public event Func<BaseDayNightData>? GetBaseDayNightData;

    public event Action? ScreamerShowed;

    public event Action<ECharacterType>? CharacterRemoved;

    public event Action<ECharacterType, bool>? CharacterAdded;

    public int ImpostersCount => _saveData.CharactersInside.Count(IsImposter);

    public int InnocentsCount => _saveData.CharactersInside.Count(type => !IsImposter(type));

    public int Count => _saveData.CharactersInside.Count;

    public int InnocentsKilledCount => _saveData.InnocentsKilledByPlayer.Count;

    /// <summary>
    /// Exiled impostors drop out of this number: two inside, one killed and one exiled give 3.
    /// </summary>
    public int EverImposterInHouse => ImpostersCount + _saveData.KilledCharacters.Count(IsImposter);

    /// <summary>
    /// The live list, not a copy: copy it before a loop that lets in or exiles characters.
    /// </summary>
    public IReadOnlyList<ECharacterType> CharactersInside => _saveData.CharactersInside;

    public int KilledByImpostersCount => _saveData.KilledByImposters.Count;

    /// <summary>The live record, for the views and tests that read the household's history.</summary>
    public CharactersManagerSaveData SaveData => _saveData;

    public void LetIn(CharacterSOData character, bool exileOldCharacterFromThisPlace)
    {
        var type = character.CharacterType;
        if (IsCharacterAliveInside(type))
        {
            // Each character is inside once; a second letting in would double its place and its rating.
            _log.Warning($"{type} is already inside");
            return;
        }
        // FirstOrDefault gives the enum's default when no one has the place, and the check below
        // reads Sanya as nobody.
        var holder = _saveData.CharactersInside.FirstOrDefault(inside => GetCharacter(inside)?.Place == character.Place);
        if (holder != ECharacterType.Sanya)
        {
            if (!exileOldCharacterFromThisPlace)
            {
                _log.Error("This place is already taken");
                return;
            }
            ExileCharacter(holder);
        }
        // Must come before RollStatus, which divides by Count: the newcomer itself makes that at
        // least 1.
        _saveData.CharactersInside.Add(type);
        _saveData.CharactersCameInDays[type] = CurrentDay ?? 0;
        // Uses the flag as it stands before RollStatus. With IsHuman at 2 and a bonus of 1, a
        // human starts at 3 and an impostor at 1.
        if (!_saveData.FEMARating.ContainsKey(type))
            _saveData.FEMARating[type] = (character.IsImposter ? 0f : _tuning.IsHuman) + character.FEMARatingBonus;
        RoomOf(character)?.AddCharacter(type, false);
        if (type == ECharacterType.Sexy)
            _gameEventsManager.GenerateBabyEvents(CurrentDay ?? 0);
        RollStatus(character);
        // Saved after the roll, so that RestoreStatus can put the rolled flag back on the
        // character data after a load.
        _saveData.AreCharactersImposters[type] = character.IsImposter;
        if (type is ECharacterType.CultistOne or ECharacterType.CultistTwo or ECharacterType.CultistThree)
            _dataModelService.MetaPrefsDataHandler.MeetCharacter(type);
        CharacterAdded?.Invoke(type, false);
    }

    public void Refuse(CharacterSOData character) => _saveData.RefusedCharacters.Add(character.CharacterType);

    public bool EverRefused() => _saveData.RefusedCharacters.Count > 0;

    public ERoom GetCharacterRoom(ECharacterType character) => GetCharacter(character)?.Room ?? ERoom.Entrance;

    public bool IsImposter(ECharacterType character) => Required(character).IsImposter;

    public ECharacterPlace GetPlace(ECharacterType character) => Required(character).Place;

    public bool IsCharacterAliveInside(ECharacterType characterType) => _saveData.CharactersInside.Contains(characterType);

    public CharacterSOData? GetCharacter(ECharacterType characterType) =>
        _characterData.FirstOrDefault(c => c.CharacterType == characterType);

    public void OnDialogStarted(ECharacterType character) => _currentDialogCharacter = character;

    public void OnGunStateSelected(bool isTaken) =>
        AddRating(_currentDialogCharacter, isTaken ? _tuning.TakeGunAfterCheck : _tuning.NotTakeGunAfterCheck);

    public void OnDayDialogTalked(bool hasAlreadyTalkedToday) =>
        AddRating(_currentDialogCharacter, hasAlreadyTalkedToday ? _tuning.ListenDialogRepeat : _tuning.ListenDialogFirstTime);

    public override void Dispose()
    {
        // Otherwise the events manager would keep this object referenced and go on asking it for
        // counts.
        _gameEventsManager.GetCharactersAndImpostersCount -= GetCharactersAndImpostersCount;
        base.Dispose();
    }

    /// <summary>The current day, or null while nobody answers.</summary>
    private int? CurrentDay => GetBaseDayNightData is { } query ? query().Day : null;

    private (int Characters, int Imposters) GetCharactersAndImpostersCount() => (Count, ImpostersCount);

    private void RollStatus(CharacterSOData character)
    {
        if (!character.IsStatusRandomlyGenerated)
            return;
        // The newcomer is already counted: with three others, one of them an impostor, and a
        // newcomer not flagged, the ratio is 1 / 4 = 0.25. Without the cast, integer division
        // would give 0.
        var ratio = ImpostersCount / (float)Count;
        // With limits of 0.2 and 0.4, a ratio of 0.25 is left to the draw; below 0.2 the newcomer
        // is an impostor and above 0.4 a human, with no draw made. A ratio equal to either limit
        // is drawn too.
        character.IsImposter = ratio < _tuning.MinImpostersPercent
            || (ratio <= _tuning.MaxImpostersPercent && _random.Range(0, 2) == 0);
    }

    // Standing exists only while a character is inside; a gun or talk choice with somebody outside
    // (a visitor at the door) has nobody's standing to change.
    private void AddRating(ECharacterType type, float change)
    {
        if (_saveData.FEMARating.TryGetValue(type, out var rating))
            _saveData.FEMARating[type] = rating + change;
    }

    private ARoom? RoomOf(CharacterSOData character) => GetRoom?.Invoke(character.Room);

    /// <summary>
    /// For callers that cannot go on without the data; GetCharacter returns null instead.
    /// </summary>
    private CharacterSOData Required(ECharacterType type) =>
        GetCharacter(type) ?? throw new KeyNotFoundException($"No character data for {type}");
}
