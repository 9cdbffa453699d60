using Nightlatch.Engine.Physics;
using Nightlatch.Game.UI.HUD.ControlHints;

namespace Nightlatch.Game.World.Triggers;

/// <summary>A zone in which the player may run, with the run's hint shown while inside.</summary>
public sealed class TriggerObjectRunZone : ATriggerObject
{
    public ITriggerPlayer? PlayerService { get; set; }

    public ITriggerHud? HudPresenter { get; set; }

    protected override void OnEnterInner(Collider other)
    {
        HudPresenter?.SetupAndShowControlsView(EControlsList.RunZone);
        PlayerService?.SetRunAvailability(true);
    }

    // Leaving hides the hints whatever showed them.
    protected override void OnExitInner(Collider other)
    {
        HudPresenter?.HideControlsView();
        PlayerService?.SetRunAvailability(false);
    }
}
