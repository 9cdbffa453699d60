/*
 * Assigns a kind to an expression tree and to the variables in it, and reports operands that
 * clash. Check works from the leaves up and stores its result in the expression's Type; Expect
 * calls it and compares the result with what the context needs, or hands a still unknown variable
 * to Infer. Variables, VisitedNodes and DynamicVisited build up across calls and are read by the
 * compiler afterwards, so one instance must serve the whole project. File must be set before
 * checking, because expressions carry only a line and column.
 */
using Nightlatch.Yarn.Library;
using Nightlatch.Yarn.Syntax;
using Nightlatch.Yarn.Values;

namespace Nightlatch.Yarn.Compiler;

/// <summary>
/// Works out and checks the kinds of expressions. A variable nobody declared takes its kind from
/// the first use that settles it.
/// </summary>
internal sealed class ExpressionChecker(YarnLibrary library, bool strictFunctions, IReadOnlySet<string> nodeNames, DiagnosticBag diagnostics)
{
    public Dictionary<string, VariableInfo> Variables { get; } = [];

    public HashSet<string> VisitedNodes { get; } = [];

    public bool DynamicVisited { get; private set; }

    public string File { get; set; } = "";

    /// <summary>
    /// Any on either side is accepted. An unknown that is not a plain variable, such as $a + $b
    /// with both undeclared, stays unknown here without an error; StatementChecker reports its
    /// variables.
    /// </summary>
    public void Expect(Expression expression, YarnType expected, string what)
    {
        var actual = Check(expression);
        if (actual == YarnType.Unknown)
            Infer(expression, expected);
        else if (actual != expected && actual != YarnType.Any && expected != YarnType.Any)
            Error(expression, $"{what} must be a {Name(expected)}, but this is a {Name(actual)}");
    }

    public YarnType Check(Expression expression)
    {
        // The stored kind is what StatementChecker.ReportUnresolved reads later, so it is
        // overwritten on each pass as more variables become known.
        expression.Type = expression switch
        {
            LiteralExpression literal => literal.Value.Type,
            VariableExpression variable => Variables.TryGetValue(variable.Name, out var info) ? info.Type : YarnType.Unknown,
            UnaryExpression unary => CheckUnary(unary),
            BinaryExpression binary => CheckBinary(binary),
            CallExpression call => CheckCall(call),
            _ => YarnType.Any,
        };
        return expression.Type;
    }

    /// <summary>
    /// The first concrete kind wins: a variable already settled keeps its kind, and the expression
    /// takes that kind rather than the one asked for.
    /// </summary>
    public void Infer(Expression expression, YarnType type)
    {
        if (expression is not VariableExpression variable || !IsConcrete(type))
            return;
        if (!Variables.TryGetValue(variable.Name, out var info))
            Variables[variable.Name] = info = new VariableInfo(type, YarnValue.DefaultOf(type), declared: false);
        if (info.Type == YarnType.Unknown)
        {
            info.Type = type;
            info.Initial = YarnValue.DefaultOf(type);
        }
        variable.Type = info.Type;
    }

    public static bool IsConcrete(YarnType type) => type is YarnType.Number or YarnType.String or YarnType.Bool;

    public static string Name(YarnType type) => type.ToString().ToLowerInvariant();

    public void Error(Expression at, string message) => diagnostics.Error(File, at.Line, at.Column, message);

    private YarnType CheckUnary(UnaryExpression unary)
    {
        var type = unary.Operator == Operator.Not ? YarnType.Bool : YarnType.Number;
        Expect(unary.Operand, type, $"The operand of '{OperatorText.Of(unary.Operator)}'");
        return type;
    }

    private YarnType CheckBinary(BinaryExpression binary)
    {
        var left = Check(binary.Left);
        var right = Check(binary.Right);
        // For $gold > 5 with $gold undeclared, left is Unknown and right is Number, so $gold
        // becomes a Number and left is updated to match for the tests below.
        if (left == YarnType.Unknown && IsConcrete(right))
            Infer(binary.Left, left = right);
        if (right == YarnType.Unknown && IsConcrete(left))
            Infer(binary.Right, right = left);
        var op = binary.Operator;
        var operand = op switch
        {
            Operator.And or Operator.Or or Operator.Xor => YarnType.Bool,
            Operator.Subtract or Operator.Multiply or Operator.Divide or Operator.Modulo => YarnType.Number,
            Operator.Less or Operator.LessOrEqual or Operator.Greater or Operator.GreaterOrEqual => YarnType.Number,
            _ => YarnType.Unknown, // + and equality take either kind, as long as both sides agree
        };
        if (operand != YarnType.Unknown)
        {
            Expect(binary.Left, operand, $"The left side of '{OperatorText.Of(op)}'");
            Expect(binary.Right, operand, $"The right side of '{OperatorText.Of(op)}'");
        }
        else if (IsConcrete(left) && IsConcrete(right) && left != right)
            Error(binary, $"'{OperatorText.Of(op)}' can't join a {Name(left)} and a {Name(right)}");
        else if (op == Operator.Add && (left == YarnType.Bool || right == YarnType.Bool))
            Error(binary, "'+' can't be used with bools");
        // A sum takes the kind of whichever side is concrete, so a String plus an Any is a String;
        // two unknowns stay Unknown for the caller to settle.
        if (op is Operator.Add)
            return IsConcrete(left) ? left : IsConcrete(right) ? right : left == YarnType.Any || right == YarnType.Any ? YarnType.Any : YarnType.Unknown;
        // Comparisons also have Number operands but yield Bool, so the operand kind alone can't
        // decide the result.
        return operand == YarnType.Number && op is Operator.Subtract or Operator.Multiply or Operator.Divide or Operator.Modulo
            ? YarnType.Number
            : YarnType.Bool;
    }

    private YarnType CheckCall(CallExpression call)
    {
        if (!library.TryGetFunction(call.Name, out var function))
        {
            if (strictFunctions)
                Error(call, $"Unknown function '{call.Name}'");
            // The arguments are still checked, so that variables inside them get their kinds and
            // nested visited calls are noted.
            foreach (var argument in call.Arguments)
                Check(argument);
            return YarnType.Any;
        }
        if (call.Arguments.Count != function.Parameters.Count)
            Error(call, $"'{call.Name}' takes {function.Parameters.Count} argument(s) but was given {call.Arguments.Count}");
        for (var i = 0; i < call.Arguments.Count; i++)
        {
            var type = i < function.Parameters.Count ? function.Parameters[i] : YarnType.Any;
            Expect(call.Arguments[i], type, $"Argument {i + 1} of '{call.Name}'");
        }
        if (call.Name is StandardFunctions.Visited or StandardFunctions.VisitedCount && call.Arguments.Count == 1)
            NoteVisited(call.Arguments[0]);
        return function.Returns;
    }

    private void NoteVisited(Expression argument)
    {
        if (argument is not LiteralExpression { Value.Type: YarnType.String } literal)
        {
            // The node asked for is known only at run time, so one such call makes the compiler
            // track every node whose tracking header is not "never".
            DynamicVisited = true;
            return;
        }
        var node = literal.Value.AsString();
        if (nodeNames.Contains(node))
            VisitedNodes.Add(node);
        else
            Error(argument, $"There is no node named '{node}'");
    }
}
