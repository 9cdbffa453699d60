namespace Nightlatch.Game.World.Locations;

/// <summary>The scene's places, the first of them the one the scene starts in.</summary>
public interface ILocationsViewProvider
{
    IReadOnlyList<Location> Locations { get; }
}
