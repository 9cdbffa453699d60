using Nightlatch.Engine.Timing;
using Nightlatch.Game.Dialogue.Commands;
using Nightlatch.Game.Player.LookAt;
using Nightlatch.Game.Scenes.House.Props;
using Nightlatch.Game.World.Consumables;
using Nightlatch.Game.World.Interactables;

namespace Nightlatch.Game.Scenes.House.Composition;

/// <summary>
/// The house's usable things and their manager. The telephone's and the wireless's close-ups and the places
/// below the house are not in the house yet: until they are, the things are handed stand-ins that open nothing,
/// go nowhere, and a consumable prompt that answers yes at once.
/// </summary>
public static class InteractablesInstall
{
    public static InteractablesManager Build(InteractablesContext context) => new(context);

    /// <summary>The look-at spots as the held cat locks them.</summary>
    public static ILookAtSpots Spots(ActionableObjectsManager spots) => new LookAtSpots(spots);

    public static IObjectCloseUps CloseUps(IConsumablesController consumables) => new StandInCloseUps(consumables);

    public static ILocationsManager Locations() => new StayingPut();

    public static HouseProps Props(Engine.Scenes.Scene scene) =>
        scene.FindComponent<HouseProps>(true) ?? throw new InvalidOperationException("The house has no usable things");

    private sealed class LookAtSpots(ActionableObjectsManager spots) : ILookAtSpots
    {
        public void SetLockedStateForAll(bool isLocked) => spots.SetLockedStateForAll(isLocked);
    }

    private sealed class StayingPut : ILocationsManager
    {
        public event Action<ELocation>? LocationChanged { add { } remove { } }

        public Task GoToLocation(ELocation location) => Task.CompletedTask;
    }

    private sealed class StandInCloseUps(IConsumablesController consumables) : IObjectCloseUps
    {
        public IPhoneCloseUp Phone { get; } = new NoView();

        public IRadioCloseUp Radio { get; } = new NoView();

        public IConsumableCloseUp Consumable { get; } = new YesPrompt(consumables);
    }

    private sealed class NoView : IPhoneCloseUp, IRadioCloseUp
    {
        public bool IsAnimating => false;

        public bool HasUsedToday => false;

        public event Action? Entered { add { } remove { } }

        public event Action? Left { add { } remove { } }

        public Task Show() => Task.CompletedTask;
    }

    private sealed class YesPrompt(IConsumablesController consumables) : IConsumableCloseUp
    {
        private EConsumable _consumable;
        private Action? _onUse;
        private Action? _onClose;

        public bool IsAnimating { get; private set; }

        public void SetupConsumable(EConsumable consumable) => _consumable = consumable;

        public void SetOnUseAction(Action action) => _onUse = action;

        public void SetOnCloseAction(Action action) => _onClose = action;

        // Yes at once: one taken from the stock, the use, then the close.
        public async Task Show()
        {
            IsAnimating = true;
            await Wait.NextFrame();
            if (consumables.TryRemove(_consumable, 1, false))
                _onUse?.Invoke();
            _onUse = null;
            _onClose?.Invoke();
            IsAnimating = false;
        }
    }
}
