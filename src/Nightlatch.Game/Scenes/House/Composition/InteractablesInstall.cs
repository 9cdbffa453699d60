/*
 * Supplies the usable things' manager with narrow interfaces over concrete player classes. Each
 * private adapter holds one view or manager and forwards to it, keeping no state of its own, so
 * flags, subscribers and running animations stay with the wrapped object. Build only wraps a ready
 * context in a manager; Spots, CloseUps and Props produce pieces separately and do not depend on
 * one another's order.
 */
using Nightlatch.Engine.Scenes;
using Nightlatch.Game.Player.CloseUps.Consumable;
using Nightlatch.Game.Player.CloseUps.Framework;
using Nightlatch.Game.Player.CloseUps.Phone;
using Nightlatch.Game.Player.CloseUps.Radio;
using Nightlatch.Game.Player.LookAt;
using Nightlatch.Game.Scenes.House.Props;
using Nightlatch.Game.World.Consumables;
using Nightlatch.Game.World.Interactables;

namespace Nightlatch.Game.Scenes.House.Composition;

/// <summary>The house's usable things and their manager, with the close-ups they open and the look-at spots the held cat locks.</summary>
public static class InteractablesInstall
{
    public static InteractablesManager Build(InteractablesContext context) => new(context);

    /// <summary>The look-at spots as the held cat locks them.</summary>
    public static ILookAtSpots Spots(ActionableObjectsManager spots) => new LookAtSpots(spots);

    /// <summary>
    /// Makes new adapters on each call, but they wrap the same three views of the controller, so
    /// two results show the same state.
    /// </summary>
    public static IObjectCloseUps CloseUps(ICloseUpsController closeUps) =>
        new HouseCloseUps(new Phone(closeUps.Phone), new Radio(closeUps.Radio), new Prompt(closeUps.Consumable));

    /// <summary>
    /// Throws when the scene holds no HouseProps, so the caller gets a non-null result and a house
    /// without props stops here rather than at a later use. The props must be in the scene before
    /// this is called.
    /// </summary>
    public static HouseProps Props(Scene scene) =>
        scene.FindComponent<HouseProps>(true) ?? throw new InvalidOperationException("The house has no usable things");

    private sealed class LookAtSpots(ActionableObjectsManager spots) : ILookAtSpots
    {
        public void SetLockedStateForAll(bool isLocked) => spots.SetLockedStateForAll(isLocked);
    }

    /// <summary>
    /// The positional properties are what implement IObjectCloseUps, so their names and types must
    /// match that interface.
    /// </summary>
    private sealed record HouseCloseUps(IPhoneCloseUp Phone, IRadioCloseUp Radio, IConsumableCloseUp Consumable) : IObjectCloseUps;

    private sealed class Phone(PhoneCloseUpView view) : IPhoneCloseUp
    {
        public bool IsAnimating => view.IsAnimating;

        /// <summary>
        /// Handlers are attached straight to the view's event, so one added through this adapter
        /// can be removed through another adapter over the same view.
        /// </summary>
        public event Action? Left { add => view.Left += value; remove => view.Left -= value; }

        public Task Show() => view.Show();
    }

    private sealed class Radio(RadioCloseUpView view) : IRadioCloseUp
    {
        public bool HasUsedToday => view.HasUsedToday;

        public event Action? Entered { add => view.Entered += value; remove => view.Entered -= value; }

        public event Action? Left { add => view.Left += value; remove => view.Left -= value; }

        public Task Show() => view.Show();
    }

    private sealed class Prompt(ConsumableCloseUpView view) : IConsumableCloseUp
    {
        public bool IsAnimating => view.IsAnimating;

        public void SetupConsumable(EConsumable consumable) => view.SetupConsumable(consumable);

        public void SetOnUseAction(Action action) => view.SetOnUseAction(action);

        public void SetOnCloseAction(Action action) => view.SetOnCloseAction(action);

        /// <summary>
        /// Returns the view's own task, so awaiting it waits for exactly what the view's Show waits
        /// for, and its failures reach the caller.
        /// </summary>
        public Task Show() => view.Show();
    }
}
