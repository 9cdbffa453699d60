namespace Nightlatch.Baker.Sounds.Synthesis;

/// <summary>A small seeded generator (SplitMix64) so every bake draws the same numbers on every machine.</summary>
public sealed class Rng
{
    private ulong _state;

    public Rng(ulong seed) => _state = seed;

    /// <summary>Seeds from a name with FNV-1a, so each clip has its own stream.</summary>
    public static Rng For(string name, int salt = 0)
    {
        ulong hash = 14695981039346656037UL ^ (ulong)(uint)salt;
        foreach (char c in name)
        {
            hash ^= c;
            hash *= 1099511628211UL;
        }
        return new Rng(hash);
    }

    public ulong NextULong()
    {
        ulong z = _state += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }

    /// <summary>Uniform in [0, 1).</summary>
    public double Next() => (NextULong() >> 11) * (1.0 / (1UL << 53));

    public double Range(double min, double max) => min + (max - min) * Next();

    public int Int(int minInclusive, int maxExclusive) => minInclusive + (int)(Next() * (maxExclusive - minInclusive));

    /// <summary>Uniform in [-1, 1).</summary>
    public float Bipolar() => (float)(Next() * 2 - 1);

    public double Gaussian()
    {
        double u = 1 - Next();
        double v = Next();
        return Math.Sqrt(-2 * Math.Log(u)) * Math.Cos(2 * Math.PI * v);
    }

    /// <summary>Multiplies by a random factor around 1, e.g. Jitter(0.1) gives 0.9 to 1.1.</summary>
    public double Jitter(double amount) => 1 + amount * (Next() * 2 - 1);

    public T Pick<T>(IReadOnlyList<T> items) => items[Int(0, items.Count)];

    public Rng Fork() => new(NextULong());
}
