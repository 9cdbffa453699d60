/*
 * Gathers the services and the save record that the fridge close-up is handed in one go through
 * InitModules. FridgeCloseUpView reads the stock, state objects and preferences from it as
 * required, and passes the vibrator and achievements on to its cockroach. Only those two have
 * defaults; the other nullable members must still be passed, as null if the house lacks them.
 */
using Nightlatch.Game.Core.Cursor;
using Nightlatch.Game.Core.Input;
using Nightlatch.Game.Core.Rumble;
using Nightlatch.Game.Data.DataModel;
using Nightlatch.Game.Data.Store;
using Nightlatch.Game.Player.CloseUps.Framework;
using Nightlatch.Game.Player.Service;
using Nightlatch.Game.UI.HUD;
using Nightlatch.Game.World.Consumables;
using IDayNightController = Nightlatch.Game.World.DayNight.IDayNightController;
using IDreamController = Nightlatch.Game.World.Dreams.IDreamController;
using Nightlatch.Game.World.StateObjects;
using IDialogManager = Nightlatch.Game.Dialogue.Manager.IDialogManager;
using IGameplayEndingManager = Nightlatch.Game.UI.Endings.Gameplay.IGameplayEndingManager;

namespace Nightlatch.Game.Player.CloseUps.Fridge;

/// <summary>The room's clicks, locked while the fridge stands open.</summary>
public interface IRoomClicks
{
    /// <summary>
    /// Called once the fridge is fully shown; UnlockClicks answers it when the hide has ended, so
    /// an implementation can expect the two in turn.
    /// </summary>
    void LockClicks();

    void UnlockClicks();
}

/// <summary>What the fridge works with. A house without ending rules, rumble or achievements leaves those out.</summary>
public sealed record FridgeModules(
    IHUDPresenter HUDPresenter,
    IDayNightController DayNightController,
    IConsumablesController ConsumablesController,
    IStateObjectController StateObjectController,
    IGameplayEndingManager? GameplayEndingManager,
    CloseUpSaveData SaveData,
    IDialogManager DialogManager,
    IRoomClicks? RoomClicks,
    ICursorController CursorController,
    IInputHandlerProvider InputHandlerProvider,
    IPlayerService? PlayerService,
    IDataModelService DataModelService,
    IDreamController DreamController,
    Vibrator? Vibrator = null,
    SteamAchievements? Achievements = null);
