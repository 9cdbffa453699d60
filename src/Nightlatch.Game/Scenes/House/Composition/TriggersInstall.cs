/*
 * Builds the zones controller over the house views and the places service, narrowing the HUD and
 * the player to the few calls zones make. Both adapters are stateless and forward directly, so the
 * HUD and the player service remain the only holders of what a zone changes.
 */
using Nightlatch.Game.Player.Service;
using Nightlatch.Game.UI.HUD;
using Nightlatch.Game.UI.HUD.ControlHints;
using Nightlatch.Game.World.Locations;
using Nightlatch.Game.World.Triggers;

namespace Nightlatch.Game.Scenes.House.Composition;

/// <summary>Builds the house's zones service, which hands the portals, run and crouch zones what they use.</summary>
public static class TriggersInstall
{
    public static TriggerObjectsController Build(HouseViews views, ILocationsManager locations, IHUDPresenter hud, IPlayerService player) =>
        new(views, locations, new Hud(hud), new Player(player));

    private sealed class Hud(IHUDPresenter hud) : ITriggerHud
    {
        public void SetupAndShowControlsView(EControlsList controlsList) => hud.SetupAndShowControlsView(controlsList);

        public void HideControlsView() => hud.HideControlsView();
    }

    private sealed class Player(IPlayerService player) : ITriggerPlayer
    {
        /// <summary>
        /// Write-only: zones can set the crouch but cannot read it back through this interface.
        /// </summary>
        public bool IsCrouched
        {
            set => player.IsCrouched = value;
        }

        public void SetRunAvailability(bool isAvailable) => player.SetRunAvailability(isAvailable);
    }
}
