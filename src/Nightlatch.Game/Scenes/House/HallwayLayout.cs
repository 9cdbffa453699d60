namespace Nightlatch.Game.Scenes.House;

/// <summary>
/// The hallway's measurements in metres. It runs along x from the front door to the end wall, between
/// the walls at z = -9.25 and z = -11.16 (where the hidden pictures hang).
/// </summary>
internal static class HallwayLayout
{
    public const float FrontX = -4.8f;
    public const float EndX = 3.25f;
    public const float NorthZ = -9.25f;
    public const float SouthZ = -11.16f;
    public const float CeilingY = 2.7f;
    public const float WallThickness = 0.12f;
    public const float EyeHeight = 1.6f;

    public const float DoorWidth = 0.84f;
    public const float DoorHeight = 2.04f;
    public const float FrontDoorWidth = 0.94f;
    public const float FrontDoorHeight = 2.1f;

    /// <summary>The glazed light over the front door, inside the same casing.</summary>
    public const float FanlightHeight = 0.42f;

    public const float WainscotHeight = 0.95f;

    public static float MiddleZ => (NorthZ + SouthZ) / 2f;

    /// <summary>The room doors' centres along x: three on the north wall, three on the south.</summary>
    public static readonly float[] NorthDoors = [-3.4f, 0.0f, 1.9f];
    public static readonly float[] SouthDoors = [-3.55f, 0.55f, 2.55f];
}
