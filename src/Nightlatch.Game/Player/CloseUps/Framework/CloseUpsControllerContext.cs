using Nightlatch.Game.Characters;
using Nightlatch.Game.Core.Cursor;
using Nightlatch.Game.Core.Input;
using Nightlatch.Game.Core.Rumble;
using Nightlatch.Game.Core.Watching;
using Nightlatch.Game.Data.DataModel;
using Nightlatch.Game.Data.Sound;
using Nightlatch.Game.Data.Store;
using Nightlatch.Game.Dialogue.Reading;
using Nightlatch.Game.Player.CloseUps.Fridge;
using Nightlatch.Game.Player.Service;
using Nightlatch.Game.UI.HUD;
using Nightlatch.Game.World.Consumables;
using Nightlatch.Game.World.StateObjects;
using Nightlatch.Game.World.Tuning;
using IDayNightController = Nightlatch.Game.World.DayNight.IDayNightController;
using IDialogManager = Nightlatch.Game.Dialogue.Manager.IDialogManager;
using IDreamController = Nightlatch.Game.World.Dreams.IDreamController;
using IGameplayEndingManager = Nightlatch.Game.UI.Endings.Gameplay.IGameplayEndingManager;

namespace Nightlatch.Game.Player.CloseUps.Framework;

/// <summary>
/// What the close-ups work with. A house without ending rules, a player, rumble or achievements leaves
/// those out and the close-ups do without them.
/// </summary>
public sealed record CloseUpsControllerContext(
    ICloseUpsViewProvider CloseUpsViewProvider,
    IHUDPresenter HUDPresenter,
    IDayNightController DayNightController,
    IPlayerService? PlayerService,
    ICursorController CursorController,
    IOtherGameSODataProvider OtherGameSODataProvider,
    IInputHandlerProvider InputHandlerProvider,
    IConsumablesController ConsumablesController,
    IDataModelService DataModelService,
    IVantreelSoundService SoundService,
    CustomYarnReader CustomYarnReader,
    IDialogManager DialogManager,
    IStateObjectController StateObjectController,
    IRoomClicks? RoomClicks,
    IGameplayEndingManager? GameplayEndingManager,
    ICharactersManager CharactersManager,
    WatcherManager? WatcherManager,
    IDreamController DreamController,
    Vibrator? Vibrator = null,
    SteamAchievements? Achievements = null);
