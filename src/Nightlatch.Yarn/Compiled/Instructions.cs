using Nightlatch.Yarn.Syntax;

namespace Nightlatch.Yarn.Compiled;

/// <summary>One step of a compiled node. Targets are instruction indexes within the same node.</summary>
internal abstract record Instruction;

/// <summary>Shows a line unless its condition is false.</summary>
internal sealed record RunLine(string LineId, IReadOnlyList<Expression> Substitutions, Expression? Condition, IReadOnlyList<string> Tags) : Instruction;

/// <summary>Adds an option to the set being gathered; a false condition makes it unavailable.</summary>
internal sealed record AddOption(string LineId, IReadOnlyList<Expression> Substitutions, Expression? Condition, IReadOnlyList<string> Tags, int Target) : Instruction;

/// <summary>Offers the gathered options; with none available, execution goes on at <see cref="End"/>.</summary>
internal sealed record ShowOptions(int End) : Instruction;

internal sealed record RunCommand(string Template, IReadOnlyList<Expression> Substitutions, int Line) : Instruction;

internal sealed record SetVariable(string Name, Expression Value) : Instruction;

internal sealed record Evaluate(Expression Value) : Instruction;

internal sealed record JumpIfFalse(Expression Condition, int Target) : Instruction;

internal sealed record Jump(int Target) : Instruction;

internal sealed record JumpToNode(Expression Node) : Instruction;

internal sealed record Stop : Instruction;
