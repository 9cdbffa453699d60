using Nightlatch.Game.Core.Input;
using Nightlatch.Game.Core.Rumble;
using Nightlatch.Game.Core.Watching;
using Nightlatch.Game.Player.CloseUps.Framework;
using Nightlatch.Game.Player.Service;
using Nightlatch.Game.World.DayNight;
using Nightlatch.Game.World.GameEvents;
using IHUDPresenter = Nightlatch.Game.UI.HUD.IHUDPresenter;
using IPauseController = Nightlatch.Game.UI.Pause.IPauseController;
using IDialogManager = Nightlatch.Game.Dialogue.Manager.IDialogManager;

namespace Nightlatch.Game.Player.LookAt;

/// <summary>
/// The services a look-at spot works with. Only the player and the input are always there; a scene
/// without a HUD, rooms or day cycle leaves those out and the spot does without them.
/// </summary>
public sealed record ActionableObjectContext(
    IPlayerService PlayerService,
    InputHandling InputHandler,
    WatcherManager? WatcherManager = null,
    IRoomsManager? RoomsManager = null,
    IHUDPresenter? HUDPresenter = null,
    IPauseController? PauseController = null,
    IDayNightController? DayNightController = null,
    IGameEventsManager? GameEventsManager = null,
    IDialogManager? DialogManager = null,
    ICloseUpsController? CloseUpsController = null,
    Vibrator? Vibrator = null);
