/*
 * Walks an expression tree recursively and returns its value, holding no state of its own:
 * variables and calls go to the two delegates it was built with. Operands are converted to the
 * kind each operator needs, and exceptions are left to the caller.
 */
using Nightlatch.Yarn.Syntax;
using Nightlatch.Yarn.Values;

namespace Nightlatch.Yarn.Runtime;

/// <summary>Computes expression values; variables and calls are answered by the running dialogue.</summary>
internal sealed class Evaluator(Func<string, YarnValue> readVariable, Func<CallExpression, YarnValue[], YarnValue> call)
{
    /// <summary>
    /// Call arguments are evaluated left to right into a new array, which the callee may change.
    /// </summary>
    public YarnValue Evaluate(Expression expression) => expression switch
    {
        LiteralExpression literal => literal.Value,
        VariableExpression variable => readVariable(variable.Name),
        UnaryExpression unary => Unary(unary),
        BinaryExpression binary => Binary(binary),
        CallExpression invocation => call(invocation, invocation.Arguments.Select(Evaluate).ToArray()),
        _ => throw new InvalidOperationException("unknown expression"),
    };

    private YarnValue Unary(UnaryExpression unary)
    {
        var operand = Evaluate(unary.Operand);
        // Any operator other than Not is treated as negation.
        return unary.Operator == Operator.Not ? YarnValue.Bool(!operand.AsBool()) : YarnValue.Number(-operand.AsNumber());
    }

    private YarnValue Binary(BinaryExpression binary)
    {
        var op = binary.Operator;
        var left = Evaluate(binary.Left);
        // And and Or stop here when the left side decides, so functions on the right are not
        // called.
        if (op == Operator.And && !left.AsBool())
            return YarnValue.Bool(false);
        if (op == Operator.Or && left.AsBool())
            return YarnValue.Bool(true);
        var right = Evaluate(binary.Right);
        // And gets here only with a true left side and Or only with a false one, so the right side
        // alone is the result. Add joins text as soon as one side is a string; otherwise both are
        // read as numbers.
        return op switch
        {
            Operator.And or Operator.Or => YarnValue.Bool(right.AsBool()),
            Operator.Xor => YarnValue.Bool(left.AsBool() ^ right.AsBool()),
            Operator.Equal => YarnValue.Bool(AreEqual(left, right)),
            Operator.NotEqual => YarnValue.Bool(!AreEqual(left, right)),
            Operator.Add when left.Type == YarnType.String || right.Type == YarnType.String =>
                YarnValue.String(left.AsString() + right.AsString()),
            _ => Arithmetic(op, left.AsNumber(), right.AsNumber()),
        };
    }

    /// <summary>
    /// Float rules apply: dividing by zero gives infinity or NaN rather than an exception, and a
    /// remainder takes the left side's sign, so -7 % 3 is -1. The last arm takes every operator not
    /// named above it, so a new operator needs its own arm.
    /// </summary>
    private static YarnValue Arithmetic(Operator op, float a, float b) => op switch
    {
        Operator.Add => YarnValue.Number(a + b),
        Operator.Subtract => YarnValue.Number(a - b),
        Operator.Multiply => YarnValue.Number(a * b),
        Operator.Divide => YarnValue.Number(a / b),
        Operator.Modulo => YarnValue.Number(a % b),
        Operator.Less => YarnValue.Bool(a < b),
        Operator.LessOrEqual => YarnValue.Bool(a <= b),
        Operator.Greater => YarnValue.Bool(a > b),
        _ => YarnValue.Bool(a >= b),
    };

    /// <summary>Values of different kinds (possible only through host functions) compare in the left one's kind.</summary>
    private static bool AreEqual(YarnValue left, YarnValue right) => left.Type switch
    {
        YarnType.Number => left.AsNumber() == right.AsNumber(),
        YarnType.Bool => left.AsBool() == right.AsBool(),
        _ => left.AsString() == right.AsString(),
    };

    /// <summary>
    /// A value already of the wanted kind is returned unchanged. Dialogue uses this to fit function
    /// arguments to their parameters and to keep a declared variable's kind when writing it.
    /// </summary>
    public static YarnValue ConvertTo(YarnValue value, YarnType type) => type switch
    {
        _ when value.Type == type => value,
        YarnType.Number => YarnValue.Number(value.AsNumber()),
        YarnType.Bool => YarnValue.Bool(value.AsBool()),
        YarnType.String => YarnValue.String(value.AsString()),
        _ => value,
    };
}
