using System.Numerics;
using Nightlatch.Game.Data.Sound;

namespace Nightlatch.Game.World.Ambience;

/// <summary>The sounds that might be heard about the house, how far off, and how often; only the delay is read.</summary>
public sealed record RandomSoundsEmitterSOData(Vector2 DistanceRange, Vector2 TimeRange, IReadOnlyList<ESound> SoundsPool)
{
    /// <summary>The house's outdoor sounds: crows and dogs, some way off, every half minute to two minutes.</summary>
    public static RandomSoundsEmitterSOData House { get; } = new(new Vector2(8f, 25f), new Vector2(30f, 120f),
        [.. Enum.GetValues<ESound>().Where(s => s.ToString().StartsWith("Emmiters_", StringComparison.Ordinal))]);
}
