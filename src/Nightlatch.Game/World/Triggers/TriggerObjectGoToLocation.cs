using Nightlatch.Engine.Physics;
using Nightlatch.Engine.Timing;
using Nightlatch.Game.Dialogue.Commands;
using Nightlatch.Game.World.Locations;

namespace Nightlatch.Game.World.Triggers;

/// <summary>A portal: walking into it takes the player to another place.</summary>
public sealed class TriggerObjectGoToLocation : ATriggerObject
{
    public required ELocation Location { get; init; }

    public ILocationsManager? LocationsManager { get; set; }

    protected override void OnEnterInner(Collider other) => LocationsManager?.GoToLocation(Location).Forget("Portal to " + Location);
}
