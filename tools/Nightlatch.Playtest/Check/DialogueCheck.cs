/*
 * Compiles all the Yarn scripts under the dialogue folder in one call and turns the compiler's
 * errors into problems, leaving out lesser diagnostics. A missing folder counts as a problem, not
 * as an empty success.
 */
using Nightlatch.Yarn.Compiler;

namespace Nightlatch.Playtest.Check;

/// <summary>Compiles every dialogue script together, as the game does, and reports what the compiler finds.</summary>
internal static class DialogueCheck
{
    public static IEnumerable<Problem> Run(string contentFolder)
    {
        var folder = Path.Combine(contentFolder, "dialogue");
        if (!Directory.Exists(folder))
            return [new Problem("dialogue", 0, 0, "the dialogue folder is missing")];
        var sources = Directory.EnumerateFiles(folder, "*.yarn", SearchOption.AllDirectories)
            .Order(StringComparer.Ordinal)
            .Select(path => new YarnSource(ContentCheck.Relative(contentFolder, path), File.ReadAllText(path)))
            .ToList();
        var result = YarnCompiler.Compile(sources);
        // Problem is a record and compares by value, so Distinct merges the same message at the
        // same position.
        return result.Diagnostics
            .Where(d => d.Severity == Severity.Error)
            .Select(d => new Problem(d.FileName, d.Line, d.Column, d.Message))
            .Distinct();
    }
}
