using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.UI.Endings;

namespace Nightlatch.Game.World.DayNight;

/// <summary>The run's clock: days, times of day, the day's actions, bed and waking.</summary>
public interface IDayNightController
{
    /// <summary>Today's base, plus the coffee slots, less today's fine.</summary>
    int MaxDayActions { get; }

    int DayActions { get; }

    int Day { get; }

    ETimeOfDay CurrentTimeOfDay { get; }

    float LastChange { get; }

    /// <summary>False while the sleep sequence runs.</summary>
    bool CanLeaveRooms { get; }

    bool IsEndingDay { get; }

    /// <summary>The morning TV may start.</summary>
    event Action? WatchedTV;

    /// <summary>The new day or night is set up.</summary>
    event Action<ETimeOfDay>? Changed;

    event Action<int>? DayChanged;

    /// <summary>Each morning, the poses ordered for today.</summary>
    event Action<List<ChangePoseData>>? PosesChanged;

    event Action? BodyEaterAppeared;

    event Action? BodyEaterDisappeared;

    event Action? WentToBed;

    event Action? WokeUp;

    void Act();

    void UpdateTimeOfDayStartedOrDialogEndedTime();

    bool HasCompletedDaytimeGoal();

    void ActAll();

    /// <summary>Going to bed: refused with a popup until the goal of the time of day is met.</summary>
    void Change();

    /// <summary>An ending's day jump, started and left to run.</summary>
    void SetDayForEnding(EEnding ending);

    void AddEnergySlot();

    void AddEnergy();

    void RefillEnergy();

    void RemoveExtraEnergySlotsForTomorrow(int energyCount);

    void AddChangePosTomorrow(ECharacterType character, ERoomPeopleState pose);
}
