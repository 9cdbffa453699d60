using Nightlatch.Game.Core.Cursor;
using Nightlatch.Game.Data.DataModel;
using Nightlatch.Game.Data.GameSave;
using Nightlatch.Game.Data.Meta;
using Nightlatch.Game.Data.Settings;
using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.UI.Endings;
using Nightlatch.Game.UI.Pause;
using Nightlatch.Game.Dialogue.Commands;
using Nightlatch.Game.World.DayNight;
using ICutscenesManager = Nightlatch.Game.World.Cutscenes.ICutscenesManager;
using Nightlatch.Game.World.Locations;
using Nightlatch.Game.World.Windows;

namespace Nightlatch.Game.Tests.UI.Pause;

/// <summary>The player and whatever in the house can hold them, each switched by the test.</summary>
public sealed class FakeHolds : IPlayerService, IRoomsManager, IWindowsManager, ICutscenesManager, ILocationsManager
{
    /// <summary>Movement locks held, counted as the player service counts them.</summary>
    public int Locks { get; set; }

    /// <summary>
    /// Locks add up: after two calls to MakeImmovable, one MakeMovable leaves a count of 1 and the
    /// player still held.
    /// </summary>
    public bool IsMovable => Locks <= 0;

    public bool IsZoomed { get; set; }

    public bool InRoom { get; set; }

    public bool IsInWindow { get; set; }

    public bool IsShowingCutscene { get; set; }

    public event Action<Nightlatch.Game.Dialogue.Commands.ECutscene>? CutsceneStarted { add { } remove { } }

    public event Action<Nightlatch.Game.Dialogue.Commands.ECutscene>? CutsceneEnded { add { } remove { } }

    /// <summary>
    /// Showing a cutscene leaves IsShowingCutscene as it was; the test sets that flag directly.
    /// </summary>
    public void ShowCutscene(Nightlatch.Game.Dialogue.Commands.ECutscene cutscene)
    {
    }

    public bool IsGoingThroughLocations { get; set; }

    public ELocation CurrentLocation => ELocation.HouseInterior;

    public event Action<ELocation>? LocationChanged { add { } remove { } }

    /// <summary>
    /// The move ends at once and changes neither the current location nor IsGoingThroughLocations.
    /// </summary>
    public Task GoToLocation(ELocation location) => Task.CompletedTask;

    /// <summary>
    /// Two of the interfaces have a property of this name, so each is implemented explicitly with
    /// its own switch. The player service's answer follows IsZoomed and the rooms manager's follows
    /// InRoom, so a test can set one without the other. On a variable of the class itself IsInRoom
    /// is not reachable, only through an interface.
    /// </summary>
    bool IPlayerService.IsInRoom => IsZoomed;

    bool IRoomsManager.IsInRoom => InRoom;

    public void MakeImmovable() => Locks++;

    public void MakeMovable() => Locks--;
}

public sealed class FakeCursor : ICursorController
{
    public event Action? Locked { add { } remove { } }

    public event Action<bool>? Unlocked { add { } remove { } }

    /// <summary>
    /// Holds the last value given to SetThrough, the one cursor call that leaves a trace; locking,
    /// unlocking, setting a type and resetting do nothing.
    /// </summary>
    public bool IsThrough { get; private set; }

    public void Lock()
    {
    }

    public void Unlock()
    {
    }

    public void SetType(ECursorType type)
    {
    }

    public void Reset()
    {
    }

    public void SetThrough(bool isThrough) => IsThrough = isThrough;
}

/// <summary>The run's saves, counted; the reserve save can be made to fail.</summary>
public sealed class FakeSaves : IGameSaveDataHandler
{
    public event Action<IGameSaveDataHandler>? LoadedAll { add { } remove { } }

    public event Action<bool>? SavedAll { add { } remove { } }

    public int ReserveSaves { get; private set; }

    public int EventResets { get; private set; }

    public bool FailReserve { get; set; }

    /// <summary>A save that takes its time: it ends when the test says.</summary>
    public TaskCompletionSource? Slow { get; set; }

    public Task SaveAllReserve()
    {
        // The call is counted before its outcome is chosen, so slow and failing saves count too.
        ReserveSaves++;
        // Slow is looked at first, so FailReserve has no effect while it is set.
        if (Slow is not null)
            return Slow.Task;
        // The failure comes as a faulted task, not as an exception thrown from the call, so it
        // only reaches callers that await or inspect the task.
        return FailReserve ? Task.FromException(new IOException("The disk is full")) : Task.CompletedTask;
    }

