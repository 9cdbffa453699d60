using Nightlatch.Game.Data.GameSave;
using Nightlatch.Game.Dialogue.Commands;

namespace Nightlatch.Game.World.Locations;

/// <summary>The run's part of the places: where the player is.</summary>
public sealed class LocationSaveData : ASavableData
{
    public ELocation CurrentLocation { get; set; } = ELocation.HouseInterior;
}
