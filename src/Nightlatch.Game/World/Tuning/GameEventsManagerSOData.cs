namespace Nightlatch.Game.World.Tuning;

/// <summary>The knock schedule of a night, in seconds from the clock stamp to a visitor's knock.</summary>
public sealed class GameEventsManagerSOData
{
    public required float MinDelayBeforeDingDongForFirstGuest { get; init; }

    public required float MaxDelayBeforeDingDongForFirstGuest { get; init; }

    public required float MinDelayBeforeDingDongForGuest { get; init; }

    public required float MaxDelayBeforeDingDongForGuest { get; init; }
}