    public void ResetEvents() => EventResets++;

    /// <summary>
    /// An ordinary save succeeds at once and is not counted; ReserveSaves covers only
    /// SaveAllReserve.
    /// </summary>
    public Task<bool> SaveAll() => Task.FromResult(true);

    public bool NeedToLoadGame() => false;

    public bool HasSaveData() => false;

    public Task LoadData() => Task.CompletedTask;

    public Task LoadLocalData() => Task.CompletedTask;

    public void ConnectKey<T>(object savable, T data) where T : ASavableData
    {
    }

    /// <summary>
    /// Nothing is kept by ConnectKey, so there is never any data to hand back, which agrees with
    /// HasSaveData being false.
    /// </summary>
    public T? LoadKey<T>(object savable) where T : ASavableData => null;

    public void LoadAll()
    {
    }

    public void PrepareToLoadGame()
    {
    }

    public void UnprepareToLoadGame()
    {
    }

    public void LoadIfNeeded()
    {
    }

    public void ClearSavedData()
    {
    }
}

/// <summary>The settings of a real data model, with the run's saves counted.</summary>
public sealed class FakeDataModel(IDataModelService real, FakeSaves saves) : IDataModelService
{
    public event Action<bool>? CloudSaveLoadingChanged { add { } remove { } }

    public event Action<string>? CloudSaveLoadFailed { add { } remove { } }

    /// <summary>
    /// Saves go to the fake, while the two preference handlers below come from the real model, so
    /// changes to settings made in a test land there.
    /// </summary>
    public IGameSaveDataHandler GameSaveDataHandler => saves;

    public ISettingsPrefsDataHandler SettingsPrefsDataHandler => real.SettingsPrefsDataHandler;

    public IMetaPrefsDataHandler MetaPrefsDataHandler => real.MetaPrefsDataHandler;

    /// <summary>
    /// Reports readiness whatever the state of the real model, and WaitForInitialization agrees by
    /// completing at once.
    /// </summary>
    public bool IsInitialized => true;

    public bool IsCloudSaveLoading => false;

    public string? CloudSaveLoadError => null;

    public Task WaitForInitialization() => Task.CompletedTask;
}

/// <summary>A clock that only tells the day.</summary>
public sealed class FakeDay : IDayNightController
{
    /// <summary>
    /// The only member a test can set. It starts at 1 and stays until the test changes it.
    /// </summary>
    public int Day { get; set; } = 1;

    public int MaxDayActions => 0;

    public int DayActions => 0;

    public ETimeOfDay CurrentTimeOfDay => default;

    public float LastChange => 0f;

    public bool CanLeaveRooms => true;

    public bool IsEndingDay => false;

    public event Action? WatchedTV { add { } remove { } }

    public event Action<ETimeOfDay>? Changed { add { } remove { } }

    public event Action<int>? DayChanged { add { } remove { } }

    public event Action<List<ChangePoseData>>? PosesChanged { add { } remove { } }

    public event Action? BodyEaterAppeared { add { } remove { } }

    public event Action? BodyEaterDisappeared { add { } remove { } }

    public event Action? WentToBed { add { } remove { } }

    public event Action? WokeUp { add { } remove { } }

    /// <summary>
    /// This and the methods below throw, so code under test that tries to move the day on fails
    /// loudly instead of passing unnoticed.
    /// </summary>
    public void Act() => throw new NotSupportedException();

    public void UpdateTimeOfDayStartedOrDialogEndedTime() => throw new NotSupportedException();

    public bool HasCompletedDaytimeGoal() => throw new NotSupportedException();

    public void ActAll() => throw new NotSupportedException();

    public void Change() => throw new NotSupportedException();

    public void SetDayForEnding(EEnding ending) => throw new NotSupportedException();

    public void AddEnergySlot() => throw new NotSupportedException();

    public void AddEnergy() => throw new NotSupportedException();

    public void RefillEnergy() => throw new NotSupportedException();

    public void RemoveExtraEnergySlotsForTomorrow(int energyCount) => throw new NotSupportedException();

    public void AddChangePosTomorrow(ECharacterType character, ERoomPeopleState pose) => throw new NotSupportedException();
}
