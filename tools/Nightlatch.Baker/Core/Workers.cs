namespace Nightlatch.Baker.Core;

/// <summary>How many threads a recipe may use; set once from the command line.</summary>
public static class Workers
{
    // Other work shares the machine, so the baker never takes every core by default.
    public static ParallelOptions Options { get; private set; } = new() { MaxDegreeOfParallelism = Math.Min(8, Environment.ProcessorCount) };

    public static void Limit(int threads) => Options = new() { MaxDegreeOfParallelism = Math.Max(1, threads) };
}
