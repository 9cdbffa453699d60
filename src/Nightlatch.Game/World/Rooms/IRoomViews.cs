using Nightlatch.Game.Dialogue.Manager;
using Nightlatch.Game.World.DayNight;
using Nightlatch.Game.World.StateObjects;
using IDialogManager = Nightlatch.Game.Dialogue.Manager.IDialogManager;

namespace Nightlatch.Game.World.Rooms;

// The rooms' own views, each with what its room model and the rooms service call on it.

public interface IKitchenView : IRoomView
{
    /// <summary>The fridge button's counter +1 or -1.</summary>
    void SetFridgeActivity(bool isActive);
}

public interface IOfficeView : IRoomView
{
    void SetEndingManager(IGameplayEndingManager gameplayEndingManager);

    void ActivateBaby();

    void OnLoad(RoomsSaveData saveData);
}

public interface IBigRoomView : IRoomView
{
    void Init(IDialogManager dialogManager, IGameplayEndingManager gameplayEndingManager, IStateObjectController stateObjectController);

    void RevealBlood();

    void CleanBlood();
}

public interface IBathroomView : IRoomView
{
    void Init(IGameplayEndingManager gameplayEndingManager, IDialogManager dialogManager, IDayNightController dayNightController);

    /// <summary>After a load: the sink is usable from day 2 on.</summary>
    void LoadSink();

    void ActivateBaby();

    void OnLoad(RoomsSaveData saveData);
}

public interface IEntranceRoomView : IRoomView
{
    void BurnBackground();

    void DestroyedBackground();
}

public interface IBedroomView : IRoomView
{
    /// <summary>The baby has come: the belly reached its fourth stage.</summary>
    event Action? BabyActivated;

    void Init(Action<ICharacterRoomObjectView, bool> tvClickedAction, IGameplayEndingManager gameplayEndingManager,
        IDialogManager dialogManager, RoomsSaveData saveData);

    /// <summary>The television button's counter +1 or -1.</summary>
    void SetTVActive(bool isActive);

    void DisableSexyButton();

    void GrowUpBelly();

    void OnLoad(RoomsSaveData saveData);
}

/// <summary>The seven room views of the house scene.</summary>
public interface IRoomsViewProvider
{
    IKitchenView Kitchen { get; }

    IOfficeView Office { get; }

    IBedroomView Bedroom { get; }

    IBigRoomView BigRoom { get; }

    IBathroomView Bathroom { get; }

    IRoomView Pantry { get; }

    IEntranceRoomView Entrance { get; }
}
