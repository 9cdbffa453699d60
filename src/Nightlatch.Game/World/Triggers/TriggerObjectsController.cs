using Nightlatch.Game.Core.Events;
using Nightlatch.Game.World.Locations;

namespace Nightlatch.Game.World.Triggers;

/// <summary>Hands the house's zones their services: the portals the places, the run and crouch zones the player and the HUD.</summary>
public sealed class TriggerObjectsController : ITriggerObjectsController
{
    public TriggerObjectsController(ITriggerObjectsProvider provider, ILocationsManager locationsManager, ITriggerHud hudPresenter, ITriggerPlayer playerService)
    {
        foreach (var portal in provider.Portals.Prepend(provider.PreDeathPortal).OfType<TriggerObjectGoToLocation>())
            portal.LocationsManager = locationsManager;
        foreach (var zone in provider.RunZones)
            (zone.PlayerService, zone.HudPresenter) = (playerService, hudPresenter);
        foreach (var zone in provider.CrouchZones)
            zone.PlayerService = playerService;
    }
}

/// <summary>Hands a dream scene's doors and its way out the common event bus.</summary>
public sealed class BodyEaterTriggerObjectsController : ITriggerObjectsController
{
    public BodyEaterTriggerObjectsController(IBodyEaterTriggerObjectsViewProvider provider, CommonEnumEventus commonEnumEventus)
    {
        foreach (var door in provider.OpenDoorTrigger)
            door.CommonEventBus = commonEnumEventus;
        if (provider.CloseSceneTrigger is { } exit)
            exit.CommonEnumEventBus = commonEnumEventus;
    }
}
