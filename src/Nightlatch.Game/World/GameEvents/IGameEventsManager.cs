using Nightlatch.Game.Core.Updates;
using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.World.DayNight;

namespace Nightlatch.Game.World.GameEvents;

/// <summary>The night visitor schedule and the belly events.</summary>
public interface IGameEventsManager
{
    /// <summary>Runs the once-per-second test of the schedule.</summary>
    IUpdateable Updateable { get; }

    /// <summary>A visitor's event was completed; the visitor clock starts again.</summary>
    event Action? AnyEventCompleted;

    /// <summary>A belly event completed, with its name.</summary>
    event Action<string>? SpecifiedEventCompleted;

    /// <summary>Answered by the day-night controller.</summary>
    event Func<BaseDayNightData>? GetBaseDayNightData;

    /// <summary>A visitor is due.</summary>
    event Action<CharacterDingDongEvent>? CharacterCame;

    /// <summary>A visitor will be due within a second.</summary>
    event Action? CharacterSoonCame;

    /// <summary>Answered by the characters manager with (characters inside, impostors among them).</summary>
    event Func<(int Characters, int Imposters)>? GetCharactersAndImpostersCount;

    void CompleteEvent(string eventName);

    /// <summary>Every visitor event of the night is completed; true when it has none.</summary>
    bool AreAllDingDongsCompletedThisNight(int day);

    void GenerateBabyEvents(int day);

    void CheckOtherEvents();

    /// <summary>Builds the night's schedule once the preset table exists; start it and leave it.</summary>
    Task GenerateDingDongEventsForDayAsync(int day);

    /// <summary>Night 1 after the intro was skipped.</summary>
    void GenerateDingDongEventsForSkip();

    /// <summary>Adds one extra visitor to the day's plan; it joins when that night is generated.</summary>
    void GenerateCharacterDingDongEventsForDay(int day, ECharacterType characterType);

    void InitializeProphetCondition(Func<int, bool> condition);

    void InitializeMushroomeaterCondition(Func<int, bool> condition);

    void InitializePriestCondition(Func<int, bool> checkPriestCondition);

    /// <summary>The FEMA visitor comes tonight.</summary>
    void CallFema();

    void BeginNewDay();

    void InitializeGetDay(Func<int> func);

    void DisableSuperForDay(int day);
}
