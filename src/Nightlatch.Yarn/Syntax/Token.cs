using Nightlatch.Yarn.Values;

namespace Nightlatch.Yarn.Syntax;

internal enum TokenKind
{
    Literal,
    Variable,
    Identifier,
    Operator,
    LeftParen,
    RightParen,
    Comma,
    Assign,
    CompoundAssign,
    To,
    As,
    End,
    Bad,
}

/// <summary>An expression token; <see cref="Column"/> is 1-based in the source line.</summary>
internal readonly record struct Token(TokenKind Kind, int Column, string Text, Operator Operator = default, YarnValue Value = default);
