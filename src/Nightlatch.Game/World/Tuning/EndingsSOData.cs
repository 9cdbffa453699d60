namespace Nightlatch.Game.World.Tuning;

/// <summary>What the endings count.</summary>
public sealed class EndingsSOData
{
    public required int KillsCount { get; init; }

    /// <summary>The body eater is made ready when the deaths not by the player's hand reach a multiple of this; at least 1.</summary>
    public required int BodyEaterCount { get; init; }

    public required int ProphetDontCheckSignsDaysNeeded { get; init; }

    public required int PovistkasUsedCount { get; init; }

    public required int FemaCallsCount { get; init; }
}
