/*
 * Applies the typing rules to whole statements, including those nested in options and if clauses.
 * CheckAll visits every node three times: to collect declarations, to infer kinds with diagnostics
 * switched off, and to report. The order matters: a declaration in the last file must be known
 * before the first node is checked, and a kind settled late must be known before errors are
 * reported. Walk handles nesting, Check picks the rule for a statement, and the shared
 * ExpressionChecker's variable table carries the findings from pass to pass.
 */
using Nightlatch.Yarn.Library;
using Nightlatch.Yarn.Runtime;
using Nightlatch.Yarn.Syntax;
using Nightlatch.Yarn.Values;

namespace Nightlatch.Yarn.Compiler;

/// <summary>
/// Checks every statement of the project. Declarations are gathered first; then the bodies are
/// walked once quietly to infer the kinds of undeclared variables, and once more reporting problems.
/// </summary>
internal sealed class StatementChecker(ExpressionChecker expressions, YarnLibrary library, IReadOnlySet<string> nodeNames, IReadOnlySet<string>? knownCommands, DiagnosticBag diagnostics)
{
    /// <summary>
    /// Holds names already reported as unresolved, so a variable used in many places gives one
    /// error.
    /// </summary>
    private readonly HashSet<string> _reportedUnknown = [];

    public void CheckAll(IReadOnlyList<ParsedNode> nodes)
    {
        foreach (var node in nodes)
            Walk(node, node.Body, declareOnly: true);
        // Errors are muted because a variable that looks unresolved now may be settled by a later
        // node. Inference still fills the variable table during this pass.
        diagnostics.Enabled = false;
        foreach (var node in nodes)
            Walk(node, node.Body, declareOnly: false);
        diagnostics.Enabled = true;
        foreach (var node in nodes)
            Walk(node, node.Body, declareOnly: false);
    }

    private void Walk(ParsedNode node, IReadOnlyList<Statement> statements, bool declareOnly)
    {
        // Set for each node, since nodes come from different files and expression errors take
        // their file name from here.
        expressions.File = node.File;
        foreach (var statement in statements)
        {
            if (declareOnly)
            {
                if (statement is DeclareStatement declare)
                    Declare(declare);
            }
            else
                Check(statement);
            // Check covers only conditions and texts; statements inside bodies are reached by this
            // recursion. It runs in the declaration pass too, so a declare nested in an option
            // counts for the whole project.
            foreach (var body in Children(statement))
                Walk(node, body, declareOnly);
        }
    }

    private static IEnumerable<IReadOnlyList<Statement>> Children(Statement statement) => statement switch
    {
        OptionGroup group => group.Options.Select(o => o.Body),
        IfStatement branch => branch.Clauses.Select(c => c.Body),
        _ => [],
    };

    private void Check(Statement statement)
    {
        switch (statement)
        {
            case LineStatement line:
                CheckText(line.Text);
                break;
            case OptionGroup group:
                foreach (var option in group.Options)
                    CheckText(option.Text);
                break;
            case IfStatement branch:
                foreach (var clause in branch.Clauses.Where(c => c.Condition is not null))
                    CheckValue(clause.Condition!, YarnType.Bool, "A condition");
                break;
            case SetStatement set:
                CheckSet(set);
                break;
            case JumpStatement jump:
                CheckJump(jump);
                break;
            case CallStatement call:
                CheckValue(call.Call, YarnType.Any, "A call");
                break;
            case CommandStatement command:
                CheckCommand(command);
                break;
        }
    }

    private void CheckText(TextTemplate text)
    {
        foreach (var substitution in text.Substitutions)
            CheckValue(substitution, YarnType.Any, "An inline expression");
        if (text.Condition is not null)
            CheckValue(text.Condition, YarnType.Bool, "A condition");
    }

    private void CheckValue(Expression expression, YarnType expected, string what)
    {
        expressions.Expect(expression, expected, what);
        ReportUnresolved(expression);
    }

