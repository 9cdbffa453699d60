namespace Nightlatch.Game.Scenes.House;

/// <summary>
/// The measurements of the house beyond the hallway, in metres on the hallway's axes: the living end past the
/// hallway's end wall, the cellar under it with its crawl tunnel, and the two places at the foot of the hole,
/// which stand far off from the house because only one of the places is ever shown.
/// </summary>
internal static class HouseLayout
{
    // The living end: through an arch in the hallway's end wall, with the curtained window in its far wall.
    /// <summary>The inner face of the living end's west wall, which stands back to back with the hallway's end wall.</summary>
    public const float LivingWestX = HallwayLayout.EndX + 2f * HallwayLayout.WallThickness;
    public const float LivingEastX = 7.85f;
    public const float LivingSouthZ = -12.6f;
    public const float LivingNorthZ = -7.8f;
    public const float ArchWidth = 1.5f;
    public const float ArchHeight = 2.3f;

    /// <summary>Sill and head heights of every window of the house.</summary>
    public const float SillY = 1.0f;
    public const float WindowHeadY = 2.15f;
    public const float CurtainsWindowZ = -10.2f;
    public const float CurtainsWindowWidth = 1.3f;

    /// <summary>The blinds windows in the hallway's south wall, one beside the bedroom's door and one beside the pantry's.</summary>
    public const float BedroomWindowX = -0.5f;
    public const float PantryWindowX = 1.55f;
    public const float BlindsWindowWidth = 0.7f;

    // The hatch in the living end's floor, and the cellar right under it.
    public const float HatchX = 4.6f;
    public const float HatchZ = -10.9f;
    public const float HatchSize = 0.8f;
    public const float CellarFloorY = -3.2f;
    public const float CellarCeilingY = -0.7f;
    public const float CellarWestX = 2.8f;
    public const float CellarEastX = 8.4f;
    public const float CellarSouthZ = -13.2f;
    public const float CellarNorthZ = -7.4f;

    /// <summary>The crawl tunnel runs east from the cellar's east wall, too low to walk upright.</summary>
    public const float TunnelZ = -8.6f;
    public const float TunnelWidth = 1.0f;
    // Low enough that only a crouch gets in, high enough for a crouched step over its sill.
    public const float TunnelHeight = 1.45f;
    public const float TunnelEndX = 14.6f;

    // The descent: a narrow passage of stone and roots that runs north.
    public const float DescentX = 40f;
    public const float DescentWidth = 2.2f;
    public const float DescentLength = 24f;
    public const float DescentHeight = 2.3f;

    // The drowned street, lamps in its windows, running north.
    public const float StreetX = 80f;
    public const float StreetWidth = 6.4f;
    public const float StreetLength = 30f;
}
