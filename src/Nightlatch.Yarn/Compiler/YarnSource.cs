namespace Nightlatch.Yarn.Compiler;

/// <summary>One script file handed to the compiler; the name is used in diagnostics and generated line ids.</summary>
public sealed record YarnSource(string FileName, string Text);
