namespace Nightlatch.Yarn.Compiler;

public enum Severity
{
    Warning,
    Error,
}

/// <summary>A compiler finding at a 1-based line and column of a script file.</summary>
public sealed record Diagnostic(string FileName, int Line, int Column, Severity Severity, string Message)
{
    public override string ToString() =>
        $"{FileName}({Line},{Column}): {(Severity == Severity.Error ? "error" : "warning")}: {Message}";
}
