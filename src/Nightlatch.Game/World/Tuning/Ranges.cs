namespace Nightlatch.Game.World.Tuning;

/// <summary>A range of seconds, both ends included.</summary>
public sealed class FloatRange
{
    public required float Min { get; init; }

    public required float Max { get; init; }
}

/// <summary>A range of whole numbers from <see cref="Min"/> up to but not including <see cref="Max"/>.</summary>
public sealed class IntRange
{
    public required int Min { get; init; }

    public required int Max { get; init; }
}
