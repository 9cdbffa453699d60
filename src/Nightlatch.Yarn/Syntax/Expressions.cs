/*
 * Tree nodes for parsed expressions: literals and variables are leaves, while unary, binary and
 * call nodes hold their operands. Position, operator and children are fixed at construction, and
 * only Type is written afterwards. Composite nodes compute Height once, from children that must
 * already exist, so a tree is built from the bottom up.
 */
using Nightlatch.Yarn.Values;

namespace Nightlatch.Yarn.Syntax;

/// <summary>An expression as parsed; the checker fills in <see cref="Type"/>.</summary>
internal abstract class Expression(int line, int column)
{
    public int Line { get; } = line;

    public int Column { get; } = column;

    /// <summary>
    /// Holds YarnType.Unknown, the enum's zero value, until it is assigned.
    /// </summary>
    public YarnType Type { get; set; }

    /// <summary>Levels of the tree below and including this one; checking and evaluating recurse this deep.</summary>
    public virtual int Height => 1;
}

internal sealed class LiteralExpression(int line, int column, YarnValue value) : Expression(line, column)
{
    public YarnValue Value { get; } = value;
}

internal sealed class VariableExpression(int line, int column, string name) : Expression(line, column)
{
    public string Name { get; } = name;
}

internal sealed class UnaryExpression(int line, int column, Operator op, Expression operand) : Expression(line, column)
{
    public Operator Operator { get; } = op;

    public Expression Operand { get; } = operand;

    public override int Height { get; } = operand.Height + 1;
}

internal sealed class BinaryExpression(int line, int column, Operator op, Expression left, Expression right)
    : Expression(line, column)
{
    public Operator Operator { get; } = op;

    public Expression Left { get; } = left;

    public Expression Right { get; } = right;

    /// <summary>
    /// The deeper side decides: in 1 + 2 * 3 the literal has height 1 and the product 2, so the sum
    /// has 3.
    /// </summary>
    public override int Height { get; } = Math.Max(left.Height, right.Height) + 1;
}

internal sealed class CallExpression(int line, int column, string name, IReadOnlyList<Expression> arguments)
    : Expression(line, column)
{
    public string Name { get; } = name;

    public IReadOnlyList<Expression> Arguments { get; } = arguments;

    /// <summary>
    /// A call without arguments is a leaf; it is tested first because Max throws on an empty
    /// sequence.
    /// </summary>
    public override int Height { get; } = arguments.Count == 0 ? 1 : arguments.Max(a => a.Height) + 1;
}
