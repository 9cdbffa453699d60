using Nightlatch.Yarn.Values;

namespace Nightlatch.Yarn.Syntax;

/// <summary>A statement of a node body, at its 1-based source line and column.</summary>
internal abstract class Statement(int line, int column)
{
    public int Line { get; } = line;

    public int Column { get; } = column;
}

/// <summary>Text with {0}-style placeholders for its expressions, an optional condition and hashtags.</summary>
internal sealed record TextTemplate(string Text, IReadOnlyList<Expression> Substitutions, Expression? Condition, IReadOnlyList<string> Tags);

internal sealed class LineStatement(int line, int column, TextTemplate text) : Statement(line, column)
{
    public TextTemplate Text { get; } = text;
}

internal sealed class OptionItem(int line, int column, TextTemplate text, IReadOnlyList<Statement> body)
    : Statement(line, column)
{
    public TextTemplate Text { get; } = text;

    public IReadOnlyList<Statement> Body { get; } = body;
}

internal sealed class OptionGroup(int line, int column, IReadOnlyList<OptionItem> options) : Statement(line, column)
{
    public IReadOnlyList<OptionItem> Options { get; } = options;
}

/// <summary>One branch of an if; the final else has no condition.</summary>
internal sealed record IfClause(Expression? Condition, IReadOnlyList<Statement> Body);

internal sealed class IfStatement(int line, int column, IReadOnlyList<IfClause> clauses) : Statement(line, column)
{
    public IReadOnlyList<IfClause> Clauses { get; } = clauses;
}

internal sealed class SetStatement(int line, int column, VariableExpression variable, Operator? compound, Expression value)
    : Statement(line, column)
{
    public VariableExpression Variable { get; } = variable;

    public Operator? Compound { get; } = compound;

    public Expression Value { get; } = value;
}

internal sealed class DeclareStatement(int line, int column, VariableExpression variable, Expression value, YarnType? declaredType)
    : Statement(line, column)
{
    public VariableExpression Variable { get; } = variable;

    public Expression Value { get; } = value;

    public YarnType? DeclaredType { get; } = declaredType;
}

internal sealed class JumpStatement(int line, int column, Expression target) : Statement(line, column)
{
    public Expression Target { get; } = target;
}

internal sealed class StopStatement(int line, int column) : Statement(line, column);

internal sealed class CallStatement(int line, int column, CallExpression call) : Statement(line, column)
{
    public CallExpression Call { get; } = call;
}

/// <summary>A host command; <see cref="Name"/> is empty when the name itself comes from an expression.</summary>
internal sealed class CommandStatement(int line, int column, TextTemplate text, string name) : Statement(line, column)
{
    public TextTemplate Text { get; } = text;

    public string Name { get; } = name;
}

/// <summary>An if/elseif/else/endif marker, seen only while the body parser builds if statements.</summary>
internal sealed class FlowMarker(int line, int column, string keyword, Expression? condition) : Statement(line, column)
{
    public string Keyword { get; } = keyword;

    public Expression? Condition { get; } = condition;
}
