/*
 * Flattens a node's statement tree into one instruction list whose jumps are indexes into that
 * list. Generate walks the body through the two Emit methods, which recurse into option and if
 * bodies, while AddString enters each line and option text in the shared string table. Jumps
 * forward are written in two passes: a Stop holds the place, and the real instruction replaces it
 * once its target is known. The lists and the line counter build up over the walk, so an instance
 * serves for one Generate call.
 */
using Nightlatch.Yarn.Compiled;
using Nightlatch.Yarn.Syntax;

namespace Nightlatch.Yarn.Compiler;

/// <summary>Turns the statements of one node into instructions and enters its lines in the string table.</summary>
internal sealed class CodeGenerator(ParsedNode node, StringTable strings, DiagnosticBag diagnostics)
{
    public const string LastLineTag = "lastline";

    /// <summary>
    /// Positions here are jump targets, so entries are only appended or replaced in place;
    /// inserting or removing one would shift every target after it.
    /// </summary>
    private readonly List<Instruction> _code = [];
    private readonly List<string> _lineIds = [];
    private readonly string _fileStem = Path.GetFileNameWithoutExtension(node.File);
    private int _lineCount;

    public YarnNode Generate()
    {
        Emit(node.Body);
        // Ends the node, and also gives a jump past a final if or option group an instruction to
        // land on.
        _code.Add(new Stop());
        return new YarnNode(node.Title, node.File, node.Raw.Headers, _lineIds, _code);
    }

    private void Emit(IReadOnlyList<Statement> statements)
    {
        for (var i = 0; i < statements.Count; i++)
        {
            // Looks only at the next statement of the same list: a line that ends an if body is
            // not marked, even when options follow the if.
            var beforeOptions = i + 1 < statements.Count && statements[i + 1] is OptionGroup;
            Emit(statements[i], beforeOptions);
        }
    }

    private void Emit(Statement statement, bool beforeOptions)
    {
        switch (statement)
        {
            case LineStatement line:
                var (id, tags) = AddString(line.Line, line.Text, beforeOptions);
                _code.Add(new RunLine(id, line.Text.Substitutions, line.Text.Condition, tags));
                break;
            case OptionGroup group:
                EmitOptions(group);
                break;
            case IfStatement branch:
                EmitIf(branch);
                break;
            case SetStatement set:
                // A compound set is expanded here: adding 2 to $x is stored as setting $x to $x +
                // 2, with the variable's own type on the new expression.
                var value = set.Compound is { } op
                    ? new BinaryExpression(set.Line, set.Variable.Column, op, set.Variable, set.Value) { Type = set.Variable.Type }
                    : set.Value;
                _code.Add(new SetVariable(set.Variable.Name, value));
                break;
            case JumpStatement jump:
                _code.Add(new JumpToNode(jump.Target));
                break;
            case StopStatement:
                _code.Add(new Stop());
                break;
            case CallStatement call:
                _code.Add(new Evaluate(call.Call));
                break;
            case CommandStatement command:
                _code.Add(new RunCommand(command.Text.Text, command.Text.Substitutions, command.Line));
                break;
        }
    }

    /// <summary>
    /// Lays out all AddOptions, then ShowOptions, then the bodies, each closed by a jump to the
    /// end. Two options with one line each give adds at 0 and 1 with targets 3 and 5, ShowOptions
    /// at 2, and jumps at 4 and 6 to end 7.
    /// </summary>
    private void EmitOptions(OptionGroup group)
    {
        var adds = new List<(int At, OptionItem Option, string Id, IReadOnlyList<string> Tags)>();
        foreach (var option in group.Options)
        {
            var (id, tags) = AddString(option.Line, option.Text, lastLine: false);
            adds.Add((_code.Count, option, id, tags));
            _code.Add(new Stop());
        }
        var show = _code.Count;
        _code.Add(new Stop());
        var exits = new List<int>();
        var targets = new List<int>();
        foreach (var option in group.Options)
        {
            targets.Add(_code.Count);
            Emit(option.Body);
            exits.Add(_code.Count);
            _code.Add(new Stop());
        }
        var end = _code.Count;
        for (var k = 0; k < adds.Count; k++)
        {
            var (at, option, id, tags) = adds[k];
            _code[at] = new AddOption(id, option.Text.Substitutions, option.Text.Condition, tags, targets[k]);
        }
        _code[show] = new ShowOptions(end);
        foreach (var exit in exits)
            _code[exit] = new Jump(end);
    }

    /// <summary>
    /// A false condition jumps to just past its clause's exit jump, where the next clause starts.
    /// An if and else with one line each give JumpIfFalse at 0 to 3, and exit jumps at 2 and 4,
    /// both to 5.
    /// </summary>
    private void EmitIf(IfStatement branch)
    {
        var exits = new List<int>();
        foreach (var clause in branch.Clauses)
        {
            var test = -1;
            if (clause.Condition is not null)
            {
                test = _code.Count;
                _code.Add(new Stop());
            }
            Emit(clause.Body);
            exits.Add(_code.Count);
            _code.Add(new Stop());
            if (test >= 0)
                _code[test] = new JumpIfFalse(clause.Condition!, _code.Count);
        }
        foreach (var exit in exits)
            _code[exit] = new Jump(_code.Count);
    }

    private (string Id, IReadOnlyList<string> Tags) AddString(int line, TextTemplate text, bool lastLine)
    {
        // Counts lines with an explicit id as well, so giving one line its own id leaves the
        // generated ids of the others unchanged.
        _lineCount++;
        var explicitId = text.Tags.FirstOrDefault(t => t.StartsWith("line:", StringComparison.Ordinal));
        // The third line of node Start in intro.yarn gets "line:intro-Start-3"; an explicit id is
        // used whole, prefix included, and dropped from the tags.
        var id = explicitId ?? $"line:{_fileStem}-{node.Title}-{_lineCount}";
        var tags = text.Tags.Where(t => t != explicitId).ToList();
        if (lastLine)
            tags.Add(LastLineTag);
        // On a duplicate the table keeps the first text and generation goes on, so later errors
        // are reported too.
        if (!strings.TryAdd(id, new StringInfo(text.Text, tags, node.File, line, node.Title)))
            diagnostics.Error(node.File, line, 1, $"The line id '{id}' is used more than once");
        _lineIds.Add(id);
        return (id, tags);
    }
}
