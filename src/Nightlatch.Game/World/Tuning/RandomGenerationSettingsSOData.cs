namespace Nightlatch.Game.World.Tuning;

/// <summary>How many random guests each night gets, and the bounds of the lodgers' share in the house.</summary>
public sealed class RandomGenerationSettingsSOData
{
    /// <summary>Indexed by day: random guests added to that night.</summary>
    public required List<int> RandomGuestsNumberByNights { get; init; }

    public required float MinImpostersPercent { get; init; }

    public required float MaxImpostersPercent { get; init; }
}
