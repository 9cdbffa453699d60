using Nightlatch.Engine.Timing;
using Nightlatch.Game.Core.Cursor;
using Nightlatch.Game.Core.Input;
using Nightlatch.Game.Data.DataModel;
using Nightlatch.Game.Data.Sound;
using Nightlatch.Game.Dialogue.Manager;
using Nightlatch.Game.Player.Service;
using Nightlatch.Game.UI.Endings.Gameplay;
using Nightlatch.Game.UI.HUD;
using Nightlatch.Game.UI.Pause;
using Nightlatch.Game.World.Cat;
using Nightlatch.Game.World.Consumables;
using Nightlatch.Game.World.DayNight;
using Nightlatch.Game.World.StateObjects;
using IHUDPresenter = Nightlatch.Game.UI.HUD.IHUDPresenter;
using IPlayerService = Nightlatch.Game.Player.Service.IPlayerService;
using IDialogManager = Nightlatch.Game.Dialogue.Manager.IDialogManager;
using ISoundService = Nightlatch.Game.Data.Sound.ISoundService;
using IConsumablesController = Nightlatch.Game.World.Consumables.IConsumablesController;
using IDayNightController = Nightlatch.Game.World.DayNight.IDayNightController;
using IStateObjectController = Nightlatch.Game.World.StateObjects.IStateObjectController;
using ICatController = Nightlatch.Game.World.Cat.ICatController;
using ILocationsManager = Nightlatch.Game.World.Locations.ILocationsManager;

namespace Nightlatch.Game.World.Interactables;

/// <summary>The services the house's usable objects are handed.</summary>
public sealed record InteractablesContext(
    IInteractablesViewProvider ViewProvider,
    ILocationsManager Locations,
    IHUDPresenter Hud,
    IPauseController Pause,
    IObjectCloseUps CloseUps,
    ISoundService Sound,
    IInputHandlerProvider Input,
    IPlayerService Player,
    IGameplayEndingManager Endings,
    IDialogManager Dialogs,
    IDataModelService DataModel,
    IConsumablesController Consumables,
    IDayNightController DayNight,
    IStateObjectController StateObjects,
    ICursorController Cursor,
    ILookAtSpots LookAtSpots,
    ICatController Cat,
    World.Cutscenes.ICutscenesManager Cutscenes,
    GameRandom Random,
    Func<Dialogue.Characters.ECharacterType, Dialogue.Characters.CharacterSOData> Characters);
