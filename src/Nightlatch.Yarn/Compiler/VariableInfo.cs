using Nightlatch.Yarn.Values;

namespace Nightlatch.Yarn.Compiler;

/// <summary>What the checker knows of one variable.</summary>
internal sealed class VariableInfo(YarnType type, YarnValue initial, bool declared)
{
    public YarnType Type { get; set; } = type;

    public YarnValue Initial { get; set; } = initial;

    public bool Declared { get; } = declared;
}
