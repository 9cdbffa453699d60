using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.Dialogue.Commands;
using Nightlatch.Game.Player.CloseUps.Fridge;
using Nightlatch.Game.UI.Endings;
using Nightlatch.Game.World.DayNight;
using Nightlatch.Game.World.StateObjects;

namespace Nightlatch.Game.Tests.Player.CloseUps;

/// <summary>A day that counts its actions and writes down what the fridge did to them.</summary>
public sealed class FakeFridgeDay : IDayNightController
{
    public List<string> Calls { get; } = [];

    public int MaxDayActions => 3;

    public int DayActions { get; set; } = 3;

    public int Day { get; set; } = 2;

    public ETimeOfDay CurrentTimeOfDay => ETimeOfDay.Day;

    public float LastChange => 0f;

    public bool CanLeaveRooms => true;

    public bool IsEndingDay => false;

    /// <summary>
    /// Handlers are accepted and dropped, so this event can't fire; of the day's events only
    /// DayChanged keeps its handlers.
    /// </summary>
    public event Action? WatchedTV { add { } remove { } }

    public event Action<ETimeOfDay>? Changed { add { } remove { } }

    public event Action<int>? DayChanged;

    public event Action<List<ChangePoseData>>? PosesChanged { add { } remove { } }

    public event Action? BodyEaterAppeared { add { } remove { } }

    public event Action? BodyEaterDisappeared { add { } remove { } }

    public event Action? WentToBed { add { } remove { } }

    public event Action? WokeUp { add { } remove { } }

    /// <summary>
    /// The day is raised first and the new number is sent, so from the starting day 2 the handlers
    /// get 3.
    /// </summary>
    public void NewDay() => DayChanged?.Invoke(++Day);

    /// <summary>
    /// Takes one action without writing it to Calls, and doesn't stop at zero; ActAll sets zero and
    /// is written down.
    /// </summary>
    public void Act() => DayActions--;

    public void ActAll()
    {
        DayActions = 0;
        Calls.Add(nameof(ActAll));
    }

    /// <summary>
    /// Only the call is noted, here and in AddEnergy, so DayActions stays as it was and a test
    /// checks the list instead.
    /// </summary>
    public void AddEnergySlot() => Calls.Add(nameof(AddEnergySlot));

    public void AddEnergy() => Calls.Add(nameof(AddEnergy));

    public void UpdateTimeOfDayStartedOrDialogEndedTime()
    {
    }

    public bool HasCompletedDaytimeGoal() => false;

    public void Change()
    {
    }

    public void SetDayForEnding(EEnding ending)
    {
    }

    public void RefillEnergy()
    {
    }

    public void RemoveExtraEnergySlotsForTomorrow(int energyCount)
    {
    }

    public void AddChangePosTomorrow(ECharacterType character, ERoomPeopleState pose)
    {
    }
}

/// <summary>The kitchen's beer packs, as far as the fridge sets them.</summary>
public sealed class FakeBeerPacks : IStateObjectController
{
    public List<(EStateObjectType Type, int Index)> Set { get; } = [];

    public event Action<EStateObjectType>? ReachedLastState { add { } remove { } }

    public event Action<EStateObjectType, int>? StateChanged { add { } remove { } }

    /// <summary>
    /// Recorded but not kept as a state: GetState answers 0 whatever was set, so tests look at the
    /// list.
    /// </summary>
    public void SetState(EStateObjectType stateObjectType, int index) => Set.Add((stateObjectType, index));

    public void IncrementState(EStateObjectType stateObjectType)
    {
    }

    public int GetState(EStateObjectType stateObjectType) => 0;

    public void SetStateDelayed(EStateObjectType state, int index, int day)
    {
    }

    public void CheckChangesForDay(int day)
    {
    }
}

/// <summary>
/// The lock is a flag and not a count, so after two locks a single unlock opens the clicks again.
/// </summary>
public sealed class FakeRoomClicks : IRoomClicks
{
    public bool IsLocked { get; private set; }

    public void LockClicks() => IsLocked = true;

    public void UnlockClicks() => IsLocked = false;
}
