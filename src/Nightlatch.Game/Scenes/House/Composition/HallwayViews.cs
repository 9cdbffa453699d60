using Nightlatch.Engine.Graphics;
using Nightlatch.Engine.Graphics.Cameras;
using Nightlatch.Engine.Graphics.Materials;
using Nightlatch.Engine.Scenes;
using Nightlatch.Game.Core.Cursor;
using Nightlatch.Game.Core.Input;
using Nightlatch.Game.World.DayNight;
using Nightlatch.Game.World.Rooms;

namespace Nightlatch.Game.Scenes.House.Composition;

/// <summary>
/// What the day cycle and the rooms see of the hallway: no windows yet, the lights that change with the
/// time of day, and a room displayer with nothing to fade, since looking out shows the porch in place.
/// </summary>
public sealed class HallwayViews : IDayNightControllerViewProvider, IWindowsViewProvider, IRoomDisplayerViewProvider, IRoomDisplayer
{
    public IReadOnlyList<GameObject> Lights { get; init; } = [];

    public IReadOnlyList<MeshRenderer> LightBeamsRenderers => [];

    public Material WindowMaterial { get; } = new(Shaders.Window);

    public Material LightBeamNightMaterial { get; } = new(Shaders.Unlit);

    public Material LightBeamDayMaterial { get; } = new(Shaders.Unlit);

    public IReadOnlyList<IWindowView> WindowsViews => [];

    public IRoomDisplayer RoomDisplayer => this;

    public void InitModules(ICursorController cursorController, IInputHandlerProvider inputHandlerProvider)
    {
    }

    public void SetData(Camera? roomLinkedCamera, float roomCameraDistance, float dialogCanvasDistance)
    {
    }

    public Task OpenFadeLocal(float fadeDuration) => Task.CompletedTask;

    public Task OpenFadeGlobal(float fadeDuration) => Task.CompletedTask;

    public Task CloseFade(float fadeDuration) => Task.CompletedTask;

    public void SetBlockerActive(bool isActive)
    {
    }
}
