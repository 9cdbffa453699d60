using Nightlatch.Engine.Graphics.Cameras;
using Nightlatch.Game.Core.Cursor;
using Nightlatch.Game.Core.Input;

namespace Nightlatch.Game.World.Rooms;

/// <summary>Puts a room view on the screen: its camera, the opening and closing fades, and the pointer on its buttons.</summary>
public interface IRoomDisplayer
{
    void InitModules(ICursorController cursorController, IInputHandlerProvider inputHandlerProvider);

    void SetData(Camera? roomLinkedCamera, float roomCameraDistance, float dialogCanvasDistance);

    Task OpenFadeLocal(float fadeDuration);

    Task OpenFadeGlobal(float fadeDuration);

    Task CloseFade(float fadeDuration);

    /// <summary>While on, the pointer neither hovers nor clicks the room's buttons.</summary>
    void SetBlockerActive(bool isActive);
}

public interface IRoomDisplayerViewProvider
{
    IRoomDisplayer RoomDisplayer { get; }
}
