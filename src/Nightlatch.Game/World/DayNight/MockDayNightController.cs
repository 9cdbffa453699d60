/*
 * Stands in for the day cycle with constant answers, so code that only reads the clock or
 * subscribes to it can run without a saved run behind it. Properties hold no state and return the
 * same value on each read. Handlers can be added to the events, but nothing here raises them. The
 * methods throw NotImplementedException, so a caller given this object must keep to properties and
 * events.
 */
using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.UI.Endings;

namespace Nightlatch.Game.World.DayNight;

/// <summary>The day cycle of the strange-morning dream: fixed answers, events never raised, no operations.</summary>
// Its events keep their handlers and are never raised.
#pragma warning disable CS0067
public sealed class MockDayNightController : IDayNightController
{
    public int MaxDayActions => 0;

    public int DayActions => 0;

    public int Day => 0;

    /// <summary>
    /// Day, whereas a fresh DayNightSaveData starts at Night; with Day at 0, readers see daytime of
    /// day 0.
    /// </summary>
    public ETimeOfDay CurrentTimeOfDay => ETimeOfDay.Day;

    public float LastChange => 0;

    public bool CanLeaveRooms => false;

    public bool IsEndingDay => false;

    public event Action? WatchedTV;

    public event Action<ETimeOfDay>? Changed;

    public event Action<int>? DayChanged;

    public event Action<List<ChangePoseData>>? PosesChanged;

    public event Action? BodyEaterAppeared;

    public event Action? BodyEaterDisappeared;

    public event Action? WentToBed;

    public event Action? WokeUp;

    public void Act() => throw new NotImplementedException();

    public void UpdateTimeOfDayStartedOrDialogEndedTime() => throw new NotImplementedException();

    /// <summary>
    /// Throws like the operations although it only asks a question, so it cannot be polled here.
    /// </summary>
    public bool HasCompletedDaytimeGoal() => throw new NotImplementedException();

    public void ActAll() => throw new NotImplementedException();

    public void Change() => throw new NotImplementedException();

    public void SetDayForEnding(EEnding ending) => throw new NotImplementedException();

    public void AddEnergySlot() => throw new NotImplementedException();

    public void AddEnergy() => throw new NotImplementedException();

    public void RefillEnergy() => throw new NotImplementedException();

    public void RemoveExtraEnergySlotsForTomorrow(int energyCount) => throw new NotImplementedException();

    public void AddChangePosTomorrow(ECharacterType character, ERoomPeopleState pose) => throw new NotImplementedException();
}
#pragma warning restore CS0067
