using Nightlatch.Engine.Graphics;
using Nightlatch.Engine.Graphics.Materials;
using Nightlatch.Engine.Scenes;
using Nightlatch.Game.World.DayNight;
using Nightlatch.Game.World.Rooms;

namespace Nightlatch.Game.Scenes.House.Composition;

/// <summary>
/// What the day cycle sees of the hallway: no windows yet, and the lights that change with the time of day.
/// </summary>
public sealed class HallwayViews : IDayNightControllerViewProvider, IWindowsViewProvider
{
    public IReadOnlyList<GameObject> Lights { get; init; } = [];

    public IReadOnlyList<MeshRenderer> LightBeamsRenderers => [];

    public Material WindowMaterial { get; } = new(Shaders.Window);

    public Material LightBeamNightMaterial { get; } = new(Shaders.Unlit);

    public Material LightBeamDayMaterial { get; } = new(Shaders.Unlit);

    public IReadOnlyList<IWindowView> WindowsViews => [];
}
