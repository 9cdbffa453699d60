using Nightlatch.Game.World.Consumables;

namespace Nightlatch.Game.World.Interactables;

// What the house's usable objects need of the services around them, each with the members they call.

/// <summary>The look-at spots as a whole: the held cat locks every one of them.</summary>
public interface ILookAtSpots
{
    void SetLockedStateForAll(bool isLocked);
}

/// <summary>The close-ups the house's objects open: the telephone's, the wireless's and the consumable prompt.</summary>
public interface IObjectCloseUps
{
    IPhoneCloseUp Phone { get; }

    IRadioCloseUp Radio { get; }

    IConsumableCloseUp Consumable { get; }
}

public interface IPhoneCloseUp
{
    bool IsAnimating { get; }

    event Action? Left;

    Task Show();
}

public interface IRadioCloseUp
{
    event Action? Entered;

    event Action? Left;

    /// <summary>Opened already on the current day; a second opening is refused with a popup.</summary>
    bool HasUsedToday { get; }

    Task Show();
}

/// <summary>The yes/no prompt for one consumable: Yes takes one from the stock, then runs the use action.</summary>
public interface IConsumableCloseUp
{
    bool IsAnimating { get; }

    void SetupConsumable(EConsumable consumable);

    void SetOnUseAction(Action action);

    /// <summary>Runs after every hide until replaced.</summary>
    void SetOnCloseAction(Action action);

    Task Show();
}
