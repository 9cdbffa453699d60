using Nightlatch.Yarn.Compiled;

namespace Nightlatch.Yarn.Compiler;

/// <summary>
/// What a compile produced. <see cref="Program"/> is null when any error was found;
/// <see cref="Strings"/> holds every line that was read either way.
/// </summary>
public sealed record CompileResult(YarnProgram? Program, IReadOnlyList<Diagnostic> Diagnostics, StringTable Strings)
{
    public bool Succeeded => Program is not null;

    public IEnumerable<Diagnostic> Errors => Diagnostics.Where(d => d.Severity == Severity.Error);
}
