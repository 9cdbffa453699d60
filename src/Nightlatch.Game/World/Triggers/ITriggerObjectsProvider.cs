namespace Nightlatch.Game.World.Triggers;

/// <summary>The house's zones: the portals below the cellar, the zones to run and crouch in, and the lamp that follows.</summary>
public interface ITriggerObjectsProvider
{
    /// <summary>The way on from the crawl tunnel to the passage below.</summary>
    TriggerObjectGoToLocation? PreDeathPortal { get; }

    /// <summary>Further portals: the passage's end onto the street.</summary>
    IReadOnlyList<TriggerObjectGoToLocation> Portals { get; }

    IReadOnlyList<TriggerObjectRunZone> RunZones { get; }

    IReadOnlyList<TriggerObjectCrouchZone> CrouchZones { get; }

    TriggerObjectFollowLight? FollowLight { get; }
}

/// <summary>A dream scene's zones: its doors that swing open and its way out.</summary>
public interface IBodyEaterTriggerObjectsViewProvider
{
    IReadOnlyList<TriggerObjectOpenDoor> OpenDoorTrigger { get; }

    TriggerObjectCloseScene? CloseSceneTrigger { get; }
}

/// <summary>The services that hand the zones what they need; they have nothing else to offer.</summary>
public interface ITriggerObjectsController;
