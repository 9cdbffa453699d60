using Nightlatch.Yarn.Syntax;

namespace Nightlatch.Yarn.Compiler;

/// <summary>A node whose body has been parsed into statements.</summary>
internal sealed record ParsedNode(RawNode Raw, IReadOnlyList<Statement> Body)
{
    public string File => Raw.File;

    public string Title => Raw.Title;
}
