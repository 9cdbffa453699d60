using Nightlatch.Yarn.Values;

namespace Nightlatch.Yarn.Library;

/// <summary>A function scripts can call: its parameter and result kinds and how to run it.</summary>
public sealed record YarnFunction(
    string Name,
    IReadOnlyList<YarnType> Parameters,
    YarnType Returns,
    Func<IReadOnlyList<YarnValue>, YarnValue> Invoke);
