namespace Nightlatch.Engine.Timing;

/// <summary>
/// A seeded source of random numbers whose sequence is the same on every machine and runtime, so that
/// a seed replays a run.
/// </summary>
public sealed class GameRandom
{
    private ulong _state;

    public GameRandom(int seed) => _state = (ulong)(uint)seed * 0x9E3779B97F4A7C15UL ^ 0xD1B54A32D192ED03UL;

    /// <summary>A number in [0, 1], both ends included.</summary>
    public float Value => (Next() >> 40) / (float)((1 << 24) - 1);

    /// <summary>An integer in [min, max); <paramref name="min"/> when the range is empty.</summary>
    public int Range(int min, int max)
    {
        if (max <= min)
            return min;
        var span = (ulong)((long)max - min);
        return (int)(min + (long)(((Next() >> 32) * span) >> 32));
    }

    /// <summary>A number in [min, max], both ends included.</summary>
    public float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>True with the given probability: never at 0, always at 1.</summary>
    public bool Chance(float probability) => (Next() >> 40) / (float)(1 << 24) < probability;

    public void Shuffle<T>(IList<T> items)
    {
        for (var i = items.Count - 1; i > 0; i--)
        {
            var j = Range(0, i + 1);
            (items[i], items[j]) = (items[j], items[i]);
        }
    }

    public T Pick<T>(IReadOnlyList<T> items) =>
        items.Count == 0 ? throw new ArgumentException("Nothing to pick from", nameof(items)) : items[Range(0, items.Count)];

    // SplitMix64: small, fast and good enough for play.
    private ulong Next()
    {
        var z = _state += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }
}

public static class GameRandomExtensions
{
    /// <summary>The game's shared random source, seeded from <see cref="GameApp.Seed"/>.</summary>
    public static GameRandom Random(this GameApp app)
    {
        if (app.TryGetService<GameRandom>() is { } random)
            return random;
        random = new GameRandom(app.Seed);
        app.AddService(random);
        return random;
    }
}
