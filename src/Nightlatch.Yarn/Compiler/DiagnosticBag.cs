namespace Nightlatch.Yarn.Compiler;

/// <summary>Collects diagnostics for one compile; mangled input can produce many, so the list is capped.</summary>
internal sealed class DiagnosticBag
{
    public const int Limit = 5000;

    private readonly List<Diagnostic> _items = [];

    public IReadOnlyList<Diagnostic> Items => _items;

    public bool HasErrors { get; private set; }

    /// <summary>While false, errors are dropped (used by the checker's inference pass).</summary>
    public bool Enabled { get; set; } = true;

    public void Error(string file, int line, int column, string message) =>
        Add(new Diagnostic(file, line, column, Severity.Error, message));

    public void Warning(string file, int line, int column, string message) =>
        Add(new Diagnostic(file, line, column, Severity.Warning, message));

    private void Add(Diagnostic diagnostic)
    {
        if (!Enabled)
            return;
        if (diagnostic.Severity == Severity.Error)
            HasErrors = true;
        if (_items.Count < Limit)
            _items.Add(diagnostic);
        else if (_items.Count == Limit)
            _items.Add(diagnostic with { Message = "Too many problems; the rest are not listed." });
    }
}
