using Nightlatch.Engine.Graphics;
using Nightlatch.Engine.Graphics.Materials;
using Nightlatch.Engine.Scenes;
using Nightlatch.Game.Player.LookAt;
using Nightlatch.Game.World.DayNight;
using Nightlatch.Game.World.Locations;
using Nightlatch.Game.World.Triggers;
using Nightlatch.Game.World.Windows;

namespace Nightlatch.Game.Scenes.House;

/// <summary>
/// What the house's services see of the scene: the lamps the day cycle puts out by day and the daylight the windows
/// let in, the window glass and the three windows with their spots, the places, and the zones.
/// </summary>
public sealed class HouseViews : Component, IDayNightControllerViewProvider, IWindowsViewProvider, ILocationsViewProvider, ITriggerObjectsProvider
{
    public IReadOnlyList<GameObject> Lights { get; init; } = [];

    public IReadOnlyList<GameObject> Daylight { get; init; } = [];

    public IReadOnlyList<MeshRenderer> LightBeamsRenderers { get; init; } = [];

    public required Material WindowMaterial { get; init; }

    public Material LightBeamNightMaterial { get; } = new(Shaders.Unlit, "Night beam");

    public Material LightBeamDayMaterial { get; } = new(Shaders.Unlit, "Day beam");

    public IReadOnlyList<WindowView> Windows { get; init; } = [];

    public IReadOnlyList<AActionableObjectView> WindowSpots { get; init; } = [];

    public IReadOnlyList<IWindowView> WindowsViews => Windows;

    public IReadOnlyList<Location> Locations { get; init; } = [];

    public TriggerObjectGoToLocation? PreDeathPortal { get; init; }

    public IReadOnlyList<TriggerObjectGoToLocation> Portals { get; init; } = [];

    public IReadOnlyList<TriggerObjectRunZone> RunZones { get; init; } = [];

    public IReadOnlyList<TriggerObjectCrouchZone> CrouchZones { get; init; } = [];

    public TriggerObjectFollowLight? FollowLight { get; init; }
}
