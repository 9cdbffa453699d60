using Nightlatch.Game.Core.Cursor;
using Nightlatch.Game.Core.Input;
using Nightlatch.Game.Data.GameSave;
using Nightlatch.Game.Dialogue.Characters;

namespace Nightlatch.Game.World.Rooms;

/// <summary>What the rooms service is built from, beyond what it hands its rooms.</summary>
public sealed record RoomsManagerContext(
    RoomContext Rooms,
    IRoomsViewProvider RoomsViewProvider,
    IRoomDisplayerViewProvider RoomDisplayerViewProvider,
    IPlayerService PlayerService,
    ICursorController CursorController,
    IInputHandlerProvider InputHandlerProvider,
    ICharactersSODataProvider CharactersSODataProvider,
    IGameSaveDataHandler Saver);
