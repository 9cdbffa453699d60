/*
 * Supplies the five view instances that CloseUpsController reads once, in its constructor, and
 * keeps; they must therefore be built before the controller is, and a view swapped later would go
 * unnoticed.
 */
using Nightlatch.Game.Player.CloseUps.Consumable;
using Nightlatch.Game.Player.CloseUps.Fridge;
using Nightlatch.Game.Player.CloseUps.Mushroomlist;
using Nightlatch.Game.Player.CloseUps.Phone;
using Nightlatch.Game.Player.CloseUps.Radio;

namespace Nightlatch.Game.Player.CloseUps.Framework;

/// <summary>The close-up views the scene has built.</summary>
public interface ICloseUpsViewProvider
{
    FridgeCloseUpView FridgeCloseUpView { get; }

    PhoneCloseUpView PhoneCloseUpView { get; }

    RadioCloseUpView RadioCloseUpView { get; }

    MushroomlistCloseUpView MushroomlistCloseUpView { get; }

    ConsumableCloseUpView ConsumableCloseUpView { get; }
}
