/*
 * Assembles a LocationsManager from the house views and a LocationsContext. The player, HUD and
 * dialogue services are wrapped in private adapters that expose only the calls the places need,
 * while the other services go into the context as they are. The adapters hold no state: each call,
 * event subscription and fade task passes directly to the wrapped service.
 */
using Nightlatch.Engine.Diagnostics;
using Nightlatch.Engine.Graphics.Cameras;
using Nightlatch.Engine.Scenes;
using Nightlatch.Game.Data.GameSave;
using Nightlatch.Game.Data.Sound;
using Nightlatch.Game.Dialogue.Commands;
using Nightlatch.Game.Dialogue.Manager;
using Nightlatch.Game.Player.Service;
using Nightlatch.Game.UI.HUD;
using IDayNightController = Nightlatch.Game.World.DayNight.IDayNightController;
using Nightlatch.Game.World.Effects;
using Nightlatch.Game.World.Locations;

namespace Nightlatch.Game.Scenes.House.Composition;

/// <summary>Builds the house's places service over the scene's places, with the player, the HUD's black and the dialogues.</summary>
public static class LocationsInstall
{
    /// <summary>
    /// The context takes its arguments in a different order from this method, with log before
    /// camera. The camera may be null and is handed on unchecked.
    /// </summary>
    public static LocationsManager Build(HouseViews views, IGameSaveDataHandler saver, IPlayerService player, IHUDPresenter hud,
        IDialogManager dialogs, IEffectsController effects, IVantreelSoundService sound, IDayNightController dayNight, Camera? camera, Log log) =>
        new(views, new LocationsContext(saver, new Player(player), new Fader(hud), new Dialog(dialogs), effects, sound, dayNight, log, camera));

    private sealed class Player(IPlayerService player) : ILocationsPlayer
    {
        public void MakeImmovable() => player.MakeImmovable();

        public void MakeMovable() => player.MakeMovable();

        public void TeleportTo(Transform startPoint) => player.TeleportTo(startPoint);
    }

    private sealed class Fader(IHUDPresenter hud) : ILocationsFader
    {
        /// <summary>
        /// The HUD's task is returned as it is, so a caller that awaits it resumes when the HUD's
        /// fade completes, and cancelling the token acts on the HUD's fade itself.
        /// </summary>
        public Task FadeIn(float duration, CancellationToken token = default) => hud.FadeIn(duration, token);

        public Task FadeOut(float duration, CancellationToken token = default) => hud.FadeOut(duration, token);
    }

    private sealed class Dialog(IDialogManager dialogs) : ILocationsDialog
    {
        /// <summary>
        /// Subscribers end up on the dialogue manager's event, so they stay attached for as long as
        /// that manager lives unless they are removed.
        /// </summary>
        public event Action<ELocation>? WentToLocation
        {
            add => dialogs.WentToLocation += value;
            remove => dialogs.WentToLocation -= value;
        }

        /// <summary>
        /// Fixes the overlay to None and the last argument to true, so places choose only the
        /// dialogue node and the camera.
        /// </summary>
        public void ShowSubtitle(string node, Camera? camera) => dialogs.ShowSubtitle(node, camera, EDialogOverlayType.None, true);
    }
}
