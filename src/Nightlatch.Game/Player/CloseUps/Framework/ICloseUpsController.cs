using Nightlatch.Game.Core.Updates;
using Nightlatch.Game.Player.CloseUps.Consumable;
using Nightlatch.Game.Player.CloseUps.Fridge;
using Nightlatch.Game.Player.CloseUps.Mushroomlist;
using Nightlatch.Game.Player.CloseUps.Phone;
using Nightlatch.Game.Player.CloseUps.Radio;

namespace Nightlatch.Game.Player.CloseUps.Framework;

/// <summary>The house's close-ups, for the things and rooms that open them, and the phone book the dialogue asks of.</summary>
public interface ICloseUpsController
{
    /// <summary>The tracked close-ups' own per-frame participants, in order.</summary>
    IUpdateable[] Updateables { get; }

    FridgeCloseUpView Fridge { get; }

    PhoneCloseUpView Phone { get; }

    RadioCloseUpView Radio { get; }

    ConsumableCloseUpView Consumable { get; }

    /// <summary>From any tracked close-up's start of showing until any one's end of hiding.</summary>
    bool IsAnyCloseUpActive { get; }

    MushroomlistCloseUpView Mushroomlist { get; }

    int FemaCallsCount { get; }

    void UnlockPhoneSubscriber(EPhoneSubscriber subscriber);

    string? GetPhoneNumber(EPhoneSubscriber subscriber);
}
