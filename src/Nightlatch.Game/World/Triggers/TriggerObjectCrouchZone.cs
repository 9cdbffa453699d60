using Nightlatch.Engine.Physics;

namespace Nightlatch.Game.World.Triggers;

/// <summary>A zone too low to stand in: the player crouches while inside.</summary>
public sealed class TriggerObjectCrouchZone : ATriggerObject
{
    public ITriggerPlayer? PlayerService { get; set; }

    protected override void OnEnterInner(Collider other)
    {
        if (PlayerService is not null)
            PlayerService.IsCrouched = true;
    }

    protected override void OnExitInner(Collider other)
    {
        if (PlayerService is not null)
            PlayerService.IsCrouched = false;
    }
}
