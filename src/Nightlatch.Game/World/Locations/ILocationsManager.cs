using Nightlatch.Game.Dialogue.Commands;

namespace Nightlatch.Game.World.Locations;

/// <summary>Moves the player between the house, the cellar and the places at the foot of the hole, behind a fade.</summary>
public interface ILocationsManager
{
    ELocation CurrentLocation { get; }

    /// <summary>A move is running: from its start until the screen has cleared.</summary>
    bool IsGoingThroughLocations { get; }

    /// <summary>Raised with the new place after a move, once the player stands there, and after a load.</summary>
    event Action<ELocation>? LocationChanged;

    /// <summary>Fades out, moves the player and switches the places, fades back; a place the scene lacks changes nothing.</summary>
    Task GoToLocation(ELocation location);
}
