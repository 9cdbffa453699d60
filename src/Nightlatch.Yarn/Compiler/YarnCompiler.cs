/*
 * Runs the compile pipeline: split the sources into titled nodes, parse the bodies, check the
 * whole project, generate code, then gather initial values and tracked nodes. The stages share one
 * DiagnosticBag and Compile does not stop between them, so a single run can list problems from
 * several stages and still fill the string table when no program results. Checking must come
 * before the last steps, which read the variables and visited nodes it collected.
 */
using Nightlatch.Yarn.Compiled;
using Nightlatch.Yarn.Library;
using Nightlatch.Yarn.Syntax;

namespace Nightlatch.Yarn.Compiler;

/// <summary>Compiles dialogue scripts into a runnable program, reporting every problem it finds.</summary>
public static class YarnCompiler
{
    private static readonly YarnLibrary s_standardOnly = new();

    /// <param name="sources">The script files.</param>
    /// <param name="library">
    /// The functions and commands the game offers. When given, calls to functions it does not know are errors.
    /// </param>
    /// <param name="knownCommands">When given, commands that are neither here nor in the library are errors.</param>
    public static CompileResult Compile(IEnumerable<YarnSource> sources, YarnLibrary? library = null, IEnumerable<string>? knownCommands = null)
    {
        var diagnostics = new DiagnosticBag();
        var raw = ReadNodes(sources, diagnostics);
        var names = raw.Select(n => n.Title).ToHashSet();
        // ToList makes the parse happen once, so the checker's passes write their kinds into the
        // same trees.
        var parsed = raw.Select(n => new ParsedNode(n, new BodyParser(n.Body, n.File, diagnostics).Parse())).ToList();

        // Strictness follows the caller's argument: without a library, standard functions are
        // still checked but unknown names are let through.
        var expressions = new ExpressionChecker(library ?? s_standardOnly, library is not null, names, diagnostics);
        var commands = knownCommands?.ToHashSet();
        new StatementChecker(expressions, library ?? s_standardOnly, names, commands, diagnostics).CheckAll(parsed);

        var strings = new StringTable();
        var nodes = parsed.ToDictionary(n => n.Title, n => new CodeGenerator(n, strings, diagnostics).Generate());
        var initial = expressions.Variables
            .Where(v => ExpressionChecker.IsConcrete(v.Value.Type))
            .ToDictionary(v => v.Key, v => v.Value.Initial);
        var tracked = TrackedNodes(parsed, expressions);
        // HasErrors is read only now, because the generator is also given the bag.
        var program = diagnostics.HasErrors ? null : new YarnProgram(nodes, initial, tracked, strings);
        return new CompileResult(program, diagnostics.Items, strings);
    }

    public static CompileResult Compile(string fileName, string text, YarnLibrary? library = null) =>
        Compile([new YarnSource(fileName, text)], library);

    private static List<RawNode> ReadNodes(IEnumerable<YarnSource> sources, DiagnosticBag diagnostics)
    {
        var seen = new HashSet<string>();
        var nodes = new List<RawNode>();
        foreach (var source in sources)
        {
            foreach (var node in NodeReader.Read(source, diagnostics))
            {
                // Titles must be unique, because building the node dictionary in Compile would
                // throw on a repeated key. The first node read is kept.
                if (seen.Add(node.Title))
                    nodes.Add(node);
                else
                    diagnostics.Error(node.File, node.Line, 1, $"There is already a node named '{node.Title}'");
            }
        }
        return nodes;
    }

    private static HashSet<string> TrackedNodes(List<ParsedNode> nodes, ExpressionChecker expressions)
    {
        var tracked = new HashSet<string>();
        foreach (var node in nodes)
        {
            // The last of several tracking headers wins. Without "always" or "never", use decides:
            // visited("Cellar") tracks Cellar, while a computed name tracks all such nodes.
            var mode = node.Raw.Headers.LastOrDefault(h => h.Key == "tracking").Value;
            var wanted = mode switch
            {
                "always" => true,
                "never" => false,
                _ => expressions.DynamicVisited || expressions.VisitedNodes.Contains(node.Title),
            };
            if (wanted)
                tracked.Add(node.Title);
        }
        return tracked;
    }
}