    private void CheckSet(SetStatement set)
    {
        // $x += 1 is checked as $x + 1, so an undeclared $x becomes a Number from the right side
        // before its own kind is looked up below.
        var value = set.Compound is { } op ? new BinaryExpression(set.Line, set.Variable.Column, op, set.Variable, set.Value) : set.Value;
        var type = expressions.Check(value);
        var known = expressions.Check(set.Variable);
        // An undeclared target takes the kind of the value. A known target works the other way: if
        // $name is a String, setting it to an undeclared $other makes $other a String. When the
        // value is Any or Unknown, the target stays unresolved and is reported below.
        if (known == YarnType.Unknown)
            expressions.Infer(set.Variable, type);
        else
            expressions.Expect(value, known, $"The value given to {set.Variable.Name}");
        ReportUnresolved(value);
        ReportUnresolved(set.Variable);
    }

    private void CheckJump(JumpStatement jump)
    {
        if (jump.Target is LiteralExpression literal)
        {
            // A literal target can be looked up now; a computed one can only be required to be a
            // string.
            if (!nodeNames.Contains(literal.Value.AsString()))
                expressions.Error(jump.Target, $"There is no node named '{literal.Value.AsString()}' to jump to");
        }
        else
            CheckValue(jump.Target, YarnType.String, "The node to jump to");
    }

    private void CheckCommand(CommandStatement command)
    {
        CheckText(command.Text);
        if (command.Name.Length == 0)
            return;
        var at = new LiteralExpression(command.Line, command.Column, default);
        // Inline expressions leave the final words unknown until run time, so words is null and
        // the argument checks are skipped. The first word is the command's name: "wait 1.5" splits
        // into two words, hence the count of 2 below.
        var words = command.Text.Substitutions.Count == 0 ? CommandText.Split(command.Text.Text) : null;
        if (command.Name == Command.WaitName)
        {
            if (words is not null && (words.Count != 2 || !YarnValue.FromWord(words[1]).Type.Equals(YarnType.Number)))
                expressions.Error(at, "<<wait>> needs one number of seconds, such as <<wait 1.5>>");
        }
        else if (library.TryGetCommand(command.Name, out var known))
        {
            if (words is not null && known.Check(words.Skip(1).ToArray()) is { } problem)
                expressions.Error(at, problem);
        }
        else if (knownCommands is not null && !knownCommands.Contains(command.Name))
            expressions.Error(at, $"Unknown command <<{command.Name}>>");
    }

    private void Declare(DeclareStatement declare)
    {
        var name = declare.Variable.Name;
        var value = ConstantOf(declare.Value);
        if (value is null)
        {
            expressions.Error(declare.Value, $"The initial value of {name} must be a number, string or bool, not an expression");
            return;
        }
        // After a mismatch the variable is still added, with the kind of its value, so that later
        // checks have a kind to work with.
        if (declare.DeclaredType is { } declared && declared != value.Value.Type)
            expressions.Error(declare.Value, $"{name} is declared as a {ExpressionChecker.Name(declared)} but starts as a {ExpressionChecker.Name(value.Value.Type)}");
        if (!expressions.Variables.TryAdd(name, new VariableInfo(value.Value.Type, value.Value, declared: true)))
            expressions.Error(declare.Variable, $"{name} is declared more than once");
    }

    /// <summary>
    /// -5 arrives as Negate applied to the literal 5, so that one form is folded into a constant;
    /// other operators, calls and variables give null.
    /// </summary>
    private static YarnValue? ConstantOf(Expression expression) => expression switch
    {
        LiteralExpression literal => literal.Value,
        UnaryExpression { Operator: Operator.Negate, Operand: LiteralExpression { Value.Type: YarnType.Number } n } =>
            YarnValue.Number(-n.Value.AsNumber()),
        _ => null,
    };

    private void ReportUnresolved(Expression expression)
    {
        // Enabled is tested before the name is added: otherwise the quiet pass would use up the
        // name and the reporting pass would stay silent.
        if (expression is VariableExpression { Type: YarnType.Unknown } variable && diagnostics.Enabled && _reportedUnknown.Add(variable.Name))
            expressions.Error(variable, $"Can't tell whether {variable.Name} is a number, string or bool; declare it with <<declare {variable.Name} = ...>>");
        foreach (var child in ChildrenOf(expression))
            ReportUnresolved(child);
    }

    private static IEnumerable<Expression> ChildrenOf(Expression expression) => expression switch
    {
        UnaryExpression unary => [unary.Operand],
        BinaryExpression binary => [binary.Left, binary.Right],
        CallExpression call => call.Arguments,
        _ => [],
    };
}
